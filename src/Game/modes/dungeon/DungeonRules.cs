using nimbrel;
using QV.Data;

/// <summary>
/// A cell of the dungeon expedition: each weapon has a stock of bullets for the whole dungeon, a goal replaces the
/// medals, and the dungeon keeps its own choice of weapons.
/// </summary>
public sealed class DungeonRules : BattleRules
{
    private const int Projectiles = 5;

    private static Player Save => Player.instance;

    public override string PanelPath => "Prefabs/UI/DungonShootRootPanel";

    /// <summary>The floor of the climb that the cell stands on, counted from the first above the start.</summary>
    public override string? Title(PlayerParameter battle) =>
        DungonManager.Instance.GetDungonDict().GetValueOrDefault(battle.cellIndex) is { rowNum: > 1 } cell
            ? $"Floor {cell.rowNum - 1}"
            : null;

    public override bool KeepsBulletsPerWeapon => true;

    public override bool EndsWhenOutOfShots => false;

    public override bool OffersRevive => false;

    public override bool ShowsMedals => false;

    public override bool ShowsComboWords => false;

    public override bool ShowsLostPoints => true;

    public override bool PenalisesFirstSparedKill => true;

    public override bool TargetsComeRoundUntilDead => true;

    public override bool OffersRewardsInBattle => false;

    public override bool PickerFollowsModeWeapon => true;

    public override int? ModeScore(LevelDefine level) => level.dungonCondition;

    public override int? BulletsLeftOf(int weaponId) => DungonManager.BulletsLeft(weaponId);

    /// <summary>A weapon that the dungeon has not given holds; one that has fired its stock has run out.</summary>
    public override Fire MayFire(int weaponId) =>
        !Save.GetDungonBullets().TryGetValue(weaponId, out int used) ? Fire.Holds
        : used < DungonManager.DungonBulletPerGun ? Fire.Fires
        : Fire.RanOut;

    public override bool SpendBullet(int weaponId)
    {
        Save.SetDungonBullet(
            weaponId, Math.Clamp(Save.GetDungonBullet(weaponId) + 1, 0, DungonManager.DungonBulletPerGun));
        return true;
    }

    public override int ProjectilesAtStart(int levelShots) => Projectiles;

    public override int WeaponInUse(Global.WeaponType type) => Save.GetDungonUsedWeapon(type);

    public override IEnumerable<int> WeaponsOffered() => Save.GetDungonBullets().Keys;

    public override void UseWeapon(Global.WeaponType type, int weaponId) => Save.SetDungonUsedWeapon(type, weaponId);

    /// <summary>A video fills the empty gun: the bullets panel in its video form.</summary>
    public override void OfferModeBullets(int weaponId, Vector3 endPos, Action onRefilled, Action? onRefused)
    {
        if (LobbyScreens.Open(DungonCellController.BulletsPanelPath, null)?.Get<DungonBulletsPanel>() is not { } panel)
            return;
        panel.OnInitGetByAD(0, weaponId);
        (panel.endPos, panel.OnComplete, panel.OnGiveup) = (endPos, onRefilled, onRefused);
    }

    public override int ChooseWeapon(Global.WeaponType type) => Save.GetDungonUsedWeapon(type);

    public override void Settle(ShootMediator battle, ShootView view) =>
        view.OnDungonQuit(battle.CurPlayer.curScore >= battle.level.dungonCondition, battle.OnGameOver);

    /// <summary>The weak spots look the current level up, which the lobby cleared on its way out.</summary>
    public override bool StartAgain(int level, PlayerParameter last)
    {
        Global.currLevel = level;
        return BattleStart.Try(level, items: last.levelItemIDList, cell: last.cellIndex);
    }

    public override void OnQuit(PlayerInfo player) =>
        GMS.instance.OnResultDungeonLevel(player.choosenFieldID, Global.DUNGON_QUIT, player.curArrow);
}
