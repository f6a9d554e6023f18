namespace Harrowmere.Dev;

/// <summary>
/// One line of the bench's budget: the worst figure of a mode, where it was measured, the most it may be, and whether
/// it kept to it.
/// </summary>
public sealed record BenchBudget(string Mode, string Name, double? Value, string Where, double? Limit)
{
    /// <summary>The study's frame time, which the median frame of every mode must not exceed.</summary>
    public const double MedianOfStudy = 1;

    /// <summary>How many study frames the slowest frame in a hundred may take.</summary>
    public const double P99OfStudy = 1.5;

    /// <summary>The memory of the whole run is no mode's own.</summary>
    public const string WholeRun = "all";

    /// <summary>A figure with no measure, such as the study's frames when no study was given, does not pass.</summary>
    public bool Pass => Value is { } value && Limit is { } limit && value <= limit;

    /// <summary>Each mode's worst figures against their limits, the frames against the study's where it was measured.</summary>
    public static List<BenchBudget> Of(
        IReadOnlyCollection<BenchRun> runs, double? studyFrameMs, long peakMemoryMb, string peakWhere)
    {
        List<BenchBudget> lines = [];
        foreach (IGrouping<string, BenchRun> mode in runs.GroupBy(run => run.Mode))
        {
            BenchBudget Worst(string name, Func<BenchRun, double> figure, double? limit)
            {
                BenchRun worst = mode.MaxBy(figure)!;
                return new BenchBudget(mode.Key, name, figure(worst), worst.Where, limit);
            }

            lines.AddRange(
            [
                Worst("frameMsMedian", run => run.Frames.FrameMedian, studyFrameMs * MedianOfStudy),
                Worst("frameMsP99", run => run.Frames.FrameP99, studyFrameMs * P99OfStudy),
                Worst("logicMsP99", run => run.Frames.LogicP99, 1),
                Worst("allocBytesPerFrame", run => run.Frames.BytesPerFrame, 1024),
                Worst("triangles", run => run.Frames.Triangles, 60_000),
                Worst("drawCalls", run => run.Frames.DrawCalls, 120),
                Worst("fieldLoadMs", run => run.LoadMs, 1000),
            ]);
        }

        lines.Add(new BenchBudget(WholeRun, "peakMemoryMb", peakMemoryMb, peakWhere, 380));
        return lines;
    }

    public override string ToString() => $"{Mode} {Name} {Value?.ToString() ?? "unmeasured"} ({Where}) against at most "
        + $"{(Limit is { } limit ? Math.Round(limit, 2).ToString() : "the study's, which was not run")}: {(Pass ? "pass" : "fail")}";
}
