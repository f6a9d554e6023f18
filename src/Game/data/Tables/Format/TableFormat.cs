using System.Security.Cryptography;

namespace nimbrel;

/// <summary>
/// The table file: magic, version, build id and the body's digest, then rows. A row is a tag, a length and tagged
/// values. Numbers take four bytes, little-endian; a text is its byte count and UTF-8.
/// </summary>
public static class TableFormat
{
    public const string Magic = "TT";
    public const int Version = 4;
    public const int EndTag = -1;

    private const int KindShift = 16;

    public static int Tag(ValueKind kind, int number) => (int)kind << KindShift | number;

    public static ValueKind KindOf(int tag) => (ValueKind)(tag >> KindShift);

    public static int NumberOf(int tag) => tag & ushort.MaxValue;

    public static string Digest(ReadOnlySpan<byte> body) => Convert.ToHexStringLower(MD5.HashData(body));
}
