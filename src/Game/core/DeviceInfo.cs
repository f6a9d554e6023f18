using System.Security.Cryptography;
using System.Text;

/// <summary>Where the game's files live, and the ids of the device.</summary>
public static class DeviceInfo
{
    /// <summary>The folder of all files that the game writes.</summary>
    public static string PersistRootPath => GetDocumentsPath();

    /// <summary>The folder of the read-only files that ship with the game.</summary>
    public static string StreamingPath => AppInfo.Current.StreamingFolder;

    /// <summary>An id of the installation, kept in the data folder.</summary>
    public static string GUID => UniqueGUID.getInstance().getUniqueIdetify();

    /// <summary>The platform's own id of the device: a digest of the machine's name.</summary>
    public static string GetDeviceUniqueID() =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName)), 0, 16);

    public static string GetDocumentsPath() => AppInfo.Current.DataFolder;

    public static string PersisitFullPath(string name) => Path.Combine(PersistRootPath, name);

    public static string GetWPDocumentsPath() => "";
}
