using QV.Data;

/// <summary>Reads and writes the encrypted local profile.</summary>
public sealed class LocalUserManager
{
    private readonly LocalIOManager ioMgr = LocalIOManager.getInstance(DeviceInfo.PersistRootPath);

    /// <summary>The stored profile, or an all-zero one when there is none that can be read.</summary>
    public LocalUserData load()
    {
        var fresh = new LocalUserData();
        return ioMgr.ReadFromLocalFileSystem(fresh, DataObject.AES_ENCRYPT) as LocalUserData ?? fresh;
    }

    /// <summary>Returns whether the profile reached the file.</summary>
    public bool save(LocalUserData? data) => ioMgr.WriteToLocalFileSystem(data, DataObject.AES_ENCRYPT);
}
