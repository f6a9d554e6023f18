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

    public static int Run(string filter, GameOptions options)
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
        (double LoadMs, FrameFigures Frames)[] runs =
            [.. Battles(filter).Select(battle => BenchBattle.Measure(battle.Name, battle.Level, game, view))];
        if (runs.Length == 0)
            return Verdict.Print([$"No field has \"{filter}\" in its name."], new { });

        process.Refresh();
        return Verdict.Print(log.Problems, new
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
            peakMemoryMb = process.PeakWorkingSet64 >> 20,
        });
    }

    /// <summary>
    /// When the program was started: the launcher's mark, where it left one, since the process that it hands over to
    /// began before its checks and any build that they asked for.
    /// </summary>
    private static DateTime LaunchedAt(Process process) =>
        long.TryParse(Environment.GetEnvironmentVariable(LaunchMark), out long milliseconds)
            ? DateTimeOffset.FromUnixTimeMilliseconds(milliseconds).LocalDateTime
            : process.StartTime;

    /// <summary>The busiest level of each kind on every field whose name has the filter in it, by field.</summary>
    public static List<(string Name, int Level)> Battles(string filter) =>
    [
        .. DataManager.Tables.Level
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
