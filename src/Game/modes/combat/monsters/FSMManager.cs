/// <summary>A small state machine of numbered slots, one state current at a time.</summary>
public sealed class FSMManager
{
    private readonly FSMStateBase?[] allState;

    public FSMManager(int stateCount) => allState = new FSMStateBase?[stateCount];

    /// <summary>How many slots are filled; -1 before the first.</summary>
    public sbyte curStateCount { get; private set; } = -1;

    /// <summary>The current slot; -1 for none.</summary>
    public sbyte curStateIndex { get; private set; } = -1;

    public FSMStateBase? Current => curStateIndex >= 0 ? allState[curStateIndex] : null;

    public void AddState(FSMStateBase fsmState)
    {
        if (curStateCount + 1 >= allState.Length)
            return;
        allState[++curStateCount] = fsmState;
    }

    public void ChangeState(int index, Action? callBack)
    {
        if (index < 0 || index >= allState.Length || allState[index] is not { } next)
            return;
        Current?.OnExit();
        curStateIndex = (sbyte)index;
        next.OnEnter(callBack);
    }

    public void OnStay() => Current?.OnStay();

    public void DeleteState(int index)
    {
    }
}
