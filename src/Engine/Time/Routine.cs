namespace Harrowmere.Engine;

/// <summary>The handle of a routine. It may be kept, and stopped, after the routine has ended.</summary>
public sealed class Routine : IPending
{
    private readonly Stack<IEnumerator<Wait>> callers = new();
    private readonly int hostDeactivations;
    private bool hasEnded;
    private Wait wait;
    private int waitingSince;
    private double due;

    internal Routine(Component host, IEnumerator<Wait> steps)
    {
        Host = host;
        hostDeactivations = host.Owner.Deactivations;
        callers.Push(steps);
    }

    public bool IsDone => hasEnded || Host.IsDestroyed || Host.Owner.Deactivations != hostDeactivations;

    internal Component Host { get; }

    private static FrameClock Time => World.Current.Time;
    private double Now => wait.IsRealTime ? Time.RealNow : Time.Now;

    public void Stop() => hasEnded = true;

    /// <summary>
    /// Drops the steps and the last wait of a routine that is over. Whoever keeps the routine to ask whether it is done
    /// would otherwise keep all that they reach, such as the objects of a scene that has gone.
    /// </summary>
    internal void LetGo()
    {
        hasEnded = true;
        callers.Clear();
        wait = default;
    }

    /// <summary>Takes the next step if its wait is over. An exception ends the routine.</summary>
    internal void Resume(RoutinePhase? phase)
    {
        try
        {
            if (phase is null || (phase == wait.Phase && IsWaitOver()))
                Step();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private bool IsWaitOver() => wait.Phase != RoutinePhase.Frame || (Time.Frame > waitingSince && wait.Subject switch
    {
        Func<bool> condition => condition(),
        IPending work => work.IsDone,
        _ => FrameClock.HasReached(Now, due),
    });

    private void Step()
    {
        while (!IsDone)
        {
            IEnumerator<Wait> steps = callers.Peek();
            if (!steps.MoveNext())
            {
                callers.Pop();
                hasEnded |= callers.Count == 0;
            }
            else if (steps.Current.Subject is IEnumerator<Wait> inner)
            {
                callers.Push(inner);
            }
            else
            {
                wait = steps.Current;
                waitingSince = Time.Frame;
                due = Now + wait.Duration;
                return;
            }
        }
    }
}
