using nimbrel;
using QVCore;
using Tool;

/// <summary>
/// The lobby's gold: a free claim, and one four times as large for a video, each 20 times a day and 180 seconds
/// apart. A timer on each claim shows the wait.
/// </summary>
public sealed class AdGetGoldPanel : Component
{
    public const string TemplatePath = "Prefabs/UI/AdGetGoldPanel";

    private const int TipText = 70002;
    private const int NoVideoText = 60012;
    private const float Timeout = 3;
    private const float SpinDegrees = -36000;
    private const float SpinSeconds = 100;

    /// <summary>The free amount; the opener sets it.</summary>
    public int goldBaseNumber;

    public int ADMultiple = 4;
    public Button m_closeButton = null!;
    public Label m_goldNumber = null!;
    public ChildData childFree = new();
    public ChildData childAD = new();
    public CurrencyAniCtrl m_aniCtrl01 = null!;
    public CurrencyAniCtrl m_aniCtrl02 = null!;

    private Routine? s_adCoro;
    private Tween? spin;

    /// <summary>The names of the timers' events, which are string events.</summary>
    public enum TimerEventType
    {
        FreeGold = 0,
        AdGold = 1,
        AutoScaleSet = 2,
    }

    public string GoldNumShow() => WeaponLarge_DataInjection.GoldNumShow(Player.instance.dollars);

    public void GetGold(int amount) => UIManager.TempCoins = amount;

    public void OnClickFree()
    {
        GetGold(goldBaseNumber);
        Player.instance.UseAds(DayKey.GetGoldFree, QV.Util.Utils.GetCurrentTimeUnix());
        GMS.instance.OnClickFreeGold(UsesMade(DayKey.GetGoldFree));
        m_aniCtrl01.PlayCurrencyAni(childFree.image.Position);
        childFree.SetTipActive(true);
        ShowGold();
    }

    /// <summary>Asks for a video behind the claim's spinner.</summary>
    public void OnClickBtn()
    {
        if (childAD.loading.Active)
            return;
        childAD.SetLoadActive(true);
        spin = childAD.loading.TurnBy(new Vector3(0, 0, SpinDegrees), SpinSeconds).Eased(Ease.Linear);
        Game.CancelCall(s_adCoro);
        s_adCoro = Game.DelayedCall(() =>
        {
            s_adCoro = null;
            AdManager.instance?.CancelRewardedAdLoadAndPlay();
            EndWait();
            ShowNoVideo();
        }, Timeout);
        if (AdManager.IsInitialized)
            AdManager.instance.LoadAndShowRewardedAd(OnAnswer, Timeout);
    }

    public void ADSuccessEvent()
    {
        GetGold(goldBaseNumber * ADMultiple);
        Player.instance.UseAds(DayKey.GetGoldAD, QV.Util.Utils.GetCurrentTimeUnix());
        GMS.instance.OnClickAdGold(UsesMade(DayKey.GetGoldAD));
        m_aniCtrl02.PlayCurrencyAni(childAD.image.Position);
        childAD.SetTipActive(true);
        ShowGold();
    }

    public void FreeGoldEvent(bool isNoTip) => childFree.SetTipActive(!isNoTip);

    public void AdGoldEvent(bool isNoTip) => childAD.SetTipActive(!isNoTip);

    public void Close()
    {
        Owner.Destroy();
        LobbyScreens.ShowLevelMap();
    }

    protected override void OnCreate()
    {
        // The allowance is otherwise renewed only at login with one switch, or at midnight: open with today's.
        Player.instance.ResetAdDayCount();
        EventBus.MarkPermanent(BusMessage.FreeGold);
        EventBus.MarkPermanent(BusMessage.AdGold);
        EventBus.Listen<bool>(BusMessage.FreeGold, FreeGoldEvent);
        EventBus.Listen<bool>(BusMessage.AdGold, AdGoldEvent);
    }

    protected override void OnStart()
    {
        childFree.tipText.Text = childAD.tipText.Text = Global.GetLanguage(TipText);
        ShowGold();
        childFree.buttonText.Text = goldBaseNumber.ToString();
        childAD.buttonText.Text = (goldBaseNumber * ADMultiple).ToString();
        m_closeButton.Clicked += Close;
        childFree.button.Clicked += OnClickFree;
        childAD.button.Clicked += OnClickBtn;

        // Each claim opens on its timer, which gives the button back at once when its wait is already over.
        childFree.SetTipActive(true);
        childAD.SetTipActive(true);
    }

    protected override void OnEnabled() => GMS.instance.OnEnterADGetGold();

    protected override void OnTeardown()
    {
        // A video still on its way when the panel goes would pay into a panel that is gone.
        if (s_adCoro is not null)
            AdManager.instance?.CancelRewardedAdLoadAndPlay();
        Game.CancelCall(s_adCoro);
        spin?.Cancel();
        EventBus.Unlisten(BusMessage.FreeGold, FreeGoldEvent);
        EventBus.Unlisten(BusMessage.AdGold, AdGoldEvent);
    }

    private static string UsesMade(DayKey key) =>
        (DayTool.m_dayPlayCountArray[key] - Player.instance.GetAdsDayUse(key)).ToString();

    private static void ShowNoVideo() => AlertTips.ShowTips(Global.GetLanguage(NoVideoText), Vector3.Zero);

    private void OnAnswer(bool isWatched, string reward, int amount)
    {
        if (!Owner.Exists() || s_adCoro is null)
            return;
        Game.CancelCall(s_adCoro);
        s_adCoro = null;
        EndWait();
        if (!isWatched)
        {
            ShowNoVideo();
            return;
        }

        ADSuccessEvent();
        GMS.instance.LogRewardedAd("GetGold", RewardedAdType.MainGetGold);
    }

    private void EndWait()
    {
        spin?.Cancel();
        if (Owner.Exists())
            childAD.SetLoadActive(false);
    }

    private void ShowGold() => m_goldNumber.Text = GoldNumShow();

    /// <summary>One claim: its button and amount, its spinner, and the tip that carries its timer.</summary>
    [Copied]
    public sealed class ChildData
    {
        public Button button = null!;
        public Label buttonText = null!;
        public SceneObject image = null!;
        public SceneObject ADImage = null!;
        public SceneObject loading = null!;
        public SceneObject tip = null!;
        public Label tipText = null!;

        public void SetLoadActive(bool active)
        {
            loading.Active = active;
            image.Active = buttonText.Owner.Active = !active;
            button.Interactable = !active;
        }

        public void SetTipActive(bool active)
        {
            tip.Active = active;
            button.Owner.Active = !active;
        }
    }
}
