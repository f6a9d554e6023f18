using nimbrel;

/// <summary>
/// The combat lobby's daily gold: up to five videos a day, each paying the gold of its place in the day. A video that
/// ends after the panel was closed still pays, and touches none of the panel's widgets.
/// </summary>
public sealed class DailyGoldAdController : Component
{
    /// <summary>How far the slider moves for each video of the day.</summary>
    public const float SliderStep = 0.25f;

    public static readonly Colour yellowCol = new(1, 0.7764706f, 0, 1);
    public static readonly Colour blackCol = new(0.16078432f, 0.21176471f, 0.34901962f, 1);

    private static readonly VideoRequest Video = new("DAILY_GOLD", null, Timeout: 5) { PaysWhenGone = true };

    public Button btnAd = null!;
    public Button btnClose = null!;
    public Slider slider = null!;
    public SceneObject goLoading = null!;
    public SceneObject goPlay = null!;
    [Copied] public List<DailyGoldItemCtrl> itemCtrls = [];

    public PracticeMainPanel? mParentPanel { get; private set; }

    public void Show(PracticeMainPanel mainPanel)
    {
        mParentPanel = mainPanel;
        AdManager.instance?.SetBannerVisible(false);
    }

    public void RefreshDailyGold()
    {
        int done = Player.instance.TodayCount;
        foreach ((int index, DailyGoldItemCtrl item) in itemCtrls.Index())
            item.InitData(index, index == done, index < done);
        slider.Value = done * SliderStep;
    }

    public void PlayAds()
    {
        if (!korvel.CSAdManager.Instance.CanPlayTodayGoldAD() || !AdManager.IsInitialized || goLoading.Active)
            return;
        (goPlay.Active, btnAd.Interactable) = (false, false);
        PracticeMainPanel? lobby = mParentPanel;
        Video.Send(goLoading, () => Pay(lobby), () =>
        {
            Restore();
            UIManager.uiTips?.PlayAnimation(TipType.NoAds);
        });
    }

    public void CloseUI()
    {
        Owner.Destroy();
        AdManager.instance?.SetBannerVisible(true);
        if (mParentPanel.Exists())
            mParentPanel.ShowWeaponList(true);
    }

    protected override void OnCreate()
    {
        btnAd.Clicked += PlayAds;
        btnClose.Clicked += CloseUI;
        RefreshDailyGold();
        (goPlay.Active, goLoading.Active) = (true, false);
    }

    /// <summary>Pays the day's next video; the widgets are refreshed only while they are there.</summary>
    private void Pay(PracticeMainPanel? lobby)
    {
        Player save = Player.instance;
        int gold = korvel.CSAdManager.Instance.GetDailyGold(save.TodayCount);
        save.SetDollars(save.dollars + gold, "daily gold");
        save.SetTodayTime(korvel.CSAdManager.TodayText);
        save.SetTodayCount(save.TodayCount + 1);
        bool isLeft = korvel.CSAdManager.Instance.CanPlayTodayGoldAD();
        if (lobby.Exists())
        {
            lobby.SetCoins();
            if (!isLeft)
                lobby.HideDailyGold();
        }

        if (!Owner.Exists())
            return;
        Restore();
        RefreshDailyGold();
    }

    private void Restore() => (goPlay.Active, btnAd.Interactable) = (true, true);
}
