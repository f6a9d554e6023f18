using nimbrel;

/// <summary>Loads the run's configuration tables and holds them.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public const string FileName = "TableData.bin";

    /// <summary>Where the table file lies, both in the shipped archive and below the data folder.</summary>
    public const string ConfigFolder = "ReadWritePath/Config/";

    /// <summary>The share of <see cref="downloadProgress" /> that reading the file takes.</summary>
    public readonly float downloadPercent = 0.9f;

    /// <summary>How far <see cref="GetTableData" /> has come, from 0 to 1.</summary>
    public float downloadProgress { get; private set; }

    /// <summary>Null until a load has succeeded.</summary>
    public TableData? csvData { get; set; }

    /// <summary>The tables, for the code that runs only after start-up has loaded them.</summary>
    public static TableData Tables =>
        Instance.csvData ?? throw new InvalidOperationException("The tables have not been loaded.");

    public static string DefaultPath => Path.Combine(DeviceInfo.PersistRootPath, ConfigFolder);

    /// <summary>Loads the tables inside this call. A file that cannot be read throws.</summary>
    public void InitData() => csvData = LoadDataByFile(FileName);

    /// <summary>
    /// Loads the tables and, in a later frame, calls <paramref name="action" />. If that fails in any way the reason is
    /// logged, <see cref="csvData" /> stays as it was and <paramref name="failed" /> is called instead.
    /// </summary>
    public IEnumerator<Wait> GetTableData(Action? action, Action? failed = null)
    {
        downloadProgress = 0;
        byte[]? file = TryRead();
        downloadProgress = downloadPercent;
        yield return Wait.NextFrame;

        if (file is null || TryParse(file) is not { } tables)
        {
            failed?.Invoke();
            yield break;
        }

        csvData = tables;
        downloadProgress = 1;
        action?.Invoke();
    }

    /// <summary>Why the installed table file cannot be used, or null when its header and digest hold.</summary>
    public static string? FaultOfInstalled()
    {
        try
        {
            using FileStream file = File.OpenRead(Path.Combine(DefaultPath, FileName));
            HeaderCheck check = new TableReader(file).CheckHeader(TableData.GetBuildID());
            return check == HeaderCheck.Good ? null : $"its header fails the check: {check}";
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return error.Message;
        }
    }

    public static TableData? LoadDataByFile(string fileName)
    {
        using FileStream file = File.OpenRead(Path.Combine(DefaultPath, fileName));
        return Stream2Config(file);
    }

    /// <summary>Null, with an error logged, when the header is not that of an intact file of this schema.</summary>
    /// <exception cref="InvalidDataException">A value is cut short, or two rows of a table share an id.</exception>
    public static TableData? Stream2Config(Stream stream)
    {
        stream.Position = 0;
        var reader = new TableReader(stream);
        if (reader.CheckHeader(TableData.GetBuildID()) != HeaderCheck.Good)
        {
            Log.Error("combine file crack!");
            return null;
        }

        var tables = new TableData();
        TableData.Deserialize(tables, reader);
        return tables;
    }

    private static byte[]? TryRead()
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(DefaultPath, FileName));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Datamanager GetTableData:{error.Message}");
            return null;
        }
    }

    private static TableData? TryParse(byte[] file)
    {
        try
        {
            return Stream2Config(new MemoryStream(file));
        }
        catch (InvalidDataException error)
        {
            Log.Exception(error);
            return null;
        }
    }
}
