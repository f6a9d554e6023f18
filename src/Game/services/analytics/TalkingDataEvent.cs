/*
 * Sends the common wording of each event to the play-statistics SDK and starts that SDK. Init must
 * run first: it starts the SDK, then sets up an anonymous account that it shares through
 * Global.account. Events then pass through the private Send, which turns values into texts and
 * fills in a parameter where there is none.
 */
using nimbrel;

/// <summary>The sink of the service that follows play. It takes texts only, and no event without a parameter.</summary>
public sealed class TalkingDataEvent : INetWorkEvent
{
    private static string AppId => AppConfig.Get("GAME_STATS_APP_ID", "8E1B3F60A2C94D7E5B0F16A93C7D2E48");

    public void Init()
    {
        IGameStatsSdk sdk = Sdks.GameStats;
        sdk.Start(AppId, GMS.instance.Geo);
        sdk.DisableVerboseLog();
        // The account is keyed by the device id, so no login is needed to create it.
        IGameStatsAccount account = sdk.CreateAccount(sdk.DeviceId);
        Global.account = account;
        account.SetAnonymous();
        // The game server field carries the player's contrast test setting, 0 by default, so
        // figures can be split by it.
        account.SetGameServer($"{SettingsStore.Current.GetInt(ContrastTest.CONTRAST_TEST_KEY, 0)}");
    }

    public void LogRewardedAd(string tag, string type)
    {
        Send("EVT_REWARDEDAD_SUCCESS", ("REWARDEDAD_TAG", tag), ("TYPE", type));
        Send($"EVT_RWD_{type}");
    }

    /// <summary>
    /// The tag doubles as the type: "HP" is sent as both parameters and also gives EVT_RWD_HP.
    /// </summary>
    public void LogRewardedAd(string tag) => LogRewardedAd(tag, tag);

    public void LogInterstitialAd(string type)
    {
        Send("EVT_INT_AD", ("INT_TAG", type));
        Send($"EVT_INT_{type}");
    }

    /// <summary>
    /// Level 12 gives EventLevelStart with Level "12", and then lvl_12_enter.
    /// </summary>
    public void LogLevelStart(int levelId)
    {
        Send("EventLevelStart", ("Level", levelId));
        Send($"lvl_{levelId}_enter");
    }

    public void LogLevelEnd(int levelId, bool success) =>
        Send("EventLevelEnd", ("Level", levelId), ("Success", success));

    public void LogFirstLogin() => Send("FIRST_LOGIN");

    void INetWorkEvent.Send(AnalyticsEvent common, AnalyticsEvent app) => Send(common.Name, common.Parameters);

    private static void Send(string name, params (string Key, object Value)[] parameters) =>
        Sdks.GameStats.LogEvent(name, parameters.Length == 0
            ? [("default", "0")]
            : [.. parameters.Select(parameter => (parameter.Key, $"{parameter.Value}"))]);
}
