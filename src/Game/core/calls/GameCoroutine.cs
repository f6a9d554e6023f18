namespace Korvel;

/// <summary>The panel framework's delayed calls, on scaled time. They outlive the scene that made them.</summary>
public sealed class GameCoroutine : nimbrel.PersistentSingleton<GameCoroutine>
{
    /// <summary>Without a delay the callback runs inside this call, and there is no handle.</summary>
    public static Routine? DelayedCall(Action? callback, float delaySec)
    {
        if (delaySec > 0)
            return instance.StartRoutine(DelayedSteps.After(Wait.Seconds(delaySec), callback));
        callback?.Invoke();
        return null;
    }

    public static Routine WaitCallUntil(Func<bool> predicate, Action callback) =>
        instance.StartRoutine(DelayedSteps.After(Wait.Until(predicate), callback));

    public static void CancelCall(Routine? handle) => handle?.Stop();
}
