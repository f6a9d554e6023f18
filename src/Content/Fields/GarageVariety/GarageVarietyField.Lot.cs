/*
 * Builds the selling side of the yard: rows of cars under bunting, showpieces by the drive, the
 * office, the repair shop and the tyre racks. Each method takes the Scenery, draws variation from
 * its Dice and adds shapes to its Solid builder, and FeatherFlag also writes to Thin. Placement
 * scopes decide whether coordinates are local or world, so moving a call into or out of a scope
 * moves what it draws. Wall and Block positions mark the base of a shape, while Box positions mark
 * its centre. The rows take their distance from the drive from ClearingAt, so they follow its
 * edge.
 */
namespace Harrowmere.Content;

// The cars for sale on either side of the drive, the sales office, the repair shop and the tyre store.
internal sealed partial class GarageVarietyField
{
    /// <summary>
    /// SalesRows walks this list in order with a running counter, so neighbours differ, while
    /// ScrapHeaps picks from it at random and mixes in rust.
    /// </summary>
    private static readonly Paint[] Enamels =
    [
        Paints.Yellow, Paints.White, Paint.Hex(0x7CC4D8), Paints.Orange, Paints.Green, Paints.Blue, Paint.Hex(0xE8D0A0),
        Signal, Paints.Teal,
    ];

    private static readonly Paint[] Flags = [Paints.Red, Paints.White, Paints.Blue];

    /// <summary>
    /// Two rows a side, the nearer nosed in to the drive with a price card on each windscreen, under lines of flags
    /// from pole to pole; the cross-drive between them is left clear.
    /// </summary>
    private void SalesRows(Scenery scenery)
    {
        Dice dice = scenery.Dice;
        MeshBuilder mesh = scenery.Solid;
        // Counts cars across both sides, not per side, so the paint and van pattern carries on
        // from one side to the next. Places skipped for the cross-drive do not advance it.
        int car = 0;
        foreach (int side in Geometry.Sides)
        {
            int place = 0;
            // The start depends on the side, 22 for -1 and 26 for 1, so the two sides are
            // staggered. Because place advances in the loop header, skipped places still count and
            // the every-other-place rhythm runs on.
            for (float z = 24 + side * 2; z < FenceZ - 12; z += 8.4f, place++)
            {
                if (z > CrossDrive.From - 4 && z < CrossDrive.To + 2)
                    continue;

                // The back row, which only a look to the side shows, has a gap at every other place and ends at the
                // cross-drive.
                for (int row = 0; row < (place % 2 == 0 && z < CrossDrive.From ? 2 : 1); row++)
                {
                    // Both sides measure from the clearing's right edge and mirror it by sign. The
                    // front row stands 4.5 beyond that edge and the back row 13.5.
                    float x = side * (ClearingAt(z).Right + 4.5f + row * 9);
                    // The sign of side mirrors the angle so that both rows turn towards the drive,
                    // with a few degrees of scatter on top.
                    float yaw = side * -(row == 0 ? 118 : 62) + dice.Spread(6);
                    var foot = new Vector3(x, 0, z + row * 3);
                    // The counter moves on after it is read, so the first car takes entry 0. From
                    // here on car is the one-based number of this car, which the van test below
                    // relies on.
                    Paint paint = Enamels[car++ % Enamels.Length] * dice.Vary(0.06f);
                    // Roundness falls with distance from the world origin to save geometry: a car
                    // at (20, 0, 40) is 44.7 away and gets 12 sides, one at 80 gets 6.
                    int sides = foot.Length() switch { < 45 => 12, < 75 => 8, _ => 6 };
                    // Cars number 3, 8, 13 and so on become vans, one in five.
                    if (car % 5 == 3)
                        Cars.Van(scenery, foot, yaw, paint, sides);
                    else
                        Cars.Saloon(scenery, foot, yaw, paint, sides);
                    if (row == 0)
                    {
                        // The painted bay line belongs to the front row and slants past the car
                        // from the drive side outwards, mirrored by side in x but not in z.
                        Vector2 bay = foot.XZ + new Vector2(-side * 3.2f, -2.1f);
                        scenery.Line(bay, bay + new Vector2(side * 6, 3.4f), 0.14f, Paints.White);
                    }

                    // The card is placed in the car's own frame so that it turns with the random
                    // yaw. It is added for both rows, at one fixed spot for vans and saloons
                    // alike.
                    using (mesh.At(foot, yaw))
                    {
                        mesh.Box(new(0.35f, 1.85f, 1.02f), new(0.55f, 0.42f, 0.04f), Paints.Yellow * 1.2f);
                        mesh.Box(new(0.35f, 1.92f, 1.05f), new(0.4f, 0.08f, 0.03f), Signal);
                    }
                }
            }

            // Poles down each row's front, with lines of flags that swing from one to the next.
            Vector3 Pole(float z) => new(side * (ClearingAt(z).Right + 1.6f), 0, z);
            // Steps by 22, and the same number is used below to find the next pole, so the two
            // must change together.
            for (float z = 22; z < FenceZ - 14; z += 22)
            {
                if (z > CrossDrive.From - 8 && z < CrossDrive.To)
                    continue;
                scenery.Wall(Pole(z), new Vector3(0.18f, 6.5f, 0.18f), Paints.White, EnvMaterials.metal);
                mesh.Sphere(Pole(z) + Vector3.Up * 6.6f, 0.16f, Paints.Yellow, rings: 3);
                // Repeats the loop's end test and the cross-drive test for the next pole, so that
                // flags are strung only between two poles that exist. The line ties on at 6.2,
                // just under the 6.5 top.
                if (z + 22 < FenceZ - 14 && !(z + 22 > CrossDrive.From - 8 && z + 22 < CrossDrive.To))
                    scenery.Bunting(Pole(z) + Vector3.Up * 6.2f, Pole(z + 22) + Vector3.Up * 6.2f, Flags, sag: 1.4f);
            }
        }
    }

    /// <summary>
    /// What the yard shows off between the drive and the rows: the car of the week up on its ramp, with boards that
    /// point to it, and stacks of part-worn tyres.
    /// </summary>
    private void Showpieces(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        var ramp = new Vector3(-9.2f, 0, 37);
        using (mesh.At(ramp, yaw: 128))
        {
            // A second placement inside the ramp's tilts the rails and the car as one, with the
            // nose end, which is +z, raised.
            using (mesh.At(new Vector3(0, 0.9f, 0), pitch: -9))
            {
                foreach (int side in Geometry.Sides)
                {
                    // The rail's base is at -0.25 and it is 0.25 high, so its top lies at 0, the
                    // level where the car below is set down.
                    mesh.Block(new Vector3(side * 0.9f, -0.25f, 0), new Vector3(0.6f, 0.25f, 6.4f), Paints.Yellow,
                        0.04f);
                }

                Cars.Saloon(scenery, Vector3.Zero, 0, Paints.Green);
            }

            mesh.Block(new Vector3(0, 0, 1.8f), new Vector3(2.6f, 1.4f, 1), Paints.Iron * 1.5f, 0.05f);
            // The block's front face is at 1.8 + 0.5 = 2.3, so the band at 2.31 sits just clear of
            // it and does not flicker against it.
            mesh.HazardBand(new Vector3(-1.3f, 0.7f, 2.31f), new Vector3(1.3f, 0.7f, 2.31f), Vector3.Up * 0.5f,
                Vector3.Forward);
        }

        foreach ((Vector3 foot, float yaw, Paint paint) in (ReadOnlySpan<(Vector3, float, Paint)>)
                 [(new(-5.6f, 0, 31), 40, Paints.Yellow), (new(6.2f, 0, 44), -30, Paints.White)])
        {
            using (mesh.At(foot, yaw))
            {
                foreach (int end in Geometry.Sides)
                {
                    using (mesh.At(new Vector3(0, 0, end * 0.22f), pitch: end * 14))
                    {
                        mesh.Box(new Vector3(0, 0.6f, 0), new Vector3(0.9f, 1.2f, 0.05f), paint);
                        mesh.Box(new Vector3(0, 0.8f, -end * 0.03f), new Vector3(0.7f, 0.3f, 0.03f), Signal);
                    }
                }
            }
        }

        Dice dice = scenery.Dice;
        foreach (Vector3 foot in (ReadOnlySpan<Vector3>)[new(7.4f, 0, 30), new(8.3f, 0, 31.2f), new(7.1f, 0, 32.4f),
                     new(-7, 0, 58), new(9.5f, 0, 76)])
            mesh.TyreStack(dice, foot, 3 + (int)(dice.Next() * 3), dice.Chance(0.5f) ? Paints.Yellow : null);
    }

    /// <summary>The sales office: a cabin with a striped awning and a feather flag by its door.</summary>
    private void Office(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(-38, 0, 64), yaw: 68);
        // Shifted forward by half its depth of 6, which puts the front wall at local z 0. The
        // windows, door and trim that follow are set at or just before that plane.
        scenery.Wall(Vector3.Forward * 3, new Vector3(12, 3.6f, 6), Paints.White, EnvMaterials.metal, 0.1f);
        mesh.Block(Vector3.Forward * 3 + Vector3.Up * 3.6f, new Vector3(12.3f, 0.4f, 6.3f), Paints.Navy, 0.06f);
        mesh.Box(new(0, 0.4f, -0.02f), new(12, 0.6f, 0.1f), Paints.Navy);
        mesh.Window(new Vector3(-3, 1.9f, 0), new Vector2(4.2f, 1.5f), Paints.WindowGlass);
        mesh.Window(new Vector3(3.6f, 1.9f, 0), new Vector2(2.4f, 1.5f), Paints.WindowGlass);
        mesh.Panel(new Vector3(0.8f, 1.4f, -0.03f), new Vector2(1.1f, 2.4f), Paints.Blue);
        // Ten strips of 1.2 add up to 12, the width of the cabin, so a change to one number needs
        // the other changed too.
        for (int stripe = 0; stripe < 10; stripe++)
        {
            float x = -5.4f + stripe * 1.2f;
            using (mesh.At(new Vector3(x + 0.6f, 3.1f, -0.7f), pitch: 22))
                mesh.Box(Vector3.Zero, new Vector3(1.2f, 0.06f, 1.6f), stripe % 2 == 0 ? Signal : Cream);
        }

        // The board stands on the roof: walls of 3.6 and a slab of 0.4 bring its base to 4.
        mesh.Block(new Vector3(0, 4, 2), new Vector3(7, 1.4f, 0.2f), Paints.Yellow, 0.05f);
        mesh.Block(new Vector3(0, 4.35f, 1.88f), new Vector3(6, 0.35f, 0.1f), Signal);
        // Called while the office placement is open, because FeatherFlag reads that placement. The
        // flags stand beyond the cabin's corners at x -6 and 6.
        FeatherFlag(scenery, new Vector3(-7.4f, 0, -1.5f), Signal);
        FeatherFlag(scenery, new Vector3(7.2f, 0, -1.5f), Paints.Yellow);
    }

    /// <summary>A tall curved banner on a bending pole, in the solid builder's current placement.</summary>
    private static void FeatherFlag(Scenery scenery, Vector3 foot, Paint paint)
    {
        const int Pieces = 8;
        const float Height = 5.4f;
        MeshBuilder mesh = scenery.Thin;
        using MeshBuilder.PlacementScope placed = mesh.At(scenery.Solid.Placement);
        scenery.Solid.Beam(foot, foot + Vector3.Up * (Height + 0.3f), 0.06f, Paints.Steel);
        for (int i = 0; i < Pieces; i++)
        {
            float t = i / (float)Pieces, u = (i + 1f) / Pieces;
            // Maps a height fraction and a width to a point: the cloth narrows to 60 percent at
            // the top and bends back with the square of the height. For along 1 and width 1.1 the
            // offset is (0.66, 5.4, -0.4).
            Vector3 Edge(float along, float width) =>
                foot + new Vector3(width * (1 - along * 0.4f), 1.6f + along * (Height - 1.6f), -0.4f * along * along);
            Paint band = i % 3 == 1 ? Cream : paint;
            // Each piece adds four corners of its own instead of sharing them, so band colours
            // stay sharp at the joins. Sway grows from 0 at the bottom to 0.1 at the top of the
            // free edge, and the pole edge stays still.
            mesh.Quad(
                mesh.Add(Edge(t, 0), Vector3.Forward, band),
                mesh.Add(Edge(t, 1.1f), Vector3.Forward, band.Swaying(0.1f * t)),
                mesh.Add(Edge(u, 1.1f), Vector3.Forward, band.Swaying(0.1f * u)),
                mesh.Add(Edge(u, 0), Vector3.Forward, band));
        }
    }

    /// <summary>The repair shop on the right: three bays with their doors up and a car in each.</summary>
    private void Workshop(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        const float Bay = 7;
        using (mesh.At(new Vector3(40, 0, 72), yaw: -64))
        {
            scenery.Wall(new Vector3(0, 0, 6), new Vector3(Bay * 3 + 1, 7.5f, 12), Cream, EnvMaterials.brick);
            mesh.Gable(Vector3.Up * 7.5f, new Vector3(Bay * 3 + 1, 3, 12), Cream, Paints.Blue);
            mesh.Box(new Vector3(0, 6.3f, -0.15f), new Vector3(Bay * 3 + 1.2f, 1.2f, 0.3f), Paints.Blue);
            mesh.Box(new Vector3(0, 6.3f, -0.32f), new Vector3(Bay * 3, 0.3f, 0.06f), Paints.Yellow);
            for (int bay = 0; bay < 3; bay++)
            {
                float x = (bay - 1) * Bay;
                // No hole is cut in the wall: a dark box laid over its face, from the ground up to
                // 5.2, reads as the open bay.
                mesh.Box(new Vector3(x, 2.6f, -0.02f), new Vector3(Bay - 1.2f, 5.2f, 0.06f), Paints.Iron * 1.3f);
                mesh.Box(new Vector3(x, 5.4f, -0.1f), new Vector3(Bay - 1, 0.5f, 0.3f), Paints.Yellow * 0.9f);
                var sill = new Vector3(Bay / 2 - 0.4f, 0.02f, -0.6f);
                // The strip spans 3.1 either side of the bay's centre, so the first bay at x -7
                // runs from -10.1 to -3.9.
                mesh.HazardBand(sill with { X = x - sill.X }, sill with { X = x + sill.X }, -Vector3.Forward * 0.5f,
                    Vector3.Up);
            }
        }

        // These come after the scope has closed, so their positions and yaws are in world terms
        // and do not follow the shop if it is moved.
        Cars.Saloon(scenery, new Vector3(36.8f, 0, 64.6f), yaw: -150, Paints.Orange);
        Cars.Van(scenery, new Vector3(42.4f, 0, 79.5f), yaw: -142, Paints.White);
    }

    /// <summary>Racks of tyres by the drive's left, and a stack tall enough to read from the stand.</summary>
    private void TyreStore(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        // The stacks must come before the placement below, which lasts to the end of the method
        // and would otherwise shift them. Each has 4 to 7 tyres for a draw from 0 up to 1.
        foreach (Vector3 foot in (ReadOnlySpan<Vector3>)[new(-12, 0, 22), new(-13.4f, 0, 22.8f), new(-12.6f, 0, 24.2f),
                     new(-14.8f, 0, 24), new(14.5f, 0, 26), new(15.6f, 0, 27.4f)])
            mesh.TyreStack(dice, foot, 4 + (int)(dice.Next() * 4), dice.Chance(0.5f) ? Paints.White : null);
        using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(-22, 0, 34), yaw: 70);
        foreach (int side in Geometry.Sides)
        {
            scenery.Wall(new Vector3(side * 3.4f, 0, 0), new Vector3(0.2f, 4.4f, 1.6f), Paints.Yellow,
                EnvMaterials.metal);
        }

        // Runs twice, at 0.6 and 2.1, since the next step of 3.6 passes the limit. Each shelf then
        // takes 15 tyres standing on edge, from x -3 to 2.88.
        for (float y = 0.6f; y < 3.5f; y += 1.5f)
        {
            mesh.Box(new Vector3(0, y, 0), new Vector3(6.8f, 0.08f, 1.5f), Paints.Steel);
            for (float x = -3; x < 3.1f; x += 0.42f)
                mesh.Tyre(new Vector3(x, y + 0.6f, 0), Vector3.Right, Paints.Rubber * dice.Range(1.3f, 2), 8);
        }
    }
}
