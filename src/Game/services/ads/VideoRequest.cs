namespace nimbrel;

/// <summary>Asks for a rewarded video behind a spinner, and gives up when none comes in time.</summary>
/// <param name="Tag">With the type, how an answer is reported to analytics.</param>
/// <param name="Type">The place that offers it; with none, only the tag is reported.</param>
/// <param name="Timeout">In game seconds, which stand still while a video plays.</param>
public sealed record VideoRequest(string Tag, RewardedAdType? Type, float Timeout = 3)
{
    /// <summary>
    /// A video watched after its screen went still pays, for a reward that is the player's and not the screen's; the
    /// reward must then touch no widget of the screen that went.
    /// </summary>
    public bool PaysWhenGone { get; init; }

    /// <summary>The toast of a video that did not come.</summary>
    public const string TryLaterText = "PLEASE TRY AGAIN LATER";

    private const string TryLaterTextCn = "无法获取广告";
    private const float SpinDegrees = -36000;
    private const float SpinSeconds = 100;

    /// <summary>A toast that says to try later.</summary>
    public static void ShowTryLater() =>
        AlertTips.ShowTips(Global.isCnVersion ? TryLaterTextCn : TryLaterText, Vector3.Zero);

    /// <summary>
    /// Does nothing while the spinner shows, and stays silent once it is destroyed or the wait is cancelled.
    /// </summary>
    /// <param name="spinner">Shown during the wait. Its first child spins.</param>
    /// <param name="onWatched">Gives the reward.</param>
    /// <param name="onMissed">After a failure or the time-out. With none, a tip says to try later.</param>
    /// <returns>The wait, which a panel that closes cancels; none when one was on already.</returns>
    public VideoWait? Send(SceneObject spinner, Action onWatched, Action? onMissed = null)
    {
        if (spinner.Active)
            return null;

        spinner.Active = true;
        Tween spin = spinner.Children[0].TurnBy(new Vector3(0, 0, SpinDegrees), SpinSeconds).Eased(Ease.Linear);
        bool isOver = false;
        Routine timeOut = Game.DelayedCall(GiveUp, Timeout);
        if (AdManager.IsInitialized)
            AdManager.instance.LoadAndShowRewardedAd(OnAnswer, Timeout);
        return new VideoWait(Cancel);

        void Cancel()
        {
            if (isOver)
                return;
            isOver = true;
            Game.CancelCall(timeOut);
            AdManager.instance?.CancelRewardedAdLoadAndPlay();
            if (spinner.Exists())
            {
                spin.Cancel();
                spinner.Active = false;
            }
        }

        void GiveUp()
        {
            AdManager.instance?.CancelRewardedAdLoadAndPlay();
            _ = End(isWatched: false);
        }

        void OnAnswer(bool isWatched, string reward, int amount)
        {
            if (isOver)
                return;
            Game.CancelCall(timeOut);

            // The report's event says that a video was watched and paid, so a failed one is not reported, nor one
            // whose screen went while it played: that request was given up, and it paid nothing.
            if (!End(isWatched) || !isWatched)
                return;
            if (Type is { } type)
                GMS.instance.LogRewardedAd(Tag, type);
            else
                GMS.instance.LogRewardedAd(Tag);
        }

        bool End(bool isWatched)
        {
            isOver = true;
            if (!spinner.Exists())
            {
                if (isWatched && PaysWhenGone)
                    onWatched();
                return isWatched && PaysWhenGone;
            }

            spin.Cancel();
            spinner.Active = false;
            (isWatched ? onWatched : onMissed ?? ShowTip)();
            return true;
        }
    }

    private static void ShowTip() => Global.TipOfNoEnoughCoin().TipsOfNoAd();
}
