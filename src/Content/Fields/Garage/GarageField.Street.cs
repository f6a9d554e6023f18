/*
 * Lines both sides of the forecourt and closes its far end. LockUps and FillingStation take the
 * distance of their repeated buildings from ClearingAt, so these follow the forecourt as it
 * widens, while the single pieces and the whole of Depot have fixed positions. Town scatters trees
 * and then towers behind all this, drawing on the scenery's Dice. The helpers Pump, WheelSign and
 * Tower open placements of their own, with the face meant to be seen at negative z.
 */
namespace Harrowmere.Content;

// The buildings along the forecourt, and the town beyond.
internal sealed partial class GarageField
{
    private static readonly Paint Render = Paint.Hex(0xE8D4B0);

    /// <summary>Garages in a stepped row on the left, each turned to show its door to the stand.</summary>
    private void LockUps(Scenery scenery)
    {
        Paint[] doors = [Paints.Teal, Paints.Orange, Paints.Blue, Paints.Yellow, Paints.Green];
        MeshBuilder mesh = scenery.Solid;
        for (int i = 0; i < 12; i++)
        {
            float z = 44 + i * 10.5f;
            // Repeats 6.5, 7.5, 8.5, which makes the stepped roofline. The sign reaches up to 6,
            // so the lowest garage still has room for it.
            float height = 6.5f + i % 3;
            using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(ClearingAt(z).Left - 10, 0, z), yaw: -52);
            // Moved back by half its depth, so the front is at local z 0, where the door and sign
            // go.
            scenery.Wall(Vector3.Forward * 5, new(8.4f, height, 10), i % 2 == 0 ? Render : Paints.Brick,
                EnvMaterials.brick);
            mesh.Block(new(0, height, 5), new(9, 0.5f, 10.6f), Paints.White * 0.8f, 0.1f);
            mesh.RollerDoor(Vector3.Zero, new Vector2(5.6f, 4.4f), doors[i % doors.Length]);
            // Two places further on in a list of five, so a sign can't have the colour of its own
            // door.
            mesh.Box(new(0, 5.6f, 0), new(3.4f, 0.8f, 0.2f), doors[(i + 2) % doors.Length], 0.05f);
        }

        scenery.Warehouse(new(-27, 0, 30), -62, new(14, 8, 16), Paint.Hex(0x6A8CB0), Paints.Orange);
    }

    private void FillingStation(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        // The block ends the placement before the car and the sign, whose positions are in the
        // field's coordinates. The car's yaw of 188 is the station's 8 turned about, so it still
        // stands in line with the pumps.
        using (mesh.At(new Vector3(17.5f, 0, 60), yaw: 8))
        {
            scenery.Wall(Vector3.Up * 7, new Vector3(13, 1.4f, 12), Paints.White, EnvMaterials.metal, 0.2f);
            // Wider than the canopy by 0.05 a side, so the red band shows on the outside only.
            mesh.Block(Vector3.Up * 7.4f, new Vector3(13.1f, 0.55f, 12.1f), ToolRed, 0.2f);
            foreach (int side in Geometry.Sides)
            {
                mesh.Block(new(side * 3.8f, 0, 0), new(1.8f, 0.3f, 8), Paints.Concrete, 0.1f);
                scenery.Wall(new(side * 3.8f, 0, 0), new(0.6f, 7, 0.6f), Paints.White, EnvMaterials.metal);
                // The foot is raised by 0.3, the height of the island it stands on.
                Pump(mesh, new Vector3(side * 3.8f, 0.3f, -2.6f));
            }
        }

        Cars.Saloon(scenery, new(17.3f, 0, 57), yaw: 188, Paints.Orange);
        WheelSign(scenery, new Vector3(14.2f, 0, 82));
        scenery.Warehouse(new(31, 0, 44), 58, new(15, 7, 14), Render, ToolRed);
        // Only the first of the row, at z 86, is below 100 and gets brick. Its x is 10.81 + 15 =
        // 25.81.
        for (float z = 86; z < LaneEnd; z += 27)
        {
            scenery.Warehouse(new(ClearingAt(z).Right + 15, 0, z), 60, new(17, 9, 18),
                z < 100 ? Paints.Brick : Render, Paints.Teal);
        }
    }

    private static void Pump(MeshBuilder mesh, Vector3 foot)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot);
        mesh.Block(Vector3.Zero, new Vector3(1.2f, 2.5f, 0.8f), ToolRed, 0.15f);
        mesh.Panel(new Vector3(0, 1.8f, -0.42f), new Vector2(0.8f, 0.7f), Paints.White);
        // The globe's lowest point is at 2.47, just inside the pump's top at 2.5, so it doesn't
        // float.
        mesh.Sphere(Vector3.Up * 2.85f, 0.38f, Buildings.Lamplight * 0.4f, rings: 4);
        mesh.Cord(new(-0.6f, 2, 0), new(-0.95f, 1.6f, -0.2f), 1.1f, 0.06f, Paints.Rubber);
    }

    /// <summary>
    /// The garage's sign: a great winged wheel on a mast. The sky shows between its spokes: a wheel filled in white
    /// round a dark hub read as a ring board from the stand, and drew the shots of those who had come to shoot boards.
    /// </summary>
    private static void WheelSign(Scenery scenery, Vector3 foot)
    {
        const int Spokes = 5;
        MeshBuilder mesh = scenery.Solid;
        // Placed before the wheel's scope opens, so it stands straight on the ground. It ends 1.5
        // below the hub, between the two rings, and doesn't show in the gaps of the spokes.
        scenery.Wall(foot, new Vector3(0.6f, 15, 0.6f), Paints.White, EnvMaterials.metal);
        using MeshBuilder.PlacementScope placed = mesh.At(foot + Vector3.Up * 16.5f, yaw: 10);
        mesh.Torus(Vector3.Zero, Vector3.Forward, 1.9f, 0.6f, 16, Paints.Rubber * 2);
        mesh.Torus(Vector3.Zero, Vector3.Forward, 1.35f, 0.14f, 16, Paints.White * 0.8f);
        for (int spoke = 0; spoke < Spokes; spoke++)
        {
            (float sin, float cos) = MathF.SinCos(spoke * MathF.Tau / Spokes);
            // Sine goes to x and cosine to y, so the first spoke points straight up and the others
            // follow at 72 degrees. A length of 1.4 just reaches the white ring at 1.35.
            mesh.Beam(Vector3.Zero, new Vector3(sin, cos, 0) * 1.4f, 0.28f, Paints.White * 0.8f);
        }

        mesh.Cylinder(Vector3.Forward * -0.55f, Vector3.Forward * 0.55f, 0.5f, 6, Paints.Yellow);
        foreach (int side in Geometry.Sides)
        {
            for (int feather = 0; feather < 3; feather++)
            {
                float length = 3 - feather * 0.8f;
                // The centre moves with the length, so the feathers, 3, 2.2 and 1.4 long, all
                // begin 2 from the hub.
                mesh.Box(new(side * (2 + length / 2), 0.9f - feather * 0.75f, 0),
                    new(length, 0.6f, 0.3f), Paints.Yellow, 0.1f);
            }
        }
    }

    /// <summary>The three halls and the clock tower that close the forecourt.</summary>
    private void Depot(Scenery scenery)
    {
        const float Front = 178;
        MeshBuilder mesh = scenery.Solid;
        scenery.Warehouse(new(-21, 0, Front), 0, new(20, 11, 26), Paints.Brick, Paints.Teal);
        scenery.Warehouse(new(0, 0, Front - 1), 0, new(22, 13, 26), Render, Paints.Navy);
        scenery.Warehouse(new(21, 0, Front), 0, new(20, 11, 26), Paints.Brick, Paints.Teal);
        mesh.WaterTower(new Vector3(-27, 0, 138), scale: 2.6f, Paints.Teal, Paints.White * 0.7f);
        using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(-8, 0, Front + 14));
        mesh.Block(Vector3.Zero, new Vector3(7.4f, 33, 7.4f), Paints.Brick, 0.2f);
        mesh.Block(Vector3.Up * 24, new Vector3(8.2f, 0.7f, 8.2f), Render);
        mesh.Block(Vector3.Up * 33, new Vector3(8.6f, 0.9f, 8.6f), Render);
        mesh.Lathe(Vector3.Up * 33.9f, Vector3.Up, 8, Paints.Teal, (0, 4.6f), (3, 2.2f), (9, 0));
        // The tower's front is at -3.7, so the dial stands 0.2 clear of it. With a radius of 2.7
        // it fits between the bands at 24 and 33.
        var dial = new Vector3(0, 28.8f, -3.9f);
        mesh.Disc(dial, -Vector3.Forward, 2.7f, 16, Paints.White * 1.3f);
        mesh.Beam(dial, dial + new Vector3(0, 2.2f, 0), 0.34f, Paints.Iron);
        // The short hand points down and to the left while the long one points up, so the clock
        // shows about seven.
        mesh.Beam(dial, dial + new Vector3(-0.8f, -1.3f, 0), 0.4f, Paints.Iron);
    }

    private void Town(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        foreach (Vector3 foot in Scatter(dice, 46, 58, 150, degrees: 60).Concat(Scatter(dice, 30, 38, 70)))
        {
            // Beyond z 20 the limit is wider, to leave room for the buildings, which are set 10 to
            // 15 outside the edges and are deep themselves.
            bool clear = OutsideClearing(foot.X, foot.Z) > (foot.Z > 20 ? 34 : 24);
            if (clear)
                scenery.Tree(foot, dice.Range(12, 17), dice.Chance(0.75f) ? Foliage.Green : Foliage.Gold);
        }

        Paint[] fronts = [Paint.Hex(0x8C7898), Paint.Hex(0xB08C8C), Paint.Hex(0x70789C), Paint.Hex(0xC8A890)];
        foreach (Vector3 foot in Scatter(dice, 110, 250, 390, degrees: 60).Concat(Scatter(dice, 150, 230, 330)))
        {
            // The cube keeps most towers low and lets a few rise. At a distance of 300, a roll of
            // 0.5 gives 16 + 6.4 = 22.4, and one of 0.9 gives about 53.
            var size = new Vector3(dice.Range(14, 24), 16 + MathF.Pow(dice.Next(), 3) * foot.Length() * 0.17f, 16);
            Tower(scenery, foot, size, dice.Pick(fronts));
        }
    }

    private static void Tower(Scenery scenery, Vector3 foot, Vector3 size, Paint paint)
    {
        MeshBuilder mesh = scenery.Distant;
        // Turns the local z axis away from the origin, so the side with the windows faces the
        // stand, give or take the random twist.
        float bearing = float.RadiansToDegrees(MathF.Atan2(foot.X, foot.Z));
        using MeshBuilder.PlacementScope placed = mesh.At(foot, bearing + scenery.Dice.Spread(30));
        mesh.Block(Vector3.Zero, size, paint);
        mesh.Block(Vector3.Up * size.Y, size * new Vector3(0.5f, 0.08f, 0.5f), paint * 0.8f);
        // Rows start 3 below the roof and stop above 14, so the lowest towers have none. One 22.4
        // high gets two, at 19.4 and 14.9.
        for (float y = size.Y - 3; y > 14; y -= 4.5f)
        {
            for (int column = -1; column <= 1; column++)
            {
                Paint glass = scenery.Dice.Chance(0.3f) ? Buildings.Lamplight * 0.4f : paint * 0.45f;
                mesh.Panel(new(column * size.X * 0.29f, y, -size.Z / 2 - 0.3f), new(size.X * 0.18f, 2), glass);
            }
        }
    }
}
