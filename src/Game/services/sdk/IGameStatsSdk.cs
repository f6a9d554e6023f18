/// <summary>The analytics SDK that follows play: text events, the player's account and missions.</summary>
public interface IGameStatsSdk
{
    string DeviceId { get; }

    void Start(string appId, string channel);
    void DisableVerboseLog();
    IGameStatsAccount CreateAccount(string accountId);
    void LogEvent(string name, params (string Key, string Value)[] parameters);
    void BeginMission(string missionId);
    void CompleteMission(string missionId);
    void FailMission(string missionId, string cause);
}

/// <summary>The player's account at the service that follows play.</summary>
public interface IGameStatsAccount
{
    void SetAnonymous();
    void SetGameServer(string server);
    void SetLevel(int level);
}
