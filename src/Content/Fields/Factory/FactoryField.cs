using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

/// <summary>
/// A long factory hall at the end of a shift: the player stands on a gantry deck at one end, and the floor runs between
/// rows of presses and stacked crates to the great loading door at the far end, where the evening light comes in.
/// </summary>
internal sealed partial class FactoryField : Field
{
    private const float HalfWidth = 20;
    private const float Back = -10;
    private const float Front = 172;
    private const float Eaves = 14;
    private const float Ridge = 18.5f;
    private const float Bay = 8;
    private const float Aisle = 11;

    /// <summary>The gaps to the yard in each side wall, by the z of their bays: the left's and the right's.</summary>
    private static readonly float[] LeftDoors = [50, 98];

    private static readonly float[] RightDoors = [34, 82];

    private static readonly Paint Screed = Paint.Hex(0x8C9094);
    private static readonly Paint Girder = Paint.Hex(0x2E6A8C);
    private static readonly Paint Cladding = Paint.Hex(0x7A8A86);
    private static readonly Paint Machine = Paint.Hex(0xD88A2A, gloss: 0.4f);
    private static readonly Paint Yard = Paint.Hex(0x8A8478);

    public override string Name => "Factory";

    public override Lighting Lighting { get; } = new()
    {
        ToSun = Unit(new Vector3(-0.25f, 0.42f, -0.87f)),
        SunLight = new Vector3(2.1f, 1.5f, 0.9f),
        SkyLight = new Vector3(0.5f, 0.56f, 0.7f),
        GroundBounce = new Vector3(0.46f, 0.4f, 0.3f),
        Horizon = Colour.Hex(0xF2C890),
        MidSky = Colour.Hex(0xD8A890),
        Zenith = Colour.Hex(0x6874A8),
        HazeDensity = 0.006f,
        SkySeenThrough = SkyOpenings,
    };

    /// <summary>
    /// From the floor the sky shows only through the far end, over the loading door and under the gable, through the
    /// doors in the side walls, and in the slits that the roof leaves over the side walls.
    /// </summary>
    private static readonly WallOpenings SkyOpenings = new(
        new Bounds(new Vector3(-HalfWidth, 0, Back), new Vector3(HalfWidth, Eaves, Front)),
        [
            new(-HalfWidth, 0, Front), new(HalfWidth, 0, Front),
            new(-HalfWidth, Ridge + 1.5f, Front), new(HalfWidth, Ridge + 1.5f, Front),
        ])
    {
        SkyGaps =
        [
            .. LeftDoors.Select(z => SideDoor(-1, z)), .. RightDoors.Select(z => SideDoor(1, z)),
            .. Sides.Select(side => new Bounds(new(side * HalfWidth - 1, Eaves - 0.5f, Back - 1),
                new(side * HalfWidth + 1, Eaves + 1.5f, Front + 1))),
        ],
    };

    /// <summary>The box round the gap of a door in a side wall, from the floor to the wall over it.</summary>
    private static Bounds SideDoor(int side, float z) =>
        new(new(side * HalfWidth - 1, -0.5f, z - Bay / 2 - 0.5f), new(side * HalfWidth + 1, 6.5f, z + Bay / 2 + 0.5f));

    public override EnvMaterials GroundSurface => EnvMaterials.concrete;

    public override float GroundHeight(float x, float z) => 0;

    /// <summary>The floor between the machines and the stacks that line the walls.</summary>
    private protected override (float Left, float Right) ClearingAt(float z) => (-Aisle, Aisle);

    internal override IEnumerable<Action<Scenery>> Dressing() =>
    [
        Sky, Floor, Shell, Roof, Presses, Stacks, Gantry, LoadingDoor, Outside,
        .. Lay(new Terrain((_, _) => -Paving.Coat, (_, _) => Yard, (x, z) => FacetSizeAt(x, z))
        {
            Reach = 420,
            Mottle = 0.04f,
            Covered = at => MathF.Abs(at.X) < HalfWidth && at.Z is > Back and < Front,
        }),
    ];

    private void Sky(Scenery scenery) =>
        scenery.Clouds(Lighting, Paint.Hex(0xFFE0B8), Paint.Hex(0xB890A8), flatness: 0.6f);

    /// <summary>The screed, its walkway lines that lead down the hall, oil stains and the deck.</summary>
    private void Floor(Scenery scenery)
    {
        scenery.Slabs(-HalfWidth, _ => HalfWidth, Back, Front, Screed);
        foreach (int side in Sides)
        {
            scenery.Line(new(side * 4, 4), new(side * 4, Front - 4), 0.22f, Paints.Yellow);
            scenery.Line(new(side * 13, 4), new(side * 13, Front - 4), 0.18f, Paints.Yellow);
            for (float z = 12; z < Front - 8; z += 16)
                scenery.Line(new(side * 4.6f, z), new(side * 4.6f, z + 3), 0.5f, Paints.White * 0.8f);
        }

        foreach (Vector3 spot in Scatter(scenery.Dice, 26, 10, 120, degrees: 14))
            scenery.Stain(spot, scenery.Dice.Range(0.4f, 1.2f), Screed * 0.7f, Screed);
        var sill = new Vector3(HalfWidth - 1, Paving.Coat * 2, 9.2f);
        scenery.Ground.HazardBand(sill with { X = -sill.X }, sill, Vector3.Forward * 0.8f, Vector3.Up);
        scenery.Platform();
    }

    /// <summary>The side walls: steel columns, brick below, cladding and long windows above.</summary>
    private void Shell(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        for (float z = Back; z <= Front; z += Bay)
        {
            foreach (int side in Sides)
            {
                scenery.Wall(new(side * (HalfWidth - 0.4f), 0, z), new(0.8f, Eaves, 0.8f), Girder, EnvMaterials.metal,
                    0.05f);
                if (z + Bay > Front)
                    continue;
                WallBay(scenery, side, z + Bay / 2, IsDoor(side, z + Bay / 2, 1));
            }
        }

        // The back wall behind the deck, with a lit sign over the way in.
        scenery.Wall(new(0, 0, Back - 0.3f), new(HalfWidth * 2, Eaves + 2, 0.6f), Paints.Brick, EnvMaterials.brick);
        mesh.Box(new(0, 9, Back + 0.05f), new(8, 1.6f, 0.2f), Paints.Teal, 0.05f);
    }

    /// <summary>Whether a z of a side wall lies within some distance of one of its doors.</summary>
    private static bool IsDoor(int side, float z, float within) =>
        (side < 0 ? LeftDoors : RightDoors).Any(door => MathF.Abs(door - z) < within);

    private static void WallBay(Scenery scenery, int side, float z, bool door)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(side * HalfWidth, 0, z), yaw: side * 90);
        if (door)
        {
            // A gap to the yard, through which some of them come.
            scenery.Wall(new(0, 6, 0.25f), new(Bay, Eaves - 6, 0.5f), Cladding, EnvMaterials.metal);
            mesh.Box(new(0, 6, -0.1f), new(Bay, 0.4f, 0.3f), Paints.Yellow, 0.05f);
            mesh.Block(new(0, 0, 1.5f), new(Bay, 0.1f, 3), Screed * 0.7f);
            return;
        }

        scenery.Wall(Vector3.Forward * 0.25f, new(Bay, 4, 0.5f), Paints.Brick, EnvMaterials.brick);
        scenery.Wall(new(0, 4, 0.25f), new(Bay, Eaves - 4, 0.5f), Cladding, EnvMaterials.metal);
        mesh.Window(new Vector3(0, 9.2f, 0), new Vector2(Bay * 0.8f, 4), Paint.Hex(0xFFDCA8) * 1.5f);
        mesh.HazardBand(new(-Bay / 2, 0.05f, -0.02f), new(Bay / 2, 0.05f, -0.02f), Vector3.Up * 0.7f,
            -Vector3.Forward);
    }

    /// <summary>Trusses with lamps over the floor, skylights, and the rails of an overhead crane that lead the eye in.</summary>
    private void Roof(Scenery scenery)
    {
        MeshBuilder distant = scenery.Distant;
        MeshBuilder mesh = scenery.Solid;
        for (float z = Back; z <= Front; z += Bay)
        {
            distant.Beam(new(-HalfWidth, Eaves, z), new(HalfWidth, Eaves, z), 0.35f, Girder);
            foreach (int side in Sides)
            {
                distant.Beam(new(side * HalfWidth, Eaves, z), new(0, Ridge, z), 0.35f, Girder);
                for (int post = 1; post < 4; post++)
                {
                    float x = side * HalfWidth * post / 4;
                    distant.Beam(new(x, Eaves, z), new(x, float.Lerp(Ridge, Eaves, post / 4f), z), 0.14f, Girder);
                }
            }

            if (z > 0 && z < Front - 4)
            {
                mesh.Beam(new(0, Eaves, z + Bay / 2), new(0, 10.8f, z + Bay / 2), 0.05f, Paints.Iron);
                mesh.Lampshade(new(0, 10.8f, z + Bay / 2), Machine, Buildings.Lamplight);
            }
        }

        // The roof's two slopes, each with a strip of skylight down its length.
        float slope = float.RadiansToDegrees(MathF.Atan2(Ridge - Eaves, HalfWidth));
        float length = Front - Back + 1, width = MathF.Sqrt(HalfWidth * HalfWidth + (Ridge - Eaves) * (Ridge - Eaves));
        foreach (int side in Sides)
        {
            mesh.Box(new(side * 11, 11.2f, (Back + Front) / 2), new(0.6f, 0.7f, Front - Back), Paints.Yellow * 0.8f,
                0.05f);
            using (distant.At(new Vector3(side * HalfWidth / 2, (Ridge + Eaves) / 2 + 0.45f, (Back + Front) / 2),
                roll: side * -slope))
            {
                distant.Box(new(side * -width * 0.2f, 0, 0), new(width * 0.6f, 0.2f, length), Paint.Hex(0x9AA4AC));
                distant.Box(new(side * width * 0.3f, 0, 0), new(width * 0.4f, 0.2f, length), Paint.Hex(0x9AA4AC));
                distant.Box(new(side * width * 0.05f, -0.05f, 0), new(width * 0.12f, 0.1f, length),
                    Paint.Hex(0xFFF0D8) * 2.2f);
            }
        }

        // The crane's bridge across the rails, with its hook hanging over the floor.
        mesh.Box(new(0, 11.9f, 58), new(23, 1, 1.4f), Paints.Yellow, 0.08f);
        mesh.Box(new(2, 11.2f, 58), new(2, 1.2f, 2), Paints.Iron, 0.05f);
        mesh.Beam(new(2, 10.6f, 58), new(2, 6.5f, 58), 0.06f, Paints.Iron);
        mesh.Lathe(new(2, 6.5f, 58), -Vector3.Up, 8, Paints.Red, (0, 0.4f), (0.8f, 0.25f), (1.2f, 0));
    }
}
