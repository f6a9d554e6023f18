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

    private readonly salt saltFile = new();

    public SharedPrefs()
    {
        Crypto._salt = saltFile.getSalt();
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
                AtomicFile.WriteKept(save.Path, Encoding.UTF8.GetBytes(text));
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"{Path.GetFileName(save.Path)} was not written: {error.Message}");
            return false;
        }
    }

    /// <summary>
    /// The record in the file, or in its last good generation where the file is damaged. Null when there is neither,
    /// or both are damaged; a damaged file is set aside. Where the salt opens neither copy but the salt's own last
    /// good generation does, or where the two copies are the same, the salt is the damaged one.
    /// </summary>
    public DataObject? loadValue(string path, Type type, bool decrypt)
    {
        if (decrypt)
            CheckSalt(path);
        return AtomicFile.ReadKept(path, (content, _) =>
        {
            string text = Encoding.UTF8.GetString(content);
            if (decrypt)
                text = Crypto.DecryptStringAES(text, SharedSecret);
            return JsonSerializer.Deserialize(text, type, Format) as DataObject
                ?? throw new JsonException("The file holds no record.");
        });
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

    private void CheckSalt(string path)
    {
        string[] copies = [.. ((string[])[path, path + AtomicFile.LastGoodEnding]).Select(ReadOrNull).OfType<string>()];
        if (copies.Length == 0 || copies.Any(copy => Opens(copy, Crypto._salt)))
            return;

        bool copiesAgree = copies is [string first, string second] && first == second;
        string name = Path.GetFileName(path);
        if (saltFile.Replace(Crypto._salt, candidate => copies.Any(copy => Opens(copy, candidate)), name, copiesAgree)
            is not { } found)
        {
            if (copiesAgree)
                Crypto._salt = saltFile.getSalt();
            return;
        }

        Crypto._salt = found;
    }

    private static string? ReadOrNull(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    private static bool Opens(string cipherText, byte[] candidate)
    {
        byte[] current = Crypto._salt;
        try
        {
            Crypto._salt = candidate;
            return Crypto.DecryptStringAES(cipherText, SharedSecret).StartsWith('{');
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return false;
        }
        finally
        {
            Crypto._salt = current;
        }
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
