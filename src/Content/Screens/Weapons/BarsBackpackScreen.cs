/*
 * Builds the weapon backpack that shows stats as bars, and the card that stands for one weapon in
 * its row. Build fills a BackpackPanelMgr and leaves view.content empty; Card is a separate
 * template with a BackpackItemUI of its own. Both build the parts for each state at once, and the
 * controllers choose between them through the stored fields. Several of those fields are taken by
 * child index, so they depend on the order in which WeaponParts builds its children.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The backpack of bars: the chosen weapon on its stand with its stats as words and bars, the two tabs with a red
/// point while one of their weapons can be bought, and a row of cards.
/// </summary>
internal static class BarsBackpackScreen
{
    /// <summary>
    /// The card's inner widths derive from this: 148 for the buttons, 140 for the gauges, 152 for
    /// the name and the marks.
    /// </summary>
    private const float CardWidth = 168;
    private const float CardHeight = 236;
    private const float BarWidth = 170;
    /// <summary>
    /// Texts, gap and bars take 330 + 12 + 170 = 512 of the 580 wide stats panel; widening either
    /// column eats into what is left for its padding.
    /// </summary>
    private const float StatWidth = 330;

    [Resource(BackpackPanelMgr.TemplatePath)]
    private static SceneObject Build()
    {
        var view = new BackpackPanelMgr();
        SceneObject stage = Box(
            WeaponParts.Platform(420).At(0, -WeaponParts.StandDrop),
            ModelStage.Build(out view.stand, 600, 240)).Sized(600, 240);

        // Stats returns two blocks, rifle and then shotgun, each holding its rows. It also fills
        // the five text fields, three for the rifle and two for the shotgun, which the bars below
        // repeat in the same order.
        SceneObject texts = WeaponParts.Stats(
            out view.prepareSpeedRatioText, out view.bulletSpeedRatioText, out view.magnificationRatioText,
            out view.cartridgeCapacityTxt, out view.attackRangeTxt);
        // Narrower rows than the other screens', so that the bars stand beside them.
        foreach (SceneObject row in texts.Children.SelectMany(block => block.Children))
            row.Width(StatWidth);
        // Taken by position: if Stats changed the order of its blocks, the tabs would show the
        // wrong texts without any error.
        view.riflePropertiesTxt = texts.Children[0];
        view.shotGunPropertiesTxt = texts.Children[1];
        // The bars are separate from the texts, so a change of tab has to switch both pairs. From
        // one bar to the next is 24 + 40 = 64, and this step has to agree with that of the text
        // rows for each bar to stand beside its own. The rifle's bars show first.
        SceneObject bars = Column(
            Column(
                    Bar(out view.prepareSlider), Bar(out view.bulletSlider), Bar(out view.magnificationSlider))
                .Named("Rifle").Gap(40).As(out view.rifleProperties),
            Column(Bar(out view.cartridgeSlider), Bar(out view.attackRangeSlider))
                .Named("Shotgun").Gap(40).Hidden().As(out view.shotGunProperties));

        // A tab's child 1 is its selected look and child 2 its red point. Adding a child before
        // them in TabButton would shift both fields on to other parts.
        SceneObject rifleTab = WeaponParts.TabButton("RIFLE", "rifle").As(out view.btn_Riflt);
        SceneObject shotgunTab = WeaponParts.TabButton("SHOTGUN", "shell").As(out view.btn_Shotgun);
        (view.select_Riflt, view.point_rifle) = (rifleTab.Children[1], rifleTab.Children[2]);
        (view.select_ShotGun, view.point_shotGun) = (shotgunTab.Children[1], shotgunTab.Children[2]);

        // The row is 44 taller than a card, 280 in all, which leaves room for the marks that reach
        // over a card's edge. The scroller below repeats the sum, so change both together.
        SceneObject cards = Row().Named("Cards").Gap(12).Padded(new Insets(24, 0, 24, 24)).Aligned(Alignment.Bottom)
            .Height(CardHeight + 44).As(out view.content);
        // The help text starts hidden and hangs from the help button's box, so it moves with the
        // button.
        return Page(
                Ground(),
                Column(
                    Counter("coin").Part("Text", text => text.As(out view.text_Coins)),
                    Well(rifleTab, shotgunTab).Padded(4, 0).Gap(0),
                    Row(WeaponPicker.GradeMark().As(out view.curWeaponGrade), Title().As(out view.curWeaponName)).Gap(12),
                    stage,
                    Panel(Row(texts, bars).Gap(12)).Width(580).Named("Stats"),
                    Scroller(cards, horizontal: true).Height(CardHeight + 44)).Gap(10)
                    .At(Alignment.Top, 0, -40),
                Box(
                        IconButton("help").As(out view.btn_Tip),
                        Panel(Paragraph(
                                "A red point marks a weapon whose fragments are complete and whose price your gold pays."))
                            .Width(440).On(Alignment.TopRight, 0, -70).Hidden().As(out view.tip))
                    .Named("Help").Sized(64).At(Alignment.TopRight, -60, -60),
                ScreenBackButton().As(out view.btnBack))
            .Named("BackpackPanel").OnCanvas(WeaponParts.CanvasOrder).With(view);
    }

    /// <summary>
    /// The template of one card. It is built with no weapon in it: the icon has no sprite, and
    /// names and counts are filled in through the card's fields.
    /// </summary>
    [Resource(BackpackItemUI.TemplatePath)]
    private static SceneObject Card()
    {
        var card = new BackpackItemUI();
        SceneObject Frame(string name, Colour colour) =>
            Picture("frames/rounded").Filling(new Insets(-6)).Tinted(colour).Named(name).Hidden();
        // Four choices lie on one spot and none starts hidden, so the controller has to leave at
        // most one showing. For EQUIP the button and its holder are the same object; the other
        // three have a box around the button, so hiding the holder also hides what lies beside the
        // button, such as the lock. Inside EQUIP the two captions are alternatives, with the
        // second hidden at first, as are Watch and Loading in the last button.
        SceneObject buttons = Box(
                SmallButton("").Width(CardWidth - 20).Holding(
                        Body("EQUIP").Named("En").As(out card.equip_EN), Body("EQUIP").Named("Cn").Hidden()
                            .As(out card.equip_CN))
                    .As(out card.btn_Equip).Named("Equip").As(out card.go_Equip),
                Box(SmallButton("", hue: Hue.Amber).Width(CardWidth - 20)
                        .Trailing(Row(Icon("coin", 30), Value().As(out card.price)).Gap(4)).As(out card.btn_Purchase))
                    .Named("Buy").Sized(CardWidth - 20, 48).As(out card.go_Puechase),
                Box(SmallButton("VIDEOS", hue: Hue.Green).Width(CardWidth - 20).Leading(Icon("video", 26))
                            .As(out card.btn_ByAd),
                        Icon("lock", 30).On(Alignment.Right, -12).Named("Lock").As(out card.btn_lock),
                        Icon("right", 30).On(Alignment.Right, -12).Named("Unlock").Hidden().As(out card.btn_unlock))
                    .Named("ByAd").Sized(CardWidth - 20, 48).As(out card.go_ByAd),
                Box(SmallButton("", hue: Hue.Green).Width(CardWidth - 20).Holding(
                            Row(Icon("video", 26), Body("FREE"), Caption().As(out card.fragmentCount)).Gap(6)
                                .Named("Watch").As(out card.watchVideo),
                            Box(Icon("wheel", 32)).Named("Loading").Sized(36).Hidden().As(out card.loading))
                        .As(out card.btn_RnadomAd))
                    .Named("RandomAd").Sized(CardWidth - 20, 48).As(out card.go_RandomAd))
            .Named("Buttons").Sized(CardWidth, 52).On(Alignment.Bottom, 0, 10);
        // Again four alternatives in one place. Only the collecting gauge keeps its slider; the
        // collected one is built full, at 1, and its slider is discarded because its value does
        // not change here.
        SceneObject marks = Box(
                Column(
                        Gauge(out card.collectingSlider, Hue.Sky).Width(CardWidth - 28).Height(22),
                        Caption().As(out card.text_collecting))
                    .Gap(2).Named("Collecting").As(out card.collecting),
                Column(Gauge(out _, Hue.Green, 1).Width(CardWidth - 28).Height(22), Caption().As(out card.text_collected))
                    .Gap(2).Named("Collected").As(out card.collected),
                Pill("Owned", Hue.Green).Named("Acquired").As(out card.acquired),
                Pill("Videos", Hue.Sky).Named("AdCollecting").As(out card.AdColleting))
            .Named("Marks").Sized(CardWidth - 16, 52);
        // The card starts in its not gained look, with the gained background and both frames
        // hidden. An inset of -6 makes a frame reach 6 past the card on each side, so 180 by 248
        // around 168 by 236, and its rim shows behind the card. Mind the fields that differ only
        // by case: go_randomAd is the badge at the corner, go_RandomAd the button's holder. The
        // whole card is the select button, with the action buttons lying inside it.
        return Box(
                Picture("frames/well-dark").Filling().Named("NotGained").As(out card.common_notGain),
                Picture("frames/panel").Filling().Named("Gained").Hidden().As(out card.common_gain),
                Frame("SelectNotGained", Palette.Sky).As(out card.select_notGain),
                Frame("SelectGained", Palette.Gold).As(out card.select_gain),
                WeaponPicker.GradeMark().On(Alignment.TopLeft, 10, -10).As(out card.weaponLevel),
                Pill("Equipped", Hue.Cream).On(Alignment.TopRight, -8, -8).Named("Equipped").As(out card.equipLogo),
                Badge(Icon("video", 22), Hue.Green).On(Alignment.TopRight, -8, -44).Named("DayAd").Hidden()
                    .As(out card.go_randomAd),
                Column(
                        Box(Picture(sprite: null).Scaled(0.6f).At(0, 0).As(out card.weaponIcon)).Sized(CardWidth - 16, 64),
                        Body().AtMost(CardWidth - 16).As(out card.weaponName),
                        Caption().Named("OwnedName").As(out card.text_weaponName).Hidden(),
                        marks)
                    .Gap(4).On(Alignment.Top, 0, -44),
                AlertBadge().On(Alignment.TopRight, 6, 6).Named("RedPoint").As(out card.redPoint),
                buttons)
            .Named("BackpackItem").Sized(CardWidth, CardHeight).Clickable().As(out card.btn_Select).With(card);
    }

    /// <summary>
    /// One size for all five bars keeps the two tabs alike; the height of 24 is also part of the 64
    /// step that lines the bars up with the texts.
    /// </summary>
    private static SceneObject Bar(out Slider slider) =>
        Gauge(out slider, Hue.Amber).Notched(10).Width(BarWidth).Height(24);
}
