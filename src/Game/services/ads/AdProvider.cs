using System.Reflection;

namespace nimbrel;

/// <summary>A source of ads. A fake rewarded ad is an interstitial shown in place of a video.</summary>
public abstract class AdProvider
{
    /// <summary>The game time, in seconds, of the last event that started or ended an ad.</summary>
    public float LastAdClosedTime { get; protected set; }

    public abstract bool IsSdkInitialized { get; }

    public abstract AdState GetBannerState();
    public abstract void CreateBanner(Action<string, float>? callback);
    public abstract void DestoryBanner();
    public abstract void SetBannerVisible(bool visible);

    public abstract AdState GetInterstitialAdState();
    public abstract void LoadInterstitialAd();
    public abstract void ShowInterstitialAd(Action? OnClose);

    public abstract bool HasLoadedRewardedAd();
    public abstract void LoadRewardedAd();
    public abstract void LoadAndShowRewardedAd(Action<bool, string, int> callback, float timeout);
    public abstract void CancelRewardedAdLoadAndPlay();

    public abstract bool HasLoadedFakeRwdAd();
    public abstract void LoadFakeRwdAd();
    public abstract void LoadAndShowFakeRwdAd(Action<bool> callback, float timeout);
    public abstract void CancelFakeRwdAdLoadAndPlay();

    public abstract void OnApplicationPause(bool paused);

    /// <summary>Calls one of the provider's own non-public handlers by name, with arguments given as text.</summary>
    public void InvokeEvent(string funcName, params string[] strArgs)
    {
        MethodInfo handler = GetType().GetMethod(funcName, BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new MissingMethodException(GetType().Name, funcName);
        handler.Invoke(this, [.. handler.GetParameters().Zip(strArgs, ConvertArgument)]);
    }

    private static object ConvertArgument(ParameterInfo parameter, string text) =>
        parameter.ParameterType == typeof(int) || parameter.ParameterType == typeof(float)
            ? Convert.ChangeType(text, parameter.ParameterType)
            : text;
}
