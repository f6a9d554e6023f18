namespace Harrowmere.Content;

/// <summary>How a model comes apart.</summary>
/// <param name="Count">The number of pieces.</param>
/// <param name="Inside">The paint of the broken faces.</param>
/// <param name="Speed">How fast the pieces fly outward.</param>
/// <param name="Depth">0 leaves pieces of the skin; 1 cuts wedges that reach the model's origin.</param>
public sealed record Shattering(int Count, Paint Inside, float Speed = 7, float Depth = 0)
{
    /// <summary>Each piece is built round its own middle, which is given in the model's space.</summary>
    public IEnumerable<(Vector3 Middle, Mesh Mesh)> Break(MeshBuilder model)
    {
        Vertex[] corners = [.. model.Indices.ToArray().Select(index => model.Vertices[index])];
        Vertex[][] triangles = [.. corners.Chunk(3)];
        List<Vector3> seeds = Seeds([.. triangles.Select(Middle)]);
        return triangles
            .GroupBy(triangle => seeds.MinBy(seed => Vector3.DistanceSquared(seed, Middle(triangle))))
            .Select(group => Piece([.. group]));
    }

    private static Vector3 Middle(Vertex[] corners) =>
        corners.Aggregate(Vector3.Zero, (sum, corner) => sum + corner.Position) / corners.Length;

    /// <summary>The edges that only one of the triangles has: the line of the break.</summary>
    private static IEnumerable<(Vector3 From, Vector3 To)> OpenEdges(Vertex[][] triangles) =>
        triangles
            .SelectMany(corners => corners.Select((corner, i) => (corner.Position, corners[(i + 1) % 3].Position)))
            .GroupBy(edge => Vector3.Round((edge.Item1 + edge.Item2) * 500) + Vector3.Zero)
            .Where(twins => twins.Count() == 1)
            .Select(twins => twins.First());

    /// <summary>Points as far from each other as they can be.</summary>
    private List<Vector3> Seeds(Vector3[] points)
    {
        List<Vector3> seeds = [points[points.Length / 3]];
        while (seeds.Count < Count)
            seeds.Add(points.MaxBy(point => seeds.Min(seed => Vector3.DistanceSquared(seed, point))));
        return seeds;
    }

    private (Vector3 Middle, Mesh Mesh) Piece(Vertex[][] triangles)
    {
        Vertex[] corners = [.. triangles.SelectMany(triangle => triangle)];
        Vector3 skin = Middle(corners);
        Vector3 apex = skin * (1 - Depth);
        Vector3 middle = Vector3.Lerp(skin, apex, 0.25f);
        var mesh = new MeshBuilder();
        using (mesh.At(-middle))
        {
            foreach (Vertex[] triangle in triangles)
            {
                int[] added = [.. triangle.Select(
                    corner => mesh.Add(corner.Position, corner.Normal, new Paint(corner.Albedo, corner.Gloss)))];
                mesh.Triangle(added[0], added[1], added[2]);
            }

            foreach ((Vector3 from, Vector3 to) in OpenEdges(triangles))
                mesh.Face(Inside, Vector3.Cross(from - to, apex - to), from, to, apex);
        }

        return (middle, mesh.ToMesh());
    }
}
