using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// A forward base in the desert at the end of the day: the gravel road runs in through its gate between two walls of
/// filled baskets, past the tents and the vehicle park, to the dune that closes the range, with the watchtower and the
/// radio mast over it and the red mesas far off in the haze.
/// </summary>
internal sealed partial class Military2Field : Field
{
    private const float DuneZ = 190;
    private const float WallEnd = 108;

    private static readonly Paint Sand = Paint.Hex(0xE0BC84);
    private static readonly Paint Gravel = Paint.Hex(0xB49A78);
    private static readonly Paint Tan = Paint.Hex(0xB09A6A);
    private static readonly Paint Roof = Paint.Hex(0x8C7A56);

    private static readonly Paint[] Strata =
        [Paint.Hex(0xC47444), Paint.Hex(0xA84C30), Paint.Hex(0xD09458), Paint.Hex(0xE0A068)];

    /// <summary>Where wounded creatures run: out past the walls' ends to either side, or over the dune.</summary>
    public static IReadOnlyList<Vector3> Escapes { get; } = [new(-48, 0, 122), new(46, 0, 134), new(0, 0, 208)];

    private static readonly Vector3 Tower = new(-25, 0, 152);
    private static readonly Vector3 Mast = new(27, 0, 158);

    public override string Name => "Military2";

    // A low sun from the right, late in the day: long shadows across the road and a warm haze.
    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(0.75f, 0.42f, -0.3f)),
        SunLight = new Vector3(1.8f, 1.35f, 0.82f),
        SkyLight = new Vector3(0.52f, 0.52f, 0.74f),
        GroundBounce = new Vector3(0.58f, 0.42f, 0.28f),
        Horizon = Colour.Hex(0xFFD8A4),
        MidSky = Colour.Hex(0xC4D8DC),
        Zenith = Colour.Hex(0x4A8CC4),
        HazeDensity = 0.0032f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.sand;

    private protected override (float Left, float Right) ClearingAt(float z) => (-4 - z * 0.1f, 4 + z * 0.1f);

    public override float GroundHeight(float x, float z)
    {
        float crests = 1 - MathF.Abs(2 * Noise.Smooth(x * 0.03f + z * 0.012f + 2, z * 0.035f) - 1);
        float dunes = crests * crests * 5 * Ramp(4, 40, OutsideClearing(x, z)) * Ramp(30, 80, float.Hypot(x, z));
        float swells = Noise.Smooth(x * 0.18f, z * 0.12f) * 0.3f * Ramp(1.5f, 5, FromRoad(x, z));
        float dune = 6 * Ramp(DuneZ - 22, DuneZ, z) * Ramp(DuneZ + 30, DuneZ + 6, z) * Ramp(-40, -20, x) * Ramp(44, 28, x);
        return dunes + swells + dune + Ramp(60, 200, z) * 2;
    }

    private static float FromRoad(float x, float z) => MathF.Abs(x + 0.4f);

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Gate, Walls, TentRow, Park, Yard, Landmarks, Horizon,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize) { Reach = 700, Mottle = 0.045f }),
    ];

    private static float FacetSize(float x, float z) =>
        MathF.Min(FacetSizeAt(x, z), 0.3f + MathF.Abs(z - 8) * 0.02f + MathF.Max(0, FromRoad(x, z) - 1.8f) * 0.5f);

    private Paint GroundPaint(Vector3 at, Vector3 normal)
    {
        float wear = 0.85f + 0.3f * Noise.Rough(at.X * 0.25f, at.Z * 0.15f);
        Paint sand = Paint.Mix(Sand, Strata[3], Ramp(0.4f, 0.9f, Noise.Smooth(at.X * 0.08f, at.Z * 0.06f)) * 0.4f);
        Paint road = Paint.Mix(sand * 0.85f, Gravel * wear, Ramp(2.4f, 1.6f, FromRoad(at.X, at.Z)) * Ramp(4, 8, at.Z));
        return road * (0.82f + 0.18f * Ramp(10, 40, at.Length()));
    }

    private void Sky(Scenery scenery)
    {
        scenery.Clouds(Lighting, Paint.Hex(0xFFEED8), Paint.Hex(0xD8C4C8), flatness: 0.4f);
        scenery.Flock(new Vector3(12, 32, 150), 8, Paints.Leather, Paints.Iron);
    }

    private void Horizon(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 30, 260, 560, degrees: 70))
        {
            float radius = foot.Length() * dice.Range(0.05f, 0.12f);
            scenery.Distant.Mesa(dice, foot with { Y = 0 }, new Vector3(radius, foot.Length() * dice.Range(0.06f, 0.14f),
                radius), Strata, sides: 14);
        }

        scenery.Distant.Range((-260, 260), (600, 820), (100, 4),
            (x, z) => Ramp(590, 700, float.Hypot(x, z)) * (20 + Noise.Smooth(x * 0.012f, z * 0.012f) * 50),
            (_, _) => Paint.Hex(0xC8987C) * dice.Vary(0.08f));
    }
}
