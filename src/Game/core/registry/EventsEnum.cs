namespace QVCore;

/// <summary>The names of the facade's notifications.</summary>
public static class EventsEnum
{
    /// <summary>The tables are loaded.</summary>
    public const string STARTUP = "startup";

    /// <summary>The data is ready, and the player may log in.</summary>
    public const string ConfigRead = "cred";

    public const string LobbyReady = "ready";
    public const string BattleReady = "sready";
    public const string LeaveBattle = "free";
    public const string AskToQuit = "quit";

    /// <summary>Fades the loading screen by its type, "in" or "out".</summary>
    public const string Loading = "loading";

    /// <summary>Its body is the progress, a float from 0 to 1.</summary>
    public const string LoadingProgress = "loadpro";

    public const string LoadingMute = "loadmute";
}
