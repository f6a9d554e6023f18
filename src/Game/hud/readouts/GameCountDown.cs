using QVCore;
using static Korvel.GlobalConstans;

/// <summary>The timer of a timed level. Its warning follows the time shown, so a pause holds it.</summary>
public sealed class GameCountDown : Component
{
    public const string WarningClip = "WarningAni";

    private const int WarningFrom = 5;
    private const int Beeps = 4;

    public Slider mSlider = null!;
    public Label countDown = null!;
    public Sprite slider_red = null!;
    public Sprite slider_yellow = null!;
    public Sprite slider_blue = null!;
    public Image sliderFill = null!;
    public ClipPlayer sliaderAni = null!;

    private int shownSeconds = -1;
    private int warningsGiven;

    /// <param name="time">The whole seconds left.</param>
    /// <param name="progress">The share of the time that is left.</param>
    public void OnCountDown(float time, float progress)
    {
        mSlider.Value = progress;
        sliderFill.Sprite = progress >= 0.66f ? slider_blue : progress >= 0.33f ? slider_yellow : slider_red;
        int seconds = Math.Max(0, (int)time);
        if (seconds == shownSeconds)
            return;

        shownSeconds = seconds;
        countDown.Text = $"{seconds / 60:D2}:{seconds % 60:D2}";
        if (seconds > WarningFrom)
            warningsGiven = 0;
        else if (seconds > 0)
            Warn();
    }

    protected override void OnCreate() => mSlider.Value = 1;

    private void Warn()
    {
        sliaderAni.Replay(WarningClip);
        Core.Sound.Play(warningsGiven++ < Beeps ? SE_WARNING : SE_GAMEOVER);
    }
}
