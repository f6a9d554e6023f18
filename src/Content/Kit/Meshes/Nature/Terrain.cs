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

    /// <summary>Builds one of the square's <see cref="Slices"/>, so that they can be built side by side.</summary>
    public void BuildSlice(int slice, MeshBuilder land, MeshBuilder water)
    {
        Vector2[] rim = [new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0), new(-1, 1)];
        Vector2 side = rim[(slice + 1) / 2 * 2 % rim.Length] * Reach;
        Vector2 corner = rim[slice / 2 * 2 + 1] * Reach;
        Split(CornerAt(side), CornerAt(corner), CornerAt(Vector2.Zero), land, water);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Split(in Corner apex, in Corner left, in Corner right, MeshBuilder land, MeshBuilder water)
    {
        Vector2 middle = (left.Grid + right.Grid) / 2;
        if (Vector2.Distance(left.Grid, right.Grid) > FacetSize(middle.X, middle.Y))
        {
            Corner corner = CornerAt(middle);
            Split(corner, apex, left, land, water);
            Split(corner, right, apex, land, water);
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
        foreach (Vector3 position in facet)
            land.Add(position, normal, Painter(position, normal) * shade);
        land.Triangle(land.VertexCount - 3, land.VertexCount - 2, land.VertexCount - 1);
    }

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
