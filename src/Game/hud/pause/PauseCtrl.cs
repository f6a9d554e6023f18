/// <summary>
/// Freezes a battle's targets, timer and banners, while the game's clock runs on. A widget's popup and the pause dialog
/// may hold it at the same time, and the battle goes on when both have let go.
/// </summary>
public sealed class PauseCtrl : Component
{
    public ShootView view = null!;

    private bool isHeldByWidget;
    private bool isHeldByDialog;

    /// <summary>Only a timer that was running runs again: a pause during the count-in must not start it.</summary>
    private bool isTimerHeld;

    public bool Pause { get; private set; }

    public void PauseOrStart(bool isPause)
    {
        isHeldByWidget = isPause;
        Apply();
    }

    public void HoldForDialog(bool isHeld)
    {
        isHeldByDialog = isHeld;
        Apply();
    }

    protected override void OnFrame()
    {
        if (Pause)
            HoldTimer();
    }

    private void Apply()
    {
        if (Pause == (isHeldByWidget || isHeldByDialog))
            return;

        Pause = !Pause;
        view.OnPause(Pause);
        view.targetMgr.OnPauseOrStart(view.mMediator.CurPlayer.curRound, Pause ? 0 : 1);
        view.targetStateContrlUI.OnPauseOrStart(Pause);
        if (Pause)
            HoldTimer();
        else
            (view.timerEnable, isTimerHeld) = (isTimerHeld && !ShootMediator.isMatch, false);
    }

    private void HoldTimer() => (isTimerHeld, view.timerEnable) = (isTimerHeld || view.timerEnable, false);
}
