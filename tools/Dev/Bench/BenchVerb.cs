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
    private const int WarmUpFrames = 60;
    private const int MeasuredFrames = 180;
    private const int LobbyFrames = 11 * Clock.FramesPerSecond;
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
        [
            .. DataManager.Tables.Level
                .GroupBy(level => (Field: StaticObjectManager.ShapeOfField(level.ID)!.ResourceName, Kind: KindOf(level)))
                .Where(group => group.Key.Field.Contains(filter, StringComparison.OrdinalIgnoreCase))
                .OrderBy(group => group.Key.Field, StringComparer.Ordinal)
                .Select(group => Measure(
                    $"{group.Key.Field} {group.Key.Kind}", group.MaxBy(CountTargets)!.ID, game, view)),
        ];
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

    private static string KindOf(nimbrel.LevelDefine level) =>
        CsGameView.IsCombatLevel(level) ? "combat" : level.birdCount > 0 ? "birds" : "ground";

    private static bool IsCombat(int level) =>
        DataManager.Tables.GetLevelByID(level) is { } row && CsGameView.IsCombatLevel(row);

    /// <summary>A combat stage is left for the lobby as its pause panel's way home does.</summary>
    private static void LeaveCombat(HeadlessGame game)
    {
        Scenes.Load(SceneName.GameScene);
        game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene && Scenes.FindFirst<BaseShootView>() is null);
    }

    private static int CountTargets(nimbrel.LevelDefine level) =>
        level.assignBeast.Count + level.beastCount + level.birdCount + level.fakeTargetList.Count
        + (CsGameView.IsCombatLevel(level) ? RoundTarget.GetRoundTargetDict(level.roundTargetIds).Count : 0);

    private static (double LoadMs, FrameFigures Frames) Measure(
        string field, int level, HeadlessGame game, OffscreenView view)
    {
        long loadMs = Load(level, game, view);

        var marksman = new Marksman(game);
        game.RunUntil(() => Marksman.IsReady);
        marksman.AimAt(() => new Vector3(0, 4, 60));
        FrameFigures.Measure(game, view, WarmUpFrames);
        FrameFigures figures = FrameFigures.Measure(game, view, MeasuredFrames);
        marksman.Release();
        if (IsCombat(level))
            LeaveCombat(game);
        else
            new Campaigner(game, marksman).Finish();

        // Back in the lobby, drawn as in a window, until the renderer has freed what only the field used, so that the
        // peak memory is that of one field and the lobby, not of every field measured so far.
        for (int frame = 0; frame < LobbyFrames; frame++)
        {
            game.RunFrames();
            view.Draw();
        }

        long heapMb = GC.GetTotalMemory(forceFullCollection: true) >> 20;
        Console.WriteLine($"{field}, level {level}: loaded in {loadMs} ms, {figures}; afterwards {heapMb} MB of objects"
            + $" and {Environment.WorkingSet >> 20} MB in use");
        return (loadMs, figures);
    }

    /// <summary>
    /// Loads a battle as a window does, at 60 frames a second of real time with a picture each time, and gives the time
    /// from the start until the battle's first picture beyond the loading screen's scripted fade. Work that the fade
    /// hides costs nothing; a stall costs its length.
    /// </summary>
    private static long Load(int level, HeadlessGame game, OffscreenView view)
    {
        var clock = Stopwatch.StartNew();
        var pacer = new FramePacer(0);
        if (IsCombat(level))
            BattleStart.Try(level, GameType.ActualCombat);
        else
            BattleStart.Try(level);
        while (Scenes.FindFirst<BaseShootView>() is null)
        {
            Thread.Sleep(TimeSpan.FromSeconds(pacer.WaitAt(clock.Elapsed.TotalSeconds)));
            game.RunFrames(pacer.TakeFrames(clock.Elapsed.TotalSeconds));
            view.Draw();
        }

        view.Draw();
        return (long)Math.Round(clock.Elapsed.TotalMilliseconds - 1000 * StaticObjectManager.LoadingScreenFadeIn);
    }
}
