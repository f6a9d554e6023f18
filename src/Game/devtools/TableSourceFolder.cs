/// <summary>The table sources of a working copy of the game, which the developer's tools read and write.</summary>
public static class TableSourceFolder
{
    /// <summary>Where the sources lie below the working copy's root.</summary>
    public const string Path = "src/Content/tables";

    /// <summary>The sources' folder in <paramref name="start" /> or the nearest folder above it; null when none.</summary>
    public static string? Find(string start)
    {
        for (var folder = new DirectoryInfo(start); folder is not null; folder = folder.Parent)
        {
            string sources = System.IO.Path.Combine(folder.FullName, Path);
            if (Directory.Exists(sources))
                return sources;
        }

        return null;
    }
}
