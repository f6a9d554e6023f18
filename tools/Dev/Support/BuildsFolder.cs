namespace Harrowmere.Dev;

/// <summary>
/// The folder in which the processes that one run of the tools starts keep what they build slowly (a body's thinning,
/// a baked shade, a recorded sound), so that each thing is built once for all of them.
/// </summary>
public static class BuildsFolder
{
    /// <summary>Keeps this process's builds in the folder that the process that started it named, if it named one.</summary>
    public static void Join()
    {
        if (Environment.GetEnvironmentVariable(SharedBuilds.FolderVariable) is { Length: > 0 } folder)
            SharedBuilds.TurnOn(folder);
    }

    /// <summary>
    /// Names a folder to the processes that this one starts from now on, and gives it, to be removed when they are
    /// done; none when this process was itself given one, which they then share.
    /// </summary>
    public static TempFolder? Start()
    {
        if (Environment.GetEnvironmentVariable(SharedBuilds.FolderVariable) is { Length: > 0 })
            return null;
        var folder = new TempFolder();
        Environment.SetEnvironmentVariable(SharedBuilds.FolderVariable, folder.Path);
        return folder;
    }
}
