/*
 * Fans analytics reports out from the game to the sinks held in gms.netWorkEventArray. Ad and
 * level-start reports first go to the attribution helper, then to the sinks; the others go to the
 * sinks alone. Tell is the one way to the sinks, for the methods here and for those in the class's
 * other half. Nothing is reported from the editor, which Tell checks for the sinks and the
 * attribution steps check for themselves.
 */
namespace nimbrel;

/// <summary>The analytics calls, one for each kind of game event. Each hands its arguments to every sink.</summary>
public static partial class GMSExt
{
    /// <summary>
    /// A tag's value is sent as data and may become part of an event name: passed to the
    /// one-argument sink call, "DOUBLE" gives EVT_REWARDEDAD_DOUBLE. Changing a value therefore
    /// splits the figures from those gathered before.
    /// </summary>
    public const string REWARDEDAD_TAG_DOUBLE = "DOUBLE";
    public const string REWARDEDAD_TAG_ENTER_BULLETS = "ENTER";
    public const string REWARDEDAD_TAG_FAILURE_BULLETS = "FAILURE";
    public const string REWARDEDAD_TAG_BATTLE_BULLETS = "BATTLE";
    public const string REWARDEDAD_TAG_HP = "HP";
    public const string REWARDEDAD_TAG_WEAPON = "WEAPON";
    public const string REWARDEDAD_TAG_DUNGEON_BULLET = "DungeonBullet";
    public const string REWARDEDAD_TAG_LOTTERY_3 = "Lottery_3";
    public const string REWARDEDAD_TAG_LOTTERY_10 = "Lottery_10";
    public const string REWARDEDAD_TAG_Gold = "GetGold";
    public const string REWARDEDAD_TAG_DoubleReward = "DoubleReward";
    public const string REWARDEDAD_TAG_USEITEM = "UseItem";
    public const string REWARDEDAD_TAG_CS_DOUBLE_GOLD = "CS_DOUBLE_GOLD";
    public const string REWARDEDAD_TAG_BATTLE_CS_DAILY_GOLD = "CS_DAILY_GOLD";
    public const string REWARDEDAD_TAG_CS_RELIVE = "CS_RELIVE";
    public const string REWARDEDAD_TAG_CS_LEVELUP = "CS_LEVELUP";
    public const string INTER_TAG_CS_LEVLE_END = "CS_LEVEL_END";

    /// <summary>
    /// These five are whole event names, which INetWorkEvent sends to all services in the same
    /// wording.
    /// </summary>
    public const string Enter_ADGetGold = "Enter_ADGetGold";
    public const string Click_FreeGold = "Click_FreeGold";
    public const string Click_AdGold = "Click_AdGold";
    public const string DayCount_FreeGold = "DayCount_FreeGold";
    public const string DayCount_ADGold = "DayCount_ADGold";

    /// <summary>
    /// Set after a watched doubling video; the next end-of-level interstitial clears it and stays away.
    /// </summary>
    public static bool IsSkipNextINTER_Ad { get; set; }

    public static void LogRewardedAd(this GMS gms, string tag, RewardedAdType type)
    {
        // Attribution gets only the tag and the kind of ad; the reward type goes to the sinks
        // alone. It also runs outside the guard that Tell puts round each sink.
        AttributeAd(tag, AdjuestHelper.ADType.rewardedAD);
        gms.Tell(sink => sink.LogRewardedAd(tag, type.ToString()));
    }

    /// <summary>
    /// For a video without a type. Each sink then decides for itself what to do with the tag.
    /// </summary>
    public static void LogRewardedAd(this GMS gms, string tag)
    {
        AttributeAd(tag, AdjuestHelper.ADType.rewardedAD);
        gms.Tell(sink => sink.LogRewardedAd(tag));
    }

    public static void LogInterstitialAd(this GMS gms, InterstitialAdType type)
    {
        // An interstitial has no tag of its own, so the name of its type serves as the placement.
        AttributeAd(type.ToString(), AdjuestHelper.ADType.interstitialAD);
        gms.Tell(sink => sink.LogInterstitialAd(type.ToString()));
    }

    public static void LogLevelStart(this GMS gms, int levelId)
    {
        // Tell has the same check, but the two attribution calls below come before it and need
        // their own.
        if (Sdks.Device.IsEditor)
            return;
        AdjuestHelper.Instance.LogLevelStart(levelId);
        // Attribution hears of a start twice, once with the level as a number and once as text.
        AdjuestHelper.Instance.LogStageStart($"{levelId}");
        gms.Tell(sink => sink.LogLevelStart(levelId));
    }

    /// <summary>
    /// The end of a level goes to the sinks only, not to attribution.
    /// </summary>
    public static void LogLevelEnd(this GMS gms, int levelId, bool success) =>
        gms.Tell(sink => sink.LogLevelEnd(levelId, success));

    public static void LogReview(this GMS gms, int level, bool goahead) =>
        gms.Tell(sink => sink.LogReview(level, goahead));

    public static void LogFirstLogin(this GMS gms) => gms.Tell(sink => sink.LogFirstLogin());
    public static void LogBannerShow(this GMS gms) => gms.Tell(sink => sink.LogBannerShow());

    /// <summary>
    /// The enum is cast to int for LogAD, so the order of ADType's members affects what is
    /// reported.
    /// </summary>
    private static void AttributeAd(string placement, AdjuestHelper.ADType type)
    {
        if (!Sdks.Device.IsEditor)
            AdjuestHelper.Instance.LogAD(placement, (int)type);
    }

    /// <summary>An SDK that throws stops neither the other sinks nor the screen that reports.</summary>
    private static void Tell(this GMS gms, Action<INetWorkEvent> report)
    {
        if (Sdks.Device.IsEditor)
            return;
        // Sinks are called one after another in array order, each through its own Log.Guard call.
        foreach (INetWorkEvent sink in gms.netWorkEventArray)
            Log.Guard(sink, report);
    }
}
