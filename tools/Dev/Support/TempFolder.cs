using static System.IO.Path;

namespace Harrowmere.Dev;

/// <summary>A folder that is deleted with all that is in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("harrowmere-").FullName;

    public static TempFolder CopyOf(string source)
    {
        var copy = new TempFolder();
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
            AtomicFile.Write(Combine(copy.Path, GetRelativePath(source, file)), File.ReadAllBytes(file));
        return copy;
    }

    /// <summary>
    /// Copies the files of a folder as they are at this moment, by plain writes. A temporary file of a write still in
    /// flight is left out: another thread may be writing it, and reading it would stop that write; the game removes
    /// such files when it starts.
    /// </summary>
    public static void Copy(string source, string target)
    {
        foreach (string file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            if (file.EndsWith(".tmp", StringComparison.Ordinal))
                continue;
            string copy = Combine(target, GetRelativePath(source, file));
            Directory.CreateDirectory(GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
