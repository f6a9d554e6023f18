/*
 * Builds the command line of the developer's tools and runs the verb that the arguments name. The
 * statements declare arguments and options, attach checks to some of them, and tie each verb to
 * its action through AddVerb; no action runs until the last top-level statement parses the
 * arguments and returns the exit code. AddVerb wraps each action in the same way, with a temporary
 * data folder, the common options and one place for expected errors. An option has to be declared
 * above the verb that lists it. The folder and filter arguments are shared by several verbs, so a
 * change to either reaches them all.
 */
using System.CommandLine;
using Harrowmere.App;
using Harrowmere.Desktop;
using Harrowmere.Dev;

// Comes before any verb runs, so that the slow builds are already shared by the time something
// asks for one. It does nothing unless the process that started this one named a folder in the
// environment.
BuildsFolder.Join();
var commandLine = new CommandLine("The developer's tools. Each runs the real game and content with no window.");
var folder = new Argument<string>("DIR") { Description = "Where the files go" };
// The default makes the argument optional, and lets the verbs read it with GetRequiredValue even
// when it is left out.
var filter =
    new Argument<string>("FILTER") { Description = "A part of the names to draw", DefaultValueFactory = _ => "" };
// Has no default, so that play can tell when it is missing: a ranking run then takes
// PlayVerb.WholeRankingRun, while a plain run passes on an empty text.
var levels = new Option<string>("--levels")
{
    Description = "Such as 1-3 or 1-13,20-21, each run from a profile that has won the levels before it, or sample",
    HelpName = "A-B,..",
};
var ranking = new Option<bool>("--ranking")
{
    Description = "Plays a run of the ranking time trial instead, from level 30; --levels are its steps (1-20)",
};
var dungeon = new Option<bool>("--dungeon")
{
    Description = "Climbs a whole dungeon map instead, from a profile at level 52, with the dungeon's switches",
};
var cells = new Option<int>("--cells")
{
    Description = "With --dungeon, stops after so many cells (all)",
    HelpName = "N",
    DefaultValueFactory = _ => int.MaxValue,
};
var combat = new Option<string>("--combat")
{
    Description = "Combat stages, such as 1-20, played from the combat lobby in place of levels",
    HelpName = "A-B",
};
var lose = new Option<bool>("--lose")
{
    Description = "With --dungeon, --ranking or --combat, loses the first battle on purpose and goes on from the loss",
};
var shards = new Option<int>("--shards")
{
    Description = "Splits the levels into at least so many runs, played at once",
    HelpName = "N",
    DefaultValueFactory = _ => 1,
};
var aim = new Option<string>("--aim") { Description = "How well it aims (exact)" }
    .AcceptOnlyFromAmong("exact", "human");
var study = new Option<string>("--study")
{
    Description = "The look's study, built and run beside the battles for the frame budget",
    HelpName = "DIR",
};
var shots = new Option<string>("--shots") { Description = "Where pictures of the play go", HelpName = "DIR" };
var sound = new Option<string>("--sound") { Description = "Where a WAV of what plays goes", HelpName = "FILE" };
var record = new Option<string>("--record") { Description = "Where the levels' outcomes go", HelpName = "FILE" };
var journal = new Option<string>("--journal")
{
    Description = "Where the battles' presses, releases and shots are written down, as the journal tool does",
    HelpName = "FILE",
};
var expect = new Option<string>("--expect")
{
    Description = "A recorded run whose outcomes this one must repeat",
    HelpName = "FILE",
};
// Other options below are called --level too. They are separate objects because the verbs want
// different rules: profile requires this one, monkey reads a missing one as 0, and bench and tool
// read it as null. One verb can list only one of them.
var reached = new Option<int>("--level") { Description = "The last level won", HelpName = "N", Required = true };
var combatWon = new Option<int>("--combat-won") { Description = "The last combat stage won (none)", HelpName = "N" };
var fragments = new Option<string>("--fragments")
{
    Description = "Fragments of the mates' equipment that the profile holds, not yet seen, such as 101:10,102:4",
    HelpName = "ID:N,..",
};
var talentPoints = new Option<int>("--talent-points")
{
    Description = "The talent points that the profile holds (none)",
    HelpName = "N",
};
var minutes = new Option<float>("--minutes") { Description = "Of the game's time", HelpName = "M", Required = true };
var every = new Option<int>("--every")
{
    Description = "A row for every so many levels (10)",
    HelpName = "N",
    DefaultValueFactory = _ => 10,
};
var fromLevel = new Option<int>("--from") { Description = "The first level to write", HelpName = "N", Required = true };
var toLevel = new Option<int>("--to") { Description = "The last level to write", HelpName = "N", Required = true };
// The default is a relative path, which the levels verb resolves against the current directory, so
// it fits only a run from the folder that holds src.
var levelFolder = new Option<string>("--out")
{
    Description = "The folder of the campaign's level files",
    HelpName = "DIR",
    DefaultValueFactory = _ => "src/Content/tables/campaign",
};
// Despite its name this variable is --level; --from is fromLevel. Left out, it reads as 0, the
// same as no level won.
var from = new Option<int>("--level") { Description = "The last level that the profile has won (none)", HelpName = "N" };
// Each condition states what is wrong, not what is right. The counts here start at 1, while
// levels, stages and points may be 0, which stands for none.
Refuse(cells, count => count < 1, "--cells must be 1 or more.");
Refuse(shards, count => count < 1, "--shards must be 1 or more.");
Refuse(reached, level => level < 0, "--level must be 0 or more.");
Refuse(from, level => level < 0, "--level must be 0 or more.");
Refuse(combatWon, stage => stage < 0, "--combat-won must be 0 or more.");
Refuse(talentPoints, points => points < 0, "--talent-points must be 0 or more.");
// Put as a negation so that NaN is refused as well: NaN > 0 is false, which makes the whole
// condition true. Infinity is above 0 but fails IsFinite.
Refuse(minutes, length => !(length > 0 && float.IsFinite(length)), "--minutes must be above 0.");
Refuse(every, count => count < 1, "--every must be 1 or more.");

AddVerb(
    new Command("monkey", "Touches at random, and then checks that the game can still be played") { minutes, from },
    (parsed, options) => MonkeyVerb.Run(parsed.GetValue(minutes), parsed.GetValue(from), options));
// The first kind of play that is given wins, in the order --combat, --dungeon, --ranking, plain
// levels, so --combat 1-20 --dungeon plays the combat stages and says nothing of the dungeon. Each
// kind also takes only some of the options: --shards, --sound, --record, --expect and --journal
// reach the plain run alone, --shots goes to all but the ranking run, and --lose to all but the
// plain run. Without --aim the comparison with "human" is false, which gives the exact aim.
AddVerb(
    new Command("play", "Lets a bot play levels by touches alone")
    {
        levels, dungeon, cells, combat, aim, shards, shots, sound, record, expect, ranking, journal, lose,
    },
    (parsed, options) => parsed.GetValue(combat) is { } stages
        ? CombatPlay.Run(stages, parsed.GetValue(aim) == "human", parsed.GetValue(shots), parsed.GetValue(lose), options)
        : parsed.GetValue(dungeon)
        ? DungeonPlay.Run(parsed.GetValue(cells), parsed.GetValue(shots), parsed.GetValue(lose), options)
        : parsed.GetValue(ranking)
        ? PlayVerb.RunRanking(parsed.GetValue(levels) ?? PlayVerb.WholeRankingRun, parsed.GetValue(lose), options)
        : PlayVerb.Run(
            parsed.GetValue(levels) ?? "", parsed.GetValue(aim) == "human", parsed.GetValue(shards),
            parsed.GetValue(shots), parsed.GetValue(sound), parsed.GetValue(record), parsed.GetValue(expect),
            parsed.GetValue(journal), options));
var rounds = new Option<int>("--kills")
{
    Description = "How many times a bot's game is killed, over the four modes in turn",
    HelpName = "N",
    DefaultValueFactory = _ => 100,
};
// Zero passes here, unlike for the counts above that must be 1 or more.
Refuse(rounds, count => count < 0, "--kills must be 0 or more.");
AddVerb(
    new Command("kills", "Kills the bots' games at random moments, and checks that nothing was lost") { rounds },
    (parsed, options) => KillsVerb.Run(parsed.GetValue(rounds), options));
var journals = new Argument<string[]>("GROUP")
{
    Description = "NAME=FILE,FILE: journals read together, such as a person's in the window or the human bot's",
    Arity = ArgumentArity.OneOrMore,
};
AddVerb(
    new Command("journal", "Sets the journals of battles side by side: wins, hits, timing and the aim's error")
    {
        journals,
    },
    (parsed, _) => JournalVerb.Run(parsed.GetRequiredValue(journals), Console.Out));
// DIR replaces the data folder in the options, whether that was the temporary one or one from
// --data, so the profile is still there after the verb has ended.
AddVerb(
    new Command("profile", "Writes a profile that has won the levels up to one")
    {
        folder, reached, fragments, talentPoints, combatWon,
    },
    (parsed, options) => ProfileVerb.Run(
        parsed.GetRequiredValue(reached),
        parsed.GetValue(fragments),
        parsed.GetValue(talentPoints),
        parsed.GetValue(combatWon),
        options with { DataFolder = Path.GetFullPath(parsed.GetRequiredValue(folder)) }));
// The check gets only the writer and no reference to the game, so it depends on what starting the
// game sets up.
AddVerb(new Command("check", "Finds faults in the tables and recipes"), (_, options) =>
{
    // Held by using until the check has returned, although the variable is not read again.
    using var game = new HeadlessGame(options);
    return CheckVerb.Run(Console.Out);
});
AddVerb(
    new Command("economy", "Shows what the levels' gold buys, level by level") { every },
    (parsed, _) => EconomyVerb.Run(parsed.GetValue(every), Console.Out));
AddVerb(
    new Command("levels", "Writes the levels that have no hand-made text, from the curve")
    {
        fromLevel, toLevel, levelFolder,
    },
    (parsed, _) => LevelsVerb.Run(
        parsed.GetValue(fromLevel), parsed.GetValue(toLevel), Path.GetFullPath(parsed.GetRequiredValue(levelFolder))));
AddVerb(
    new Command("gallery", "Draws the screens, fields, models and effects") { folder, filter },
    (parsed, options) => GalleryVerb.Run(parsed.GetRequiredValue(folder), parsed.GetRequiredValue(filter), options));
// Nullable, so that a missing option reads as null and cannot be mistaken for level 0.
var benchLevel = new Option<int?>("--level")
{
    Description = "Measures this level alone, on a field whose name has the filter in it",
    HelpName = "N",
};
var benchModes = new Option<bool>("--modes")
{
    Description = "Measures only the modes' battles entered by their own ways, from a profile that reaches them",
};
AddVerb(
    new Command("bench", "Measures the battles' frames, loading and memory") { filter, study, benchLevel, benchModes },
    (parsed, options) => BenchVerb.Run(
        parsed.GetRequiredValue(filter), parsed.GetValue(study), options, parsed.GetValue(benchLevel),
        parsed.GetValue(benchModes)));
var toolName = new Argument<string?>("NAME") { Description = "The tool; none lists them", Arity = ArgumentArity.ZeroOrOne };
var toolLevel = new Option<int?>("--level") { Description = "The level that the tool works on", HelpName = "N" };
var demoName = new Option<string>("--demo") { Description = "The demonstration that the demo tool runs", HelpName = "NAME" };
var toolOut = new Option<string>("--out") { Description = "Where the journal tool writes", HelpName = "FILE" };
var toolPace = new Option<double?>("--pace")
{
    Description = "How fast the journal tool's game runs against real time, such as 0.05 for a twentieth (1)",
    HelpName = "N",
};
AddVerb(
    new Command("tool", "Runs one of the developer's tools in the window; ./run.sh --tool NAME does the same")
    {
        toolName, toolLevel, demoName, toolOut, toolPace,
    },
    (parsed, options) => ToolVerb.Run(
        parsed.GetValue(toolName),
        new ToolArguments(
            parsed.GetValue(toolLevel), parsed.GetValue(demoName), parsed.GetValue(toolOut), parsed.GetValue(toolPace)),
        options, Console.Out));
AddVerb(
    new Command("effects", "Measures every effect: loading, copying, and ten copies played by the real renderer")
    {
        folder, filter,
    },
    (parsed, options) => EffectsVerb.Run(
        Path.GetFullPath(parsed.GetRequiredValue(folder)), parsed.GetRequiredValue(filter), options));
var sheet = new Option<string>("--sheet") { Description = "A \";\" sheet to read with its row type", HelpName = "FILE" };
// The pattern keeps a missing --sheet as null, because Path.GetFullPath throws on null. The rooms
// verb treats its --out in the same way.
AddVerb(
    new Command("assets", "Looks up, builds and copies the listed targets and test fields; reads a sheet") { folder, sheet },
    (parsed, options) => AssetsVerb.Run(
        Path.GetFullPath(parsed.GetRequiredValue(folder)), parsed.GetValue(sheet) is { } path ? Path.GetFullPath(path) : null,
        options));
var roomSheet = new Argument<string>("FILE") { Description = "A sheet of room builds" };
var roomOut = new Option<string>("--out") { Description = "Where the sheet is written (over itself)", HelpName = "FILE" };
AddVerb(
    new Command("rooms", "Reads a sheet of room builds and writes it again in GB2312") { roomSheet, roomOut },
    (parsed, _) => RoomsVerb.Run(
        Path.GetFullPath(parsed.GetRequiredValue(roomSheet)),
        parsed.GetValue(roomOut) is { } written ? Path.GetFullPath(written) : null,
        Console.Out));
var packedFolder = new Argument<string>("DIR") { Description = "The folder of the packed 2.res" };
AddVerb(
    new Command("decrypt", "Writes the tables of a packed 2.res into config.txt beside it") { packedFolder },
    (parsed, _) => DecryptVerb.Run(Path.GetFullPath(parsed.GetRequiredValue(packedFolder)), Console.Out));
var allWeapons = new Option<bool>("--weapons") { Description = "Owns every common weapon" };
var mate = new Option<int?>("--mate") { Description = "Fills the equipment of a mate, or of all with -1", HelpName = "ID" };
var equipment = new Option<string>("--equipment")
{
    Description = "Adds fragments of one piece of equipment",
    HelpName = "ID:N",
};
// Checks the text while the command line is parsed, with the same ParsePair that the unlock verb
// uses later. By the time the verb runs, a null pair therefore means that the option was not
// given, not that it was malformed.
equipment.Validators.Add(result =>
{
    if (result.Tokens.Any(token => ParsePair(token.Value) is null))
        result.AddError("The equipment is ID:N with N above 0, such as 121:20.");
});
// Without --data this works on the temporary folder, and what it unlocks is deleted with that
// folder.
AddVerb(
    new Command("unlock", "The A/B debug unlockers, on the profile of --data DIR") { allWeapons, mate, equipment },
    (parsed, options) => UnlockVerb.Run(
        parsed.GetValue(allWeapons),
        parsed.GetValue(mate),
        parsed.GetValue(equipment) is { } given ? ParsePair(given) : null,
        options,
        Console.Out));
var results = new Argument<string[]>("RESULT")
{
    Description = "The result files of a run, as the test runner's trx logger writes them (those of the last ./test.sh)",
    Arity = ArgumentArity.ZeroOrMore,
};
var timesOut = new Option<string>("--out")
{
    Description = $"Where the times go ({TestTimes.KeptFile})",
    HelpName = "FILE",
    DefaultValueFactory = _ => TestTimes.KeptFile,
};
// Both a null and an empty list of results fall back to LastResults, so naming even one file turns
// the search of the folder off.
AddVerb(
    new Command("test-times", "Writes how long each test took in a run, which ./test.sh cuts its shares by")
    {
        results, timesOut,
    },
    (parsed, _) => TestTimes.Run(
        parsed.GetValue(results) is { Length: > 0 } files ? files : LastResults(), parsed.GetRequiredValue(timesOut),
        Console.Out));
var testList = new Argument<string>("LIST") { Description = "The test runner's list of tests (--list-tests)" };
var shareCount = new Option<int>("--shares") { Description = "How many shares", HelpName = "N", Required = true };
// One --times may be followed by several files, so a LIST written straight after them would be
// taken for another file. The order matters, as later files override earlier ones.
var timeFiles = new Option<string[]>("--times")
{
    Description = "Files of measured times, a later one over an earlier",
    HelpName = "FILE",
    AllowMultipleArgumentsPerToken = true,
};
AddVerb(
    new Command("test-shares", "Cuts the tests into shares of about the same time, a line each") { testList, shareCount, timeFiles },
    (parsed, _) => TestShares.Run(
        parsed.GetRequiredValue(testList), parsed.GetValue(shareCount), parsed.GetValue(timeFiles) ?? [], Console.Out));
// Has to stay below every AddVerb call, since a verb added later would be unknown to the parser.
// Its result becomes the exit code of the process.
return commandLine.Run(args);

// Looks under the current directory. The folder is tested first because GetFiles throws when it is
// missing; here that gives an empty list instead.
static string[] LastResults() => Directory.Exists("artifacts/test-results")
    ? Directory.GetFiles("artifacts/test-results", "*.trx")
    : [];

// Gives null unless the text is exactly two whole numbers around one colon, the second above 0. So
// "121:20" gives (121, 20), while "121", "121:0", "1:2:3" and a number too large for an int give
// null. The first number has no range check.
static (int, int)? ParsePair(string text) => text.Split(':') is [var id, var count]
    && int.TryParse(id, out int first) && int.TryParse(count, out int second) && second > 0
    ? (first, second)
    : null;

// Adds a check to the option itself, so it holds in whichever verb lists the option. A wrong value
// is reported as a parse error with the complaint as its text.
static void Refuse<T>(Option<T> option, Func<T, bool> isWrong, string complaint) => option.Validators.Add(result =>
{
    try
    {
        // Reading the value converts the text to T, and that throws for a text such as "abc",
        // which is why the read stands inside the try.
        if (isWrong(result.GetValueOrDefault<T>()))
            result.AddError(complaint);
    }
    catch (InvalidOperationException)
    {
        // A value that is no number has been refused already.
    }
});

// Unless --data says otherwise, a verb gets an empty data folder that is deleted afterwards.
void AddVerb(Command verb, Func<ParseResult, GameOptions, int> run)
{
    commandLine.Root.Add(verb);
    // The action is only stored here. The folder and the options are made anew when the verb is
    // really run, so declaring all the verbs costs no folders.
    verb.SetAction(parsed =>
    {
        // Declared outside the try, so the folder is removed after success and after a caught
        // error alike, once the exit code is settled.
        using var data = new TempFolder();
        try
        {
            // The temporary folder goes in as the starting value, and the verb works with the
            // options that Read returns.
            return run(parsed, commandLine.Read(parsed, new GameOptions { DataFolder = data.Path }));
        }
        catch (Exception error) when (error is DesktopException or IOException or UnauthorizedAccessException)
        {
            // Only the kinds of error named in the filter end as a plain message and a failure
            // code. A missing file is among them, as FileNotFoundException is an IOException;
            // anything else leaves the action with its stack trace.
            Console.Error.WriteLine(error.Message);
            return CommandLine.Failure;
        }
    });
}
