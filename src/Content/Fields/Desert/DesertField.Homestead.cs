/*
 * Sets out what the settlers left, at fixed spots. Homestead is the step that Dressing lists, and
 * it calls a builder for each larger piece. Wagon, Adobe and Skull open a placement and work in
 * local coordinates until it is disposed. WindPump builds its tower in world coordinates and gives
 * its wheel a mesh of its own, so that it can turn.
 */
namespace Harrowmere.Content;

// What the settlers left behind.
internal sealed partial class DesertField
{
    private static readonly Paint Weathered = Paint.Hex(0x94704C);

    private void Homestead(Scenery scenery)
    {
        scenery.Platform();
        // Both fences keep outside the clearing. This one starts at x 6.9, where the clearing ends
        // at 6.34, and finishes at 9.3 against 8.07, so check it if ClearingAt widens.
        scenery.Fence(Enumerable.Range(0, 7).Select(i => On(6.9f + i * 0.4f, 26 + i * 3.2f)), Weathered);
        scenery.Fence(Enumerable.Range(0, 6).Select(i => On(-12 - i * 2.6f, 27 - i * i * 0.25f)), Weathered);
        scenery.Solid.WaterTower(On(-23, 43), scale: 1.1f, Weathered, Paints.Bark);
        WindPump(scenery, On(13.6f, 64));
        Wagon(scenery, On(-11.6f, 56), yaw: 70);
        Adobe(scenery, On(-26, 32), yaw: -35);
        Skull(scenery.Solid, On(-1.75f, 12.9f));
    }

    private static void WindPump(Scenery scenery, Vector3 foot)
    {
        const int Vanes = 14;
        MeshBuilder mesh = scenery.Solid;
        Vector3 head = foot + Vector3.Up * 13;
        for (int leg = 0; leg < 4; leg++)
        {
            // Share runs from 0 at the foot to 1 at the head, so -0.05 sinks a leg 0.65 into the
            // ground. Index 4 is a full turn and lands on leg 0, so leg + 1 needs no wrapping.
            Vector3 Leg(int index, float share) =>
                Vector3.Lerp(foot + Geometry.Around(0.6f + index * MathF.PI / 2) * 2, head, share);
            mesh.Beam(Leg(leg, -0.05f), head, 0.2f, Weathered);
            for (float share = 0.1f; share < 0.7f; share += 0.22f)
            {
                mesh.Beam(Leg(leg, share), Leg(leg + 1, share), 0.13f, Weathered);
                mesh.Beam(Leg(leg, share), Leg(leg + 1, share + 0.22f), 0.09f, Weathered * 0.7f);
            }
        }

        using (mesh.At(head, yaw: 35))
        {
            mesh.Beam(Vector3.Forward * -0.8f, Vector3.Forward * 2.4f, 0.16f, Paints.Iron);
            mesh.Extrude(Paints.Red, 0.06f, (2, 0.25f), (4, 0.9f), (3.6f, 0), (4, -0.9f), (2, -0.25f));
        }

        // Built round its own origin, because the finished piece is hung on Pivot.
        var wheel = new MeshBuilder();
        wheel.Torus(Vector3.Zero, Vector3.Forward, 1.5f, 0.05f, Vanes, Paints.Iron);
        wheel.Sphere(Vector3.Zero, 0.3f, Paints.Red, rings: 4);
        for (int vane = 0; vane < Vanes; vane++)
        {
            // The order matters: the inner yaw twists a blade about its own length, then the outer
            // roll carries it round the hub, 25.7 degrees from the last.
            using (wheel.At(Vector3.Zero, roll: vane * 360f / Vanes))
            using (wheel.At(Vector3.Zero, yaw: 65))
            {
                wheel.Extrude(vane % 2 == 0 ? Paints.White : Paints.Steel, 0.04f, (0, 0.2f),
                    (0.42f, 2.5f), (-0.42f, 2.5f));
            }
        }

        // The 35 in Pivot, in Yaw and in the head's placement is one angle and must change as one,
        // or the wheel leaves the end of its shaft.
        scenery.TurningPieces.Add(new("wind wheel", wheel, new(Shading.Distant), Vector3.Forward * 50)
        {
            Pivot = head - Geometry.Around(float.DegreesToRadians(35)) * 0.9f,
            Yaw = 35,
        });
    }

    private static void Wagon(Scenery scenery, Vector3 foot, float yaw)
    {
        MeshBuilder mesh = scenery.Solid;
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw + 180);
        scenery.Wall(Vector3.Up * 0.9f, new Vector3(2.1f, 0.9f, 4.2f), Weathered, EnvMaterials.wood, 0.05f);
        (float, float, float, float)[] hoops =
            [.. Enumerable.Range(0, 7).Select(i => (i * 0.66f - 2, 3.7f - i % 2 * 0.16f, 1.2f, 1.2f - i % 2 * 0.08f))];
        // Odd sections use 3.54 and 1.12 in place of 3.7 and 1.2, so the cover sags between four
        // full hoops.
        mesh.Loft(Paints.Ivory, hoops, steps: 1, roundness: 0.8f, sides: 12);
        mesh.Disc(new(0, 2.5f, -2.02f), -Vector3.Forward, 0.7f, 10, Paints.Leather * 0.5f);
        scenery.Obstruct(Vector3.Up * 1.8f, new Vector3(2.1f, 1.8f, 4), EnvMaterials.cloth);
        mesh.Beam(new(0, 0.9f, 2), new(0.3f, 0.1f, 4.6f), 0.14f, Weathered, capped: true);
        for (int wheel = 0; wheel < 4; wheel++)
        {
            var hub = new Vector3(wheel % 2 * 2.5f - 1.25f, 0.85f, wheel / 2 * 2.8f - 1.4f);
            mesh.Torus(hub, Vector3.Right, 0.82f, 0.08f, 12, Paints.Bark);
            // Each beam passes right through the hub, so four of them, 45 degrees apart, show as
            // eight spokes.
            for (int spoke = 0; spoke < 4; spoke++)
            {
                (float sin, float cos) = float.SinCosPi(spoke / 4f);
                mesh.Beam(hub - new Vector3(0, sin, cos) * 0.8f, hub + new Vector3(0, sin, cos) * 0.8f,
                    0.08f, Paints.Timber);
            }
        }
    }

    private static void Adobe(Scenery scenery, Vector3 foot, float yaw)
    {
        MeshBuilder mesh = scenery.Solid;
        Paint mud = Paint.Hex(0xE8C8A0);
        using MeshBuilder.PlacementScope placed = mesh.At(foot - Vector3.Up * 0.5f, yaw);
        // The placement starts 0.5 under the ground, so this storey shows 4.5 of its 5. The upper
        // one starts at 4.7, sunk 0.3 into it to leave no gap.
        scenery.Wall(Vector3.Forward * 3, new Vector3(9, 5, 6), mud, EnvMaterials.brick, 0.25f);
        scenery.Wall(new Vector3(-1.8f, 4.7f, 4), new Vector3(4.6f, 2.8f, 4), mud, EnvMaterials.brick, 0.25f);
        mesh.Block(new(1.6f, 0, 0), new(1.6f, 3.3f, 0.2f), Paints.Teal, 0.05f);
        mesh.Window(new(-2, 2.6f, 0), new(1.4f, 1.3f), Paints.WindowGlass);
        mesh.Window(new(-1.8f, 6.2f, 2), new(1.1f, 1), Paints.WindowGlass);
        // Seven logs, from -3.6 to 3.6; the limit of 4 leaves room for rounding in the sum.
        for (float x = -3.6f; x < 4; x += 1.2f)
            mesh.Log(new(x, 4.2f, -0.7f), new(x, 4.2f, 0.2f), 0.15f);
    }

    /// <summary>A longhorn's skull, bleached by the sun.</summary>
    private static void Skull(MeshBuilder mesh, Vector3 foot)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot + Vector3.Up * 0.2f, yaw: -25, pitch: -22);
        mesh.Loft(Paints.Ivory, [(-0.55f, 0.02f, -0.06f, 0.08f), (-0.2f, 0.1f, -0.08f, 0.14f),
            (0.05f, 0.15f, -0.1f, 0.24f), (0.25f, 0.1f, -0.08f, 0.18f)], sides: 10);
        foreach (int side in Geometry.Sides)
        {
            mesh.Sphere(new(side * 0.145f, 0.09f, -0.04f), 0.07f, Paints.Leather * 0.4f, rings: 4);
            // The fourth number of a knot is its radius, so the horn tapers to a point at 0.
            mesh.Sweep(Paints.Ivory, new SweepStyle(Steps: 3, Tip: Paints.Soil),
                new(side * 0.15f, 0.04f, 0.17f, 0.07f), new(side * 0.5f, 0.08f, 0.2f, 0.055f),
                new(side * 0.66f, 0.36f, 0.3f, 0));
        }
    }
}
