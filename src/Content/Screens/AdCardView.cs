namespace Harrowmere.Content;

/// <summary>The countdown on the card that stands in for an ad. It runs on real time: the game's stands.</summary>
public sealed class AdCardView : Component
{
    public Label secondsLeft = null!;

    /// <summary>Its fill amount runs from 0 to 1.</summary>
    public Image progress = null!;

    private float startedAt;
    private float length;
    private int shownSeconds;

    public void Play(float seconds)
    {
        startedAt = Clock.RealNow;
        length = seconds;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (length <= 0)
            return;
        float elapsed = Math.Min(length, Clock.RealNow - startedAt);
        progress.FillAmount = elapsed / length;
        int seconds = (int)MathF.Ceiling(length - elapsed);
        if (seconds != shownSeconds)
            secondsLeft.Text = $"{seconds}";
        shownSeconds = seconds;
    }
}
