/*
 * Writes a header and then a body of tagged rows. The body is built in memory first, because the
 * header holds its digest. Each row is a tag, a byte length and the columns that differ from a
 * newly created row, so a reader must start from the same defaults.
 */
using System.Collections;
using System.Text;

namespace Harrowmere.Tables;

/// <summary>Turns rows into the bytes of a table file (see <see cref="TableFormat" />).</summary>
public static class TableWriter
{
    public static byte[] Write(TableData tables) => WithHeader(Bytes(body =>
    {
        // The number is the table's position in the list, so reordering the tables changes the row
        // tags.
        foreach ((int number, Table table) in tables.Tables.Index())
            WriteTable(body, number, table);
    }));

    public static byte[] WithHeader(byte[] body) => Bytes(file =>
    {
        WriteValue(file, TableFormat.Magic);
        file.Write(TableFormat.Version);
        WriteValue(file, TableData.GetBuildID());
        WriteValue(file, TableFormat.Digest(body));
        file.Write(body);
    });

    private static void WriteTable(BinaryWriter body, int number, Table table)
    {
        object defaults = table.Schema.CreateRow();
        foreach (object row in table.Rows)
        {
            body.Write(TableFormat.Tag(ValueKind.Row, number));
            WriteCounted(body, Bytes(content =>
            {
                foreach (Column column in table.Schema.Columns)
                    WriteColumn(content, column, column.Get(row), column.Get(defaults));
            }));
        }
    }

    private static void WriteColumn(BinaryWriter content, Column column, object value, object defaultValue)
    {
        // An empty list that gets past this test still writes nothing, as the loop has no
        // elements.
        if (value.Equals(defaultValue))
            return;

        // A list has no count of its own: 3 and 5 are written as tag, 3, tag, 5.
        foreach (object element in value as IList ?? new[] { value })
        {
            content.Write(column.Tag);
            WriteValue(content, element);
        }
    }

    private static void WriteValue(BinaryWriter writer, object value)
    {
        if (value is int whole)
            writer.Write(whole);
        else if (value is float real)
            writer.Write(real);
        else
            WriteCounted(writer, Encoding.UTF8.GetBytes((string)value));
    }

    /// <summary>
    /// The length counts bytes, not characters: "é" has length 2 in UTF-8.
    /// </summary>
    private static void WriteCounted(BinaryWriter writer, byte[] bytes)
    {
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    private static byte[] Bytes(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        return stream.ToArray();
    }
}
