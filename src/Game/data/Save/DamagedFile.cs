/// <summary>Keeps a file of the player's that cannot be loaded from being overwritten by the next save.</summary>
public static class DamagedFile
{
    /// <summary>Renames the file and logs one error that says why and where it went.</summary>
    public static void Keep(string path, Exception cause)
    {
        string problem = $"{Path.GetFileName(path)} cannot be loaded ({cause.Message})";
        try
        {
            Log.Error($"{problem}; it is kept as {Path.GetFileName(AtomicFile.SetAside(path))}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{problem} nor set aside ({error.Message})");
        }
    }
}
