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

    /// <param name="levels">One level, or a first and a last: "1-3".</param>
    /// <param name="isHuman">Whether it has a reaction time and an unsteady hand.</param>
    /// <param name="shots">Where pictures of the play go, if anywhere.</param>
    /// <param name="sound">Where a recording of the sound goes, if anywhere.</param>
    /// <param name="record">Where the levels' outcomes are written, if anywhere.</param>
    /// <param name="expect">A run recorded earlier, whose outcomes this one must repeat, if any.</param>
    /// <param name="options">The run's options.</param>
    public static int Run(
        string levels,
        bool isHuman,
        string? shots,
        string? sound,
        string? record,
        string? expect,
        GameOptions options)
    {
        string[] ends = levels.Split('-');
        if (!int.TryParse(ends[0], out int first) || !int.TryParse(ends[^1], out int last) || first < 1 || last < first)
            return Verdict.Print([$"\"{levels}\" is not a run of levels, such as 1-3."], new { });

        using OffscreenView? view = shots is null ? null : new OffscreenView(Screen.Width, Screen.Height);
        using var log = new ProblemLog();
        using var game = new HeadlessGame(options);
        using SoundRecording? recording = sound is null ? null : new SoundRecording(sound, game.World.Get<Mixer>());
        game.Recording = recording;
        int taken = 0;
        var marksman = new Marksman(game, isHuman ? new Random(options.Seed) : null) { Aimed = () => Shoot("aim") };
        var bot = new Campaigner(game, marksman) { Moment = Shoot };
        List<object> results = [];
        List<LevelOutcome> outcomes = [];
        List<int> offered = [], crowned = [];
        try
        {
            ShootPhase? opener = bot.Begin();
            for (int level = first; level <= last; level++)
            {
                (object result, LevelOutcome outcome, ShootPhase medal) =
                    PlayLevel(bot, level, level == 1 ? opener : null, isHuman ? MostHumanAttempts : MostAttempts, log);
                results.Add(result);
                outcomes.Add(outcome);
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
        if (record is not null)
            RecordedRun.Write(record, outcomes);
        foreach (string difference in expect is null ? [] : RecordedRun.Differences(expect, outcomes))
            log.Add(difference);
        return Verdict.Print(log.Problems, new
        {
            levels = results,
            upgrades = bot.Upgrades,
            errors = game.Failures.Count,
            crowns = crowned.Count,
            crownsOffered = offered.Count,
            crownMissed = offered.Except(crowned),
            attempts = outcomes.Sum(outcome => outcome.Attempts),
            wins = outcomes.Count(outcome => outcome.Won),
        });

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
    private static (object Result, LevelOutcome Outcome, ShootPhase Medal) PlayLevel(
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
        }, new LevelOutcome(level, won, medal.ToString(), attempts, seconds), medal);
    }
}
