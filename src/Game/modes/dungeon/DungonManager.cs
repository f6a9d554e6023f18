using nimbrel;

/// <summary>
/// The model of the dungeon expedition: the cells of the current map in memory, the rebuild every 48 hours, the passed
/// and broken cells, the boss awards and the gun factories' offers. The save holds the rest.
/// </summary>
public sealed partial class DungonManager : Singleton<DungonManager>
{
    /// <summary>Seconds from one rebuild to the next: 48 hours.</summary>
    public const int DungonRefreshTime = 172800;

    /// <summary>The bullets of a full own gun.</summary>
    public const int DungonBulletPerGun = 10;

    public const int DungonGunFactoryShowCount = 4;

    public const int DungonGunFactoryPerKind = 2;

    /// <summary>The maps that rounds 1 to 10 play in turn; later rounds draw one from the last six.</summary>
    public const int PlannedMaps = 10;

    public const int FirstRepeatedMap = 5;

    /// <summary>A cell's kind.</summary>
    public enum DungonType
    {
        Sniper = 1,
        Shotgun = 2,
        GunFactory = 3,
        Bullet = 4,
        BossSniper = 5,
        BossShootgun = 6,
        Born = 7,
    }

    public enum DungonCellState
    {
        Passed = 0,
        Stand = 1,
        Select = 2,
        CanSee = 3,
        Other = 4,
    }

    /// <summary>True from entering a dungeon cell's battle until the lobby starts again.</summary>
    public bool IsDungon;

    /// <summary>The height of the current map's background.</summary>
    public int bgHeight;

    public int mSniperCount;

    public int mShootgunCount;

    /// <summary>
    /// The game clock in whole seconds. A test or a developer's run puts another in its place to see the rebuild
    /// come without waiting 48 hours.
    /// </summary>
    public Func<int> Now = () => Utils.timestamp;

    private readonly Dictionary<int, DungonCell> dungonDict = [];

    private static Player Save => Player.instance;

    public static bool IsBattle(DungonType type) =>
        type is DungonType.Sniper or DungonType.Shotgun or DungonType.BossSniper or DungonType.BossShootgun;

    /// <summary>The bullets that an own gun has left of its ten.</summary>
    public static int BulletsLeft(int weaponID) =>
        Math.Clamp(DungonBulletPerGun - Player.instance.GetDungonBullet(weaponID), 0, DungonBulletPerGun);

    /// <summary>The rewarded video that fills an empty gun.</summary>
    public static VideoRequest BulletsVideo { get; } =
        new(GMSExt.REWARDEDAD_TAG_DUNGEON_BULLET, RewardedAdType.DungeonBullet);

    public static bool IsBoss(DungonType type) => type is DungonType.BossSniper or DungonType.BossShootgun;

    public Dictionary<int, DungonCell> GetDungonDict() => dungonDict;

    /// <summary>The seconds left of the current round, and whether a rebuild is due.</summary>
    public (int Left, bool IsDue) TimeLeft()
    {
        int built = Save.GetDungonRefreshTime;
        int left = built - Now() + DungonRefreshTime;
        return built == 0 || left <= 0 ? (DungonRefreshTime, true) : (left, false);
    }

    public int GetLevelIDByInfoID(int infoID) => dungonDict.TryGetValue(infoID, out DungonCell? cell) ? cell.levelID : 0;

    /// <summary>Sets a cell's state; a battle cell that becomes selectable draws its level anew.</summary>
    public DungonCell? RefreshDungonCellData(int infoID, DungonCellState newState)
    {
        if (!dungonDict.TryGetValue(infoID, out DungonCell? cell))
            return null;
        cell.state = newState;
        if (newState == DungonCellState.Select && IsBattle(cell.dungonType))
            cell.RandomLevel();
        return cell;
    }

    public void RemoveBrokenCellData(int brokenCellInfoID)
    {
        if (dungonDict.Remove(brokenCellInfoID))
            Save.SetDungonBrokenCells(brokenCellInfoID);
    }

    public void FinishBattleLevelCell(int infoID) => Reach(infoID);

    public void FinishBulletCell(int infoID)
    {
        Save.ClearDungonOwnGun();
        Reach(infoID);
    }

    public void FinishGunFactoryCell(int weaponID, int infoID)
    {
        Save.SetDungonBullet(weaponID, 0);
        Reach(infoID);
    }

    /// <summary>True when no own gun has a bullet left, and when there is no own gun.</summary>
    public bool IsEmptyBullet() =>
        !Save.GetDungonBullets().Values.Any(used => DungonBulletPerGun - used >= 1);

    private void Reach(int infoID)
    {
        Save.SetDungonPassedCells(infoID);
        Save.SetDungonStandInfoID(infoID);
        RecordDungonProgress(infoID);
    }

    private void RecordDungonProgress(int infoID)
    {
        int rowNum = DataManager.Tables.GetDungonInfoByID(infoID)?.rowNum ?? 0;
        (mSniperCount, mShootgunCount) = (0, 0);
        foreach (int weaponID in Save.GetDungonBullets().Keys)
        {
            if (DataManager.Tables.GetWeaponByid(weaponID) is not { } row)
                continue;
            if (row.weaponType == (int)Global.WeaponType.Shotgun)
                mShootgunCount++;
            else
                mSniperCount++;
        }

        GMS.instance.OnPassDungeonLevel(
            rowNum, Save.GetDungonRound, mSniperCount, mShootgunCount, Save.GetDungonCostSniperBulletCount,
            Save.GetDungonCostShootgunBulletCount, Save.DungonAdCount);
    }
}
