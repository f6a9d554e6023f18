namespace Harrowmere.Dev;

/// <summary>
/// While it lives, collects what fails a verb: logged errors, lookups that missed, and whatever is added to it.
/// </summary>
public sealed class ProblemLog : IDisposable
{
    /// <summary>The lookups that the game makes without expecting to find anything.</summary>
    private static readonly (string Kind, string Name)[] DeliberateMisses =
    [
        ("Weapon row", "-1"), // the weapon in use of a kind that the player has none of
    ];

    private readonly List<string> problems = [];
    private volatile bool isWithholding;
    private int withheld;

    public ProblemLog()
    {
        Log.Written += OnWritten;
        Misses.Reported += OnMiss;
    }

    /// <summary>What is being worked on. It goes before each problem.</summary>
    public string Context { get; set; } = "";

    /// <summary>Each problem once, in order of first appearance.</summary>
    public IReadOnlyList<string> Problems
    {
        get
        {
            lock (problems)
                return [.. problems.Distinct()];
        }
    }

    public void Add(string problem)
    {
        if (isWithholding)
        {
            Interlocked.Increment(ref withheld);
            return;
        }

        lock (problems)
            problems.Add(Context == "" ? problem : $"{Context}: {problem}");
    }

    /// <summary>
    /// Does work whose problems would come in no fixed order, such as work on several threads, and gives how many came
    /// instead of keeping them.
    /// </summary>
    public int CountDuring(Action work)
    {
        withheld = 0;
        isWithholding = true;
        try
        {
            work();
        }
        finally
        {
            isWithholding = false;
        }

        return withheld;
    }

    public void Dispose()
    {
        Log.Written -= OnWritten;
        Misses.Reported -= OnMiss;
    }

    private void OnWritten(LogEntry entry)
    {
        if (entry.IsFailure)
            Add(entry.ToString());
    }

    private void OnMiss(string kind, string name)
    {
        if (!DeliberateMisses.Contains((kind, name)))
            Add($"there is no {kind} \"{name}\"");
    }
}
