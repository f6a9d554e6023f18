namespace Harrowmere.Engine;

/// <summary>File writes that leave the old content or the new, whenever the process dies.</summary>
public static class AtomicFile
{
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        string temporary = path + ".tmp";
        File.WriteAllBytes(temporary, content);
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Renames a file that cannot be read, never over an earlier one, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        string kept = path + ".damaged";
        for (int copy = 2; Path.Exists(kept); copy++)
            kept = $"{path}.damaged{copy}";
        File.Move(path, kept);
        return kept;
    }
}
