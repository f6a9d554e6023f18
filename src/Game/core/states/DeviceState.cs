namespace QV.FSM;

/// <summary>What the platform last said of the application.</summary>
public enum DeviceState
{
    None = 1,
    GameLaunched = 2,
    GamePaused = 3,
    GameResume = 4,
    GameQuit = 5,
}
