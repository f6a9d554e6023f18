/*
 * Shapes and colours the desert's ground and lists what stands on it. GroundHeight, GroundPaint
 * and FacetSize are functions of position that Dressing hands to the terrain; they share FromTrack
 * and FromPool, so that hollows, colours and fine mesh fall in the same places. Dressing's other
 * steps add to the Scenery they are given. Many spots are tested against the same track, pool and
 * clearing, so moving one of these changes the planting too.
 */
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>A wagon track through dunes and red mesas under a hot sun, running towards a great stone arch.</summary>
internal sealed partial class DesertField : Field
{
    /// <summary>
    /// The bed lies at -1.2, so the water is at most 0.85 deep. Oasis also compares heights with
    /// this level.
    /// </summary>
    private const float PoolLevel = -0.35f;
    private const float PoolRadius = 6.5f;

    /// <summary>
    /// Its Y holds the world's Z.
    /// </summary>
    private static readonly Vector2 Pool = new(19, 27);
    private static readonly Paint PaleSand = Paint.Hex(0xE6BE7C);
    private static readonly Paint RedSand = Paint.Hex(0xCC8848);
    private static readonly Paint Sandstone = Paint.Hex(0xD08858);

    /// <summary>
    /// Mesas also picks bands by index for the arch and the far range, so a new order recolours
    /// those too.
    /// </summary>
    private static readonly Paint[] Strata =
    [
        Paint.Hex(0xD09458), Paint.Hex(0xC47444), Paint.Hex(0xA84C30), Paint.Hex(0xE8B484), Paint.Hex(0xC05C34),
        Paint.Hex(0xD07848), Paint.Hex(0x8C3C2C), Paint.Hex(0xE0A068),
    ];

    public override string Name => "Desert";

    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(-0.66f, 0.64f, -0.4f)),
        SunLight = new Vector3(1.62f, 1.32f, 0.8f),
        SkyLight = new Vector3(0.5f, 0.54f, 1),
        GroundBounce = new Vector3(0.6f, 0.4f, 0.26f),
        Horizon = Colour.Hex(0xFFE4B4),
        MidSky = Colour.Hex(0xB8E0DC),
        Zenith = Colour.Hex(0x2C9CD0),
        HazeDensity = 0.0019f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.sand;

    private protected override (float Left, float Right) ClearingAt(float z) => (-4 - z * 0.09f, 4 + z * 0.09f);

    public override float GroundHeight(float x, float z)
    {
        // Folding the noise gives the dunes their crests.
        float crests = 1 - MathF.Abs(2 * Noise.Smooth(x * 0.035f + z * 0.015f + 4, z * 0.04f) - 1);
        // Noise of 0.25 folds to a crest of 0.5 and gives a dune of 1.5, against 6 at a full
        // crest. The ramps keep dunes off the clearing and off the ground within 25 of the origin.
        float dunes = crests * crests * 6 * Ramp(2, 40, OutsideClearing(x, z)) * Ramp(25, 70, float.Hypot(x, z));
        float swells = Noise.Smooth(x * 0.2f, z * 0.14f) * 0.45f * Ramp(1, 4, FromTrack(x, z));
        float land = dunes + swells + Ramp(50, 190, z) * 4.5f - 0.07f * Rut(x, z);
        // Blends towards a fixed bed instead of digging down from the land, so the pool's floor is
        // level whatever the dunes do. Halfway, over land at 0, the ground is at -0.6, already
        // under water.
        return float.Lerp(-1.2f, land, Ramp(0.4f, 1.3f, FromPool(x, z)));
    }

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Mesas, Cacti, Scrub, Stones, Homestead, Oasis,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize)
        {
            Reach = 700,
            Mottle = 0.045f,
            Water = new Water(PoolLevel, Paint.Hex(0x70DCC8), Paint.Hex(0x1C9CB0), Depth: 0.7f),
        }),
    ];

    /// <summary>
    /// Measured along x, not square to the track. The middle lies at x -0.2 where z is 13, and
    /// sways about every 74 in z, by up to 1.2 near z 0 and 3.4 near z 100.
    /// </summary>
    private static float FromTrack(float x, float z) =>
        MathF.Abs(x + 0.2f - MathF.Sin((z - 13) * 0.085f) * (1.2f + MathF.Abs(z) * 0.022f));

    /// <summary>1 in either wheel rut, fading to 0 beside it.</summary>
    private static float Rut(float x, float z) =>
        Ramp(0.45f + MathF.Abs(z) * 0.006f, 0, MathF.Abs(FromTrack(x, z) - 0.9f));

    /// <summary>The distance from the pool's middle, in radii.</summary>
    private static float FromPool(float x, float z) =>
        Vector2.Distance(new(x, z), Pool) / PoolRadius + (Noise.Smooth(x * 0.25f, z * 0.25f) - 0.5f) * 0.3f;

    private static float FacetSize(float x, float z)
    {
        float onTrack =
            0.28f + MathF.Abs(z - 8) * (z < 8 ? 0.1f : 0.024f) + MathF.Max(0, FromTrack(x, z) - 1.3f) * 0.5f;
        float byPool = 1 + MathF.Max(0, Vector2.Distance(new(x, z), Pool) - PoolRadius) * 0.5f;
        // The finest demand wins. On the track that is 0.28 at z 8, growing to about 2.5 at z 100,
        // so the narrow ruts keep their shape close by.
        return MathF.Min(FacetSizeAt(x, z), MathF.Min(onTrack, byPool));
    }

    private Paint GroundPaint(Vector3 at, Vector3 normal)
    {
        // A Ramp with its ends reversed falls: the second one is 1 within 6 of the origin and 0
        // from 22 on.
        float red =
            Ramp(0.3f, 0.8f, Noise.Rough(at.X * 0.13f + 2, at.Z * 0.08f)) * 0.75f + Ramp(22, 6, at.Length()) * 0.3f;
        Paint sand = Paint.Mix(PaleSand, RedSand, red * Ramp(0.6f, 2.6f, FromTrack(at.X, at.Z))) * 0.8f;
        Paint tracked = Paint.Mix(sand, RedSand * 0.55f, Rut(at.X, at.Z) * 0.7f);
        // Each mix covers the one before, so moss comes last and overlays sand and ruts alike
        // beside the water.
        return Paint.Mix(tracked, Paints.Moss, Ramp(1.55f, 1.1f, FromPool(at.X, at.Z)) * 0.85f);
    }

    private void Sky(Scenery scenery)
    {
        scenery.Clouds(Lighting, Paint.Hex(0xFFFAEC), Paint.Hex(0xE0D4DC), flatness: 0.42f);
        scenery.Flock(new Vector3(-4, 30, 84), 8, Paints.Leather, Paints.Iron);
    }

    private void Mesas(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        scenery.Distant.Arch([Strata[1], Strata[4], Strata[5], Strata[4], Strata[7]], bandHeight: 8,
            new(-24, -2, 250, 17), new(-20, 20, 250, 10), new(-12, 42, 250, 8), new(8, 53, 250, 5.5f),
            new(28, 44, 250, 7.5f), new(37, 22, 250, 10), new(42, -2, 250, 18));

        (float X, float Z, float Radius, float Height)[] near =
            [(-33, 112, 11, 31), (-25, 92, 3.6f, 19), (38, 142, 11, 27), (-52, 66, 14, 24),
                (66, 84, 15, 28), (44, 96, 4, 20)];
        foreach ((float x, float z, float radius, float height) in near)
        {
            Vector3 foot = On(x, z) - Vector3.Up;
            scenery.Solid.Mesa(dice, foot, new Vector3(radius, height, radius), Strata, sides: 18);
            scenery.Obstruct(foot, new Vector3(radius * 1.5f, height, radius * 1.5f), EnvMaterials.rock);
        }

        // These three are set by hand in the wedge ahead that the loop below leaves empty: 104
        // across at 460 is a slope of 0.23, under its limit of 0.36.
        scenery.Distant.Mesa(dice, new(20, 0, 640), new(34, 62, 30), Strata);
        scenery.Distant.Mesa(dice, new(-92, 0, 440), new(36, 96, 34), Strata);
        scenery.Distant.Mesa(dice, new(104, 0, 460), new(22, 108, 24), Strata);
        foreach (Vector3 foot in Scatter(dice, 44, 220, 620))
        {
            float radius = foot.Length() * dice.Range(0.06f, 0.17f);
            var radii = new Vector3(radius, foot.Length() * dice.Range(0.1f, 0.2f), radius);
            if (foot.Z < 0 || MathF.Abs(foot.X) > foot.Z * 0.36f)
                scenery.Distant.Mesa(dice, foot with { Y = 0 }, radii, Strata, sides: 14);
        }

        // The ridge rises from nothing at 660, inside the terrain's Reach of 700, so no gap opens
        // between them.
        scenery.Distant.Range((-180, 180), (660, 900), (90, 3),
            (x, z) => Ramp(660, 780, float.Hypot(x, z)) * (14 + Noise.Smooth(x * 0.012f, z * 0.012f) * 46),
            (_, _) => Strata[1] * dice.Vary(0.12f));
    }
}
