/*
 * Shows the cards of a lottery batch, then clears them away. OnInit fixes the type, builds the
 * cards and schedules their entrance. A collect button later starts the exit, in which FlyAway
 * sends the cards off and HidePanel, called back by them, closes the panel at the third. curType
 * picks between the two layouts, and the order of mLotteryRewardItems sets delays, places and
 * which card counts as last. OnCreate hides both layouts, so OnInit has to run after it for its
 * own layout to stay visible.
 */
using nimbrel;
using QVCore;

/// <summary>
/// The cards of one lottery batch: three that fly in one by one and that a video can double, or ten revealed in a
/// grid. Collecting sends three of them away, and then the lottery's counters are refreshed.
/// </summary>
public sealed class UIGetLotteryReward : Component
{
    public const string TemplatePath = "Prefabs/UI/UIGetLotteryReward";

    private const float FlyInStep = 0.2f;
    private const float RevealStep = 0.15f;
    private const float FlyAwayStep = 0.1f;
    private const float FadeSeconds = 0.4f;
    private const int ScrollAfter = 5;
    private const float ScrollBy = 85;
    private const float ScrollSeconds = 0.2f;
    private const int StackSlot = 1;
    private const int Stacked = 3;
    private const float TiltDegrees = 30;

    private static readonly VideoRequest Video = new("Lottery_3", RewardedAdType.Lottry3AD);

    public LotteryPanelContrl.LotteryType curType;
    public LotteryPanelContrl? lotteryContrl;
    public Button btnLotteryGet3 = null!;
    public Button btnLotteryAd3 = null!;
    public Button btnLotteryGet10 = null!;
    public SceneObject goLottery3 = null!;
    public SceneObject goLottery10 = null!;
    public SceneObject goLotteryItem3 = null!;
    public SceneObject goLotteryItem10 = null!;
    public float delayTime = 0.1f;
    public SceneObject lottery3StartPos = null!;
    public SceneObject lotteryEndPos = null!;
    public SceneObject lottery10Content = null!;

    /// <summary>Child i is the place of card i of three.</summary>
    public SceneObject cardPosContent = null!;

    public SceneObject goLotter3TitleBtn = null!;
    public SceneObject goLotter10TitleBtn = null!;

    /// <summary>The video button's caption, which the spinner replaces while a video is awaited.</summary>
    public SceneObject adLabel = null!;

    /// <summary>The spinner on the video button; its first child turns.</summary>
    public SceneObject BtnLoading = null!;

    public readonly List<LotteryRewardItem> mLotteryRewardItems = [];

    private Tween? tweenContent;
    private Tween? tweenCanvasGroup;
    private Tween? tweenItemCanvasGroup;
    private VideoWait? AdCor;

    private bool IsThree => curType == LotteryPanelContrl.LotteryType.Lottery_3;

    /// <summary>
    /// Builds three or ten cards whatever the number of rows; without a lottery list the result is
    /// empty, which the collect buttons treat as an error. With two rows and Lottery_3, cards 0 and
    /// 1 take the rows' IDs and card 2 is filled by InitByOther.
    /// </summary>
    public List<LotteryRewardItem> CreatLotteryRewardItems()
    {
        List<LotteryRewardItem> cards = [];
        if (lotteryContrl?.lotteryList is not { } rows)
            return cards;
        SceneObject template = IsThree ? goLotteryItem3 : goLotteryItem10;
        // The template sits under the same parent as its copies, so it is hidden and each copy is
        // switched on by itself.
        template.Active = false;
        for (int i = 0; i < (IsThree ? 3 : 10); i++)
        {
            // The template is a slot that holds the card, so that a grid keeps its places while cards appear in them.
            SceneObject slot = template.Instantiate(template.Parent);
            slot.Active = true;
            LotteryRewardItem card = slot.GetInTree<LotteryRewardItem>(includeInactive: true)
                ?? throw new InvalidOperationException("A lottery slot holds no card.");
            card.uiGetReward = this;
            if (IsThree)
                card.startAt = lottery3StartPos;
            if (i < rows.Count)
                card.OnInit(rows[i].ID);
            else
                card.InitByOther();
            cards.Add(card);
        }

        return cards;
    }

    public void OnInit(LotteryPanelContrl.LotteryType type)
    {
        curType = type;
        mLotteryRewardItems.Clear();
        mLotteryRewardItems.AddRange(CreatLotteryRewardItems());
        (IsThree ? goLottery3 : goLottery10).Active = true;
        // Here the step between two cards: three start at 0, 0.2 and 0.4 seconds, while the last
        // of ten starts at 1.35.
        delayTime = IsThree ? FlyInStep : RevealStep;
        foreach ((int i, LotteryRewardItem card) in mLotteryRewardItems.Index())
        {
            if (IsThree)
            {
                // cardPosContent needs a child for each of the three cards. ShowBtn is called for
                // each of them but acts only on the last.
                card.OnFly(cardPosContent.Children[i], delayTime * i, true, ShowBtn);
                continue;
            }

            card.OnShow(delayTime * i, shown =>
            {
                // The sixth card, due after 0.75 seconds, moves the content by 85 along its Y axis
                // to bring the later cards into view.
                if (mLotteryRewardItems.IndexOf(shown) == ScrollAfter)
                    tweenContent = lottery10Content.MoveLocalTo(1, lottery10Content.LocalPosition.Y + ScrollBy, ScrollSeconds)
                        .BoundTo(this);
            });
        }
    }

    /// <summary>
    /// Cards report here one by one, and the title button waits for the last in the list, index 2
    /// of three or 9 of ten, so that nothing can be collected earlier.
    /// </summary>
    public void ShowBtn(LotteryRewardItem card)
    {
        if (mLotteryRewardItems.IndexOf(card) == mLotteryRewardItems.Count - 1)
            (IsThree ? goLotter3TitleBtn : goLotter10TitleBtn).Active = true;
    }

    /// <summary>
    /// Waits for index 2 in both kinds of batch, because Stack has cut ten cards down to three
    /// before they fly. The cards leave in index order, so the third is the last to start. The
    /// refresh is sent before the panel is destroyed.
    /// </summary>
    public void HidePanel(LotteryRewardItem card)
    {
        if (mLotteryRewardItems.IndexOf(card) != Stacked - 1)
            return;
        EventBus.Send(BusMessage.REFRESH_LOTTERY_PANEL_INFO);
        Owner.Destroy();
    }

    public void OnClickBtnGet3()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        // Both buttons go dead together, so that neither a second collection nor a video can start
        // while the cards leave.
        btnLotteryGet3.Interactable = btnLotteryAd3.Interactable = false;
        // With no cards, HidePanel would never be called and the panel would stay open, so it is
        // destroyed directly.
        if (mLotteryRewardItems.Count == 0)
        {
            Log.Error("UIGetLotteryReward exist error data!!!:OnClickBtnGet3");
            Owner.Destroy();
            return;
        }

        tweenCanvasGroup = Fade(goLottery3.Children[0], 0);
        FlyAway(FlyAwayStep);
    }

    public void OnClickBtnGet10()
    {
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        // Stack and FlyAway count on a full batch; any other number closes the panel at once,
        // without the refresh message.
        if (mLotteryRewardItems.Count != 10)
        {
            Log.Error("UIGetLotteryReward exist error data!!!:OnClickBtnGet10");
            Owner.Destroy();
            return;
        }

        btnLotteryGet10.Interactable = false;
        tweenCanvasGroup = Fade(goLottery10.Children[0], 0);
        SceneObject cards = goLottery10.Children[1];
        // The grid fades out for 0.4 seconds, the pile is made while nothing shows, and it fades
        // in for another 0.4 before flying off. The field is set again for the second fade, so
        // that OnTeardown cancels whichever one is running.
        tweenItemCanvasGroup = Fade(cards, 0)?.Then(() =>
        {
            Stack();
            tweenItemCanvasGroup = Fade(cards, 1)?.Then(() => FlyAway(RevealStep));
        });
    }

    public void OnClickBtn3Ad()
    {
        // An active spinner counts as a video already awaited, so a further press is ignored.
        if (mLotteryRewardItems.Count == 0 || BtnLoading.Active)
            return;
        Core.Sound.Play(Korvel.GlobalConstans.UI_BUTTON);
        SceneObject label = adLabel;
        label.Active = false;
        btnLotteryAd3.Interactable = btnLotteryGet3.Interactable = false;
        // Both callbacks clear AdCor first, which leaves OnTeardown only a pending wait to cancel.
        // A failure gives both buttons back, while a success keeps them dead until the cards have
        // doubled.
        AdCor = Video.Send(BtnLoading, () =>
        {
            AdCor = null;
            label.Active = true;
            OnAdComplete();
        }, () =>
        {
            AdCor = null;
            label.Active = true;
            btnLotteryAd3.Interactable = btnLotteryGet3.Interactable = true;
            VideoRequest.ShowTryLater();
        });
    }

    /// <summary>
    /// The video button is hidden for good, so a batch is doubled once. The collect button comes
    /// back with the first card that reports its doubling; later reports just set the same state
    /// again.
    /// </summary>
    public void OnAdComplete()
    {
        btnLotteryAd3.Owner.Active = btnLotteryGet3.Owner.Active = false;
        Core.Sound.Play("SE_BINGOBOARD");
        foreach (LotteryRewardItem card in mLotteryRewardItems)
        {
            card.OnAdDouble(() =>
            {
                // A card may report after the panel's button is gone.
                if (!btnLotteryGet3.Exists())
                    return;
                btnLotteryGet3.Owner.Active = true;
                btnLotteryGet3.Interactable = true;
            });
        }
    }

    protected override void OnCreate()
    {
        ShopCamera.Use(Owner);
        goLotter3TitleBtn.Active = goLotter10TitleBtn.Active = false;
        goLottery3.Active = goLottery10.Active = false;
        btnLotteryGet3.Clicked += OnClickBtnGet3;
        btnLotteryAd3.Clicked += OnClickBtn3Ad;
        btnLotteryGet10.Clicked += OnClickBtnGet10;
    }

    /// <summary>
    /// Stops the fades, the scroll and the awaited video, whose callbacks would otherwise act on
    /// objects that are being torn down.
    /// </summary>
    protected override void OnTeardown()
    {
        mLotteryRewardItems.Clear();
        tweenCanvasGroup?.Cancel();
        AdCor?.Cancel();
        tweenItemCanvasGroup?.Cancel();
        tweenContent?.Cancel();
    }

    /// <summary>
    /// Adds a UiGroup if the piece has none, so any object can be faded with all it contains.
    /// </summary>
    private static Tween? Fade(SceneObject piece, float alpha) =>
        piece.GetOrAdd<UiGroup>().FadeTo(alpha, FadeSeconds).BoundTo(piece);

    /// <summary>The ten cards leave the grid: the first three make a tilted pile on the middle place, and the rest go.</summary>
    private void Stack()
    {
        // The grid, the mask and the scroller are switched off before the cards move, as they
        // could shift the slots or clip cards placed outside the view.
        if (lottery10Content.Get<GridLayout>() is { } grid)
            grid.Enabled = false;
        if (lottery10Content.Parent?.Get<UiMask>() is { } mask)
            mask.Enabled = false;
        if (lottery10Content.GetInParents<ScrollView>() is { } scroller)
            scroller.Enabled = false;
        // Runs backwards because RemoveAt shifts the later entries: removing 9 down to 3 leaves
        // the lower indexes as they were.
        for (int i = mLotteryRewardItems.Count - 1; i >= 0; i--)
        {
            LotteryRewardItem card = mLotteryRewardItems[i];
            if (i < Stacked)
            {
                card.Owner.LocalPosition = card.Canvas2World(cardPosContent.Children[StackSlot].Position);
                card.Owner.LocalRotation *= Quaternion.FromAngles(0, 0, Rng.Range(-TiltDegrees, TiltDegrees));
                continue;
            }

            (card.Owner.Parent ?? card.Owner).Destroy();
            mLotteryRewardItems.RemoveAt(i);
        }
    }

    /// <summary>
    /// Relies on the list holding at least three cards, since HidePanel closes the panel on index
    /// 2. A step of 0.1 starts them at 0, 0.1 and 0.2 seconds.
    /// </summary>
    private void FlyAway(float step)
    {
        delayTime = step;
        foreach ((int i, LotteryRewardItem card) in mLotteryRewardItems.Index())
            card.OnFly(lotteryEndPos, delayTime * i, false, HidePanel);
    }
}
