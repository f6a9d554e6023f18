/*
 * Builds the mate scene's object tree and wires its parts into the behaviours that run it. Roots
 * makes the camera and instantiates the page, which Build registers under PagePath. Build creates
 * the GameMatePanel first, because the tree's expressions fill its fields through out arguments
 * while they run, and attaches it to the finished page at the end. Cell and OriginPopup follow the
 * same pattern with behaviours of their own. Showing, hiding and filling the parts afterwards is
 * left to those behaviours.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The mate screen, a scene of its own: the mates along the top, the chosen one's figure turning on her stand, the
/// cells of her equipment beside her, her skill, and the tab bar below.
/// </summary>
public static class MateScreen
{
    /// <summary>
    /// Serves both as the key that Build registers under and as the one Roots looks up, so the two
    /// cannot drift apart.
    /// </summary>
    public const string PagePath = "UnPack/GameMatePanel";

    /// <summary>Where the cells' column starts for the mates of more than four pieces; the first mate's is lower.</summary>
    private const float CellsTop = 262;

    /// <summary>
    /// The grid steps by CellSize + 8 = 116, which leaves 8 between neighbouring cells. Cell's
    /// gauge, 92 wide, keeps 8 free on either side.
    /// </summary>
    private const float CellSize = 108;
    /// <summary>
    /// Centred at x = -124, the stage spans -304 to 56, so the two arrows at -276 and 20 lie over
    /// its edges.
    /// </summary>
    private const float StageWidth = 360;
    private const float StageHeight = 620;

    /// <summary>Fits the figure, two units tall, into the stage's view.</summary>
    private const float FigureScale = 0.33f;

    /// <summary>
    /// Requires the page by its path and works on an instance, so the new name and the canvas go to
    /// that copy and the registered page keeps its own.
    /// </summary>
    [SceneRecipe(SceneName.Game_MateScene)]
    private static IEnumerable<SceneObject> Roots()
    {
        // The tag lets lookups for the main camera find this one.
        var eye = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        eye.Add<Camera>();
        return [eye, Assets.Require<SceneObject>(PagePath).Instantiate().Named("Mates").OnCanvas(0)];
    }

    [Resource(PagePath)]
    private static SceneObject Build()
    {
        var panel = new GameMatePanel();
        // Yields two objects: the stage, which is laid out on the page like a picture, and the
        // mount, under which the 3D content goes.
        SceneObject stage = ModelStage.Build(out SceneObject mount, StageWidth, StageHeight);
        // A figure two units tall becomes 2 * 0.33 = 0.66 units here. With its feet at the stand's
        // origin it reaches from -0.3 to 0.36 around the mount, roughly centred in the view.
        var stand = new SceneObject("Stand", mount)
        {
            LocalPosition = new Vector3(0, -0.3f, 0),
            LocalAngles = new Vector3(0, 160, 0),
            LocalScale = new Vector3(FigureScale),
        };
        // The panel gets the stand and not the mount, so a figure parented to it inherits the
        // offset, the angle and the scale.
        panel.modelStand = stand;
        SceneObject slot;

        // The grid starts with one cell, which the panel also receives as goEquipment, while the
        // grid itself becomes its content below.
        SceneObject cells = Grid(2, new Vector2(CellSize + 8, CellSize + 8), Cell(out panel.goEquipment))
            .Named("Cells").At(166, CellsTop);
        // With the pivot on the top edge, CellsTop names where the first row begins, and further
        // rows extend downwards instead of spreading both ways from the middle.
        cells.UiRect.Pivot = new Vector2(0.5f, 1);
        // Later children draw over earlier ones: the pedestal lies behind the stage, the flying
        // icon passes over the cells, and the origin popup covers the tab bar too. The equip
        // button, the locked button and the equipped pill share the place 0, -392 and none starts
        // hidden, so the panel decides which of them shows.
        SceneObject page = Page(
                Ground(),
                Row(Counter("coin").As(out panel.textGolds), Counter("upgrade").As(out panel.textTalentPoint))
                    .Gap(16).At(Alignment.TopRight, -Margin, -Margin),
                Ribbon("MATES").At(Alignment.Top, 0, -72),
                Row(MateButton()).Named("Mates").Gap(12).At(0, 330).As(out panel.buttonPoint),
                Picture("frames/disc").Named("Pedestal").Sized(250, 64).Tinted(Palette.Rim, 0.55f).At(-124, -262),
                stage.At(-124, -40),
                Box().Named("ModelTrans").Sized(0).At(-124, 40).As(out panel.modelTrans),
                IconButton("left").Named("Btn_left").At(-276, -60).As(out panel.btnLeft),
                IconButton("right").Named("Btn_right").At(20, -60).As(out panel.btnRight),
                cells.As(out panel.content),
                FlyingIcon().As(out panel.goPrefabItem),
                Card(Body("").InkedForCream().Width(560).Wrapped().As(out panel.textCount))
                    .Width(592).At(0, -306),
                Primary("EQUIP").Wide().Width(320).At(0, -392).As(out panel.btnEquip),
                Secondary("LOCKED").Leading(Icon("lock", 36)).Width(320).At(0, -392).As(out panel.goLocked),
                Pill("EQUIPPED", Hue.Green).At(0, -392).As(out panel.goEquiped),
                Page().Named("TabBar").As(out slot),
                OriginPopup())
            .Named("GameMatePanel").With(panel);
        panel.tabBarSlot = slot;
        return page;
    }

    /// <summary>0 the grey icon, 1 the coloured one, 2 the mark of fragments not yet seen.</summary>
    private static SceneObject MateButton()
    {
        // The children are told apart by their index, so keep this order and add new ones at the
        // end. The grey look comes from the Greyed flag, because the atlas gives a mate's "Gray"
        // name the same picture as her coloured one.
        SceneObject button = Tile(
                Picture(Art.Icon("heart")).Named("Grey").Sized(72).Set<Image>(image => image.Greyed = true),
                Picture(Art.Icon("heart")).Named("Colour").Sized(72).Hidden(),
                AlertBadge().Hidden())
            .Named("MateButton").Sized(96).Clickable();
        return button;
    }

    /// <summary>
    /// Hands the same tile out twice, as the result for the grid and as the out value for the
    /// panel, so that one expression can do both.
    /// </summary>
    private static SceneObject Cell(out SceneObject template)
    {
        var cell = new MateEquipmentItem();
        // The count is two labels with no gap, so "0" and "/0" read as "0/0" while each can be set
        // alone. The behaviour sits on the tile itself, so a copy of the tile brings its own wired
        // fields along.
        template = Tile(
                Picture(Art.Icon("gift")).Named("Icon").Sized(56).At(0, 22).As(out cell.icon),
                // The count stands clear above its bar, not on the bar's top edge.
                Row(Caption("0").Tinted(Palette.Bark).As(out cell.textCur),
                        Caption("/0").Tinted(Palette.Bark).As(out cell.textAll))
                    .Gap(0).At(0, -13).As(out cell.textTrans),
                Gauge(out cell.mSlider, Hue.Green).Width(92).At(0, -42),
                CheckBadge().Named("Complete").Hidden().As(out cell.imgCollectComplete))
            .Named("Equipment").Sized(CellSize).Clickable().As(out cell.button).With(cell);
        return template;
    }

    /// <summary>A piece's icon that pops up over the figure and flies to its cell.</summary>
    private static SceneObject FlyingIcon() => Box(
            Glow(140, Palette.Lime).Named("Light").Faded(0),
            Picture(Art.Icon("gift")).Named("Icon").Sized(72))
        .Named("FlyingIcon").Sized(72).Hidden()
        .WithClips(
            new Clip(GameMatePanel.AppearClip, 0.35f).Scale("", (0, 0f), (0.25f, 1.25f), (0.35f, 1f)),
            new Clip(GameMatePanel.LightClip, 0.45f).Fade("Light", (0, 0f), (0.12f, 1f), (0.45f, 0f))
                .Scale("Icon", (0, 1f), (0.12f, 1.35f), (0.45f, 1f)));

    /// <summary>
    /// Build keeps no reference to this popup in the panel. Its behaviour sits on the root,
    /// together with the dimming, so hiding the root takes both away.
    /// </summary>
    private static SceneObject OriginPopup()
    {
        var origin = new EquipmentOriginInfo();
        return Page(
                Dim(),
                Popup(
                    Ribbon("").As(out origin.equipmentName),
                    Box(Rays(260).As(out origin.lightImg), Picture(Art.Icon("gift")).Sized(120).As(out origin.icon))
                        .Sized(220),
                    Row(Value("0").As(out origin.text_cur), Value("/0").As(out origin.text_all)).Gap(0),
                    Gauge(out origin.mSlider, Hue.Green).Width(360),
                    Paragraph("").As(out origin.descriptionText),
                    CloseButton().As(out origin.btnClose)))
            .Named("EquipmentOrigin").With(origin);
    }
}
