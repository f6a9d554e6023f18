using System.IO.Compression;

namespace QV.Util;

/// <summary>Texts as gzip data in Base64.</summary>
public static class GZip
{
    /// <summary>Null when there is no text to compress.</summary>
    public static string? Compress(string? sBuffer) =>
        sBuffer is null ? null : PackedText.Pack(sBuffer, packed => new GZipStream(packed, CompressionMode.Compress));

    public static string Decompress(string sBuffer) =>
        PackedText.Unpack(sBuffer, packed => new GZipStream(packed, CompressionMode.Decompress));
}
