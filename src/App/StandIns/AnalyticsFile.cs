/*
 * Appends each event as a line of JSON to a file of bounded size. Append formats the line first,
 * makes room through DropOlderHalf if the line would not fit, and then writes it. Failures to read
 * or write the file are logged once and swallowed, so callers need no handling of their own.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Harrowmere.App;

/// <summary>
/// Where the analytics and attribution stand-ins write: one JSON object a line. A file that would outgrow its bound
/// loses its older half.
/// </summary>
public sealed class AnalyticsFile(string path, int maxBytes = AnalyticsFile.DefaultMaxBytes)
{
    public const string FileName = "analytics.jsonl";
    public const int DefaultMaxBytes = 512 * 1024;

    /// <summary>
    /// Limits the warning to one for each instance, though each later event still tries to write.
    /// </summary>
    private bool hasWarned;

    public void Append(string service, string name, params (string Key, object Value)[] parameters) =>
        Append(service, name, null, parameters);

    public void Append(string service, string name, float? valueToSum, (string Key, object Value)[] parameters)
    {
        byte[] line = Format(service, name, valueToSum, parameters);
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > maxBytes)
                DropOlderHalf();
            File.AppendAllBytes(path, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not break the purchase that was being reported.
            if (!hasWarned)
                Log.Warning($"Analytics are not being recorded: {error.Message}");
            hasWarned = true;
        }
    }

    private static byte[] Format(string service, string name, float? valueToSum, (string, object)[] parameters)
    {
        var values = new JsonObject();
        foreach ((string key, object value) in parameters)
        {
            // Whole numbers and flags keep their JSON type, and other values become text. Setting
            // by key lets a later duplicate win, so an event's own parameter replaces a session
            // parameter of the same name.
            values[key] = value switch
            {
                int number => JsonValue.Create(number),
                bool flag => JsonValue.Create(flag),
                _ => JsonValue.Create($"{value}"),
            };
        }

        var entry = new JsonObject { ["service"] = service, ["name"] = name, ["parameters"] = values };
        if (valueToSum is { } sum)
            entry["sum"] = sum;

        using var line = new MemoryStream();
        // The writer has to be disposed before the line break is added, since it holds its output
        // back until then.
        using (var writer = new Utf8JsonWriter(line))
            entry.WriteTo(writer);
        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    private void DropOlderHalf()
    {
        byte[] all = File.ReadAllBytes(path);
        // With a bound of 1000 bytes, a file of 980 and a line of 40, the last 500 bytes are
        // taken. The cut may fall inside a line, so the text up to the first line break goes too;
        // with no break, IndexOf gives -1 and all 500 stay.
        ReadOnlySpan<byte> newer = all.AsSpan(Math.Max(0, all.Length - maxBytes / 2));
        AtomicFile.Write(path, newer[(newer.IndexOf((byte)'\n') + 1)..]);
    }
}
