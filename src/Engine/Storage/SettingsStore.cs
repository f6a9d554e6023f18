using System.Text.Json;

namespace Harrowmere.Engine;

/// <summary>
/// Small values by key, kept as one flat JSON object. The world saves it at the end of a frame that changed it. A key
/// that holds another kind of value reads as the fallback. Any thread may use it.
/// </summary>
public sealed class SettingsStore
{
    private readonly Lock gate = new();
    private readonly Dictionary<string, object> values = [];
    private readonly string? path;
    private bool hasChanged;

    /// <summary>A store that lives in memory only.</summary>
    public SettingsStore()
    {
    }

    /// <summary>
    /// Opens the store in a file. A damaged file is set aside, with a line that says so, and the store starts from the
    /// last good generation of the file, or empty.
    /// </summary>
    public SettingsStore(string path)
    {
        this.path = path;
        if (AtomicFile.ReadKept(path, (content, _) => Parse(content)) is { } read)
            values = read;
    }

    /// <summary>The running game's store.</summary>
    public static SettingsStore Current => World.Current.Options.Settings;

    public bool Has(string key) => Read(key) is not null;

    public int GetInt(string key, int fallback = 0) => Read(key) is double number ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => Read(key) is double number ? (float)number : fallback;

    public string GetText(string key, string fallback = "") => Read(key) as string ?? fallback;

    public void Set(string key, int value) => Write(key, (double)value);

    public void Set(string key, float value) => Write(key, float.IsFinite(value) ? (double)value : 0d);

    public void Set(string key, string value) => Write(key, value);

    public void Remove(string key)
    {
        lock (gate)
            hasChanged |= values.Remove(key);
    }

    public void Clear()
    {
        lock (gate)
        {
            values.Clear();
            hasChanged = true;
        }
    }

    /// <summary>Writes the file if anything changed. A failure is logged and leaves the old file whole.</summary>
    public void Save()
    {
        lock (gate)
        {
            if (!hasChanged || path is null)
                return;
            hasChanged = false;
            try
            {
                AtomicFile.WriteKept(path, ToJson());
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                Log.Error($"The settings could not be saved: {error.Message}");
            }
        }
    }

    /// <exception cref="JsonException">The content is no flat JSON object.</exception>
    private static Dictionary<string, object> Parse(byte[] content)
    {
        using JsonDocument document = JsonDocument.Parse(content);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("It holds no object.");
        var read = new Dictionary<string, object>();
        foreach (JsonProperty entry in document.RootElement.EnumerateObject())
        {
            read[entry.Name] = entry.Value.ValueKind switch
            {
                JsonValueKind.String => entry.Value.GetString()!,
                JsonValueKind.Number => entry.Value.GetDouble(),
                _ => throw new JsonException($"The value of \"{entry.Name}\" is neither a number nor a text."),
            };
        }

        return read;
    }

    private byte[] ToJson()
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            foreach ((string key, object value) in values)
            {
                if (value is double number)
                    json.WriteNumber(key, number);
                else
                    json.WriteString(key, (string)value);
            }

            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private object? Read(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    private void Write(string key, object value)
    {
        lock (gate)
        {
            hasChanged |= !value.Equals(values.GetValueOrDefault(key));
            values[key] = value;
        }
    }
}
