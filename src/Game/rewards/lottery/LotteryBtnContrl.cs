using nimbrel;
using QVCore;

/// <summary>
/// The lottery's free ten draws: a video pays for them, and then the button counts 12 hours down from that draw.
/// </summary>
public sealed class LotteryBtnContrl : Component
{
    public const string TimeFormat = "{0:d2}:{1:d2}:{2:d2}";

    /// <summary>Seconds between two free batches, unless a screen says otherwise.</summary>
    public const float FreeInterval = 43200;

    private static readonly VideoRequest Video = new(GMSExt.REWARDEDAD_TAG_LOTTERY_10, RewardedAdType.Lottry10AD);

    public LotteryPanelContrl lotteryPanelContrl = null!;
    public Label countDownText = null!;
    public Button mButton = null!;
    public SceneObject goAdIcon = null!;

    /// <summary>The spinner; its first child turns.</summary>
    public SceneObject goLoadoing = null!;

    public SceneObject goCountDown = null!;
    public bool IsCountDown;

    /// <summary>Seconds between two free batches.</summary>
    public float interval = FreeInterval;

    private VideoWait? AdCor;

    private static int Now => Utils.timestamp;

    private float Remaining => interval - (Now - Player.instance.GetLastLottery10Time());

    public static string FormatTime(float remaining)
    {
        int left = (int)MathF.Floor(MathF.Max(remaining, 0));
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, TimeFormat,
            left / 3600 % 60, left / 60 % 60, left % 60);
    }

    public void CheckBtnState()
    {
        IsCountDown = Remaining > 0;
        goAdIcon.Active = !IsCountDown;
        goCountDown.Active = IsCountDown;
        if (IsCountDown)
            countDownText.Text = FormatTime(Remaining);
    }

    /// <summary>
    /// Every frame while counting. When the wait runs out the free batch is offered, and the time of the last draw is
    /// left as it was, so that the batch stays offered until it is drawn.
    /// </summary>
    public void OnCountDown()
    {
        float remaining = Remaining;
        if (remaining <= 0)
        {
            IsCountDown = false;
            goCountDown.Active = false;
            goAdIcon.Active = !goLoadoing.Active;
            return;
        }

        goAdIcon.Active = false;
        goCountDown.Active = true;
        countDownText.Text = FormatTime(remaining);
    }

    public void OnClickAd()
    {
        if (IsCountDown || goLoadoing.Active)
            return;
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        goAdIcon.Active = false;
        AdCor = Video.Send(goLoadoing, OnAdComplete, () =>
        {
            AdCor = null;
            goAdIcon.Active = true;
            VideoRequest.ShowTryLater();
        });
    }

    public void OnAdComplete()
    {
        AdCor = null;
        Player.instance.SetLottery10Time(Now);
        IsCountDown = true;
        goAdIcon.Active = false;
        goCountDown.Active = true;
        countDownText.Text = FormatTime(Remaining);
        lotteryPanelContrl.curType = LotteryPanelContrl.LotteryType.Lottery_10;
        lotteryPanelContrl.OnClickConfirmPanelGet(true);
    }

    /// <summary>Drops a pending request: no answer to it arrives afterwards.</summary>
    public void CanelAdRequset()
    {
        AdCor?.Cancel();
        AdCor = null;
        goLoadoing.Active = false;
        goAdIcon.Active = !IsCountDown;
    }

    protected override void OnCreate() => mButton.Clicked += OnClickAd;

    protected override void OnStart() => CheckBtnState();

    protected override void OnFrame()
    {
        if (IsCountDown)
            OnCountDown();
    }

    protected override void OnTeardown() => AdCor?.Cancel();
}
