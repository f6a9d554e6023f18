/// <summary>The social network's SDK: app events and the link that brought the player to the game.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <param name="onReady">Called when the start has ended, well or not.</param>
    /// <param name="onGameShown">Called with false while the SDK covers the game and with true afterwards.</param>
    void Initialize(Action onReady, Action<bool> onGameShown);

    void ActivateApp();

    /// <summary>Values are texts, integers or booleans.</summary>
    void LogEvent(string name, float? valueToSum, (string Key, object Value)[]? parameters);

    /// <summary>Sends the SDK's standard event for a completed registration.</summary>
    void LogRegistration(string method);

    void FetchDeferredLink(Action<DeferredLink> answer);
}

/// <summary>The answer about the link that led to the install. Without such a link the target is empty.</summary>
public readonly record struct DeferredLink(string RawText, string TargetUrl);
