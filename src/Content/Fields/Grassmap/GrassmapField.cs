using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// Open grassland under a high, windy sky: long grass over rolling swells, a game trail that runs out to a far rise,
/// flat-topped thorn trees and heaps of granite, and blue hills on the horizon.
/// </summary>
internal sealed partial class GrassmapField : Field
{
    private static readonly Paint GrassGold = Paint.Hex(0xC8AA4A);
    private static readonly Paint GrassSage = Paint.Hex(0x9CA848);
    private static readonly Paint GrassGreen = Paint.Hex(0x6E9A3A);
    private static readonly Paint Earth = Paint.Hex(0xB08052);

    public override string Name => "Grassmap";

    public override Lighting Lighting { get; } = new()
    {
        // High on the right and a little behind, so that the grass on the left swells are lit from the side.
        ToSun = Unit(new Vector3(0.52f, 0.74f, -0.42f)),
        SunLight = new Vector3(1.72f, 1.5f, 1.06f),
        SkyLight = new Vector3(0.5f, 0.66f, 0.98f),
        GroundBounce = new Vector3(0.44f, 0.4f, 0.2f),
        Horizon = Colour.Hex(0xF2ECD6),
        MidSky = Colour.Hex(0x9ACCEE),
        Zenith = Colour.Hex(0x2F84DA),
        HazeDensity = 0.0032f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.grass;

    private protected override (float Left, float Right) ClearingAt(float z) => (-6 - z * 0.12f, 6 + z * 0.12f);

    public override float GroundHeight(float x, float z)
    {
        float outside = OutsideClearing(x, z);
        float lane = Noise.Smooth(x * 0.05f + 3, z * 0.04f) * 1.1f;
        float swells = (Noise.Smooth(x * 0.012f + 9, z * 0.01f) * 16 + Noise.Smooth(x * 0.03f, z * 0.026f) * 6)
            * Ramp(4, 40, outside) * Ramp(20, 80, float.Hypot(x, z));
        return lane + swells + Ramp(60, 200, z) * 5 - 0.06f * Trail(x, z);
    }

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Horizon, ThornTrees, Kopjes, LongGrass, LaneGrass, Flowers, Mounds, Behind,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize) { Reach = 520, Mottle = 0.05f }),
    ];

    /// <summary>The x of the game trail's middle, which runs from the stand out to the far rise.</summary>
    private static float TrailAt(float z) => -1.5f + 3 * MathF.Sin(z * 0.04f) + 1.2f * MathF.Sin(z * 0.13f + 1);

    /// <summary>1 on the trail, fading to 0 beside it.</summary>
    private static float Trail(float x, float z) =>
        Ramp(0.55f + MathF.Abs(z) * 0.006f, 0.2f, MathF.Abs(x - TrailAt(z)));

    private static float FacetSize(float x, float z) =>
        MathF.Min(FacetSizeAt(x, z), 0.5f + MathF.Abs(z - 6) * 0.035f + MathF.Abs(x - TrailAt(z)) * 0.3f);

    /// <summary>The grass's colour: drier on the crests, greener in the hollows, gold where the wind has bleached it.</summary>
    private Paint Sward(Vector3 at)
    {
        float bleached = Ramp(0.35f, 0.75f, Noise.Smooth(at.X * 0.05f + 2, at.Z * 0.035f));
        float hollow = Ramp(0.6f, 0.2f, Noise.Smooth(at.X * 0.09f, at.Z * 0.07f + 8));
        Paint grass = Paint.Mix(GrassSage, GrassGold, bleached);
        return Paint.Mix(grass, GrassGreen, hollow * 0.85f);
    }

    private Paint GroundPaint(Vector3 at, Vector3 normal) =>
        Paint.Mix(Sward(at) * 0.78f, Earth, Trail(at.X, at.Z) * 0.85f);

    private void Sky(Scenery scenery)
    {
        scenery.Clouds(Lighting, Paint.Hex(0xFFFFF6), Paint.Hex(0xBCCAE4), flatness: 0.7f);
        scenery.Flock(new Vector3(-12, 36, 110), 14, Paints.Leather * 0.7f, Paints.Iron);
    }
}
