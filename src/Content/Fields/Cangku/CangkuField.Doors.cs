using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

// The far wall with its open dock doors, and the yard outside them in the sun.
internal sealed partial class CangkuField
{
    private const float MainDoorHalfWidth = 8;
    private const float MainDoorHeight = 10;

    /// <summary>The x of the middles of the two smaller doors, one each side of the main one.</summary>
    private const float SideDoor = 17;

    private const float SideDoorHalfWidth = 3.6f;
    private const float SideDoorHeight = 6.5f;

    /// <summary>The doors in the far wall, from left to right: the x of their sides and the height of their tops.</summary>
    private static readonly (float From, float To, float Top)[] DoorOpenings =
    [
        (-SideDoor - SideDoorHalfWidth, -SideDoor + SideDoorHalfWidth, SideDoorHeight),
        (-MainDoorHalfWidth, MainDoorHalfWidth, MainDoorHeight),
        (SideDoor - SideDoorHalfWidth, SideDoor + SideDoorHalfWidth, SideDoorHeight),
    ];

    private void DockDoors(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        (float From, float To, float Top)[] openings = DoorOpenings;

        // The wall in pieces round the openings, up to the gable.
        float left = -HalfWidth;
        foreach ((float from, float to, float top) in openings)
        {
            Piece(left, from, 0, Eaves);
            Piece(from, to, top, Eaves);
            left = to;
        }

        Piece(left, HalfWidth, 0, Eaves);
        mesh.Gable(new Vector3(0, Eaves, Front), new Vector3(HalfWidth * 2, Ridge - Eaves, 0.6f), Cladding, Cladding);

        foreach ((float from, float to, float top) in openings)
        {
            mesh.HazardBand(new(from, 0.05f, Front - 0.32f), new(from, top, Front - 0.32f), Vector3.Right * 0.4f,
                -Vector3.Forward);
            mesh.HazardBand(new(to, 0.05f, Front - 0.32f), new(to, top, Front - 0.32f), -Vector3.Right * 0.4f,
                -Vector3.Forward);
            mesh.Box(new((from + to) / 2, top + 0.4f, Front - 0.5f), new(to - from + 0.6f, 0.8f, 0.5f), Paints.Iron);
        }

        // The side doors are half raised, their slats rolled up under their hoods.
        foreach (int side in Sides)
        {
            mesh.RollerDoor(new Vector3(side * SideDoor, SideDoorHeight * 0.55f, Front - 0.2f),
                new Vector2(SideDoorHalfWidth * 2, SideDoorHeight * 0.45f), side < 0 ? Paints.Teal : Paints.Orange);
            mesh.Lathe(new Vector3(side * SideDoor - SideDoorHalfWidth, SideDoorHeight + 0.9f, Front - 0.6f),
                Vector3.Right, 8, Paints.Iron * 1.5f, (0, 0), (0, 0.5f), (SideDoorHalfWidth * 2, 0.5f),
                (SideDoorHalfWidth * 2, 0));
            mesh.Box(new(side * SideDoor, MainDoorHeight + 1.6f, Front - 0.4f), new(3, 1.1f, 0.15f), Paints.White);
        }

        mesh.Box(new(0, MainDoorHeight + 1.8f, Front - 0.4f), new(9, 1.8f, 0.2f), Paints.Green, 0.05f);
        mesh.Box(new(0, MainDoorHeight + 1.8f, Front - 0.52f), new(6.4f, 0.6f, 0.05f), Paints.White);

        void Piece(float from, float to, float bottom, float top)
        {
            if (to - from < 0.01f || top - bottom < 0.01f)
                return;
            var foot = new Vector3((from + to) / 2, bottom, Front + 0.3f);
            scenery.Wall(foot, new Vector3(to - from, top - bottom, 0.6f), bottom > 0 ? Cladding : Blockwork,
                EnvMaterials.metal);
        }
    }

    /// <summary>
    /// The yard beyond the doors: its lines, and what stands tall there, trees, a shed and far hills. Its low things are
    /// <see cref="Forecourt" />.
    /// </summary>
    private void Yard(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        for (float x = -40; x < 40; x += 2.6f)
            scenery.Line(new(x, Front + 2), new(x, Front + 10), 0.16f, Paints.White * 0.9f);

        // Only what the doors show: the walls hide the rest, but would not spare its drawing.
        foreach (Vector3 foot in Scatter(dice, 12, Front + 50, 300, degrees: 12))
        {
            if (foot.Z > Front + 45)
                scenery.Tree(foot, dice.Range(10, 16), dice.Chance(0.8f) ? Foliage.Green : Foliage.Gold);
        }

        scenery.Warehouse(new(48, 0, Front + 60), -30, new(30, 12, 24), Paints.Brick, Paints.Teal);
        scenery.Distant.Range((-120, 120), (430, 700), (80, 8),
            (x, z) => 24 + 60 * Noise.Smooth(x * 0.005f + 3, z * 0.005f),
            (at, _) => Paint.Hex(0x7E9E74) * (0.85f + at.Y * 0.003f) * dice.Vary(0.08f));
    }

    /// <summary>
    /// The yard's low things, all of them under the eaves' height: a lorry backed up to a side door, another parked,
    /// lamps and a fence. From inside, under the eaves, they are seen only through the openings of
    /// <see cref="SeenThrough" />; the slits under the roof look out only above them.
    /// </summary>
    private void Forecourt(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Lorry(scenery, new Vector3(SideDoor, 0, Front + 4), Paints.Blue);
        Lorry(scenery, new Vector3(-31, 0, Front + 16), Paints.Red, yaw: 70);
        foreach (float x in (float[])[-24, 8, 36])
            mesh.LampPost(new Vector3(x, 0, Front + 22), 180, Paints.Navy, Paints.White * 0.9f);

        for (float x = -70; x < 70; x += 3)
        {
            var post = new Vector3(x, 0, Front + 40 + MathF.Abs(x) * 0.15f);
            mesh.Beam(post, post + Vector3.Up * 2.6f, 0.09f, Paints.Steel);
            var next = new Vector3(x + 3, 0, Front + 40 + MathF.Abs(x + 3) * 0.15f);
            mesh.Beam(post + Vector3.Up * 2.5f, next + Vector3.Up * 2.5f, 0.05f, Paints.Steel);
            mesh.Face(Paints.Steel * 0.55f, -Vector3.Forward, post, next, next + Vector3.Up * 2.5f,
                post + Vector3.Up * 2.5f);
        }
    }

    /// <summary>A box lorry with its back to the shed, its cab away from it.</summary>
    private static void Lorry(Scenery scenery, Vector3 foot, Paint cab, float yaw = 0)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        scenery.Wall(new(0, 1.3f, 5), new(2.5f, 3, 9), Paints.White * 0.95f, EnvMaterials.metal, 0.06f);
        mesh.Box(new(0, 3.1f, 0.46f), new(2.52f, 0.4f, 0.06f), cab);
        mesh.Box(new(0, 1.1f, 5.5f), new(2.3f, 0.3f, 11), Paints.Iron);
        using (mesh.At(new Vector3(0, 0, 10.6f)))
        {
            mesh.Block(Vector3.Up * 0.9f, new Vector3(2.4f, 2.1f, 2.2f), cab, 0.2f);
            mesh.Box(new(0, 2.4f, 1.12f), new(2.1f, 0.9f, 0.04f), Paints.WindowGlass);
            mesh.Box(new(0, 1.2f, 1.13f), new(2.2f, 0.35f, 0.05f), Paints.Steel);
        }

        foreach (int side in Sides)
        {
            foreach (float z in (float[])[2, 3.2f, 10.8f])
                mesh.Tyre(new(side * 1.05f, 0.55f, z), Vector3.Right * side, Paints.Rubber);
        }
    }
}
