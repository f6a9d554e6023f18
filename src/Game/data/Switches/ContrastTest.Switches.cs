/*
 * Gives each feature switch a number and gives game code named flags to read. A group in
 * _testGroupItems lists these numbers, Init merges them with the overrides into _metas, and most
 * flags ask Has whether their number is there. They are computed on every read, so they stay false
 * until Init has stored the set. The remaining flags are constants, follow another flag, or hold a
 * value set from outside.
 */
namespace nimbrel;

public static partial class ContrastTest
{
    // Every public int constant of this class is a switch, and its name is the one that Override takes.
    public const int AD = 1;
    /// <summary>
    /// Has compares only numbers, so a number used twice would tie two switches together; gaps are
    /// harmless. Names must differ by more than letter case, or building SwitchesByName throws.
    /// </summary>
    public const int OVERWRITE_CFG = 3;
    public const int CS_WEAPON_AWARD_10_90 = 4;
    public const int LIMIT_BULLETS = 5;
    public const int OPEN_WIND = 6;
    public const int ADD_GAMEMATE = 7;
    public const int OPEN_TREASURE_BOX = 8;
    public const int ADD_DUNGEON_EXPEDITION = 9;
    public const int WEAPON_AWARD_10_50 = 10;
    public const int WEAPON_AWARD_10_100 = 12;
    public const int LOTTERY_10 = 13;
    public const int OPEN_RANKING = 14;
    public const int No_Stab = 15;
    public const int Original_Map = 16;
    public const int Old_Banner = 17;
    public const int WEAPON_LEVEL_UP = 18;
    public const int WEAPON_AWARD_10_480 = 19;
    public const int USE_LEVEL_ITEM = 20;
    public const int OVERWRITE_V2 = 21;
    public const int ScreenWorldJoystick = 22;
    public const int OpenVulnerabilityLimit = 23;

    public static bool overwriteCfg => Has(OVERWRITE_CFG);
    public static bool IsV2 => Has(OVERWRITE_V2);
    public static bool IsLimitBullet => Has(LIMIT_BULLETS);
    /// <summary>
    /// VERSION_2 lists OPEN_WIND, so this is true there after Init, unless Override names it among
    /// the switches to turn off.
    /// </summary>
    public static bool OpenWind => Has(OPEN_WIND);
    public static bool AddGameMate => Has(ADD_GAMEMATE);
    public static bool AddDungeonExpedition => Has(ADD_DUNGEON_EXPEDITION);
    public static bool weaponAwardIn10_50 => Has(WEAPON_AWARD_10_50);
    public static bool weaponAwardIn10_100 => Has(WEAPON_AWARD_10_100);
    /// <summary>
    /// Nothing makes the three weaponAwardIn flags exclusive: Override can turn on several at once.
    /// </summary>
    public static bool weaponAwardIn10_480 => Has(WEAPON_AWARD_10_480);
    public static bool AddLottery10 => Has(LOTTERY_10);
    public static bool IsOpenRanking => Has(OPEN_RANKING);
    public static bool IsNoStab => Has(No_Stab);
    public static bool IsOriginalMap => Has(Original_Map);
    public static bool IsOldBanner => Has(Old_Banner);
    public static bool IsWeaponLevelUp => Has(WEAPON_LEVEL_UP);
    public static bool IsUseLevelItem => Has(USE_LEVEL_ITEM);
    public static bool IsOpenVulnerabilityLimit => Has(OpenVulnerabilityLimit);

    /// <summary>The combat mode's entry on the level map; no group ships it yet.</summary>
    public static bool IsOpenCombat => Has(CS_WEAPON_AWARD_10_90);

    /// <summary>The chests come and go with the mates; <see cref="OPEN_TREASURE_BOX" /> has no say.</summary>
    public static bool openTreasureBox => AddGameMate;

    // Variants that no group turns on.
    public static bool insertGatlin => false;
    public static bool isHttpGMS => false;
    public static bool fastShooting => false;
    public static bool autoShoot => false;
    public static bool crossHairShoot => false;
    public static bool touchScreenShoot => false;
    public static bool touchBtnShoot => false;
    public static bool hengTouchBtnShoot => false;
    public static bool persistentBanner => false;
    public static bool IsRemoveCurrency => false;
    public static bool level20OpenCS => false;
    public static bool level30OpenCS => false;
    /// <summary>
    /// Starts false and keeps the last value assigned. Being a property, it is not among the names
    /// Override accepts.
    /// </summary>
    public static bool fixedSistance { get; set; }
}
