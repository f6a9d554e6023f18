/*
 * Hands PackedText a bzip2 stream for each direction; PackedText does the UTF-8 and Base64 steps
 * and disposes of the stream.
 */
using SharpCompress.Compressors;
using SharpCompress.Compressors.BZip2;

namespace QV.Util;

/// <summary>Texts as bzip2 data in Base64.</summary>
public static class BZip2
{
    public static string Compress(string sBuffer) =>
        PackedText.Pack(sBuffer, packed => BZip2Stream.Create(packed, CompressionMode.Compress, false));

    public static string Decompress(string sBuffer) =>
        PackedText.Unpack(sBuffer, packed => BZip2Stream.Create(packed, CompressionMode.Decompress, false));
}
