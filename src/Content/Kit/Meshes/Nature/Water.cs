namespace Harrowmere.Content;

/// <summary>A level sheet of water, paler where it is shallow and foaming at its edge.</summary>
/// <param name="Level">The height of its surface.</param>
/// <param name="Shallows">Its paint at the edge.</param>
/// <param name="Deeps">Its paint from <paramref name="Depth"/> down.</param>
/// <param name="Depth">The depth at which the bed no longer tints it.</param>
public sealed record Water(float Level, Paint Shallows, Paint Deeps, float Depth)
{
    /// <summary>Repaints the surface at a point, such as with what it mirrors; the paint's extra is the foam's.</summary>
    public Func<Vector3, Paint, Paint>? Surface { get; init; }

    /// <summary>Covers a facet of the bed, if any of it lies under water.</summary>
    public void Flood(MeshBuilder mesh, ReadOnlySpan<Vector3> bed)
    {
        if (bed[0].Y >= Level && bed[1].Y >= Level && bed[2].Y >= Level)
            return;

        foreach (Vector3 corner in bed)
            AddVertex(mesh, corner.X, corner.Z, Level - corner.Y);
        mesh.Triangle(mesh.VertexCount - 3, mesh.VertexCount - 2, mesh.VertexCount - 1);
    }

    /// <summary>Whether a facet of the bed lies wholly under water, where no one sees it.</summary>
    public bool Hides(ReadOnlySpan<Vector3> bed) => bed[0].Y < Level && bed[1].Y < Level && bed[2].Y < Level;

    /// <summary>Adds a vertex of the surface above a bed of the given depth.</summary>
    public int AddVertex(MeshBuilder mesh, float x, float z, float depth)
    {
        float deepness = MathF.Min(depth / Depth, 1);
        Paint paint = Paint.Mix(Shallows, Deeps, deepness) with { Extra = 1 - deepness };
        var point = new Vector3(x, Level, z);
        if (Surface is { } repaint)
            paint = repaint(point, paint) with { Extra = paint.Extra };
        return mesh.Add(point, Vector3.Up, paint);
    }
}
