using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>Pieces that the weapon screens share.</summary>
internal static class WeaponParts
{
    /// <summary>The lobby's counters and popups sit below this.</summary>
    public const int CanvasOrder = 40;

    /// <summary>
    /// A tab whose children are its plain look, its chosen look and its dot, for a tab made of a button.
    /// </summary>
    public static SceneObject TabButton(string text, string icon) => Box(
            Row(Icon(icon, 36), Body(text)).Gap(8).Named("Plain"),
            Picture("buttons/small-cream").Named("Chosen").Filling(new Insets(0, 3, 0, -3))
                .Holding(Row(Icon(icon, 36), Body(text)).Gap(8).At(0, 6)).InkedForCream().Hidden(),
            AlertBadge().Hidden(),
            Icon("lock", 32).Named(WeaponLarge_DataInjection.TabLock).On(Alignment.Right, 10, 0).Hidden())
        .Named("Tab").Sized(216, 64).Tappable();

    /// <summary>
    /// A weapon's stats by kind: the rifle block first, the shotgun block second. Only the kind that is shown takes
    /// room, so a card round them fits whichever it is.
    /// </summary>
    public static SceneObject Stats(
        out Label prepare, out Label bullet, out Label zoom, out Label chamber, out Label range) => Column(
        Column(
            Stat("clock", "Preparation", out prepare), Stat("bullet", "Bullet speed", out bullet),
            Stat("sight", "Zoom", out zoom)).Named("Rifle").Gap(6),
        Column(Stat("shell", "Chamber", out chamber), Stat("target", "Range", out range)).Named("Shotgun").Gap(6)
            .Hidden());

    /// <summary>Sparks that rise round a weapon as it levels up.</summary>
    public static SceneObject LevelUpSparks() => Specks.Effect(Specks.Of(Speck.Glow) with
    {
        Burst = 28,
        Area = new Vector3(0.9f, 0.2f, 0.2f),
        Speed = (0.4f, 1.2f),
        Life = (0.5f, 0.9f),
        Size = (0.04f, 0.09f),
        Blend = Blend.Additive,
        Colours = [Palette.Gold, Palette.Lime],
    }).With(new DelayDisable { delay = 1.2f, EnableZ = false });

    /// <summary>
    /// How far below the middle of a model's picture its stand goes, in canvas units: a weapon, one unit long and seen
    /// from the side, reaches about 45 below its middle with its grip or magazine, which then rests on the stand's top.
    /// </summary>
    public const float StandDrop = 56;

    /// <summary>
    /// A pine stand under a weapon model, seen a little from above: its side, its top with a lit rim, and the shade
    /// that the model casts on it.
    /// </summary>
    public static SceneObject Platform(float width)
    {
        float height = width * 0.18f;
        return Box(
                Picture("frames/disc").Sized(width, height).At(0, -12).Tinted(Palette.Ink, 0.9f),
                Picture("frames/disc").Sized(width, height).Tinted(Palette.Jade),
                Picture("fx/ring").Sized(width + 4, height + 4).Tinted(Palette.Mint, 0.55f),
                Picture("fx/glow").Sized(width * 0.7f, height * 0.55f).At(0, 4).Tinted(Palette.Ink, 0.55f))
            .Named("Platform").Sized(width, height);
    }

    private static SceneObject Stat(string icon, string name, out Label value) => LightWell(
        Icon(icon, 32), Body(name).InkedForCream(), Spring(), Value().InkedForCream().As(out value)).Width(440);
}
