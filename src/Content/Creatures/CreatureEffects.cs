/*
 * Registers particle effects in the catalog as functions that build them, under names that begin
 * with one shared folder path. Register pairs each entry of Sizes with four bursts from Bursts,
 * which Sized rescales, and adds five effects whose styles come from Plumes, Cloud or inline
 * settings. Each one goes through TargetEffects.SelfStopping, and the two curves are shared
 * between styles.
 */
using static Harrowmere.Content.Specks;

namespace Harrowmere.Content;

/// <summary>What creatures stir up: feathers from a shot bird, dust where a body lands, a splash in water.</summary>
public static class CreatureEffects
{
    public const string Folder = "Prefabs/Effect/";
    public const string Feathers = Folder + "Feathers";
    public const string DarkFeathers = Folder + "FeathersDark";
    public const string Dust = Folder + "BodyDust";
    public const string RunDust = Folder + "RunDust";
    public const string Splash = Folder + "BodySplash";

    /// <summary>The dust and splashes of the feet and of a fall, for small creatures and for heavy ones.</summary>
    public static readonly (string Name, float Scale)[] Sizes = [("Light", 0.7f), ("Heavy", 1.9f)];

    /// <summary>
    /// Keys run from 0 to 1 whatever Life a style has. Opacity stays at 0.9 or more until 0.7, then
    /// drops in a straight line: 0.45 at 0.85, nothing at 1.
    /// </summary>
    private static readonly Curve Fades = Curve.Straight((0, 1), (0.7f, 0.9f), (1, 0));
    /// <summary>
    /// Ends above 1, so a speck outgrows its stated Size by a fifth.
    /// </summary>
    private static readonly Curve Swells = Curve.Smooth((0, 0.3f), (0.3f, 0.9f), (1, 1.2f));

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // The size leads the name, as in LightHoofDust, so renaming an entry of Sizes renames four
        // effects. Each pass has its own scale, which its functions keep for when they run.
        foreach ((string size, float scale) in Sizes)
        {
            // Size and area follow the scale itself, speed and count only its square root. At 1.9
            // a burst of 10 becomes 14 (13.8 rounded up); at 0.7 it becomes 9, and rounding up
            // keeps a burst of one from vanishing.
            catalog.Add(Folder + size + "HoofDust", () => TargetEffects.SelfStopping(Sized(Bursts.HoofDust, scale)));
            catalog.Add(Folder + size + "FallDust", () => TargetEffects.SelfStopping(Sized(Bursts.FallDust, scale)));
            catalog.Add(Folder + size + "HoofSplash", () => TargetEffects.SelfStopping(Sized(Bursts.HoofSplash, scale)));
            catalog.Add(Folder + size + "FallSplash", () => TargetEffects.SelfStopping(Sized(Bursts.FallSplash, scale)));
        }

        // The last two colours are the Mallard's Plumage and Back in Birds, so repaint them
        // together.
        catalog.Add(Feathers, () => TargetEffects.SelfStopping([Plumes(0xF2EBDD, 0xB9A489, 0x8A8378)]));
        catalog.Add(DarkFeathers, () => TargetEffects.SelfStopping([Plumes(0x2A2D38, 0x1A1C24, 0x3A3E4A)]));
        catalog.Add(Dust, () => TargetEffects.SelfStopping([Cloud(0xD9C7A2, 3, 10), Cloud(0xC4AE86, 1.8f, 6)]));
        catalog.Add(RunDust, () => TargetEffects.SelfStopping([Cloud(0xD9C7A2, 1.6f, 4)]));
        catalog.Add(Splash, () => TargetEffects.SelfStopping(
        [
            Of(Speck.Streak) with
            {
                Burst = 30, Facing = ParticleFacing.Motion, Cone = 35, Speed = (5, 12), Gravity = 20, Drag = 0.6f,
                Life = (0.5f, 0.9f), Size = (0.25f, 0.5f), Stretch = 2.5f, Colours = [Colour.Hex(0xE8F4FF)],
            },
            Of(Speck.Ring) with
            {
                Burst = 2, Facing = ParticleFacing.Ground, Life = 0.8f, Size = 5, Growth = Swells, Opacity = Fades,
                Colours = [Colour.Hex(0xDDEEFF)],
            },
        ]));
    }

    /// <summary>
    /// The same burst for a larger or a smaller body: the specks grow, spread wider and fly faster with it, and a heavy
    /// body throws up more of them.
    /// </summary>
    private static ParticleStyle[] Sized(ParticleStyle[] styles, float scale) =>
    [
        .. styles.Select(style => style with
        {
            Size = new Spread(style.Size.Least * scale, style.Size.Most * scale),
            Area = style.Area * scale,
            Speed = new Spread(style.Speed.Least * MathF.Sqrt(scale), style.Speed.Most * MathF.Sqrt(scale)),
            Burst = (int)MathF.Ceiling(style.Burst * MathF.Sqrt(scale)),
        }),
    ];

    /// <summary>Feathers that burst out and then rock slowly down.</summary>
    private static ParticleStyle Plumes(params uint[] colours) => Of(Speck.Leaf) with
    {
        Burst = 26,
        Facing = ParticleFacing.Tumbling,
        Area = new(0.6f),
        Cone = 180,
        Speed = (3, 8),
        Drag = 3.5f,
        Gravity = 1.6f,
        Flutter = 1.4f,
        Life = (1.6f, 2.6f),
        Size = (0.25f, 0.45f),
        Spin = (-240, 240),
        Colours = [.. colours.Select(colour => Colour.Hex(colour))],
        Opacity = Fades,
    };

    /// <summary>
    /// One size sets both specks and footprint: 3 gives specks of 1.8 to 3 over an area of 1.8 by
    /// 0.2 by 1.8. Gravity is negative, so the dust drifts up while it swells and thins.
    /// </summary>
    private static ParticleStyle Cloud(uint colour, float size, int count) => Of(Speck.Puff) with
    {
        Burst = count,
        Area = new(size * 0.6f, 0.2f, size * 0.6f),
        Cone = 80,
        Speed = (1.5f, 5),
        Drag = 3,
        Gravity = -0.6f,
        Life = (0.8f, 1.5f),
        Size = (size * 0.6f, size),
        Spin = (-40, 40),
        Growth = Swells,
        Colours = [Colour.Hex(colour)],
        Opacity = Curve.Straight((0, 0.7f), (1, 0)),
    };
}
