/*
 * Writes app events to the shared analytics file under its own service name. User properties and
 * logins go through LogEvent as ordinary events.
 */
namespace Harrowmere.App;

/// <summary>Records the events meant for the service that follows the app's use.</summary>
public sealed class AppStatsStandIn(AnalyticsFile file, DeferredCalls later) : IAppStatsSdk
{
    public const string Service = "app";

    /// <summary>
    /// Reports the service as available, but in a later frame, so the caller's code after this call
    /// runs before onChecked.
    /// </summary>
    public void CheckDependencies(Action<int> onChecked) => later.NextFrame(() => onChecked(IAppStatsSdk.Available));

    public void EnableCollection() { }

    /// <summary>
    /// The property's name becomes the parameter's key, under the one event name "user_property".
    /// </summary>
    public void SetUserProperty(string name, string value) => LogEvent("user_property", (name, value));

    public void LogEvent(string name, params (string Key, object Value)[] parameters) =>
        file.Append(Service, name, parameters);

    public void LogLogin() => LogEvent("login");
}
