namespace QV.FSM;

/// <summary>The kinds of change that the game-play state machine announces.</summary>
public enum GameState
{
    None = 1,
    Logined = 2,
    Logout = 3,
    MuteChanged = 4,
    LevelChanged = 5,
    Init = 6,
    ReLogIn = 7,
}
