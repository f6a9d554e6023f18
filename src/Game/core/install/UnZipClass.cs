using System.IO.Compression;

namespace QV.Util;

/// <summary>Unpacks zip archives.</summary>
public sealed class UnZipClass
{
    /// <summary>
    /// Writes every file of an archive below a folder, and returns whether all of them were written. One that fails, or
    /// that would lie outside the folder, is logged and does not stop the others.
    /// </summary>
    /// <param name="ZippedFile">The archive.</param>
    /// <param name="TargetFile">The folder to unpack into.</param>
    /// <param name="exclude">The name of a folder that is left out of the entries' paths.</param>
    public bool UnZip(string ZippedFile, string TargetFile, string? exclude)
    {
        try
        {
            using ZipArchive archive = ZipFile.OpenRead(ZippedFile);
            bool isComplete = true;
            foreach (ZipArchiveEntry entry in archive.Entries.Where(entry => entry.Name != ""))
                isComplete &= TryWrite(entry, TargetFile, exclude);
            return isComplete;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Error($"{ZippedFile} could not be unpacked: {error.Message}");
            return false;
        }
    }

    private static bool TryWrite(ZipArchiveEntry entry, string folder, string? exclude)
    {
        try
        {
            string destination = DestinationOf(entry, folder, exclude);
            using Stream packed = entry.Open();
            using var content = new MemoryStream();
            packed.CopyTo(content);
            AtomicFile.Write(destination, content.ToArray());
            return true;
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Log.Error($"{entry.FullName} could not be unpacked: {error.Message}");
            return false;
        }
    }

    private static string DestinationOf(ZipArchiveEntry entry, string folder, string? exclude)
    {
        string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        string name = string.IsNullOrEmpty(exclude) ? entry.FullName : entry.FullName.Replace(exclude + "/", "");
        string destination = Path.GetFullPath(name, root);
        return destination.StartsWith(root, StringComparison.Ordinal)
            ? destination
            : throw new InvalidDataException("It would lie outside the target folder.");
    }

    private static bool IsFileFault(Exception error) =>
        error is IOException or UnauthorizedAccessException or InvalidDataException or ArgumentException;
}
