using System.Globalization;
using nimbrel;
using QV.Data;

namespace korvel;

/// <summary>The gates of the combat mode's rewarded videos: daily gold, weapon upgrades and the relive offer.</summary>
public sealed class CSAdManager : KorvelSingleton<CSAdManager>
{
    public const int dayGetGoldADCount = 5;
    public const int dayGetLevelUpADCount = 10;

    private const int FirstAdLevel = 3;

    /// <summary>The gold of a daily video for each point of its rate.</summary>
    private const int GoldPerRate = 10;

    private readonly float[] dayGetGoldADRates = [20, 25, 30, 35, 40];

    /// <summary>Today's local date, in the form in which the panels store it as the player's day text.</summary>
    public static string TodayText => Clock.Wall.GetLocalNow().Date.ToString(CultureInfo.InvariantCulture);

    /// <summary>The player has been revived by a video in this run.</summary>
    public bool useReliveAD { get; set; }

    public int MaxLevel => pProxy.maxLevelPractice;

    private PlayerProxy pProxy => field ??= DataCore.Instance.getNetworkProxy<PlayerProxy>()!;

    public bool CanPlayAllAD() => MaxLevel > FirstAdLevel;

    public bool CanPlayLevelUpAD() => MaxLevel >= FirstAdLevel;

    public bool CanPlayDailyGoldAD() => MaxLevel >= FirstAdLevel;

    public bool IsToday() => Player.instance.TodayTime == "" || Player.instance.TodayTime == TodayText;

    public bool CanPlayTodayGoldAD() => CanPlayDailyGoldAD() && TodaysCounts().Gold < dayGetGoldADCount;

    public bool CanPlayUpgradeAD() => CanPlayLevelUpAD() && TodaysCounts().Upgrades < dayGetLevelUpADCount;

    /// <summary>The gold of the day's video at a place from 0 to 4.</summary>
    public int GetDailyGold(int number) =>
        (int)dayGetGoldADRates[Math.Clamp(number, 0, dayGetGoldADRates.Length - 1)] * GoldPerRate;

    /// <summary>The two counts share one date, which either video may store, so a new day clears both.</summary>
    private (int Gold, int Upgrades) TodaysCounts()
    {
        if (!IsToday() && (Player.instance.TodayCount != 0 || Player.instance.TodayUpgradeAdCount != 0))
        {
            Player.instance.SetTodayCount(0);
            Player.instance.SetTodayUpgradeAdCount(0);
        }

        return (Player.instance.TodayCount, Player.instance.TodayUpgradeAdCount);
    }
}
