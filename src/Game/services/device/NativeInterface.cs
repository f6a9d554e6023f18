namespace nimbrel;

/// <summary>Where the app's Java side talks back to the game.</summary>
public sealed class NativeInterface : Component
{
    /// <summary>The current activity, once the component exists.</summary>
    public static IJavaObject? context { get; private set; }

    public static void Invoke(string funcName, params object?[] args) => context?.Call(funcName, args);

    public static T? Invoke<T>(string funcName, params object?[] args) =>
        context?.Call(funcName, args) is T result ? result : default;

    /// <summary>Takes "target|function|arguments...". The game acts on no such message.</summary>
    public void OnNativeCall(string strArgs)
    {
    }

    public void RefreshLayoutByAndroid(string screenInfo) =>
        Scenes.FindFirst<GameView>()?.uiBookMarkPanel?.RefreshLayout(screenInfo);

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        context = Sdks.Java.CurrentActivity;
    }
}
