using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// An army camp's range in rolling pine country: the player shoots from a sandbagged firing point, a rutted track runs
/// down the range between the tent lines on the left and a wall of filled baskets on the right to the earth butt at
/// its end, with the watchtower over it all and the wooded hills beyond.
/// </summary>
internal sealed partial class MilitaryField : Field
{
    private const float ButtZ = 184;
    private const float ButtLeft = -24;
    private const float ButtRight = 34;

    private static readonly Paint Dirt = Paint.Hex(0x9A8058);
    private static readonly Paint Ruts = Paint.Hex(0x6E5A40);

    /// <summary>Where wounded creatures run: off the range to either side, and round the left end of the butt.</summary>
    public static IReadOnlyList<Vector3> Escapes { get; } =
        [new(-46, 0, 128), new(48, 0, 116), new(-40, 0, 198)];

    /// <summary>The landmark's place, on the right of the range, beyond the baskets.</summary>
    private static readonly Vector3 Tower = new(22, 0, 140);

    public override string Name => "Military";

    // The sun stands where the camp's plug-in puts it, behind the stand's left shoulder, in a clear afternoon.
    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(-0.6f, 1, -0.6f)),
        SunLight = new Vector3(1.7f, 1.5f, 1.14f),
        GroundBounce = new Vector3(0.4f, 0.4f, 0.26f),
        Horizon = Colour.Hex(0xEEE6D0),
        MidSky = Colour.Hex(0xA8CCE0),
        Zenith = Colour.Hex(0x4C8CC8),
        HazeDensity = 0.0036f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.grass;

    private protected override (float Left, float Right) ClearingAt(float z) => (-4 - z * 0.1f, 4 + z * 0.1f);

    public override float GroundHeight(float x, float z)
    {
        float outside = OutsideClearing(x, z);
        float swells = Noise.Smooth(x * 0.12f + 5, z * 0.09f) * 0.4f * Ramp(1, 6, FromTrack(x, z));
        float slopes = Ramp(6, 50, outside) * 7 * Ramp(20, 80, float.Hypot(x, z));
        return swells + slopes + Ramp(60, 200, z) * 3 + Butt(x, z) - 0.06f * Rut(x, z);
    }

    /// <summary>The earth butt across the end of the range, which stops what the targets do not.</summary>
    private static float Butt(float x, float z)
    {
        float across = Ramp(ButtLeft - 6, ButtLeft, x) * Ramp(ButtRight + 6, ButtRight, x);
        return 7 * across * Ramp(ButtZ - 12, ButtZ - 2, z) * Ramp(ButtZ + 14, ButtZ + 4, z);
    }

    /// <summary>The distance across from the middle of the track that runs down the range.</summary>
    private static float FromTrack(float x, float z) => MathF.Abs(x - 0.6f - MathF.Sin(z * 0.05f) * 1.4f * Ramp(10, 40, z));

    /// <summary>1 in either wheel rut, fading to 0 beside it.</summary>
    private static float Rut(float x, float z) => z < 6 ? 0 : Ramp(0.35f, 0, MathF.Abs(FromTrack(x, z) - 0.85f));

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, FiringPoint, Lines, Motorpool, TentLines, BasketWall, Watch, Range, Woods, Horizon,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize) { Reach = 420, Mottle = 0.05f }),
    ];

    private static float FacetSize(float x, float z)
    {
        float onTrack = 0.3f + MathF.Abs(z - 8) * 0.02f + MathF.Max(0, FromTrack(x, z) - 1.4f) * 0.5f;
        return MathF.Min(FacetSizeAt(x, z), onTrack);
    }

    private Paint GroundPaint(Vector3 at, Vector3 normal)
    {
        float away = Ramp(10, 40, at.Length());
        float dry = Ramp(0.4f, 0.9f, Noise.Smooth(at.X * 0.1f, at.Z * 0.07f + 3)) * 0.7f * away;
        Paint turf = Paint.Mix(Paint.Mix(Paints.GrassDeep, Paints.Grass, away * 0.8f), Paints.GrassDry, dry);
        Paint worn = Paint.Mix(turf, Dirt * (0.9f + 0.2f * Noise.Rough(at.X * 0.3f, at.Z * 0.2f)),
            Ramp(1.9f, 1.1f, FromTrack(at.X, at.Z)));
        Paint rutted = Paint.Mix(worn, Ruts, Rut(at.X, at.Z) * 0.8f);
        Paint earth = Paint.Mix(rutted, Dirt * 0.85f, Ramp(0.6f, 2.5f, Butt(at.X, at.Z)) * Ramp(0.5f, 0.9f,
            1 - normal.Y + 0.55f));
        return Paint.Mix(earth, Paints.GrassDeep * 0.8f, Ramp(10, 34, OutsideClearing(at.X, at.Z)) * 0.6f);
    }

    private void Sky(Scenery scenery)
    {
        scenery.Clouds(Lighting, Paint.Hex(0xFFFAF0), Paint.Hex(0xBCC8DC), flatness: 0.6f);
        scenery.Flock(new Vector3(-10, 34, 150), 10, Paints.Iron, Paints.Iron * 0.6f);
    }

    private void Horizon(Scenery scenery)
    {
        Paint woods = Paint.Hex(0x46705A);
        scenery.Distant.Range((-200, 200), (250, 380), (120, 5),
            (x, z) => Ramp(240, 320, float.Hypot(x, z))
                * (16 + Noise.Smooth(x * 0.025f, z * 0.02f) * 22 + MathF.Min(MathF.Abs(x) * 0.12f, 18)),
            (_, _) => woods * scenery.Dice.Vary(0.12f));
        scenery.Distant.Range((-260, 260), (480, 700), (100, 6),
            (x, z) => Ramp(470, 560, float.Hypot(x, z)) * (40 + Noise.Smooth(x * 0.01f, z * 0.01f + 2) * 70),
            (_, _) => Paint.Hex(0x7C98A8) * scenery.Dice.Vary(0.08f));
    }
}
