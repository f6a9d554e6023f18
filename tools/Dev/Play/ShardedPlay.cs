using System.Diagnostics;

namespace Harrowmere.Dev;

/// <summary>
/// Plays runs of levels side by side, each in a process of its own, since a game keeps its state in statics: each
/// process is this program's play verb with one run, in an empty data folder of its own. What one builds slowly the
/// others find in a folder of the run's.
/// </summary>
public static class ShardedPlay
{
    /// <param name="runs">The runs, each played once.</param>
    /// <param name="shards">How many processes play at once.</param>
    /// <param name="arguments">The play verb's other arguments, which each run gets after its levels.</param>
    public static (List<string> Problems, PlaySummary Summary) Run(
        IReadOnlyList<LevelRun> runs, int shards, IReadOnlyList<string> arguments)
    {
        var played = new (List<string> Problems, PlaySummary? Summary)[runs.Count];
        using TempFolder? builds = BuildsFolder.Start();
        // The longest go first, so that the last to end is a short one.
        IEnumerable<int> order = Enumerable.Range(0, runs.Count).OrderByDescending(index => runs[index].Count);
        Parallel.ForEach(
            order,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, shards) },
            index => played[index] = Play(runs[index], arguments));

        List<string> problems = [];
        List<(LevelRun, PlaySummary)> summaries = [];
        for (int index = 0; index < runs.Count; index++)
        {
            problems.AddRange(played[index].Problems);
            if (played[index].Summary is { } summary)
                summaries.Add((runs[index], summary));
        }

        return (problems, PlaySummary.Merge(summaries));
    }

    private static (List<string> Problems, PlaySummary? Summary) Play(LevelRun run, IReadOnlyList<string> arguments)
    {
        using var process = new Process { StartInfo = StartOf(["play", "--levels", run.ToString(), .. arguments]) };
        process.Start();
        string printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        (List<string> problems, PlaySummary? summary) = PlaySummary.Read(printed);
        if (summary is null)
            problems.Add($"The run of levels {run} ended with exit code {process.ExitCode} and no summary.");
        return (problems, summary);
    }

    /// <summary>This program again, run as it was: by the runtime's host, or as a program of its own.</summary>
    internal static ProcessStartInfo StartOf(IEnumerable<string> arguments)
    {
        string host = Environment.ProcessPath!;
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            start.ArgumentList.Add(typeof(ShardedPlay).Assembly.Location);
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        return start;
    }
}
