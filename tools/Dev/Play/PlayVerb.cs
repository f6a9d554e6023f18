using System.Text.Json;
using Harrowmere.App;
using QV.Data;

namespace Harrowmere.Dev;

/// <summary>The "play" verb: a bot plays a run of levels from the splash screen on.</summary>
public static class PlayVerb
{
    private const int MostAttempts = 3;

    /// <summary>A person tries a level again a few more times than the bot that shows a level can be won.</summary>
    private const int MostHumanAttempts = 5;
    private const double Megabyte = 1 << 20;

    /// <param name="levels">Runs of levels, such as "1-3" or "1-13,20-21", or the campaign's sample.</param>
    /// <param name="isHuman">Whether it has a reaction time and an unsteady hand.</param>
    /// <param name="shards">How many runs at least, and how many are played at once.</param>
    /// <param name="shots">Where pictures of the play go, if anywhere.</param>
    /// <param name="sound">Where a recording of the sound goes, if anywhere.</param>
    /// <param name="record">Where the levels' outcomes are written, if anywhere.</param>
    /// <param name="expect">A run recorded earlier, whose outcomes this one must repeat, if any.</param>
    /// <param name="journal">Where the battles' presses, releases and shots are written down, if anywhere.</param>
    /// <param name="options">The run's options.</param>
    public static int Run(
        string levels,
        bool isHuman,
        int shards,
        string? shots,
        string? sound,
        string? record,
        string? expect,
        string? journal,
        GameOptions options)
    {
        if (LevelRun.Parse(levels, CampaignSample.FromSources) is not { Count: > 0 } asked || shards < 1)
        {
            string example = $"such as 1-3 or 1-13,20-21, or {LevelRun.SampleWord}";
            return Verdict.Print([$"\"{levels}\" is not a run of levels, {example}."], new { });
        }

        IReadOnlyList<LevelRun> runs = LevelRun.Split(asked, shards);
        if (runs.Count > 1 && (sound is not null || journal is not null))
            return Verdict.Print(["A recording of the sound or a journal takes a single run of levels."], new { });

        (List<string> problems, PlaySummary summary) = runs is [LevelRun only]
            ? PlayRun(only, isHuman, shots, sound, journal, options)
            : ShardedPlay.Run(runs, shards, ArgumentsOf(isHuman, shots, options));
        if (record is not null)
            RecordedRun.Write(record, summary.Outcomes);
        if (expect is not null)
            problems.AddRange(RecordedRun.Differences(expect, [.. summary.Outcomes]));
        return Verdict.Print(problems, summary.ToJson());
    }

    /// <summary>The steps of a whole ranking run.</summary>
    public const string WholeRankingRun = "1-20";

    /// <summary>
    /// Plays steps of a ranking run, one after the other in one game, from a profile that has won level 30.
    /// </summary>
    public static int RunRanking(string steps, bool isLosing, GameOptions options)
    {
        if (LevelRun.Parse(steps, () => []) is not [var run] || run.Last > RankingManager.RunLevels)
            return Verdict.Print([$"\"{steps}\" is not a run of steps from 1 to 20, such as 1-20 or 1."], new { });

        options = RankingRun.Reaching(options);
        IReadOnlyList<string> profiled = ProfileVerb.WriteIfEmpty(RankingRun.UnlockLevel, options);
        if (profiled.Count > 0)
            return Verdict.Print(profiled, new { });

        using var log = new ProblemLog();
        using var game = new HeadlessGame(options);
        var bot = new Campaigner(game, new Marksman(game, null));
        List<object> results = [];
        int lost = 0;
        try
        {
            var ranking = new RankingRun(game, bot) { LosesFirst = isLosing };
            results = ranking.Play(run.Levels, log);
            lost = ranking.Lost;
            if (isLosing && lost == 0)
                log.Add("No ranking step was lost, though the first battle was to be.");
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            log.Add(error.Message);
        }

        return Verdict.Print([.. log.Problems], new
        {
            steps = results,
            lost,
            won = nimbrel.Player.instance.RankingLv,
            place = nimbrel.Player.instance.RankingOrder,
        });
    }

    /// <summary>What a run played by a process of its own is told besides its levels.</summary>
    private static List<string> ArgumentsOf(bool isHuman, string? shots, GameOptions options)
    {
        List<string> arguments =
        [
            "--aim", isHuman ? "human" : "exact", "--seed", $"{options.Seed}",
            "--ads", options.Ads.ToString().ToLowerInvariant(), "--language", options.Language,
        ];
        if (shots is not null)
            arguments.AddRange(["--shots", Path.GetFullPath(shots)]);
        if (options.SwitchesOn.Length > 0)
            arguments.AddRange(["--on", string.Join(',', options.SwitchesOn)]);
        if (options.SwitchesOff.Length > 0)
            arguments.AddRange(["--off", string.Join(',', options.SwitchesOff)]);
        return arguments;
    }

    /// <summary>
    /// Plays one run in this process. One that begins past level 1 in an empty data folder begins from a profile that
    /// has won the levels before it, written by a game of its own, so that this one is a restart as a player's is.
    /// </summary>
    private static (List<string> Problems, PlaySummary Summary) PlayRun(
        LevelRun run, bool isHuman, string? shots, string? sound, string? journal, GameOptions options)
    {
        IReadOnlyList<string> profiled = run.First > 1 ? ProfileVerb.WriteIfEmpty(run.First - 1, options) : [];
        if (profiled.Count > 0)
            return ([.. profiled], new PlaySummary([], 0, 0, 0, 0, []));

        using OffscreenView? view = shots is null ? null : new OffscreenView(Screen.Width, Screen.Height);
        using var log = new ProblemLog();
        using var game = new HeadlessGame(options);
        using SoundRecording? recording = sound is null ? null : new SoundRecording(sound, game.World.Get<Mixer>());
        game.Recording = recording;
        using StreamWriter? written = journal is null ? null : new StreamWriter(journal);
        if (written is not null)
            ShotJournal.Keep(written);
        int taken = 0;
        var marksman = new Marksman(game, isHuman ? new Random(options.Seed) : null) { Aimed = () => Shoot("aim") };
        var bot = new Campaigner(game, marksman) { Moment = Shoot };
        List<JsonElement> results = [];
        List<int> offered = [], crowned = [];
        try
        {
            ShootPhase? opener = bot.Begin();
            foreach (int level in run.Levels)
            {
                (object result, ShootPhase medal) = PlayLevel(
                    bot, level, level == 1 ? opener : null, isHuman ? MostHumanAttempts : MostAttempts, log);
                results.Add(JsonSerializer.SerializeToElement(result));
                if (OffersCrown(level))
                    offered.Add(level);
                if (medal == ShootPhase.Crown)
                    crowned.Add(level);
            }
        }
        catch (Exception error) when (error is TimeoutException or InvalidOperationException)
        {
            Shoot("stuck");
            log.Add(error.Message);
        }

        // The exact aim shows that a crown can be won wherever one is offered.
        foreach (int level in isHuman ? [] : offered.Except(crowned))
            log.Add($"Level {level} offers a crown that was not won.");
        return ([.. log.Problems], new PlaySummary(
            results, bot.Upgrades, game.Failures.Count, crowned.Count, offered.Count, [.. offered.Except(crowned)],
            Errands: bot.Errands.Done.IsAny ? bot.Errands.Done : null));

        void Shoot(string moment) =>
            view?.Save(Path.Combine(shots!, $"{++taken:D3}-level{Global.currLevel}-{moment}.png"));
    }

    /// <summary>A level offers the crown when it counts shots and has a score for it beyond the gold one.</summary>
    private static bool OffersCrown(int level) => DataManager.Tables.GetChallengeDataByID(level) is
    {
        ConstraintType: (int)Global.Enum_ConstraintType.Count, Condition.Count: 4,
    };

    /// <summary>
    /// A new player's first attempt at level 1 has been played already, since the login leads into it.
    /// </summary>
    private static (object Result, ShootPhase Medal) PlayLevel(
        Campaigner bot, int level, ShootPhase? played, int mostAttempts, ProblemLog log)
    {
        string field = StaticObjectManager.ShapeOfField(level)?.ResourceName
            ?? throw new InvalidOperationException($"There is no level {level}.");
        float began = played is null ? Clock.RealNow : 0;
        ShootPhase medal = played ?? bot.Play(level);
        int attempts = 1;
        for (; medal == ShootPhase.Fail && attempts < mostAttempts; attempts++)
            medal = bot.Play(level);

        bool won = medal >= ShootPhase.Copper;
        if (!won)
            log.Add($"Level {level} was not won.");

        // The memory in use is what the level left held, not what the collector has yet to give back.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        double seconds = Math.Round(Clock.RealNow - began, 1);
        return (new
        {
            id = level,
            field,
            won,
            medal = medal.ToString(),
            attempts,
            seconds,
            heapMb = Math.Round(GC.GetTotalMemory(forceFullCollection: false) / Megabyte, 1),
            memoryMb = Environment.WorkingSet >> 20,
        }, medal);
    }
}
