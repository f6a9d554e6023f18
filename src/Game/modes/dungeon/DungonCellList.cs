using System.Globalization;

/// <summary>
/// The text form of a list of cell ids, or of a map's kinds: decimal integers joined by "|", with no separator after
/// the last. Empty pieces are skipped when it is read, so "" is an empty list.
/// </summary>
public static class DungonCellList
{
    public const char Separator = '|';

    public static string Join(IEnumerable<int> ids) =>
        string.Join(Separator, ids.Select(id => id.ToString(CultureInfo.InvariantCulture)));

    /// <summary>The ids of a text that <see cref="TryParse" /> accepts.</summary>
    /// <exception cref="FormatException">A piece is not a decimal integer.</exception>
    public static List<int> Parse(string text) =>
        TryParse(text, out List<int> ids) ? ids : throw new FormatException($"\"{text}\" is not a list of ids");

    /// <summary>False when a piece is not a decimal integer, such as "2,3" or "a".</summary>
    public static bool TryParse(string text, out List<int> ids)
    {
        ids = [];
        foreach (string piece in text.Split(Separator, StringSplitOptions.RemoveEmptyEntries))
        {
            if (!int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
                return false;
            ids.Add(id);
        }

        return true;
    }
}
