using nimbrel;
using QVCore;

/// <summary>
/// The video that an entry popup asks for before its bonus: a spinner in place of the play label meanwhile, an end
/// after a few seconds when none comes, a toast when none was watched, and the answer reported.
/// </summary>
public sealed class EntryVideo(SceneObject spinner, SceneObject playLabel)
{
    public const float WaitSeconds = 5;

    private Routine? timeOut;

    /// <summary>Whether a video is asked for and not answered.</summary>
    public bool IsAsking => spinner.Active;

    /// <summary>Asks for a video, unless one is asked for already. Nothing is answered once the popup has gone.</summary>
    public void Ask(Action watched, Action missed)
    {
        if (IsAsking)
            return;
        spinner.Active = true;
        playLabel.Active = false;
        Tween spin = spinner.Children[0].TurnBy(new Vector3(0, 0, -36000), 100).Eased(Ease.Linear);
        timeOut = nimbrel.Game.DelayedCall(() => End(spin, null, watched, missed), WaitSeconds);
        if (AdManager.IsInitialized)
            AdManager.instance!.LoadAndShowRewardedAd((isWatched, _, _) => End(spin, isWatched, watched, missed), WaitSeconds);
    }

    /// <summary>No end comes any more; for a popup that goes.</summary>
    public void Cancel() => nimbrel.Game.CancelCall(timeOut);

    /// <summary>The end of a video: watched, failed, or not come in time (null).</summary>
    private void End(Tween spin, bool? isWatched, Action watched, Action missed)
    {
        if (isWatched is null)
            AdManager.instance?.CancelRewardedAdLoadAndPlay();
        else
            Cancel();
        if (!spinner.Exists())
            return;
        spin.Cancel();
        (spinner.Active, playLabel.Active) = (false, true);
        if (isWatched == true)
        {
            watched();
        }
        else
        {
            Global.TipOfNoEnoughCoin().TipsOfNoAd();
            missed();
        }

        if (isWatched is not null)
            GMS.instance.LogInterstitialAd(InterstitialAdType.ROLLER);
    }
}
