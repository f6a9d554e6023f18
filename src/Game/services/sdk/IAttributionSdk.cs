/// <summary>The install-attribution SDK. It accepts events before it is started.</summary>
public interface IAttributionSdk
{
    string AttributionId { get; }

    void Start(AttributionOptions options);
    void AddSessionParameter(string key, string value);
    void Track(string eventToken, params (string Key, string Value)[] parameters);
}

/// <summary>What the attribution SDK is started with. It is no record, so that printing it shows no token.</summary>
public sealed class AttributionOptions
{
    public required string AppToken { get; init; }
    public bool IsProduction { get; init; }
    public bool MaySuppressLog { get; init; }
    public LogLevel LogLevel { get; init; }
    public float StartDelaySeconds { get; init; }
    public string UrlStrategy { get; init; } = "";
}
