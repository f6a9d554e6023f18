using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

// What stands on the factory floor, and the yard beyond its far door.
internal sealed partial class FactoryField
{
    private const float DoorClearance = 8;

    /// <summary>The hazard bands along the sign's top and bottom edges: how many blocks, and how wide each is.</summary>
    private const int SignBands = 20;

    private const float SignBandWidth = 0.305f;

    /// <summary>Presses down both sides of the hall, with a conveyor between some of them.</summary>
    private void Presses(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        foreach (int side in Sides)
        {
            for (float z = 26; z < Front - 14; z += 17)
            {
                // The machines leave the doors clear for those who come in through them.
                float x = side * (HalfWidth - 5.5f);
                if (!IsDoor(side, z + side * 3, DoorClearance))
                    Press(scenery, new Vector3(x, 0, z + side * 3), side);
                if (z < Front - 40 && !IsDoor(side, z + 8 + side * 3, DoorClearance))
                {
                    scenery.Wall(new(x, 0, z + 8 + side * 3), new(2.4f, 1.1f, 6), Paints.Iron * 1.6f,
                        EnvMaterials.metal, 0.05f);
                    mesh.Box(new(x, 1.15f, z + 8 + side * 3), new(2.2f, 0.1f, 6), Paints.Rubber);
                    mesh.Crate(scenery.Dice, new Vector3(x, 1.2f, z + 7 + side * 3), 0.9f, scenery.Dice.Spread(20));
                }
            }
        }
    }

    /// <summary>A heavy press: a base, two columns, a head with its flywheel, and a guard in hazard stripes.</summary>
    private static void Press(Scenery scenery, Vector3 foot, int side)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw: side * 90);
        scenery.Wall(Vector3.Zero, new(4.5f, 1.6f, 3.2f), Machine, EnvMaterials.metal, 0.1f);
        foreach (int end in Sides)
            scenery.Wall(new(end * 1.8f, 1.6f, 0), new(0.8f, 4.2f, 1.2f), Machine, EnvMaterials.metal, 0.08f);
        scenery.Wall(new(0, 5.8f, 0), new(4.8f, 1.6f, 2), Machine, EnvMaterials.metal, 0.1f);
        mesh.Box(new(0, 3.2f, 0), new(2.6f, 0.9f, 1.4f), Paints.Steel, 0.05f);
        mesh.Cylinder(new(2.6f, 6.6f, 0), new(3, 6.6f, 0), 1.3f, 18, Paints.Iron * 1.5f);
        mesh.Cylinder(new(3, 6.6f, 0), new(3.1f, 6.6f, 0), 0.4f, 10, Paints.Steel);
        mesh.HazardBand(new(-2.25f, 1.62f, -1.62f), new(2.25f, 1.62f, -1.62f), Vector3.Up * -0.6f, -Vector3.Forward);
        mesh.Sphere(new(1.8f, 7.5f, -0.4f), 0.22f, Paints.Red * 1.6f, 4);
    }

    /// <summary>Pallets of crates and drums along the walkways, some of them close enough to frame the floor.</summary>
    private void Stacks(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        (Vector3 Foot, int High)[] stacks =
        [
            (new(-9, 0, 9), 3), (new(-11.5f, 0, 11), 2), (new(-10.5f, 0, 28), 2), (new(10.5f, 0, 46), 3),
            (new(-12.5f, 0, 70), 2), (new(12.5f, 0, 98), 2), (new(-12.5f, 0, 106), 3), (new(14, 0, 20), 1),
        ];
        foreach ((Vector3 foot, int high) in stacks)
        {
            mesh.Pallet(dice, foot, dice.Spread(10));
            for (int level = 0; level < high; level++)
            {
                float size = dice.Range(1.2f, 1.5f);
                mesh.Crate(dice, foot + new Vector3(dice.Spread(0.2f), 0.15f + level * 1.45f, dice.Spread(0.2f)), size,
                    dice.Spread(12));
            }

            scenery.Obstruct(foot, new Vector3(1.5f, high * 1.45f, 1.5f), EnvMaterials.wood);
        }

        Paint[] drums = [Paints.Blue, Paints.Red, Paints.Green, Paints.Yellow];
        for (int i = 0; i < 14; i++)
        {
            int side = i % 2 == 0 ? -1 : 1;
            var foot = new Vector3(side * dice.Range(12.5f, 16), 0, 14 + i * 7.5f);
            mesh.Drum(foot, dice.Pick(drums), Paints.Iron);
        }

        Forklift(scenery, new Vector3(11, 0, 7), yaw: -140);
        Foreground(scenery);
        mesh.TrafficCone(new(3, 0, 14));
        mesh.TrafficCone(new(-3.4f, 0, 24));
        mesh.TrafficCone(new(2.6f, 0, 52));
    }

    /// <summary>What frames the floor from the deck: drums and a pallet to the left, a barrier and boxes to the right.</summary>
    private static void Foreground(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        mesh.Drum(new(-2.5f, 0, 7.1f), Paints.Blue, Paints.White);
        mesh.Drum(new(-3.3f, 0, 7.9f), Paints.Red, Paints.Iron);
        mesh.Drum(new(-2.3f, 0, 8.5f), Paints.Blue, Paints.White);
        mesh.Pallet(dice, new(-4.3f, 0, 8.6f), 20);
        mesh.Crate(dice, new(-4.3f, 0.15f, 8.6f), 1.2f, 16);
        mesh.Crate(dice, new(-4.2f, 1.35f, 8.5f), 1, 32);
        mesh.Pallet(dice, new(3.7f, 0, 8.7f), -12);
        mesh.Crate(dice, new(3.7f, 0.15f, 8.7f), 1.1f, -8);
        mesh.Coil(new(3, 0, 6.9f), Paints.Yellow);
        using (mesh.At(new Vector3(1.9f, 0, 7.4f), yaw: -25))
        {
            foreach (int end in Sides)
                mesh.Block(new(end * 0.9f, 0, 0), new(0.12f, 1, 0.5f), Paints.Iron);
            mesh.HazardBand(new(-1, 0.65f, -0.06f), new(1, 0.65f, -0.06f), Vector3.Up * 0.3f, -Vector3.Forward);
            mesh.Box(new(0, 0.8f, 0), new(2, 0.32f, 0.1f), Paints.White);
        }
    }

    private static void Forklift(Scenery scenery, Vector3 foot, float yaw)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        scenery.Wall(Vector3.Up * 0.4f, new(1.6f, 1.2f, 2.4f), Paints.Yellow, EnvMaterials.metal, 0.12f);
        mesh.Box(new(0, 1.6f, -0.9f), new(1.5f, 0.9f, 0.7f), Paints.Iron, 0.1f);
        foreach (int side in Sides)
        {
            mesh.Beam(new(side * 0.7f, 1.6f, -0.5f), new(side * 0.7f, 3.2f, 0.2f), 0.1f, Paints.Iron);
            mesh.Beam(new(side * 0.55f, 0.1f, 1.3f), new(side * 0.55f, 3.4f, 1.3f), 0.14f, Paints.Iron * 1.4f);
            mesh.Box(new(side * 0.4f, 0.1f, 2.1f), new(0.16f, 0.08f, 1.5f), Paints.Steel);
            foreach (int end in Sides)
                mesh.Tyre(new(side * 0.85f, 0.38f, end * 0.75f), Vector3.Right, Paints.Rubber);
        }

        mesh.Box(new(0, 3.25f, -0.2f), new(1.6f, 0.08f, 1.6f), Paints.Iron);
        mesh.Pallet(new Dice(7), new Vector3(0, 0.2f, 2.1f), 0);
    }

    /// <summary>A walkway on posts across the hall, its rail and a stair: it frames the near floor.</summary>
    private void Gantry(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        const float Deck = 6.5f, At = 34;
        mesh.Box(new(0, Deck, At), new(HalfWidth * 2, 0.3f, 2.2f), Paints.Iron * 1.6f, 0.04f);
        foreach (int edge in Sides)
        {
            float z = At + edge * 1.05f;
            mesh.Beam(new(-HalfWidth, Deck + 1.1f, z), new(HalfWidth, Deck + 1.1f, z), 0.07f, Paints.Yellow);
            mesh.Beam(new(-HalfWidth, Deck + 0.55f, z), new(HalfWidth, Deck + 0.55f, z), 0.05f, Paints.Yellow);
            for (float x = -HalfWidth + 1; x < HalfWidth; x += 2)
                mesh.Beam(new(x, Deck, z), new(x, Deck + 1.1f, z), 0.05f, Paints.Yellow);
        }

        foreach (int side in Sides)
        {
            foreach (float x in (float[])[7.5f, 15])
                scenery.Wall(new(side * x, 0, At), new(0.45f, Deck, 0.45f), Girder, EnvMaterials.metal);
        }

        // The works' sign on the gantry: a yellow cog painted on a long iron board between hazard bands, so that it
        // reads as the works' mark, not as a button of the screen.
        var sign = new Vector3(0, Deck - 1.2f, At - 1.18f);
        mesh.Box(sign + Vector3.Forward * 0.08f, new(6.4f, 1.5f, 0.12f), Paints.Iron, 0.05f);
        mesh.Box(sign, new(6.1f, 1.2f, 0.04f), Paints.Rubber);
        for (int band = 0; band < SignBands; band++)
        {
            float x = (band - (SignBands - 1) / 2f) * SignBandWidth;
            foreach (int edge in Sides)
            {
                mesh.Box(sign + new Vector3(x, edge * 0.5f, -0.03f), new(SignBandWidth, 0.2f, 0.02f),
                    (band + (edge > 0 ? 0 : 1)) % 2 == 0 ? Paints.Yellow : Paints.Iron);
            }
        }

        mesh.Cylinder(sign - Vector3.Forward * 0.02f, sign - Vector3.Forward * 0.08f, 0.32f, 16, Paints.Yellow);
        mesh.Cylinder(sign - Vector3.Forward * 0.08f, sign - Vector3.Forward * 0.1f, 0.12f, 12, Paints.Iron);
        for (int tooth = 0; tooth < 8; tooth++)
        {
            float turn = tooth * MathF.Tau / 8;
            var way = new Vector3(MathF.Cos(turn), MathF.Sin(turn), 0);
            mesh.Box(sign + way * 0.37f - Vector3.Forward * 0.05f, new(0.14f, 0.14f, 0.06f), Paints.Yellow);
        }
    }

    /// <summary>The landmark: a great door open on the evening, with a lorry backed up to it.</summary>
    private void LoadingDoor(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        foreach (int side in Sides)
            scenery.Wall(new(side * 13.5f, 0, Front), new(13, Eaves, 0.6f), Cladding, EnvMaterials.metal);
        scenery.Wall(new(0, 10, Front), new(14, Eaves - 10, 0.6f), Cladding, EnvMaterials.metal);
        mesh.Box(new(0, 10, Front - 0.4f), new(14.4f, 0.5f, 0.3f), Paints.Yellow, 0.05f);
        mesh.RollerDoor(new Vector3(0, 8.6f, Front - 0.3f), new Vector2(14, 1.4f), Paints.Steel);
        foreach (int side in Sides)
        {
            mesh.HazardBand(new(side * 7, 0, Front - 0.35f), new(side * 7, 10, Front - 0.35f), Vector3.Right * side * 0.6f,
                -Vector3.Forward);
            mesh.Lampshade(new(side * 8.5f, 11.4f, Front - 1), Machine, Buildings.Lamplight);
        }

        // The lorry in the yard, and the lit loading dock before it.
        mesh.Block(new(0, 0, Front + 6), new(14, 1.2f, 10), Paints.Concrete * 0.9f, 0.1f);
        using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(-2, 1.2f, Front + 10), yaw: 8);
        scenery.Wall(Vector3.Zero, new(3, 3.6f, 9), Paints.Teal, EnvMaterials.metal, 0.1f);
        mesh.Box(new(0, 1.8f, -4.55f), new(2.7f, 3.3f, 0.1f), Paints.White * 0.9f);
    }

    /// <summary>The yard and the works beyond the far door: sheds, a chimney and a water tower against the sky.</summary>
    private void Outside(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Distant;
        scenery.Warehouse(new(-20, 0, Front + 40), 10, new(24, 12, 20), Paints.Brick, Paints.Teal);
        scenery.Warehouse(new(22, 0, Front + 34), -14, new(20, 10, 18), Cladding, Paints.Orange);
        using (mesh.At(new Vector3(8, 0, Front + 70)))
        {
            mesh.Lathe(Vector3.Zero, Vector3.Up, 14, Paints.Brick, (0, 3.2f), (40, 2), (42, 2.4f), (44, 0));
            mesh.Torus(Vector3.UnitY * 36, Vector3.Up, 2.2f, 0.3f, 14, Paints.White);
        }

        scenery.Solid.WaterTower(new Vector3(-10, 0, Front + 24), scale: 2.4f, Paints.Teal, Paints.White * 0.7f);
        foreach (Vector3 foot in Scatter(scenery.Dice, 30, 190, 320, degrees: 40))
        {
            var size = new Vector3(scenery.Dice.Range(18, 30), scenery.Dice.Range(10, 24), 16);
            using MeshBuilder.PlacementScope placed = mesh.At(foot, float.RadiansToDegrees(MathF.Atan2(foot.X, foot.Z)));
            mesh.Block(Vector3.Zero, size, Paint.Hex(0x8C8098) * scenery.Dice.Vary(0.15f));
        }
    }
}
