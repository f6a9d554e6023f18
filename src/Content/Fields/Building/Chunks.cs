using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Merges static scenery into chunks that cull well: wedges round the stand, narrow where the player aims, cut into
/// rings by distance.
/// </summary>
internal static class Chunks
{
    /// <summary>In degrees to the right of +z.</summary>
    private static readonly float[] WedgeEdges =
        [-180, -120, -80, -58, -48, -39, -30, -22, -16, -6, 6, 16, 22, 30, 39, 48, 58, 80, 120, 180];

    private static readonly float[] RingEdges = [0, 8, 32, 100, float.PositiveInfinity];
    private static readonly int Wedges = WedgeEdges.Length - 1;
    private static readonly int Count = Wedges * (RingEdges.Length - 1);

    /// <summary>The chunks that have anything in them. Without rings a chunk is a whole wedge.</summary>
    public static Mesh[] Merge(MeshBuilder[] parts, bool rings)
    {
        var members = new List<int>?[parts.Length][];
        Parallel.For(0, parts.Length, part => members[part] = Sort(parts[part], rings));

        var chunks = new Mesh[Count];
        Parallel.For(0, Count, chunk =>
        {
            List<Vertex> vertices = [];
            List<int> indices = [];
            for (int part = 0; part < parts.Length; part++)
            {
                if (members[part][chunk] is { } corners)
                    Copy(parts[part].Vertices, corners, vertices, indices);
            }

            float middle = (WedgeEdges[chunk % Wedges] + WedgeEdges[chunk % Wedges + 1]) / 2;
            chunks[chunk] = new Mesh([.. vertices], [.. indices]) { Hull = HullOf(vertices, middle) };
        });
        return Array.FindAll(chunks, chunk => chunk.TriangleCount > 0);
    }

    /// <summary>For each chunk, the indices of the triangles whose middles lie in it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<int>?[] Sort(MeshBuilder part, bool rings)
    {
        var members = new List<int>?[Count];
        Span<Vertex> vertices = part.Vertices;
        for (int i = 0; i < part.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> corners = part.Indices.Slice(i, 3);
            Vector3 sum = vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position;
            int wedge = IntervalOf(float.RadiansToDegrees(MathF.Atan2(sum.X, sum.Z)), WedgeEdges);
            int ring = rings ? IntervalOf(sum.XZ.Length() / 3, RingEdges) : 0;
            (members[ring * Wedges + wedge] ??= []).AddRange(corners);
        }

        return members;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int IntervalOf(float value, float[] edges)
    {
        int interval = 0;
        while (interval < edges.Length - 2 && edges[interval + 1] < value)
            interval++;
        return interval;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Copy(Span<Vertex> source, List<int> corners, List<Vertex> vertices, List<int> indices)
    {
        // Holds each copied vertex's new index plus one, so that zero means "not copied yet".
        var copied = new int[source.Length];
        vertices.EnsureCapacity(vertices.Count + corners.Count);
        foreach (int corner in corners)
        {
            if (copied[corner] == 0)
            {
                vertices.Add(source[corner]);
                copied[corner] = vertices.Count;
            }

            indices.Add(copied[corner] - 1);
        }
    }

    /// <summary>The corners of the least wedge round a chunk; none where it reaches round the stand itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3[]? HullOf(List<Vertex> vertices, float bearing)
    {
        Vector3 ahead = Geometry.Around(float.DegreesToRadians(bearing));
        Vector3 right = Vector3.Cross(Vector3.Up, ahead);

        // Each vertex is measured by its slope to the side, its height and its depth.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (Vertex vertex in vertices)
        {
            float depth = Vector3.Dot(vertex.Position, ahead);
            if (depth <= 0)
                return null;

            var measure = new Vector3(Vector3.Dot(vertex.Position, right) / depth, vertex.Position.Y, depth);
            (min, max) = (Vector3.MinNative(min, measure), Vector3.MaxNative(max, measure));
        }

        var corners = new Vector3[8];
        for (int i = 0; i < corners.Length; i++)
        {
            (float slope, float y, float depth) =
                ((i % 2 == 0 ? min : max).X, (i % 4 < 2 ? min : max).Y, (i < 4 ? min : max).Z);
            corners[i] = (ahead + right * slope) * depth + Vector3.Up * y;
        }

        return corners;
    }
}
