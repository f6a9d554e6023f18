using System.Diagnostics.CodeAnalysis;

namespace nimbrel;

/// <summary>The facade through which every screen shows ads. Check <see cref="IsInitialized"/> first.</summary>
public sealed class AdManager : Component
{
    private const string NoForcedAdsKey = "NO_FORCED_ADS";

    public static AdManager? instance { get; private set; }

    /// <summary>The master switch of the ad rules. The facade itself does not read it.</summary>
    public static bool AdEnable { get; set; } = true;

    /// <summary>False before the first frame, and for the whole run on a blacklisted device.</summary>
    [MemberNotNullWhen(true, nameof(instance))]
    public static bool IsInitialized => instance?.adProvider?.IsSdkInitialized ?? false;

    /// <summary>Keeps the banner and interstitials away. Rewarded videos stay.</summary>
    public static bool NoForcedAds
    {
        get => SettingsStore.Current.GetInt(NoForcedAdsKey, 0) != 0;
        set => SettingsStore.Current.Set(NoForcedAdsKey, value ? 1 : 0);
    }

    public AdProvider? adProvider { get; private set; }

    public AdState bannerState => NoForcedAds ? AdState.Request : adProvider?.GetBannerState() ?? AdState.Nil;
    public AdState interstitialAdState => ForcedAds?.GetInterstitialAdState() ?? AdState.Nil;
    public float LastAdClosedTime => adProvider?.LastAdClosedTime ?? 0;
    public bool HasLoadedRewardedAd => adProvider?.HasLoadedRewardedAd() ?? false;

    private AdProvider? ForcedAds => NoForcedAds ? null : adProvider;

    public void CreateBanner(Action<string, float>? callback) => ForcedAds?.CreateBanner(callback);

    public void DestoryBanner() => adProvider?.DestoryBanner();

    public void SetBannerVisible(bool visible) => adProvider?.SetBannerVisible(visible && !NoForcedAds);

    public void LoadInterstitialAd() => ForcedAds?.LoadInterstitialAd();

    /// <summary>Calls back when the ad closes or fails to show, but never under <see cref="NoForcedAds"/>.</summary>
    public void ShowInterstitialAd(Action? OnClose) => ForcedAds?.ShowInterstitialAd(OnClose);

    public void LoadRewardedAd() => adProvider?.LoadRewardedAd();

    /// <summary>
    /// Waits up to the time-out, in game seconds, for a video and shows it. The callback gets true at its close and
    /// false when it fails to show. When no video comes, the callback is never called.
    /// </summary>
    public void LoadAndShowRewardedAd(Action<bool, string, int> callback, float timeout) =>
        adProvider?.LoadAndShowRewardedAd(callback, timeout);

    public void CancelRewardedAdLoadAndPlay() => adProvider?.CancelRewardedAdLoadAndPlay();

    protected override void OnCreate()
    {
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => adProvider = new IronsrcAdProvider();
}
