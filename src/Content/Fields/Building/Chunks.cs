using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Merges static scenery into chunks that cull well: wedges round the stand, narrow where the player aims, cut into
/// rings by distance.
/// </summary>
internal static class Chunks
{
    /// <summary>In degrees to either side of +z.</summary>
    private static readonly float[] WedgeEdges = [-120, -80, -58, -46, -36, -26, -16, -6, 6, 16, 26, 36, 46, 58, 80, 120];
    private static readonly float[] RingEdges = [20, 48, 110];

    /// <summary>The chunks, nearest ring first. Without rings a chunk is a whole wedge.</summary>
    public static Mesh[] Merge(IReadOnlyList<MeshBuilder> parts, bool rings)
    {
        int wedges = WedgeEdges.Length + 1;
        var members = new List<int>?[parts.Count][];
        Parallel.For(0, parts.Count, part => members[part] = Sort(parts[part], wedges, rings));

        var chunks = new Mesh[wedges * (RingEdges.Length + 1)];
        Parallel.For(0, chunks.Length, chunk =>
        {
            List<Vertex> vertices = [];
            List<int> indices = [];
            for (int part = 0; part < parts.Count; part++)
            {
                if (members[part][chunk] is { } corners)
                    Copy(parts[part].Vertices, corners, vertices, indices);
            }

            chunks[chunk] = new Mesh([.. vertices], [.. indices]);
        });
        return Array.FindAll(chunks, chunk => chunk.TriangleCount > 0);
    }

    /// <summary>For each chunk, the indices of the triangles whose middles lie in it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<int>?[] Sort(MeshBuilder part, int wedges, bool rings)
    {
        var members = new List<int>?[wedges * (RingEdges.Length + 1)];
        Span<Vertex> vertices = part.Vertices;
        for (int i = 0; i < part.Indices.Length; i += 3)
        {
            ReadOnlySpan<int> corners = part.Indices.Slice(i, 3);
            Vector3 sum = vertices[corners[0]].Position + vertices[corners[1]].Position + vertices[corners[2]].Position;
            int wedge = CountBelow(WedgeEdges, float.RadiansToDegrees(MathF.Atan2(sum.X, sum.Z)));
            int ring = rings ? CountBelow(RingEdges, sum.XZ.Length() / 3) : 0;
            (members[ring * wedges + wedge] ??= []).AddRange(corners);
        }

        return members;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int CountBelow(float[] edges, float value)
    {
        int count = 0;
        while (count < edges.Length && edges[count] < value)
            count++;
        return count;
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
}
