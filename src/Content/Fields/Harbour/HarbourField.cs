/*
 * Describes the harbour as a field: its light, its ground heights, the clearing between yard and
 * water, and the steps that draw it. Dressing returns those steps as methods that take the
 * Scenery, with the terrain and water from Lay at the end. QuayEdge is the base of the layout:
 * ClearingAt, Offshore, the paving, the kerb and the lamp posts follow it. GroundHeight gives a
 * flat quay with a sheer drop, while the drawn terrain slopes by Seabed.
 */
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>A long quay at midday: stacked containers and cranes on the left, the open sea on the right.</summary>
internal sealed partial class HarbourField : Field
{
    private const float SeaLevel = -1.1f;
    /// <summary>
    /// Seabed shelves from -0.85 at the quay's edge down to this depth, which it reaches 3.15 out.
    /// </summary>
    private const float SeaBed = -4;
    private const float QuayStart = -33;
    private const float QuayEnd = 186;
    private const float YardLeft = -66;

    public static readonly Paint OpenSea = Paint.Hex(0x1484A8);

    /// <summary>
    /// Shore shapes its hills from the nearest of these, so each must lie in the ring from 270 to
    /// 600 that it draws; they are now 386 to 534 from the origin.
    /// </summary>
    private static readonly Vector3[] Headlands =
    [
        new(-80, 52, 440), new(170, 40, 470), new(-200, 74, 380), new(-310, 66, 270), new(-380, 80, 130),
        new(-390, 60, -40), new(-310, 76, -230), new(-130, 62, -380), new(60, 50, -400), new(420, 46, 330),
    ];

    public override string Name => "Harbour";

    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(-0.42f, 0.68f, -0.6f)),
        GroundBounce = new Vector3(0.44f, 0.37f, 0.29f),
        HazeDensity = 0.0024f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.concrete;

    private protected override (float Left, float Right) ClearingAt(float z) => (-3 - z * 0.075f, QuayEdge(z) - 1.5f);

    /// <summary>
    /// Offshore takes the larger overrun, past the edge or past QuayEnd, so the ground drops on
    /// those two sides alone. A point exactly on the edge still counts as land.
    /// </summary>
    public override float GroundHeight(float x, float z) => Offshore(x, z) > 0 ? SeaBed : 0;

    /// <summary>
    /// Covered marks out the same area that Quay paves, so the two must change together.
    /// </summary>
    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Quay, Kerb, Yard, Cranes, Cargo, Shipping, Shore,
        .. Lay(new Terrain(Seabed, (_, _) => Paints.Concrete * 0.7f, FacetSize)
        {
            Reach = 1800,
            Covered = at => at.X > YardLeft && at.Z > QuayStart && Offshore(at.X, at.Z) < 0,
            Water = new Water(SeaLevel, Paint.Hex(0x2CA4B0), OpenSea, Depth: 1.6f),
        }),
    ];

    /// <summary>
    /// The x of the quay's edge. It widens, so that far targets have as much room on the screen as near ones.
    /// </summary>
    private static float QuayEdge(float z) => 2.3f + z * 0.078f;

    /// <summary>How far a point is out to sea; negative on land.</summary>
    private static float Offshore(float x, float z) => MathF.Max(x - QuayEdge(z), z - QuayEnd);

    /// <summary>
    /// The land as drawn: it shelves from under the paving, so that the sea foams along the quay wall.
    /// </summary>
    private static float Seabed(float x, float z) => Math.Clamp(SeaLevel + 0.25f - Offshore(x, z), SeaBed, -0.05f);

    private static float FacetSize(float x, float z) => FacetSizeAt(x, z, share: 0.1f);

    private void Sky(Scenery scenery)
    {
        scenery.Clouds(Lighting, Paint.Hex(0xFFFCF2), Paint.Hex(0xC6D0E8));
        scenery.Flock(new Vector3(2, 23, 52), 9, Paints.White * 1.5f, Paints.Iron * 3);
    }

    private void Quay(Scenery scenery)
    {
        scenery.Slabs(YardLeft, QuayEdge, QuayStart, QuayEnd, Paints.Concrete);
        Vector2 Left(float z) => new(ClearingAt(z).Left + 0.7f, z);
        Vector2 Right(float z) => new(QuayEdge(z) - 1.15f, z);
        // Both edges are linear in z, so a single straight line can follow each of them from 0 to
        // 178.
        scenery.Line(Left(0), Left(QuayEnd - 8), 0.18f, Paints.Yellow);
        scenery.Line(Right(0), Right(QuayEnd - 8), 0.18f, Paints.Yellow);
        for (float z = 13; z < LaneEnd; z += 3)
            scenery.Line(new(-0.3f, z), new(-0.3f, z + 1.6f), 0.14f, Paints.White);
        // The bars come every 10 up to z = 50 and every 20 after it, and they widen with z, which
        // offsets their shrinking with distance.
        for (float z = 20; z < LaneEnd; z += z < 50 ? 10 : 20)
            scenery.Line(Left(z), Right(z), 0.1f + z * 0.005f, Paints.White);

        // Lifts the band off the paving, as faces in one plane would flicker.
        const float Lift = Paving.Coat * 2;
        scenery.Ground.HazardBand(new(-3, Lift, 10.6f), new(2, Lift, 10.6f), Vector3.Forward * 0.8f, Vector3.Up);
        scenery.Platform();
    }

    private void Kerb(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        // The edge moves out evenly by 0.078 per unit of z, so one angle, about 4.5 degrees,
        // serves every stone.
        float slant = float.RadiansToDegrees(MathF.Atan(QuayEdge(1) - QuayEdge(0)));
        int stone = 0;
        for (float z = QuayStart + 1; z < QuayEnd; z += 2)
        {
            using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(QuayEdge(z), 0, z), slant);
            Paint paint = ++stone % 2 == 0 ? Paints.Yellow * 0.9f : Paints.Iron * 1.6f;
            mesh.Block(Vector3.Up * -1.6f, new Vector3(0.56f, 1.8f, 1.99f), paint, z is > 0 and < 50 ? 0.06f : 0);
            // Stones 2, 7, 12 and so on get a bollard, one every 10 units. Skipping the rest still
            // closes the stone's placement.
            if (stone % 5 != 2)
                continue;

            mesh.Lathe(Vector3.Right * -0.65f, Vector3.Up, 8, Paints.Iron,
                (0, 0.3f), (0.08f, 0.18f), (0.45f, 0.16f), (0.52f, 0.27f), (0.62f, 0.25f), (0.68f, 0));
        }

        // The wall spans YardLeft to the quay's far corner, 82.8 wide, so half of that gives its
        // centre, x = -24.6.
        var endWall = new Vector3(QuayEdge(QuayEnd) - YardLeft, 3.2f, 1);
        scenery.Wall(new(YardLeft + endWall.X / 2, -1.6f, QuayEnd), endWall, Paints.Concrete,
            EnvMaterials.concrete, 0.1f);
        for (float z = 58; z < QuayEnd; z += 60)
            mesh.LampPost(new Vector3(QuayEdge(z) - 0.6f, 0, z), yaw: -90, Paints.Navy, Paints.White * 2);
    }

    private void Cargo(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        mesh.Drum(new(-2.2f, 0, 9.3f), Paints.Blue, sides: 20);
        mesh.Drum(new(-2.65f, 0, 10.3f), Paints.Yellow, sides: 20);
        mesh.Drum(new(-3.3f, 0, 9.5f), Paints.Teal, Paints.White, sides: 20);
        mesh.Coil(new(-0.95f, 0, 9.6f), Paints.Rope);
        mesh.TrafficCone(new(1.9f, 0, 14.5f));
        mesh.TyreStack(dice, new(-8.6f, 0, 11.5f), 3);
        for (int layer = 0; layer < 3; layer++)
            mesh.Pallet(dice, new(-6.4f, layer * 0.21f, 13.5f), 20 + dice.Spread(9));
        for (int i = 0; i < 5; i++)
        {
            // Remainder and quotient make rows of three and two: i = 4 gives 1 and 1, the second
            // drum of the back row.
            mesh.Drum(new(-12 + i % 3 * 0.95f, 0, 15.5f + i / 3 * 0.9f),
                i % 2 == 0 ? Paints.Blue : Paints.Green, sides: 12);
        }

        (Vector3 Foot, float Size)[] crates =
        [
            (new(-3.9f, 0, 18.2f), 1.3f), (new(-3.95f, 1.3f, 18.3f), 0.9f), (new(-5.3f, 0, 17.6f), 1.1f),
            (new(-10, 0, 19), 1.8f), (new(-9.4f, 0, 57), 1.8f), (new(-12.6f, 0, 104), 2.2f), (new(-4, 0, 174), 2.4f),
            (new(9, 0, 176), 2.4f), (new(11.6f, 0, 177), 1.8f), (new(-5, 0, -6), 1.6f),
        ];
        // A crate's size is also the height of whatever stands on it: the second crate's foot is
        // at 1.3, the size of the first. The obstruction is not turned with the crate.
        foreach ((Vector3 foot, float size) in crates)
        {
            mesh.Crate(dice, foot, size, dice.Spread(18));
            scenery.Obstruct(foot, new Vector3(size), EnvMaterials.wood);
        }
    }

    private void Shore(Scenery scenery)
    {
        Paint scrub = Paint.Hex(0x4A8058);
        float Hills(float x, float z)
        {
            float peaks = Mountains.Peak(x, z, Headlands.MinBy(peak => float.Hypot(peak.X - x, peak.Z - z)), 150);
            // Where Peak adds nothing, the 5 taken off leaves the land under the sea, so open
            // water shows between the headlands.
            return peaks * (0.8f + 0.4f * Noise.Smooth(x * 0.04f, z * 0.04f)) - 5;
        }

        scenery.Distant.Range((-180, 180), (270, 600), (150, 10), Hills,
            (at, _) => at.Y < 1 ? Paints.Sand : scrub * scenery.Dice.Vary(0.13f));

        Paint[] walls = [Paints.Brick, Paints.White * 0.8f, Paint.Hex(0x6A8CB0)];
        // The remainders cycle the heights through 11, 13 and 15 and the walls by three, but the
        // second paint by two, so the same pairing returns only after six sheds.
        for (int i = 0; i < 8; i++)
        {
            var size = new Vector3(24, 11 + i % 3 * 2, 30);
            scenery.Warehouse(new(YardLeft + 10, 0, i * 27 - 20), -90, size, walls[i % 3],
                i % 2 == 0 ? Paints.Teal : Paints.Navy);
        }

        scenery.Warehouse(new(-36, 0, QuayStart + 2), 180, new(26, 12, 30), Paints.Brick, Paints.Navy);
        scenery.Warehouse(new(-11, 0, QuayStart + 2), 180, new(20, 10, 30), walls[2], Paints.Orange);
        scenery.Warehouse(new(-17, 0, 171), 0, new(19, 10, 14), Paints.Brick, Paints.Teal);
    }
}
