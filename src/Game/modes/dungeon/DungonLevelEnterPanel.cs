/*
 * OnInit fills the popup and remembers which cell it stands for, and the two click handlers hooked
 * up in OnCreate act on what it stored. The levelId is set only once the level's table row is
 * found, so after an unknown level it is still 0 on a fresh panel, and ENTER then plays its sound
 * and does nothing more.
 */
using Korvel;
using nimbrel;
using QVCore;

/// <summary>The popup of a dungeon battle cell: the score to reach, the weapon kind, the rewards, and ENTER.</summary>
public sealed class DungonLevelEnterPanel : Component
{
    public const string DisappearClip = "DungonDisappearAni";

    public Label textTargetScore = null!;
    public Button btnEnter = null!;
    public Button btnClose = null!;
    public Image weaponShow = null!;
    public Sprite weapon_rifle = null!;
    public Sprite weapon_shotgun = null!;
    public SceneObject goRewardItem = null!;
    public Sprite goldIcon = null!;
    public Sprite talentIcon = null!;
    public ClipPlayer mAni = null!;

    public int levelId { get; private set; }
    public int mCellIndex { get; private set; }
    public int mCellRowNum { get; private set; }
    public int mCellDungonType { get; private set; }

    public void OnInit(int levelId, int cellIndex, int rowNum, int dungonType)
    {
        (mCellIndex, mCellRowNum, mCellDungonType) = (cellIndex, rowNum, dungonType);
        if (DataManager.Tables.GetLevelByID(levelId) is not { } level)
            return;
        textTargetScore.Text = level.dungonCondition.ToString();
        this.levelId = levelId;
        // Pick may yield no sprite, and the image then keeps the one it already has instead of
        // going blank.
        weaponShow.Sprite = WeaponHandling.Of(level.fittedWeapon).Pick(weapon_rifle, weapon_shotgun) ?? weaponShow.Sprite;
        DungonRewardIcons.Show(goRewardItem, DungonLevelAward.Parse(level.dungonBattleRewards), goldIcon, talentIcon);
    }

    public void OnClickEnter()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        if (levelId == 0)
            return;
        GMS.instance.OnClickDungeonGrid(Player.instance.GetDungonRound, mCellRowNum, mCellIndex, mCellDungonType);

        // The lobby cleared the current level when it left the map; the battle's weak spots look it up.
        Global.currLevel = levelId;
        BattleStart.Try(levelId, cell: mCellIndex);
    }

    public void OnClickClose()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        // The panel must outlive its closing clip, so the clip's length becomes the delay of the
        // destroy; without a clip the delay is 0.
        float length = mAni.Play(DisappearClip)?.Length ?? 0;
        // The panel stays on screen while the clip plays, so both buttons are switched off to keep
        // a second tap from entering the battle or closing again.
        btnClose.Interactable = btnEnter.Interactable = false;
        Owner.Destroy(length);
    }

    protected override void OnCreate()
    {
        btnEnter.Clicked += OnClickEnter;
        btnClose.Clicked += OnClickClose;
    }
}
