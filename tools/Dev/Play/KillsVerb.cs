using System.Diagnostics;
using Harrowmere.App;

namespace Harrowmere.Dev;

/// <summary>
/// The "kills" verb: lets the bots of the four modes play, each on a data folder of its own, and ends each bot's process
/// as a power cut or a kill -9 would: at a random moment, or right after one of the game's file writes, chosen at
/// random. Then it starts the game on the folder: every file must read, no progress may go back, and the progress and
/// gold must be those of the bot's ledger before the kill, or those that the change in flight would have written. A run
/// of the same bot from the same folder, which repeats the killed one, tells what that change was. The bot goes on from
/// there in the next round, and a last round lets every bot finish its run.
/// </summary>
public static class KillsVerb
{
    /// <summary>The bots, by mode, each with its arguments to the tools.</summary>
    private static readonly (string Mode, string[] Arguments)[] Bots =
    [
        ("campaign", ["play", "--levels", "1-8"]),
        ("dungeon", ["play", "--dungeon", "--cells", "4"]),
        ("ranking", ["play", "--ranking", "--levels", "1-4"]),
        ("combat", ["play", "--combat", "1-3"]),
    ];

    /// <summary>The kill falls at most this long after a bot's process starts, which is within its run.</summary>
    private const double LongestLife = 12;

    /// <summary>
    /// A kill after a write falls on one of this many first writes of the process at most; fewer after a process that
    /// ended before its write came.
    /// </summary>
    private const int MostWrites = 60;

    /// <summary>A kill in a won level's payout falls on one of this many first writes that the payout makes.</summary>
    private const int MostPayoutWrites = 4;

    /// <summary>A run that repeats a killed one reaches the change in flight well within this.</summary>
    private const double RepeatTime = 120;

    private const double FinishingTime = 600;

    /// <summary>Rounds in which the process ended before its kill do not count; this many of them at most.</summary>
    private const int MostMissedKills = 100;

    private enum End
    {
        Finished,
        KilledAtRandom,
        KilledAfterWrite,
        KilledInPayout,
    }

    /// <summary>The modes take their turns at once, each on its own folder; within a mode the rounds follow in turn.</summary>
    public static int Run(int kills, GameOptions options)
    {
        using var folders = new TempFolder();
        var outcomes = new Outcome[Bots.Length];
        Parallel.For(0, Bots.Length, bot =>
        {
            int share = kills / Bots.Length + (bot < kills % Bots.Length ? 1 : 0);
            outcomes[bot] = Kill(Bots[bot], share, Path.Combine(folders.Path, Bots[bot].Mode), options, bot);
        });

        return Verdict.Print([.. outcomes.SelectMany(outcome => outcome.Problems)], new
        {
            kills = outcomes.Sum(outcome => outcome.AtRandom + outcome.AfterWrite + outcome.InPayout),
            atRandom = outcomes.Sum(outcome => outcome.AtRandom),
            afterWrite = outcomes.Sum(outcome => outcome.AfterWrite),
            inPayout = outcomes.Sum(outcome => outcome.InPayout),
            changesInFlight = outcomes.Sum(outcome => outcome.InFlight),
            rounds = outcomes.Sum(outcome => outcome.Rounds),
            progress = Bots.Select((bot, at) => $"{bot.Mode}: {outcomes[at].Last}"),
        });
    }

    private sealed class Outcome
    {
        public List<string> Problems { get; } = [];
        public int AtRandom { get; set; }
        public int AfterWrite { get; set; }

        /// <summary>Kills after a write that a won level's result made before it had paid all that it owes.</summary>
        public int InPayout { get; set; }

        /// <summary>Kills that left the files holding a change which the ledger had not yet written down.</summary>
        public int InFlight { get; set; }

        public int Rounds { get; set; }
        public Standing? Last { get; set; }
    }

    private static Outcome Kill((string Mode, string[] Arguments) bot, int share, string data, GameOptions options, int salt)
    {
        var random = new Random(options.Seed + salt);
        var outcome = new Outcome();
        int writes = MostWrites;
        while (outcome.AtRandom + outcome.AfterWrite + outcome.InPayout < share && outcome.Rounds - share < MostMissedKills)
        {
            outcome.Rounds++;
            string when = $"after round {outcome.Rounds}";
            using var before = new TempFolder();
            string start = Path.Combine(before.Path, "data");
            if (Directory.Exists(data))
                TempFolder.Copy(data, start);

            // The campaign's bot also has its games killed inside the payouts of the levels that it wins.
            int kind = random.Next(bot.Mode == "campaign" ? 3 : 2);
            bool isAtWrite = kind == 1, isInPayout = kind == 2;
            string ledger = Path.Combine(before.Path, "ledger.txt");
            Dictionary<string, string> environment = new() { [ProgressLedger.PathVariable] = ledger };
            if (isAtWrite)
                environment[ProgressLedger.WriteVariable] = $"{random.Next(1, writes + 1)}";
            if (isInPayout)
                environment[ProgressLedger.PayoutWriteVariable] = $"{random.Next(1, MostPayoutWrites + 1)}";
            // A kill after a write waits for its write, and comes to nothing where the process ends first.
            var life = TimeSpan.FromSeconds(
                isAtWrite || isInPayout ? RepeatTime : 1 + random.NextDouble() * LongestLife);
            End end = Play(bot.Arguments, data, options, life, environment, out string said);
            if (said.Length > 0)
                outcome.Problems.Add($"The {bot.Mode} bot could not go on {when}: {said}");
            if (end == End.KilledAtRandom)
                outcome.AtRandom++;
            else if (end == End.KilledAfterWrite)
                outcome.AfterWrite++;
            else if (end == End.KilledInPayout)
                outcome.InPayout++;

            // A bot that has finished its run writes little more than its start does.
            if (isAtWrite)
                writes = end == End.KilledAfterWrite ? Math.Min(MostWrites, writes + (writes / 2) + 1) : (writes + 1) / 2;

            Standing? now = Check(bot.Mode, data, options, outcome.Problems, when);
            if (now is not null && end != End.Finished)
                HoldToLedger(bot, now, ProgressLedger.Read(ledger), start, options, outcome, $"{bot.Mode} {when}");
            Advance(bot.Mode, outcome, now, when);
        }

        if (bot.Mode == "campaign" && share >= MostPayoutWrites && outcome.InPayout == 0)
            outcome.Problems.Add("No kill of the campaign's bot fell in the payout of a level that it won.");

        End last = Play(bot.Arguments, data, options, TimeSpan.FromSeconds(FinishingTime), [], out string told);
        if (last != End.Finished || told.Length > 0)
            outcome.Problems.Add($"The {bot.Mode} bot could not go on to the end of its run: {told}");
        Advance(bot.Mode, outcome, Check(bot.Mode, data, options, outcome.Problems, "at the end"), "at the end");
        return outcome;
    }

    private static void Advance(string mode, Outcome outcome, Standing? now, string when)
    {
        if (now is not null && outcome.Last is { } earlier && now.IsBehind(earlier))
            outcome.Problems.Add($"{mode} {when}: the progress went back from {earlier} to {now}.");
        outcome.Last = now ?? outcome.Last;
    }

    /// <summary>
    /// The files after the kill must hold what the ledger last wrote down, or else what the change in flight made of it,
    /// which a run of the bot from the folder as it was before the round shows, being the same run up to the kill.
    /// </summary>
    private static void HoldToLedger(
        (string Mode, string[] Arguments) bot, Standing now, List<Standing> lines, string start, GameOptions options,
        Outcome outcome, string what)
    {
        Standing? written = lines.Count > 0 ? lines[^1] : outcome.Last;
        if (now == written)
            return;

        string ledger = start + ".repeated.txt";
        Dictionary<string, string> environment = new()
        {
            [ProgressLedger.PathVariable] = ledger,
            [ProgressLedger.LinesVariable] = $"{lines.Count + 1}",
        };
        Play(bot.Arguments, start, options, TimeSpan.FromSeconds(RepeatTime), environment, out _);
        List<Standing> repeated = ProgressLedger.Read(ledger);
        if (!repeated.Take(lines.Count).SequenceEqual(lines))
        {
            outcome.Problems.Add($"{what}: a second run from the same folder did not repeat the killed one.");
            return;
        }

        Standing? next = repeated.Count > lines.Count ? repeated[lines.Count] : null;
        if (now == next)
        {
            outcome.InFlight++;
            return;
        }

        int[] wealth = [written?.Wealth ?? now.Wealth, next?.Wealth ?? written?.Wealth ?? now.Wealth];
        string fault = now.Wealth > wealth.Max() ? "gold was paid twice"
            : now.Wealth < wealth.Min() ? "gold was lost"
            : "the progress and the gold do not go together";
        outcome.Problems.Add(
            $"{what}: {fault}: the files hold {now}, where the ledger held {written} before the kill and the change in "
            + $"flight made it {next?.ToString() ?? "nothing more"}.");
    }

    /// <summary>
    /// Runs the tools' process until it ends or the time is up, when it is killed. What it said is the end of its
    /// output when it failed, and empty when it succeeded.
    /// </summary>
    private static End Play(
        string[] arguments, string data, GameOptions options, TimeSpan life, Dictionary<string, string> environment,
        out string said)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet")
            start.ArgumentList.Add(typeof(KillsVerb).Assembly.Location);
        foreach (string argument in arguments.Concat(["--data", data, "--seed", $"{options.Seed}"]))
            start.ArgumentList.Add(argument);
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;

        using Process bot = Process.Start(start)!;
        Task<string> output = bot.StandardOutput.ReadToEndAsync();
        Task<string> errors = bot.StandardError.ReadToEndAsync();
        said = "";
        if (!bot.WaitForExit(life))
        {
            bot.Kill(entireProcessTree: true);
            bot.WaitForExit();
            return End.KilledAtRandom;
        }

        if (bot.ExitCode == KilledBySignal && environment.ContainsKey(ProgressLedger.WriteVariable))
            return End.KilledAfterWrite;
        if (bot.ExitCode == KilledBySignal && environment.ContainsKey(ProgressLedger.PayoutWriteVariable))
            return End.KilledInPayout;
        if (bot.ExitCode != 0)
            said = (string.Join(' ', output.Result.Split('\n').TakeLast(3)) + errors.Result).Trim();
        return End.Finished;
    }

    /// <summary>The exit code of a process that a kill -9 ended.</summary>
    private const int KilledBySignal = 128 + 9;

    /// <summary>Starts the game on the folder as a player would, and gives what it holds.</summary>
    private static Standing? Check(string mode, string data, GameOptions options, List<string> problems, string when)
    {
        if (!Directory.Exists(data))
            return null;
        List<string> lines = [], read = [];
        FreshCopy.Run(() =>
        {
            using var game = new HeadlessGame(options with { DataFolder = data });
            game.RunToLogin();
            read.Add(Standing.OfGame().ToString());
            game.Quit();
            lines.AddRange(game.Failures.Select(failure => failure.Message));
        });

        problems.AddRange(lines.Select(line => $"{mode} {when}: {line}"));
        return Standing.Parse(read[0]);
    }
}
