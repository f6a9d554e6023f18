using nimbrel;
using QV.Util;
using QVCore;

// The combat mode's own pause, a toggle with its panel.
public sealed partial class PracticeShootView
{
    /// <summary>A moment past the panel's fade before the time stops or the touches come back.</summary>
    private const float PauseSettle = 0.05f;

    /// <summary>Pauses the battle, or lets it go on. The pause panel's close button and Escape come back here.</summary>
    public void OnClickPause()
    {
        // The revive's offer holds the time itself.
        if (Player.curHp <= 0 || ShootMediator.isMatch)
            return;
        pausePanelMgr ??= CreatPausePanel();
        isPause = !isPause;
        if (isPause)
        {
            (DragProcessor.IsActivated, shooter.isStopShoot) = (false, true);
            float fade = pausePanelMgr?.OnPause() ?? 0;
            // A resume pressed before this comes finds the flag clear, and the time goes on.
            Tweens.Delay(fade + PauseSettle, () => Clock.Scale = isPause ? 0 : 1).InRealTime().BoundTo(this);
        }
        else
        {
            Clock.Scale = 1;
            float fade = pausePanelMgr?.OnResume() ?? 0;
            Tweens.Delay(fade + PauseSettle, () =>
            {
                if (isPause)
                    return;
                AllowTouches(stopsShooting: shooter.isStopShoot);
                shooter.isStopShoot = isPause || mChangingRoom;
            }).InRealTime().BoundTo(this);
        }
    }

    public PausePanelManager? CreatPausePanel()
    {
        if (Core.ResLoader.Instantiate(PausePanelPath)?.Get<PausePanelManager>() is not { } panel)
            return null;
        panel.OnClickPause = OnClickPause;
        return panel;
    }
}
