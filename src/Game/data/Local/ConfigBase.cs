namespace QV.Data;

/// <summary>The base of a configuration that is read from a file of the shipped data.</summary>
public abstract class ConfigBase
{
    public static int curVersion;

    private const string ConfigFolder = "ReadWritePath/Config/";

    public string versionPath => curVersion == 0 ? ConfigFolder : $"ReadWritePath/v{curVersion}/";

    public string configPath => ConfigFolder + configFileName;

    public abstract string configFileName { get; }

    /// <summary>Phones read the unpacked copy in the persistent folder; desktops read the shipped files.</summary>
    private static bool IsPhone => OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    public abstract void loadFromConfig();

    /// <summary>The file's full path; on a phone, the empty text when it has not been unpacked.</summary>
    public string getBasePath(string fName)
    {
        if (!IsPhone)
            return Path.Combine(DeviceInfo.StreamingPath, fName);

        string unpacked = Path.Combine(DeviceInfo.PersistRootPath, fName);
        return File.Exists(unpacked) ? unpacked : "";
    }

    /// <summary>The folder that holds <see cref="versionPath" />.</summary>
    public string getBasePath()
    {
        var unpacked = new DirectoryInfo(Path.Combine(DeviceInfo.PersistRootPath, versionPath));
        bool useUnpacked = IsPhone && unpacked.Exists && unpacked.EnumerateFiles().Any();
        return useUnpacked ? DeviceInfo.PersistRootPath : DeviceInfo.StreamingPath;
    }

    public override string ToString() => $"{getBasePath()}/{versionPath}{configFileName}";
}
