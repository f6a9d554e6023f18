using nimbrel;

/// <summary>Offers a few more shots for a video when they have run out. It stays until the player answers.</summary>
public sealed class ResurrectionPanel : Component
{
    private static readonly VideoRequest Video =
        new(GMSExt.REWARDEDAD_TAG_FAILURE_BULLETS, RewardedAdType.REVIVE, Timeout: 5);

    public Button close = null!;
    public Button playAD = null!;
    public ShootView view = null!;
    public SceneObject btnFlagPlay = null!;
    public SceneObject btnFlagLoading = null!;
    public Label countDown = null!;

    /// <summary>The count's echo.</summary>
    public Label countDown_Txt = null!;

    public int countDownTime = 10;

    /// <summary>
    /// Takes the count's place once it is over, as the offer waits for an answer: the bullets that it would give.
    /// </summary>
    public SceneObject waiting = null!;

    public const string EchoClip = "Echo";

    /// <summary>The ring, which empties once a second.</summary>
    public Image targetImage = null!;

    private Action? OnPlayAD;
    private Action? Quit;
    private bool s_isWork;
    private float timer;
    private int shownSeconds;

    public void OnFail(Action OnPlayAD, Action Quit) => (this.OnPlayAD, this.Quit) = (OnPlayAD, Quit);

    public void OnShow()
    {
        Owner.Active = s_isWork = true;
        timer = countDownTime;
        ShowWaiting(false);
        ShowCount(true);
        ShowSeconds(countDownTime);
    }

    public void PlayMotivationalAds()
    {
        Video.Send(btnFlagLoading, OnWatched, OnMissed);
        ShowWaiting(true);
    }

    public void OnClose()
    {
        AdManager.instance?.CancelRewardedAdLoadAndPlay();
        Owner.Active = false;
        Quit?.Invoke();
    }

    protected override void OnCreate()
    {
        playAD.Clicked += PlayMotivationalAds;
        close.Clicked += OnClose;
    }

    protected override void OnFrame()
    {
        if (!s_isWork)
            return;
        timer -= Clock.Delta;
        s_isWork = timer >= 0;
        targetImage.FillAmount = s_isWork ? timer % 1 : 1;
        if (!s_isWork)
            ShowCount(false);
        else if ((int)MathF.Ceiling(timer) is var seconds && seconds != shownSeconds)
            ShowSeconds(seconds);
    }

    // An answer that comes after the offer was declined changes nothing.
    private void OnWatched()
    {
        if (!Owner.Active)
            return;
        OnPlayAD?.Invoke();
        view.bulletCount?.Text = Global.returnOfBullet.ToString();
        Owner.Active = false;
    }

    private void OnMissed()
    {
        ShowWaiting(false);
        if (Owner.Active)
            EventBus.Send(BusMessage.TIPS_OF_NOAD);
    }

    private void ShowWaiting(bool isWaiting) =>
        (btnFlagLoading.Active, btnFlagPlay.Active, playAD.Interactable) = (isWaiting, !isWaiting, !isWaiting);

    private void ShowSeconds(int seconds)
    {
        countDown.Text = countDown_Txt.Text = (shownSeconds = seconds).ToString();
        countDown_Txt.Owner.Get<ClipPlayer>()?.Replay(EchoClip);
    }

    /// <summary>The count while it runs; at its end the full ring holds the bullets on offer until the player answers.</summary>
    private void ShowCount(bool isCounting) =>
        (countDown.Owner.Active, countDown_Txt.Owner.Active, waiting.Active) = (isCounting, isCounting, !isCounting);
}
