/*
 * Gives the catalog the recipes for the overlay of a battle with a shot limit and for the small
 * pieces shown with it: bullets, edge arrows, hit numbers, the gold badge and sprite carriers.
 * Register pairs each path with a recipe, and the other methods are those recipes. Parts are named
 * here rather than bound to fields, and the clips address them by the same names, so renaming a
 * part means changing its clip and whatever else looks it up. The score line comes from ScoreBar,
 * which keeps it in step with the plain bar.
 */
using static Harrowmere.Content.Ui;
using static Korvel.GlobalConstans;

namespace Harrowmere.Content;

/// <summary>The two panels that lie over a battle with a shot limit, and their pooled pieces.</summary>
internal static class ShotLimitPanel
{
    /// <summary>
    /// The gold badge's start and end spots share this height and differ only in x, 400 and 150, so
    /// the line between them is level.
    /// </summary>
    private const float BadgeY = 368;

    // The bullet column: eight icons of 32 and the count of the rest under them, on one plate.
    private const float ColumnX = -268;
    private const float ColumnTop = 468;
    private const float ColumnPadding = 28;
    private const float ColumnWidth = 84;
    /// <summary>
    /// Padding above and below, eight icons of 32 and 8 to spare: 56 + 256 + 8 = 320. With its top
    /// at 468 the plate is centred on 308 and reaches down to 148. The 32 must match the height
    /// that Bullet gives its box.
    /// </summary>
    private const float ColumnHeight = 2 * ColumnPadding + 8 * 32 + 8;

    /// <summary>
    /// The paths are looked up at run time, and an attribute takes only constants, so these recipes
    /// are added by a method instead of each bearing a Resource attribute.
    /// </summary>
    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        Template(uiPathDic[UITag.BattleNormal], Panel);
        Template(uiPathDic[UITag.BulletItem], Bullet);
        Template(uiPathDic[UITag.FrisbeeUI], () => Page());
        Template(uiPathDic[UITag.EnterArrow], () => Pointer(Palette.Cream, Icon("target", 34)));
        Template(uiPathDic[UITag.DangerArrow], () => Pointer(Palette.Ember, Icon("warning", 38).Pulsing(1.25f)));
        Template(uiPathDic[UITag.HitUIItem], HitNumber);
        Template(AutoLoadMiniPrefab.GetPrefabLoadPath(AutoLoadMiniPrefab.MiniPrefabType.GoldBuffer), GoldBadge);
        Carrier("BattleBullet", "hud/bullet");
        Carrier("CommonBulletIcon02_ui", "hud/case");
        Carrier("BattleBulletShotGun", "hud/shell");
        Carrier("BattleIconCrownGray_UI", "hud/crown-grey");
        Carrier("CommonYellowCrown_ui", "icons/crown");

        void Template(string path, Func<SceneObject> recipe) => catalog.Add(path, recipe);

        // Wraps a sprite in an otherwise bare object, whose SpriteLoad holds it under a UISprite
        // path. Art.Get stands inside the recipe, so the sprite is fetched when the recipe runs
        // and not when it is registered.
        void Carrier(string name, string art) =>
            Template(
                $"UISprite/{name}",
                () => new SceneObject().With(new Korvel.SpriteLoad { m_loadObject = Art.Get(art) }));
    }

    // Its three buttons stay hidden, since the battle's own panel has them on every form of level.
    private static SceneObject Panel() => Page(
            ScoreBar.StarredLine(),
            Picture("frames/plate").Named("BulletBacking").Sized(ColumnWidth, ColumnHeight)
                .At(ColumnX, ColumnTop - ColumnHeight / 2).Hidden(),
            Box(Value().Outlined().Named("BulletNumberText").At(0, 0)).Named("BulletPoint").Sized(0)
                .At(ColumnX, ColumnTop - ColumnPadding),
            IconButton("pause").Named("MenuBtn").At(Alignment.TopLeft, Margin, -20).Hidden(),
            IconButton("rifle").Named("SwitchWeaponBtn").At(400, 170).Hidden(),
            IconButton("close", hue: Hue.Ember).Named("CancelBtn").At(Alignment.BottomLeft, 32, 72).Hidden(),
            Page(
                Box().Named("GoldBuffer").At(0, 0)
                    .With(new CaptionedMiniPrefab { miniPrefabType = AutoLoadMiniPrefab.MiniPrefabType.GoldBuffer }),
                BattleScreen.Spot(400, BadgeY).Named("GoldBufferPointStart"),
                BattleScreen.Spot(150, BadgeY).Named("GoldBufferPointEnd")).Named("BufferManager").Hidden(),
            Page(Currencies.Burst("star-gold", new UIFlyCurrencyImprove { boomRange = new Vector3(90, 60, 0) })
                .Named("weaponAttribute").At(0, -360).Hidden()).Named("bottom"),
            NameTag(),
            Picture("fx/ring").Named("Circle").Tinted(Palette.Gold).Hidden())
        .WithClips(
            new Clip(BattleNormalPanelAppearAni, 0.4f).FadeGroup("", (0, 1f)),
            Motions.FadeOut(BattleNormalPanelExitAni));

    /// <summary>
    /// The bubble and its tail come before the two texts so that the words are drawn over them. The
    /// first text is held to 220 wide, so a long name can't stretch the tag without end, and the
    /// second is told apart by its name, Score.
    /// </summary>
    private static SceneObject NameTag() => Row(
            Picture("frames/bubble").Filling(),
            Picture("frames/bubble-tail").On(Alignment.Bottom),
            Body().AtMost(220).Tinted(Palette.Bark),
            Body().Tinted(Colour.Hex(0xC8640A)).Named("Score"))
        .Named("Name").Padded(new Insets(22, 12, 22, 18)).Gap(12).At(0, 190).Appearing().Hidden();

    /// <summary>
    /// Spend swaps the whole bullet for its case at time 0, then throws the case along a parabola.
    /// The height 260t - 900t² peaks near t = 0.14 at about 19, and at t = 0.5 the case is at (85,
    /// -95). It fades over the second half, so it is gone before the clip stops moving it.
    /// </summary>
    private static SceneObject Bullet() => Box(
            Picture("hud/bullet").Named("BulletItemIcon"),
            Picture("hud/case").Named("Bullet").Hidden())
        .Sized(64, 32)
        .WithClips(new Clip("Spend", 0.5f)
            .Show("BulletItemIcon", (0, false)).Show("Bullet", (0, true))
            .Move("Bullet", time => new Vector3(170 * time, 260 * time - 900 * time * time, 0))
            .Roll("Bullet", (0, 0f), (0.5f, -400f, Ease.Linear))
            .Fade("Bullet", (0.25f, 1f), (0.5f, 0f)));

    /// <summary>
    /// Holding adds the coin after the pill's own label, so the coin is moved to sibling index 0 to
    /// stand before the "x2".
    /// </summary>
    private static SceneObject GoldBadge() =>
        Pill("x2", Hue.Amber).Height(52).Padded(10, 0).Gap(4).Set<Label>(label => label.FontSize = 28)
            .Holding(Icon("coin", 36)).Part("Icon", coin => coin.SiblingIndex = 0);

    /// <summary>It points left, and its tip is just beyond its place.</summary>
    private static SceneObject Pointer(Colour colour, SceneObject mark) =>
        Box(Picture("hud/edge-arrow").Tinted(colour).At(24, 0).Holding(mark.At(8, 2))).Sized(0);

    // A hit's damage stands on a small dark burst, named for what it is, so that it reads as the blow and not as
    // points won, which the score's own words show in gold.
    private static SceneObject HitNumber() =>
        Box(Box(
                Picture("fx/burst").Sized(120).Tinted(Palette.Ink, 0.8f),
                Icon("headshot", 40).Named("Image").At(0, 60),
                Heading().Named("Content").At(0, 8),
                Caption("DAMAGE").Tinted(Palette.Cream).Named("Kind").At(0, -22)).Named("Point")).Sized(0)
            .WithClips(new Clip("HitUIItemAni", 0.9f)
                .Scale("Point", (0, 0.4f), (0.2f, 1f, Ease.OutBack))
                .Slide("Point", (0, new(50, 30)), (0.9f, new(70, 110), Ease.OutCubic))
                .FadeGroup("Point", (0.6f, 1f), (0.9f, 0f)));
}
