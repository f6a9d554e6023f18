/*
 * Turns the SDK's events into ad states, game-clock changes and answers to whoever asked for an
 * ad. The three handlers hang on the same SDK event, and each ignores what belongs to the others.
 * An opened ad stops the clock and its close starts it again, while the End methods record the
 * outcome and then call back.
 */
namespace nimbrel;

public sealed partial class IronsrcAdProvider
{
    /// <summary>
    /// Item and amount go out with failures as well, so a receiver must judge by the flag alone.
    /// </summary>
    private const string RewardItem = "someitem";
    private const int RewardAmount = 1;

    private void OnBannerEvent(AdEvent happened) => bannerState = happened switch
    {
        AdEvent.BannerLoaded => AdState.Loaded,
        AdEvent.BannerLoadFailed => AdState.Failure,
        _ => bannerState,
    };

    private void OnInterstitialEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.InterstitialReady:
                interstitialState = AdState.Loaded;
                break;
            // Leaving Request lets the next preload pass ask again, as LoadInterstitialAd refuses
            // while a request is pending.
            case AdEvent.InterstitialLoadFailed:
                interstitialState = AdState.Failure;
                break;
            case AdEvent.InterstitialOpened:
                Clock.Scale = 0;
                break;
            case AdEvent.InterstitialShown:
                LastAdClosedTime = Clock.Now;
                interstitialState = AdState.Shown;
                break;
            case AdEvent.InterstitialShowFailed:
                EndInterstitial(AdState.Failure);
                break;
            case AdEvent.InterstitialClosed:
                ResumeGame();
                EndInterstitial(AdState.Close);
                break;
        }
    }

    private void OnVideoEvent(AdEvent happened)
    {
        switch (happened)
        {
            case AdEvent.VideoAvailable:
                rewardedState = AdState.Loaded;
                break;
            case AdEvent.VideoOpened:
                Clock.Scale = 0;
                break;
            // Each stamp restarts the quiet time that AdPerception keeps before a focus ad.
            case AdEvent.VideoStarted or AdEvent.VideoEnded:
                LastAdClosedTime = Clock.Now;
                break;
            case AdEvent.VideoRewarded:
                LastAdClosedTime = Clock.Now;
                rewardedState = AdState.Shown;
                break;
            case AdEvent.VideoShowFailed:
                EndVideo(AdState.Failure);
                break;
            case AdEvent.VideoClosed:
                ResumeGame();
                EndVideo(AdState.Close);
                break;
        }
    }

    private void ResumeGame()
    {
        LastAdClosedTime = Clock.Now;
        Clock.Scale = 1;
    }

    private void EndInterstitial(AdState outcome)
    {
        // The state is set before the callbacks, so one that asks for the next ad at once gets
        // past the guard in LoadInterstitialAd.
        interstitialState = outcome;
        OnInterstitialAdClose?.Invoke();
        interstitialCallback?.Invoke(outcome == AdState.Close);
    }

    /// <summary>The close pays, whether or not the SDK has reported the reward: that report may come later.</summary>
    private void EndVideo(AdState outcome)
    {
        rewardedState = outcome;
        rewardedCallback?.Invoke(outcome == AdState.Close, RewardItem, RewardAmount);
    }
}
