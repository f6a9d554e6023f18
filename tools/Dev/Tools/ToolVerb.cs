/*
 * Looks a tool up by its name in one table and runs it, giving back an exit code. Run passes the
 * options and arguments to the chosen entry; the entries that need an argument check it before any
 * window opens, then give WindowedGame.Run a callback that sets the tool up on the host. A new
 * tool needs only a row in the table, since the listing and the complaint about an unknown name
 * are both built from it.
 */
using Harrowmere.App;

namespace Harrowmere.Dev;

/// <summary>
/// The developer's tools that run in the window, each by its name: <c>./run.sh --tool NAME</c>, and with no name the
/// list of them.
/// </summary>
public static class ToolVerb
{
    private sealed record WindowTool(string Name, string Does, Func<GameOptions, ToolArguments, int> Run);

    /// <summary>
    /// An entry takes from the arguments what it needs and ignores the rest without complaint. The
    /// journal's pace may be left out, which counts as 1; a pace of 0 or 1.5 is refused before the
    /// output file is touched.
    /// </summary>
    private static readonly WindowTool[] All =
    [
        new("camera", "Flies a level's stand (--level N) and saves it into the level's sources",
            (options, given) => given.Level is { } level
                ? WindowedGame.Run(options, host => Begin(host, level))
                : Refuse("The camera tool needs the level to edit: --tool camera --level N")),
        new(DungeonMapEditorTool.Name, DungeonMapEditorTool.Description, (options, _) => DungeonMapEditorTool.Run(options)),
        new("demo", "Runs a demonstration script by its name (--demo NAME), or lists them",
            (options, given) => RunDemo(given.Demo, options)),
        new("effects", "Measures every effect in turn, ten copies played for five seconds before the camera, and writes " +
            "the reports into the data folder's document folder",
            (options, _) => WindowedGame.Run(options, host => DemoStage.Start(host, TestScenes.Effects()))),
        new("enemy", "Walks the gunman round its four test points, up, over the gap and down",
            (options, _) => WindowedGame.Run(options, host => DemoStage.Start(host, TestScenes.Enemy()))),
        new("journal", "Plays the game and writes down its battles' presses, releases and shots (--out FILE); " +
            "a --pace from 0.01 to 1 slows the battles while the player can shoot",
            (options, given) => given.Out is null || given.Pace is not (null or (>= 0.01 and <= 1))
                ? Refuse("The journal tool needs the file to write and takes a pace from 0.01 to 1: --tool journal --out FILE [--pace N]")
                : Journal(options, given.Out, given.Pace ?? 1)),
        new("ragdoll", "Lets two joined blocks fall as a ragdoll from its buttons, and puts them back",
            (options, _) => WindowedGame.Run(options, host => DemoStage.Start(host, TestScenes.Ragdoll()))),
        new("version", "Plays the game with the A/B group's overlay: three quick touches or V show it",
            (options, _) => WindowedGame.Run(options, ShowGroup)),
    ];

    public static int Run(string? name, ToolArguments given, GameOptions options, TextWriter output)
    {
        if (name is null)
        {
            foreach (WindowTool tool in All)
                output.WriteLine($"{tool.Name,-10} {tool.Does}");
            return 0;
        }

        // Names are compared exactly, case included, and the first match wins, so two rows must
        // not share a name. The tool gets a copy of the options with IsLive set; the caller's own
        // stay as they were.
        return All.FirstOrDefault(tool => tool.Name == name) is { } chosen
            ? chosen.Run(options with { IsLive = true }, given)
            : Refuse($"There is no tool \"{name}\". There are: {string.Join(", ", All.Select(tool => tool.Name))}.");
    }

    private static void Begin(GameHost host, int level)
    {
        // The sheets are put in place before the tool starts, so that it finds the level's sources
        // from its first step.
        nimbrel.ConfigEditor.Sheets = new CampaignSheets(CheckVerb.FindSources());
        CameraTool.Start(host, level);
    }

    /// <summary>
    /// Without a name this only lists the demonstrations and returns 0, and no window opens.
    /// </summary>
    private static int RunDemo(string? name, GameOptions options)
    {
        if (name is null)
        {
            foreach (DemoScript listed in Demos.All)
                Console.WriteLine($"{listed.Name,-16} {listed.Does}");
            return 0;
        }

        return Demos.All.FirstOrDefault(demo => demo.Name == name) is { } chosen
            ? WindowedGame.Run(options, host => DemoStage.Start(host, chosen))
            : Refuse($"There is no demonstration \"{name}\". There are: {string.Join(", ", Demos.All.Select(demo => demo.Name))}.");
    }

    /// <summary>
    /// The whole game with its battles written down, and slowed while the player can act in one: while the weapon can
    /// be raised or is up.
    /// </summary>
    private static int Journal(GameOptions options, string file, double pace)
    {
        // An existing file of this name is overwritten. With AutoFlush each write goes out at
        // once, so a game that ends abruptly still leaves the journal up to that point. The writer
        // stays open until WindowedGame.Run returns.
        using var output = new StreamWriter(file) { AutoFlush = true };
        // The last argument is a function that gives the speed, so it can change during play: with
        // a pace of 0.25 it gives 0.25 while a battle is found and the weapon is ready or aiming,
        // and 1 at other times, menus included.
        return WindowedGame.Run(
            options,
            host =>
            {
                host.Start();
                ShotJournal.Keep(output);
            },
            () => Scenes.FindFirst<ShootView>() is { } battle
                && (Marksman.IsReady || battle.shooter.Status == Shooter.Shoot_Status.Aiming)
                    ? pace
                    : 1);
    }

    /// <summary>
    /// The overlay is made once, after the host has started, and is kept across scenes so that a
    /// change of scene does not take it away.
    /// </summary>
    private static void ShowGroup(GameHost host)
    {
        host.Start();
        var overlay = new SceneObject("VersionOverlay");
        overlay.Add<ShowABTestCtrl>();
        overlay.KeepAcrossScenes();
    }

    /// <summary>
    /// Returns the code for bad usage, so that a refusal can stand as one branch of a conditional
    /// expression.
    /// </summary>
    private static int Refuse(string complaint)
    {
        Console.Error.WriteLine(complaint);
        return CommandLine.BadUsage;
    }
}

/// <summary>What the window tools are told besides their name.</summary>
public sealed record ToolArguments(int? Level, string? Demo, string? Out = null, double? Pace = null);
