/*
 * Turns the text of one cell into the values its column takes: the cell is split into elements if
 * the column is a list, and each element is then converted by the column's kind. Numbers are read
 * with the invariant culture, so the machine's locale does not change the result. Conversion is
 * lazy, so a FormatException comes while the caller enumerates the result, not from the call to
 * Parse.
 */
using System.Globalization;

namespace Harrowmere.Tables;

/// <summary>How numbers, texts, vectors and lists are written in a cell.</summary>
public static class CellSyntax
{
    private const int VectorLength = 3;

    /// <summary>The cell's one value, or the elements of its list.</summary>
    /// <exception cref="FormatException">The cell does not suit the column.</exception>
    public static IEnumerable<object> Parse(Column column, string cell) =>
        Elements(column, cell).Select(element => ParseValue(column, element));

    private static string[] Elements(Column column, string cell)
    {
        if (!column.IsList)
            return [cell];
        // Texts may hold blanks, so semicolons part them, and "a;;b" keeps its empty middle
        // element; numbers are parted by runs of blanks.
        return column.Kind == ValueKind.Text ? cell.Split(';', StringSplitOptions.TrimEntries) : Words(cell);
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static object ParseValue(Column column, string text) => column.Kind switch
    {
        ValueKind.Int => ParseInt(text),
        ValueKind.Float => ParseFloat(text),
        _ => column.IsVectorText ? ParseVector(text) : text.Replace(@"\n", "\n"),
    };

    internal static int ParseInt(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value)
            ? value
            : throw new FormatException($"'{text}' is not a whole number");

    /// <summary>
    /// TryParse alone would accept "NaN" or "Infinity".
    /// </summary>
    internal static float ParseFloat(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw new FormatException($"'{text}' is not a number");

    private static string ParseVector(string text)
    {
        string[] numbers = Words(text);
        if (numbers.Length != VectorLength)
            throw new FormatException($"'{text}' is not three numbers separated by blanks");
        // Rewrites "1.50 0 -2" as "1.5,0,-2".
        return string.Join(',', numbers.Select(number => ParseFloat(number).ToString(CultureInfo.InvariantCulture)));
    }
}
