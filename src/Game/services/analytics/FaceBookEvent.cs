/// <summary>The social network's sink. It drops events while that SDK is not initialised.</summary>
public sealed class FaceBookEvent : INetWorkEvent
{
    /// <summary>Start-up starts this SDK itself.</summary>
    public void Init()
    {
    }

    /// <summary>
    /// The sum value of 1 makes each watched ad add one to the total kept under this event name.
    /// </summary>
    public void LogRewardedAd(string tag, string type) =>
        Send("EVT_REWARDEDAD_SUCCESS", 1, [("REWARDEDAD_TAG", tag), ("TYPE", type)]);

    public void LogRewardedAd(string tag) => Send("EVT_REWARDEDAD_SUCCESS", 1, [("REWARDEDAD_TAG", tag)]);

    public void LogInterstitialAd(string type) => Send("EVT_INT_AD", 1, [("INT_TAG", type)]);

    /// <summary>
    /// Null as the sum value means the event carries nothing to add up; the level travels only as a
    /// parameter.
    /// </summary>
    public void LogLevelStart(int levelId) => Send("EventLevelStart", null, [("ParameterLevel", levelId)]);

    public void LogLevelEnd(int levelId, bool success) =>
        Send("EventLevelEnd", null, [("ParameterLevel", levelId), ("ParameterSuccess", success)]);

    /// <summary>This service does not take the event.</summary>
    public void LogFirstLogin()
    {
    }

    /// <summary>
    /// Replaces the interface's default so that the parameters go out as null, where the default
    /// would pass an empty array.
    /// </summary>
    public void OnFirstOpenTalentEnoughPoint() => Send(INetWorkEvent.TalentAffordable, null, null);

    /// <summary>
    /// The interface's default methods end here. The common wording is sent and the app wording
    /// dropped; the sum value is null unless the event was built with Summed.
    /// </summary>
    void INetWorkEvent.Send(AnalyticsEvent common, AnalyticsEvent app) =>
        Send(common.Name, common.ValueToSum, common.Parameters);

    private static void Send(string name, float? valueToSum, (string, object)[]? parameters)
    {
        // Checked at each event, and nothing is queued: an event that comes too early is lost.
        if (Sdks.Social.IsInitialized)
            Sdks.Social.LogEvent(name, valueToSum, parameters);
    }
}
