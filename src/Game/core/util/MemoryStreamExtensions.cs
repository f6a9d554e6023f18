/// <summary>Lets a memory stream be used as a growing buffer.</summary>
public static class MemoryStreamExtensions
{
    public static void Append(this MemoryStream stream, byte value) => stream.WriteByte(value);

    public static void Append(this MemoryStream stream, byte[] values, int count) => stream.Write(values, 0, count);

    public static void Append(this MemoryStream stream, byte[] values, int offset, int count) =>
        stream.Write(values, offset, count);

    /// <summary>
    /// Cutting the length to zero also pulls Position back to zero, so the next Append writes from
    /// the start. The capacity is kept for reuse.
    /// </summary>
    public static void Clear(this MemoryStream stream) => stream.SetLength(0);
}
