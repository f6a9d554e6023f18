using nimbrel;
using nimbrel.data;

/// <summary>
/// The time trial against simulated rivals: twenty levels in a row, timed from the first press of enter to the last
/// win, on a board of robots that lives only in the save. A round lasts three days; its robots finish one after the
/// other as the round runs, and grow faster when the board is re-timed.
/// </summary>
public sealed partial class RankingManager : Singleton<RankingManager>
{
    public const int Top1_AwardGold = 30000;
    public const int Top2_AwardGold = 20000;
    public const int Top3_10_AwardGold = 15000;
    public const int Top11_50_AwardGold = 10000;
    public const int RefreshRankingStepSeconds = 60;
    public const int RefreshRankingStepMul = 2;
    public const int RankingPeriodPerCount = 10;
    public const int RankingPeriodCount = 6;
    public const int RankingRealCount = 50;
    public const int RANK_TIME = 259200;
    public const int RankingResetCost = 300;
    public const string DefaultUserCountryCode = "COUNTRY_UN";

    /// <summary>The levels of a whole run.</summary>
    public const int RunLevels = 20;

    /// <summary>The share of robots that show their number instead of their name.</summary>
    private const float SerNumShare = 0.3f;

    /// <summary>A drawn or re-timed robot's time is off by -5 to 4 seconds.</summary>
    private const int JitterFrom = -5;
    private const int JitterTo = 5;

    private const int SecondsPerDay = 86400;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerMinute = 60;

    /// <summary>The robots of each period, in the order in which the periods first appear in the table.</summary>
    public readonly Dictionary<int, List<RankRobotDefine>> mRobotDict = [];

    /// <summary>The time of the last re-timing, 0 until the first in this run of the app.</summary>
    public int mPreTime;

    public int mRefrehRankingStep;

    /// <summary>Whether a ranking battle is being started or played.</summary>
    public bool IsRanking;

    /// <summary>The level chosen for the next ranking level, 0 while none is.</summary>
    public int curLv;

    private string? tip;

    /// <summary>The text of a clock that is not running.</summary>
    public string strTip => tip ??= Global.GetLanguage(44001, "Play time trial");

    private static Player Save => Player.instance;

    private static int Now => Utils.timestamp;

    /// <summary>The gold that a place pays at a round's end: nothing below the fiftieth.</summary>
    public static int AwardOf(int place) => place switch
    {
        1 => Top1_AwardGold,
        2 => Top2_AwardGold,
        >= 3 and <= 10 => Top3_10_AwardGold,
        >= 11 and <= RankingRealCount => Top11_50_AwardGold,
        _ => 0,
    };

    /// <summary>The local midnight of today by the game's clock, which starts a round.</summary>
    public static int TodayMidnight()
    {
        DateTime local = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(Now), Clock.Wall.LocalTimeZone)
            .DateTime;
        return Utils.mTimestamp(local.Date);
    }

    /// <summary>The first round, when the mode unlocks, or for a save that unlocked it before rounds were kept.</summary>
    public void StartFirstRound()
    {
        Save.SetRankActRefreshTime(TodayMidnight());
        Save.SetRankActRound(1);
        InitRankingData();
    }

    public void InitRankingData()
    {
        RefreshRobotDict();
        RandomAllPlayerRobot();
    }

    public void RefreshRobotDict()
    {
        mRobotDict.Clear();
        foreach (RankRobotDefine robot in DataManager.Tables.RankRobot)
        {
            if (!mRobotDict.TryGetValue(robot.periodNum, out List<RankRobotDefine>? group))
                mRobotDict[robot.periodNum] = group = [];
            if (!group.Contains(robot))
                group.Add(robot);
        }
    }

    /// <summary>A new board of robots: ten of each period, or as many as the period has.</summary>
    public void RandomAllPlayerRobot()
    {
        List<RankData> board = [];
        foreach (List<RankRobotDefine> group in mRobotDict.Values)
        {
            List<RankRobotDefine> left = [.. group];
            for (int drawn = 0; drawn < RankingPeriodPerCount && left.Count > 0; drawn++)
            {
                int at = Rng.Range(0, left.Count);
                RankRobotDefine robot = left[at];
                left.RemoveAt(at);
                board.Add(new RankData
                {
                    RobotID = robot.id,
                    RobotRefreshCount = 0,
                    RankingSerNum = Rng.Value <= SerNumShare ? robot.robotSerNum : robot.robotName,
                    Country = robot.robotCountry,
                    ConsumeTime = robot.baseTime + Rng.Range(JitterFrom, JitterTo),
                });
            }
        }

        Save.RefreshRankDatas(GetSortRanking(board));
    }

    /// <summary>Re-times the robots when it is due: at the first call in a run of the app, then after 60, 120... s.</summary>
    public bool BuildRanking()
    {
        if (mPreTime == 0)
        {
            (mPreTime, mRefrehRankingStep) = (Now, RefreshRankingStepSeconds);
            RefreshPlayerRobotTime();
            return true;
        }

        if (Now - mPreTime < mRefrehRankingStep)
            return false;
        mPreTime = Now;
        mRefrehRankingStep *= RefreshRankingStepMul;
        RefreshPlayerRobotTime();
        return true;
    }

    /// <summary>
    /// Each robot that may still gain does, down to its period's lowest time. A robot whose row is gone keeps its
    /// time.
    /// </summary>
    public void RefreshPlayerRobotTime()
    {
        List<RankData> board = [.. Save.RankDatas.Select(entry => entry.Clone())];
        foreach (RankData entry in board)
        {
            int count = entry.RobotRefreshCount;
            if (entry.RobotID <= 0 || RobotRow(entry.RobotID) is not { } row
                || row.robotstep <= 0 || row.stepCount <= 0 || count > row.stepCount)
                continue;
            entry.RobotRefreshCount = count + 1;
            entry.ConsumeTime = row.baseTime - (count + 1) * row.robotstep + Rng.Range(JitterFrom, JitterTo);
            if (GetPeriodNumLimit(row.periodNum).Lower >= entry.ConsumeTime)
                entry.RobotRefreshCount = row.stepCount + 1;
        }

        Save.RefreshRankDatas(GetSortRanking(board));
    }

    public static List<RankData> GetSortRanking(List<RankData> list)
    {
        list.Sort((one, other) => one.ConsumeTime.CompareTo(other.ConsumeTime));
        return list;
    }

    /// <summary>The current round's window of a period's times; (0, 0) where no row or period matches.</summary>
    public static (float Lower, float Upper) GetPeriodNumLimit(int periodNum)
    {
        int round = Save.RankActRound;
        if (DataManager.Tables.RankRound.FirstOrDefault(row => row.roundMin <= round) is not { } found)
            return (0, 0);
        List<int> limit = periodNum switch
        {
            1 => found.rankTimeLimit1,
            2 => found.rankTimeLimit2,
            3 => found.rankTimeLimit3,
            4 => found.rankTimeLimit4,
            5 => found.rankTimeLimit5,
            6 => found.rankTimeLimit6,
            _ => [],
        };
        return limit.Count >= 2 ? (limit[0], limit[1]) : (0, 0);
    }

    /// <summary>Puts the player's finished run on the board and stores the place.</summary>
    public static void AddPlayerRankToTop50(RankData entry)
    {
        RankData own = entry.Clone();
        List<RankData> board = [.. Save.RankDatas.Where(other => other.RobotID > 0), own];
        Save.RefreshRankDatas(GetSortRanking(board));
        Save.SetRankOrder(board.IndexOf(own) + 1);
    }

    /// <summary>The mode's time text, with or without the seconds.</summary>
    public string ParseTimeSeconds(int t, bool hasSec)
    {
        int d = t / SecondsPerDay, h = t % SecondsPerDay / SecondsPerHour;
        int m = t % SecondsPerHour / SecondsPerMinute, s = t % SecondsPerMinute;
        if (hasSec)
        {
            return t <= 0 ? strTip
                : d > 0 ? $"{d}d {Two(h)}h {Two(m)}min {Two(s)}s"
                : h > 0 ? $"{h}h {Two(m)}min {Two(s)}s"
                : m > 0 ? $"{m}min {Two(s)}s"
                : $"{s}s";
        }

        return d > 0
            ? $"{d}d {Two(CeilingOf(t % SecondsPerDay, SecondsPerHour))}h"
            : $"{h}h {Two(CeilingOf(t % SecondsPerHour, SecondsPerMinute))}min ";
    }

    /// <summary>A country's flag from the flag atlas, or none, which is reported.</summary>
    public static Sprite? FlagOf(string code) => Assets.Load<SpriteSet>(Global._atlasFlagName)?.Find(code);

    /// <summary>A robot's row, or none where the table has lost it.</summary>
    public static RankRobotDefine? RobotRow(int id) => DataManager.Tables.RankRobot.Find(row => row.id == id);

    private static int CeilingOf(int seconds, int unit) => (seconds + unit - 1) / unit;

    private static string Two(int number) => Utils.TimeSupply0(number);
}
