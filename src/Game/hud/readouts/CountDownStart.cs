/*
 * Plays the two clips that frame a timed level, both on one player: a count-in started after a
 * delay, which can be held and resumed, and a time-out clip that hands control to a callback when
 * it ends. Clip events call back in here for their sounds.
 */
using QVCore;

/// <summary>The count-in of a timed level, and the banner at its end.</summary>
public sealed class CountDownStart : Component
{
    public const string StartClip = "CountDownStartAni";
    public const string TimeOutClip = "TimeOutAni";

    public ClipPlayer ani = null!;
    public SceneObject goTimeOut = null!;
    public Label timeOut = null!;

    public Tween PlayCountDownAni(float delayTime) =>
        Tweens.Delay(delayTime, () => ani.Replay(StartClip)).BoundTo(this);

    /// <summary>
    /// Gives 0 when the player has no such clip, so a caller can add the length to a delay
    /// unchecked.
    /// </summary>
    public float GetAniLength() => ani[StartClip]?.Length ?? 0;

    public void PauseAni(bool isPause) => ani.Hold(StartClip, isPause);

    public void OnTimeOut(Action? callBack) => ani.PlayThrough(TimeOutClip).Then(callBack);

    public void OnSettle() => goTimeOut.Active = false;

    /// <summary>For the clips' events.</summary>
    public void PlaySound(string sound) => Core.Sound.Play(sound);

    protected override void OnStart() => timeOut.Text = "TIME'S UP";
}
