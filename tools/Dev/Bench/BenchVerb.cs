using System.Diagnostics;
using System.Text.Json;
using Harrowmere.App;
using Harrowmere.Content;
using Harrowmere.Desktop;

namespace Harrowmere.Dev;

/// <summary>
/// The "bench" verb: draws the busiest level of each kind (a bird shoot, targets and creatures on the ground, or a combat
/// stage) on every field while aiming, then a ranking step and a dungeon cell entered by their own
/// ways, and reports the worst figures of each mode and where they were.
/// </summary>
public static class BenchVerb
{
    private const int Width = 540;
    private const int Height = 960;
    private const string LaunchMark = "HARROWMERE_LAUNCHED_AT_MS";
    private const string LoadFile = "/proc/loadavg";

    /// <param name="level">A level to measure alone in place of the busiest of each kind.</param>
    /// <param name="modesOnly">
    /// Whether to measure only the modes' own battles, from a profile that reaches them. The other battles are measured
    /// from a new player, as the campaign's levels are bound to no profile, and the modes then in a process of their
    /// own, since the game keeps its player in statics.
    /// </param>
    public static int Run(string filter, string? study, GameOptions options, int? level = null, bool modesOnly = false)
    {
        // The battles load as the window loads them.
        LoadThreads.Limit();
        if (modesOnly)
        {
            options = BenchModes.Reaching(options);
            if (WriteProfileApart(options) is { } failed)
                return Verdict.Print([failed], new { });
        }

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
        List<(string Name, int Level)> battles = modesOnly ? [] : [.. Battles(filter, level)];
        // Every field is measured, unless one level was asked for: a field that no campaign level or combat stage is on
        // would be missing from the budgets without a word.
        List<string> unmeasured = level is not null || modesOnly ? [] :
            [.. Unmeasured(filter, battles).Select(scene => $"The bench measures no battle on {scene}.")];
        List<Func<HeadlessGame, OffscreenView, BenchRun>> modes = level is not null ? [] :
            [.. OwnWays.Where(way => Matches(way.Mode, filter)).Select(way => way.Measure)];
        if (battles.Count == 0 && modes.Count == 0)
            return Verdict.Print([$"No field or mode has \"{filter}\" in its name."], new { });

        // The study runs before and after the battles, and its frames are the mean of the two, so that a machine whose
        // load changes during the run weighs on both sides alike.
        Dictionary<int, double>? before = study is null ? null : StudyRun.Measure(study);
        List<BenchRun> runs = [];
        (long peakMb, string peakWhere) = (0L, "the start");
        void Keep(BenchRun run)
        {
            runs.Add(run);
            process.Refresh();
            if (process.PeakWorkingSet64 >> 20 > peakMb)
                (peakMb, peakWhere) = (process.PeakWorkingSet64 >> 20, run.Where);
        }

        foreach ((string name, int battle) in battles)
            Keep(BenchBattle.Measure(name, battle, game, view));
        List<string> problems = [.. unmeasured];
        if (modesOnly)
        {
            game.Tap(Scenes.FindFirst<SplashView>()!.btn);
            game.RunUntil(() => Scenes.Active.Name == SceneName.GameScene);
            foreach (Func<HeadlessGame, OffscreenView, BenchRun> measure in modes)
                Keep(measure(game, view));
        }
        else if (modes.Count > 0)
        {
            (List<BenchRun> apart, long apartPeakMb, string apartWhere) = MeasureModesApart(filter, options, problems);
            runs.AddRange(apart);
            if (apartPeakMb > peakMb)
                (peakMb, peakWhere) = (apartPeakMb, apartWhere);
        }

        Dictionary<int, double>? after = study is null ? null : StudyRun.Measure(study);
        Dictionary<int, double>? studyFrameMs = before?.Keys.Intersect(after!.Keys)
            .ToDictionary(way => way, way => Math.Round((before[way] + after![way]) / 2, 2));

        if (runs.Count == 0)
            return Verdict.Print([.. log.Problems, .. problems, "No battle was measured."], new { });
        process.Refresh();
        long peakMemoryMb = Math.Max(peakMb, process.PeakWorkingSet64 >> 20);
        List<BenchBudget> budgets = BenchBudget.Of(
            runs, studyFrameMs?.GetValueOrDefault(StudyRun.KeptStillShadows), peakMemoryMb, peakWhere);
        foreach (BenchBudget budget in budgets)
            Console.WriteLine(budget);
        return Verdict.Print(log.Problems.Concat(problems).Concat(budgets.Where(budget => !budget.Pass).Select(budget => $"Over budget: {budget}")).ToList(), new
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
            peakMemoryWhere = peakWhere,
            runs,
            studyFrameMs = studyFrameMs?.ToDictionary(way => $"shadowRedraw{way.Key}", way => way.Value),
            loadAverage = LoadAverage(),
            budgets = budgets.GroupBy(budget => budget.Mode).ToDictionary(
                mode => mode.Key,
                mode => mode.ToDictionary(
                    budget => budget.Name,
                    budget => new { value = budget.Value, where = budget.Where, limit = budget.Limit, pass = budget.Pass })),
        });
    }

    /// <summary>The modes whose battles are entered by their own ways from the lobby, in the order played.</summary>
    private static readonly (string Mode, Func<HeadlessGame, OffscreenView, BenchRun> Measure)[] OwnWays =
        [(BenchRun.Ranking, BenchModes.Ranking), (BenchRun.Dungeon, BenchModes.Dungeon)];

    /// <summary>
    /// Runs the modes' battles in a bench of their own, on a profile of their own, and reads its runs and its peak
    /// memory from its last line. Its lines of each battle and its problems are passed on as they come; its budgets are
    /// weighed again here, beside the rest.
    /// </summary>
    private static (List<BenchRun> Runs, long PeakMb, string PeakWhere) MeasureModesApart(
        string filter, GameOptions options, List<string> problems)
    {
        using var data = new TempFolder();
        using Process bench = StartSelf(
            ["bench", filter, "--modes", "--data", data.Path, "--seed", $"{options.Seed}"], redirect: true);
        string? last = null;
        for (string? line; (line = bench.StandardOutput.ReadLine()) is not null; last = line)
        {
            if (last is not null && !IsBudgetLine(last))
                Console.WriteLine(last);
        }

        bench.WaitForExit();
        if (last is null || !last.StartsWith('{'))
        {
            problems.Add($"The bench of the modes ended with {bench.ExitCode} and no figures.");
            return ([], 0, "");
        }

        using var summary = JsonDocument.Parse(last);
        JsonElement root = summary.RootElement;
        List<BenchRun> runs = root.TryGetProperty("runs", out JsonElement measured)
            ? measured.Deserialize<List<BenchRun>>() ?? [] : [];
        if (runs.Count == 0)
            problems.Add("The bench of the modes measured no battle.");
        return (runs, root.GetProperty("peakMemoryMb").GetInt64(), root.GetProperty("peakMemoryWhere").GetString() ?? "");
    }

    /// <summary>
    /// Writes the profile that the modes are played from in a process of its own, and gives what went wrong. A game
    /// written in this process, even in a copy of its own, stayed in memory under the measured battles: the runtime
    /// let go of the copy's code and objects only at some later time, if at all.
    /// </summary>
    private static string? WriteProfileApart(GameOptions options)
    {
        List<string> arguments =
        [
            "profile", options.DataFolder, "--level", $"{BenchModes.ProfileLevel}", "--data", options.DataFolder,
            "--seed", $"{options.Seed}", "--language", options.Language, "--ads", $"{options.Ads}".ToLowerInvariant(),
        ];
        if (options.SwitchesOn.Length > 0)
            arguments.AddRange(["--on", string.Join(',', options.SwitchesOn)]);
        if (options.SwitchesOff.Length > 0)
            arguments.AddRange(["--off", string.Join(',', options.SwitchesOff)]);
        using Process profile = StartSelf(arguments, redirect: true);
        string output = profile.StandardOutput.ReadToEnd();
        profile.WaitForExit();
        return profile.ExitCode == 0 ? null : $"The profile of the modes ended with {profile.ExitCode}: {output.Trim()}";
    }

    /// <summary>Starts this program again with other arguments.</summary>
    private static Process StartSelf(List<string> arguments, bool redirect)
    {
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = redirect };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            arguments.Insert(0, typeof(BenchVerb).Assembly.Location);
        arguments.ForEach(start.ArgumentList.Add);
        return Process.Start(start)!;
    }

    private static bool IsBudgetLine(string line) =>
        line.StartsWith("Over budget: ", StringComparison.Ordinal) || line.Contains(" against at most ", StringComparison.Ordinal);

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
    /// Whether a name has the filter in it, or one of its parts between commas: "Icemap,Jungle" runs the fields of both
    /// in one process, as a whole run does, without the fields between them.
    /// </summary>
    private static bool Matches(string name, string filter) =>
        filter.Split(',').Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// The busiest level of each kind on every field whose name has the filter in it, by field; or the one level
    /// asked for, if it is on such a field.
    /// </summary>
    public static List<(string Name, int Level)> Battles(string filter, int? only = null) =>
    [
        .. DataManager.Tables.Level
            .Where(level => only is null || level.ID == only)
            .GroupBy(level => (Field: StaticObjectManager.ShapeOfField(level.ID)!.ResourceName, Kind: KindOf(level)))
            .Where(group => Matches(group.Key.Field, filter))
            .OrderBy(group => group.Key.Field, StringComparer.Ordinal)
            .Select(group => ($"{group.Key.Field} {group.Key.Kind}", group.MaxBy(CountTargets)!.ID)),
    ];

    /// <summary>
    /// What a level asks of the frame: a combat stage, a flock, creatures that walk with their bones, or still targets
    /// on the ground.
    /// </summary>
    private static string KindOf(nimbrel.LevelDefine level) =>
        CsGameView.IsCombatLevel(level) ? "combat"
        : level.birdCount > 0 ? "birds"
        : level.beastCount > 0 || level.assignBeast.Any(IsCreature) ? "creatures"
        : "ground";

    /// <summary>Whether a target walks on bones, as the animals and the dinosaurs do.</summary>
    private static bool IsCreature(int target) => DataManager.Tables.GetTargetDataByID(target)?.boneProfileID > 0;

    private static int CountTargets(nimbrel.LevelDefine level) =>
        level.assignBeast.Count + level.beastCount + level.birdCount + level.fakeTargetList.Count
        + (CsGameView.IsCombatLevel(level) ? RoundTarget.GetRoundTargetDict(level.roundTargetIds).Count : 0);

    /// <summary>The declared fields whose names have the filter in them and that no battle of the bench is on.</summary>
    public static IEnumerable<string> Unmeasured(string filter, IEnumerable<(string Name, int Level)> battles)
    {
        HashSet<string> measured = [.. battles.Select(battle => StaticObjectManager.ShapeOfField(battle.Level)!.ResourceName)];
        return FieldDeclaration.All.Select(field => field.Scene)
            .Where(scene => Matches(scene, filter) && !measured.Contains(scene));
    }
}
