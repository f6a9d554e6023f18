/*
 * Builds the floor of the works yard, the railway with its tank wagon, and the clutter round the
 * stand. Yard, Track and Dock are separate steps that Dressing hands out as actions on a Scenery.
 * Each ends with Lit, so that the lamps' light falls on what the step has already drawn; anything
 * added after that call would miss it. The static helpers each build one object about a foot,
 * inside a placement scope that lasts until they return, and leave the lighting to the step that
 * calls them. Distances run down the yard along z, from the stand near zero to YardEnd.
 */
namespace Harrowmere.Content;

// The yard's floor, the rail spur that leads down it, and the loading dock that the player stands on.
internal sealed partial class OutFactoryField
{
    /// <summary>The middle of the rail spur, a little right of the stand.</summary>
    private const float TrackX = 1.6f;

    /// <summary>
    /// Rails and wagon wheels both sit half of this, 0.75, to either side of their middle, so a
    /// change moves them together.
    /// </summary>
    private const float Gauge = 1.5f;

    private static readonly Paint Rail = Paint.Hex(0x8A8E96, gloss: 0.6f);
    private static readonly Paint Sleeper = Paint.Hex(0x5C4634);

    private void Yard(Scenery scenery)
    {
        foreach (int side in Geometry.Sides)
        {
            // The clearing widens by 0.1 a side for each unit of z, so the line is straight but
            // slants outwards: x is 4.2 at z 8 and 21.6 at z 182.
            Vector2 Edge(float z) => new(side * (ClearingAt(z).Right - 0.6f), z);
            scenery.Line(Edge(8), Edge(YardEnd - 6), 0.2f, Paints.Yellow);
            for (float z = 40; z < YardEnd - 10; z += 24)
                scenery.Line(Edge(z), Edge(z) + new Vector2(side * 3, 2), 0.16f, Paints.Yellow);
        }

        // A walkway of white bars across the yard, and the bays painted by the halls.
        for (float x = -8; x < -3; x += 1.1f)
            scenery.Line(new(x - 3, 78), new(x - 3, 82), 0.5f, Paints.White);
        foreach (float z in HallDoors)
        {
            float x = HallLine(z);
            scenery.Line(new(x + 1, z - 3), new(x + 7, z - 3), 0.14f, Paints.White);
            scenery.Line(new(x + 1, z + 3), new(x + 7, z + 3), 0.14f, Paints.White);
        }

        foreach (Vector3 spot in Scatter(scenery.Dice, 30, 12, YardEnd, degrees: 10))
            scenery.Stain(spot, scenery.Dice.Range(0.5f, 1.6f), Asphalt * 0.55f, GroundPaint(spot, Vector3.Up));
        // Two coats above zero, while the terrain lies one coat below it, so that the band is not
        // lost in the ground.
        var sill = new Vector3(6, Paving.Coat * 2, 7.5f);
        scenery.Ground.HazardBand(sill with { X = -sill.X }, sill, Vector3.Forward * 0.7f, Vector3.Up);
        scenery.Platform();
        Lit(scenery);
    }

    private void Track(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        const float From = 6;
        const float To = YardEnd + 24;
        foreach (int side in Geometry.Sides)
        {
            float x = TrackX + side * Gauge / 2;
            mesh.Box(new(x, 0.08f, (From + To) / 2), new(0.09f, 0.16f, To - From), Rail);
        }

        // The gap is chosen from the sleeper just laid: 0.9 up to z 60, then 1.6, which spares
        // boxes where they look small. Each sleeper draws from the Dice, so another spacing also
        // shifts the draws that follow.
        for (float z = From; z < To; z += z < 60 ? 0.9f : 1.6f)
        {
            mesh.Box(new(TrackX, 0.02f, z), new(Gauge + 0.9f, 0.08f, 0.28f),
                Sleeper * scenery.Dice.Vary(0.15f));
        }

        // A buffer stop at the near end, and a tank wagon waiting by the gates.
        using (mesh.At(new Vector3(TrackX, 0, From - 0.6f)))
        {
            mesh.Block(Vector3.Zero, new Vector3(2.4f, 0.9f, 0.6f), Paints.Red, 0.05f);
            // The block's near face is at -0.3, so the band stands 0.01 in front of it and the two
            // surfaces do not coincide. It faces back towards the stand.
            mesh.HazardBand(new(-1.2f, 0.9f, -0.31f), new(1.2f, 0.9f, -0.31f), Vector3.Up * 0.3f, -Vector3.Forward);
        }

        TankWagon(scenery, new Vector3(TrackX, 0, YardEnd - 14), night ? Paints.Teal : Paints.Yellow);
        Lit(scenery);
    }

    /// <summary>
    /// The wagon lies along z and is not turned, so its foot must be on TrackX for the wheels to
    /// line up with the rails.
    /// </summary>
    private static void TankWagon(Scenery scenery, Vector3 foot, Paint paint)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot);
        mesh.Box(new(0, 1.1f, 0), new(2.2f, 0.3f, 11), Paints.Iron);
        foreach (int end in Geometry.Sides)
        {
            foreach (int side in Geometry.Sides)
            {
                // Two axles near each end, at 3.1 and 4.1 from the middle, make eight wheels in
                // all. The radius equals the height of the centre, so they reach down to zero.
                mesh.Cylinder(new(side * Gauge / 2, 0.45f, end * 3.6f - 0.5f),
                    new(side * Gauge / 2 + side * 0.1f, 0.45f, end * 3.6f - 0.5f), 0.45f, 10, Paints.Iron * 1.4f);
                mesh.Cylinder(new(side * Gauge / 2, 0.45f, end * 3.6f + 0.5f),
                    new(side * Gauge / 2 + side * 0.1f, 0.45f, end * 3.6f + 0.5f), 0.45f, 10, Paints.Iron * 1.4f);
                mesh.Cylinder(new(side * 0.7f, 1.1f, end * 5.6f), new(side * 0.7f, 1.1f, end * 5.9f), 0.2f, 8,
                    Paints.Steel);
            }
        }

        // Each pair is a distance along the barrel and the radius there; the zero radii close its
        // ends. The underside is at 2.55 - 1.35 = 1.2, a little below the floor's top at 1.25, so
        // no gap shows between them.
        mesh.Lathe(new Vector3(0, 2.55f, -5.2f), Vector3.Forward, 16, paint, (0, 0), (0.1f, 1.1f), (0.5f, 1.35f),
            (9.9f, 1.35f), (10.3f, 1.1f), (10.4f, 0));
        mesh.Cylinder(new(0, 3.8f, -0.4f), new(0, 4.2f, -0.4f), 0.5f, 10, paint * 0.8f);
        // Four hoops, at -4.5, -1.5, 1.5 and 4.5, a shade wider than the barrel's 1.35 so that
        // they stand out from it.
        for (float z = -4.5f; z < 5; z += 3)
            mesh.Torus(new(0, 2.55f, z), Vector3.Forward, 1.37f, 0.05f, 16, Paints.Iron);
        // The position is the wagon's own origin, not one in the yard, so this call belongs inside
        // the placement.
        scenery.Obstruct(Vector3.Zero, new Vector3(2.8f, 4, 11), EnvMaterials.metal);
    }

    /// <summary>What stands about the dock, in front of the stand and to either side of the aim.</summary>
    private void Dock(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        scenery.Forklift(new Vector3(-6.2f, 0, 13.5f), 58, Paints.Yellow, lift: 0.5f);
        // Repeats the forklift's foot and turn, so that the load can be given in the truck's own
        // axes. Move both together, and keep the pallet's 0.55 just above the lift of 0.5.
        using (mesh.At(new Vector3(-6.2f, 0, 13.5f), 58))
        {
            mesh.Pallet(dice, new(0, 0.55f, 1.6f), 0);
            for (int sack = 0; sack < 4; sack++)
                mesh.Ellipsoid(new(sack % 2 * 0.5f - 0.25f, 0.95f + sack / 2 * 0.4f, 1.6f), new(0.32f, 0.2f, 0.5f),
                    Paints.CutWood * dice.Vary(0.08f), rings: 4);
        }

        SackPallet(scenery, new Vector3(-3.5f, 0, 11.5f), 12);
        // The second stack stands at 0.72, under the 0.85 that the lower sacks reach, so it
        // presses into them instead of floating.
        SackPallet(scenery, new Vector3(-3.7f, 0.72f, 11.7f), -6);
        mesh.Crate(dice, new(3.7f, 0, 12.5f), 1.5f, -18);
        mesh.Crate(dice, new(3.5f, 1.5f, 12.6f), 1, 8);
        // One box covers both crates: 1.5 and 1 make its height of 2.5. Resize it with them.
        scenery.Obstruct(new(3.7f, 0, 12.5f), new Vector3(1.5f, 2.5f, 1.5f), EnvMaterials.wood);
        mesh.Drum(new(-3.2f, 0, 8.6f), Paints.Blue, Paints.White, sides: 20);
        mesh.Drum(new(-3.9f, 0, 9.5f), Paints.Red, sides: 20);
        mesh.Drum(new(-2.6f, 0, 9.7f), Paints.Blue, sides: 20);
        mesh.Coil(new(-1.6f, 0, 8.4f), Paints.Rope);
        for (int layer = 0; layer < 3; layer++)
            mesh.Pallet(dice, new(-9.5f, layer * 0.21f, 9), 12 + dice.Spread(8));
        mesh.Crate(dice, new(-10.8f, 0, 17.5f), 1.6f, 20);
        mesh.Crate(dice, new(-10.6f, 1.6f, 17.4f), 1.1f, 35);
        scenery.Obstruct(new(-10.8f, 0, 17.5f), new Vector3(1.6f, 2.7f, 1.6f), EnvMaterials.wood);

        GasBottles(mesh, new Vector3(3.6f, 0, 8.2f));
        PipeStack(scenery, new Vector3(8.4f, 0, 13), -20);
        mesh.TrafficCone(new(2.6f, 0, 15));
        mesh.TrafficCone(new(5.8f, 0, 19.5f));
        mesh.TyreStack(dice, new(9.5f, 0, 20.5f), 3, Paints.Yellow);
        mesh.Drum(new(7.2f, 0, 22), Paints.Green, Paints.Iron);

        // The shed whose loading dock the stand is, and its canopy.
        scenery.Warehouse(new Vector3(0, 0, -9), 180, new Vector3(46, 12, 26), Brick, Paints.Navy);
        // Both cars are measured from the hall line, inside the 1 to 7 that the painted bays span,
        // so they follow the halls if that line moves.
        Cars.Van(scenery, new Vector3(HallLine(62) + 3.6f, 0, 60), yaw: 170, Paints.Orange);
        Cars.Saloon(scenery, new Vector3(HallLine(118) + 3.4f, 0, 114), yaw: 188, Paints.Teal);
        Lit(scenery);
    }

    /// <summary>A pallet of sacks, three courses high.</summary>
    private static void SackPallet(Scenery scenery, Vector3 foot, float yaw)
    {
        MeshBuilder mesh = scenery.Solid;
        // Drawn before the placement opens, because it is given the foot and turn itself; inside
        // the scope they would be applied twice.
        mesh.Pallet(scenery.Dice, foot, yaw);
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        for (int sack = 0; sack < 6; sack++)
        {
            // Whole-number division gives the course and the remainder the side. Sack 3 is in
            // course 1 on the right, at (0.28, 0.53, 0.1); the middle course is shifted by 0.1 so
            // that the sacks overlap.
            var at = new Vector3(sack % 2 * 0.55f - 0.27f, 0.33f + sack / 2 * 0.2f, (sack / 2 % 2) * 0.1f);
            mesh.Ellipsoid(at, new(0.3f, 0.12f, 0.52f), Paints.CutWood * scenery.Dice.Vary(0.1f), rings: 4);
        }

        scenery.Obstruct(Vector3.Zero, new Vector3(1.2f, 0.8f, 1.2f), EnvMaterials.wood);
    }

    /// <summary>A cage of gas bottles, chained upright.</summary>
    private static void GasBottles(MeshBuilder mesh, Vector3 foot)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw: -15);
        Paint[] colours = [Paints.Orange, Paints.Teal, Paints.Orange, Paints.White, Paints.Teal];
        // The colours set the number of bottles. Five run from -0.85 to 0.83, between posts at
        // 1.15 either way; a sixth would stand at 1.25, outside them.
        for (int i = 0; i < colours.Length; i++)
        {
            var at = new Vector3(i * 0.42f - 0.85f, 0, i % 2 * 0.3f);
            mesh.Lathe(at, Vector3.Up, 10, colours[i], (0, 0), (0, 0.19f), (1.3f, 0.19f), (1.5f, 0.1f),
                (1.62f, 0.06f), (1.62f, 0));
        }

        mesh.Box(new(0, 1.0f, 0.55f), new(2.3f, 0.06f, 0.05f), Paints.Iron);
        foreach (int side in Geometry.Sides)
            mesh.Beam(new(side * 1.15f, 0, 0.55f), new(side * 1.15f, 1.3f, 0.55f), 0.08f, Paints.Yellow);
        mesh.Block(new(0, 0, 0.2f), new(2.4f, 0.08f, 1), Paints.Iron * 1.4f);
    }

    /// <summary>Long pipes stacked on timber chocks.</summary>
    private static void PipeStack(Scenery scenery, Vector3 foot, float yaw)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        foreach (int end in Geometry.Sides)
            mesh.Block(new(0, 0, end * 2), new(2.2f, 0.25f, 0.3f), Paints.Timber);
        for (int row = 0; row < 3; row++)
        {
            for (int i = 0; i < 4 - row; i++)
            {
                // Rows of four, three and two are each centred, so a pipe lies over the hollow
                // between two below: row 0 starts at -0.75, row 1 at -0.5. The division must stay
                // fractional, or the odd rows lose their half step.
                float x = (i - (3 - row) / 2f) * 0.5f;
                // The lowest pipes, of radius 0.25, rest on the chocks' top at 0.25. A rise of
                // 0.43 with a spacing of 0.5 lets the rows just touch.
                float y = 0.5f + row * 0.43f;
                // The profile starts and ends at 0.16, not zero, which leaves the bore open at
                // both ends.
                mesh.Lathe(new(x, y, -3.2f), Vector3.Forward, 10, Paints.Rust * 1.6f, (0, 0.16f), (0, 0.25f),
                    (6.4f, 0.25f), (6.4f, 0.16f));
            }
        }

        scenery.Obstruct(Vector3.Zero, new Vector3(2.2f, 1.6f, 6.4f), EnvMaterials.metal);
    }
}
