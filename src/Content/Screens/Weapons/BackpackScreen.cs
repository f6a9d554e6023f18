using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The weapon tab without upgrades: the chosen weapon turning over its stand with its stats, and under it a row of
/// cards, one a weapon, with the fragments collected and the button of the next step on the chosen one.
/// </summary>
internal static class BackpackScreen
{
    private const float CardWidth = 168;
    private const float CardHeight = 210;
    /// <summary>Room above the cards for the chosen one, which grows and rises.</summary>
    private const float RowHeight = CardHeight * 1.3f + 60;

    [Resource(BackPackPanelView.TemplatePath)]
    private static SceneObject Build()
    {
        var view = new BackPackPanelView();
        SceneObject mount;
        SceneObject stage = Box(
            WeaponParts.Platform(420).At(0, -WeaponParts.StandDrop),
            ModelStage.Build(out mount, 600, 240)).Sized(600, 240);
        mount.Add(new WeaponPoint());

        SceneObject stats = WeaponParts.Stats(
            out view.prepareSpeedRatioText, out view.bulletSpeedRatioText, out view.magnificationRatioText,
            out view.cartridgeCapacityTxt, out view.attackRangeTxt);
        view.riflePropertiesTxt = stats.Children[0];
        view.shotGunPropertiesTxt = stats.Children[1];

        SceneObject cards = Row().Named("Cards").Gap(12).Padded(new Insets(24, 0, 0, 0))
            .Set<RowLayout>(row => row.FitWidth = false).Aligned(Alignment.Bottom).Height(RowHeight).As(out view.content);
        view.content.Pin(Alignment.Left);
        SceneObject strip = Scroller(cards, horizontal: true).Height(RowHeight);

        // Without the lobby's tab bar, the way home stands first in the top bar; with it, the bar's place is hidden.
        SceneObject top = Row(
            Box(IconButton("home").As(out view.m_returnButton)).Named("TopBar").Sized(64),
            Counter("coin").Part("Text", text => text.As(out view.textGolds)),
            Counter("medal-gold").Part("Text", text => text.As(out view.textTalentPoint))).Gap(16);

        return Page(
                Ground(),
                Column(
                    top,
                    Well(
                        WeaponParts.TabButton("RIFLE", "rifle").As(out view.btn_Riflt),
                        WeaponParts.TabButton("SHOTGUN", "shell").As(out view.btn_Shotgun)).Padded(4, 0).Gap(0),
                    Row(
                        WeaponPicker.GradeMark().As(out view.curWeaponGrade),
                        Title().As(out view.curWeaponName)).Gap(12),
                    stage,
                    Panel(stats).Width(480).Named("Stats"),
                    strip,
                    // The top bar's counter shows the gold; this second display of it stays out of sight.
                    Value().Hidden().As(out view.text_Coins)).Gap(10)
                    .At(Alignment.Top, 0, -40),
                Help(view),
                ScreenBackButton().As(out view.btnBack))
            .Named("BackpackPanelNew").OnCanvas(WeaponParts.CanvasOrder).With(view);
    }

    [Resource(BackPackItemView.TemplatePath)]
    private static SceneObject Card()
    {
        // Cream cards, as the kit's items: an owned weapon's bright, one still to be collected in sand.
        var card = new BackPackItemView
        {
            mBgSelect = Art.Get("frames/card"),
            mBgNonSelect = Art.Get("frames/card-sand"),
            textGreenColor = Palette.Bark,
            textBlueColor = Colour.Hex(0x7A5A38),
        };
        SceneObject icon = Box(Picture(sprite: null).Scaled(0.55f).At(0, 0).As(out card.weaponIcon))
            .Sized(CardWidth - 16, 64);
        SceneObject fragments = Column(
                Gauge(out card.mSlider, Hue.Sky).Width(CardWidth - 28).Height(26),
                Caption().InkedForCream().As(out card.textProgress)).Gap(2).Named("Fragments").As(out card.goFragment);
        SceneObject buttons = Box(
                SmallButton("EQUIP").Width(CardWidth - 20).As(out card.btnEquip).Named("Equip")
                    .As(out card.goEquipSelect),
                Box(SmallButton("", hue: Hue.Amber).Width(CardWidth - 20)
                        .Trailing(Row(Icon("coin", 30), Value().As(out card.priceText)).Gap(4)).As(out card.btnBuy)).Named("Buy").Sized(CardWidth - 20, 48).As(out card.goBuySelect),
                Box(SmallButton("VIDEOS", hue: Hue.Green).Width(CardWidth - 20).Leading(Icon("video", 26))
                        .As(out card.btnAd),
                    Box(Picture("frames/rounded").Filling().Tinted(Palette.Ink, 0.6f), Icon("lock", 30))
                        .Filling().Named("Locked").As(out card.goLockedAd)).Named("Ad").Sized(CardWidth - 20, 48)
                    .As(out card.goAdSelect),
                Pill("Equipped", Hue.Cream).As(out card.goEquipedSelect))
            .Named("Buttons").Sized(CardWidth, 52).On(Alignment.Bottom, 0, 10);

        SceneObject inner = Box(
                Glow(CardWidth * 1.6f, Palette.Gold).Named("Light").As(out card.goLightSelect),
                Picture("frames/card-sand").Filling().As(out card.mBg),
                WeaponPicker.GradeMark().On(Alignment.TopLeft, 10, -10).As(out card.weaponLevel),
                Badge(Icon("video", 24), Hue.Green).On(Alignment.TopRight, -8, -8).Named("AdMark").As(out card.goAd),
                // Each at a place of its own, so that a card with fragments to show keeps its picture inside it.
                icon.On(Alignment.Top, 0, -30),
                Body().AtMost(CardWidth - 16).As(out card.weaponName).On(Alignment.Top, 0, -84),
                fragments.On(Alignment.Top, 0, -127),
                buttons)
            .Named("Content").Sized(CardWidth, CardHeight).At(0, 0).As(out card.mPoint);
        return Box(inner).Named("BackpackItemNew").Sized(CardWidth, CardHeight).Clickable().As(out card.mButton)
            .With(card);
    }

    /// <summary>
    /// The help button and its bubble, which tells what the cards' numbers mean. The bubble stands over the screen on a
    /// clear layer that the next tap, anywhere, closes it by.
    /// </summary>
    private static SceneObject Help(BackPackPanelView view) => Box(
            Page(
                    Box().Named("Catcher").Filling().Clickable(view.OnClickTip),
                    Bubble(Paragraph("Collect a weapon's fragments to buy it with gold. Owned weapons are equipped from their card.")
                            .Width(420).Wrapped())
                        .At(Alignment.Top, 0, -200).Clickable(view.OnClickTip))
                .Named("Tip").Hidden().As(out view.tip),
            Box(IconButton("help").As(out view.btn_Tip).Holding(Box().Named("Open").Sized(0).Hidden()))
                .Named("Help").Sized(64).At(Alignment.TopRight, -60, -60))
        .Named("HelpLayer").Filling();
}
