/*
 * Builds the talent page as a tree of scene objects and wires it to one TalentController. Build
 * makes the controller first, then each helper writes the parts it creates into the controller's
 * fields through out arguments, and With attaches it to the finished page. Each of the five cells
 * has a TalentSkillController of its own, gathered in screen.skills. Nothing here reads the
 * player's state: the zeros and the first icon are only starting values.
 */
using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// The talent tab: the five talents in a ring round the points the player holds, the draw button under them, the
/// result's popup, and room at the bottom for the lobby's tab bar.
/// </summary>
internal static class TalentScreen
{
    private const float CellSize = 124;
    /// <summary>
    /// Neighbouring cells' centres stand 2 * 212 * sin 36°, about 249, apart, which leaves about
    /// 125 between tiles 124 wide. The ring's box is 2 * 212 + 124 = 548 across, so the top cell
    /// just fits in it.
    /// </summary>
    private const float RingRadius = 212;
    private const float RingY = 80;

    /// <summary>How far a side cell's tips lean in, so that they stay on the screen.</summary>
    private const float TipsLean = 70;

    /// <summary>By talent type: wind, scope, shotgun spread, stamina, gold.</summary>
    private static readonly string[] Icons = ["wind", "sight", "shell", "bolt", "coins"];

    /// <summary>The cells' names, in the order of the Talent rows.</summary>
    private static readonly string[] Names = ["WIND", "SCOPE", "SPREAD", "STAMINA", "GOLD"];

    [Resource(TalentController.TemplatePath)]
    private static SceneObject Build()
    {
        var screen = new TalentController();
        // Looked up once and handed whole to each cell, as a cell's controller picks its picture
        // by talent type and not by its place in the ring.
        List<Sprite> icons = [.. Icons.Select(Art.Icon)];
        SceneObject ring = Box(
                Glow(520, Palette.Gold).Faded(0.35f),
                Picture("frames/disc").Sized(300).Tinted(Palette.Rim, 0.45f),
                Rays(440).Faded(0.25f),
                Points(screen))
            .Named("Ring").Sized(2 * RingRadius + CellSize).At(0, RingY);
        // The number of names sets both the count of cells and the step between them: five names
        // give 72° a step.
        for (int talent = 0; talent < Names.Length; talent++)
        {
            // From the top, clockwise.
            float angle = MathF.PI / 2 - talent * 2 * MathF.PI / Names.Length;
            float x = RingRadius * MathF.Cos(angle);
            // The lean is against the cell's side: x is about 202 and 125 on the right, giving
            // -70, and the same negated on the left, giving +70. For the top cell the cosine comes
            // out as a tiny number and not zero, so without the rounding its sign would push those
            // tips sideways too.
            SceneObject cell = Cell(Names[talent], icons, -MathF.Sign(MathF.Round(x)) * TipsLean, out TalentSkillController controller)
                .At(x, RingRadius * MathF.Sin(angle));
            // The ring and screen.skills are filled in the same pass, so an index in skills is
            // also the index in Names.
            ring.Holding(cell);
            screen.skills.Add(controller);
        }

        return Page(
                Ground().Clickable().As(out screen.bgBtn),
                Row(Counter("heart").As(out screen.tiliNum), Counter("coin").As(out screen.goldNum))
                    .Gap(16).At(Alignment.TopRight, -Margin, -Margin),
                Ribbon("TALENTS").At(Alignment.Top, 0, -88),
                Body().Tinted(Palette.Gold).At(Alignment.Top, 0, -186).As(out screen.drawCount),
                ring,
                DrawButton(screen),
                Result(screen))
            .Named("TalentCanvas").With(screen);
    }

    /// <summary>The points held, in the middle of the ring.</summary>
    private static SceneObject Points(TalentController screen) => Column(
            Icon("upgrade", 72),
            Hero("0").Outlined(Hue.Amber).As(out screen.havePonit),
            Caption("TALENT POINTS").Tinted(Palette.Cream))
        .Gap(0).At(0, 0);

    private static SceneObject Cell(string name, List<Sprite> icons, float tipsX, out TalentSkillController cell)
    {
        // Must come first: the out arguments below write into this object's fields.
        cell = new TalentSkillController { iconSp = icons };
        // The text alone is 250 wide, so over the cell at x = 202 it would reach 327 from the
        // middle; the lean brings that to 257.
        SceneObject tips = Bubble(Body().Width(250).Wrapped().As(out cell.tips))
            .Named("Tips").At(Alignment.Top, tipsX, 150);
        // The lock and the level badge share the bottom right corner, so they overlap if both are
        // shown. None of the tile's states is hidden here; the fields let the controller choose.
        SceneObject tile = Tile(
                Box(Glow(CellSize * 1.9f, Palette.Gold), ChosenFrame()).Named("Select").Filling()
                    .As(out cell.selectEffect),
                Picture(icons[0]).Named("Icon").Sized(72).At(0, 6).As(out cell.icon),
                Wash(Palette.Ink, 0.3f).Named("LockBg").Filling(new Insets(8)).As(out cell.lockBg),
                Icon("lock", 40).Named("Lock").On(Alignment.BottomRight, -16, 16).As(out cell.lockIcon),
                Badge(Caption("0").Tinted(Colour.White).Width(34).As(out cell.levelNum), Hue.Amber).Named("LevelBg")
                    .On(Alignment.BottomRight, -14, 14).As(out cell.LevelBg))
            .Named("Tile").Sized(CellSize).Clickable().As(out cell.btn);
        return Box(
                tile.At(0, 0),
                Caption(name).Tinted(Palette.Cream).At(Alignment.Bottom, 0, -34),
                tips.As(out cell.tipsBg))
            .Named("Talent").Sized(CellSize).With(cell);
    }

    /// <summary>
    /// DRAW and the price; short of points, the way to earn them, with what a draw would cost under the button.
    /// </summary>
    private static SceneObject DrawButton(TalentController screen)
    {
        // One button holds both faces, the price with its icon and GET POINTS with its arrow, each
        // in its own field so that they can be switched separately.
        SceneObject button = ButtonOf(Hue.Amber, ButtonShape.Large, null,
                Row(Heading("DRAW").Outlined(Hue.Amber), Icon("upgrade", 40)).Gap(10).Named("Cash")
                    .As(out screen.cashIcon),
                Heading("0").Outlined(Hue.Amber).As(out screen.costPoint),
                Heading("GET POINTS").Outlined(Hue.Amber).As(out screen.moreCash),
                Icon("right", 40).Named("Arrow").As(out screen.btnArrow))
            .Width(400).At(Alignment.Bottom, 0, 228).As(out screen.drawBtn);
        SceneObject shortTip = Row(
                Body("A draw takes").Tinted(Palette.Cream),
                Icon("upgrade", 30),
                Value("0").Tinted(Palette.Gold).As(out screen.noCash),
                Body("- win them in the dungeon").Tinted(Palette.Cream))
            .Gap(6).Named("NoCash").At(Alignment.Bottom, 0, 180).As(out screen.noCashTips);
        // Filling the page makes the offsets 228 and 180 count from the page's bottom edge.
        return Box(button, shortTip).Named("Draw").Filling();
    }

    private static SceneObject Result(TalentController screen) => Page(
            Dim(),
            Popup(
                Ribbon("TALENT UP"),
                Box(Rays(300), Glow(240, Palette.Gold), Picture(sprite: null).Named("Icon").Scaled(2.5f).As(out screen.icon))
                    .Sized(200),
                Row(
                    Value("LV").Tinted(Palette.Mint), Title("0").Outlined(Hue.Teal).As(out screen.preLevelNum),
                    Icon("right", 40),
                    Value("LV").Tinted(Palette.Mint), Title("0").Outlined(Hue.Amber).As(out screen.curLevelNum))
                    .Gap(10),
                Card(Paragraph().InkedForCream().As(out screen.skillTips)),
                Primary("OK").Wide().As(out screen.okBtn)))
        .Named("Result").As(out screen.resultPanel);
}
