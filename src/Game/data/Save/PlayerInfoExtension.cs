using System.Buffers.Binary;
using System.Security.Cryptography;
using Google.Protobuf;

namespace nimbrel;

/// <summary>Writes the save message to a file, sealed by a digest, and reads it back.</summary>
public static class PlayerInfoExtension
{
    private const int SealBytes = sizeof(ulong);

    /// <summary>
    /// Creates or replaces the file and its last good generation; a write that fails throws and leaves the old file
    /// whole.
    /// </summary>
    public static void Save(this data.PlayerInfo info, string path) => AtomicFile.WriteKept(path, Seal(info));

    /// <summary>The message with its seal after it.</summary>
    public static byte[] Seal(data.PlayerInfo info)
    {
        data.PlayerInfo body = info.Clone();
        body.ClearSeal();
        byte[] bytes = body.ToByteArray();
        var sealedInfo = new data.PlayerInfo { Seal = DigestOf(bytes) };
        return [.. bytes, .. sealedInfo.ToByteArray()];
    }

    /// <summary>
    /// The message in a file's content. A file with no seal was written before seals were, and is taken only where it
    /// need not have been sealed: where it is no generation and has none beside it.
    /// </summary>
    /// <exception cref="InvalidDataException">The content is cut short, changed, or empty.</exception>
    public static data.PlayerInfo Unseal(byte[] content, bool mustBeSealed)
    {
        if (content.Length == 0)
            throw new InvalidDataException("it is empty");
        data.PlayerInfo info = data.PlayerInfo.Parser.ParseFrom(content);
        if (!info.HasSeal)
        {
            if (mustBeSealed)
                throw new InvalidDataException("it ends inside its record");
            return info;
        }

        byte[] seal = new data.PlayerInfo { Seal = info.Seal }.ToByteArray();
        ReadOnlySpan<byte> body = content.AsSpan(0, Math.Max(0, content.Length - seal.Length));
        if (!content.AsSpan().EndsWith(seal) || DigestOf(body) != info.Seal)
            throw new InvalidDataException("it does not match its seal");
        info.ClearSeal();
        return info;
    }

    private static ulong DigestOf(ReadOnlySpan<byte> bytes) =>
        BinaryPrimitives.ReadUInt64LittleEndian(SHA256.HashData(bytes).AsSpan(0, SealBytes));
}
