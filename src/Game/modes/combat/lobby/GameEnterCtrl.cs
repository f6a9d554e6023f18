using QV.Data;
using QVCore;

/// <summary>
/// The combat mode's entry on the level map: seen from the highest level <see cref="btnShowLv" />, open from
/// <see cref="btnUnlockLv" />, and only where the mode's switch is on. It leaves the map for the combat lobby.
/// </summary>
public sealed class GameEnterCtrl : Component
{
    public const int btnUnlockLv = 20;
    public const int btnShowLv = 15;

    public Button btn_Enter = null!;
    public GameBGView background = null!;

    /// <summary>The lock over the entry below the opening level.</summary>
    public SceneObject locked = null!;

    private static PlayerProxy pProxy => Core.Proxy;

    public bool IsOpen => pProxy.maxlevel >= btnUnlockLv;

    /// <summary>Leaves for the combat lobby, or, below the opening level, says which stage opens it.</summary>
    public void OnEnter()
    {
        if (IsOpen)
            background.Leave(CsGameView.MainPanelOfLayout);
        else
            AlertTips.ShowUnlockLevel(btnUnlockLv);
    }

    protected override void OnCreate() => btn_Enter.Clicked += OnEnter;

    protected override void OnEnabled()
    {
        btn_Enter.Owner.Active = nimbrel.ContrastTest.IsOpenCombat && pProxy.maxlevel >= btnShowLv;
        locked.Active = !IsOpen;
    }
}
