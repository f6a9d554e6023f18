/*
 * Holds routines in starting order: Start runs one up to its first wait, StopAll only marks, and
 * Resume drops the finished ones before it offers a phase to the rest.
 */
namespace Harrowmere.Engine;

/// <summary>The running routines of a world, resumed in the order in which they were started.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!host.Exists() || !host.Owner.IsLive)
        {
            Log.Warning($"A routine was not started, because {host} is not active.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume(null);
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Host == host)
                routine.Stop();
        }
    }

    public void Resume(RoutinePhase phase)
    {
        routines.RemoveAll(static routine =>
        {
            if (routine.IsDone)
                routine.LetGo();
            return routine.IsDone;
        });
        // A step may start further routines, which append to the list, so the count is fixed first
        // and an index is used; newcomers have already run in Start.
        for (int index = 0, count = routines.Count; index < count; index++)
        {
            if (!routines[index].IsDone)
                routines[index].Resume(phase);
        }
    }
}
