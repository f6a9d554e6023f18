/*
 * Models the harbour's boats from simple solids in each boat's own space, where y 0 is the
 * waterline and the bow points along +z. Each public method opens a placement on the solid mesh,
 * calls Hull, then adds its upperworks. Hull copies that same placement to the water mesh for the
 * foam, so it must be called while the scope is open.
 */
namespace Harrowmere.Content;

/// <summary>The harbour's vessels. Each floats on a point of the water with its bow along its yaw.</summary>
internal static class Boats
{
    /// <summary>
    /// Grids run from step 0 to this number inclusive, and the last step lands on the first one's
    /// angle, closing the ring.
    /// </summary>
    private const int HullSides = 20;

    public static void Tug(Scenery scenery, Vector3 at, float yaw, float scale, Paint paint)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(at, yaw, scale);
        Hull(scenery, new Vector3(3, 1.5f, 8), Paints.Red, paint, Paints.White);
        mesh.Block(new(0, 1.2f, 0), new(1.8f, 1.35f, 3.4f), Paints.White, 0.12f);
        mesh.Block(new(0, 2.45f, 0.6f), new(1.6f, 1.1f, 1.8f), Paints.White, 0.1f);
        // Slightly larger than the wheelhouse it wraps, so the glass stands 0.02 proud of the
        // walls.
        mesh.Box(new(0, 3.1f, 0.6f), new(1.64f, 0.44f, 1.84f), Paints.WindowGlass, 0.08f);
        mesh.Box(new(0, 3.6f, 0.6f), new(1.9f, 0.16f, 2.2f), Paints.Red, 0.04f);
        mesh.Lathe(new(0, 2.5f, -1), Vector3.Up, 10, Paints.Yellow, (0, 0.4f), (1.2f, 0.36f));
        mesh.Cylinder(new(0, 3.7f, -1), new(0, 4, -1), 0.38f, 10, Paints.Iron);
        mesh.Beam(new(0, 3.6f, 0.6f), new(0, 5.2f, 0.6f), 0.08f, Paints.White);
        foreach (int side in Geometry.Sides)
        {
            for (int i = -2; i <= 2; i++)
            {
                // Follows the hull as it narrows forward: x is 1.52 at i = -2, 1.5 amidships and
                // 1.08 at i = 2.
                var fender = new Vector3(side * (1.5f - i * i * 0.05f - i * 0.11f), 0.85f, i * 1.1f);
                mesh.Torus(fender, Vector3.Right, 0.22f, 0.09f, 8, Paints.Iron);
                // Portholes stop at one step either way, because the cabin is only 1.7 long from
                // its middle and a disc at z 2 would hang in the air.
                if (Math.Abs(i) < 2)
                    mesh.Disc(new(side * 0.91f, 2.05f, i), Vector3.Right * side, 0.2f, 8, Paints.WindowGlass);
            }
        }
    }

    public static void Freighter(Scenery scenery, Vector3 at, float yaw, Paint[] liveries)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(at, yaw);
        Hull(scenery, new Vector3(15, 6, 62), Paints.Red, Paints.Navy * 0.7f, Paints.White);
        for (int deck = 0; deck < 4; deck++)
        {
            var foot = new Vector3(0, 5 + deck * 2.6f, -20);
            // Integer division makes deck / 3 * 3 zero for the lower three decks and 3 for the top
            // one, which is therefore 13 wide and overhangs like a bridge.
            mesh.Block(foot, new(10 + deck / 3 * 3, 2.6f, 8 - deck * 0.6f), Paints.White, 0.2f);
            mesh.Block(foot + Vector3.Up * 1.2f, new(10.1f + deck / 3 * 3, 0.7f, 8.1f - deck * 0.6f),
                Paints.WindowGlass, 0.2f);
        }

        // Starts at 15, sunk 0.4 into the top deck, whose roof is at 15.4.
        mesh.Cylinder(new(0, 15, -21), new(0, 19, -21.6f), 1.5f, 10, Paints.Orange);
        mesh.Beam(new(0, 7, 25), new(0, 16, 25), 0.4f, Paints.White);
        for (int cell = 0; cell < 20; cell++)
        {
            // The cast drops the fraction, so a draw of 3.9 gives three levels.
            int levels = (int)scenery.Dice.Range(2, 4);
            for (int level = 0; level < levels; level++)
            {
                // Four stacks abreast in five rows. Cell 6 is column 2, row 1: x 1.275, z -6.7.
                // The first row's aft face at -15.8 just clears the deckhouse front at -16.
                var foot = new Vector3((cell % 4 - 1.5f) * 2.55f, 5 + level * 2.6f, cell / 4 * 6.1f - 12.8f);
                mesh.Block(foot, new Vector3(2.45f, 2.52f, 6), scenery.Dice.Pick(liveries));
            }
        }
    }

    public static void Yacht(Scenery scenery, Vector3 at, float yaw, Paint jib)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(at, yaw);
        Hull(scenery, new Vector3(2.4f, 1, 8), Paints.Blue, Paints.White, Paints.Timber);
        mesh.Block(new(0, 0.8f, -0.4f), new(1.3f, 0.8f, 2.6f), Paints.White, 0.2f);
        mesh.Beam(new(0, 1, 0.6f), new(0, 11, 0.6f), 0.14f, Paints.Timber);
        mesh.Extrude(Paints.White * 1.2f, 0.05f, (0.45f, 2), (0.45f, 10.6f), (-2, 6.4f), (-3.6f, 2));
        mesh.Extrude(jib, 0.05f, (0.8f, 1.9f), (0.8f, 9.4f), (3.9f, 1.6f));
    }

    public static void Dinghy(Scenery scenery, Vector3 at, float yaw, Paint paint)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(at, yaw);
        Hull(scenery, new Vector3(1.7f, 0.7f, 4), Paints.White, paint, Paints.White);
        // Two seats, the after one wider (1.67 against 1.45) because the hull is fuller towards
        // the stern.
        for (int thwart = -1; thwart <= 0; thwart++)
            mesh.Box(new(0, 0.62f, thwart * 0.9f - 0.1f), new(1.45f - thwart * 0.22f, 0.08f, 0.34f), Paints.CutWood);
        mesh.Beam(new(-0.4f, 0.72f, -1.4f), new(0.3f, 0.8f, 1.2f), 0.07f, Paints.Timber, capped: true);
    }

    /// <summary>A hull in three bands with a raised bow, its deck, and the foam round it.</summary>
    private static void Hull(Scenery scenery, Vector3 size, Paint keel, Paint side, Paint rail)
    {
        MeshBuilder mesh = scenery.Solid;
        // Gives a point on the hull's outline, with height and spread as fractions of size. The
        // sides flare with height, the plan narrows towards the bow, and sheer lifts the bow's rim
        // to 1.45 times the height amidships.
        Vector3 Rim(int step, float height, float spread = 1)
        {
            Vector3 around = Geometry.Around(step * MathF.Tau / HullSides);
            float flare = (0.85f + height * 0.18f) * spread / 2;
            float sheer = 1 + 0.45f * Geometry.Ramp(0, 1, around.Z);
            return new Vector3(around.X * (1 - 0.3f * around.Z) * flare, height * sheer, around.Z * flare) * size;
        }

        (float From, float To, Paint Paint)[] bands = [(-0.2f, 0.23f, keel), (0.23f, 0.83f, side), (0.83f, 1, rail)];
        // Each band adds its own two rows of vertices, so colours meet in a sharp line. Keep each
        // band's end equal to the next one's start, or the hull gapes.
        foreach ((float from, float to, Paint paint) in bands)
        {
            // Dividing by size twice gives an ellipse's normal rather than the direction from its
            // centre. On a long freighter's quarter that points mostly sideways, where the plain
            // direction would point mostly ahead.
            mesh.Grid(1, HullSides, (row, step) =>
                mesh.Add(Rim(step, row == 0 ? from : to),
                    (Rim(step, 0) / size / size).Unit - Vector3.Up * 0.2f, paint));
        }

        // Row 0 is the rail, row 1 drops inside it to 0.72 of the height, and row 2 has spread 0,
        // which draws the deck in to the middle.
        mesh.Grid(2, HullSides, (row, step) => mesh.Add(
            Rim(step, row == 0 ? 1 : 0.72f, row < 2 ? 1 - row * 0.1f : 0), Vector3.Up,
            row == 0 ? rail : Paints.Timber * 0.7f));
        scenery.Obstruct(Vector3.Zero, size * new Vector3(0.8f, 1, 0.85f), EnvMaterials.metal);

        MeshBuilder water = scenery.Water;
        using MeshBuilder.PlacementScope afloat = water.At(mesh.Placement);
        // The inner edge is tucked under the hull at 0.9 spread so no gap shows; the outer one
        // reaches further for a wider boat, 1.3 for the tug's 3. The 0.03 lift keeps the foam
        // above the water's surface.
        water.Grid(1, HullSides, (row, step) => water.Add(
            Rim(step, 0, 0.9f) + Rim(step, 0).Unit * row * (0.7f + size.X * 0.2f) + Vector3.Up * 0.03f,
            Vector3.Up, HarbourField.OpenSea with { Extra = row == 0 ? 1.3f : 0 }));
    }
}
