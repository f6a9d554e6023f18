/*
 * Counts a box's gold up on a label and pays it to the player, plainly through OnClickGet or
 * fourfold through OnClickDouble and a watched video. Both ways pass through Pay, where isPaid
 * lets only the first payment through, and both end by invoking OnReceivedGolds. Set golds before
 * the count or a payment, as both read it.
 */
using nimbrel;
using QVCore;

/// <summary>The gold box of gold levels: it counts up its gold, pays it, or four times it for a video.</summary>
public sealed class OpenGoldBoxCtrl : Component
{
    public const string CountClip = "CountMoneyNewAni";

    private const int VideoMultiple = 4;
    private const float CountSeconds = 1.27f;
    private const float LeaveAfter = 2;

    private static readonly VideoRequest Video = new("DOUBLE", RewardedAdType.UnlimitFirePower);

    public Button btnGet = null!;
    public Button btnDouble = null!;
    public Label goldText = null!;
    public int golds;
    public ClipPlayer mAnimation = null!;
    public SceneObject rewardLoading = null!;

    /// <summary>Set by the result panel: its closing step.</summary>
    public Action? OnReceivedGolds;

    private Tween? TweenChange;
    private Tween? tweenDelay;
    private bool isPaid;

    public void OnEnter() => mAnimation.Play(CountClip);

    public void PlayAniDollar() => TweenChange = Count(0, golds);

    public void PlaySound(string name) => Core.Sound.Play(name);

    /// <summary>Pays the box's gold once, and leaves.</summary>
    public void OnClickGet()
    {
        SetButtons(false);
        Pay(golds);
        OnReceivedGolds?.Invoke();
    }

    public void OnClickDouble()
    {
        if (rewardLoading.Active)
            return;
        SetButtons(false);
        Video.Send(rewardLoading, OnWatched, () =>
        {
            // Without a video nothing was paid, so both choices open again.
            SetButtons(true);
            EventBus.Send(BusMessage.TIPS_OF_NOAD);
        });
    }

    protected override void OnStart()
    {
        btnGet.Clicked += OnClickGet;
        btnDouble.Clicked += OnClickDouble;
        goldText.Text = "0";
    }

    protected override void OnTeardown()
    {
        TweenChange?.Cancel();
        tweenDelay?.Cancel();
    }

    private void OnWatched()
    {
        // The plain amount has not been paid yet, so the full multiple is: a box of 50 pays 200,
        // and the label runs on from 50 to 200.
        Pay(golds * VideoMultiple);
        // Otherwise a first count still running would write to the same label.
        TweenChange?.Cancel();
        TweenChange = Count(golds, golds * VideoMultiple);
        // The count takes 1.27 of these 2 seconds, which leaves the final sum readable before the
        // box closes.
        tweenDelay = Tweens.Delay(LeaveAfter, () => OnReceivedGolds?.Invoke()).BoundTo(this);
    }

    private void Pay(int amount)
    {
        if (isPaid)
            return;
        isPaid = true;
        Player.instance.SetDollars(Player.instance.dollars + amount, "open gold box");
    }

    private Tween Count(int from, int to) => Tweens.Value(from, to, CountSeconds,
        value => goldText.Text = ((int)MathF.Round(value, MidpointRounding.ToEven)).ToString()).BoundTo(this);

    private void SetButtons(bool interactable) => btnGet.Interactable = btnDouble.Interactable = interactable;
}
