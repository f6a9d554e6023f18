/*
 * Builds the two pages of the gold lottery: the screen where draws are bought and the overlay that
 * shows what a batch gave. Each page creates its controller, passes it to the helpers that build
 * its parts, and attaches it at the end, by which time the helpers have filled its fields. On the
 * screen, Offer makes the paid batches, FreeDraw the video batch and Odds the list of shares. On
 * the overlay, Slot wraps a Card at the scale of its layout, one for three cards and one for ten,
 * and each card carries its own item and clips.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The gold lottery: its screen, the overlay of a batch's cards, and the card.</summary>
internal static class LotteryScreens
{
    /// <summary>
    /// A card at ThreeCardScale is 148 * 1.15, about 170 wide, so places 200 apart leave about 30
    /// between neighbours.
    /// </summary>
    private const float SlotX = 200;
    /// <summary>
    /// Ten cards in four columns take three rows of 200 * 0.8 = 160, at least 480 in all. That is
    /// more than this height, which is why the grid sits in a scroller.
    /// </summary>
    private const float ViewportHeight = 430;
    private const float CardWidth = 148;
    private const float CardHeight = 200;
    private const float TenCardScale = 0.8f;
    private const float ThreeCardScale = 1.15f;
    private const float ShakeSeconds = 0.6f;

    [Resource(LotteryPanelContrl.TemplatePath)]
    private static SceneObject Screen()
    {
        var screen = new LotteryPanelContrl();
        SceneObject showcase = Box(
                Glow(560, Palette.Gold).Faded(0.6f),
                Rays(720).Faded(0.35f),
                Icon("wheel", 260).Spinning(12),
                Icon("gift", 140).At(0, -10))
            .Named("Showcase").Sized(300).At(0, 170);
        SceneObject offers = Column(
                Offer("DRAW x3", screen, out screen.btnLottery3, out screen.btnTip3),
                Offer("DRAW x10", screen, out screen.btnLottery10, out screen.btnTip10),
                FreeDraw(screen))
            .Gap(20).Named("Offers").At(Alignment.Bottom, 0, 72);
        // Pieces listed later lie over earlier ones, so the odds and the confirm box come last to
        // cover the offers. The confirm box is empty and hidden here; the controller only receives
        // it as a place.
        return Page(
                Ground(),
                Row(Counter("coin").As(out screen.textDollars), Counter("upgrade").As(out screen.textTalents))
                    .Gap(16).Named("Counters").At(Alignment.Top, 0, -Margin),
                Ribbon("GOLD LOTTERY").At(Alignment.Top, 0, -110),
                showcase,
                Body("Weapon parts in every draw").Tinted(Palette.Mint).At(0, -20),
                offers,
                ScreenCloseButton().As(out screen.btnClose),
                Odds(screen),
                Box().Named("Confirm").Hidden().As(out screen.goConfirmPanel))
            .Named("LotteryPanel").OnCanvas(WeaponParts.CanvasOrder).With(screen);
    }

    /// <summary>A paid batch: the button with its price, and the odds beside it.</summary>
    private static SceneObject Offer(string text, LotteryPanelContrl screen, out Button buy, out Button tip)
    {
        // The price takes its name from the controller's constant, so that code which looks it up
        // by name and this layout cannot drift apart.
        SceneObject price = Price("coin", "0").Named(LotteryPanelContrl.PriceName);
        SceneObject button = ButtonOf(Hue.Amber, ButtonShape.Large, null,
                Row(Heading(text).Outlined(Hue.Amber), price).Gap(12))
            .Width(440).As(out buy);
        return Row(button, IconButton("info").As(out tip)).Gap(16).Named("Offer");
    }

    private static SceneObject FreeDraw(LotteryPanelContrl screen)
    {
        // The button's own controller points back to the screen, and the screen in turn gets the
        // button below, so each can reach the other.
        var free = new LotteryBtnContrl { lotteryPanelContrl = screen };
        // The spinner shares a box of 44 with the video icon, so swapping one for the other
        // doesn't shift the caption beside them.
        SceneObject spinner = Box(Picture("fx/spinner").Sized(44)).Named("Loading").Sized(44).Hidden();
        SceneObject countDown = Row(Icon("clock", 34), Value("12:00:00").Outlined(Hue.Green).As(out free.countDownText))
            .Gap(6).Named("CountDown").Hidden();
        SceneObject button = ButtonOf(Hue.Green, ButtonShape.Large, null,
                Row(
                    Box(Icon("video", 44).Named("AdIcon").As(out free.goAdIcon), spinner.As(out free.goLoadoing)).Sized(44),
                    Heading("FREE x10").Outlined(Hue.Green),
                    countDown.As(out free.goCountDown)).Gap(12))
            .Width(520).As(out free.mButton).With(free);
        // This has to follow the building of the button, since As fills mButton only then. Both
        // controllers end up holding the same button.
        screen.btnAD10 = free.mButton;
        return button;
    }

    /// <summary>
    /// The share of every prize, in a list that the info buttons open. The game moves its anchor to the button, and the
    /// list stands above it.
    /// </summary>
    private static SceneObject Odds(LotteryPanelContrl screen)
    {
        // A single line is built and handed over as goTipItem. Its columns of 280 and 120 fit
        // within the list's width of 480.
        SceneObject row = Row(Body("").Width(280), Value("0.00%").Tinted(Palette.Gold).Width(120))
            .Named("Line").As(out screen.goTipItem);
        SceneObject list = Panel(
                Ribbon("ODDS"),
                Column(row).Gap(4).Named("Lines"),
                CloseButton().As(out screen.btnTipClose))
            .Named("List").Width(480).At(Alignment.Bottom, 0, 48);
        // With no size of its own the anchor is a plain point, so the list's lower edge stays 48
        // above wherever the anchor is moved.
        SceneObject anchor = Box(list).Named("Content").Sized(0).At(0, 0).As(out screen.goTipContent);
        return Page(Dim(0.6f), anchor).Named("Tip").Hidden().As(out screen.goTip);
    }

    [Resource(UIGetLotteryReward.TemplatePath)]
    private static SceneObject Result()
    {
        var result = new UIGetLotteryReward();
        // Three markers without pictures, in order from left to right. The zero-sized parent makes
        // their offsets count from a point 40 above the centre.
        SceneObject places = Box(
                Box().Named("Slot0").At(-SlotX, 0), Box().Named("Slot1").At(0, 0), Box().Named("Slot2").At(SlotX, 0))
            .Named("CardPlaces").Sized(0).At(0, 40).As(out result.cardPosContent);
        SceneObject three = Box(
                Box(
                        Ribbon("YOU WON").At(Alignment.Top, 0, -150),
                        Column(
                                VideoButton("DOUBLE IT").Width(400).As(out result.btnLotteryAd3)
                                    .Holding(SettlementParts.Waiting().Named("Loading").As(out result.BtnLoading)),
                                Primary("COLLECT").Width(400).As(out result.btnLotteryGet3))
                            .Gap(16).At(Alignment.Bottom, 0, 120))
                    .Named("TitleAndButtons").Filling().As(out result.goLotter3TitleBtn),
                Box(Slot(result, ThreeCardScale).As(out result.goLotteryItem3)).Named("Cards").Filling())
            .Named("Three").Filling().As(out result.goLottery3);
        // The button exists only once the layout above is built, so this line cannot move up. The
        // face is found by its child name and kept apart from the loading sign, so that one can be
        // hidden without the other.
        result.adLabel = result.btnLotteryAd3.Owner.Child("Face");
        // The cell has the same size as the slot that Slot makes at this scale, 118.4 by 160; four
        // columns take about 474 of the scroller's 620.
        SceneObject grid = Grid(4, new Vector2(CardWidth * TenCardScale, CardHeight * TenCardScale),
                Slot(result, TenCardScale).As(out result.goLotteryItem10))
            .Named("Grid").At(Alignment.Top).As(out result.lottery10Content);
        SceneObject ten = Box(
                Box(
                        Ribbon("YOU WON").At(Alignment.Top, 0, -150),
                        Primary("COLLECT").Width(400).At(Alignment.Bottom, 0, 120).As(out result.btnLotteryGet10))
                    .Named("TitleAndButtons").Filling().As(out result.goLotter10TitleBtn),
                Box(Scroller(grid).Sized(620, ViewportHeight).At(0, 20)).Named("Cards").Filling())
            .Named("Ten").Filling().As(out result.goLottery10);
        // Start and End draw nothing and only mark positions: Start lies 200 above the bottom
        // edge, End 40 above the top edge and so outside the page.
        return Page(
                Dim(0.9f),
                SettlementParts.Halo(),
                places,
                Box().Named("Start").At(Alignment.Bottom, 0, 200).As(out result.lottery3StartPos),
                Box().Named("End").At(Alignment.Top, 0, 40).As(out result.lotteryEndPos),
                three,
                ten)
            .Named("UIGetLotteryReward").OnCanvas(WeaponParts.CanvasOrder + 10).With(result);
    }

    /// <summary>A place in a layout, holding one hidden card.</summary>
    private static SceneObject Slot(UIGetLotteryReward owner, float scale) =>
        Box(Card(owner).Scaled(scale)).Named("Slot").Sized(CardWidth * scale, CardHeight * scale);

    /// <summary>
    /// Builds a card at full size with an item of its own; Slot scales it and sizes the place
    /// around it by the same factor, so the two always match.
    /// </summary>
    private static SceneObject Card(UIGetLotteryReward owner)
    {
        var card = new LotteryRewardItem { uiGetReward = owner, gradeImgs = WeaponPicker.GradeSprites() };
        // The weapon, mate and gold pictures share one box and none is hidden here, so whatever
        // fills the card has to choose which of them shows.
        SceneObject picture = Box(
                Picture(sprite: null).Named("Weapon").As(out card.iconWeapon).Scaled(0.66f),
                Picture(sprite: null).Named("Mate").Sized(72).As(out card.iconMate),
                Icon("coins", 84).Named("Gold").As(out card.iconGold))
            .Named("Picture").Sized(136, 96);
        SceneObject body = Box(
                Picture("frames/card").Filling(),
                Column(
                        Caption().Tinted(Palette.Bark).AtMost(132).As(out card.textName),
                        picture,
                        Value().InkedForCream().As(out card.textGoldCount))
                    .Gap(6).At(0, 4),
                WeaponPicker.GradeMark().On(Alignment.TopLeft, 34, -2).As(out card.levelImg),
                Badge(Caption().Tinted(Colour.White).As(out card.textCount), Hue.Amber).Named("Count").Sized(60, 42)
                    .On(Alignment.TopRight, -4, -4),
                Sparkle(36, 0.3f).At(50, -60))
            .Named("Body").Sized(CardWidth, CardHeight);
        // The clips act on Body, not on the card, because the card itself carries the scale of its
        // layout, 0.8 or 1.15, which a clip would overwrite.
        Clip show = new Clip(LotteryRewardItem.ShowClip, 0.35f)
            .Scale("Body", (0, 1f), (0.12f, 1.18f, Ease.OutQuad), (0.35f, 1f, Ease.OutBack));
        // The swing fades in a straight line from 9 degrees to none, with up to 4.5 left halfway.
        // The event fires at that halfway point, 0.3 seconds, when the card is at its largest, and
        // reaches the item attached to the same object.
        Clip shake = new Clip(LotteryRewardItem.ShakeClip, ShakeSeconds)
            .Turn("Body", time => new Vector3(0, 0, 9 * MathF.Sin(time * 38) * (1 - time / ShakeSeconds)))
            .Scale("Body", (0, 1f), (ShakeSeconds / 2, 1.15f), (ShakeSeconds, 1f, Ease.OutBack))
            .Event<LotteryRewardItem>(ShakeSeconds / 2, item => item.PlayDoubleAnimation());
        return Box(body).Named("Card").Sized(CardWidth, CardHeight).Hidden().WithClips(show, shake).As(out card.anim)
            .With(card);
    }
}
