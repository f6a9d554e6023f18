/*
 * Turns the game's command line into a GameOptions record and an exit code. The constructor builds
 * the root command with the shared options and their checks, and WithClock adds the two clock
 * options where a caller wants them. The caller sets an action on Root and then calls Run, which
 * parses, checks and invokes it. Inside that action, Read lays the parsed values over a set of
 * defaults. Values that break a rule are reported as parse errors, so the action does not run on
 * them.
 */
using System.CommandLine;
using System.Globalization;
using System.CommandLine.Invocation;
using System.CommandLine.Parsing;
using nimbrel;

namespace Harrowmere.App;

/// <summary>The game's options on a command line, for the game itself and for the developer's tools.</summary>
public sealed class CommandLine
{
    public const int Failure = 1;
    /// <summary>
    /// Run gives this when the arguments did not parse or did not pass a check; otherwise the exit
    /// code is the action's own.
    /// </summary>
    public const int BadUsage = 2;

    private const string EnglishCode = "en";

    /// <summary>
    /// These option objects are also the keys by which Read looks up values, so the instances added
    /// to Root must be the same ones.
    /// </summary>
    private readonly Option<string> data =
        new("--data") { HelpName = "DIR", Description = "Where the player's files live" };
    private readonly Option<int?> seed = new("--seed") { HelpName = "N", Description = "Seeds the random source" };
    private readonly Option<string> ads = new("--ads") { Description = "What the ad stand-in offers (rewarded)" };
    private readonly Option<string> language =
        new("--language") { HelpName = "CODE", Description = "Such as en or pt-BR" };
    private readonly Option<string[]> on = SwitchList("--on", "Feature switches to turn on");
    private readonly Option<string[]> off = SwitchList("--off", "Feature switches to turn off");
    private readonly Option<TimeSpan?> clock = new("--clock")
    {
        HelpName = "SPAN",
        Description = "Starts the game's clock this far from the real one, such as +49h, 3d or -30m",
        CustomParser = ParseSpan,
    };
    private readonly Option<double?> clockRate = new("--clock-rate")
    {
        HelpName = "N",
        Description = "Runs the game's clock N times as fast as the real one",
        CustomParser = ParseRate,
    };

    public CommandLine(string description)
    {
        // The choices come from the enum, so a new AdMode is offered at once. They are lower case
        // here, which is why Read parses the mode without regard to case.
        ads.AcceptOnlyFromAmong([.. Enum.GetNames<AdMode>().Select(name => name.ToLowerInvariant())]);
        // Path.GetFullPath throws on an empty path, so Read relies on this check.
        data.Validators.Add(result => Refuse(result, value => value == "", "The data folder needs a name."));
        // Only an existing file is refused. A folder that does not exist yet passes, since
        // GameHost creates it.
        data.Validators.Add(result => Refuse(result, File.Exists, "--data needs a folder, and that is a file."));
        // This checks the shape alone. A well-formed code of a language that the game does not
        // know gets through, and KnownLanguage turns it into English.
        language.Validators.Add(result => Refuse(result, value => !IsLanguageCode(value), "That is no language code."));

        Root = new RootCommand(description);
        // Recursive options are accepted after a subcommand as well as on the root. The clock
        // options are left out, so without WithClock they are unknown, and Read finds null for
        // them and keeps the defaults.
        foreach (Option option in (Option[])[data, seed, ads, language, on, off])
        {
            option.Recursive = true;
            Root.Add(option);
        }
    }

    public RootCommand Root { get; }

    /// <summary>Offers the options that set the wall clock of a live run, which the tools' own clock ignores.</summary>
    public CommandLine WithClock()
    {
        // The check sits on the command because shift and rate have to be judged together. With no
        // shift, a rate of 3600 moves the clock 3600 years in a real one and passes, while 10000
        // would run past the year 9999 and is refused.
        Root.Validators.Add(result =>
        {
            TimeSpan shift;
            double rate;
            try
            {
                (shift, rate) = (result.GetValue(clock) ?? TimeSpan.Zero, result.GetValue(clockRate) ?? 1);
            }
            catch (InvalidOperationException)
            {
                // An option that failed to parse has said so already.
                return;
            }

            if (!ShiftedClock.StaysInTheCalendar(DateTimeOffset.UtcNow, shift, rate))
                result.AddError("That clock would leave the calendar: keep --clock and --clock-rate within years.");
        });
        Root.Add(clock);
        Root.Add(clockRate);
        return this;
    }

    /// <summary>Runs the command that was asked for. A wrong one prints what is wrong and the usage.</summary>
    public int Run(string[] arguments)
    {
        ParseResult parsed = Root.Parse(arguments);
        // With the default handler off, an exception from the action reaches the caller instead of
        // being turned into an exit code.
        int exitCode = parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        // The kind of action is tested, not the number, because a command that ran may itself
        // return 1.
        return parsed.Action is ParseErrorAction ? BadUsage : exitCode;
    }

    /// <summary>The defaults, changed by the options that were given.</summary>
    public GameOptions Read(ParseResult parsed, GameOptions defaults) => defaults with
    {
        DataFolder = Path.GetFullPath(parsed.GetValue(data) ?? defaults.DataFolder),
        Seed = parsed.GetValue(seed) ?? defaults.Seed,
        Ads = parsed.GetValue(ads) is { } mode ? Enum.Parse<AdMode>(mode, ignoreCase: true) : defaults.Ads,
        Language = KnownLanguage(parsed.GetValue(language)) ?? defaults.Language,
        SwitchesOn = parsed.GetValue(on) ?? [],
        SwitchesOff = parsed.GetValue(off) ?? [],
        ClockShift = parsed.GetValue(clock) ?? defaults.ClockShift,
        ClockRate = parsed.GetValue(clockRate) ?? defaults.ClockRate,
    };

    /// <summary>The code, or English where the game knows no such language, which it says.</summary>
    private static string? KnownLanguage(string? code)
    {
        // Null means that the option was not given, and goes back as null so that Read falls to
        // the default language.
        if (code is null || SystemLanguages.FromTag(code) != SystemLanguage.Unknown)
            return code;
        Console.Error.WriteLine($"The game knows no language \"{code}\", so it is in English.");
        return EnglishCode;
    }

    /// <summary>
    /// The first part must have two or three characters, and each part only ASCII letters or
    /// digits. So "pt-BR" splits into "pt" and "BR" and passes, while "english" fails on its
    /// length.
    /// </summary>
    private static bool IsLanguageCode(string code) =>
        code.Split('-', '_') is [{ Length: 2 or 3 }, ..] parts
        && parts.All(part => part.All(char.IsAsciiLetterOrDigit));

    /// <summary>
    /// Adds the complaint once, however many of the option's values are wrong. The validators run
    /// on the raw text of the tokens.
    /// </summary>
    private static void Refuse(OptionResult result, Func<string, bool> isWrong, string complaint)
    {
        if (result.Tokens.Any(token => isWrong(token.Value)))
            result.AddError(complaint);
    }

    /// <summary>
    /// Takes the last value given. The null after an error is only a filler, as the error keeps the
    /// action from running.
    /// </summary>
    private static TimeSpan? ParseSpan(ArgumentResult result)
    {
        string text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
        if (ClockSpan.Parse(text) is { } span)
            return span;
        result.AddError($"\"{text}\" is no span: write it as +49h, 3d, 1d12h or -30m.");
        return null;
    }

    /// <summary>
    /// The rate must be finite and above zero, since ShiftedClock throws on zero or less. "1e3" is
    /// read as 1000, but "3,600" is refused because this number style takes no thousands
    /// separators.
    /// </summary>
    private static double? ParseRate(ArgumentResult result)
    {
        string text = result.Tokens.Count > 0 ? result.Tokens[^1].Value : "";
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double rate)
            && double.IsFinite(rate) && rate > 0)
            return rate;
        result.AddError($"\"{text}\" is no rate: write a number above 0, such as 3600.");
        return null;
    }

    private static Option<string[]> SwitchList(string name, string description) =>
        new(name) { HelpName = "SWITCH,..", Description = description, CustomParser = ParseSwitches };

    /// <summary>
    /// Values are split at commas and joined into one list, so "a, b" and "c" give a, b and c. An
    /// empty entry, as between two commas, is kept and checked like a name. The first unknown name
    /// is the one reported.
    /// </summary>
    private static string[] ParseSwitches(ArgumentResult result)
    {
        string[] names = [.. result.Tokens.SelectMany(token => token.Value.Split(',', StringSplitOptions.TrimEntries))];
        if (Array.Find(names, name => !ContrastTest.IsSwitchName(name)) is { } unknown)
            result.AddError(
                $"There is no switch \"{unknown}\". There are: {string.Join(", ", ContrastTest.SwitchNames)}.");
        return names;
    }
}
