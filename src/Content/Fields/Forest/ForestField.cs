/*
 * Describes the forest as functions of x and z that the ground and the planting share. BrookAt
 * gives the brook's course, FromBrook turns it into a distance, and ClearingAt sets the lane's
 * edges; from these GroundHeight, GroundPaint and FacetSize work out the terrain, which Dressing
 * hands to Lay together with the water. A change to the brook or the clearing therefore moves
 * banks, colours, mesh detail and trees at once. Sky and Horizon add what lies beyond the terrain.
 */
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>A long glade in an early-autumn forest, with a brook in front and a snowy peak at its end.</summary>
internal sealed partial class ForestField : Field
{
    /// <summary>
    /// The bed in GroundHeight lies at -0.55, so the water is at most 0.38 deep, and the banks have
    /// to rise above this level to hold it.
    /// </summary>
    private const float BrookLevel = -0.17f;
    private const float BrookHalfWidth = 1.05f;
    private const float SpringZ = 47;

    /// <summary>
    /// Given as x, height, z. The summits lie 560 to 573 from the origin and within 56 degrees of
    /// straight ahead, inside the span that Horizon builds; one moved out of it would be cut off.
    /// </summary>
    private static readonly Vector3[] Summits =
    [
        new(22, 160, 562), new(-62, 104, 560), new(125, 108, 550), new(-160, 116, 550), new(-270, 138, 500),
        new(240, 124, 510), new(350, 96, 440), new(-380, 100, 420), new(440, 126, 350), new(-460, 118, 320),
    ];

    public override string Name => "Forest";

    public override Lighting Lighting { get; } = new() { ToSun = Unit(new Vector3(-0.7f, 0.6f, -0.35f)) };

    public override EnvMaterials GroundSurface => EnvMaterials.grass;

    /// <summary>
    /// The right edge stays at 0 up to z 27.9, then opens by 0.28 a unit until it meets its limit
    /// at z 49. At z 40 the lane runs from -8.2 to 3.4.
    /// </summary>
    private protected override (float Left, float Right) ClearingAt(float z) =>
        (-5 - z * 0.08f, Math.Clamp(z * 0.28f - 7.8f, 0, 2 + z * 0.08f));

    public override float GroundHeight(float x, float z)
    {
        float bank = FromBrook(x, z);
        float outside = OutsideClearing(x, z);
        float hummocks = 0.2f + Noise.Smooth(x * 0.16f + 3, z * 0.13f) * (0.35f + 0.8f * Ramp(0, 8, outside));
        // A product, so the ground stays level near the origin even outside the clearing, and
        // inside the clearing however far off.
        float slopes = Ramp(3, 45, outside) * 6 * Ramp(15, 70, float.Hypot(x, z));
        // Hummocks start past 1.2 half widths and slopes past 2, so neither can lift the bed.
        return -0.55f + 0.6f * Ramp(0.3f, 1.35f, bank) + Ramp(1.2f, 6, bank) * hummocks
            + Ramp(2, 20, bank) * (slopes + Ramp(50, 190, z) * 5);
    }

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Woods, FarWoods, Glade, Grass, Flowers, Oak, Stones, Horizon,
        .. Lay(new Terrain(GroundHeight, GroundPaint, FacetSize)
        {
            Reach = 260,
            Water = new Water(BrookLevel, Paint.Hex(0x62C4BC), Paint.Hex(0x2488A8), Depth: 0.36f),
        }),
    ];

    /// <summary>
    /// The x of the brook's middle: it comes in from the right, crosses the view and leaves bottom left.
    /// </summary>
    private static float BrookAt(float z) =>
        -1.5f + 1.5f * MathF.Sin((z - 16.5f) * 0.19f) + Ramp(20, 44, z) * 11.5f - Ramp(8, -14, z) * 11
        + MathF.Sin((z - 14.5f) * 0.52f) * 0.95f * Ramp(13, 18, z);

    /// <summary>The distance from the brook's middle, in half widths.</summary>
    private static float FromBrook(float x, float z)
    {
        // Past either end the nearest point stays at that end, and the z difference below rounds
        // the brook off there.
        float along = Math.Clamp(z, -60, SpringZ);
        float middle = BrookAt(along);
        float slant = BrookAt(along + 0.5f) - BrookAt(along - 0.5f);
        // Turns the sideways offset into the distance square to the stream; without it the brook
        // would pinch where it runs aslant. At a slant of 1, an offset of 2 counts as 1.41.
        float across = (x - middle) / MathF.Sqrt(1 + slant * slant);
        return float.Hypot(across, z - along) / (BrookHalfWidth + 0.15f * MathF.Sin(along * 0.5f));
    }

    private static float FacetSize(float x, float z)
    {
        // Finest, at 0.5, by the water at z 10. At z 30 and 3.4 half widths out it gives 0.5 +
        // 0.24 + 1 = 1.74, unless the general size is smaller.
        float byBrook = 0.5f + MathF.Abs(z - 10) * 0.012f + MathF.Max(0, FromBrook(x, z) - 1.4f) * 0.5f;
        return MathF.Min(FacetSizeAt(x, z), byBrook);
    }

    private Paint Turf(Vector3 at)
    {
        // The foreground is a deeper green, which leads the eye on to the sunny lane.
        float away = Ramp(10, 30, at.Length());
        float fresh = Ramp(0.2f, 0.7f, Noise.Smooth(at.X * 0.25f + 9, at.Z * 0.16f)) * (0.5f + 0.5f * away);
        // The factor away is 0 within 10 of the origin, so no dry grass shows in the foreground.
        float dry = (Ramp(0.5f, 0.9f, Noise.Smooth(at.X * 0.14f, at.Z * 0.1f + 5)) * 0.6f + 0.12f) * away;
        Paint green = Paint.Mix(Paints.GrassDeep, Paints.Grass, fresh);
        Paint open = Paint.Mix(green, Paints.GrassDry, dry) * (0.8f + 0.2f * away);
        return Paint.Mix(open, Paints.GrassDeep * 0.8f, Ramp(8, 30, OutsideClearing(at.X, at.Z)) * 0.7f);
    }

    /// <summary>
    /// Height alone picks the layer: soil at -0.37 turns to sand by -0.03, and turf takes over
    /// between -0.04 and 0.05, so the shore follows the banks by itself.
    /// </summary>
    private Paint GroundPaint(Vector3 at, Vector3 normal) =>
        Paint.Mix(Paint.Mix(Paints.Soil, Paints.Sand, at.Y * 3 + 1.1f), Turf(at), Ramp(-0.04f, 0.05f, at.Y));

    private void Sky(Scenery scenery) => scenery.Clouds(Lighting, Paint.Hex(0xFFFCF2), Paint.Hex(0xC6D0E8));

    private void Horizon(Scenery scenery)
    {
        Paint woods = Paint.Hex(0x3A7058);
        // The ring begins inside the terrain's reach of 260 and rises from almost nothing, which
        // hides the seam. It is lowest straight ahead, leaving the mountains in view.
        scenery.Distant.Range((-180, 180), (215, 340), (120, 5),
            (x, z) => Ramp(210, 290, float.Hypot(x, z))
                * (18 + Noise.Smooth(x * 0.03f, z * 0.02f) * 16 + MathF.Min(MathF.Abs(x) * 0.16f, 22)),
            (_, _) => woods * scenery.Dice.Vary(0.13f));
        // The snow line of 93 is below the lowest summit, 96, so it has to move if the summits are
        // lowered.
        scenery.Distant.Range((-68, 66), (420, 640), (124, 14),
            (x, z) => Mountains.Peaks(x, z, Summits) + Noise.Smooth(x * 0.06f, z * 0.06f) * 11,
            (at, normal) => Mountains.Alpine(at, normal, Lighting.ToSun, snowLine: 93));
    }
}
