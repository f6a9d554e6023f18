using nimbrel.data;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The combat mode's lobby: the gold, a carousel of the machine guns between two arrows, the shown gun's lock, Buy,
/// Equip or four attribute rows, the next stage, the daily gold, ENTER and the way back to the map.
/// </summary>
internal static class CombatLobbyScreen
{
    private const int CanvasOrder = 30;
    private const float StageWidth = 400;
    private const float StageHeight = 260;

    /// <summary>How far apart the guns stand on the carousel, in the stage's units.</summary>
    private const float GunSpacing = 1.25f;

    [Resource(CsGameView.MainPanelPath)]
    private static SceneObject Build()
    {
        var panel = new PracticeMainPanel { clearanceDistance = GunSpacing, offset = 0.05f };
        SceneObject counter = Counter("coin").Part("Text", text => text.As(out panel.coins));
        SceneObject stage = ModelStage.Build(out panel.stage, StageWidth, StageHeight);
        SceneObject rows = Column([.. Enum.GetValues<PropertyOrder>().Select(slot => AttributeRow(panel, slot))])
            .Gap(6);
        foreach (SceneObject row in rows.Children)
            panel.attributeItemArray.Add(row.Require<WeaponAttributeItem>());

        SceneObject buy = ButtonOf(Hue.Amber, ButtonShape.Large, null,
                Heading("BUY").Outlined(Hue.Amber), Icon("coin", 40), Heading("0").Outlined(Hue.Amber)
                    .As(out panel.curWepaonPrice))
            .Width(336).Named("btnPurchase").As(out panel.btnPurchase);
        SceneObject equip = Secondary("EQUIP").Named("btnEquip").As(out panel.btnEquip);
        SceneObject locked = Plate(Icon("lock", 44), Heading("LOCKED").Tinted(Palette.Cream)).Height(96)
            .Named("btnLock").As(out panel.btnLock);

        return Page(
                Ground(),
                counter.At(Alignment.Top, 0, -60).Named("Gold"),
                Column(
                        Ribbon("COMBAT"),
                        Row(
                            IconButton("left").Named("Btn_Left").As(out panel.btn_left),
                            Box(WeaponParts.Platform(360).At(0, -WeaponParts.StandDrop), stage)
                                .Sized(StageWidth, StageHeight),
                            IconButton("right").Named("Btn_Right").As(out panel.btn_right)).Gap(8),
                        Row(Title().As(out panel.weaponName),
                            Pill("EQUIPPED", Hue.Green).Named("TopRight").As(out panel.topRight)).Gap(12),
                        Space(20),
                        Box(
                                Column(locked, buy, equip).Named("Buttons").As(out panel.goBtn),
                                rows.Named("Properties").As(out panel.goProperty))
                            .Sized(540, 290).Named("Shop"),
                        Space(20),
                        Heading("Stage").As(out panel.curLevel),
                        Row(
                            VideoButton("DAILY GOLD").Width(300).Named("btnDailyGold").As(out panel.btn_DailyGold),
                            Primary("ENTER").Width(300).As(out panel.btnEnter)).Gap(16))
                    .Gap(14).At(Alignment.Top, 0, -150),
                Box().Filling().Named("DailyParent").As(out panel.dailyParent),
                ScreenBackButton().As(out panel.btn_Back))
            .Named("PracticeMainPanel").OnCanvas(CanvasOrder).With(panel);
    }

    /// <summary>One property of the shown gun: its name and value, and the upgrade or video button beside it.</summary>
    private static SceneObject AttributeRow(PracticeMainPanel panel, PropertyOrder slot)
    {
        var row = new WeaponAttributeItem { praMainPanel = panel, properOrder = slot };
        SceneObject upgrade = ButtonOf(Hue.Cream, ButtonShape.Small, null,
                Icon("coin", 28), Body("0").As(out row.price), Icon("arrow", 28).As(out row.btnArrow))
            .Width(150).As(out row.btnUpgrade);
        SceneObject video = ButtonOf(Hue.Green, ButtonShape.Small, null,
                Icon("video", 32).As(out SceneObject play), Box(Picture("fx/spinner").Sized(36)).Sized(36)
                    .Hidden().As(out row.goLoading))
            .Width(150).As(out row.btnAd);
        row.goPlay = play;
        return LightWell(
                Body().InkedForCream().As(out row.propertyName),
                Spring(),
                Value().InkedForCream().As(out row.propertyValue),
                Box(upgrade.Named("Upgrade").As(out row.go_btn_Upgrade), video.Named("Ad").Hidden().As(out row.go_btn_Ad),
                    AlertBadge().On(Alignment.TopRight).Hidden().As(out row.tip)).Sized(150, 64))
            .Named($"Attribute{(int)slot}").Width(520).With(row);
    }
}
