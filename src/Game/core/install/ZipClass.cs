using System.IO.Compression;
using Effort = System.IO.Compression.CompressionLevel;

namespace QV.Util;

/// <summary>Packs zip archives. Compression levels run from 0 (stored) to 9.</summary>
public sealed class ZipClass
{
    /// <summary>Packs one file as the entry "ZippedFile".</summary>
    public void ZipFile(string FileToZip, string ZipedFile, int CompressionLevel, int BlockSize)
    {
        if (!File.Exists(FileToZip))
            throw new FileNotFoundException($"The specified file {FileToZip} could not be found. Zipping aborderd");

        using ZipArchive archive = Create(ZipedFile);
        using Stream entry = archive.CreateEntry("ZippedFile", EffortOf(CompressionLevel)).Open();
        using FileStream source = File.OpenRead(FileToZip);
        source.CopyTo(entry, BlockSize);
    }

    /// <summary>
    /// Packs a folder under its own name, without the files whose path holds one of the '|'-separated words of
    /// <paramref name="exclude" />.
    /// </summary>
    public void ZipDirectory(string folderToZip, string zippedFolder, int CompressionLevel, string? exclude)
    {
        string[] words = exclude?.Split('|', StringSplitOptions.RemoveEmptyEntries) ?? [];
        string[] files = Directory.GetFiles(folderToZip, "*", SearchOption.AllDirectories);
        using ZipArchive archive = Create(zippedFolder);
        foreach (string file in files.Order(StringComparer.Ordinal))
        {
            if (Path.GetExtension(file) is ".DS_Store" or ".meta" || words.Any(file.Contains))
                continue;

            string name = Path.GetRelativePath(Path.Combine(folderToZip, ".."), file).Replace('\\', '/');
            using Stream entry = archive.CreateEntry(name, EffortOf(CompressionLevel)).Open();
            entry.Write(File.ReadAllBytes(file));
        }
    }

    private static ZipArchive Create(string path) => new(File.Create(path), ZipArchiveMode.Create);

    private static Effort EffortOf(int level) => level switch
    {
        <= 0 => Effort.NoCompression,
        <= 3 => Effort.Fastest,
        <= 8 => Effort.Optimal,
        _ => Effort.SmallestSize,
    };
}
