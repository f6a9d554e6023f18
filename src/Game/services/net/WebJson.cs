using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

/// <summary>The JSON of requests and replies: public fields and properties under their own names.</summary>
internal static class WebJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Write(object? record) => JsonSerializer.Serialize(record, Options);

    public static bool TryRead<T>(string text, [NotNullWhen(true)] out T? record)
    {
        record = default;
        // An error text is the usual case offline, and not worth an exception.
        if (!text.AsSpan().TrimStart().StartsWith('{'))
            return false;
        try
        {
            record = JsonSerializer.Deserialize<T>(text, Options);
            return record is not null;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}
