using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// A watering hole on the savanna in the late afternoon: the player looks over a still pool that mirrors the fever
/// trees and the sky, to the muddy bank where the hippos and the buffalo come down to drink, and on up the golden
/// grass to a baobab, a kopje of boulders and the blue hills.
/// </summary>
internal sealed partial class PoolField : Field
{
    private const float WaterLevel = -0.35f;
    private const float BedDepth = 1.1f;

    private static readonly Vector2 PoolCentre = new(-1, 16.5f);
    private static readonly Vector2 PoolRadii = new(24, 8.6f);

    private static readonly Paint DryGrass = Paint.Hex(0xD8B45C);
    private static readonly Paint PaleGrass = Paint.Hex(0xE8D08A);
    private static readonly Paint GreenGrass = Paint.Hex(0x8CA840);
    private static readonly Paint Mud = Paint.Hex(0x6A4A30);
    private static readonly Paint RedEarth = Paint.Hex(0xB8704A);

    public static Field Instance { get; } = new PoolField();

    /// <summary>
    /// Where wounded creatures run: round the pool's left arm, off to the right past the kopje, or over the far rise.
    /// </summary>
    public static IReadOnlyList<Vector3> Escapes { get; } = [new(-62, 0, 120), new(60, 0, 128), new(-6, 0, 196)];

    /// <summary>
    /// Places on the far bank that the pool's creatures come down to, a step above the water: a level's beats go
    /// round these.
    /// </summary>
    public static IReadOnlyList<Vector3> Banks { get; } = [new(-3, 0, 31), new(4, 0, 33), new(-6, 0, 40), new(7, 0, 46)];

    public override string Name => "Pool";

    // Late afternoon: a low gold sun behind the left shoulder, a warm sky and a dusty bounce off the grass.
    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(-0.62f, 0.42f, -0.66f)),
        SunLight = new Vector3(1.9f, 1.36f, 0.8f),
        SkyLight = new Vector3(0.5f, 0.58f, 0.86f),
        GroundBounce = new Vector3(0.48f, 0.37f, 0.18f),
        Horizon = Colour.Hex(0xFBDDA8),
        MidSky = Colour.Hex(0xA9C6DC),
        Zenith = Colour.Hex(0x4F86C4),
        HazeDensity = 0.0036f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.grass;

    private protected override (float Left, float Right) ClearingAt(float z) => (-5 - z * 0.1f, 5 + z * 0.1f);

    public override float GroundHeight(float x, float z)
    {
        float fromPool = FromPool(x, z);
        float swell = Noise.Smooth(x * 0.05f + 2, z * 0.04f) * 1.2f * Ramp(30, 70, z);
        float outside = OutsideClearing(x, z);
        float rise = Ramp(4, 60, outside) * (3 + Noise.Smooth(x * 0.03f, z * 0.03f) * 7) * Ramp(20, 70, float.Hypot(x, z));
        float land = 0.05f + Ramp(1, 1.6f, fromPool) * 0.25f + swell + rise + Ramp(60, 190, z) * 4;
        return float.Lerp(WaterLevel - BedDepth, land, Ramp(0.72f, 1.12f, fromPool));
    }

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, FeverTrees, Acacias, Baobab, Kopje, Grass, Reeds, Lilies, NearBank, Savanna, Hills,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize)
        {
            Reach = 300,
            Mottle = 0.06f,
            Water = new Water(WaterLevel, Paint.Hex(0x5CC4C0), Paint.Hex(0x1C6C9C), Depth: 0.8f) { Surface = Mirrored },
        }),
    ];

    /// <summary>The distance from the pool's middle as a share of its radii, ragged at the shore; 1 is the shore.</summary>
    private static float FromPool(float x, float z)
    {
        Vector2 offset = (new Vector2(x, z) - PoolCentre) / PoolRadii;
        float ragged = Noise.Smooth(x * 0.18f + 7, z * 0.22f) * 0.2f - 0.1f;

        // An arm of the pool runs off behind the reeds on the left.
        float arm = float.Hypot((x + 26) / 9, (z - 30 - (x + 26) * -0.6f) / 16);

        // A low point of mud and grass reaches out from the far bank on the right, so that the shore bends round it
        // instead of running straight across the view.
        float point = float.Hypot((x - 4.5f) / 6, (z - 22) / 5.5f);
        return MathF.Max(MathF.Min(offset.Length() + ragged, arm + ragged), 1.25f - point * 0.5f + ragged);
    }

    private float FacetSize(float x, float z)
    {
        float shore = MathF.Abs(FromPool(x, z) - 1);
        return MathF.Min(FacetSizeAt(x, z), 0.5f + MathF.Max(0, shore - 0.2f) * 3 + MathF.Max(0, z - 40) * 0.04f);
    }

    private Paint Grassland(Vector3 at)
    {
        float away = Ramp(12, 50, at.Length());
        float pale = Ramp(0.35f, 0.8f, Noise.Smooth(at.X * 0.07f, at.Z * 0.05f + 3)) * away;
        float green = Ramp(1.6f, 1.1f, FromPool(at.X, at.Z)) + Ramp(0.55f, 0.85f, Noise.Smooth(at.X * 0.1f + 5, at.Z * 0.09f)) * 0.3f;
        Paint grass = Paint.Mix(Paint.Mix(DryGrass, PaleGrass, pale), GreenGrass, MathF.Min(green, 1));
        return Paint.Mix(grass, grass * 0.85f, Ramp(10, 40, OutsideClearing(at.X, at.Z)) * 0.5f);
    }

    private Paint GroundPaint(Vector3 at, Vector3 normal)
    {
        float fromPool = FromPool(at.X, at.Z);
        Paint bank = Paint.Mix(Mud, RedEarth, Ramp(1.02f, 1.2f, fromPool) * 0.8f);
        Paint wet = Paint.Mix(Mud * 0.7f, bank, Ramp(WaterLevel, WaterLevel + 0.3f, at.Y));
        return Paint.Mix(wet, Grassland(at), Ramp(1.08f, 1.3f, fromPool + Noise.Rough(at.X * 0.5f, at.Z * 0.5f) * 0.12f));
    }

    private void Sky(Scenery scenery)
    {
        scenery.Clouds(Lighting, Paint.Hex(0xFFF2DC), Paint.Hex(0xC8B8C8), flatness: 0.55f);
        scenery.Flock(new Vector3(-14, 26, 150), 9, Paints.White, Paints.Iron);
    }

    /// <summary>The golden grassland that rolls up from the far bank, and the lone trees out on it.</summary>
    private void Savanna(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach ((Vector3 foot, float height, float spread) in LoneTrees.Value)
            Acacia(scenery, foot, height, spread);

        foreach (Vector3 foot in Scatter(dice, 90, 14, 160, degrees: 170))
        {
            if (foot.Z < -6 && MathF.Abs(foot.X) > 8)
                Acacia(scenery, foot, dice.Range(6, 9), dice.Range(5, 7));
        }

        Foliage thorn = new(Paint.Hex(0x4A6428), Paint.Hex(0xA0A850));
        foreach (Vector3 foot in Scatter(dice, 160, 12, 150, degrees: 175))
        {
            bool ahead = foot.Z > MathF.Abs(foot.X) * 0.4f;
            if (FromPool(foot.X, foot.Z) > 1.3f && (!ahead || OutsideClearing(foot.X, foot.Z) > 3) && !InWayOut(foot.X, foot.Z))
                scenery.Shrub(foot, dice.Range(0.8f, 1.6f) + foot.Length() * 0.006f, thorn);
        }
    }

    /// <summary>Far hills in the haze, and the great flat-topped mountain beyond them.</summary>
    private void Hills(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        scenery.Distant.Range((-180, 180), (250, 380), (110, 5),
            (x, z) => Ramp(245, 320, float.Hypot(x, z)) * (10 + Noise.Smooth(x * 0.02f, z * 0.03f) * 18),
            (_, _) => Paint.Hex(0xA89868) * dice.Vary(0.08f));
        scenery.Distant.Range((-200, 200), (480, 720), (100, 5),
            (x, z) => Ramp(470, 560, float.Hypot(x, z)) * (30 + Noise.Smooth(x * 0.012f, z * 0.01f + 5) * 50),
            (_, _) => Paint.Hex(0x94A4C0) * dice.Vary(0.06f));
    }

    private static bool InWayOut(float x, float z) => Camp.InWayOut(Escapes, x, z);
}
