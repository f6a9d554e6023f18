/*
 * Writes social events to the shared analytics file, and answers start-up and link requests
 * through DeferredCalls, after the asking call has returned.
 */
namespace Harrowmere.App;

/// <summary>Records the social network's app events. It starts within a frame and knows of no link.</summary>
public sealed class SocialStandIn(AnalyticsFile file, DeferredCalls later) : ISocialSdk
{
    public const string Service = "social";

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag is set before onReady, so that the callback already finds the SDK initialized.
    /// onGameShown is not called.
    /// </summary>
    public void Initialize(Action onReady, Action<bool> onGameShown) => later.NextFrame(() =>
    {
        IsInitialized = true;
        onReady();
    });

    public void ActivateApp() => file.Append(Service, "activate");

    /// <summary>
    /// Null parameters are written as an empty object, and a null valueToSum leaves "sum" out of
    /// the line.
    /// </summary>
    public void LogEvent(string name, float? valueToSum, (string Key, object Value)[]? parameters) =>
        file.Append(Service, name, valueToSum, parameters ?? []);

    public void LogRegistration(string method) => file.Append(Service, "registration", ("method", method));

    public void FetchDeferredLink(Action<DeferredLink> answer) =>
        later.NextFrame(() => answer(new DeferredLink("{}", "")));
}
