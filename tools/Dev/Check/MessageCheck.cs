using System.Reflection;
using System.Text.RegularExpressions;

namespace Harrowmere.Dev;

/// <summary>
/// Reads the game's sources for the bus messages that they send and listen to. A message that is sent and never
/// listened to, or listened to and never sent, is a problem at each of its places; so is a bus call that names its
/// message by a string instead of a <see cref="BusMessage" /> constant.
/// </summary>
public static partial class MessageCheck
{
    /// <summary>The folder of the sources that ship, below the working copy's root.</summary>
    private const string SourceFolder = "src";

    /// <summary>The messages that the game sends and nothing hears, or hears and nothing sends, on purpose.</summary>
    private static readonly string[] Deliberate =
    [
        BusMessage.ADD_PLAYER_BUFF, // a dropped item announces its pick-up, which no part of the battle answers
        BusMessage.ENTER_LEVEL_CS, // a combat stage starts by its own screen; the announcement starts nothing
        BusMessage.End_AwardRoom, // the combat view would end its match on it, but no room of the game ends as one
    ];

    private enum Use
    {
        Other,
        Sent,
        Heard,
    }

    /// <summary>Checks the shipped sources of the working copy above the table sources.</summary>
    public static void Run(string tableSources, ProblemLog log)
    {
        string root = Path.GetFullPath(Path.Combine(tableSources, "..", "..", ".."));
        foreach (string problem in Problems(Sources(root), Declared()))
            log.Add(problem);
    }

    /// <summary>The messages that <see cref="BusMessage" /> declares, by constant name, with their texts.</summary>
    public static Dictionary<string, string> Declared() => typeof(BusMessage)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral)
        .ToDictionary(field => field.Name, field => (string)field.GetRawConstantValue()!);

    /// <summary>
    /// The problems of a set of sources, each a file's name (as the problems give it) and its text. A message is sent
    /// where it is the first argument of a call whose name begins with "Send", and heard where that call's name begins
    /// with "Listen"; taking a listener off, marking a message permanent or asking after its listeners is neither.
    /// </summary>
    public static List<string> Problems(
        IEnumerable<(string File, string Text)> sources, IReadOnlyDictionary<string, string> declared)
    {
        List<string> problems = [];
        Dictionary<string, List<(Place Place, Use Use)>> uses =
            declared.Keys.ToDictionary(name => name, _ => new List<(Place, Use)>());
        Dictionary<string, Place> declarations = [];
        foreach ((string file, string text) in sources)
        {
            string code = Blank(text, keepStrings: false);
            string withStrings = Blank(text, keepStrings: true);
            foreach (Match use in ConstantUse().Matches(code))
            {
                if (uses.TryGetValue(use.Groups[1].Value, out var found))
                    found.Add((Place.Of(file, text, use.Index), UseAt(code, use.Index)));
            }

            foreach (Match declaration in Declaration().Matches(code.Contains("class BusMessage") ? code : ""))
                declarations.TryAdd(declaration.Groups[1].Value, Place.Of(file, text, declaration.Groups[1].Index));
            foreach (Match literal in LiteralName().Matches(withStrings))
                problems.Add($"{Place.Of(file, text, literal.Index)}: the bus call names its message by a string");
        }

        foreach ((string name, List<(Place Place, Use Use)> found) in uses.OrderBy(
                     pair => pair.Key, StringComparer.Ordinal))
        {
            bool sent = found.Any(use => use.Use == Use.Sent);
            bool heard = found.Any(use => use.Use == Use.Heard);
            string text = declared[name];
            if (!sent && !heard)
                problems.Add($"{declarations.GetValueOrDefault(name)}: \"{text}\" is neither sent nor listened to");
            else if (sent != heard && !Deliberate.Contains(text))
            {
                Use alone = sent ? Use.Sent : Use.Heard;
                string fault = sent ? "is sent and never listened to" : "is listened to and never sent";
                problems.AddRange(
                    found.Where(use => use.Use == alone).Select(use => $"{use.Place}: \"{text}\" {fault}"));
            }
        }

        foreach (IGrouping<string, string> shared in declared.GroupBy(pair => pair.Value, pair => pair.Key)
                     .Where(group => group.Count() > 1))
            problems.Add($"\"{shared.Key}\" has more than one name: {string.Join(", ", shared)}");
        return problems;
    }

    /// <summary>Every shipped source, with its path from the root in the form that the problems give.</summary>
    private static IEnumerable<(string File, string Text)> Sources(string root) =>
        Directory.EnumerateFiles(Path.Combine(root, SourceFolder), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj"))
            .Order(StringComparer.Ordinal)
            .Select(path => (Path.GetRelativePath(root, path).Replace('\\', '/'), File.ReadAllText(path)));

    /// <summary>
    /// What the call does whose first argument holds the constant at a place: read back to its opening bracket. The
    /// arms of a switch in that argument are all the argument.
    /// </summary>
    private static Use UseAt(string code, int at)
    {
        (int depth, bool later) = (0, false);
        for (int index = at - 1; index >= 0; index--)
        {
            char letter = code[index];
            if (letter is ')' or ']' or '}')
                depth++;
            else if (letter is '(' or '[' or '{' && depth > 0)
                depth--;
            else if (letter == '{' && SwitchBefore().IsMatch(code.AsSpan(0, index)))
                later = false;
            else if (letter == '(')
                return later ? Use.Other : Called(code[..index]);
            else if (letter is '[' or '{' or ';')
                return Use.Other;
            else if (letter == ',')
                later = true;
        }

        return Use.Other;
    }

    private static Use Called(string before)
    {
        string callee = CalleeBefore().Match(before).Groups[1].Value;
        return callee.StartsWith("Send", StringComparison.Ordinal) ? Use.Sent
            : callee.StartsWith("Listen", StringComparison.Ordinal) ? Use.Heard
            : Use.Other;
    }

    /// <summary>
    /// The text with its comments, and unless kept its strings and characters, turned into spaces, so that every place
    /// keeps its line and column.
    /// </summary>
    private static string Blank(string text, bool keepStrings)
    {
        char[] result = text.ToCharArray();
        foreach (Match blanked in CommentOrString().Matches(text))
        {
            if (keepStrings && blanked.Value[0] is '"' or '\'' or '@' or '$')
                continue;
            for (int index = blanked.Index; index < blanked.Index + blanked.Length; index++)
            {
                if (result[index] != '\n')
                    result[index] = ' ';
            }
        }

        return new string(result);
    }

    [GeneratedRegex(@"\bBusMessage\.(\w+)")]
    private static partial Regex ConstantUse();

    [GeneratedRegex(@"\bconst\s+string\s+(\w+)\s*=")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\bEventBus\.\w+(?:<[^>()]*>)?\(\s*\$?@?""")]
    private static partial Regex LiteralName();

    [GeneratedRegex(@"(\w+)\s*(?:<[^<>()]*>)?\s*$")]
    private static partial Regex CalleeBefore();

    [GeneratedRegex(@"\bswitch\s*$")]
    private static partial Regex SwitchBefore();

    /// <summary>A comment, a verbatim or plain string (interpolated or not), or a character.</summary>
    [GeneratedRegex(
        @"//[^\n]*|/\*.*?\*/|@""(?:[^""]|"""")*""|\$?""(?:[^""\\\n]|\\.)*""|'(?:[^'\\\n]|\\.)+'",
        RegexOptions.Singleline)]
    private static partial Regex CommentOrString();

    /// <summary>A place in a source, as the build gives it: the file, then the line and column from 1.</summary>
    private readonly record struct Place(string File, int Line, int Column)
    {
        public static Place Of(string file, string text, int at)
        {
            int lineStart = at == 0 ? 0 : text.LastIndexOf('\n', at - 1) + 1;
            return new Place(file, text.AsSpan(0, at).Count('\n') + 1, at - lineStart + 1);
        }

        public override string ToString() => $"{File}({Line},{Column})";
    }
}
