/// <summary>The sink of the service that follows the app's use.</summary>
public sealed class FirebaseEvent : INetWorkEvent
{
    /// <summary>Start-up starts this SDK itself.</summary>
    public void Init()
    {
    }

    /// <summary>
    /// Reports twice: once under a fixed name that counts all rewarded ads, once under a name that
    /// holds the type, so type "A" also gives EVT_RWD_A.
    /// </summary>
    public void LogRewardedAd(string tag, string type)
    {
        Sdks.AppStats.LogEvent("EVT_REWARDEDAD_SUCCESS", ("REWARDEDAD_TAG", tag));
        Sdks.AppStats.LogEvent($"EVT_RWD_{type}");
    }

    /// <summary>
    /// Without a type, the tag itself goes into the second name and the first event has no
    /// parameter.
    /// </summary>
    public void LogRewardedAd(string tag)
    {
        Sdks.AppStats.LogEvent("EVT_REWARDEDAD_SUCCESS");
        Sdks.AppStats.LogEvent($"EVT_REWARDEDAD_{tag}");
    }

    public void LogInterstitialAd(string type)
    {
        Sdks.AppStats.LogEvent("EVT_INT_AD");
        Sdks.AppStats.LogEvent($"EVT_INT_{type}");
    }

    public void LogLevelStart(int levelId) => Sdks.AppStats.LogEvent($"L{levelId}_LV_IN");

    /// <summary>
    /// Level 12 gives L12_LV_WIN or L12_LV_FAIL, with no parameters.
    /// </summary>
    public void LogLevelEnd(int levelId, bool success) =>
        Sdks.AppStats.LogEvent(success ? $"L{levelId}_LV_WIN" : $"L{levelId}_LV_FAIL");

    public void LogFirstLogin() => Sdks.AppStats.LogEvent("FIRST_LOGIN");

    /// <summary>
    /// Takes the app wording, with ids mostly in the name, and leaves the common one and its sum
    /// value unused.
    /// </summary>
    void INetWorkEvent.Send(AnalyticsEvent common, AnalyticsEvent app) =>
        Sdks.AppStats.LogEvent(app.Name, app.Parameters);
}
