using System.Text;

/// <summary>
/// The device id: the MD5 digest of a GUID that is drawn once for an installation and kept in a file.
/// </summary>
public sealed class UniqueGUID
{
    public const string UNIQUE_NAME = "id.bin";

    /// <summary>The number of digits in an id.</summary>
    public const int UNIQUELENGTH = 32;

    private static UniqueGUID? _guid;

    private readonly string UNIQUE_PATH = DeviceInfo.PersisitFullPath(UNIQUE_NAME);
    private string? _unique;

    private UniqueGUID()
    {
    }

    public static UniqueGUID getInstance() => _guid ??= new UniqueGUID();

    public string getUniqueIdetify() => _unique ??= isExist() ? ReadUniqueIdentify() : GenerateUniqueIdentify();

    public bool isExist() => File.Exists(UNIQUE_PATH);

    public string ReadUniqueIdentify() =>
        MessageDigest_Algorithm.getMd5Hash(Encoding.UTF8.GetString(File.ReadAllBytes(UNIQUE_PATH)));

    public string GenerateUniqueIdentify()
    {
        string unique = Guid.NewGuid().ToString();
        saveToFile(unique);
        return MessageDigest_Algorithm.getMd5Hash(unique);
    }

    public void saveToFile(string unique) => AtomicFile.Write(UNIQUE_PATH, Encoding.UTF8.GetBytes(unique));
}
