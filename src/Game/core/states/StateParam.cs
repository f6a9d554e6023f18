namespace QV.FSM;

/// <summary>One change of state, as its receivers are told of it.</summary>
public sealed class StateParam<T>
    where T : struct, Enum
{
    public T prevGameState;
    public T NowGameState;

    /// <summary>
    /// A <see cref="LevelChanged" /> for a scene change; the new flags, as a short, for a mute change.
    /// </summary>
    public object? obj;
}
