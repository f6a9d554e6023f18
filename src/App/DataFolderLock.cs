using Harrowmere.Desktop;

namespace Harrowmere.App;

/// <summary>Keeps a second game out of a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    private const string FileName = "game.lock";

    /// <exception cref="DesktopException">The folder cannot be written to, or another game has it.</exception>
    public static IDisposable Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return Open(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new DesktopException($"The data folder {folder} cannot be written to ({error.Message})");
        }
    }

    private static FileStream Open(string folder)
    {
        try
        {
            return new FileStream(
                Path.Combine(folder, FileName), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException)
        {
            throw new DesktopException($"Another game is already running on the data folder {folder}.");
        }
    }
}
