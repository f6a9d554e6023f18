using nimbrel;
using QV.Util;

namespace QV.Data;

/// <summary>Unpacks the shipped data into the data folder on the first start of each version.</summary>
public sealed class CopyOnInstall
{
    /// <summary>The settings key of the version whose data is installed.</summary>
    public const string VersionKey = "APP_VERSION";

    public const string ArchiveName = "ReadWritePath.zip";

    /// <summary>
    /// Ends in exactly one of three callbacks: <paramref name="NoCopy" /> inside this call, or one of
    /// <paramref name="CopyFinished" /> and <paramref name="CopyError" /> in a later frame.
    /// The caller stores the version.
    /// </summary>
    public void ApplicationOn(
        Component worker,
        DataCore dc,
        Action? CopyStart,
        Action? CopyFinished,
        Action? NoCopy,
        Action? CopyError,
        Action<float>? onProgress)
    {
        if (SettingsStore.Current.GetText(VersionKey) == AppInfo.Current.Version && InstalledTablesAreWhole())
        {
            NoCopy?.Invoke();
            return;
        }

        ABVersion folders = dc.abVer ?? throw new InvalidOperationException("The registry has not been initialised.");
        if (ContrastTest.overwriteCfg)
            folders.kindOfVersion = 1;
        else if (ContrastTest.IsV2)
            folders.kindOfVersion = 2;
        worker.StartRoutine(Unzip(worker, folders, CopyStart, CopyFinished, CopyError, onProgress));
    }

    public IEnumerator<Wait> Unzip(
        Component worker, ABVersion abv, Action? CopyStart,
        Action? CopyFinished, Action? Error, Action<float>? onProgress)
    {
        CopyStart?.Invoke();
        bool isCopied = true;
        yield return Wait.For(worker.StartRoutine(copyZip(ArchiveName, () => isCopied = false)));

        if (isCopied && Unpack() && Attempt(abv.overWriteCfg))
            CopyFinished?.Invoke();
        else
            Error?.Invoke();
    }

    /// <summary>Copies one file from the streaming folder into the data folder.</summary>
    public IEnumerator<Wait> copyZip(string zipName, Action? errorJob)
    {
        yield return Wait.NextFrame;
        string source = Path.Combine(DeviceInfo.StreamingPath, zipName);
        if (!Attempt(() => AtomicFile.Write(DeviceInfo.PersisitFullPath(zipName), File.ReadAllBytes(source))))
            errorJob?.Invoke();
    }

    /// <summary>A table file that is damaged is set aside, so that the shipped one is installed again at once.</summary>
    private static bool InstalledTablesAreWhole()
    {
        if (DataManager.FaultOfInstalled() is not { } fault)
            return true;

        string path = Path.Combine(DataManager.DefaultPath, DataManager.FileName);
        string kept = "";
        if (Path.Exists(path))
            Attempt(() => kept = $"; it is kept as {Path.GetFileName(AtomicFile.SetAside(path))}");
        Log.Error(
            $"{DataManager.FileName} cannot be used ({fault}){kept}, and the shipped tables are installed again.");
        return false;
    }

    private static bool Unpack() =>
        new UnZipClass().UnZip(DeviceInfo.PersisitFullPath(ArchiveName), DeviceInfo.PersistRootPath, null);

    private static bool Attempt(Action step)
    {
        try
        {
            step();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The game's data could not be installed: {error.Message}");
            return false;
        }
    }
}
