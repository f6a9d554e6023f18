using QV.Util;

/// <summary>
/// The check of unpacking the game's data archive: when first shown it unpacks the archive that the first start
/// copied into the data folder into a folder of its own, leaving the archive's top folder out of the entries' paths.
/// </summary>
public sealed class UnzipTest : Component
{
    /// <summary>Where it unpacks to: by default a folder of the data folder.</summary>
    public string targetFolder = DeviceInfo.PersisitFullPath("UnzipTest");

    /// <summary>The folder name that is left out of the entries' paths: the archive's top folder.</summary>
    public string excludedFolder = Path.GetFileNameWithoutExtension(QV.Data.CopyOnInstall.ArchiveName);

    /// <summary>Whether every entry was written; none before it is shown.</summary>
    public bool? isUnpacked;

    protected override void OnStart() =>
        isUnpacked = new UnZipClass().UnZip(DeviceInfo.PersisitFullPath(QV.Data.CopyOnInstall.ArchiveName), targetFolder, excludedFolder);
}
