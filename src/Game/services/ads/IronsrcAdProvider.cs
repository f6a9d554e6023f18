/*
 * Serves ads by passing requests to the SDK and keeping the states that its events report.
 * Interstitials are loaded on request, rewarded videos are only waited for, and the banner is
 * shown through Java. Fake rewarded ads use the same SDK interstitial as the forced ones, so both
 * share one state and one set of closing events. The event handlers in the other half of the class
 * deliver the answers to the callbacks stored here.
 */
namespace nimbrel;

/// <summary>The provider that drives the ad-mediation SDK and, for the banner, the app's Java side.</summary>
public sealed partial class IronsrcAdProvider : AdProvider
{
    private readonly IAdSdk sdk = Sdks.Ads;
    /// <summary>
    /// Stays false on a barred device, where the SDK is not started and no handler is attached, so
    /// the states remain Nil.
    /// </summary>
    private readonly bool initDone;
    private AdState bannerState;
    private AdState interstitialState;
    private Routine? interstitialCor;
    private Action<bool>? interstitialCallback;
    private Action? OnInterstitialAdClose;
    private Routine? rewardedCor;
    private Action<bool, string, int>? rewardedCallback;

    public IronsrcAdProvider()
    {
        if (Blacklist.Has())
        {
            Log.Error("Device in blacklist.");
            return;
        }

        sdk.SetUserId(AdjuestHelper.GetUserId());
        sdk.Start(APP_KEY, AdFormat.Interstitial, AdFormat.RewardedVideo);
        sdk.ValidateIntegration();
        sdk.TrackNetworkState(false);
        sdk.Raised += OnBannerEvent;
        sdk.Raised += OnInterstitialEvent;
        sdk.Raised += OnVideoEvent;
        initDone = true;
    }

    public override bool IsSdkInitialized => initDone;

    /// <summary>What the SDK last reported. Whether a video is available is asked of the SDK each time.</summary>
    public AdState rewardedState { get; private set; }

    private static string APP_KEY => AppConfig.Get("AD_APP_KEY", "3c71e0b4");

    public override AdState GetBannerState() => bannerState;

    public override void CreateBanner(Action<string, float>? callback) => SetBannerVisible(true);

    public override void DestoryBanner() => sdk.DestroyBanner();

    /// <summary>The Java side cannot hide a banner: once shown it stays until it is destroyed.</summary>
    public override void SetBannerVisible(bool visible)
    {
        if (visible)
            Sdks.Java.FindClass(JavaClasses.Banner).Call("showBanner", Sdks.Java.CurrentActivity);
    }

    public override AdState GetInterstitialAdState() => interstitialState;

    public override void LoadInterstitialAd()
    {
        if (interstitialState is AdState.Request or AdState.Loaded)
            return;
        // Set before the call, so that an event raised during it is not overwritten by Request.
        interstitialState = AdState.Request;
        sdk.LoadInterstitial();
    }

    public override void ShowInterstitialAd(Action? OnClose)
    {
        // Stored before the show, since the closing events read it. A null replaces the callback
        // of an earlier ad.
        OnInterstitialAdClose = OnClose;
        sdk.ShowInterstitial();
    }

    public override bool HasLoadedRewardedAd() => sdk.IsVideoAvailable;

    /// <summary>The SDK loads videos by itself.</summary>
    public override void LoadRewardedAd()
    {
    }

    /// <summary>
    /// The callback is stored only when a video is about to play. A time-out gives no answer at
    /// all, which is why VideoRequest and AdGetGoldPanel run timers of their own.
    /// </summary>
    public override void LoadAndShowRewardedAd(Action<bool, string, int> callback, float timeout) =>
        rewardedCor = ShowWhenLoaded(HasLoadedRewardedAd, timeout, () =>
        {
            rewardedCallback = callback;
            sdk.ShowVideo();
        });

    /// <summary>
    /// Drops only the wait. A video that is already playing still reports to its stored callback.
    /// </summary>
    public override void CancelRewardedAdLoadAndPlay() => Cancel(ref rewardedCor);

    public override bool HasLoadedFakeRwdAd() => sdk.IsInterstitialReady;

    public override void LoadFakeRwdAd() => LoadInterstitialAd();

    public override void LoadAndShowFakeRwdAd(Action<bool> callback, float timeout) =>
        interstitialCor = ShowWhenLoaded(HasLoadedFakeRwdAd, timeout, () =>
        {
            interstitialCallback = callback;
            sdk.ShowInterstitial();
        });

    public override void CancelFakeRwdAdLoadAndPlay() => Cancel(ref interstitialCor);

    public override void OnApplicationPause(bool paused) => sdk.SetPaused(paused);

    private static Routine ShowWhenLoaded(Func<bool> isLoaded, float timeout, Action show)
    {
        float deadline = Clock.Now + timeout;
        // The wait ends on a load or at the deadline, so the load is checked again before showing.
        // With a timeout of 5 from time 100, an ad that is still missing just after 105 is given
        // up silently.
        return Game.WaitCallUntil(() => isLoaded() || Clock.Now > deadline, () =>
        {
            if (isLoaded())
                show();
        });
    }

    private static void Cancel(ref Routine? wait)
    {
        Game.CancelCall(wait);
        wait = null;
    }
}
