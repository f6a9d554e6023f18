using System.IO.Compression;

namespace Harrowmere.Tables;

/// <summary>
/// The archive that the game unpacks on its first start. The app's version ends in its hash, so the same rows must
/// give the same bytes: the entry has a fixed date, and is stored because compressors differ between machines.
/// </summary>
public static class ShippedArchive
{
    private static readonly DateTimeOffset EntryDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(byte[] tableFile)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            ZipArchiveEntry entry =
                archive.CreateEntry(DataManager.ConfigFolder + DataManager.FileName, CompressionLevel.NoCompression);
            entry.LastWriteTime = EntryDate;
            using Stream content = entry.Open();
            content.Write(tableFile);
        }

        return bytes.ToArray();
    }
}
