using System.Text;
using System.Text.Json;

namespace QV.Data;

/// <summary>
/// Turns local records into compact JSON files and back, encrypted under this installation's salt on request.
/// </summary>
public sealed class SharedPrefs
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
    };

    private readonly byte[] _salt = new salt().getSalt();

    public SharedPrefs()
    {
        Crypto._salt = _salt;
    }

    private static string SharedSecret => AppConfig.Get("PROFILE_PASS_PHRASE", "QUARTZMINK");

    /// <summary>Replaces the record's file, or appends to it. A failure is logged and answered with false.</summary>
    public bool saveValue<T>(T save, bool encrypt, FileMode mode)
        where T : DataObject
    {
        try
        {
            string text = JsonSerializer.Serialize(save, save.GetType(), Format);
            if (encrypt)
                text = Crypto.EncryptStringAES(text, SharedSecret);

            if (mode == FileMode.Append)
                File.AppendAllText(save.Path, text);
            else
                AtomicFile.Write(save.Path, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{Path.GetFileName(save.Path)} was not written: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// The record in the file. Null when there is no file, or a damaged one, which is then set aside.
    /// </summary>
    public DataObject? loadValue(string path, Type type, bool decrypt)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            string text = File.ReadAllText(path);
            if (decrypt)
                text = Crypto.DecryptStringAES(text, SharedSecret);
            return JsonSerializer.Deserialize(text, type, Format) as DataObject
                ?? throw new JsonException("The file holds no record.");
        }
        catch (Exception error)
        {
            DamagedFile.Keep(path, error);
            return null;
        }
    }

    /// <summary>Reads one JSON record a line and passes over the lines that hold none.</summary>
    public List<T> loadValue<T>(byte[] memory)
        where T : class
    {
        var records = new List<T>();
        using var reader = new StreamReader(new MemoryStream(memory), Encoding.UTF8);
        while (reader.ReadLine() is { } line)
        {
            if (ParseOrNull<T>(line) is { } record)
                records.Add(record);
        }

        return records;
    }

    internal static T? ParseOrNull<T>(string? json)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json ?? "", Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
