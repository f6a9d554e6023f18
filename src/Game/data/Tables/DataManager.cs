using nimbrel;

/// <summary>Loads the run's configuration tables and holds them.</summary>
public sealed class DataManager : Singleton<DataManager>
{
    public const string FileName = "TableData.bin";

    /// <summary>Where the table file lies, both in the shipped archive and below the data folder.</summary>
    public const string ConfigFolder = "ReadWritePath/Config/";

    /// <summary>Null until a load has succeeded.</summary>
    public TableData? csvData { get; set; }

    /// <summary>The tables, for the code that runs only after start-up has loaded them.</summary>
    public static TableData Tables =>
        Instance.csvData ?? throw new InvalidOperationException("The tables have not been loaded.");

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
}
