using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Thins a closed mesh by merging vertices into their neighbours, first those whose loss changes the shape and the
/// colours least. The vertices that remain do not move. It can be reduced again, to fewer triangles, and gives what
/// reducing the whole mesh to that many would.
/// </summary>
internal sealed class Simplifier
{
    private const int Gone = -1;
    private const float ColourWeight = 1.2f;

    /// <summary>A small price on every long edge, which keeps the triangles of flat parts even.</summary>
    private const float LengthWeight = 0.004f;

    /// <summary>No merge may turn a triangle further from its vertices' normals than this cosine.</summary>
    private const float FoldLimit = 0.35f;

    private readonly Vector3[] points;
    private readonly Vector3[] normals;
    private readonly Paint[] paints;
    private readonly int[] indices;

    /// <summary>For each vertex, where in the indices its triangles start.</summary>
    private readonly List<int>[] fans;

    /// <summary>For each vertex, the summed squared distance to the tangent planes of all merged into it.</summary>
    private readonly Matrix4x4[] errors;
    private readonly int[] mergedCounts;

    /// <summary>
    /// When each vertex last changed, on the count of queuings and merges, so that queued merges which are out of date
    /// can be told: a merge is out of date once either of its vertices has changed since it was queued.
    /// </summary>
    private readonly int[] changedAt;
    private readonly MergeQueue merges = new();
    private int clock;
    private int left;

    public Simplifier(Vector3[] points, Vector3[] normals, Paint[] paints, int[] indices)
    {
        (this.points, this.normals, this.paints, this.indices) = (points, normals, paints, indices);
        left = indices.Length / 3;
        fans = new List<int>[points.Length];
        errors = new Matrix4x4[points.Length];
        mergedCounts = new int[points.Length];
        changedAt = new int[points.Length];

        // Every corner queues a merge along its edge before the first one is made.
        for (int i = 0; i < points.Length; i++)
        {
            var plane = new Vector4(normals[i], -Vector3.Dot(normals[i], points[i]));
            errors[i] = Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
            fans[i] = new List<int>(8);
            mergedCounts[i] = 1;
        }

        for (int i = 0; i < indices.Length; i++)
        {
            fans[indices[i]].Add(i - i % 3);
            Queue(indices[i], indices[i - i % 3 + (i + 1) % 3]);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshBuilder Reduce(int triangles)
    {
        while (left > triangles && merges.TryDequeue(out Merge merge))
        {
            bool current = merge.Queued > changedAt[merge.From] && merge.Queued > changedAt[merge.To];
            if (current && !WouldFold(merge.From, merge.To))
                left -= Merge(merge.From, merge.To);
        }

        return Collect();
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Queue(int from, int to)
    {
        var target = new Vector4(points[to], 1);
        float shape = Vector4.Dot(Vector4.Transform(target, errors[from] + errors[to]), target);
        float colour = Vector3.DistanceSquared(
            Vector3.SquareRoot(paints[from].Albedo), Vector3.SquareRoot(paints[to].Albedo));
        float reach = mergedCounts[from] * Vector3.DistanceSquared(points[from], points[to]);
        merges.Enqueue(new Merge(from, to, ++clock, shape + reach * (colour * ColourWeight + LengthWeight)));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool WouldFold(int from, int to)
    {
        foreach (int triangle in fans[from])
        {
            if (indices[triangle] == Gone || CornerOf(triangle, to) >= 0)
                continue;

            int corner = CornerOf(triangle, from);
            (int b, int c) = (indices[triangle + (corner + 1) % 3], indices[triangle + (corner + 2) % 3]);
            Vector3 face = Geometry.Unit(Vector3.Cross(points[b] - points[to], points[c] - points[to]));
            if (Vector3.Dot(face, Geometry.Unit(normals[to] + normals[b] + normals[c])) < FoldLimit)
                return true;
        }

        return false;
    }

    /// <summary>Merges one vertex into another and returns how many triangles that removed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Merge(int from, int to)
    {
        int removed = 0;
        foreach (int triangle in fans[from])
        {
            if (indices[triangle] == Gone)
                continue;

            if (CornerOf(triangle, to) >= 0)
            {
                indices[triangle] = Gone;
                removed++;
                continue;
            }

            indices[triangle + CornerOf(triangle, from)] = to;
            fans[to].Add(triangle);
        }

        errors[to] += errors[from];
        mergedCounts[to] += mergedCounts[from];
        changedAt[from] = changedAt[to] = ++clock;
        QueueAround(to);
        return removed;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void QueueAround(int vertex)
    {
        List<int> fan = fans[vertex];
        for (int i = fan.Count - 1; i >= 0; i--)
        {
            if (indices[fan[i]] == Gone)
            {
                fan.RemoveAt(i);
                continue;
            }

            int neighbour = indices[fan[i] + (CornerOf(fan[i], vertex) + 1) % 3];
            Queue(vertex, neighbour);
            Queue(neighbour, vertex);
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int CornerOf(int triangle, int vertex) => indices.AsSpan(triangle, 3).IndexOf(vertex);

    private MeshBuilder Collect()
    {
        var mesh = new MeshBuilder();
        var kept = new int?[points.Length];
        int Keep(int vertex) => kept[vertex] ??= mesh.Add(points[vertex], normals[vertex], paints[vertex]);

        for (int triangle = 0; triangle < indices.Length; triangle += 3)
        {
            if (indices[triangle] != Gone)
                mesh.Triangle(Keep(indices[triangle]), Keep(indices[triangle + 1]), Keep(indices[triangle + 2]));
        }

        return mesh;
    }
}
