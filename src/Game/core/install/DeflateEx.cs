using System.IO.Compression;

namespace QV.Util;

/// <summary>Texts as raw deflate data in Base64.</summary>
public static class DeflateEx
{
    public static string Compress(string sBuffer) =>
        PackedText.Pack(sBuffer, packed => new DeflateStream(packed, CompressionMode.Compress));

    public static string Decompress(string sBuffer) => Deflate.Decompress(sBuffer);
}
