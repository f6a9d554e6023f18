/*
 * Builds the panel where watching videos earns a weapon, and the small carousel object that is
 * registered under a path of its own. Build prepares the stage, dots, stats, bar, buttons and
 * coins as separate pieces, storing their parts in an AdRewardPanel, and then lays them out in one
 * page. The buttons for the different states lie on top of each other, and only the one for
 * watching starts visible. The dots, the bar and the coins are left for the panel to drive.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// A weapon for a number of videos: the weapons turn on a carousel, with the videos watched toward one.
/// </summary>
internal static class AdWeaponScreen
{
    private const float CarouselRaise = 2.5f;
    private const int Dots = 4;

    [Resource(AdRewardPanel.CarouselPath)]
    private static SceneObject Carousel()
    {
        // Two nested objects: the scroller sits on the outer one and is given the inner one as its
        // content.
        var content = new SceneObject("Content");
        var root = new SceneObject("ItemDisplayedContent");
        content.SetParent(root);
        root.Add(new ScrollView3DUtil { transContent = content });
        return root;
    }

    [Resource(AdRewardPanel.TemplatePath)]
    private static SceneObject Build()
    {
        var panel = new AdRewardPanel();
        // ModelStage.Build assigns panel.stage, so the position can only be set after it. The
        // constant is negated, which moves the stage's object down by 2.5.
        SceneObject stage = ModelStage.Build(out panel.stage, 600, 300);
        panel.stage.LocalPosition = new Vector3(0, -CarouselRaise, 0);

        // Each dot is a dim disc of 28 under a gold one of 36 that starts hidden; showing the
        // second child lights the dot and covers the first.
        SceneObject dots = Row([.. Enumerable.Range(0, Dots).Select(index => Box(
                Picture("frames/disc").Sized(28).Tinted(Palette.Rim, 0.5f),
                Picture("frames/disc").Sized(36).Tinted(Palette.Gold).Hidden()).Named($"Dot{index}").Sized(40))])
            .Gap(12).As(out panel.pgrsContainer);
        SceneObject stats = WeaponParts.Stats(
            out panel.prepareSpeedRatioText, out panel.bulletSpeedRatioText, out panel.magnificationRatioText,
            out panel.cartridgeCapacityTxt, out panel.attackRangeTxt);
        // The fill is inset by 6 on each side, so at full length it is exactly
        // AdRewardPanel.s_totalWidth wide.
        SceneObject bar = Box(
                Picture("bars/track").Filling(),
                Picture(Art.Get("bars/fill", Hue.Green)).Filling(new Insets(6)).As(out panel.prgsRect),
                Value().As(out panel.prgsText))
            .Named("Progress").Sized(s_barWidth, 48);

        // This and the next four buttons share one box of 380 by 100 below. The other four start
        // hidden, and whoever shows one must hide the one before it.
        SceneObject adButton = ButtonOf(Hue.Green, ButtonShape.Large, null,
                Heading("WATCH").Outlined(Hue.Green).Hidden(),
                Row(Icon("video", 44), Heading("WATCH").Outlined(Hue.Green)).Gap(8))
            .Width(380).As(out panel.btnAd);
        SceneObject loading = ButtonOf(Hue.Green, ButtonShape.Large, null,
                Heading("...").Outlined(Hue.Green).Hidden(), Box(Picture("fx/spinner").Sized(52)).Sized(52))
            .Width(380).Hidden().As(out panel.btnAdLoad);
        // The two waiting buttons look alike, but each has its own text and its own field, so a
        // countdown must be written to the one that is shown.
        SceneObject waitLong = ButtonOf(Hue.Teal, ButtonShape.Large, null,
                Icon("clock", 40), Heading().Outlined(Hue.Teal).As(out panel.txtCountDown))
            .Width(380).Hidden().As(out panel.btnCountDown);
        SceneObject waitShort = ButtonOf(Hue.Teal, ButtonShape.Large, null,
                Icon("clock", 40), Heading().Outlined(Hue.Teal).As(out panel.txtAdCountDown))
            .Width(380).Hidden().As(out panel.btnAdCountDown);
        SceneObject locked = ButtonOf(Hue.Teal, ButtonShape.Large, null, Icon("lock", 44),
            Heading("LOCKED").Outlined(Hue.Teal)).Width(380).Hidden().As(out panel.btnLock);

        // The box has no size, so the six coins start on one point and take no room. Both the box
        // and each coin are hidden, so both must be shown for a coin to appear.
        SceneObject coins = Box([.. Enumerable.Range(0, 6)
                .Select(index => Icon("coin", 48).Hidden().Named($"Coin{index}"))])
            .Named("Coins").Sized(0).As(out panel.AnimRoot).Hidden();
        // Children come in the order they were built, so AnimItems runs from Coin0 to Coin5.
        foreach (SceneObject coin in coins.Children)
            panel.AnimItems.Add(coin.Require<Image>());

        // With the pivot at the left end, a change of width grows or shrinks the fill at its right
        // end only.
        panel.prgsRect.Pivot = Alignment.Left.Point;
        // GoldEnd below marks the coins' end by the counter with offsets of its own, so moving the
        // counter means moving that mark as well.
        SceneObject counter = Counter("coin").Part("Text", text => text.As(out panel.dollarTxt));
        return Page(
                Ground(),
                counter.At(Alignment.Top, 0, -60).Named("Gold"),
                Box().Named("GoldEnd").Sized(0).At(Alignment.Top, -40, -60).As(out panel.AnimEndPos),
                Column(
                    Ribbon("FREE WEAPON"),
                    Space(20),
                    Row(
                        IconButton("left").As(out panel.btnLeft),
                        Column(Title().As(out panel.weaponName), WeaponPicker.GradeMark().As(out panel.weaponLevel))
                            .Gap(6).Width(380),
                        IconButton("right").As(out panel.btnRight)).Gap(16),
                    // The stats open over the model, which they are about, and not under the panel, where they ran off
                    // the bottom of the window.
                    Box(WeaponParts.Platform(420).At(0, -WeaponParts.StandDrop), stage,
                        stats.Hidden().At(0, 0).As(out panel.weaponTip)).Sized(600, 300),
                    dots,
                    Panel(
                        Body().Wrapped().Width(520).As(out panel.txtTip1),
                        bar,
                        Row(Body().As(out panel.txtTip2), Icon("coin", 36), Value("+500").Tinted(Palette.Gold)).Gap(8),
                        Box(adButton, loading, waitLong, waitShort, locked).Sized(380, 100)
                            .Named("Buttons").Holding(Box().Named("Start").Sized(0).As(out panel.AnimStartPos)),
                        SmallButton("STATS").As(out panel.btnTip)).Width(580))
                    .Gap(14).At(Alignment.Top, 0, -186),
                coins,
                ScreenBackButton()
                    .As(out panel.btnBack))
            .Named("AdRewardPanel").OnCanvas(WeaponParts.CanvasOrder).With(panel);
    }

    /// <summary>
    /// The 12 is twice the fill's inset of 6; change them together, or a full bar will no longer
    /// match the width the panel counts with.
    /// </summary>
    private const float s_barWidth = AdRewardPanel.s_totalWidth + 12;
}
