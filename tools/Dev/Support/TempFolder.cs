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

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
