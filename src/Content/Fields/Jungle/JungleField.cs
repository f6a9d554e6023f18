using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// A trail through the rainforest at midday: giant trunks rise on buttress roots to a canopy high overhead, shafts
/// of sun fall through its gaps into a green mist, palms, ferns and lianas crowd the sides, and a stepped stone ruin
/// stands overgrown at the trail's end.
/// </summary>
internal sealed partial class JungleField : Field
{
    private static readonly Paint Loam = Paint.Hex(0x5C4428);
    private static readonly Paint Litter = Paint.Hex(0x7A5A2E);
    private static readonly Paint Moss = Paint.Hex(0x4E8A30);
    private static readonly Paint DeepMoss = Paint.Hex(0x2C5E2A);

    public static Field Instance { get; } = new JungleField();

    /// <summary>Where wounded creatures run: into the thickets on either side, or off past the ruin's right.</summary>
    public static IReadOnlyList<Vector3> Escapes { get; } = [new(-58, 0, 112), new(58, 0, 120), new(30, 0, 196)];

    public override string Name => "Jungle";

    // The sun stands high; what reaches the floor is green light off the leaves, and the mist is green too. The shade
    // under the giants is lit by all that green overhead, so it stays soft and never goes black.
    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(-0.32f, 0.86f, -0.4f)),
        SunLight = new Vector3(1.55f, 1.42f, 0.9f),
        SkyLight = new Vector3(0.5f, 0.7f, 0.46f),
        GroundBounce = new Vector3(0.3f, 0.38f, 0.18f),
        Horizon = Colour.Hex(0xC4DCAA),
        MidSky = Colour.Hex(0x94C4A0),
        Zenith = Colour.Hex(0x5A9AA8),
        HazeDensity = 0.0085f,
        HazeStart = 14,
        // Up to above the canopy, so that the whole roof of leaves shades the floor and the sun reaches it only
        // through the gaps: a lower top would cut the crowns through and cast their slices as hard-edged slabs.
        ShadowRegion = new(new Vector3(-70, -2, -10), new Vector3(70, 56, 170)),
    };

    public override EnvMaterials GroundSurface => EnvMaterials.grass;

    private protected override (float Left, float Right) ClearingAt(float z) => (-4 - z * 0.085f, 4 + z * 0.085f);

    public override float GroundHeight(float x, float z)
    {
        float outside = OutsideClearing(x, z);
        float roots = Noise.Smooth(x * 0.3f, z * 0.25f) * 0.35f;
        float banks = Ramp(0, 30, outside) * (2.5f + Noise.Smooth(x * 0.06f, z * 0.05f) * 4);
        return roots + banks + Ramp(80, 200, z) * 3;
    }

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Giants, Canopy, Palms, Ferns, Undergrowth, Vines, Shafts, Ruin, Floor, Thickets,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize) { Reach = 260, Mottle = 0.1f }),
    ];

    private static float FacetSize(float x, float z) =>
        MathF.Min(FacetSizeAt(x, z), 0.6f + MathF.Abs(z - 10) * 0.04f + MathF.Max(0, MathF.Abs(x) - 6) * 0.3f);

    private Paint GroundPaint(Vector3 at, Vector3 normal)
    {
        // A trail of leaf litter down the middle, and moss that closes in from the sides.
        float litter = Ramp(0.35f, 0.75f, Noise.Rough(at.X * 0.4f, at.Z * 0.3f));
        float trail = MathF.Abs(at.X - MathF.Sin(at.Z * 0.05f) * 2) - 1.6f - at.Z * 0.03f
            + Noise.Smooth(at.X * 0.3f, at.Z * 0.2f) * 1.5f;
        Paint floor = Paint.Mix(Loam, Litter, litter * 0.6f);
        Paint moss = Paint.Mix(Moss, DeepMoss, Ramp(0.3f, 0.8f, Noise.Smooth(at.X * 0.12f + 4, at.Z * 0.1f)));
        return Paint.Mix(floor, moss, Ramp(0, 2.5f, trail));
    }

    /// <summary>What shows of the sky through the canopy's gaps: a few high clouds.</summary>
    private void Sky(Scenery scenery) => scenery.Clouds(Lighting, Paint.Hex(0xFFFFF4), Paint.Hex(0xC8D8D0), flatness: 0.7f);

    /// <summary>A wall of green far off, which the mist softens, where the trail leaves the view.</summary>
    private void Thickets(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        scenery.Distant.Range((-180, 180), (200, 320), (110, 5),
            (x, z) => Ramp(190, 240, float.Hypot(x, z)) * (30 + Noise.Smooth(x * 0.04f, z * 0.04f) * 16),
            (_, _) => Paint.Hex(0x3C6E40) * dice.Vary(0.12f));
        foreach (Vector3 foot in Scatter(dice, 260, 150, 230, degrees: 70))
        {
            // The camera that follows a shot flies up to these, so they are clad in leaves; those over the trail's
            // end stand higher, clear of the ruin and of that camera's sight.
            float outside = OutsideClearing(foot.X, foot.Z);
            if (outside > -20)
            {
                float lift = outside < 12 ? 18 : 0;
                scenery.Distant.Clump(scenery.Thin, dice, foot + Vector3.Up * (dice.Range(14, 26) + lift),
                    dice.Range(6.5f, 9), FarCrown);
            }
        }
    }
}
