/// <summary>The analytics SDK that follows the app's use.</summary>
public interface IAppStatsSdk
{
    /// <summary>The dependency status that lets the SDK run.</summary>
    const int Available = 0;

    /// <summary>Checks and repairs what the SDK needs, then gives the status, possibly on another thread.</summary>
    void CheckDependencies(Action<int> onChecked);

    void EnableCollection();
    void SetUserProperty(string name, string value);

    /// <summary>Values are texts or integers.</summary>
    void LogEvent(string name, params (string Key, object Value)[] parameters);

    /// <summary>Sends the SDK's standard login event.</summary>
    void LogLogin();
}
