using nimbrel;

/// <summary>
/// The combat battle's offer of a revival for a video, to a player who has lost all health, with a countdown of ten
/// seconds of real time while the battle stands still. A refusal or a failed video ends the battle. The offer outlasts
/// its countdown, which leaves the panel as it runs out rather than standing at 0.
/// </summary>
public sealed class ReliveAdController : Component
{
    public const string TemplatePath = "UnPack/Dungeon/RelivePanel";

    private static readonly VideoRequest Video = new("CS_RELIVE", null, Timeout: 5);

    public Button mBtnRelive = null!;
    public Button btnClose = null!;
    public Label countDown = null!;
    public SceneObject goLoading = null!;
    public SceneObject goPlay = null!;

    public int countDownTime { get; private set; } = 10;
    public bool isUpdate { get; private set; }
    public PracticeShootView? mView { get; private set; }

    private float mLastUpdate;
    private VideoWait? wait;

    public void Show(PracticeShootView view)
    {
        AdManager.instance?.SetBannerVisible(false);
        mView = view;
        countDown.Text = countDownTime.ToString(System.Globalization.CultureInfo.InvariantCulture);
        (mLastUpdate, isUpdate) = (Clock.RealNow, true);
    }

    public void PlayMotivationalAds()
    {
        if (!AdManager.IsInitialized || goLoading.Active)
            return;
        (goPlay.Active, mBtnRelive.Interactable) = (false, false);
        wait = Video.Send(goLoading, OnWatched, () =>
        {
            (goPlay.Active, mBtnRelive.Interactable) = (true, true);
            UIManager.uiTips?.PlayAnimation(TipType.NoAds);
            OnClose();
        });
    }

    /// <summary>No revival: the battle ends as lost.</summary>
    public void OnClose()
    {
        if (!Owner.Exists())
            return;
        AdManager.instance?.SetBannerVisible(true);
        wait?.Cancel();
        AdManager.instance?.CancelRewardedAdLoadAndPlay();
        Clock.Scale = 1;
        Owner.Destroy();
        mView?.PlayerRealDead();
    }

    protected override void OnCreate()
    {
        mBtnRelive.Clicked += PlayMotivationalAds;
        btnClose.Clicked += OnClose;
        goLoading.Active = false;
    }

    protected override void OnFrame()
    {
        if (!isUpdate || countDownTime <= 0 || Clock.RealNow - mLastUpdate <= 1)
            return;
        mLastUpdate = Clock.RealNow;
        countDownTime--;
        countDown.Text = countDownTime.ToString(System.Globalization.CultureInfo.InvariantCulture);
        isUpdate = countDownTime > 0;
        countDown.Owner.Active = isUpdate;
    }

    private void OnWatched()
    {
        (goPlay.Active, mBtnRelive.Interactable) = (true, true);
        AdManager.instance?.SetBannerVisible(true);
        Owner.Destroy();
        mView?.PlayerRelive();
    }
}
