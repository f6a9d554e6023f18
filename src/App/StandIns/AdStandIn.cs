/*
 * Plays the ad SDK's part with timed cards and a banner, as the AdMode allows. Requests change the
 * flags at once or after a delay, and the events that tell of it go through DeferredCalls to Raise
 * in a later frame. A video is loaded by Start and again after each showing, while an interstitial
 * has to be asked for with LoadInterstitial each time. Both are shown by TryPlay, which allows one
 * card at a time.
 */
using Harrowmere.Content;

namespace Harrowmere.App;

/// <summary>
/// Stands in for the ad SDK with a short card of our own. It runs on real time, because the game stops its clock while
/// an ad is open, and like a real SDK it raises no event from inside the call that asked.
/// </summary>
public sealed class AdStandIn(AdMode mode, DeferredCalls later) : IAdSdk
{
    public const float VideoSeconds = 3;
    public const float InterstitialSeconds = 2;
    public const float LoadSeconds = 0.5f;

    private const string CardPath = "StandIn/AdCard";
    private const string BannerPath = "StandIn/Banner";

    /// <summary>
    /// Shared by videos and interstitials, so neither opens over the other.
    /// </summary>
    private bool isCardOpen;
    /// <summary>
    /// Set from the request until DestroyBanner or a failed load, so it also covers the frame in
    /// which the banner is still on its way.
    /// </summary>
    private bool isBannerWanted;
    private SceneObject? banner;

    public event Action<AdEvent>? Raised;

    public bool IsInterstitialReady { get; private set; }
    public bool IsVideoAvailable { get; private set; }

    public void Start(string appKey, params AdFormat[] formats)
    {
        if (formats.Contains(AdFormat.RewardedVideo))
            LoadVideo();
    }

    public void LoadInterstitial() => later.After(LoadSeconds, () =>
    {
        IsInterstitialReady = mode is AdMode.All or AdMode.Failing;
        Raise(IsInterstitialReady ? AdEvent.InterstitialReady : AdEvent.InterstitialLoadFailed);
    });

    /// <summary>
    /// Readiness is used up even when the showing fails, so another try needs a new
    /// LoadInterstitial.
    /// </summary>
    public void ShowInterstitial()
    {
        bool wasReady = IsInterstitialReady;
        IsInterstitialReady = false;
        if (!wasReady || !TryPlay(InterstitialSeconds, OpenInterstitial, () => Raise(AdEvent.InterstitialClosed)))
            later.NextFrame(() => Raise(AdEvent.InterstitialShowFailed));
    }

    /// <summary>
    /// In Failing mode an available video is used up, VideoShowFailed follows in the next frame,
    /// and a new one is available half a second after the call. A call with no video available only
    /// fails and starts no load.
    /// </summary>
    public void ShowVideo()
    {
        bool wasAvailable = IsVideoAvailable;
        IsVideoAvailable = false;
        if (wasAvailable && TryPlay(VideoSeconds, OpenVideo, CloseVideo))
            return;
        later.NextFrame(() => Raise(AdEvent.VideoShowFailed));
        if (wasAvailable)
            LoadVideo();
    }

    /// <summary>What the Java side's banner class does.</summary>
    public void ShowBanner()
    {
        if (isBannerWanted)
            return;
        isBannerWanted = true;
        later.NextFrame(LoadBanner);
    }

    public void DestroyBanner()
    {
        isBannerWanted = false;
        banner?.Destroy();
        banner = null;
    }

    // There is no network behind the stand-in to tell these to, and no frame runs while the app is paused.
    public void SetUserId(string userId) { }
    public void ValidateIntegration() { }
    public void TrackNetworkState(bool track) { }
    public void SetPaused(bool paused) { }

    private static SceneObject Show(string path)
    {
        SceneObject shown = Assets.Require<SceneObject>(path).Instantiate();
        shown.KeepAcrossScenes();
        return shown;
    }

    private void LoadVideo() => later.After(LoadSeconds, () =>
    {
        IsVideoAvailable = mode is AdMode.Rewarded or AdMode.All or AdMode.Failing;
        Raise(IsVideoAvailable ? AdEvent.VideoAvailable : AdEvent.VideoUnavailable);
    });

    /// <summary>
    /// DestroyBanner may have come since the request, in which case nothing is shown. Show, destroy
    /// and show again within one frame queue this twice, and the second run stops at the banner
    /// that the first one made.
    /// </summary>
    private void LoadBanner()
    {
        if (!isBannerWanted || banner is not null)
            return;
        // Outside AdMode.All the wish is dropped, so that a later ShowBanner can ask again and
        // fail again.
        isBannerWanted = mode == AdMode.All;
        if (isBannerWanted)
            banner = Show(BannerPath);
        Raise(isBannerWanted ? AdEvent.BannerLoaded : AdEvent.BannerLoadFailed);
    }

    /// <summary>
    /// Returns false with nothing changed and neither action called when a card is open or the mode
    /// is Failing. Otherwise opened runs in the next frame and closed after the given real seconds.
    /// </summary>
    private bool TryPlay(float seconds, Action opened, Action closed)
    {
        if (isCardOpen || mode == AdMode.Failing)
            return false;
        SceneObject card = Show(CardPath);
        card.Require<AdCardView>().Play(seconds);
        isCardOpen = true;
        later.NextFrame(opened);
        later.After(seconds, () =>
        {
            // The card is gone and the flag cleared before closed raises its events, so a handler
            // may open the next card straight away.
            card.Destroy();
            isCardOpen = false;
            closed();
        });
        return true;
    }

    private void OpenInterstitial() => Raise(AdEvent.InterstitialOpened, AdEvent.InterstitialShown);

    /// <summary>
    /// VideoUnavailable belongs here because ShowVideo has just used up the one video; CloseVideo
    /// loads the next.
    /// </summary>
    private void OpenVideo() => Raise(AdEvent.VideoOpened, AdEvent.VideoUnavailable, AdEvent.VideoStarted);

    private void CloseVideo()
    {
        LoadVideo();
        Raise(AdEvent.VideoEnded, AdEvent.VideoRewarded, AdEvent.VideoClosed);
    }

    private void Raise(params ReadOnlySpan<AdEvent> events)
    {
        foreach (AdEvent happened in events)
            Raised?.Invoke(happened);
    }
}
