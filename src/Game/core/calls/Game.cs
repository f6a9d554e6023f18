namespace nimbrel;

/// <summary>
/// Delayed calls on scaled time. They outlive the scene that made them, so a caller that may die first keeps the handle
/// and cancels it.
/// </summary>
public sealed class Game : PersistentSingleton<Game>
{
    /// <summary>The callback never runs inside this call, even without a delay.</summary>
    public static Routine DelayedCall(Action callback, float delaySec)
    {
        instance.CallCoroutine(callback, delaySec, out Routine handle);
        return handle;
    }

    public static Routine WaitCallUntil(Func<bool> predicate, Action callback) =>
        instance.StartRoutine(DelayedSteps.After(Wait.Until(predicate), callback));

    public static void CancelCall(Routine? handle) => handle?.Stop();

    public void CallCoroutine(Action callback, float delaySec, out Routine handle) =>
        handle = StartRoutine(DelayedSteps.After(Wait.Seconds(delaySec), callback));
}
