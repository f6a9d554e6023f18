namespace QV.Util;

/// <summary>Reads and copies streams through a buffer of the caller's.</summary>
public static class StreamUtils
{
    private const int SmallestBuffer = 128;

    /// <summary>Fills the buffer, and throws if the stream ends first.</summary>
    public static void ReadFully(Stream stream, byte[] buffer) => stream.ReadExactly(buffer);

    /// <summary>Copies until the source ends. After each block, progress is told the bytes copied so far.</summary>
    public static void Copy(Stream source, Stream destination, byte[] buffer, Action<long>? progress = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentNullException.ThrowIfNull(destination);
        ArgumentNullException.ThrowIfNull(buffer);
        if (buffer.Length < SmallestBuffer)
            throw new ArgumentException("Buffer is too small", nameof(buffer));

        long copied = 0;
        while (source.Read(buffer) is > 0 and int count)
        {
            destination.Write(buffer, 0, count);
            copied += count;
            progress?.Invoke(copied);
        }
    }
}
