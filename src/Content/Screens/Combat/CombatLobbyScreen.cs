using nimbrel.data;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The combat mode's lobby: the gold, a carousel of the machine guns between two arrows, the shown gun's lock, Buy,
/// Equip or four attribute rows, the next stage, the daily gold, ENTER and the way back to the map. The horizontal
/// layout's template is the same arrangement, which its canvas fits to the screen; the game moves the guns for the
/// portrait one alone.
/// </summary>
internal static class CombatLobbyScreen
{
    public const int CanvasOrder = 30;
    private const float StageWidth = 580;

    /// <summary>How much larger than their mount's unit the guns stand, so that the shown one fills its disc.</summary>
    public const float GunSize = 1.3f;
    private const float StageHeight = 300;
    private const float LineWidth = 520;
    private const string EnterClip = "PracticeMainPanelAni";

    /// <summary>How far apart the guns stand on the carousel, in the stage's units.</summary>
    private const float GunSpacing = 1.25f;

    /// <summary>The arrows stand beside the shown gun and nearer the camera, in the stage's units.</summary>
    private const float ArrowSide = 0.5f;

    private const float ArrowNearer = -0.35f;
    private const float ArrowSize = 0.13f;

    private static readonly Lazy<Mesh> ArrowShape = new(ArrowMesh);

    /// <summary>Where the guns stand before the portrait layout raises them onto the disc.</summary>
    private static readonly Vector3 PointHome = new(0, -0.14f, 0);

    [Resource(CsGameView.MainPanelPath)]
    [Resource(CsGameView.MainPanelHorPath)]
    private static SceneObject Build()
    {
        var panel = new PracticeMainPanel { clearanceDistance = GunSpacing, offset = 0.05f, pointHome = PointHome };
        SceneObject counter = Counter("coin").Part("Text", text => text.As(out panel.coins));
        SceneObject stage = ModelStage.Build(out panel.stage, StageWidth, StageHeight);
        panel.stage.LocalScale = new Vector3(GunSize);
        SceneObject rig = panel.stage.Parent!;
        panel.mCamera = rig.Children.Select(part => part.Get<Camera>()).OfType<Camera>().First();
        panel.carouselView = stage.Require<UiRect>();
        panel.btn_left = Arrow(rig, "Btn_Left", -1);
        panel.btn_right = Arrow(rig, "Btn_Right", 1);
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
        SceneObject preview = Column([.. Enum.GetValues<PropertyOrder>().Select(_ => PreviewLine(panel))])
            .Gap(6).Named("Preview");

        return Page(
                Ground(),
                counter.At(Alignment.Top, 0, -34).Named("Gold"),
                Column(
                        Ribbon("COMBAT"),
                        Box(
                                WeaponParts.Platform(500).At(0, -WeaponParts.StandDrop),
                                stage)
                            .Sized(StageWidth, StageHeight).Named("Carousel"),
                        Row(Title().As(out panel.weaponName),
                            Pill("EQUIPPED", Hue.Green).Named("TopRight").As(out panel.topRight)).Gap(12),
                        Box(
                                Column(locked, buy, equip, preview).Gap(14).Named("Buttons").As(out panel.goBtn),
                                rows.Named("Properties").As(out panel.goProperty))
                            .Sized(540, 356).Named("Shop"),
                        Heading("Stage").As(out panel.curLevel),
                        Row(
                            VideoButton("DAILY GOLD").Width(300).Named("btnDailyGold").As(out panel.btn_DailyGold),
                            Primary("ENTER").Width(300).As(out panel.btnEnter)).Gap(16).Named("Enter"))
                    .Gap(12).Named("Content").At(Alignment.Top, 0, -150),
                Box().Filling().Named("DailyParent").As(out panel.dailyParent),
                ScreenBackButton().As(out panel.btn_Back))
            .Named("PracticeMainPanel").OnCanvas(CanvasOrder)
            .Plays(new Clip(EnterClip, 0.7f)
                .Appear("Content/Carousel", 0, 0.35f)
                .Appear("Content/Shop", 0.15f)
                .Appear("Content/Enter", 0.3f))
            .As(out panel.enterAnim).With(panel);
    }

    /// <summary>Gold and white stars that rise round a gun just bought.</summary>
    [Resource(PracticeMainPanel.UpgradeFxPath)]
    private static SceneObject UpgradeLight() => Specks.Effect(
        Specks.Of(Speck.Star) with
        {
            Burst = 24,
            Area = new Vector3(0.8f, 0.12f, 0.1f),
            Speed = (0.15f, 0.45f),
            Life = (0.7f, 1.3f),
            Size = (0.03f, 0.07f),
            Blend = Blend.Additive,
            Colours = [Palette.Gold, Palette.Cream],
        },
        Specks.Of(Speck.Glow) with
        {
            Burst = 6,
            Area = new Vector3(0.6f, 0.05f, 0.05f),
            Speed = (0.02f, 0.08f),
            Life = (0.5f, 0.8f),
            Size = (0.2f, 0.35f),
            Blend = Blend.Additive,
            Colours = [Palette.Gold],
        });

    /// <summary>An arrow beside the guns, in the carousel's space: a press on it is found by a ray.</summary>
    private static CarouselArrow Arrow(SceneObject rig, string name, int side)
    {
        var arrow = new SceneObject(name, rig)
        {
            LocalPosition = new Vector3(side * ArrowSide, 0, ArrowNearer),
            LocalAngles = new Vector3(0, 0, side < 0 ? 180 : 0),
        };
        arrow.Add(new MeshView { Mesh = ArrowShape.Value, Material = Material.Lit with { Blend = Blend.Alpha }, CastsShadow = false });
        BoxCollider box = arrow.Add(new BoxCollider { Size = new Vector3(ArrowSize, ArrowSize, ArrowSize / 2) });
        return arrow.Add(new CarouselArrow { box = box });
    }

    /// <summary>A rounded teal button with a cream chevron that points to +x.</summary>
    private static Mesh ArrowMesh()
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, new Vector3(ArrowSize, ArrowSize, 0.03f), Paints.Teal, chamfer: 0.012f);
        using (mesh.At(new Vector3(0, 0, -0.02f), yaw: 90))
        {
            mesh.Extrude(Paints.Ivory, 0.012f,
                (-0.022f, 0.04f), (0.028f, 0), (-0.022f, -0.04f), (-0.04f, -0.026f), (-0.003f, 0), (-0.04f, 0.026f));
        }

        return mesh.ToMesh();
    }

    /// <summary>One property of a gun not in use, to be read before it is bought or equipped.</summary>
    private static SceneObject PreviewLine(PracticeMainPanel panel)
    {
        SceneObject line = LightWell(
                Body().InkedForCream().As(out Label name),
                Spring(),
                Value().InkedForCream().As(out Label value))
            .Width(LineWidth);
        panel.previewNames.Add(name);
        panel.previewValues.Add(value);
        return line;
    }

    /// <summary>One property of the shown gun: its name and value, and the upgrade or video button beside it.</summary>
    private static SceneObject AttributeRow(PracticeMainPanel panel, PropertyOrder slot)
    {
        var row = new WeaponAttributeItem { praMainPanel = panel, properOrder = slot };
        // Upgrades are closed: the button keeps its cost of 0 behind a lock, and a tap says why.
        SceneObject upgrade = ButtonOf(Hue.Cream, ButtonShape.Small, null,
                Icon("coin", 28), Body("0").As(out row.price), Icon("lock", 30).As(out row.btnArrow))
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
