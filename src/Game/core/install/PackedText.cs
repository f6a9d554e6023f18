/*
 * Pack and Unpack run the same steps in opposite order, so both must be given streams of the same
 * format.
 */
using System.Text;

namespace QV.Util;

/// <summary>A text's UTF-8 bytes, compressed and written in Base64: what the text compressors share.</summary>
internal static class PackedText
{
    public static string Pack(string text, Func<Stream, Stream> compressor)
    {
        var packed = new MemoryStream();
        // Disposing of the writer makes it write its last data, so this must end before ToArray,
        // which still works on a closed MemoryStream.
        using (Stream writer = compressor(packed))
            writer.Write(Encoding.UTF8.GetBytes(text));
        return Convert.ToBase64String(packed.ToArray());
    }

    public static string Unpack(string base64, Func<Stream, Stream> decompressor)
    {
        using Stream reader = decompressor(new MemoryStream(Convert.FromBase64String(base64)));
        var bytes = new MemoryStream();
        reader.CopyTo(bytes);
        return Encoding.UTF8.GetString(bytes.ToArray());
    }
}
