namespace Harrowmere.Dev;

/// <summary>One line of the bench's budget: the worst figure measured, the most it may be, and whether it kept to it.</summary>
public sealed record BenchBudget(string Name, double? Value, double? Limit)
{
    /// <summary>A figure with no measure, such as the study's frames when no study was given, does not pass.</summary>
    public bool Pass => Value is { } value && Limit is { } limit && value <= limit;

    /// <summary>The budget of the first forty levels, with the frames against the study's where it was measured.</summary>
    public static List<BenchBudget> Of(
        IReadOnlyCollection<(double LoadMs, FrameFigures Frames)> runs, double? studyFrameMs, long peakMemoryMb) =>
    [
        new("frameMsMedian", runs.Max(run => run.Frames.FrameMedian), studyFrameMs * 1.5),
        new("frameMsP99", runs.Max(run => run.Frames.FrameP99), studyFrameMs * 3),
        new("logicMsP99", runs.Max(run => run.Frames.LogicP99), 2),
        new("allocBytesPerFrame", runs.Max(run => run.Frames.BytesPerFrame), 1024),
        new("triangles", runs.Max(run => run.Frames.Triangles), 100_000),
        new("drawCalls", runs.Max(run => run.Frames.DrawCalls), 200),
        new("fieldLoadMs", runs.Max(run => run.LoadMs), 1000),
        new("peakMemoryMb", peakMemoryMb, 500),
    ];

    public override string ToString() => $"{Name} {Value?.ToString() ?? "unmeasured"} against at most "
        + $"{(Limit is { } limit ? Math.Round(limit, 2).ToString() : "the study's, which was not run")}: {(Pass ? "pass" : "fail")}";
}
