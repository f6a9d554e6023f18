namespace Harrowmere.Content;

// Pictures and ornaments. None of them stops the pointer.
public static partial class Ui
{
    /// <summary>A sprite at its natural size. With none, it waits for the game to set one.</summary>
    public static SceneObject Picture(Sprite? sprite) => new SceneObject("Picture")
        .With(new UiRect { Size = sprite?.Size ?? new Vector2(64) })
        .With(new Image { Sprite = sprite, CatchesPointer = false });

    /// <param name="path">Below art/, such as "fx/ring".</param>
    public static SceneObject Picture(string path) => Picture(Art.Get(path));

    /// <summary>A sprite of art/icons. It keeps its shape whatever sprite the game puts in it later.</summary>
    public static SceneObject Icon(string name, float size = 48) =>
        Picture(Art.Icon(name)).Named("Icon").Sized(size).Set<Image>(image => image.KeepAspect = true);

    /// <summary>A rectangle of one colour that fills its parent.</summary>
    public static SceneObject Wash(Colour colour, float alpha = 1) =>
        Picture(sprite: null).Named("Wash").Tinted(colour, alpha).Filling();

    /// <summary>Darkens the top or bottom of its parent, so that what stands there reads against a field.</summary>
    public static SceneObject Shade(Alignment side, float height, float alpha = 0.7f) => Box(
            Picture("fx/shade").Tinted(Palette.Ink, alpha).Filling().Turned(side == Alignment.Top ? 0 : 180))
        .Named("Shade").Height(height).Spanning(side);

    public static SceneObject Glow(float size, Colour? colour = null) =>
        Picture("fx/glow").Named("Glow").Sized(size).Tinted(colour ?? Palette.Gold).At(0, 0);

    /// <summary>Slowly turning light, to put behind a prize.</summary>
    public static SceneObject Rays(float size) => Picture("fx/rays").Named("Rays").Sized(size).At(0, 0).Spinning(24);

    /// <param name="phase">From 0 to 1, so that neighbours do not twinkle together.</param>
    public static SceneObject Sparkle(float size, float phase = 0) =>
        Picture("fx/sparkle").Named("Sparkle").Sized(size).Plays(Motions.Twinkle(phase));

    public static SceneObject Spinner(float size = 64) => Picture("fx/spinner").Named("Spinner").Sized(size).Spinning();

    /// <summary>Three stars, the middle one larger, of which the first few are won.</summary>
    public static SceneObject Stars(out Image[] stars, int won = 0, float size = 64)
    {
        SceneObject[] icons =
        [
            .. Enumerable.Range(0, 3).Select(index =>
                Icon(index < won ? "star-gold" : "star-empty", index == 1 ? size * 1.3f : size)
                    .Turned(14 * (1 - index))),
        ];
        stars = [.. icons.Select(icon => icon.Require<Image>())];
        return Row(icons).Named("Stars").Gap(0).Aligned(Alignment.Bottom);
    }

    /// <summary>A thin line across a column.</summary>
    public static SceneObject Rule() => Picture(sprite: null).Named("Rule").Tinted(Palette.Rim, 0.4f).Height(2).Wide();

    /// <summary>A small heading between two lines.</summary>
    public static SceneObject Divider(string text) => Row(Rule(), Body(text), Rule()).Named("Divider");
}
