using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// A used-car and repair yard on the edge of town in the morning: the player stands under the workshop's canopy, and
/// a concrete drive edged with whitewashed tyres runs out between the rows of cars for sale to the scrap fence, where
/// a red car rides high on the yard's sign mast and the crane stands over the heaps, with green hills in the haze.
/// </summary>
internal sealed partial class GarageVarietyField : Field
{
    private const float YardHalfWidth = 62;
    private const float FenceZ = 172;

    /// <summary>Where the yard ends behind the workshop.</summary>
    private const float BehindZ = -26;

    /// <summary>The workshop's slab under the canopy, and the depth of the striped sill along its front.</summary>
    private const float SlabHalfWidth = 12;
    private const float SlabBack = -6;
    private const float SlabFront = 9;
    private const float SillDepth = 0.7f;

    private static readonly Paint Tarmac = Paint.Hex(0x8A8478);
    private static readonly Paint Drive = Paint.Hex(0xC8C0AC);
    private static readonly Paint Gravel = Paint.Hex(0xC0A886);

    /// <summary>
    /// Where wounded creatures run: out by the cross-drive to either side, between the rows, or through the scrap
    /// fence's gate.
    /// </summary>
    public static IReadOnlyList<Vector3> Escapes { get; } = [new(-58, 0, 128), new(56, 0, 130), new(4, 0, 206)];

    /// <summary>Where the cross-drive runs between the rows of cars, left clear for the creatures' way out.</summary>
    private static readonly (float From, float To) CrossDrive = (115, 143);

    public override string Name => "GarageVariety";

    // A clear morning: the sun high behind the player's left shoulder, a blue sky paling to cream at the hills.
    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(-0.42f, 0.62f, -0.66f)),
        SunLight = new Vector3(1.75f, 1.42f, 0.98f),
        SkyLight = new Vector3(0.48f, 0.64f, 0.92f),
        GroundBounce = new Vector3(0.42f, 0.38f, 0.26f),
        Horizon = Colour.Hex(0xF4ECD4),
        MidSky = Colour.Hex(0xA8CCE8),
        Zenith = Colour.Hex(0x4C8CD0),
        HazeDensity = 0.004f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.concrete;

    private protected override (float Left, float Right) ClearingAt(float z) => (-4 - z * 0.095f, 4 + z * 0.095f);

    /// <summary>The yard is level; beyond its hedges the land rolls up into hills.</summary>
    public override float GroundHeight(float x, float z)
    {
        float beyond = MathF.Max(MathF.Max(MathF.Abs(x) - YardHalfWidth - 6, z - FenceZ - 40), BehindZ - 10 - z);
        float hills = Noise.Smooth(x * 0.012f + 4, z * 0.01f) * 18 + 4;
        return Ramp(0, 90, beyond) * hills;
    }

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Yard, DriveEdge, Canopy, Workbench, CarOnStands, RecoveryTruck, Frontage, SalesRows, Showpieces, Office,
        Workshop, TyreStore, ScrapFence, SignMast, ScrapHeaps, Weighbridge, Crane, Hedges, Countryside,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize)
        {
            Reach = 520,
            Mottle = 0.05f,
            Paved = [(new(-SlabHalfWidth, SlabBack), new(SlabHalfWidth, SlabFront + SillDepth))],
        }),
    ];

    private float FacetSize(float x, float z) =>
        MathF.Min(FacetSizeAt(x, z), 0.4f + MathF.Abs(z - 8) * 0.03f + MathF.Max(0, MathF.Abs(x) - 3) * 0.4f);

    private Paint GroundPaint(Vector3 at, Vector3 normal)
    {
        float wear = 0.86f + 0.28f * Noise.Rough(at.X * 0.2f, at.Z * 0.1f);
        float patches = Noise.Smooth(at.X * 0.05f, at.Z * 0.04f);
        Paint lot = Paint.Mix(Tarmac * wear, Gravel * wear, Ramp(0.45f, 0.8f, patches));
        Paint drive = Paint.Mix(lot, Drive * (0.94f + 0.08f * Noise.Rough(at.X * 0.6f, at.Z * 0.3f)),
            Ramp(3.4f, 2.9f, MathF.Abs(at.X)) * Ramp(8, 10, at.Z) * Ramp(FenceZ + 2, FenceZ - 2, at.Z));
        float outside = MathF.Max(MathF.Max(MathF.Abs(at.X) - YardHalfWidth, at.Z - FenceZ - 24), BehindZ - at.Z);
        float lush = Ramp(0.3f, 0.8f, Noise.Smooth(at.X * 0.03f, at.Z * 0.03f));
        Paint turf = Paint.Mix(Paints.Grass, Paints.GrassDeep, lush);
        return Paint.Mix(drive, turf, Ramp(-2, 3, outside));
    }

    private void Sky(Scenery scenery)
    {
        scenery.Clouds(Lighting, Paint.Hex(0xFFFCF4), Paint.Hex(0xB8C8E0), flatness: 0.65f);
        scenery.Flock(new Vector3(10, 30, 140), 10, Paints.Iron * 1.6f, Paints.Iron);
    }

    /// <summary>The workshop's cracked slab under the canopy, with its stains.</summary>
    private void Yard(Scenery scenery)
    {
        Paint slab = Paint.Hex(0xB0ACA2);
        scenery.Slabs(-SlabHalfWidth, _ => SlabHalfWidth, SlabBack, SlabFront, slab);
        foreach (Vector3 spot in Scatter(scenery.Dice, 10, 4, 9, degrees: 60))
            scenery.Stain(spot, scenery.Dice.Range(0.3f, 0.7f), slab * 0.35f, slab);
        foreach (Vector3 spot in Scatter(scenery.Dice, 26, 12, 160, degrees: 16))
            scenery.Stain(spot, scenery.Dice.Range(0.5f, 1.4f), Tarmac * 0.6f, GroundPaint(spot, Vector3.Up));
        for (float z = 14; z < FenceZ - 4; z += 6 + z * 0.02f)
            scenery.Line(new(-3, z), new(3, z), 0.06f + z * 0.0005f, Drive * 0.55f);
        var sill = new Vector3(SlabHalfWidth, Paving.Coat * 2, SlabFront);
        scenery.Ground.HazardBand(sill with { X = -sill.X }, sill, Vector3.Forward * SillDepth, Vector3.Up);
        scenery.Platform();
    }

    /// <summary>Half-buried tyres, whitewashed and red in turn, along both edges of the drive, leading in.</summary>
    private void DriveEdge(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        foreach (int side in Sides)
        {
            int count = 0;
            for (float z = 11; z < FenceZ - 3; z += 2.2f + z * 0.03f, count++)
            {
                Paint paint = count % 2 == 0 ? Paints.White : Paints.Red;
                var hub = new Vector3(side * 3.5f, 0.1f, z);
                mesh.Tyre(hub - Vector3.Right * 0.2f, Vector3.Right, paint * scenery.Dice.Vary(0.05f), z < 40 ? 10 : 6);
            }
        }
    }

    private void Hedges(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (int side in Sides)
        {
            for (float z = 14; z < FenceZ + 20; z += dice.Range(5, 8))
            {
                if (z > CrossDrive.From && z < CrossDrive.To)
                    continue;
                scenery.Shrub(new Vector3(side * (YardHalfWidth + dice.Range(0, 3)), 0, z), dice.Range(2.2f, 3.4f),
                    Foliage.Shrub);
            }
        }
    }

    /// <summary>Trees beyond the hedges, and the hills that close the view.</summary>
    private void Countryside(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 34, 70, 300, degrees: 85))
        {
            float outside = MathF.Max(MathF.Abs(foot.X) - YardHalfWidth - 8, foot.Z - FenceZ - 30);
            if (outside > 0 && !InWayOut(foot.X, foot.Z))
                scenery.Tree(foot, dice.Range(11, 17), dice.Chance(0.8f) ? Foliage.Green : Foliage.Gold);
        }

        foreach (Vector3 foot in Scatter(dice, 40, 40, 160, degrees: 170))
        {
            if (foot.Z < -8 && MathF.Abs(foot.X) > 6)
                scenery.Tree(foot, dice.Range(10, 15), Foliage.Green);
        }

        foreach (Vector3 foot in Scatter(dice, 44, 220, 280, degrees: 60))
            scenery.Distant.Conifer(dice, foot, dice.Range(14, 20), tiers: 4, Paint.Hex(0x3C7A44) * dice.Vary(0.15f));

        scenery.Distant.Range((-180, 180), (330, 460), (140, 4),
            (x, z) => Ramp(320, 400, float.Hypot(x, z)) * (22 + Noise.Smooth(x * 0.02f, z * 0.02f) * 30),
            (_, _) => Paint.Hex(0x6C9860) * dice.Vary(0.1f));
        scenery.Distant.Range((-180, 180), (520, 760), (140, 5),
            (x, z) => Ramp(510, 600, float.Hypot(x, z)) * (40 + Noise.Smooth(x * 0.01f, z * 0.01f + 5) * 60),
            (_, _) => Paint.Hex(0x8CA8BC) * dice.Vary(0.06f));
    }

    /// <summary>Whether a point lies on a creature's way from the lane to an escape point.</summary>
    private static bool InWayOut(float x, float z) => Camp.InWayOut(Escapes, x, z);
}
