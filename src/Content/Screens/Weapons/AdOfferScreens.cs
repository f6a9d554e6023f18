/*
 * Builds the views in which the player claims gold, stamina or an item, plus the attribute row of
 * a level. The public methods return a piece for another screen to place, and two of them also
 * hand back its controller; the private ones marked Resource build whole panels for a template
 * path. Each creates its controller, lets As store the parts in its fields, and attaches it with
 * With. Where a video must load, a hidden spinner sits inside the button and is stored beside it,
 * so that the controller can swap the two.
 */
using Tool;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>The gold and stamina that videos pay, the item offer, and the notices around ads.</summary>
public static class AdOfferScreens
{
    private const int TipOrder = 70;

    /// <summary>
    /// The offer of one item for a video, for the level entry's recipe. The entry shows it; it starts hidden.
    /// </summary>
    public static SceneObject ItemOffer(out AdBuyItemPanel offer)
    {
        // The local and the out parameter name one object, so the parts stored through panel are
        // what the caller finds in offer.
        var panel = offer = new AdBuyItemPanel();
        // The page lays its own Dim, which doubles as the maskbtn button, so the popup's part of
        // that name is switched off.
        return Page(
                Dim().Clickable().As(out panel.maskbtn),
                Popup(
                    Ribbon("FREE ITEM"),
                    Tile(Picture(sprite: null).Sized(96).As(out panel.itemicon)).Sized(132),
                    Paragraph().As(out panel.descript),
                    VideoButton("GET 1").Width(336).As(out panel.playAdBtn)
                        .Holding(Box(Picture("fx/spinner").Sized(52)).Sized(52).Hidden().As(out panel.loading)),
                    CloseButton().As(out panel.closebtn)).Part("Dim", dim => dim.Active = false))
            .Named("AdBuyItemPanel").Hidden().With(panel);
    }

    /// <summary>The gold box of a gold level's result: its amount counts up, and a video pays it four times.</summary>
    public static SceneObject GoldBox(out OpenGoldBoxCtrl box, int golds)
    {
        // The amount is set before the controller is attached, so it is there from the
        // controller's first moment on the object.
        var ctrl = box = new OpenGoldBoxCtrl { golds = golds };
        // "Chest" must match the name given to the box below, as the clip finds its target by it.
        // The chest grows from 0.6 to 1.1 by 0.3 s and settles at 1 by 0.45 s, while the clip runs
        // on to 1.4 s. The events call the OpenGoldBoxCtrl attached to the same object as the
        // clips.
        Clip count = new Clip(OpenGoldBoxCtrl.CountClip, 1.4f)
            .Scale("Chest", (0, 0.6f), (0.3f, 1.1f, Ease.OutBack), (0.45f, 1f))
            .Event<OpenGoldBoxCtrl>(0.1f, view => view.PlaySound("SE_OPEN_BOX"))
            .Event<OpenGoldBoxCtrl>(0.13f, view => view.PlayAniDollar());
        return Column(
                Box(Glow(300, Palette.Gold).Faded(0.7f), Icon("chest-open", 180)).Named("Chest").Sized(200),
                Plate(Icon("coin", 44), SettlementParts.Amount().Tinted(Palette.Gold).As(out ctrl.goldText)),
                Row(
                    Secondary("GET").Width(220).As(out ctrl.btnGet),
                    VideoButton("x4").Width(260).As(out ctrl.btnDouble)
                        .Holding(Box(Picture("fx/spinner").Sized(52)).Sized(52).Hidden().As(out ctrl.rewardLoading)))
                    .Gap(16))
            .Gap(16).Named("GoldBox").WithClips(count).As(out ctrl.mAnimation).With(ctrl);
    }

    /// <summary>One recommended attribute of a level: icon, name and value.</summary>
    public static SceneObject AttributeRow(string icon = "target")
    {
        var row = new RecommendedAttribute();
        // The spring takes up the spare width of the 480, which keeps the value at the right end
        // whatever the name's length.
        return LightWell(
                Icon(icon, 32).As(out row.m_attributeIcon),
                Body().InkedForCream().As(out row.m_attributeName),
                Spring(),
                Value().InkedForCream().As(out row.m_attributeValue))
            .Named("RecommendedAttribute").Width(480).With(row);
    }

    [Resource(AdGetGoldPanel.TemplatePath)]
    private static SceneObject GoldPanel()
    {
        // Claim fills childFree and childAD but does not create them, so the new panel must
        // already hold both.
        var panel = new AdGetGoldPanel();
        // There is one set of counters, so both animation fields are given the same controller;
        // playing through either moves the same counters.
        SceneObject counters = Currencies.CountersWithPopup(out panel.m_aniCtrl01);
        panel.m_aniCtrl02 = panel.m_aniCtrl01;
        return Page(
                Dim(),
                counters,
                Popup(
                    Ribbon("FREE GOLD"),
                    Row(Icon("coin", 40), Value().As(out panel.m_goldNumber)).Gap(8),
                    Row(
                        Claim(panel.childFree, Hue.Amber, "coins", DayKey.GetGoldFree,
                            AdGetGoldPanel.TimerEventType.FreeGold),
                        Claim(panel.childAD, Hue.Green, "chest-open", DayKey.GetGoldAD,
                            AdGetGoldPanel.TimerEventType.AdGold)).Gap(24),
                    CloseButton().As(out panel.m_closeButton)).Part("Dim", dim => dim.Active = false))
            .Named("AdGetGoldPanel").OnCanvas(WeaponParts.CanvasOrder).With(panel);
    }

    [Resource(StrengthGainPanel.TemplatePath)]
    private static SceneObject Stamina()
    {
        // The popup is itself the root here, so unlike in the gold panel its own Dim stays on. The
        // order, 5 above CanvasOrder, puts it over panels that use CanvasOrder itself.
        var panel = new StrengthGainPanel();
        return Popup(
                Ribbon("OUT OF HEARTS"),
                Row(Icon("heart", 96), Hero().As(out panel.physicalVaule)).Gap(12),
                Row(Icon("clock", 32), Body().As(out panel.countDownText)).Gap(8),
                Paragraph("Watch a video to fill your hearts at once."),
                ButtonOf(Hue.Green, ButtonShape.Large, null,
                        Row(Icon("video", 44), Heading("REFILL").Outlined(Hue.Green)).Gap(10).As(out panel.btnFlagPlay),
                        Box(Picture("fx/spinner").Sized(52)).Sized(52).Hidden().As(out panel.btnFlagLoading))
                    .Width(368).As(out panel.btnPlay),
                CloseButton().As(out panel.btnClose))
            .Named("PhysicalVauleCountDownNew").OnCanvas(WeaponParts.CanvasOrder + 5).With(panel);
    }

    /// <summary>
    /// Builds one way to claim gold: a large icon over a button, with a clock that can take the
    /// button's place. The parts go into the given claim.
    /// </summary>
    private static SceneObject Claim(
        AdGetGoldPanel.ChildData claim, Hue hue, string icon, DayKey key, AdGetGoldPanel.TimerEventType timerEvent)
    {
        SceneObject button = ButtonOf(hue, ButtonShape.Large, null,
                Icon(icon, 48).As(out claim.image),
                Heading().Outlined(hue).As(out claim.buttonText),
                Box(Picture("fx/spinner").Sized(48)).Sized(48).Hidden().As(out claim.loading))
            .Width(232).As(out claim.button);
        // Green marks the claim paid by a video, so the hue decides more than the colour. For the
        // other claim ADImage is the button's own icon: the field is filled either way, but hiding
        // ADImage there hides that icon.
        if (hue == Hue.Green)
            button.Holding(VideoBadge().As(out claim.ADImage));
        else
            claim.ADImage = claim.image;
        // The timer's controller sits on the tip itself, with the key and the event that tell the
        // two claims apart.
        SceneObject tip = Well(
                Icon("clock", 32),
                Column(Value("00:00"), Caption().Wrapped().Width(150).As(out claim.tipText)).Gap(2))
            .Width(232).Hidden()
            .With(new GoldOpenTimeController { timerType = key, eventType = timerEvent }).As(out claim.tip);
        // Button and tip share one box of 232 by 112, so swapping them does not move the layout.
        return Column(Icon(icon, 110), Box(button, tip).Sized(232, 112)).Gap(12);
    }
}
