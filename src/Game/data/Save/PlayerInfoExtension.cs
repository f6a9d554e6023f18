using Google.Protobuf;

namespace nimbrel;

/// <summary>Writes the save message to a file.</summary>
public static class PlayerInfoExtension
{
    /// <summary>Creates or replaces the file; a write that fails throws and leaves the old file whole.</summary>
    public static void Save(this data.PlayerInfo info, string path) => AtomicFile.Write(path, info.ToByteArray());
}
