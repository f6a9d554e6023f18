/*
 * Builds what ends the view down the drive: the fence with its open gate, the sign mast, the scrap
 * behind and the crane over it. The methods share the gate's edges and the feet of the mast and
 * crane, so that ScrapHeaps can keep its stacks away from both landmarks. Depths are mostly given
 * from FenceZ, but Mast and CraneFoot are fixed world points and do not move with the fence.
 * InWayOut decides which scattered spots must stay empty for the way out.
 */
namespace Harrowmere.Content;

// What closes the drive: the scrap fence and its gate, the sign mast with its car in the sky, the heaps and the crane.
internal sealed partial class GarageVarietyField
{
    /// <summary>
    /// The opening runs from x -4 to 11, so it is 15 wide and not centred on x 0. The fence, posts,
    /// parked gate and ground stripe are all set from these two edges.
    /// </summary>
    private const float GateLeft = -4;
    private const float GateRight = 11;

    /// <summary>
    /// ScrapHeaps tests its spots against both points, so moving either one also changes which
    /// stacks are left out.
    /// </summary>
    private static readonly Vector3 Mast = new(-17, 0, 182);
    private static readonly Vector3 CraneFoot = new(30, 0, 196);

    private static readonly Paint[] Sheets =
        [Paint.Hex(0x9C6A48), Paint.Hex(0x5E9090), Paint.Hex(0xC8B890), Paint.Hex(0x8C8C84), Paint.Hex(0xB07850)];

    /// <summary>A fence of odd sheets across the yard's end, with its gate slid open for the drive.</summary>
    private void ScrapFence(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        for (float x = -YardHalfWidth; x < YardHalfWidth; x += 2.4f)
        {
            // A sheet covers x to x + 2.4 and is left out whole if it overlaps the opening at all,
            // so none juts into the drive.
            if (x + 2.4f > GateLeft && x < GateRight)
                continue;
            float height = 3.2f + dice.Spread(0.3f);
            var foot = new Vector3(x + 1.2f, 0, FenceZ + dice.Spread(0.15f));
            Paint sheet = dice.Pick(Sheets) * dice.Vary(0.08f);
            // Sheets are 2.45 wide but stand 2.4 apart, and the small overlap closes the joins.
            scenery.Wall(foot, new Vector3(2.45f, height, 0.12f), sheet, EnvMaterials.metal);
            // Five ribs, from -1 to 1. A Box is placed by its centre, hence half the height,
            // whereas the sheet stands on its base.
            for (float rib = -1; rib <= 1; rib += 0.5f)
                mesh.Box(foot + new Vector3(rib, height / 2, -0.08f), new Vector3(0.1f, height, 0.06f), sheet * 0.8f);
        }

        foreach (float x in (ReadOnlySpan<float>)[GateLeft, GateRight])
        {
            scenery.Wall(new Vector3(x, 0, FenceZ), new Vector3(0.5f, 4.2f, 0.5f), Paints.Yellow, EnvMaterials.metal);
            mesh.Block(new Vector3(x, 4.2f, FenceZ), new Vector3(0.7f, 0.2f, 0.7f), Paints.Iron);
        }

        // The gate, slid back behind the fence on the right.
        var gate = new Vector3(GateRight + 4, 0, FenceZ + 0.6f);
        // The gate is 8 wide and centred 4 beyond the right edge, so it spans x 11 to 19 and
        // leaves the opening clear. Its offset of 0.6 in z puts it behind the sheets.
        mesh.Box(gate + Vector3.Up * 0.4f, new Vector3(8, 0.14f, 0.14f), Paints.Yellow);
        mesh.Box(gate + Vector3.Up * 3, new Vector3(8, 0.14f, 0.14f), Paints.Yellow);
        // Twenty bars from -3.8 to 3.8. The limit of 3.9 keeps the last one despite rounding in
        // the repeated 0.4 steps. Each reaches from 0.4 to 3, the heights of the two rails.
        for (float x = -3.8f; x <= 3.9f; x += 0.4f)
            mesh.Box(gate + new Vector3(x, 1.7f, 0), new Vector3(0.05f, 2.6f, 0.05f), Paints.Iron * 1.4f);
        mesh.HazardBand(new Vector3(GateLeft, 0.02f, FenceZ - 0.3f), new Vector3(GateRight, 0.02f, FenceZ - 0.3f),
            -Vector3.Forward * 0.6f, Vector3.Up);
    }

    /// <summary>The landmark: a red car held high on a striped mast, nose to the sky, above a round sign.</summary>
    private void SignMast(Scenery scenery)
    {
        const float Height = 24;
        MeshBuilder mesh = scenery.Solid;
        for (int band = 0; band < 6; band++)
        {
            Paint paint = band % 2 == 0 ? Paints.White : Signal;
            // Six bands of 24 / 6 = 4 stacked end to end, with bases at 0, 4 and so on up to 20.
            scenery.Wall(Mast + Vector3.Up * band * Height / 6, new Vector3(1.1f, Height / 6, 1.1f), paint,
                EnvMaterials.metal);
        }

        mesh.Block(Mast, new Vector3(3, 0.6f, 3), Paints.Concrete, 0.1f);
        var dial = Mast + new Vector3(0, 15, -0.8f);
        mesh.Cylinder(dial, dial + Vector3.Forward * 0.5f, 4.4f, 24, Paints.Yellow);
        // The discs and rays face -z, towards the yard, and each layer lies 0.01 to 0.02 nearer
        // than the last so that none is lost in the one behind.
        mesh.Disc(dial - Vector3.Forward * 0.02f, -Vector3.Forward, 3.7f, 24, Signal);
        mesh.Disc(dial - Vector3.Forward * 0.04f, -Vector3.Forward, 2.4f, 24, Cream);
        // Eight rays, one every 45 degrees, run from 2.6 to 3.5 and so stay inside the red ring
        // between radii 2.4 and 3.7.
        for (int ray = 0; ray < 8; ray++)
        {
            Vector3 towards =
                Vector3.Transform(Vector3.Up, Quaternion.CreateFromAxisAngle(Vector3.Forward, ray * MathF.PI / 4));
            mesh.Beam(dial + towards * 2.6f - Vector3.Forward * 0.05f, dial + towards * 3.5f - Vector3.Forward * 0.05f,
                0.35f, Cream);
        }

        mesh.Box(Mast + new Vector3(0, Height + 0.2f, 0), new Vector3(4, 0.4f, 7), Paints.Iron * 1.5f);
        // The platform's top is at 24.4 and the car's origin just above it, at 24.6. The negative
        // pitch lifts the nose, and the scale of 2.1 makes the car legible at this distance.
        using (mesh.At(Mast + Vector3.Up * (Height + 0.6f), yaw: -150, scale: 2.1f, pitch: -16))
            Cars.Saloon(scenery, Vector3.Zero, 0, Signal);
    }

    /// <summary>Stacks of crushed cars and loose heaps of scrap behind the fence, clear of the way out.</summary>
    private void ScrapHeaps(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        Dice dice = scenery.Dice;
        foreach (Vector3 spot in Scatter(dice, 36, FenceZ + 6, FenceZ + 52, degrees: 24))
        {
            // The mast test looks at x alone, so a strip 8 wide stays free of stacks at any depth,
            // while the crane test is a true distance of 7.
            if (InWayOut(spot.X, spot.Z) || MathF.Abs(spot.X - Mast.X) < 4 || Vector3.Distance(spot, CraneFoot) < 7)
                continue;
            // Gives 2 to 6 layers for a draw from 0 up to 1. Layers are 0.85 apart and about 0.82
            // thick.
            int layers = 2 + (int)(dice.Next() * 5);
            float yaw = dice.Spread(40);
            using (mesh.At(spot, yaw))
            {
                for (int layer = 0; layer < layers; layer++)
                {
                    Paint paint = Paint.Mix(dice.Pick(Enamels), Paints.Rust, dice.Range(0.3f, 0.7f));
                    mesh.Block(new Vector3(dice.Spread(0.2f), layer * 0.85f, dice.Spread(0.2f)),
                        new Vector3(1.9f, 0.82f, 4.2f) * dice.Vary(0.06f), paint, 0.12f);
                }
            }

            // Registered outside the placement, so it takes the world spot and leaves out the
            // stack's yaw. The height follows the layers: four of them give 3.4.
            scenery.Obstruct(spot, new Vector3(2, layers * 0.85f, 4.2f), EnvMaterials.metal);
        }

        // The loose heaps are tested against the way out only, so they may lie around the mast and
        // the crane. No obstruction is registered for them here.
        foreach (Vector3 spot in Scatter(dice, 22, FenceZ + 10, FenceZ + 60, degrees: 30))
        {
            if (!InWayOut(spot.X, spot.Z))
                mesh.Ellipsoid(spot, new Vector3(5, 2.2f, 4) * dice.Vary(0.3f), Paints.Rust * dice.Range(0.7f, 1.1f),
                    rings: 4);
        }
    }

    /// <summary>The weighbridge and its hut beyond the gate, on the left of the way out.</summary>
    private void Weighbridge(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        // The plate goes in before the hut's placement opens, so it stays square to the drive
        // while the hut is turned by 20 degrees.
        mesh.Block(new Vector3(-1, 0, FenceZ + 14), new Vector3(4.2f, 0.2f, 12), Paints.Steel * 0.7f, 0.05f);
        using MeshBuilder.PlacementScope placed = mesh.At(new Vector3(-10, 0, FenceZ + 17), yaw: 20);
        scenery.Wall(Vector3.Zero, new Vector3(5, 3, 4), Paints.Teal, EnvMaterials.metal, 0.08f);
        mesh.Block(Vector3.Up * 3, new Vector3(5.4f, 0.3f, 4.4f), Cream, 0.05f);
        mesh.Window(new Vector3(0.6f, 1.8f, -2), new Vector2(2.4f, 1.1f), Paints.WindowGlass);
        mesh.Panel(new Vector3(-1.6f, 1.1f, -2.01f), new Vector2(0.9f, 2), Cream);
    }

    /// <summary>A yellow crane on tracks, its lattice boom over the heaps and a car hanging from its magnet.</summary>
    private void Crane(Scenery scenery)
    {
        MeshBuilder mesh = scenery.Solid;
        // Covers the tracks, body and cab only. The boom below is worked out from CraneFoot in
        // world directions, so a change of this yaw will not swing it.
        using (mesh.At(CraneFoot, yaw: -120))
        {
            foreach (int side in Geometry.Sides)
                mesh.Block(new Vector3(side * 1.8f, 0, 0), new Vector3(1.1f, 1.2f, 6), Paints.Iron * 1.3f, 0.3f);
            scenery.Wall(Vector3.Up * 1.2f, new Vector3(4.4f, 2.6f, 5.4f), Paints.Yellow, EnvMaterials.metal, 0.15f);
            mesh.Block(new Vector3(1.2f, 3.8f, 1.4f), new Vector3(1.8f, 2, 2), Paints.Yellow, 0.12f);
            mesh.Box(new Vector3(1.2f, 4.3f, 0.38f), new Vector3(1.5f, 1, 0.06f), Paints.WindowGlass);
            mesh.Block(new Vector3(0, 1.2f, -3.2f), new Vector3(4, 2, 1.4f), Paints.Iron * 1.5f);
        }

        Vector3 heel = CraneFoot + new Vector3(-1, 3.6f, -1.5f);
        // Comes to (17, 27, 186). The magnet hangs 11 lower at height 16, and the car's origin 2.2
        // below that at 13.8, so raising the tip lifts the whole load.
        Vector3 tip = CraneFoot + new Vector3(-13, 27, -10);
        mesh.Truss(heel, tip, 1.2f, 14, Paints.Yellow);
        mesh.Beam(CraneFoot + new Vector3(1.5f, 4, 1), tip, 0.06f, Paints.Iron);
        Vector3 magnet = tip - Vector3.Up * 11;
        mesh.Beam(tip, magnet, 0.07f, Paints.Iron);
        mesh.Cylinder(magnet, magnet - Vector3.Up * 0.7f, 1.4f, 16, Paints.Iron * 1.4f);
        using (mesh.At(magnet - Vector3.Up * 2.2f, yaw: 30, roll: 8))
            Cars.Saloon(scenery, Vector3.Zero, 0, Paint.Mix(Paints.Green, Paints.Rust, 0.4f));
    }
}
