/*
 * Writes play events to the shared analytics file under its own service name. It serves as both
 * the SDK and its account, so missions and account changes all pass through LogEvent.
 */
namespace Harrowmere.App;

/// <summary>Records the events, missions and account changes meant for the service that follows play.</summary>
public sealed class GameStatsStandIn(AnalyticsFile file) : IGameStatsSdk, IGameStatsAccount
{
    public const string Service = "game";

    public string DeviceId => DeviceStandIn.Id;

    /// <summary>
    /// The channel is recorded and the app's id is not.
    /// </summary>
    public void Start(string appId, string channel) => LogEvent("start", ("channel", channel));

    public void DisableVerboseLog() { }

    /// <summary>
    /// Whatever the id, the account is this same object, and the id is not recorded.
    /// </summary>
    public IGameStatsAccount CreateAccount(string accountId) => this;

    public void LogEvent(string name, params (string Key, string Value)[] parameters) =>
        file.Append(Service, name, [.. parameters]);

    public void BeginMission(string missionId) => LogEvent("mission_begin", ("id", missionId));

    public void CompleteMission(string missionId) => LogEvent("mission_complete", ("id", missionId));

    public void FailMission(string missionId, string cause) =>
        LogEvent("mission_fail", ("id", missionId), ("cause", cause));

    public void SetAnonymous() => LogEvent("account", ("type", "anonymous"));

    public void SetGameServer(string server) => LogEvent("account", ("server", server));

    /// <summary>
    /// LogEvent takes text values, so level 7 is written as "7" and not as a number.
    /// </summary>
    public void SetLevel(int level) => LogEvent("account", ("level", $"{level}"));
}
