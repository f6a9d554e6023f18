/*
 * Adds small props to the caller's mesh as boxes, beams, sweeps and profiles turned about an axis;
 * the mesh is the only output, and no obstacle is registered. Each pair in a turned profile is a
 * distance along the axis, then a radius. Props that take a yaw open a placement first, and their
 * coordinates are local to it until the method returns. Tints and jitter come from the caller's
 * dice, so the order of draws shapes the result.
 */
namespace Harrowmere.Content;

/// <summary>
/// The small things that stand about wherever people work. Each is about life size and stands on a point.
/// </summary>
public static class Clutter
{
    /// <summary>A ribbed steel drum, 1.24 high, with a band of another paint round its middle.</summary>
    public static void Drum(this MeshBuilder mesh, Vector3 foot, Paint paint, Paint? band = null, int sides = 16)
    {
        Paint enamel = paint with { Gloss = 0.25f };
        mesh.Lathe(foot, Vector3.Up, sides, enamel,
            (0, 0.44f), (0.06f, 0.41f), (0.38f, 0.41f), (0.42f, 0.445f), (0.46f, 0.41f));
        // Each profile takes one paint, so the barrel is built from three. They meet at heights
        // 0.46 and 0.78 with the same radius, and moving an end of the band means moving its
        // neighbour too.
        mesh.Lathe(foot, Vector3.Up, sides, band ?? enamel, (0.46f, 0.41f), (0.78f, 0.41f));
        mesh.Lathe(foot, Vector3.Up, sides, enamel, (0.78f, 0.41f), (0.82f, 0.445f), (0.86f, 0.41f), (1.18f, 0.41f),
            (1.19f, 0.44f), (1.24f, 0.44f), (1.24f, 0.39f), (1.19f, 0.385f), (1.19f, 0));
        mesh.Lathe(foot + new Vector3(0.18f, 1.19f, -0.1f), Vector3.Up, 6, Paints.White * 0.6f,
            (0, 0.07f), (0.04f, 0.07f), (0.04f, 0));
    }

    /// <summary>A planked crate with a frame and a diagonal brace.</summary>
    public static void Crate(this MeshBuilder mesh, Dice dice, Vector3 foot, float size, float yaw)
    {
        // The placement is centred half a size up and scaled by half the size, so the crate is
        // modelled from about -1 to 1 and its base lands on the foot.
        Paint wood = Paints.Timber;
        using MeshBuilder.PlacementScope placed = mesh.At(foot + Vector3.Up * size / 2, yaw, size / 2);
        for (int plank = 0; plank < 4; plank++)
            mesh.Box(new(0, plank * 0.48f - 0.72f, 0), new(1.84f, 0.46f, 1.84f), wood * dice.Range(0.6f, 0.9f));
        foreach (int a in Geometry.Sides)
        {
            mesh.Beam(new(-0.8f, -0.8f, a * 0.87f), new(0.8f, 0.8f, a * 0.87f), 0.2f, wood);
            foreach (int b in Geometry.Sides)
            {
                mesh.Box(new(a * 0.88f, 0, b * 0.88f), new(0.26f, 2, 0.26f), wood * 1.1f);
                mesh.Beam(new(-0.8f, a * 0.87f, b * 0.87f), new(0.8f, a * 0.87f, b * 0.87f), 0.24f, wood);
                mesh.Beam(new(a * 0.87f, b * 0.87f, -0.8f), new(a * 0.87f, b * 0.87f, 0.8f), 0.24f, wood);
            }
        }
    }

    /// <summary>
    /// Five boards lie across three bearers, starting at the bearers' height of 0.16; change one
    /// and the other must follow.
    /// </summary>
    public static void Pallet(this MeshBuilder mesh, Dice dice, Vector3 foot, float yaw)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        for (int bearer = -1; bearer <= 1; bearer++)
            mesh.Block(new(bearer * 0.7f, 0, 0), new(0.14f, 0.16f, 1.5f), Paints.Timber * 0.6f);
        for (int board = -2; board <= 2; board++)
            mesh.Block(new(0, 0.16f, board * 0.32f), new(1.6f, 0.05f, 0.24f), Paints.CutWood * dice.Range(0.6f, 0.85f));
    }

    /// <summary>A tyre 1.2 across and 0.4 wide, from a point on one sidewall's axis.</summary>
    public static void Tyre(this MeshBuilder mesh, Vector3 origin, Vector3 axis, Paint paint, int sides = 12) =>
        mesh.Lathe(origin, axis, sides, paint, (0.05f, 0.3f), (0, 0.48f), (0.08f, 0.6f), (0.32f, 0.6f), (0.4f, 0.48f),
            (0.36f, 0.3f), (0.05f, 0.3f));

    public static void TyreStack(this MeshBuilder mesh, Dice dice, Vector3 foot, int count, Paint? stripe = null)
    {
        for (int i = 0; i < count; i++)
        {
            // The pitch of 0.39 is just under a tyre's width of 0.4, so each sinks 0.01 into the
            // one below and no gap shows.
            Vector3 origin = foot + new Vector3(dice.Spread(0.06f), i * 0.39f, dice.Spread(0.06f));
            // Tyres 1, 3, 5 and so on take the stripe if there is one. A striped tyre draws no
            // tint, so passing a stripe shifts the later draws.
            Paint paint = i % 2 == 1 && stripe is { } painted ? painted : Paints.Rubber * dice.Range(1.4f, 2.4f);
            mesh.Tyre(origin, Vector3.Up, paint, foot.Length() < 25 ? 14 : 8);
        }
    }

    public static void TrafficCone(this MeshBuilder mesh, Vector3 foot)
    {
        Paint orange = Paint.Hex(0xF0701C);
        mesh.Block(foot, new Vector3(0.6f, 0.06f, 0.6f), orange * 0.8f);
        mesh.Lathe(foot, Vector3.Up, 10, orange, (0.06f, 0.23f), (0.38f, 0.16f));
        mesh.Lathe(foot, Vector3.Up, 10, Paints.White, (0.38f, 0.16f), (0.6f, 0.11f));
        mesh.Lathe(foot, Vector3.Up, 10, orange, (0.6f, 0.11f), (0.9f, 0.045f), (0.9f, 0));
    }

    /// <summary>A coil of rope or hose.</summary>
    public static void Coil(this MeshBuilder mesh, Vector3 foot, Paint paint)
    {
        // Must stay a constant, as the pattern below tests against it. At 1.05 radians a knot,
        // about six make a turn, so 26 wind just over four turns.
        const int Knots = 26;
        // The radius shrinks from 0.46 to 0.285 as the height climbs from 0.05 to 0.35. Zero
        // thickness at both end knots tapers the rope shut.
        Knot[] turns =
        [
            .. Enumerable.Range(0, Knots).Select(i => new Knot(
                foot + Geometry.Around(i * 1.05f) * (0.46f - i * 0.007f) + Vector3.Up * (0.05f + i * 0.012f),
                i is 0 or Knots - 1 ? 0 : 0.05f)),
        ];
        mesh.Sweep(paint * 0.8f, new SweepStyle(Sides: 5, Tip: paint), turns);
    }

    /// <summary>A street lamp whose arm reaches out along its yaw.</summary>
    public static void LampPost(this MeshBuilder mesh, Vector3 foot, float yaw, Paint paint, Paint bulb)
    {
        using MeshBuilder.PlacementScope placed = mesh.At(foot, yaw);
        mesh.Lathe(Vector3.Zero, Vector3.Up, 6, paint, (0, 0.26f), (0.9f, 0.22f), (1.1f, 0.12f));
        mesh.Sweep(paint, new SweepStyle(Sides: 5), new(0, 1, 0, 0.13f), new(0, 5.5f, 0, 0.11f),
            new(0, 8, 0.25f, 0.09f), new(0, 8.7f, 1.1f, 0.08f), new(0, 8.5f, 1.8f, 0.08f));
        mesh.Lampshade(new Vector3(0, 8.55f, 1.8f), paint, bulb);
    }

    /// <summary>An enamel shade that hangs from a point, with its bulb.</summary>
    public static void Lampshade(this MeshBuilder mesh, Vector3 top, Paint paint, Paint bulb)
    {
        mesh.Lathe(top, -Vector3.Up, 10, paint, (0, 0), (0, 0.14f), (0.18f, 0.18f), (0.34f, 0.45f), (0.55f, 0.6f));
        // At 0.54 down, the shade's radius is about 0.593, so a disc of 0.59 fills the mouth just
        // inside the rim.
        mesh.Disc(top - Vector3.Up * 0.54f, -Vector3.Up, 0.59f, 10, bulb * 0.5f);
        mesh.Sphere(top - Vector3.Up * 0.55f, 0.2f, bulb, rings: 4);
    }
}
