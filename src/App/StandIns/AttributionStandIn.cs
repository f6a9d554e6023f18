namespace Harrowmere.App;

/// <summary>
/// Records attribution events under their tokens, started or not, each with the session's parameters.
/// </summary>
public sealed class AttributionStandIn(AnalyticsFile file) : IAttributionSdk
{
    public const string Service = "attribution";

    private readonly List<(string Key, string Value)> session = [];

    public string AttributionId => DeviceStandIn.Id;

    /// <summary>The options hold the app's token, so they are not recorded.</summary>
    public void Start(AttributionOptions options) { }

    public void AddSessionParameter(string key, string value) => session.Add((key, value));

    public void Track(string eventToken, params (string Key, string Value)[] parameters) =>
        file.Append(Service, eventToken, [.. session, .. parameters]);
}
