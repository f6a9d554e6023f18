/*
 * Fills one table from the lines of its CSV file, and adds faults to the caller's error list so
 * that reading goes on past them. Read hands each line that is neither blank nor a comment to
 * ReadLine, which takes it as a header or as a row. The header ties cell positions to columns for
 * the rows after it. The line count, header and known ids last as long as the instance, so each
 * file needs its own.
 */
using nietras.SeparatedValues;

namespace Harrowmere.Tables;

/// <summary>Reads one CSV file into its table. The README beside the sources describes the format.</summary>
public sealed class CsvSource(string path, Table table, List<SourceError> errors)
{
    private static readonly SepReaderOptions Options = new(new Sep(','))
    {
        HasHeader = false,
        DisableColCountCheck = true,
        Unescape = true,
        Trim = SepTrim.Outer,
    };

    private readonly Dictionary<int, int> lineOfId = [];
    /// <summary>
    /// A null element marks a name that was refused; rows skip the cells below it.
    /// </summary>
    private Column?[]? header;
    private int line;

    private RowSchema Schema => table.Schema;

    /// <summary>The line on which each row was read, by its id.</summary>
    public IReadOnlyDictionary<int, int> Lines => lineOfId;

    public void Read(IEnumerable<string> lines)
    {
        foreach (string text in lines)
        {
            // Skipped lines count too, so that errors give the line's place in the file.
            line++;
            if (!string.IsNullOrWhiteSpace(text) && !text.StartsWith('#'))
                ReadLine(text);
        }
    }

    private static string[] Split(string text)
    {
        using SepReader reader = Options.FromText(text);
        reader.MoveNext();
        return reader.Current[..].ToStringsArray();
    }

    private void ReadLine(string text)
    {
        string[] cells = Split(text);
        // Each line is parsed alone, so a quoted text cannot run on to the next. An escaped quote
        // is two characters, which leaves the count even when the quotes are closed.
        if (text.AsSpan().Count('"') % 2 != 0)
            Fail(cells.Length - 1, "a quote is not closed");
        else if (cells[0] == Schema.Key.Name)
            ReadHeader(cells);
        else if (header is null)
            Fail(0, $"a header that begins with {Schema.Key.Name} must come first");
        else if (cells.Length > header.Length)
            Fail(header.Length, "more cells than the header has columns; quote a text that holds a comma");
        else
            ReadRow(cells, header);
    }

    private void ReadHeader(string[] names)
    {
        header = new Column?[names.Length];
        for (int at = 0; at < names.Length; at++)
        {
            Column? column = Schema.Columns.FirstOrDefault(candidate => candidate.Name == names[at]);
            // The null test comes first because unfilled slots are null, and Contains would report
            // an unknown name as a duplicate.
            if (column is null)
                Fail(at, $"{Schema.TableName} has no column '{names[at]}'");
            else if (header.Contains(column))
                Fail(at, $"the column {column.Name} is named twice");
            else
                header[at] = column;
        }
    }

    private void ReadRow(string[] cells, Column?[] columns)
    {
        object row = Schema.CreateRow();
        // Only a bad key drops the row here; other bad cells are reported and the row is kept, so
        // one run shows all its faults.
        if (!ReadCell(row, Schema.Key, cells[0], 0))
            return;

        for (int at = 1; at < cells.Length; at++)
        {
            // An empty or missing cell leaves the value that CreateRow gave.
            if (cells[at] != "" && columns[at] is { } column)
                ReadCell(row, column, cells[at], at);
        }

        int id = Schema.IdOf(row);
        if (lineOfId.TryAdd(id, line))
            table.Rows.Add(row);
        else
            Fail(0, $"the id {id} is already used on line {lineOfId[id]}");
    }

    private bool ReadCell(object row, Column column, string cell, int at)
    {
        try
        {
            // The loop stays inside the try because elements are parsed as it advances: "1 2 x" in
            // a list of whole numbers puts 1 and 2 before it fails.
            foreach (object value in CellSyntax.Parse(column, cell))
                column.Put(row, value);
            return true;
        }
        catch (FormatException error)
        {
            Fail(at, $"{column.Name}: {error.Message}");
            return false;
        }
    }

    private void Fail(int cellIndex, string message) => errors.Add(new SourceError(path, line, cellIndex + 1, message));
}
