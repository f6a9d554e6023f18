using System.Buffers.Binary;
using System.Text;

namespace nimbrel;

/// <summary>
/// Reads a table file (see <see cref="TableFormat" />) from front to back. A value that would pass the end of its row
/// or of the file throws <see cref="InvalidDataException" />.
/// </summary>
public sealed class TableReader
{
    private readonly byte[] bytes;
    private int position;
    private int limit;

    /// <summary>Takes what is left of the stream.</summary>
    public TableReader(Stream stream)
    {
        bytes = new byte[stream.Length - stream.Position];
        stream.ReadExactly(bytes);
        limit = bytes.Length;
    }

    /// <summary>After a good header the reader stands at the first row.</summary>
    /// <param name="expectedBuildId">Null accepts any.</param>
    public HeaderCheck CheckHeader(string? expectedBuildId)
    {
        if (ReadString() != TableFormat.Magic)
            return HeaderCheck.BadMagic;
        if (ReadInt32() != TableFormat.Version)
            return HeaderCheck.BadVersion;

        string buildId = ReadString();
        if (expectedBuildId is not null && buildId != expectedBuildId)
            return HeaderCheck.WrongSchema;

        string digest = ReadString();
        return digest == TableFormat.Digest(bytes.AsSpan(position)) ? HeaderCheck.Good : HeaderCheck.Damaged;
    }

    public int ReadTag() => limit - position < sizeof(int) ? TableFormat.EndTag : ReadInt32();

    /// <summary>Reads the row whose tag was just read. Unknown tags are passed over; their values cannot be.</summary>
    public object ReadRow(RowSchema schema)
    {
        int length = ReadInt32();
        Require(length);
        limit = position + length;

        object row = schema.CreateRow();
        for (int tag = ReadTag(); tag != TableFormat.EndTag; tag = ReadTag())
        {
            if (schema.FindByTag(tag) is { } column)
                column.Put(row, ReadValue(column.Kind));
        }

        limit = bytes.Length;
        return row;
    }

    private object ReadValue(ValueKind kind) => kind switch
    {
        ValueKind.Int => ReadInt32(),
        ValueKind.Float => BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float))),
        _ => ReadString(),
    };

    private int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

    private string ReadString() => Encoding.UTF8.GetString(Take(ReadInt32()));

    private ReadOnlySpan<byte> Take(int count)
    {
        Require(count);
        position += count;
        return bytes.AsSpan(position - count, count);
    }

    private void Require(int count)
    {
        if (count < 0 || count > limit - position)
            throw new InvalidDataException("Out of struct bound");
    }
}
