using System.Diagnostics;
using System.Text;

namespace QV.Data;

/// <summary>The override folders of the unpacked data, through which an A/B group gets files of its own.</summary>
public sealed class ABVersion(string _uuid = "", int _numOfVerKinds = 0)
{
    /// <summary>The number of the override folder in use; 0 for none.</summary>
    public int kindOfVersion { get; set; }

    public string streamingPath => DeviceInfo.PersistRootPath;
    public string defaultCfgPath => DeviceInfo.PersisitFullPath(DataManager.ConfigFolder);

    /// <summary>An override folder's path without its number.</summary>
    public string verCfgPath => DeviceInfo.PersisitFullPath("ReadWritePath/v");

    public bool needOverwrite(int ver) => existABVersionDir(verCfgPath, ver);

    public string abVerCfgPath(int ver) => needOverwrite(ver) ? verCfgPath + ver : defaultCfgPath;

    public bool existABVersionDir(string abDirPath, int ver) => ver > 0 && abVerPath(abDirPath, ver) is not null;

    public string? abVerPath(string abDirPath, int ver) => Directory.Exists(abDirPath + ver) ? abDirPath + ver : null;

    /// <summary>Copies the override folder's files over those of the configuration folder.</summary>
    public void overWriteCfg()
    {
        if (needOverwrite(kindOfVersion))
            CopyFiles(abVerCfgPath(kindOfVersion), "*", defaultCfgPath);
    }

    /// <summary>In every folder of the data folder, copies the bundles of its override folder over its own.</summary>
    public void overWriteAB()
    {
        foreach (string folder in Directory.GetDirectories(streamingPath))
        {
            string overrides = Path.Combine(folder, "v");
            if (existABVersionDir(overrides, kindOfVersion))
                CopyFiles(overrides + kindOfVersion, "*.ab", folder);
        }
    }

    /// <summary>Derives the override number from the device's id.</summary>
    public void calculate() =>
        kindOfVersion = _numOfVerKinds < 2 ? 0 : Encoding.ASCII.GetBytes(_uuid).Sum(code => code) % _numOfVerKinds;

    /// <summary>
    /// A developer's aid: runs the checkout script that lies with the installed application, and waits for it.
    /// </summary>
    public void gitCeckout()
    {
        string appFolder = AppContext.BaseDirectory;
        using Process script = Process.Start(Path.Combine(appFolder, "Shell/gitsh.sh"), [appFolder, "Streaming"]);
        script.WaitForExit();
    }

    private static void CopyFiles(string from, string pattern, string to)
    {
        foreach (string file in Directory.GetFiles(from, pattern))
            AtomicFile.Write(Path.Combine(to, Path.GetFileName(file)), File.ReadAllBytes(file));
    }
}
