using System.Text.Json.Serialization;

namespace QV.Data;

/// <summary>
/// A record that is stored as one JSON text in a file of its own: its public fields and settable properties.
/// </summary>
public abstract class DataObject
{
    public const bool AES_ENCRYPT = true;
    public const bool NO_ENCRYPT = false;

    /// <summary>The file's full path, filled by the file manager before each write.</summary>
    [JsonIgnore]
    public string Path = "";

    /// <summary>Which base folder holds a file.</summary>
    public enum Relevant
    {
        AccountRelevant = 0,
        DeviceRelevant = 1,
    }

    public abstract Relevant KindOfRelevant { get; }

    public abstract string localFileName { get; }
}
