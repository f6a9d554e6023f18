/*
 * Supplies clip names as compile-time constants, in two groups. In the first, nameof makes each
 * string equal to its constant's identifier; in the second the string is written out, mostly
 * because it differs from the identifier. The values are built into the code that uses them, so
 * another assembly keeps the old text until it is compiled again.
 */
namespace Korvel;

/// <summary>The names of the panels' animation clips.</summary>
public static partial class GlobalConstans
{
    /// <summary>
    /// Renaming a constant of this group also changes its string, so the clip has to be renamed
    /// with it.
    /// </summary>
    public const string BattleNormalPanelAppearAni = nameof(BattleNormalPanelAppearAni);
    public const string BattleNormalPanelExitAni = nameof(BattleNormalPanelExitAni);
    public const string CrownAppearAni = nameof(CrownAppearAni);
    public const string EvaluationOfpromptAniNew = nameof(EvaluationOfpromptAniNew);
    public const string FingerAni = nameof(FingerAni);
    public const string MainInterfaceStarAni = nameof(MainInterfaceStarAni);
    public const string MainPanelAppearAni = nameof(MainPanelAppearAni);
    public const string ModelShowPanelAppearAni = nameof(ModelShowPanelAppearAni);
    public const string PanelEnter = nameof(PanelEnter);
    public const string PanelExit = nameof(PanelExit);
    public const string RollerPanelAppearAni = nameof(RollerPanelAppearAni);
    public const string StarsAppearAni = nameof(StarsAppearAni);
    public const string StatementPanelAppearAni = nameof(StatementPanelAppearAni);
    public const string StatementPanelCrownAni = nameof(StatementPanelCrownAni);
    public const string StatementPanelJitterAni = nameof(StatementPanelJitterAni);
    public const string BattleNormalCrownAni = nameof(BattleNormalCrownAni);

    public const string DefaultEnterAnimationClipName = "PanelEnter";
    public const string DefaultExitAnimationClipName = "";
    /// <summary>
    /// Repeats the text of EvaluationOfpromptAniNew as a literal, so a rename there does not reach
    /// it.
    /// </summary>
    public const string UIAnimClipName_Evaluate = "EvaluationOfpromptAniNew";
    /// <summary>
    /// The number sits differently in each string: 01 has none, and 02 has it before "Ani". Neither
    /// can be built from a counter.
    /// </summary>
    public const string BattleTipAppearAni01 = "BattleTipAppearAni";
    public const string BattleTipAppearAni02 = "BattleTipAppear02Ani";
    public const string SwitchWeaponCloseAni = "SwitchWeaponClose";
    public const string CountDownStartAnimationName = "CountDownStartAni";
    public const string TimeOutAnimationName = "TimeOutAni";
    public const string RollerRandomAnimation = "RandomAnimation";
    public const string RollerRandomRotateAni = "RandomRotateAni";
    public const string RollerRandomUnlockAni = "RandomUnlockAni";
    public const string RollerRandomLevelUnlock = "RandomLevelUnlock";
    public const string RollerNormalAnimation = "PreScrollAni";
}
