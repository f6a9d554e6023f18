/// <summary>
/// The file of random bytes that salts this installation's cipher key. It is written once, with a last good
/// generation beside it.
/// </summary>
public sealed class @salt
{
    public const string SALT_NAME = "salt.bin";
    public const int SALT_LENGTH = 14;

    private readonly string saltPath = DeviceInfo.PersisitFullPath(SALT_NAME);

    private string LastGoodPath => saltPath + AtomicFile.LastGoodEnding;

    /// <summary>
    /// The stored salt, or its last good generation where the file is damaged (a folder, or of another length),
    /// or a new one.
    /// </summary>
    public byte[] getSalt()
    {
        if (AtomicFile.ReadKept(saltPath, (content, _) => Checked(content)) is not { } bytes)
            return generateSalt();
        if (!File.Exists(LastGoodPath))
            Keep(() => AtomicFile.WriteKept(saltPath, bytes));
        return bytes;
    }

    public bool isSaltExist() => File.Exists(saltPath);

    public byte[] generateSalt()
    {
        byte[] bytes = PseudoRandom.getInstance().generateRandom(SALT_LENGTH);
        Keep(() => AtomicFile.WriteKept(saltPath, bytes));
        return bytes;
    }

    /// <summary>
    /// Called when the salt opens neither copy of the profile. Where the salt's last good generation opens one, the
    /// salt is damaged and that generation takes its place, and is returned. Otherwise, where the two copies of the
    /// profile are the same (<paramref name="profileIsWhole" />), the salt is damaged beyond repair: it and the profile
    /// are set aside and a new salt is drawn. Otherwise the profile is the damaged one, and nothing changes.
    /// </summary>
    public byte[]? Replace(byte[] current, Func<byte[], bool> opensProfile, string profileName, bool profileIsWhole)
    {
        byte[]? last = ReadLastGood();
        if (last is not null && !last.AsSpan().SequenceEqual(current) && opensProfile(last))
        {
            Log.Error($"{SALT_NAME} is damaged (it does not open {profileName}); it is {SetAside(saltPath)}, "
                + "and the game goes on from its last good copy.");
            Keep(() => AtomicFile.WriteKept(saltPath, last));
            return last;
        }

        if (!profileIsWhole)
            return null;

        string kept = SetAside(saltPath);
        SetAside(LastGoodPath);
        string profile = DeviceInfo.PersisitFullPath(profileName);
        string profileKept = SetAside(profile);
        SetAside(profile + AtomicFile.LastGoodEnding);
        Log.Error($"{SALT_NAME} is damaged (it does not open {profileName}); it is {kept}. Without it {profileName} "
            + $"cannot be read, so it is {profileKept}, and the profile starts anew.");
        generateSalt();
        return null;
    }

    private static byte[] Checked(byte[] content) => content.Length == SALT_LENGTH
        ? content
        : throw new InvalidDataException($"it holds {content.Length} bytes, not {SALT_LENGTH}");

    private byte[]? ReadLastGood()
    {
        try
        {
            return File.Exists(LastGoodPath) ? Checked(File.ReadAllBytes(LastGoodPath)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Says where the file went.</summary>
    private static string SetAside(string path)
    {
        try
        {
            return Path.Exists(path) ? $"kept as {Path.GetFileName(AtomicFile.SetAside(path))}" : "missing";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return $"left where it is ({error.Message})";
        }
    }

    private static void Keep(Action write)
    {
        try
        {
            write();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{SALT_NAME} was not written: {error.Message}");
        }
    }
}
