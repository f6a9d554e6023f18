namespace Harrowmere.Tests;

/// <summary>A folder that is deleted with all that is in it.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("harrowmere-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
