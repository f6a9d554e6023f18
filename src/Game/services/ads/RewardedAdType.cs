namespace nimbrel;

/// <summary>The places under which rewarded videos are reported to analytics, by name.</summary>
public enum RewardedAdType
{
    REWARD_BOX,
    SLOT_MACHINE,
    AD_2_WEAPON,
    BAG,
    STORE,
    CHAPTER_CD_PARACHUTE,
    REVIVE,
    HP,
    UnlimitFirePower,
    DungeonBullet,
    Lottry10AD,
    Lottry3AD,
    Ranking_Power,
    DoubleReward,
    Dungeon_Power,
    GetGold,
    DungonPower,
    DungonBullets,
    MainGetGold,
    LevelItem,
}
