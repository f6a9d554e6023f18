using nimbrel;

/// <summary>The odds of the draw before a level, and its results, which are kept until the level has paid.</summary>
public static class RewardRandomInfo
{
    public const int maxCount = 5;

    /// <summary>Reward ids below this one are weapons. It doubles the gold, and any above it triples it.</summary>
    public const int DoubleGold = 100;

    private const string reward = "REWARD";
    private const string rewardStage = "REWARDSTAGE";
    private const string lotteryNumber = "LotteryNumber";

    /// <summary>For the first to the fifth draw.</summary>
    private static readonly (float High, float Middle, float HighGold, float LowGold)[] Odds =
    [
        (1, 0, 0, 0),
        (0.2f, 0.63f, 0.02f, 0.15f),
        (0.43f, 0.4f, 0.02f, 0.15f),
        (0.38f, 0.4f, 0.02f, 0.2f),
        (0.37f, 0.36f, 0.02f, 0.25f),
    ];

    public static IReadOnlyList<RewardType> drawTheOrder { get; } =
    [
        RewardType.HighWeapon, RewardType.MiddleWeapon, RewardType.LowWeapon,
        RewardType.HighCurrency, RewardType.LowCurrency,
    ];

    public static Dictionary<int, RewardInfo> RandomInfoRifle { get; } =
        Table(draw => draw == 1 ? [30] : [30, 34], [33]);
    public static Dictionary<int, RewardInfo> RandomInfoShotGun { get; } = Table(_ => [26], [29, 38]);

    /// <summary>The number of the coming draw, which chooses its odds.</summary>
    public static int RandomCount
    {
        get
        {
            if (!Store.Has(lotteryNumber))
                Store.Set(lotteryNumber, 1);
            return Math.Min(Store.GetInt(lotteryNumber), maxCount);
        }
        set => Store.Set(lotteryNumber, value);
    }

    private static SettingsStore Store => SettingsStore.Current;

    public static int GetRewardItemID(int level) => Read(level + reward);

    public static int GetRewardItemID_stage(int stageID) => Read(stageID + rewardStage);

    public static LotteryResults GetRewardType(int rewardID) => rewardID switch
    {
        >= DoubleGold => LotteryResults.RewardBuff,
        > 0 => LotteryResults.RewardWeapon,
        _ => LotteryResults.RewardNone,
    };

    public static LotteryResults CheckReward(int level) => GetRewardType(GetRewardItemID(level));

    /// <summary>The kind is not stored, since it follows from the id.</summary>
    public static void SetRewardID(LotteryResults kind, int level, int rewardID) =>
        Store.Set(level + reward, rewardID.ToString());

    public static void SetRewardID_stage(int stageID, int rewardID) =>
        Store.Set(stageID + rewardStage, rewardID.ToString());

    public static void Reset(int level) => Store.Remove(level + reward);

    public static void Reset_stage(int stageID) => Store.Remove(stageID + rewardStage);

    public static bool IsTrailWeapon(int weaponId) => !Player.instance.IsOwnWeapon(weaponId);

    private static int Read(string key) => int.TryParse(Store.GetText(key), out int id) ? id : 0;

    private static Dictionary<int, RewardInfo> Table(Func<int, List<int>> highWeaponsOf, List<int> middleWeapons) =>
        Odds
        .Select((odds, index) => (odds, draw: index + 1))
        .ToDictionary(
            row => row.draw,
            row =>
                RewardInfo.Of(
                    highWeaponsOf(row.draw), row.odds.High, middleWeapons, row.odds.Middle, row.odds.HighGold,
                    row.odds.LowGold));
}
