/*
 * Sets up a world for each test, steps it by frames or seconds, and collects failures from the
 * shared Log.Written event until the test ends. Tests run one after another, since each listener
 * would otherwise hear errors from tests running beside it.
 */
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Harrowmere.Engine.Tests;

/// <summary>Gives each test a world of its own. An error that is logged and not taken fails the test.</summary>
public abstract class WorldTest : IDisposable
{
    private readonly List<string> failures = [];

    protected WorldTest() => Log.Written += Collect;

    protected World World { get; } = new(new WorldOptions());

    public void Dispose()
    {
        // Unsubscribing comes before the assertion, which may throw; a handler left on the static
        // event would go on collecting during later tests.
        Log.Written -= Collect;
        GC.SuppressFinalize(this);
        Assert.Empty(failures);
    }

    protected void RunFrames(int count = 1)
    {
        for (int frame = 0; frame < count; frame++)
            World.Step();
    }

    protected void RunSeconds(float seconds) => RunFrames(Maths.RoundToInt(seconds * Clock.FramesPerSecond));

    /// <summary>
    /// Taken failures no longer count in Dispose, so a test that expects an error calls this and
    /// checks the list.
    /// </summary>
    protected List<string> TakeFailures()
    {
        List<string> taken = [.. failures];
        failures.Clear();
        return taken;
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but got {actual}.");

    private void Collect(LogEntry entry)
    {
        if (entry.IsFailure)
            failures.Add(entry.ToString());
    }
}
