/*
 * Builds round ring boards as Breakables and mounts them, or other breakable things, as Props on
 * an easel, under a gallows or on a rail cart. Each mount gives the Prop constructor the thing,
 * the height of its middle and a support drawn in ground space; those that move also give the
 * pivot that control clips turn them about. Red and Blue hold recipes rather than meshes, so one
 * board can serve many Props. Supports and the cart lie outside the body, so they stay when it
 * breaks.
 */
namespace Harrowmere.Content;

/// <summary>Ring boards, and the frames that hold them and other targets.</summary>
public static class Boards
{
    /// <summary>
    /// The easel's ledge is drawn with fixed numbers that fit this radius and a middle at 4.3: the
    /// rim's lowest point is 4.3 - 1.9 = 2.4 and the ledge's top is 2.32 + 0.1 = 2.42. A change
    /// here must move the ledge too.
    /// </summary>
    public const float Radius = 1.9f;
    public const float BullRadius = 0.42f;

    /// <summary>The height of a gallows' beam.</summary>
    public const float BeamHeight = 8.4f;

    /// <summary>How far a cart runs to either side.</summary>
    public const float RailReach = 4;

    private const float HalfThickness = 0.14f;
    private const int Sides = 28;

    private static readonly Vector3 Front = -Vector3.UnitZ;

    public static Breakable Red { get; } = Ringed(Paints.Red);

    /// <summary>The colour of boards that move.</summary>
    public static Breakable Blue { get; } = Ringed(Paints.Blue);

    public static Prop Standing() => new(Red, new Vector3(0, 4.3f, 0), Easel);

    public static Prop Hanging(Breakable board) => Hung(board, drop: 4, top: Radius, halfSpan: 3.1f, cords: 0.8f);

    public static Prop Swinging() => Hung(Blue, drop: 4.6f, top: Radius, halfSpan: 5.2f);

    public static Prop OnRail()
    {
        // With its pivot at the root, the motion node carries board and cart together. The cart
        // hangs on that node and not on the body, so it still runs after the board has broken.
        var prop = new Prop(Blue, new Vector3(0, 4.3f, 0), Rails, pivot: Vector3.Zero);
        Prop.Part("cart", prop.Motion, Cart);
        return prop;
    }

    /// <summary>Something on one cord, or on two that lie apart, under a gallows.</summary>
    /// <param name="what">The thing.</param>
    /// <param name="drop">From the beam to its middle.</param>
    /// <param name="top">From its middle to where it is tied.</param>
    /// <param name="halfSpan">From the middle of the beam to a post.</param>
    /// <param name="cords">From the middle to each cord.</param>
    public static Prop Hung(Breakable what, float drop, float top, float halfSpan, float cords = 0)
    {
        // The middle hangs at 8.4 - drop, so at 4.4 for a drop of 4, but the pivot is on the beam:
        // turning the motion node swings the thing like a pendulum. The copy leaves a shared board
        // unchanged and replaces any Trim it had. Prop puts Trim in the shell alone, so cords are
        // no part of the struck outline or the pieces, and vanish with the shell.
        return new Prop(
            what with { Trim = Cords },
            Vector3.Up * (BeamHeight - drop),
            mesh => Gallows(mesh, halfSpan),
            Vector3.Up * BeamHeight);

        void Cords(MeshBuilder mesh)
        {
            // With cords at 0 the two values are -0 and 0, which count as equal, so one cord is
            // left.
            foreach (float x in new[] { -cords, cords }.Distinct())
            {
                // In the body's space the beam is at y = drop. The knot lies on a circle of radius
                // top: for top 1.9 and x 0.8, y is the root of 3.61 - 0.64, about 1.72. Cords
                // greater than top would give NaN.
                var knot = new Vector3(x, MathF.Sqrt(top * top - x * x), 0);
                mesh.Cylinder(knot, knot with { Y = drop }, 0.055f, 5, Paints.Rope);
                mesh.Torus(knot, Vector3.UnitX, 0.17f, 0.05f, 8, Paints.Steel);
            }
        }
    }

    private static Breakable Ringed(Paint colour) =>
        new(mesh => Disc(mesh, colour), new Shattering(7, Paints.CutWood * 1.2f), Bursts.Wood, "hit_wood");

    private static void Disc(MeshBuilder mesh, Paint colour)
    {
        const float Rim = 0.12f;
        const int Bands = 5;
        mesh.Disc(Front * HalfThickness, Front, BullRadius, Sides, Paints.Yellow);
        for (int band = 0; band < Bands; band++)
        {
            Paint paint = band % 2 == 1 ? Paints.White : colour;
            // The rings share one plane, so each has a hole where the next one inward ends;
            // otherwise their faces would coincide and flicker.
            mesh.Disc(Front * HalfThickness, Front, Edge(band + 1), Sides, paint, hole: Edge(band));
        }

        // Closes the back and side, then folds a lip 0.05 in front of the face and down to where
        // the last ring ends. The point at half the radius divides the back into smaller
        // triangles, which matters because Shattering sorts whole triangles and cuts none.
        mesh.Lathe(Vector3.Zero, Front, Sides, Paints.Timber, (-HalfThickness, 0), (-HalfThickness, Radius / 2),
            (-HalfThickness, Radius), (HalfThickness + 0.05f, Radius), (HalfThickness, Radius - Rim));

        // Runs from 0.42 at band 0 to 1.78 at band 5, in steps of 0.272. Without the cast,
        // whole-number division would give 0 for every band before the last.
        static float Edge(int band) => float.Lerp(BullRadius, Radius - Rim, (float)band / Bands);
    }

    private static void Easel(MeshBuilder mesh)
    {
        foreach (int side in Geometry.Sides)
        {
            mesh.Beam(new(side * 1.6f, -0.5f, 0.05f), new(side * 0.3f, 5.2f, 0.4f), 0.27f, Paints.Timber, capped: true);
            mesh.Sphere(new(side * 1.23f, 1.15f, -0.16f), 0.07f, Paints.Iron, 3);
        }

        mesh.Beam(new(0, -0.5f, 2.6f), new(0, 5, 0.55f), 0.25f, Paints.Timber * 0.75f, capped: true);
        mesh.Box(new(0, 1.15f, -0.05f), new(2.9f, 0.28f, 0.16f), Paints.Timber * 0.9f, 0.03f);
        mesh.Box(new(0, 2.32f, -0.02f), new(2.5f, 0.2f, 0.6f), Paints.CutWood, 0.04f);
    }

    private static void Gallows(MeshBuilder mesh, float halfSpan)
    {
        mesh.Box(Vector3.Up * BeamHeight, new(halfSpan * 2 + 1.2f, 0.46f, 0.5f), Paints.Timber, 0.06f);
        foreach (int side in Geometry.Sides)
        {
            float x = side * halfSpan;
            mesh.Block(new(x, -0.6f, 0), new(0.4f, BeamHeight + 1.15f, 0.4f), Paints.Timber * 0.85f, 0.05f);
            mesh.Beam(new(x, BeamHeight - 1.3f, 0), new(x - side * 1.2f, BeamHeight, 0), 0.24f, Paints.Timber * 0.7f);
            mesh.Block(new(x, -0.5f, 0), new(0.85f, 1, 0.85f), Paints.Concrete, 0.1f);
            mesh.Sphere(new(x, BeamHeight, -0.26f), 0.1f, Paints.Iron, 3);
            mesh.Sphere(new(x, BeamHeight + 0.75f, 0), 0.28f, Paints.Yellow, 5);
        }
    }

    private static void Rails(MeshBuilder mesh)
    {
        // The end blocks' inner faces are at 5.6 - 0.2 = 5.4, and a cart 2.4 wide at full reach
        // ends at 4 + 1.2 = 5.2.
        const float HalfLength = RailReach + 1.6f;
        for (float x = -HalfLength + 0.6f; x < HalfLength; x += 1.25f)
            mesh.Block(new(x, -0.4f, 0), new(0.45f, 0.6f, 2), Paints.Bark, 0.04f);
        foreach (int side in Geometry.Sides)
        {
            mesh.Block(new(0, 0.2f, side * 0.6f), new(HalfLength * 2, 0.18f, 0.14f), Paints.Steel);
            mesh.Block(new(side * HalfLength, 0, 0), new(0.4f, 1.2f, 1.6f), Paints.Red, 0.07f);
        }
    }

    private static void Cart(MeshBuilder mesh)
    {
        mesh.Block(new(0, 0.75f, 0), new(2.4f, 0.55f, 1.1f), Paints.Yellow, 0.09f);
        mesh.Block(new(0, 1.3f, 0.28f), new(0.26f, 3, 0.24f), Paints.Iron * 2, 0.03f);
        foreach (int side in Geometry.Sides)
        {
            mesh.Beam(new(side * 0.8f, 1.3f, 0.28f), new(0, 2.3f, 0.28f), 0.14f, Paints.Iron * 2);
            // The wheels' lowest point, 0.74 - 0.37 = 0.37, just meets the rails' top at 0.38.
            mesh.Cylinder(new(side * 0.75f, 0.74f, -0.7f), new(side * 0.75f, 0.74f, 0.7f), 0.37f, 12, Paints.Iron);
            mesh.Disc(new(side * 0.75f, 0.74f, -0.71f), Front, 0.15f, 8, Paints.Brass);
        }
    }
}
