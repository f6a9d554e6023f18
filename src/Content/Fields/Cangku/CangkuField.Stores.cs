/*
 * Furnishes the shed from the loading deck to the far doors. Racks, Conveyor, Deck and Aisle are
 * steps of Dressing that add shapes to the Solid mesh of the Scenery they are given, and go
 * through Wall or Obstruct where a shape must also stop shots. Places along the aisle follow
 * RackRows and ClearingAt, whose half-width of 4 + 0.09z widens towards the doors. Variety comes
 * from the scenery's seeded Dice, so adding, dropping or reordering a draw changes what the later
 * draws of that step give.
 */
using static Harrowmere.Content.Geometry;

namespace Harrowmere.Content;

// The racking, the conveyor, the deck at the back and what stands about the aisle.
internal sealed partial class CangkuField
{
    private const float BayWidth = 2.8f;

    /// <summary>The bays of racking in a row on each side; only these are seen from the aisle.</summary>
    private const int MostBays = 4;

    /// <summary>The z of the rows of racking that step back on each side of the aisle.</summary>
    private static readonly float[] RackRows = [24, 40, 56, 74, 94, 116, 140];

    private static readonly Paint Upright = Paint.Hex(0x2A68B0);
    private static readonly Paint RackBeam = Paint.Hex(0xE8702A);
    private static readonly Paint Cardboard = Paint.Hex(0xC49A64);
    private static readonly Paint Wrapped = Paint.Hex(0xDCE6EE, gloss: 0.7f);

    /// <summary>
    /// Static fields initialise in the order they are written, so this array must stay below
    /// Cardboard and Wrapped. Its own order matters too: Aisle picks drum colours from Goods[3..],
    /// which leaves out the first three entries.
    /// </summary>
    private static readonly Paint[] Goods =
    [
        Cardboard, Cardboard * 0.85f, Wrapped, Paints.Teal * 1.2f, Paints.Yellow, Paints.Red, Cardboard * 1.1f,
        Paints.Blue * 1.3f,
    ];

    private void Racks(Scenery scenery)
    {
        foreach (float z in RackRows)
        {
            foreach (int side in Sides)
            {
                // The clearing widens with z, so it is measured at z + 1, beyond the back of the
                // row. At z = 24 inner is 7.45 and six bays would fit before 24.6, which MostBays
                // cuts to four; at z = 140 inner is 17.89 and only two fit.
                float inner = ClearingAt(z + 1).Right + 1.2f;
                float outer = HalfWidth - 1.4f;
                int bays = Math.Min(MostBays, (int)((outer - inner) / BayWidth));

                // Beyond the bays that the aisle shows, the row is stacked full to the wall under its film.
                float full = inner + bays * BayWidth + 0.3f;
                // A remainder of 1 or less is left open: 5.65 is filled at z = 24, but 0.81 at z =
                // 140 is not.
                if (outer - full > 1)
                {
                    var foot = new Vector3((full + outer) / 2 * side, 0, z);
                    scenery.Wall(foot, new(outer - full, 6.4f, 1.3f), Paint.Mix(Wrapped, Cardboard, 0.45f),
                        EnvMaterials.wood);
                    // Boards at heights 0, 1.6, 3.2 and 4.8, each 0.1 longer and deeper than the
                    // stack so that their edges stand out from its faces.
                    for (float y = 0; y < 6; y += 1.6f)
                        scenery.Solid.Block(foot + Vector3.Up * y, new(outer - full + 0.1f, 0.16f, 1.4f), Paints.Timber);
                }

                // The rows step down towards the doors, where less of them is seen.
                int levels = z < 90 ? 4 : 3;
                for (int bay = 0; bay < bays; bay++)
                {
                    // Bays count outwards from the aisle, and x is a bay's middle: 7.45 + 1.4 =
                    // 8.85 for the first at z = 24.
                    float x = side * (inner + BayWidth * (bay + 0.5f));
                    scenery.RackBay(new Vector3(x, 0, z), 0, BayWidth, levels, Upright, RackBeam, Goods,
                        onward: bay == 0 ? 0 : side);
                }

                // A guard round the end of the row that faces the aisle.
                var guard = new Vector3(side * (inner - 0.3f), 0, z - 0.9f);
                scenery.Solid.Beam(guard, guard + Vector3.Up * 1.1f, 0.18f, Paints.Yellow);
                scenery.Solid.Beam(guard + Vector3.Up * 1.1f, guard + new Vector3(side * 1.6f, 1.1f, 0), 0.14f,
                    Paints.Yellow);
            }
        }
    }

    /// <summary>
    /// Mirrors one point across the aisle. A set of four corners or wheels is two calls joined, one
    /// for each z.
    /// </summary>
    private static IEnumerable<Vector3> Sides3D(float x, float y, float z)
    {
        foreach (int side in Sides)
            yield return new Vector3(side * x, y, z);
    }

    /// <summary>A conveyor bridge across the shed, with boxes riding on it; it frames the middle of the view.</summary>
    private void Conveyor(Scenery scenery)
    {
        // The bridge crosses between the rows at 56 and 74, so its legs meet no racking; a change
        // here or in RackRows must keep that gap.
        const float Z = 64;
        const float Height = 9.5f;
        MeshBuilder mesh = scenery.Solid;
        mesh.Box(new(0, Height, Z), new(HalfWidth * 2, 0.5f, 1.6f), Paints.Steel * 0.9f, 0.04f);
        foreach (int face in Sides)
        {
            mesh.Box(new(0, Height + 0.5f, Z + face * 0.8f), new(HalfWidth * 2, 0.5f, 0.08f), Paints.Yellow);
            mesh.Box(new(0, Height - 0.5f, Z + face * 0.7f), new(HalfWidth * 2, 0.2f, 0.12f), Paints.Iron);
        }

        // Rollers reach up to Height + 0.37, just under the boxes, which stand at Height + 0.4.
        for (float x = -HalfWidth + 0.6f; x < HalfWidth; x += 0.5f)
            mesh.Cylinder(new(x, Height + 0.3f, Z - 0.7f), new(x, Height + 0.3f, Z + 0.7f), 0.07f, 6, Paints.Steel);
        Dice dice = scenery.Dice;
        // The step is drawn anew after each box. Even the shortest, 2.4, is more than a box's
        // width of 1.1, so neighbours do not overlap.
        for (float x = -HalfWidth + 2; x < HalfWidth - 2; x += dice.Range(2.4f, 4.2f))
            mesh.Block(new(x, Height + 0.4f, Z), new(1.1f, dice.Range(0.6f, 1), 0.9f), dice.Pick(Goods), 0.03f);
        // At z = 64 the clearing ends at 9.76, so legs at 12.4 stand outside it, even with feet
        // 1.1 wide.
        foreach (Vector3 leg in Sides3D(12.4f, 0, Z))
        {
            mesh.Block(leg, new Vector3(0.4f, Height, 0.4f), Upright);
            scenery.Obstruct(leg, new Vector3(0.4f, Height, 0.4f), EnvMaterials.metal);
            mesh.Block(leg, new Vector3(1.1f, 1.2f, 1.1f), Paints.Yellow, 0.05f);
        }

        // Set 0.02 in front of the bed's face at Z - 0.8, since two faces in one plane would
        // flicker.
        mesh.HazardBand(new(-HalfWidth, Height - 0.3f, Z - 0.82f), new(HalfWidth, Height - 0.3f, Z - 0.82f),
            Vector3.Up * 0.35f, -Vector3.Forward);
    }

    /// <summary>The loading deck round the stand: wrapped pallets, a pallet truck, a cage of parcels, a forklift.</summary>
    private void Deck(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        (Vector3 Foot, float Yaw, int Layers)[] pallets =
        [
            (new(-3.4f, 0, 10.4f), 8, 3), (new(-4.8f, 0, 11.2f), -12, 2), (new(-4.2f, 0, 13.2f), 20, 1),
            (new(3.7f, 0, 11.6f), -10, 2), (new(9.6f, 0, 16.5f), 24, 2), (new(-10.5f, 0, 18), 0, 3),
        ];
        foreach ((Vector3 foot, float yaw, int layers) in pallets)
            WrappedPallet(scenery, foot, yaw, layers);
        // The truck and the cages are given only the mesh, so unlike the wrapped pallets they add
        // no blocker.
        PalletTruck(mesh, new Vector3(3.2f, 0, 14.6f), -28);
        RollCage(mesh, dice, new Vector3(-2.2f, 0, 8.2f), 15);
        RollCage(mesh, dice, new Vector3(2.6f, 0, 9.2f), -20);
        scenery.Forklift(new Vector3(-8.4f, 0, 24), 40, Paints.Red, lift: 0.2f);
        mesh.TrafficCone(new(2.4f, 0, 9));
        mesh.TrafficCone(new(1.6f, 0, 18.5f));
        // Two columns of two: i % 2 picks the column and the whole-number i / 2 the tier, so i = 3
        // lands at x = -11.3, y = 1.1.
        for (int i = 0; i < 4; i++)
            mesh.Block(new(-12.6f + i % 2 * 1.3f, i / 2 * 1.1f, 14), new(1.2f, 1.05f, 1.1f), Cardboard * dice.Vary(0.1f),
                0.03f);
    }

    /// <summary>A pallet of parcels under stretch film.</summary>
    private static void WrappedPallet(Scenery scenery, Vector3 foot, float yaw, int layers)
    {
        MeshBuilder mesh = scenery.Solid;
        // Placed by its own foot and yaw, before the scope below raises the origin by 0.15 for the
        // load.
        mesh.Pallet(scenery.Dice, foot, yaw);
        using MeshBuilder.PlacementScope placed = mesh.At(foot + Vector3.Up * 0.15f, yaw);
        float height = layers * 0.5f;
        mesh.Block(Vector3.Zero, new Vector3(1.2f, height, 1.1f), Cardboard, 0.04f);
        // The film stands 0.02 out from the cardboard and stops short of its top: with three
        // layers the load is 1.5 high and the film ends at 1.25.
        mesh.Block(Vector3.Up * 0.05f, new Vector3(1.24f, height * 0.8f, 1.14f), Wrapped, 0.08f);
        mesh.Box(new(0, height * 0.5f, -0.58f), new(0.5f, 0.3f, 0.02f), Paints.White);
        // Obstruct reads Solid.Placement, so it must run while the scope is open; otherwise the
        // blocker would lose the pallet's place and turn.
        scenery.Obstruct(Vector3.Zero, new Vector3(1.2f, height, 1.1f), EnvMaterials.wood);
    }

    private static void PalletTruck(MeshBuilder mesh, Vector3 foot, float yaw)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        foreach (int side in Sides)
            mesh.Box(new(side * 0.28f, 0.09f, 0.55f), new(0.16f, 0.07f, 1.15f), Paints.Red);
        mesh.Block(new(0, 0, -0.1f), new(0.72f, 0.35f, 0.25f), Paints.Red, 0.04f);
        mesh.Beam(new(0, 0.35f, -0.15f), new(0, 1.25f, -0.55f), 0.06f, Paints.Iron);
        mesh.Box(new(0, 1.27f, -0.56f), new(0.36f, 0.07f, 0.07f), Paints.Rubber);
        mesh.Tyre(new(0.06f, 0.1f, -0.1f), Vector3.Right, Paints.Rubber * 2);
    }

    private static void RollCage(MeshBuilder mesh, Dice dice, Vector3 foot, float yaw)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        mesh.Block(Vector3.Up * 0.15f, new Vector3(0.9f, 0.06f, 0.8f), Paints.Steel);
        foreach (Vector3 corner in Sides3D(0.44f, 0.15f, -0.38f).Concat(Sides3D(0.44f, 0.15f, 0.38f)))
            mesh.Beam(corner, corner + Vector3.Up * 1.7f, 0.04f, Paints.Steel);
        // Rails at 0.6, 1.0, 1.4 and 1.8 close both sides and the +z face; the -z face stays open
        // to show the parcels.
        for (float y = 0.6f; y < 1.9f; y += 0.4f)
        {
            foreach (int side in Sides)
                mesh.Beam(new(side * 0.44f, y, -0.38f), new(side * 0.44f, y, 0.38f), 0.025f, Paints.Steel);
            mesh.Beam(new(-0.44f, y, 0.38f), new(0.44f, y, 0.38f), 0.025f, Paints.Steel);
        }

        // Five parcels 0.3 high at steps of 0.32, so the top one ends at 1.78, below the posts'
        // 1.85.
        for (int i = 0; i < 5; i++)
        {
            mesh.Block(new(dice.Spread(0.2f), 0.2f + i * 0.32f, dice.Spread(0.1f)), new(0.6f, 0.3f, 0.5f),
                Cardboard * dice.Vary(0.12f), 0.02f);
        }

        foreach (Vector3 wheel in Sides3D(0.35f, 0.06f, -0.3f).Concat(Sides3D(0.35f, 0.06f, 0.3f)))
            mesh.Sphere(wheel, 0.07f, Paints.Rubber, rings: 3);
    }

    /// <summary>What stands in the cross aisles beside the main one: a parked forklift, pallets waiting, a sign.</summary>
    private void Aisle(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        scenery.Forklift(new Vector3(15, 0, 50), -80, Paints.Yellow, lift: 1.6f);
        // Repeats the forklift's foot and yaw so that the load sits on its raised forks; move or
        // turn both together, and change 1.75 along with lift.
        using (mesh.At(new Vector3(15, 0, 50), -80))
            mesh.Block(new(0, 1.75f, 1.6f), new(1.2f, 1.1f, 1.1f), Paints.Teal, 0.04f);
        scenery.Forklift(new Vector3(-17, 0, 106), 95, Paints.Yellow);
        WrappedPallet(scenery, new Vector3(-13, 0, 33), 10, 3);
        WrappedPallet(scenery, new Vector3(14.6f, 0, 86), -6, 2);
        WrappedPallet(scenery, new Vector3(16, 0, 87.6f), 12, 3);
        WrappedPallet(scenery, new Vector3(-19, 0, 128), 4, 3);
        foreach (float z in RackRows.Skip(1))
        {
            // The drum stands 6 nearer the stand than its row, where the clearing is narrower, so
            // it keeps outside: for z = 40, x is 8.7 where the clearing ends at 7.06.
            float x = ClearingAt(z).Right + 1.1f;
            mesh.Drum(new Vector3(x * (dice.Chance(0.5f) ? 1 : -1), 0, z - 6), dice.Pick(Goods[3..]));
        }

        // An aisle sign hung over each row end, in the colour of its zone.
        Paint[] zones = [Paints.Teal, Paints.Orange, Paints.Green, Paints.Blue];
        for (int row = 0; row < RackRows.Length; row++)
        {
            foreach (int side in Sides)
            {
                // Hung 0.8 before the row's middle, with its inner edge 1.4 outside the clearing;
                // the rod runs from 10.2 up to the eaves at 14.
                var at = new Vector3(side * (ClearingAt(RackRows[row]).Right + 2.6f), 10.2f, RackRows[row] - 0.8f);
                mesh.Beam(at, at + Vector3.Up * (Eaves - at.Y), 0.03f, Paints.Iron);
                // Seven rows share four colours, so the fifth row starts again with teal.
                mesh.Box(at, new Vector3(2.4f, 1.2f, 0.1f), zones[row % zones.Length], 0.04f);
                mesh.Box(at - Vector3.Forward * 0.06f, new Vector3(1.1f, 0.5f, 0.02f), Paints.White);
            }
        }
    }
}
