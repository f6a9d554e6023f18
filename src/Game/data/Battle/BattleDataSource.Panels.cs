using Korvel;
using nimbrel;
using QV.Data;
using static Korvel.GlobalConstans;

/// <summary>Opening and closing the HUD's panels.</summary>
public sealed partial class BattleDataSource
{
    /// <summary>Opens the HUD, which only a level with a shot limit has.</summary>
    public void OpenBattleUI(Global.Enum_ConstraintType constraintType)
    {
        BeginBattle();
        if (constraintType != Global.Enum_ConstraintType.Count)
            return;

        OpenBattlePanel();
        OpenFrisbeePanel();
    }

    /// <summary>
    /// Opens the current level's HUD, with the wave panel only for a shotgun level of several rounds.
    /// </summary>
    public void OpenBattleUI()
    {
        BeginBattle();
        TableData tables = DataManager.Tables;
        if (tables.GetChallengeDataByID(Global.currLevel)?.ConstraintType != (int)Global.Enum_ConstraintType.Count)
            return;

        OpenBattlePanel();
        if (tables.GetLevelByID(Global.currLevel) is { } level && WeaponHandling.Of(level.fittedWeapon).RefillsBetweenWaves
            && level.roundTargetIds.Contains('|'))
        {
            wave = 0;
            OpenFrisbeePanel();
        }
    }

    public void CloseBattleUI()
    {
        Close(UITag.BattleTimer);
        Close(UITag.BattleNormal);
        Close(UITag.FrisbeeUI);
        Close(UITag.SwitchWeapon);
    }

    /// <summary>Gives shots back for a watched ad, and lets the battle go on.</summary>
    public void ReplenishBulletAction()
    {
        curArrow -= Global.returnOfBullet;
        GMS.instance.LogRewardedAd("FAILURE", RewardedAdType.REVIVE);
        Close(UITag.ReplenishBullet);
        newRoundStart?.Invoke();
    }

    /// <summary>
    /// Plays the default clip from its start and returns its length in seconds; 0 when there is none.
    /// </summary>
    public float AnimationPlay(ClipPlayer animation) =>
        animation.DefaultClip is null ? 0 : animation.Replay()?.Length ?? 0;

    private static void OpenBattlePanel() =>
        UIBaseController.Instance?.OpenControllerr<BattleNormalPanelUICtrl>(UITag.BattleNormal);

    private static void OpenFrisbeePanel() =>
        UIBaseController.Instance?.OpenControllerr<FrisbeeUIPanelController>(UITag.FrisbeeUI);

    private static void Close(UITag panel) => UIBaseController.Instance?.CloseController(panel);

    // A battle that is left before its end must count as lost.
    private void BeginBattle()
    {
        mainCamera = Camera.Main;
        playerProxy.shootParam = playerProxy.shootParam with { winLose = WinOrLose.Lose };
    }
}
