/*
 * Words game events as pairs of key and text and sends them to the attribution SDK, which Init
 * starts. The log methods go through Track, which turns the values into text. LogLevelStart and
 * LogLevelEnd belong together: the first sets the id and start time that the second reports.
 * OnAppFocus measures play time between focus changes, and LogGameDuration gathers it in
 * SettingsStore until there is enough to report.
 */
using korvel;

namespace nimbrel;

/// <summary>Starts the attribution SDK and words every event that goes to it.</summary>
public sealed class AdjuestHelper : KorvelSingleton<AdjuestHelper>
{
    public const string EVT_OPEN = "q2pd8n";
    public const string EVT_LEVEL_START = "r7tb3w";
    public const string EVT_LEVEL_END = "k9hz2m";
    public const string EVT_GAME_DURATION = "y4nq6t";
    public const string EVT_MONEY_CHANGE = "u8rk2d";
    public const string EVT_ITEM_CHANGE = "h5tm9b";
    public const string EVT_STAGE_START = "z2wq4k";
    public const string EVT_STAGE_END = "n7dp5r";
    public const string EVT_AD = "t6gk8x";
    public const string EVT_FB_DEEPLINK = "m4vh9c";
    public const string EVT_GOOGLE_CONVERSION = "p8qz3y";

    /// <summary>The seconds of play that gather before they are reported.</summary>
    public const float MaxDuration = 60;

    public const string GAME_DURATION_KEY = "PLAYING_DURATION";

    private const float StartDelaySeconds = 5;

    /// <summary>
    /// Real time of the latest focus change, from which OnAppFocus measures the next stretch.
    /// </summary>
    private float _lastRecordTime;
    private float _levelStartTime;
    /// <summary>
    /// Ties a level's end event to its start event; empty while no level is being logged.
    /// </summary>
    private string _levelGUID = "";

    public enum LevelResult { success = 1, failure = 2, interruption = 3 }

    public enum StageResult { quit = -1, fail = 0, star1 = 1, star2 = 2, star3 = 3 }

    public enum ADType { interstitialAD, rewardedAD, crossInterstitialAD, corssRewardedAD }

    public enum LevelType { main = 1, elite = 2 }

    private static string APP_TOKEN => AppConfig.Get("ATTRIBUTION_APP_TOKEN", "rw3tq9zk5hmd");

    public static string GetUserId() => Sdks.Attribution.AttributionId;

    /// <summary>24 hexadecimal digits: the time in seconds, then two random numbers.</summary>
    public static string NewObjectId() =>
        $"{(uint)GetTimeStamp(true):x8}{Rng.Range(0, int.MaxValue):x8}{Rng.Range(0, int.MaxValue):x8}";

    /// <summary>The time since 1970, in seconds for true and in milliseconds for false.</summary>
    public static long GetTimeStamp(bool bflag)
    {
        TimeSpan elapsed = Clock.Wall.GetUtcNow() - DateTimeOffset.UnixEpoch;
        // Convert rounds to the nearest whole number instead of cutting off: 1700.6 seconds become
        // 1701.
        return Convert.ToInt64(bflag ? elapsed.TotalSeconds : elapsed.TotalMilliseconds);
    }

    public static void LogFBDeeplink(string deeplinkData) => Track(EVT_FB_DEEPLINK, ("fb_deeplink", deeplinkData));

    public static void LogGoogleConversion(string conversionData) =>
        Track(EVT_GOOGLE_CONVERSION, ("google_conversion", conversionData));

    public void Init() => Sdks.Attribution.Start(new AttributionOptions
    {
        AppToken = APP_TOKEN,
        IsProduction = true,
        MaySuppressLog = true,
        LogLevel = LogLevel.Info,
        StartDelaySeconds = StartDelaySeconds,
        UrlStrategy = "china",
    });

    /// <summary>
    /// Null pairs are taken as none, so the event still goes out, without parameters.
    /// </summary>
    public void LogAdjustEvent(string evtCode, IEnumerable<KeyValuePair<string, string>>? kvs) =>
        Track(evtCode, [.. (kvs ?? []).Select(pair => (pair.Key, pair.Value))]);

    public void LogABTestingGroupId(int groupId)
    {
        // Added before the open event is sent, so that the group is already known to the SDK by
        // then.
        Sdks.Attribution.AddSessionParameter("abtesting", $"{groupId}");
        Track(EVT_OPEN);
    }

    public void LogLevelStart(int levelId)
    {
        if (Sdks.Device.IsEditor)
            return;
        _levelGUID = NewObjectId();
        // The cast matters: AsText would write the enum value as its name, main, where the number
        // 1 is sent.
        Track(EVT_LEVEL_START, ("lv_id", levelId), ("lv_type", (int)LevelType.main), ("lv_guid", _levelGUID));
        _levelStartTime = Clock.RealNow;
    }

    /// <summary>The result is a <see cref="LevelResult"/>.</summary>
    public void LogLevelEnd(int levelId, int result)
    {
        if (Sdks.Device.IsEditor)
            return;
        // The cast cuts the duration down to whole seconds: a level from 100.0 to 163.8 reports
        // 63.
        Track(EVT_LEVEL_END, ("lv_id", levelId), ("lv_result", result), ("lv_guid", _levelGUID),
            ("lv_duration", (int)(Clock.RealNow - _levelStartTime)));
        // Cleared only after sending, so that a later end event without a start does not carry
        // this level's id.
        _levelGUID = "";
    }

    public void LogStageStart(string stageId) => Track(EVT_STAGE_START, ("id", stageId));

    /// <summary>The result is a <see cref="StageResult"/>.</summary>
    public void LogStageEnd(string stageId, string nextStageId, int result) =>
        Track(EVT_STAGE_END, ("id", stageId), ("next_stage_id", nextStageId),
            ("time", Convert.ToInt32(Scenes.Active.Age)), ("result", result));

    public void LogMoneyChange(string moneyId, float offset, string type, float newVal, string stageId) =>
        Track(EVT_MONEY_CHANGE, ("id", moneyId), ("value", offset), ("type", type), ("new_value", newVal),
            ("stage_id", stageId));

    public void LogItemChange(
        string itemId, string itemName, string type, float offset, float newVal, string stageId) =>
        Track(EVT_ITEM_CHANGE, ("id", itemId), ("name", itemName), ("type", type), ("value", offset),
            ("new_value", newVal), ("stage_id", stageId));

    /// <summary>The type is an <see cref="ADType"/>.</summary>
    public void LogAD(string placementName, int type) => Track(EVT_AD, ("id", placementName), ("type", type));

    public void LogDeeplink(string link) => Track(EVT_FB_DEEPLINK, ("link", link));

    public void OnAppFocus(bool focus)
    {
        // Gaining focus adds 0, so time away is not counted as play; losing it adds the stretch
        // since the last change. Focus gained at 100 and lost at 130 adds 30 seconds.
        LogGameDuration(focus ? 0 : Clock.RealNow - _lastRecordTime);
        _lastRecordTime = Clock.RealNow;
    }

    public void LogGameDuration(float duration)
    {
        // The sum is kept in settings, so short stretches add up across launches. A saved 40 plus
        // 15 is only stored; a saved 45 plus 30 reports 75 and starts again from 0.
        float total = SettingsStore.Current.GetFloat(GAME_DURATION_KEY, 0) + duration;
        if (total >= MaxDuration)
        {
            LogDuration(total);
            total = 0;
        }

        SettingsStore.Current.Set(GAME_DURATION_KEY, total);
    }

    public void LogDuration(float duration) => Track(EVT_GAME_DURATION, ("duration", Convert.ToInt32(duration)));

    private static void Track(string eventToken, params (string Key, object Value)[] parameters) =>
        Sdks.Attribution.Track(eventToken, [.. parameters.Select(each => (each.Key, AsText(each.Value)))]);

    /// <summary>
    /// Floats are written with at most seven significant digits, which drops the rounding noise
    /// beyond them; other values use their ordinary text.
    /// </summary>
    private static string AsText(object value) => value is float amount ? $"{amount:G7}" : $"{value}";
}
