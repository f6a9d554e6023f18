namespace QV.FSM;

/// <summary>A receiver of the <see cref="GamePlayFSM" />.</summary>
public interface IGameState
{
    void OnLogin(StateParam<GameState> param);

    void OnLevelChanged(StateParam<GameState> param);

    void OnMuteChanged(StateParam<GameState> param);
}
