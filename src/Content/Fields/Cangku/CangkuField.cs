using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// A great store shed: the player stands on a loading deck at its back, and the main aisle runs between stepped rows of
/// pallet racking, under a conveyor bridge, to the open dock doors at the far end, where the day comes in.
/// </summary>
internal sealed partial class CangkuField : Field
{
    private const float HalfWidth = 26;
    private const float Back = -12;
    private const float Front = 178;
    private const float Eaves = 14;
    private const float Ridge = 18;
    private const float Bay = 8;

    /// <summary>Where the side walls' last whole bay ends, short of the far wall.</summary>
    private static readonly float SideWallsEnd = Back + Bay * MathF.Floor((Front - Back) / Bay);

    private static readonly Paint Epoxy = Paint.Hex(0x8E9C96);
    private static readonly Paint Walkway = Paint.Hex(0x3E9A6A);
    private static readonly Paint Column = Paint.Hex(0x2C5E8E);
    private static readonly Paint Cladding = Paint.Hex(0xA8B8C4);
    private static readonly Paint Blockwork = Paint.Hex(0x9C9A94);
    private static readonly Paint Outside = Paint.Hex(0x8C8878);

    /// <summary>Where wounded creatures run: out through the three dock doors.</summary>
    public static IReadOnlyList<Vector3> Escapes { get; } = [new(0, 0, Front + 14), new(-19, 0, Front + 14),
        new(7, 0, Front + 22)];

    public override string Name => "Cangku";

    // The light falls from the skylights behind the stand, down and away down the aisle.
    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(-0.27f, 0.94f, -0.95f)),
        SunLight = new Vector3(1.55f, 1.42f, 1.15f),
        SkyLight = new Vector3(0.5f, 0.6f, 0.78f),
        GroundBounce = new Vector3(0.42f, 0.42f, 0.36f),
        Horizon = Colour.Hex(0xF2EAD8),
        MidSky = Colour.Hex(0xB4D0E0),
        Zenith = Colour.Hex(0x6A9AC8),
        HazeDensity = 0.0042f,
    };

    public override EnvMaterials GroundSurface => EnvMaterials.concrete;

    public override float GroundHeight(float x, float z) => 0;

    private protected override (float Left, float Right) ClearingAt(float z) => (-4 - z * 0.09f, 4 + z * 0.09f);

    internal override IEnumerable<Action<Scenery>> Dressing() =>
        [Sky, Floor, Shell, Roof, Racks, Conveyor, Deck, Aisle, DockDoors, Yard];

    internal override IEnumerable<Action<Scenery>> Outdoors() =>
    [
        Forecourt,
        .. Lay(new Terrain((_, _) => -Paving.Coat, (_, _) => Outside, (x, z) => FacetSizeAt(x, z))
        {
            Reach = 420,
            Mottle = 0.05f,
            Covered = at => MathF.Abs(at.X) < HalfWidth && at.Z is > Back and < Front,
        }),
    ];

    /// <summary>
    /// The land round the shed and the yard's low things show from inside, under the eaves, only through the three
    /// dock doors and the gaps that the side walls leave before the far wall.
    /// </summary>
    public override WallOpenings SeenThrough { get; } = new(
        new Bounds(new Vector3(-HalfWidth, 0, Back), new Vector3(HalfWidth, Eaves, Front)),
        [
            .. DoorOpenings.SelectMany(door => Corners(new(door.From, 0, Front), new(door.To, door.Top, Front))),
            .. Sides.SelectMany(side =>
                Corners(new(side * HalfWidth, 0, SideWallsEnd), new(side * HalfWidth, Eaves, Front))),
        ])
    {
        // The roof stands a little above the side walls, and the sky shows in slits along the eaves.
        SkyGaps = [.. Sides.Select(side => new Bounds(new(side * HalfWidth - 1, Eaves - 0.5f, Back - 1),
            new(side * HalfWidth + 1, Eaves + 1, Front + 1)))],
    };

    /// <summary>The corners of the box between two opposite corners.</summary>
    private static IEnumerable<Vector3> Corners(Vector3 least, Vector3 most) =>
        Enumerable.Range(0, 8).Select(corner => new Vector3(
            (corner & 1) == 0 ? least.X : most.X, (corner & 2) == 0 ? least.Y : most.Y,
            (corner & 4) == 0 ? least.Z : most.Z));

    private void Sky(Scenery scenery) =>
        scenery.Clouds(Lighting, Paint.Hex(0xFFFAF0), Paint.Hex(0xC0CCE0), flatness: 0.7f);

    /// <summary>The sealed floor, its green walkways and yellow lines that lead down the aisle, and its wear.</summary>
    private void Floor(Scenery scenery)
    {
        scenery.Slabs(-HalfWidth, _ => HalfWidth, Back, Front, Epoxy);
        foreach (int side in Sides)
        {
            Vector2 Edge(float z, float inset) => new(side * (ClearingAt(z).Right - inset), z);
            scenery.Line(Edge(6, 0.5f), Edge(Front - 4, 0.5f), 0.22f, Paints.Yellow);
            scenery.Line(Edge(6, 1.6f), Edge(Front - 4, 1.6f), 1.6f, Walkway, Paving.Coat * 2);
            scenery.Line(Edge(6, 2.5f), Edge(Front - 4, 2.5f), 0.14f, Paints.Yellow);
        }

        for (float z = 20; z < Front - 6; z += 12)
            scenery.Line(new(-0.3f, z), new(-0.3f, z + 4), 0.18f, Paints.White * 0.9f);
        foreach (float z in RackRows)
        {
            for (float x = -1.5f; x < 2; x += 0.75f)
                scenery.Line(new(x * 2, z - 5.2f), new(x * 2, z - 3.4f), 0.5f, Paints.White * 0.85f);
        }

        foreach (Vector3 spot in Scatter(scenery.Dice, 24, 10, 150, degrees: 14))
            scenery.Stain(spot, scenery.Dice.Range(0.4f, 1.1f), Epoxy * 0.7f, Epoxy);
        var sill = new Vector3(7, Paving.Coat * 3, 7.8f);
        scenery.Ground.HazardBand(sill with { X = -sill.X }, sill, Vector3.Forward * 0.8f, Vector3.Up);
        scenery.Platform();
    }

    /// <summary>The side walls: blockwork below, pale cladding above, columns and a strip of high windows.</summary>
    private void Shell(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        for (float z = Back; z <= Front; z += Bay)
        {
            foreach (int side in Sides)
            {
                scenery.Wall(new(side * (HalfWidth - 0.5f), 0, z), new(0.9f, Eaves, 0.9f), Column, EnvMaterials.metal);
                if (z + Bay > Front)
                    continue;
                using MeshBuilder.PlacementScope placed =
                    mesh.At(new Vector3(side * HalfWidth, 0, z + Bay / 2), yaw: side * 90);
                scenery.Wall(Vector3.Forward * 0.25f, new(Bay, 3.5f, 0.5f), Blockwork, EnvMaterials.concrete);
                scenery.Wall(new(0, 3.5f, 0.25f), new(Bay, Eaves - 3.5f, 0.5f), Cladding, EnvMaterials.metal);
                for (float x = -Bay / 2 + 0.8f; x < Bay / 2; x += 1.6f)
                    mesh.Box(new(x, 8.5f, -0.05f), new(0.14f, 10, 0.1f), Cladding * 0.85f);
                mesh.Window(new Vector3(0, 11.3f, 0), new Vector2(Bay * 0.85f, 2.2f), Paint.Hex(0xE8F4FF) * 1.6f);
                mesh.Box(new(0, 3.5f, -0.1f), new(Bay, 0.3f, 0.2f), Paints.Yellow * 0.9f);
            }
        }

        // The back wall behind the deck, with the office's windows above it.
        scenery.Wall(new(0, 0, Back - 0.3f), new(HalfWidth * 2, Eaves, 0.6f), Cladding, EnvMaterials.metal);
        mesh.Gable(new Vector3(0, Eaves, Back - 0.6f), new Vector3(HalfWidth * 2, Ridge - Eaves, 0.6f), Cladding,
            Cladding);
        for (float x = -16; x <= 16; x += 4)
            mesh.Window(new Vector3(x, 8, Back + 0.05f), new Vector2(3, 2.2f), Paints.WindowGlass);
        mesh.Box(new(0, 6.4f, Back + 2), new(HalfWidth * 2, 0.4f, 4), Paints.Iron * 1.6f);
        mesh.Box(new(0, 7.5f, Back + 3.9f), new(HalfWidth * 2, 0.08f, 0.08f), Paints.Yellow);
    }

    /// <summary>Trusses, the roof with its strips of skylight, and the high-bay lamps that hang over the aisle.</summary>
    private void Roof(Scenery scenery)
    {
        MeshBuilder distant = scenery.Distant;
        MeshBuilder mesh = scenery.Solid;
        for (float z = Back; z <= Front; z += Bay)
        {
            distant.Beam(new(-HalfWidth, Eaves, z), new(HalfWidth, Eaves, z), 0.4f, Column);
            foreach (int side in Sides)
            {
                distant.Beam(new(side * HalfWidth, Eaves, z), new(0, Ridge, z), 0.4f, Column);
                for (int post = 1; post < 5; post++)
                {
                    float x = side * HalfWidth * post / 5;
                    distant.Beam(new(x, Eaves, z), new(x, float.Lerp(Ridge, Eaves, post / 5f), z), 0.14f, Column);
                    if (post < 4)
                        distant.Beam(new(x, Eaves, z),
                            new(x + side * HalfWidth / 5, float.Lerp(Ridge, Eaves, (post + 1) / 5f), z), 0.12f,
                            Column);
                }
            }

            if (z > 4 && z < Front - 6)
            {
                foreach (int side in Sides)
                {
                    var top = new Vector3(side * 7, Eaves, z + Bay / 2);
                    mesh.Beam(top, top - Vector3.Up * 2.6f, 0.04f, Paints.Iron);
                    mesh.Lathe(top - Vector3.Up * 2.6f, -Vector3.Up, 12, Paints.Steel, (0, 0.1f), (0.3f, 0.25f),
                        (0.5f, 0.7f), (0.5f, 0));
                    mesh.Disc(top - Vector3.Up * 3.12f, -Vector3.Up, 0.62f, 12, Paints.White * 3);
                }
            }
        }

        float slope = float.RadiansToDegrees(MathF.Atan2(Ridge - Eaves, HalfWidth));
        float length = Front - Back + 1, width = MathF.Sqrt(HalfWidth * HalfWidth + (Ridge - Eaves) * (Ridge - Eaves));
        foreach (int side in Sides)
        {
            using (distant.At(new Vector3(side * HalfWidth / 2, (Ridge + Eaves) / 2 + 0.45f, (Back + Front) / 2),
                roll: side * -slope))
            {
                distant.Box(new(side * -width * 0.25f, 0, 0), new(width * 0.5f, 0.2f, length), Cladding * 0.8f);
                distant.Box(new(side * width * 0.35f, 0, 0), new(width * 0.3f, 0.2f, length), Cladding * 0.8f);
                distant.Box(new(side * width * 0.1f, -0.05f, 0), new(width * 0.2f, 0.1f, length),
                    Paint.Hex(0xF4F8FF) * 2);
            }
        }
    }
}
