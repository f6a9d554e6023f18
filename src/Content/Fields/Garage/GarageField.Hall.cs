/*
 * Builds the workshop's shell and what stands in it. Hall walks from back to front in bays,
 * calling RoofTruss at every column line and WallBay between two of them, and then adds purlins,
 * roof sheets, lamps and the band over the opening. Workshop sets out the furniture at fixed
 * points and calls ToolChest and Lift for the larger pieces. WallBay, ToolChest and Lift work in a
 * placement of their own, where negative z is the side that shows, and Shelves draws in the one
 * that WallBay has open.
 */
namespace Harrowmere.Content;

// The workshop that the player stands in. Its back and the middle of its roof are open, to let the low sun in.
internal sealed partial class GarageField
{
    private const float EavesHeight = 11.5f;
    private const float RidgeHeight = 15.5f;
    /// <summary>
    /// Has to divide the hall's length evenly: 33 / 5.5 gives six bays, and the last step lands on
    /// exactly 24. With another value the front truss and columns would be missing or out of line.
    /// </summary>
    private const float BayLength = 5.5f;

    private static readonly Paint Girder = Paint.Hex(0x28686C);
    private static readonly Paint ToolRed = Paint.Hex(0xC8302C, gloss: 0.4f);

    private void Hall(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        for (float z = HallBack; z <= HallFront; z += BayLength)
        {
            // Unshadowed, since a lattice of shadows on the ground would camouflage the nearest targets.
            RoofTruss(scenery.Distant, z);
            foreach (int side in Geometry.Sides)
            {
                scenery.Wall(new(side * (HallHalfWidth - 0.2f), 0, z), new(0.7f, EavesHeight, 0.7f),
                    Girder, EnvMaterials.metal, 0.06f);
                // The last columns stand in the front opening and have no bay beyond them.
                if (z < HallFront)
                    WallBay(scenery, side, z + BayLength / 2);
            }
        }

        foreach (int side in Geometry.Sides)
        {
            // Runs at 0, 0.22, 0.44 and 0.66 of the way down the slope. The last purlin is at x
            // 9.9, and the roof sheet covers what lies outside it.
            for (float share = 0; share < 0.7f; share += 0.22f)
            {
                var purlin =
                    new Vector3(side * HallHalfWidth * share, float.Lerp(RidgeHeight, EavesHeight, share) + 0.2f, 0);
                scenery.Distant.Beam(purlin with { Z = HallBack }, purlin with { Z = HallFront }, 0.16f, Girder * 0.8f);
            }

            // The roll of 15 degrees matches the rafters, which fall 4 over a width of 15, or 14.9
            // degrees. If either height or the half width changes, the angle and the sheet's
            // position must follow.
            using (mesh.At(new Vector3(side * 13.4f, EavesHeight + 0.7f, (HallBack + HallFront) / 2), roll: side * -15))
                mesh.Box(Vector3.Zero, new Vector3(5.4f, 0.16f, HallFront - HallBack + 1), Paints.Steel);
            // 18.5 is the z of a truss, so the cord hangs from its lower beam and not from empty
            // air.
            mesh.Beam(new(side * 2.9f, EavesHeight, 18.5f), new(side * 2.9f, 10.2f, 18.5f), 0.05f, Paints.Iron);
            mesh.Lampshade(new(side * 2.9f, 10.2f, 18.5f), ToolRed, Buildings.Lamplight);
        }

        var lintel = new Vector3(HallHalfWidth, EavesHeight - 0.35f, HallFront - 0.2f);
        mesh.HazardBand(lintel with { X = -lintel.X }, lintel, Vector3.Up * 0.6f, -Vector3.Forward);
    }

    private static void RoofTruss(MeshBuilder mesh, float z)
    {
        const int Panels = 5;
        mesh.Beam(new(-HallHalfWidth, EavesHeight, z), new(HallHalfWidth, EavesHeight, z), 0.26f, Girder);
        foreach (int side in Geometry.Sides)
        {
            // Counts panels down the slope: 0 is the ridge at x 0, and 5 the eaves at x 15. Halves
            // are allowed and give points between the joints.
            Vector3 Rafter(float panel) =>
                new(side * HallHalfWidth * panel / Panels, float.Lerp(RidgeHeight, EavesHeight, panel / Panels), z);
            mesh.Beam(Rafter(0), Rafter(Panels), 0.26f, Girder);
            // Makes a zigzag between rafter and lower beam: from the ridge down to x 1.5, up to
            // the rafter at x 3, and so on. The last panel is left out, as the beams there are
            // already close together.
            for (int panel = 0; panel < Panels - 1; panel++)
            {
                Vector3 tie = Rafter(panel + 0.5f) with { Y = EavesHeight };
                mesh.Beam(Rafter(panel), tie, 0.12f, Girder);
                mesh.Beam(tie, Rafter(panel + 1), 0.12f, Girder);
            }
        }
    }

    private static void WallBay(Scenery scenery, int side, float z)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(side * HallHalfWidth, 0, z), yaw: side * 90);
        // The brick lies wholly outside the hall's line, so its inner face is at local z 0, and
        // the panels at -0.03 and -0.02 lie just in front of it.
        scenery.Wall(Vector3.Forward * 0.25f, new(BayLength, EavesHeight, 0.5f), Paints.Brick, EnvMaterials.brick);
        mesh.Panel(new(0, 1.3f, -0.03f), new(BayLength, 2.6f), Paints.Teal * 0.8f);
        mesh.Panel(new(0, 2.75f, -0.03f), new(BayLength, 0.3f), Paints.White);
        mesh.Window(new Vector3(0, 7.8f, 0), new Vector2(3, 3.6f), Paint.Hex(0xFFD8B0) * 1.6f);
        for (int brick = 0; brick < 26; brick++)
        {
            // The cast cuts the roll to a whole number, which keeps the odd bricks in columns 0.66
            // apart, and every second course shifts by 0.3 as in a real bond. The heights run from
            // 3.2 to 10.95, above the painted strip.
            var at = new Vector3((int)dice.Spread(3.9f) * 0.66f + brick % 2 * 0.3f, 3.2f + brick * 0.31f, -0.02f);
            mesh.Panel(at, new Vector2(0.62f, 0.26f), Paints.Brick * dice.Pick([0.6f, 1.45f]));
        }

        // Here z is the middle of the bay, so the three front bays qualify, at 10.25, 15.75 and
        // 21.25.
        if (z > 10)
            Shelves(mesh, dice);
    }

    private static void Shelves(MeshBuilder mesh, Dice dice)
    {
        Paint[] tins = [Paints.Yellow, Paints.Blue, Paints.White, Paints.Green, Paints.CutWood];
        foreach (int side in Geometry.Sides)
            mesh.Block(new(side * 2, 0, -0.5f), new(0.12f, 4.4f, 0.9f), Paints.Orange);
        // Gives four boards, at 0.4, 1.55, 2.7 and 3.85. The clear space between two is 1.05,
        // enough for the tallest tin at 0.8.
        for (float y = 0.4f; y < 4; y += 1.15f)
        {
            mesh.Block(new(0, y, -0.5f), new(4, 0.1f, 0.9f), Paints.Steel);
            // The smallest step, 0.7, is more than a tin's width of 0.55, so tins can't overlap.
            // The last centre is below 1.6, which keeps its edge within the board's half length of
            // 2.
            for (float x = -1.5f; x < 1.6f; x += dice.Range(0.7f, 1.1f))
                mesh.Block(new(x, y + 0.1f, -0.55f), new(0.55f, dice.Range(0.4f, 0.8f), 0.6f), dice.Pick(tins));
        }
    }

    /// <summary>
    /// Positions are in the hall's own coordinates, and nothing checks them against each other or
    /// the walls. All lie at z 9.6 or beyond and within 12.4 of the middle line.
    /// </summary>
    private void Workshop(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        mesh.TyreStack(dice, new(-2.5f, 0, 9.9f), 3);
        mesh.TyreStack(dice, new(-3.7f, 0, 10.6f), 4, Paints.White);
        mesh.TyreStack(dice, new(11.5f, 0, 21.5f), 5);
        mesh.TyreStack(dice, new(10.2f, 0, 22), 3, Paints.Yellow);
        mesh.Coil(new(-1.2f, 0, 10), Paints.Yellow);
        mesh.TrafficCone(new(3.3f, 0, 20.5f));
        mesh.TrafficCone(new(4.2f, 0, 22));
        mesh.TrafficCone(new(-2.4f, 0, 15.5f));
        mesh.Drum(new(5.6f, 0, 19), Paints.Blue, Paints.White);
        mesh.Drum(new(-11.5f, 0, 20), Paints.Green);
        mesh.Drum(new(-12.4f, 0, 19.4f), Paints.Yellow, Paints.Iron);
        mesh.Crate(dice, new(-10.4f, 0, 13), 1.4f, 25);
        mesh.Pallet(dice, new(-6.4f, 0, 9.6f), 32);
        ToolChest(scenery, new(3.6f, 0, 15.2f), yaw: 22);
        ToolChest(scenery, new(-9.2f, 0, 15), yaw: -30);
        Lift(scenery, new(-7.3f, 0, 20.3f), yaw: 104);
        Cars.Saloon(scenery, new(9, 0, 13.5f), yaw: -104, Paint.Hex(0x58B4DC));
    }

    private static void ToolChest(Scenery scenery, Vector3 foot, float yaw)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        scenery.Wall(Vector3.Up * 0.22f, new Vector3(1.6f, 1.5f, 0.85f), ToolRed, EnvMaterials.metal, 0.05f);
        mesh.Block(Vector3.Up * 1.72f, new Vector3(1.68f, 0.07f, 0.92f), Paints.Iron, 0.02f);
        // Five drawers, from 0.45 to 1.53, with gaps of 0.05. The handles sit further out than the
        // drawer fronts, and those further out than the chest.
        for (float y = 0.45f; y < 1.6f; y += 0.27f)
        {
            mesh.Box(new(0, y, -0.43f), new(1.4f, 0.22f, 0.04f), ToolRed * 0.75f);
            mesh.Box(new(0, y + 0.04f, -0.47f), new(0.9f, 0.045f, 0.04f), Paints.White);
        }

        foreach (int side in Geometry.Sides)
            mesh.Cylinder(new(side * 0.6f, 0.12f, -0.38f), new(side * 0.6f, 0.12f, 0.38f), 0.12f, 8, Paints.Rubber);
        // Starts at 1.79, the upper face of the iron top: 1.72 + 0.07.
        mesh.Lathe(new(-0.4f, 1.79f, 0), Vector3.Up, 8, Paints.Brass, (0, 0.18f), (0.22f, 0.16f),
            (0.32f, 0.04f), (0.6f, 0.01f));
    }

    private static void Lift(Scenery scenery, Vector3 foot, float yaw)
    {
        // The height the car's wheels stand at. The runways below are centred half their thickness
        // lower, so that their upper faces meet it.
        const float Raised = 2.7f;
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        foreach (int side in Geometry.Sides)
        {
            scenery.Wall(new(side * 1.95f, 0, 0), new(0.45f, 5, 0.55f), Paints.Yellow, EnvMaterials.metal, 0.05f);
            mesh.Block(new(side * 1.95f, 0, 0), new(0.9f, 0.14f, 1.1f), Paints.Iron, 0.03f);
            // Covers x 0.8 to 1.4, under the saloon's wheels, which reach from 0.9 to 1.36.
            mesh.Box(new(side * 1.1f, Raised - 0.08f, 0), new(0.6f, 0.16f, 5), Paints.Iron * 2, 0.03f);
        }

        mesh.Box(Vector3.Up * (Raised - 0.25f), new Vector3(3.6f, 0.22f, 0.4f), Paints.Iron * 2);
        // Drawn while the lift's placement is open, so the car takes on its position and yaw; its
        // own foot is only the height.
        Cars.Saloon(scenery, Vector3.Up * Raised, yaw: 0, ToolRed);
    }
}
