/// <summary>The ad-mediation SDK. It loads rewarded videos by itself and interstitials on request.</summary>
public interface IAdSdk
{
    /// <summary>Raised on the main thread, never from inside the call that caused the event.</summary>
    event Action<AdEvent>? Raised;

    bool IsInterstitialReady { get; }
    bool IsVideoAvailable { get; }

    void SetUserId(string userId);
    void Start(string appKey, params AdFormat[] formats);
    void ValidateIntegration();
    void TrackNetworkState(bool track);
    void LoadInterstitial();
    void ShowInterstitial();
    void ShowVideo();
    void DestroyBanner();
    void SetPaused(bool paused);
}

/// <summary>The ad units that the SDK can be started with.</summary>
public enum AdFormat
{
    Interstitial,
    RewardedVideo,
}

/// <summary>What the ad SDK reports.</summary>
public enum AdEvent
{
    BannerLoaded,
    BannerLoadFailed,
    BannerClicked,
    BannerScreenPresented,
    BannerScreenDismissed,
    BannerLeftApp,
    InterstitialReady,
    InterstitialLoadFailed,
    InterstitialOpened,
    InterstitialShown,
    InterstitialShowFailed,
    InterstitialClicked,
    InterstitialClosed,
    VideoAvailable,
    VideoUnavailable,
    VideoOpened,
    VideoStarted,
    VideoClicked,
    VideoEnded,
    VideoRewarded,
    VideoClosed,
    VideoShowFailed,
}
