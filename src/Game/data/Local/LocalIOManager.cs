namespace QV.Data;

/// <summary>
/// Finds the file of a <see cref="DataObject" /> and reads or writes it. Failures are logged, not thrown.
/// </summary>
public sealed class LocalIOManager
{
    private static LocalIOManager? dsManager;

    private readonly SharedPrefs prefs = new();

    private LocalIOManager(string basePath)
    {
        NonAccountPath = basePath;
    }

    /// <summary>The folder of the files that belong to an account; it must be set before one is used.</summary>
    public string? AccountPath { get; set; }

    /// <summary>The folder of the files that belong to the device.</summary>
    public string NonAccountPath { get; set; }

    /// <summary>The one manager. Only the first call's path counts.</summary>
    public static LocalIOManager getInstance(string basePath) => dsManager ??= new LocalIOManager(basePath);

    public bool WriteToLocalFileSystem(DataObject? toBeSaved, bool crypto) => Write(toBeSaved, crypto, FileMode.Create);

    public bool AppendToLocalFileSystem(DataObject? toBeSaved, bool crypto) =>
        Write(toBeSaved, crypto, FileMode.Append);

    /// <summary>A new record of the given one's class, read from its file; null when there is none to read.</summary>
    public DataObject? ReadFromLocalFileSystem(DataObject tobeLoaded, bool decrypto)
    {
        string path = generatePath(tobeLoaded.localFileName, tobeLoaded.KindOfRelevant);
        return prefs.loadValue(path, tobeLoaded.GetType(), decrypto);
    }

    public string generatePath(string fileName, DataObject.Relevant relevant)
    {
        string? folder = relevant == DataObject.Relevant.DeviceRelevant ? NonAccountPath : AccountPath;
        if (folder is null)
            throw new InvalidOperationException("The account's folder is not set.");
        return Path.Combine(folder, fileName);
    }

    public void generatePath(DataObject toBeSaved) =>
        toBeSaved.Path = generatePath(toBeSaved.localFileName, toBeSaved.KindOfRelevant);

    private bool Write(DataObject? record, bool encrypt, FileMode mode)
    {
        if (record is null)
            return false;

        generatePath(record);
        return prefs.saveValue(record, encrypt, mode);
    }
}
