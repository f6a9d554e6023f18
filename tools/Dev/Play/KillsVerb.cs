using System.Diagnostics;
using Harrowmere.App;
using nimbrel;
using QVCore;

namespace Harrowmere.Dev;

/// <summary>
/// The "kills" verb: lets the bots of the four modes play, each on a data folder of its own, ends each bot's process
/// at a random moment as a power cut or a kill -9 would, and then starts the game on its folder: every file must read,
/// no progress may go back, and the bot must go on from there in the next round. A last round lets every bot finish.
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

    private const double FinishingTime = 600;

    /// <summary>The modes take their turns at once, each on its own folder; within a mode the rounds follow in turn.</summary>
    public static int Run(int kills, GameOptions options)
    {
        using var folders = new TempFolder();
        var outcomes = new (int Killed, Progress? Last, List<string> Problems)[Bots.Length];
        Parallel.For(0, Bots.Length, bot =>
        {
            int rounds = kills / Bots.Length + (bot < kills % Bots.Length ? 1 : 0);
            outcomes[bot] = Kill(Bots[bot], rounds, Path.Combine(folders.Path, Bots[bot].Mode), options, bot);
        });

        return Verdict.Print([.. outcomes.SelectMany(outcome => outcome.Problems)], new
        {
            kills = outcomes.Sum(outcome => outcome.Killed),
            rounds = kills,
            progress = Bots.Select((bot, at) => $"{bot.Mode}: {outcomes[at].Last}"),
        });
    }

    private static (int, Progress?, List<string>) Kill(
        (string Mode, string[] Arguments) bot, int rounds, string data, GameOptions options, int salt)
    {
        var random = new Random(options.Seed + salt);
        List<string> problems = [];
        Progress? last = null;
        int killed = 0;
        for (int round = 0; round < rounds; round++)
        {
            if (Play(bot.Arguments, data, options, TimeSpan.FromSeconds(1 + random.NextDouble() * LongestLife)) is null)
                killed++;
            last = Check(bot.Mode, data, options, last, problems, $"after round {round + 1}");
        }

        var said = new StringWriter();
        if (Play(bot.Arguments, data, options, TimeSpan.FromSeconds(FinishingTime), said) is not 0)
            problems.Add($"The {bot.Mode} bot could not go on to the end of its run: {said.ToString().Trim()}");
        last = Check(bot.Mode, data, options, last, problems, "at the end");
        return (killed, last, problems);
    }

    /// <summary>What a kill must never take back.</summary>
    private sealed record Progress(int Level, int Medals, int Gold, int DungeonCells, int RankingSteps, int CombatStage)
    {
        public bool IsBehind(Progress earlier) => Level < earlier.Level || Medals < earlier.Medals
            || DungeonCells < earlier.DungeonCells || RankingSteps < earlier.RankingSteps
            || CombatStage < earlier.CombatStage;
    }

    /// <summary>Runs the tools' process until it ends or the time is up, when it is killed. Gives its exit code.</summary>
    private static int? Play(
        string[] arguments, string data, GameOptions options, TimeSpan life, TextWriter? said = null)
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

        using Process bot = Process.Start(start)!;
        Task<string> output = bot.StandardOutput.ReadToEndAsync();
        Task<string> errors = bot.StandardError.ReadToEndAsync();
        if (bot.WaitForExit(life))
        {
            said?.Write(string.Join(' ', output.Result.Split('\n').TakeLast(3)) + errors.Result);
            return bot.ExitCode;
        }

        bot.Kill(entireProcessTree: true);
        bot.WaitForExit();
        return null;
    }

    /// <summary>Starts the game on the folder as a player would, and holds it to the progress seen before.</summary>
    private static Progress? Check(
        string mode, string data, GameOptions options, Progress? earlier, List<string> problems, string when)
    {
        if (!Directory.Exists(data))
            return earlier;
        List<string> lines = [];
        int[] read = new int[6];
        FreshCopy.Run(() =>
        {
            using var game = new HeadlessGame(options with { DataFolder = data });
            game.RunToLogin();
            Player player = Player.instance;
            (read[0], read[1], read[2]) = (Core.Proxy.maxlevel, Core.Proxy.GetLevelMedal().Count, player.dollars);
            (read[3], read[4], read[5]) =
                (player.GetDungonPassedCells().Count, player.RankingLv, Core.Proxy.maxLevelPractice);
            game.Quit();
            lines.AddRange(game.Failures.Select(failure => failure.Message));
        });

        problems.AddRange(lines.Select(line => $"{mode} {when}: {line}"));
        var now = new Progress(read[0], read[1], read[2], read[3], read[4], read[5]);
        if (earlier is not null && now.IsBehind(earlier))
            problems.Add($"{mode} {when}: the progress went back from {earlier} to {now}.");
        return now;
    }
}
