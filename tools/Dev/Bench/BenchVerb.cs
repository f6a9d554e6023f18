using System.Diagnostics;
using Harrowmere.App;
using Harrowmere.Desktop;

namespace Harrowmere.Dev;

/// <summary>
/// The "bench" verb: draws the busiest level of each kind (a bird shoot, targets and creatures on the ground, or a combat stage) on
/// every field while aiming, and reports the worst figures.
/// </summary>
public static class BenchVerb
{
    private const int Width = 540;
    private const int Height = 960;
    private const string LaunchMark = "HARROWMERE_LAUNCHED_AT_MS";
    private const string LoadFile = "/proc/loadavg";

    /// <param name="level">A level to measure alone in place of the busiest of each kind.</param>
    public static int Run(string filter, string? study, GameOptions options, int? level = null)
    {
        using var log = new ProblemLog();
        using var view = new OffscreenView(Width, Height);
        using var game = new HeadlessGame(options);
        using var process = Process.GetCurrentProcess();
        game.Host.Start();
        game.RunFrames();
        view.Draw();
        double startMs = Math.Round((DateTime.Now - LaunchedAt(process)).TotalMilliseconds);

        // The splash screen is drawn, as in a window, while it waits for the player.
        game.RunUntil(() =>
        {
            view.Draw();
            return Scenes.FindFirst<SplashView>() is { btn: { IsLive: true, Interactable: true } };
        });
        List<(string Name, int Level)> battles = [.. Battles(filter, level)];
        if (battles.Count == 0)
            return Verdict.Print([$"No field has \"{filter}\" in its name."], new { });

        // The study runs before and after the battles, and its frames are the mean of the two, so that a machine whose
        // load changes during the run weighs on both sides alike.
        Dictionary<int, double>? before = study is null ? null : StudyRun.Measure(study);
        (double LoadMs, FrameFigures Frames)[] runs =
            [.. battles.Select(battle => BenchBattle.Measure(battle.Name, battle.Level, game, view))];
        Dictionary<int, double>? after = study is null ? null : StudyRun.Measure(study);
        Dictionary<int, double>? studyFrameMs = before?.Keys.Intersect(after!.Keys)
            .ToDictionary(way => way, way => Math.Round((before[way] + after![way]) / 2, 2));

        process.Refresh();
        long peakMemoryMb = process.PeakWorkingSet64 >> 20;
        List<BenchBudget> budgets = BenchBudget.Of(
            runs, studyFrameMs?.GetValueOrDefault(StudyRun.KeptStillShadows), peakMemoryMb);
        foreach (BenchBudget budget in budgets)
            Console.WriteLine(budget);
        return Verdict.Print(log.Problems.Concat(budgets.Where(budget => !budget.Pass).Select(budget => $"Over budget: {budget}")).ToList(), new
        {
            logicMsP99 = runs.Max(run => run.Frames.LogicP99),
            allocBytesPerFrame = runs.Max(run => run.Frames.BytesPerFrame),
            frameMsMedian = runs.Max(run => run.Frames.FrameMedian),
            frameMsP99 = runs.Max(run => run.Frames.FrameP99),
            frameCpuMs = runs.Max(run => run.Frames.ProcessorPerFrame),
            triangles = runs.Max(run => run.Frames.Triangles),
            drawCalls = runs.Max(run => run.Frames.DrawCalls),
            startMs,
            fieldLoadMs = runs.Max(run => run.LoadMs),
            peakMemoryMb,
            studyFrameMs = studyFrameMs?.ToDictionary(way => $"shadowRedraw{way.Key}", way => way.Value),
            loadAverage = LoadAverage(),
            budgets = budgets.ToDictionary(
                budget => budget.Name, budget => new { value = budget.Value, limit = budget.Limit, pass = budget.Pass }),
        });
    }

    /// <summary>The machine's load over the last minute, which says how far its frame times can be trusted.</summary>
    private static double? LoadAverage() =>
        File.Exists(LoadFile) && double.TryParse(File.ReadAllText(LoadFile).Split(' ')[0],
            System.Globalization.CultureInfo.InvariantCulture, out double load) ? load : null;

    /// <summary>
    /// When the program was started: the launcher's mark, where it left one, since the process that it hands over to
    /// began before its checks and any build that they asked for.
    /// </summary>
    private static DateTime LaunchedAt(Process process) =>
        long.TryParse(Environment.GetEnvironmentVariable(LaunchMark), out long milliseconds)
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).LocalDateTime
            : process.StartTime;

    /// <summary>
    /// The busiest level of each kind on every field whose name has the filter in it, by field; or the one level
    /// asked for, if it is on such a field.
    /// </summary>
    public static List<(string Name, int Level)> Battles(string filter, int? only = null) =>
    [
        .. DataManager.Tables.Level
            .Where(level => only is null || level.ID == only)
            .GroupBy(level => (Field: StaticObjectManager.ShapeOfField(level.ID)!.ResourceName, Kind: KindOf(level)))
            .Where(group => group.Key.Field.Contains(filter, StringComparison.OrdinalIgnoreCase))
            .OrderBy(group => group.Key.Field, StringComparer.Ordinal)
            .Select(group => ($"{group.Key.Field} {group.Key.Kind}", group.MaxBy(CountTargets)!.ID)),
    ];

    private static string KindOf(nimbrel.LevelDefine level) =>
        CsGameView.IsCombatLevel(level) ? "combat" : level.birdCount > 0 ? "birds" : "ground";

    private static int CountTargets(nimbrel.LevelDefine level) =>
        level.assignBeast.Count + level.beastCount + level.birdCount + level.fakeTargetList.Count
        + (CsGameView.IsCombatLevel(level) ? RoundTarget.GetRoundTargetDict(level.roundTargetIds).Count : 0);
}
