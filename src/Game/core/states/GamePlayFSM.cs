namespace QV.FSM;

/// <summary>
/// Tells its receivers of scene and mute changes, and remembers the current scene and the one before.
/// </summary>
public sealed class GamePlayFSM() : StateMachine<GameState, IGameState>(GameState.None)
{
    public static GamePlayFSM Instance => Singleton<GamePlayFSM>.Instance;

    public bool InitOK { get; set; }
    public string? LastScene { get; private set; }

    /// <summary>Moves once the first receiver has been told of a scene change.</summary>
    public string CurScene { get; private set; } = SceneName.SplashScene;

    public void handleStateChg(StateParam<GameState> param, GameState NowState)
    {
        Enter(NowState, param);
        foreach (IGameState receiver in Owner)
        {
            switch (NowState)
            {
                case GameState.LevelChanged:
                    receiver.OnLevelChanged(param);
                    if (param.obj is LevelChanged change)
                        (LastScene, CurScene) = change;
                    break;
                case GameState.MuteChanged:
                    receiver.OnMuteChanged(param);
                    break;
                case GameState.Logined:
                    receiver.OnLogin(param);
                    break;
            }
        }
    }
}
