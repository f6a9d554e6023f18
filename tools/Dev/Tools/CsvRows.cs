using System.Globalization;
using System.Text;

namespace Harrowmere.Dev;

/// <summary>
/// Edits the rows of a table's CSV source by their ids, as the tables' README describes the format: every other line,
/// cell, comment and blank stays as it was written.
/// </summary>
public static class CsvRows
{
    private const string Key = "ID";

    /// <summary>
    /// Sets cells of the row with the id, each under the column of that name in the header above the row; a column that
    /// the header lacks is a fault unless it <paramref name="mayLack" /> it, so long as one cell is set. Gives the faults
    /// that kept it from being set, and then changes nothing.
    /// </summary>
    public static IReadOnlyList<string> Set(
        List<string> lines, int id, IReadOnlyDictionary<string, string> cells, bool mayLack = false)
    {
        List<string>? header = null;
        for (int at = 0; at < lines.Count; at++)
        {
            if (string.IsNullOrWhiteSpace(lines[at]) || lines[at].TrimStart().StartsWith('#'))
                continue;
            List<string> row = Split(lines[at]);
            if (row[0].Trim() is "ID" or "id")
            {
                header = [.. row.Select(name => name.Trim())];
                continue;
            }

            if (header is null || !int.TryParse(row[0].Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out int found)
                || found != id)
                continue;

            string[] lacking = [.. cells.Keys.Where(name => !header.Contains(name))];
            if (mayLack ? lacking.Length == cells.Count : lacking.Length > 0)
                return [$"The header above the row {id} (line {at + 1}) has no column {string.Join(", ", lacking)}."];
            while (row.Count < header.Count)
                row.Add("");
            foreach ((string name, string value) in cells.Where(cell => header.Contains(cell.Key)))
                row[header.IndexOf(name)] = Quoted(value);
            lines[at] = string.Join(',', row);
            return [];
        }

        return [$"There is no row {id}."];
    }

    /// <summary>Adds rows at the end, under a header of their columns, the id's first.</summary>
    public static void Append(List<string> lines, IReadOnlyList<string> columns, IEnumerable<IReadOnlyList<string>> rows)
    {
        List<string> added = [.. rows.Select(row => string.Join(',', row.Select(Quoted)))];
        if (added.Count == 0)
            return;
        lines.Add("");
        lines.Add(string.Join(',', [Key, .. columns.Where(name => name != Key)]));
        lines.AddRange(added);
    }

    public static string Number(float value) =>
        MathF.Round(value, 3).ToString("0.###", CultureInfo.InvariantCulture);

    /// <summary>The line's cells as they are written, quotes and padding kept.</summary>
    private static List<string> Split(string line)
    {
        List<string> cells = [];
        var cell = new StringBuilder();
        bool isQuoted = false;
        foreach (char letter in line)
        {
            if (letter == '"')
                isQuoted = !isQuoted;
            if (letter == ',' && !isQuoted)
            {
                cells.Add(cell.ToString());
                cell.Clear();
            }
            else
            {
                cell.Append(letter);
            }
        }

        cells.Add(cell.ToString());
        return cells;
    }

    private static string Quoted(string value) =>
        value.IndexOfAny([',', '"']) >= 0 ? $"\"{value.Replace("\"", "\"\"", StringComparison.Ordinal)}\"" : value;
}
