/*
 * Offers a video for a full refill of stamina and closes once there is any. OnCreate subscribes to
 * the PhysicalContrl on the persistent root, whose changes keep the texts current through
 * OnCountDown. A click sends the request, and OnWatched stores the refill and leaves through
 * OnClickClose.
 */
using nimbrel;

/// <summary>Shown when a level cannot start for lack of stamina: one video fills the stamina.</summary>
public sealed class StrengthGainPanel : Component
{
    public const string TemplatePath = "UnPack/PhysicalVauleCountDownNew";

    private static readonly VideoRequest Video = new("HP", RewardedAdType.HP, Timeout: 5);

    public Button btnClose = null!;
    public Button btnPlay = null!;
    public Label countDownText = null!;
    public Label physicalVaule = null!;
    public SceneObject btnFlagPlay = null!;
    public SceneObject btnFlagLoading = null!;

    private PhysicalContrl? mPhyValueCtrl;

    /// <summary>Follows the stamina; any stamina closes the panel.</summary>
    public void OnCountDown(int value, string text, bool isShow)
    {
        countDownText.Text = text;
        countDownText.Enabled = isShow;
        physicalVaule.Text = value.ToString();
        if (value > 0)
            Owner.Destroy();
    }

    public void OnClickPLay()
    {
        // Only the failure callback turns the button on again; after a success the panel closes.
        btnPlay.Interactable = false;
        if (btnFlagLoading.Active)
            return;
        btnFlagPlay.Active = false;
        Video.Send(btnFlagLoading, OnWatched, () =>
        {
            if (!Owner.Exists())
                return;
            btnFlagPlay.Active = true;
            EventBus.Send(BusMessage.TIPS_OF_NOAD);
            btnPlay.Interactable = true;
        });
    }

    public void OnClickClose()
    {
        // Closing by hand also withdraws a request still under way, so it does not go on without
        // its panel.
        AdManager.instance?.CancelRewardedAdLoadAndPlay();
        Owner.DestroyNow();
    }

    private static readonly PartPath PersistentRoot = PartPath.Live(Global.RootTag, builtBy: SceneName.SplashScene);

    protected override void OnCreate()
    {
        // Without a live root this stays null, and the panel then receives no stamina changes.
        mPhyValueCtrl = PersistentRoot.Live()?.Get<PhysicalContrl>();
        mPhyValueCtrl?.OnChange += OnCountDown;
    }

    protected override void OnStart()
    {
        btnClose.Clicked += OnClickClose;
        btnPlay.Clicked += OnClickPLay;
        btnFlagPlay.Active = true;
        btnFlagLoading.Active = false;
    }

    protected override void OnTeardown()
    {
        // The controller belongs to the persistent root, not to this panel, so a handler left
        // behind would be called for a destroyed panel.
        if (mPhyValueCtrl is not null)
            mPhyValueCtrl.OnChange -= OnCountDown;
    }

    private void OnWatched()
    {
        btnFlagPlay.Active = true;
        PhysicalContrl.physicalVaule = Global.physicalStandard;
        Player.instance.SetHp(Global.physicalStandard);
        // The stamp moves to now along with the refill, and the same value is saved so that memory
        // and settings agree.
        PhysicalContrl.preTimeStamp = QV.Util.Utils.GetCurrentTimeUnix();
        SettingsStore.Current.Set(Global.timeStampChange, PhysicalContrl.preTimeStamp);
        OnClickClose();
    }
}
