using System.IO.Compression;

namespace QV.Util;

/// <summary>Reads texts from raw deflate data in Base64.</summary>
public static class Deflate
{
    public static string Decompress(string sBuffer) =>
        PackedText.Unpack(sBuffer, packed => new DeflateStream(packed, CompressionMode.Decompress));
}
