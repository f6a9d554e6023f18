using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// A square of faceted land, and the water that lies in its hollows. Triangles are halved until they are as small as
/// wanted where they lie, and their corners are jittered so that no grid shows.
/// </summary>
/// <param name="Height">The land's height at (x, z).</param>
/// <param name="Painter">Its paint.</param>
/// <param name="FacetSize">
/// The longest edge wanted at (x, z). It must change by less than 0.8 per unit, or cracks open between facets.
/// </param>
public sealed record Terrain(Func<float, float, float> Height, Painter Painter, Func<float, float, float> FacetSize)
{
    public const int Slices = 8;

    private const float Jitter = 0.14f;

    /// <summary>The square reaches this far from the origin each way.</summary>
    public float Reach { get; init; } = 300;

    /// <summary>By how much each facet is lighter or darker than its paint.</summary>
    public float Mottle { get; init; } = 0.07f;

    public Water? Water { get; init; }

    /// <summary>Where something else, such as paving, hides the land, so that it need not be built.</summary>
    public Predicate<Vector3>? Covered { get; init; }

    /// <summary>
    /// Opaque paving laid on the land, level with it or a coat above, each piece a rectangle between two corners
    /// (x, z). The land under it still meets shots and falls, but is not drawn: it would be hidden anyway, or show
    /// through paving that lies at its own depth. A facet that reaches past the paving's edge is drawn outside it.
    /// </summary>
    public IReadOnlyList<(Vector2 From, Vector2 To)> Paved { get; init; } = [];

    /// <summary>Builds one of the square's <see cref="Slices"/>, so that they can be built side by side.</summary>
    public void BuildSlice(int slice, MeshBuilder land, MeshBuilder water) => BuildSlice(slice, land, water, null);

    /// <summary>
    /// Builds a slice whose land may be drawn otherwise than it collides: the land's triangles that are not drawn are
    /// listed by number, and what is drawn in their place goes into a mesh of its own, which nothing meets.
    /// </summary>
    public void BuildSlice(int slice, MeshBuilder land, MeshBuilder water, LandDrawing? drawing)
    {
        if (Paved.Count > 0 && drawing is null)
            throw new ArgumentException("Land under paving needs a drawing of its own.", nameof(drawing));

        Vector2[] rim = [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];
        Vector2 side = rim[(slice + 1) / 2 * 2 % rim.Length] * Reach;
        Vector2 corner = rim[slice / 2 * 2 + 1] * Reach;
        Split(CornerAt(side), CornerAt(corner), CornerAt(Vector2.Zero), land, water, drawing);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Split(
        in Corner apex, in Corner left, in Corner right, MeshBuilder land, MeshBuilder water, LandDrawing? drawing)
    {
        Vector2 middle = (left.Grid + right.Grid) / 2;
        if (Vector2.Distance(left.Grid, right.Grid) > FacetSize(middle.X, middle.Y))
        {
            Corner corner = CornerAt(middle);
            Split(corner, apex, left, land, water, drawing);
            Split(corner, right, apex, land, water, drawing);
            return;
        }

        ReadOnlySpan<Vector3> facet = [apex.Position, left.Position, right.Position];
        if (Covered is not null && Covered(facet[0]) && Covered(facet[1]) && Covered(facet[2]))
            return;

        Water?.Flood(water, facet);
        if (Water?.Hides(facet) == true)
            return;

        Vector3 normal = Geometry.Normal(facet[0], facet[1], facet[2], Vector3.Up);
        float shade = 1 + Mottle * (2 * Hash(middle + apex.Grid * 3, 0) - 1);
        Span<Paint> paints = [Painter(facet[0], normal) * shade, Painter(facet[1], normal) * shade,
            Painter(facet[2], normal) * shade];
        for (int i = 0; i < 3; i++)
            land.Add(facet[i], normal, paints[i]);
        int triangles = land.TriangleCount;
        land.Triangle(land.VertexCount - 3, land.VertexCount - 2, land.VertexCount - 1);
        if (drawing is not null && land.TriangleCount > triangles && UnderPaving(facet))
        {
            drawing.Undrawn.Add(triangles);
            DrawBesidePaving(drawing.Drawn, normal, [(facet[0], paints[0]), (facet[1], paints[1]), (facet[2], paints[2])]);
        }
    }

    private bool UnderPaving(ReadOnlySpan<Vector3> facet)
    {
        foreach ((Vector2 from, Vector2 to) in Paved)
        {
            (Vector2 low, Vector2 high) = (Vector2.Min(from, to), Vector2.Max(from, to));
            bool apart = false;
            for (int axis = 0; axis < 2 && !apart; axis++)
            {
                float least = MathF.Min(MathF.Min(Across(facet[0], axis), Across(facet[1], axis)), Across(facet[2], axis));
                float most = MathF.Max(MathF.Max(Across(facet[0], axis), Across(facet[1], axis)), Across(facet[2], axis));
                apart = most <= (axis == 0 ? low.X : low.Y) || least >= (axis == 0 ? high.X : high.Y);
            }

            if (!apart)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Draws the part of a facet that lies outside all the paving, cut into convex pieces whose corners take the
    /// facet's own paint where they lie, so that the part drawn looks as the whole facet would there.
    /// </summary>
    private void DrawBesidePaving(MeshBuilder drawn, Vector3 normal, List<(Vector3 At, Paint Paint)> facet)
    {
        List<List<(Vector3 At, Paint Paint)>> pieces = [facet];
        foreach ((Vector2 from, Vector2 to) in Paved)
        {
            (Vector2 low, Vector2 high) = (Vector2.Min(from, to), Vector2.Max(from, to));
            List<List<(Vector3, Paint)>> outside = [];
            foreach (List<(Vector3 At, Paint Paint)> piece in pieces)
            {
                // Outside a rectangle are four convex regions: beyond each side in x, and beyond each end in z between.
                outside.Add(Cut(piece, 0, low.X, below: true));
                outside.Add(Cut(piece, 0, high.X, below: false));
                List<(Vector3 At, Paint Paint)> between = Cut(Cut(piece, 0, low.X, below: false), 0, high.X, below: true);
                outside.Add(Cut(between, 1, low.Y, below: true));
                outside.Add(Cut(between, 1, high.Y, below: false));
            }

            pieces = outside.FindAll(piece => piece.Count >= 3);
        }

        foreach (List<(Vector3 At, Paint Paint)> piece in pieces)
        {
            int first = drawn.VertexCount;
            foreach ((Vector3 at, Paint paint) in piece)
                drawn.Add(at, normal, paint);
            for (int i = 2; i < piece.Count; i++)
                drawn.Triangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>The part of a convex piece on one side of a line of x (axis 0) or z (axis 1).</summary>
    private static List<(Vector3 At, Paint Paint)> Cut(
        List<(Vector3 At, Paint Paint)> piece, int axis, float edge, bool below)
    {
        List<(Vector3 At, Paint Paint)> kept = [];
        for (int i = 0; i < piece.Count; i++)
        {
            ((Vector3 At, Paint Paint) a, (Vector3 At, Paint Paint) b) = (piece[i], piece[(i + 1) % piece.Count]);
            (float sideA, float sideB) = (Side(a.At), Side(b.At));
            if (sideA >= 0)
                kept.Add(a);
            if ((sideA >= 0) != (sideB >= 0))
            {
                float t = sideA / (sideA - sideB);
                kept.Add((Vector3.Lerp(a.At, b.At, t), Paint.Mix(a.Paint, b.Paint, t)));
            }
        }

        return kept;

        float Side(Vector3 at) => below ? edge - Across(at, axis) : Across(at, axis) - edge;
    }

    private static float Across(Vector3 at, int axis) => axis == 0 ? at.X : at.Z;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Corner CornerAt(Vector2 grid)
    {
        float reach = 2 * Jitter * FacetSize(grid.X, grid.Y);
        float x = grid.X + (Hash(grid, 1) - 0.5f) * reach;
        float z = grid.Y + (Hash(grid, 2) - 0.5f) * reach;
        return new Corner(grid, new Vector3(x, Height(x, z), z));
    }

    private static float Hash(Vector2 grid, int salt) => Noise.Hash((int)(grid.X * 64) + salt, (int)(grid.Y * 64));

    private readonly record struct Corner(Vector2 Grid, Vector3 Position);
}

/// <summary>How a terrain's land is drawn where it is not drawn as it collides.</summary>
/// <param name="Drawn">What is drawn in the place of the land's triangles that are not, and meets nothing.</param>
/// <param name="Undrawn">The numbers of the land's triangles that collide but are not drawn, in order.</param>
public sealed record LandDrawing(MeshBuilder Drawn, List<int> Undrawn);
