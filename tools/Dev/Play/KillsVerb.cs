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

    /// <summary>A bot starts its game in about this time, and the kill falls at most this much after that.</summary>
    private const double LongestLife = 40;

    private const double FinishingTime = 600;

    public static int Run(int kills, GameOptions options)
    {
        var random = new Random(options.Seed);
        using var folders = new TempFolder();
        var states = new Dictionary<string, Progress>();
        List<string> problems = [];
        int killed = 0;
        for (int round = 0; round < kills; round++)
        {
            (string mode, string[] arguments) = Bots[round % Bots.Length];
            string data = Path.Combine(folders.Path, mode);
            if (Play(arguments, data, options, TimeSpan.FromSeconds(random.NextDouble() * LongestLife)) is null)
                killed++;
            Check(mode, data, options, states, problems, $"after kill {round + 1}");
        }

        foreach ((string mode, string[] arguments) in Bots)
        {
            string data = Path.Combine(folders.Path, mode);
            if (Play(arguments, data, options, TimeSpan.FromSeconds(FinishingTime)) is not 0)
                problems.Add($"The {mode} bot could not go on to the end of its run.");
            Check(mode, data, options, states, problems, "at the end");
        }

        return Verdict.Print(problems, new
        {
            kills = killed,
            rounds = kills,
            progress = states.ToDictionary(entry => entry.Key, entry => entry.Value.ToString()),
        });
    }

    /// <summary>What a kill must never take back.</summary>
    private sealed record Progress(int Level, int Medals, int Gold, int DungeonCells, int RankingSteps, int CombatStage)
    {
        public bool IsBehind(Progress earlier) => Level < earlier.Level || Medals < earlier.Medals
            || DungeonCells < earlier.DungeonCells || RankingSteps < earlier.RankingSteps
            || CombatStage < earlier.CombatStage;
    }

    /// <summary>Runs the tools' process until it ends or the time is up, when it is killed. Gives its exit code.</summary>
    private static int? Play(string[] arguments, string data, GameOptions options, TimeSpan life)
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
        _ = bot.StandardOutput.ReadToEndAsync();
        _ = bot.StandardError.ReadToEndAsync();
        if (bot.WaitForExit(life))
            return bot.ExitCode;
        bot.Kill(entireProcessTree: true);
        bot.WaitForExit();
        return null;
    }

    /// <summary>Starts the game on the folder as a player would, and holds it to the progress seen before.</summary>
    private static void Check(
        string mode, string data, GameOptions options, Dictionary<string, Progress> states, List<string> problems,
        string when)
    {
        if (!Directory.Exists(data))
            return;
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
        if (states.TryGetValue(mode, out Progress? earlier) && now.IsBehind(earlier))
            problems.Add($"{mode} {when}: the progress went back from {earlier} to {now}.");
        states[mode] = now;
    }
}
