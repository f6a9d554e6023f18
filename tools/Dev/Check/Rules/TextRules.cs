using System.Text.RegularExpressions;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The texts of the interface: each in every language that the game reads, with the same blanks and tags as the
/// English one, so that no player meets an empty label or a number in the wrong place.
/// </summary>
public sealed partial class TextRules : RuleSet
{
    /// <summary>Never read, but the right-to-left layout is offered, so its texts are kept as well.</summary>
    private const string Arabic = "ar";

    /// <summary>The columns that some language reads, and Arabic.</summary>
    public static IReadOnlyList<Column> Written { get; } = FindWritten();

    protected override void Check() => Each(Tables.Language, text =>
    {
        Require(text.en != "");
        string[] marks = Marks(text.en);
        foreach (Column column in Written)
        {
            string translation = (string)column.Get(text)!;
            if (translation == "")
                Problem($"there is no {column.Name} text");
            else if (!Marks(translation).SequenceEqual(marks))
                Problem($"the {column.Name} text \"{translation}\" has {Listed(Marks(translation))} where the English has {Listed(marks)}");
        }
    });

    /// <summary>The blanks that numbers and names go into, and the colour and size tags, in a fixed order.</summary>
    public static string[] Marks(string text) => [.. MarkPattern().Matches(text).Select(mark => mark.Value).Order(StringComparer.Ordinal)];

    private static string Listed(string[] marks) => marks.Length == 0 ? "no blank or tag" : string.Join(" ", marks);

    private static List<Column> FindWritten()
    {
        // A row whose every text is the name of its column tells which column each language reads.
        var names = new LanguageDefine();
        List<Column> columns = [.. RowSchema.Of<LanguageDefine>().Columns.Where(column => column.Name != "id")];
        columns.ForEach(column => column.Put(names, column.Name));
        HashSet<string> read = [.. Enum.GetValues<SystemLanguage>().Select(language => Global.TextIn(names, language)), Arabic];
        return [.. columns.Where(column => read.Contains(column.Name) && column.Name != "en")];
    }

    [GeneratedRegex(@"\{\d+(:[^}]*)?\}|</?(color|size|b|i)(=[^>]*)?>")]
    private static partial Regex MarkPattern();
}
