using Harrowmere.App;
using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using static AdEvent;

namespace Harrowmere.Tests;

public class AdTests
{
    /// <summary>
    /// The instance exists only once Run has added the manager, so this must not be read earlier.
    /// </summary>
    private static AdManager Ads => AdManager.instance!;

    [Fact]
    public void AVideoStopsTheGamePaysOnceAndComesBack() => Run(AdMode.Rewarded, game =>
    {
        List<AdEvent> events = [];
        Sdks.Ads.Raised += events.Add;
        List<string> answers = [];
        for (int video = 1; video <= 2; video++)
        {
            // The clock's scale is noted inside the callback, which shows that the game is running
            // again by the time the reward is paid.
            Ads.LoadAndShowRewardedAd((paid, item, amount) => answers.Add($"{paid} {item} {amount} {Clock.Scale}"), 3);
            game.RunUntil(() => Clock.Scale == 0);
            game.RunSeconds(1.5f);
            AdCardView card = Scenes.FindFirst<AdCardView>()!;
            // After 1.5 seconds the bar is about half full, so the video lasts about 3; the 1.5
            // seconds left are shown rounded up as 2.
            Assert.Equal("2", card.secondsLeft.Text);
            Assert.InRange(card.progress.FillAmount, 0.45f, 0.55f);
            game.RunUntil(() => answers.Count == video);
        }

        game.RunSeconds(10);
        Assert.Null(Scenes.FindFirst<AdCardView>());
        Assert.Equal(["True someitem 1 1", "True someitem 1 1"], answers);
        AdEvent[] one =
            [VideoAvailable, VideoOpened, VideoUnavailable, VideoStarted, VideoEnded, VideoRewarded, VideoClosed];
        // The last VideoAvailable is the next video, loaded after the second one closed.
        Assert.Equal([.. one, .. one, VideoAvailable], events);
    });

    /// <summary>
    /// Answers are joined into one text, so a second answer would read "TrueTrue". A cancelled
    /// request, one with no time to wait and one without an ad service get no answer, while a
    /// failed video answers False once.
    /// </summary>
    [Theory]
    [InlineData(AdMode.Rewarded, 3, false, "True")]
    [InlineData(AdMode.Rewarded, 3, true, "")]
    [InlineData(AdMode.Rewarded, 0, false, "")]
    [InlineData(AdMode.Failing, 3, false, "False")]
    [InlineData(AdMode.None, 3, false, "")]
    public void AVideoRequestIsAnsweredAtMostOnce(AdMode mode, float timeout, bool cancel, string expected) =>
        Run(mode, game =>
        {
            string answers = "";
            Ads.LoadAndShowRewardedAd((paid, _, _) => answers += paid, timeout);
            if (cancel)
                Ads.CancelRewardedAdLoadAndPlay();
            game.RunSeconds(10);
            Assert.Equal((expected, 1f), (answers, Clock.Scale));
        });

    /// <summary>
    /// The three modes stand for an ad that loads and shows, one that does not load, and one that
    /// loads but fails to show. The callback must come in all three, or the game would wait for it.
    /// </summary>
    [Theory]
    [InlineData(AdMode.All, AdState.Loaded, AdState.Close, AdState.Loaded)]
    [InlineData(AdMode.Rewarded, AdState.Failure, AdState.Failure, AdState.Failure)]
    [InlineData(AdMode.Failing, AdState.Loaded, AdState.Failure, AdState.Failure)]
    public void AnInterstitialCallsBackOnceWhateverBecomesOfIt(
        AdMode mode, AdState afterLoad, AdState afterShow, AdState banner) => Run(mode, game =>
    {
        Ads.LoadInterstitialAd();
        Ads.SetBannerVisible(true);
        // Asking twice must still leave a single banner, which the count below checks.
        Ads.SetBannerVisible(true);
        Assert.Equal(AdState.Request, Ads.interstitialAdState);
        game.RunSeconds(1);
        Assert.Equal((afterLoad, banner), (Ads.interstitialAdState, Ads.bannerState));
        Assert.Equal(mode == AdMode.All ? 1 : 0, Scenes.LiveObjects().Count(live => live.Name == "Banner(Clone)"));

        int closes = 0;
        Ads.ShowInterstitialAd(() => closes++);
        // The callback does not run inside the call itself, even when there is nothing to show.
        Assert.Equal(0, closes);
        game.RunSeconds(5);
        Assert.Equal((1, afterShow, 1f), (closes, Ads.interstitialAdState, Clock.Scale));
    });

    [Fact]
    public void NoForcedAdsLeavesOnlyTheVideos() => Run(AdMode.All, game =>
    {
        AdManager.NoForcedAds = true;
        List<AdEvent> events = [];
        Sdks.Ads.Raised += events.Add;
        Ads.LoadInterstitialAd();
        Ads.ShowInterstitialAd(() => Assert.Fail("The interstitial was shown."));
        Ads.CreateBanner(null);
        Ads.SetBannerVisible(true);
        game.RunSeconds(2);
        Assert.Equal([VideoAvailable], events);
        // The interstitial request is dropped before it changes the state, while the banner's
        // state does move to Request although no banner event follows.
        Assert.Equal((AdState.Nil, AdState.Request), (Ads.interstitialAdState, Ads.bannerState));
    });

    [Fact]
    public void ABlacklistedDeviceNeverStartsTheSdk() => Run(AdMode.Blacklisted, game =>
    {
        game.RunSeconds(2);
        Assert.False(AdManager.IsInitialized || Sdks.Ads.IsVideoAvailable);
        Assert.Equal("Device in blacklist.", Assert.Single(game.TakeFailures()).Message);
    });

    private static void Run(AdMode mode, Action<HeadlessGame> test)
    {
        using var folder = new TempFolder();
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, Ads = mode }, game =>
        {
            // The manager needs to run before the test body, which reaches it through its static
            // instance.
            new SceneObject().Add<AdManager>();
            game.RunFrames();
            test(game);
        });
    }
}
