using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// The floor of a red canyon in the late afternoon: a dry wash winds up it between walls of banded rock that step
/// back in ledges, and at its far end the canyon bends round a lone spire.
/// </summary>
internal sealed partial class CanyonField : Field
{
    private const float WashDepth = 0.45f;

    /// <summary>How high the canyon's walls stand over its floor, near and far.</summary>
    private const float WallNear = 24;

    private const float WallFar = 46;

    /// <summary>The rock from the wall's foot to its rim, repeating: deep reds, then a pale band, then rust.</summary>
    private static readonly Paint[] Strata =
    [
        Paint.Hex(0xB2462A), Paint.Hex(0xC45A32), Paint.Hex(0x9A3A24), Paint.Hex(0xD88A5A), Paint.Hex(0xEBC08C),
        Paint.Hex(0xB85030), Paint.Hex(0x8C3222), Paint.Hex(0xCC6A3C),
    ];

    private static readonly Paint FloorSand = Paint.Hex(0xD89A68);
    private static readonly Paint WashSand = Paint.Hex(0xEED2A4);
    private static readonly Paint Talus = Paint.Hex(0xA44A30);

    public override string Name => "Canyon";

    public override Lighting Lighting { get; } = new()
    {
        // From behind and over the left wall, so that the right wall glows, the left wall's shadow lies along its
        // foot and the wash is in the sun.
        ToSun = Unit(new Vector3(-0.34f, 0.66f, -0.67f)),
        SunLight = new Vector3(1.9f, 1.36f, 0.8f),
        // The shade is violet: blue sky above a red world.
        SkyLight = new Vector3(0.52f, 0.44f, 0.78f),
        // The walls throw red light back into the shade.
        GroundBounce = new Vector3(0.62f, 0.3f, 0.18f),
        Horizon = Colour.Hex(0xFAD2A4),
        MidSky = Colour.Hex(0x9CC4E4),
        Zenith = Colour.Hex(0x2E6CB8),
        HazeDensity = 0.0028f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.sand;

    /// <summary>The canyon's floor, which widens as it goes.</summary>
    private protected override (float Left, float Right) ClearingAt(float z) => (-7 - z * 0.13f, 7 + z * 0.13f);

    public override float GroundHeight(float x, float z)
    {
        float outside = OutsideFloor(x, z);
        float swells = Noise.Smooth(x * 0.18f + 7, z * 0.12f) * 0.4f;
        float talus = Ramp(2, 16, outside) * (3 + Noise.Smooth(x * 0.07f, z * 0.05f) * 5);
        // Behind the stand the floor ends against the buttes themselves, not against a rise of ledges in front of them.
        float benches = Ledges(Ramp(14, 34, outside)) * Wall(z) * (1 - Ramp(-10, -20, z) * 0.8f);
        float wash = InWash(x, z, 1.2f, 0.6f, outside) * WashDepth;
        return swells + talus + benches + Ramp(60, 200, z) * 2.5f - wash;
    }

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, LeftWall, RightWall, Rims, Spire, Wash, Scrub, Boulders, Junipers,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize) { Reach = 420, Mottle = 0.06f }),
    ];

    /// <summary>
    /// How far a point lies outside the canyon's floor, which runs on past the lane's end to the bend and is closed
    /// behind the stand.
    /// </summary>
    private float OutsideFloor(float x, float z) =>
        z <= 0 ? OutsideClearing(x, z) : MathF.Abs(x) - (7 + z * 0.13f);

    /// <summary>The walls' height at a distance down the canyon.</summary>
    private static float Wall(float z) => float.Lerp(WallNear, WallFar, Ramp(0, 200, z));

    /// <summary>A rise from 0 to 1 in three steps, each a steep face and a flat ledge.</summary>
    private static float Ledges(float rise)
    {
        const int Steps = 3;
        float stepped = rise * Steps;
        float whole = MathF.Floor(stepped);
        float face = Ramp(0.55f, 1, stepped - whole);
        return MathF.Min(1, (whole + face * face * (3 - 2 * face)) / Steps);
    }

    /// <summary>The x of the wash's middle, winding up the floor.</summary>
    private static float WashAt(float z) => 2.5f * MathF.Sin(z * 0.045f + 0.6f) + 1.6f * MathF.Sin(z * 0.11f);

    /// <summary>
    /// How much a point lies in the wash's bed, from 0 at a distance from its middle to 1 at another, in half widths.
    /// Behind the stand the bed ends at the foot of the rise against the buttes, since no water runs up it.
    /// </summary>
    private static float InWash(float x, float z, float edge, float bed, float outside) =>
        Ramp(edge, bed, FromWash(x, z)) * Ramp(4, 1, outside);

    /// <summary>The distance from the wash's middle, in half widths.</summary>
    private static float FromWash(float x, float z) =>
        MathF.Abs(x - WashAt(z)) / (1.4f + MathF.Max(0, z) * 0.018f + Noise.Smooth(z * 0.2f, 3) * 0.5f);

    private static float FacetSize(float x, float z)
    {
        float byWash = 0.5f + MathF.Abs(z) * 0.03f + MathF.Max(0, FromWash(x, z) - 1.3f) * 0.6f;
        return MathF.Min(FacetSizeAt(x, z), byWash);
    }

    private Paint GroundPaint(Vector3 at, Vector3 normal)
    {
        float outside = OutsideFloor(at.X, at.Z);
        float ruddy = Ramp(0.35f, 0.75f, Noise.Rough(at.X * 0.11f + 4, at.Z * 0.07f));
        Paint floor = Paint.Mix(FloorSand, Talus, ruddy * 0.45f + Ramp(0, 12, outside) * 0.45f);
        Paint washed = Paint.Mix(floor, WashSand, InWash(at.X, at.Z, 1.1f, 0.5f, outside));

        // The faces of the ledges show the wall's bands; their flat tops keep a skin of sand.
        float steep = Ramp(0.85f, 0.55f, normal.Y);
        Paint band = Strata[(int)MathF.Abs(at.Y / 3.2f) % Strata.Length];
        return Paint.Mix(washed, band, steep * Ramp(4, 14, outside));
    }

    private void Sky(Scenery scenery)
    {
        scenery.Clouds(Lighting, Paint.Hex(0xFFF0DC), Paint.Hex(0xD8B8C4), flatness: 0.5f);
        scenery.Flock(new Vector3(10, 44, 120), 12, Paints.Leather * 0.6f, Paints.Iron);
    }
}
