using System.Globalization;

namespace nimbrel;

/// <summary>
/// The configuration tables: for each, its rows in file order and a lookup by id. Rows are shared, never copied.
/// </summary>
public sealed partial class TableData
{
    private const string BuildId = "d41d8cd98f00b204e9800998ecf8427e";

    /// <summary>Hears of every lookup that found neither a row nor a fallback.</summary>
    public event Action<LogLevel, string>? TableLogger;

    /// <summary>Every table, at the position that is its number in the file.</summary>
    public IReadOnlyList<Table> Tables { get; }

    public static string GetBuildID() => BuildId;

    /// <summary>Reads the rows that follow the header and indexes them.</summary>
    /// <exception cref="InvalidDataException">A value is cut short, or two rows of a table share an id.</exception>
    public static void Deserialize(TableData data, TableReader reader)
    {
        for (int tag = reader.ReadTag(); tag != TableFormat.EndTag; tag = reader.ReadTag())
        {
            int number = TableFormat.NumberOf(tag);
            if (TableFormat.KindOf(tag) != ValueKind.Row || number >= data.Tables.Count)
                continue;

            Table table = data.Tables[number];
            table.Rows.Add(reader.ReadRow(table.Schema));
        }

        data.BuildIndexes();
    }

    /// <summary>Makes the lookups agree with the lists.</summary>
    /// <exception cref="InvalidDataException">Two rows of a table share an id.</exception>
    public void BuildIndexes()
    {
        foreach (Table table in Tables)
            table.BuildIndex();
    }

    public void Clear()
    {
        foreach (Table table in Tables)
            table.Clear();
    }

    private TRow? Find<TRow>(Dictionary<int, TRow> index, int id, TRow? fallback) where TRow : class
    {
        TRow? row = index.GetValueOrDefault(id) ?? fallback;
        if (row is null)
            ReportMiss(RowSchema.Of<TRow>(), id);
        return row;
    }

    private void ReportMiss(RowSchema schema, int id)
    {
        string key = schema.Key.Name;
        TableLogger?.Invoke(LogLevel.Error, $"Get{schema.TableName}By{key} failed, {key}: {id}");
        Misses.Report($"{schema.TableName} row", id.ToString(CultureInfo.InvariantCulture));
    }
}
