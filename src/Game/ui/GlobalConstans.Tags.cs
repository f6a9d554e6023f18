/*
 * Maps three enums to the strings their resources are loaded by. Panels and widgets have a
 * handwritten table, because some of their paths differ from the tag's name, while effects and
 * atlases derive theirs from the member names. The tables are built once, when the class's static
 * fields are initialised, and are exposed read-only. Adding a member to the first enum therefore
 * takes two edits, and to the others usually one.
 */
namespace Korvel;

/// <summary>The tags of panels, effects and atlases, and the resource path of each.</summary>
public static partial class GlobalConstans
{
    /// <summary>
    /// Being const, it has its value before any static field is initialised, whatever order the
    /// parts of the class are taken in.
    /// </summary>
    private const string Templates = "NEW_Prefabs/";

    /// <summary>
    /// Written by hand since names and paths can part: Evaluate leads to "EvaluationPopUp" and
    /// GuideHand to "FingerGuide". The compiler does not notice a tag without an entry; looking it
    /// up by index throws.
    /// </summary>
    public static readonly IReadOnlyDictionary<UITag, string> uiPathDic = new Dictionary<UITag, string>
    {
        [UITag.Splash] = Templates + "SplashPanel",
        [UITag.Loading] = Templates + "LoadingPanel",
        [UITag.ShootQuit] = Templates + "ShootQuitPanel",
        [UITag.GameQuit] = Templates + "GameQuitPanel",
        [UITag.RewardItem] = Templates + "RewardItem",
        [UITag.Roller] = Templates + "RollerPanel",
        [UITag.Main] = Templates + "MainPanel",
        [UITag.Statement] = Templates + "StatementPanel",
        [UITag.SwitchWeaponItem] = Templates + "SwitchWeaponItem",
        [UITag.SwitchWeapon] = Templates + "SwitchWeaponPanel",
        [UITag.BattleTip] = Templates + "BattleTip",
        [UITag.MaskBG] = Templates + "MaskBGPanel",
        [UITag.Stars] = Templates + "Stars",
        [UITag.Crown] = Templates + "Crown",
        [UITag.GoldGet] = Templates + "GoldGet",
        [UITag.BattleNormal] = Templates + "BattleNormalPanel",
        [UITag.BattleTimer] = Templates + "BattleTimerPanel",
        [UITag.BulletItem] = Templates + "BulletItem",
        [UITag.ReplenishBullet] = Templates + "ReplenishBulletPanel",
        [UITag.GunAdPanel] = Templates + "GunAdPanel",
        [UITag.WeaponStrengthenPanel] = Templates + "WeaponStrengthenPanel",
        [UITag.ModelShow] = Templates + "ModelShowPanel",
        [UITag.BattleReward] = Templates + "BattleRewardPanel",
        [UITag.progressCell] = Templates + "progressCell",
        [UITag.FrisbeeUI] = Templates + "FrisbeeUIPanel",
        [UITag.FrisbeeItem] = Templates + "FrisbeeItem",
        [UITag.EnterArrow] = Templates + "EnterArrow",
        [UITag.Evaluate] = Templates + "EvaluationPopUp",
        [UITag.GoldUIItem] = Templates + "GoldUIItem",
        [UITag.TextUI] = Templates + "TextUI",
        [UITag.StatementTimer] = Templates + "StatementTimerPanel",
        [UITag.TipUI] = Templates + "TipUI",
        [UITag.GuideHand] = Templates + "FingerGuide",
        [UITag.IconButton] = Templates + "IconButton",
        [UITag.RecommendWeaponUpgrade] = Templates + "ReCommendPowerPanel",
        [UITag.HitUIItem] = Templates + "HitUIItem",
        [UITag.DangerArrow] = Templates + "DangerArrow",
    };

    /// <summary>
    /// The member's name is the end of the path, so CelebrationsFX gives
    /// "NEW_Prefabs/CelebrationsFX". Two members with the same number would yield a repeated key
    /// and make ToDictionary throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<PrefabTag, string> PrefabPathDic =
        Enum.GetValues<PrefabTag>().ToDictionary(tag => tag, tag => Templates + tag);

    /// <summary>
    /// Uses the bare member name with no folder before it, as in "Battle". NewQuenmarshWeaponIcon
    /// is the one exception, because its atlas is called something other than the member.
    /// </summary>
    public static readonly IReadOnlyDictionary<UIAtlas, string> uiAtlasPathDic = Enum.GetValues<UIAtlas>()
        .ToDictionary(
            atlas => atlas,
            atlas => atlas == UIAtlas.NewQuenmarshWeaponIcon ? "QuenmarshWeaponIcon" : $"{atlas}");

    /// <summary>The panels and widgets. A tag's name is also its key in the object pool.</summary>
    public enum UITag : ushort
    {
        /// <summary>
        /// The numbers are explicit, so members can be reordered without changing value. The next
        /// free one is 37.
        /// </summary>
        Splash = 0,
        Loading = 1,
        ShootQuit = 2,
        GameQuit = 3,
        RewardItem = 4,
        Roller = 5,
        Main = 6,
        Statement = 7,
        SwitchWeaponItem = 8,
        SwitchWeapon = 9,
        BattleTip = 10,
        MaskBG = 11,
        Stars = 12,
        Crown = 13,
        GoldGet = 14,
        BattleNormal = 15,
        BattleTimer = 16,
        BulletItem = 17,
        ReplenishBullet = 18,
        GunAdPanel = 19,
        WeaponStrengthenPanel = 20,
        ModelShow = 21,
        BattleReward = 22,
        progressCell = 23,
        FrisbeeUI = 24,
        FrisbeeItem = 25,
        EnterArrow = 26,
        Evaluate = 27,
        GoldUIItem = 28,
        TextUI = 29,
        StatementTimer = 30,
        TipUI = 31,
        GuideHand = 32,
        IconButton = 33,
        RecommendWeaponUpgrade = 34,
        HitUIItem = 35,
        DangerArrow = 36,
    }

    /// <summary>The effects that panels show.</summary>
    public enum PrefabTag : ushort
    {
        /// <summary>
        /// These names are data: renaming a member changes the path that PrefabPathDic builds.
        /// </summary>
        gun_shengji_shanguang = 0,
        CelebrationsFXCrown = 1,
        CelebrationsFX = 2,
    }

    /// <summary>The shared sprite atlases.</summary>
    public enum UIAtlas : byte
    {
        /// <summary>
        /// Renaming a member here changes its atlas path too, apart from the special case in
        /// uiAtlasPathDic.
        /// </summary>
        Commonly = 0,
        Roller = 1,
        NewQuenmarshWeaponIcon = 2,
        Statement = 3,
        Battle = 4,
        WeaponPart = 5,
    }
}
