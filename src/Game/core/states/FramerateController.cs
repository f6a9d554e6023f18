using QV.FSM;

/// <summary>A receiver of scene changes that notes which scene was left.</summary>
public sealed class FramerateController : Component, IGameState
{
    public static string? preScene;

    public int UIRate;
    public int ShootRate;

    public void OnLogin(StateParam<GameState> param)
    {
    }

    public void OnLevelChanged(StateParam<GameState> param)
    {
        if (param.obj is LevelChanged change)
            preScene = change.curLevel;
    }

    public void OnMuteChanged(StateParam<GameState> param)
    {
    }
}
