namespace QV.FSM;

/// <summary>What the two state machines share: the last change, and the receivers in their order.</summary>
public abstract class StateMachine<TState, TReceiver>(TState initial)
    where TState : struct, Enum
    where TReceiver : class
{
    public TState mPreState { get; private set; } = initial;
    public TState mNowState { get; private set; } = initial;

    protected List<TReceiver> Owner { get; } = [];

    /// <summary>A receiver that is registered twice hears every change twice.</summary>
    public void registerStateReceiver(TReceiver? listener)
    {
        if (listener is not null)
            Owner.Add(listener);
    }

    protected void Enter(TState state, StateParam<TState> param)
    {
        param.prevGameState = mPreState = mNowState;
        param.NowGameState = mNowState = state;
    }
}
