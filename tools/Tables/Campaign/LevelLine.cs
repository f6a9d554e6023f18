namespace Harrowmere.Tables.Campaign;

/// <summary>
/// One line of a level's description, past its first word: the level that it adds to, and the readings of its
/// values that the words share.
/// </summary>
public sealed class LevelLine(LevelReading reading, string[] words, int number)
{
    public LevelReading Reading => reading;

    public LevelPlan Plan => reading.Plan;

    /// <summary>The words after the first.</summary>
    public string[] Words => words;

    /// <summary>The line's number in its file, from 1.</summary>
    public int Number => number;

    /// <summary>The line's one value.</summary>
    public string Only() => words.Length == 1 ? words[0] : throw new FormatException("one value is wanted");

    /// <summary>
    /// The values of "NAME VALUE" pairs from a word on, each name one of <paramref name="names" />, which may come in
    /// any order; a name that is left out is not in the result.
    /// </summary>
    public static Dictionary<string, string> Pairs(string[] words, int from, params string[] names)
    {
        Dictionary<string, string> values = [];
        for (int at = from; at < words.Length; at += 2)
        {
            if (!names.Contains(words[at]))
                throw new FormatException($"'{words[at]}' is not a word of the line; there are {string.Join(", ", names)}");
            values[words[at]] = at + 1 < words.Length ? words[at + 1] : throw new FormatException($"'{words[at]}' needs a value");
        }

        return values;
    }

    /// <summary>"A:B..." as whole numbers, with as many parts as <paramref name="parts" /> names.</summary>
    public static int[] Joined(string entry, char separator, string parts)
    {
        string[] values = entry.Split(separator);
        return values.Length == parts.Split(separator).Length
            ? [.. values.Select(Whole)]
            : throw new FormatException($"'{entry}' is not {parts}");
    }

    public static IEnumerable<Vector3> Points(string text) => text.Split(';', StringSplitOptions.TrimEntries)
        .Select(point => point.Split(' ', StringSplitOptions.RemoveEmptyEntries) is [var x, var z]
            ? new Vector3(Real(x), 0, Real(z))
            : throw new FormatException($"'{point}' is not X Z"));

    /// <summary>"A" or "A..B".</summary>
    public static (float From, float To) Span(string text) => text.Split("..") switch
    {
        [var one] => (Real(one), Real(one)),
        [var from, var to] => (Real(from), Real(to)),
        _ => throw new FormatException($"'{text}' is not a number or FROM..TO"),
    };

    public Vector3 Vector() => words.Length == 3
        ? new Vector3(Real(words[0]), Real(words[1]), Real(words[2]))
        : throw new FormatException("a position is three numbers");

    public static T Named<T>(string word) where T : struct, Enum =>
        Enum.TryParse(word, ignoreCase: true, out T value) && !int.TryParse(word, out _)
            ? value
            : throw new FormatException(
                $"'{word}' is none of {string.Join(", ", Enum.GetNames<T>().Select(name => name.ToLowerInvariant()))}");

    public static int Whole(string text) => CellSyntax.ParseInt(text);

    public static float Real(string text) => CellSyntax.ParseFloat(text);
}
