/*
 * Puts a cell on screen for each item in the player's list and applies each item's effect to the
 * battle. DisplayUseItem builds the cells and hands each one a callback into AutoUseItem, which
 * moves the cell and chains the effect behind the movement. Separately, GetUseItemState reduces
 * the same list to one state, from which HandOutItemsAndReward times the start and the drawn
 * reward. The cells stay in mItemCellList so that OnPause can reach them.
 */
using nimbrel;
using QV.Sound;
using QVCore;
using static Constants;

// The items that the player brought. They all take effect at the start.
public sealed partial class ShootView
{
    private const float ItemFlight = 0.3f;
    private const float ItemCellWidth = 100;
    private const string Heartbeat = "heartbeat_fast";

    public SceneObject? useItemListTran;

    /// <summary>
    /// Where the items fly to: more gold, double score, slow motion, bullets and range, in this order.
    /// </summary>
    public SceneObject[] points = [];

    /// <summary>The veil that pulses during slow motion.</summary>
    public UiGroup? itemEffect;

    private readonly List<EnterLevelSelectItemCellCtrl> mItemCellList = [];

    /// <summary>What the last item that matters to the start is.</summary>
    public enum ItemState
    {
        /// <summary>
        /// Has to stay the zero value, because GetUseItemState gets it from LastOrDefault when no
        /// item matters.
        /// </summary>
        None = 0,
        Gold = 1,
        Weapon = 2,
    }

    public GrenadeAttackRangeCtrl? grenadeEffectCtrl { get; private set; }

    private IEnumerable<LevelItemType> ItemKinds => (Player.levelItemIDList ?? [])
        .Select(id => (LevelItemType)LevelItemManager.Instance.GetLevelItemsByID(id).itemType);

    /// <summary>
    /// List order decides: a DoubleGold followed by a Grenade gives Weapon, the reverse gives Gold,
    /// and a SlowDown after either changes nothing.
    /// </summary>
    public ItemState GetUseItemState() => ItemKinds.Select(StateOf).LastOrDefault(state => state != ItemState.None);

    public void DisplayUseItem()
    {
        // The pattern fails for a null list as well as an empty one.
        if (Player.levelItemIDList is not [_, ..] items || useItemListTran is null)
            return;

        useItemListTran.Active = true;
        SpriteSet atlas = Assets.Require<SpriteSet>(LevelItemManager.IconAtlas);
        // Two cells stand 150 apart, any other number 120.
        float pitch = ItemCellWidth + (items.Count == 2 ? 50 : 20);
        foreach ((int index, int id) in items.Index())
        {
            SceneObject cell =
                Assets.Require<SceneObject>(EnterLevelSelectItemCellCtrl.TemplatePath).Instantiate(useItemListTran);
            // Centres the row on the parent: two cells land at -75 and 75, three at -120, 0 and
            // 120.
            cell.LocalPosition = Vector3.Right * pitch * (index - (items.Count - 1) / 2f);
            EnterLevelSelectItemCellCtrl control = cell.Require<EnterLevelSelectItemCellCtrl>();
            control.InitDataInBattle(id, atlas, item => AutoUseItem(item, control));
            mItemCellList.Add(control);
        }
    }

    public void AutoUseItem(LevelItemsDefine itemData, EnterLevelSelectItemCellCtrl cellCtrl)
    {
        switch ((LevelItemType)itemData.itemType)
        {
            case LevelItemType.DoubleGold:
                Fly(0).Then(cellCtrl.Hide).Then(
                    () => rewardCtrl.LevelItemGoldDouble(itemData.itemParam1, points[0].Position));
                // Set at once, without waiting for the flight that the gold display follows.
                mMediator.useGoldItemRate = itemData.itemParam1;
                break;
            case LevelItemType.TargetDoubleScore:
                Fly(1).Then(cellCtrl.HideDoubleScore).Then(() => mMediator.useTargetScoreItem = true);
                break;
            // Without a veil no case matches, so the cell neither flies nor hides and the speed
            // stays as it is.
            case LevelItemType.SlowDown when itemEffect is not null:
                Fly(2).Then(() => SlowDown(itemData.itemParam2, itemEffect, cellCtrl));
                break;
            case LevelItemType.GunClip:
                Fly(3).Then(cellCtrl.Hide).Then(() => OnRewardBulltes(itemData.itemParam1))
                    .Then(clipController.BulletScaleEffect);
                break;
            case LevelItemType.ShotgunFireRange:
                Fly(4).Then(cellCtrl.Hide).Then(() => rewardCtrl.UseItemAddAttackRange(itemData.itemParam1));
                break;
            case LevelItemType.Grenade:
                // The marker comes after the loan; PrepareProjectile tolerates its absence until
                // then.
                Drop().Then(() => Lend(itemData.itemParam1, TemporaryWeaponType.Grenade, 1)).Then(AddGrenadeMarker);
                break;
            case LevelItemType.Pistol:
                Drop().Then(() => Lend(itemData.itemParam1, TemporaryWeaponType.Pistol, (int)itemData.itemParam2));
                break;
        }

        // The index follows the order of points, which needs an entry for each kind that flies.
        Tween Fly(int point) => cellCtrl.Owner.MoveTo(points[point].Position, ItemFlight);

        Tween Drop() => cellCtrl.Owner.MoveLocalTo(axis: 1, -100, ItemFlight).Then(cellCtrl.Hide);
    }

    private static ItemState StateOf(LevelItemType kind) => kind switch
    {
        LevelItemType.Grenade or LevelItemType.Pistol => ItemState.Weapon,
        LevelItemType.DoubleGold => ItemState.Gold,
        _ => ItemState.None,
    };

    private void SlowDown(float speed, UiGroup veil, EnterLevelSelectItemCellCtrl cell)
    {
        Core.Sound.Play(Heartbeat, MuteType.SoundEff, loop: true);
        // Repeats without end, so the countdown's callback has to cancel it before fading the veil
        // to 0, or both would drive the same veil.
        Tween pulse = veil.FadeTo(0.5f, 1).Repeat(Tween.Forever, backAndForth: true);
        targetMgr.ChangeRoundAnimSpeed(Player.curRound, speed);
        targetStateContrlUI.OnChangeTargetSpeed();
        cell.CountDown(() =>
        {
            pulse.Cancel();
            veil.FadeTo(0, 0.5f);
            Core.Sound.Stop(Heartbeat, MuteType.SoundEff);
        });
    }

    /// <summary>
    /// The shot count set here is what NewRoundStart checks: at 0 or less, a lent weapon is
    /// exchanged for the player's own.
    /// </summary>
    private void Lend(int weaponId, TemporaryWeaponType kind, int shots)
    {
        ChangeWeapon(weaponId);
        (Player.tempWeaponType, Player.useItemCurShootCount) = (kind, shots);
    }

    private void AddGrenadeMarker()
    {
        SceneObject marker =
            Assets.Require<SceneObject>("Prefabs/UI/GrenadeAttackRange").Instantiate(shooter.Owner.Parent);
        (marker.LocalPosition, marker.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        grenadeEffectCtrl = marker.Get<GrenadeAttackRangeCtrl>();
    }
}
