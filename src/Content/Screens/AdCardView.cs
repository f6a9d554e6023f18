namespace Harrowmere.Content;

/// <summary>The countdown of the card that stands in for an ad. It runs on real time, as the game's clock stands.</summary>
public sealed class AdCardView : Component
{
    private float startedAt;
    private float length = 1;

    /// <summary>From 0 to 1.</summary>
    public float Progress => Math.Min(1, (Clock.RealNow - startedAt) / length);

    public int SecondsLeft => (int)MathF.Ceiling(length * (1 - Progress));

    public void Play(float seconds)
    {
        startedAt = Clock.RealNow;
        length = seconds;
    }
}
