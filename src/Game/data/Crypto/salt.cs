/// <summary>The file of random bytes that salts this installation's cipher key. It is written once.</summary>
public sealed class @salt
{
    public const string SALT_NAME = "salt.bin";
    public const int SALT_LENGTH = 14;

    private readonly string saltPath = DeviceInfo.PersisitFullPath(SALT_NAME);

    public byte[] getSalt() => isSaltExist() ? readSalt() : generateSalt();

    public bool isSaltExist() => File.Exists(saltPath);

    /// <summary>A file that is too short is filled up with zeros.</summary>
    public byte[] readSalt()
    {
        byte[] bytes = File.ReadAllBytes(saltPath);
        Array.Resize(ref bytes, SALT_LENGTH);
        return bytes;
    }

    public byte[] generateSalt()
    {
        byte[] bytes = PseudoRandom.getInstance().generateRandom(SALT_LENGTH);
        AtomicFile.Write(saltPath, bytes);
        return bytes;
    }
}
