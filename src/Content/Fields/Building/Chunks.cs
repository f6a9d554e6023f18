using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Merges static scenery into chunks that cull well: wedges round the stand, narrow where the player aims, cut into
/// rings by distance.
/// </summary>
public static class Chunks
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
        Share?[][] shares = Shares(parts, rings);
        var chunks = new Mesh[Count];
        Parallel.For(0, Count, chunk =>
        {
            (int vertexCount, int indexCount) = Size(shares, chunk);
            var vertices = new Vertex[vertexCount];
            var indices = new int[indexCount];
            Fill(parts, shares, chunk, vertices, indices, 0);
            float middle = (WedgeEdges[chunk % Wedges] + WedgeEdges[chunk % Wedges + 1]) / 2;
            chunks[chunk] = new Mesh(vertices, indices) { Hull = HullOf(vertices, middle) };
        });
        return Array.FindAll(chunks, chunk => chunk.TriangleCount > 0);
    }

    /// <summary>
    /// The chunks in one mesh, which is drawn in one call: each chunk is a section of it, the nearest ring first, so
    /// that its parts are still culled and drawn one chunk at a time. Each part may leave out some of its triangles,
    /// given by number in order.
    /// </summary>
    public static Mesh? Join(MeshBuilder[] parts, IReadOnlyList<int>[]? leftOut = null)
    {
        Share?[][] shares = Shares(parts, rings: true, leftOut);
        var sizes = new (int Vertices, int Indices)[Count];
        Parallel.For(0, Count, chunk => sizes[chunk] = Size(shares, chunk));
        var starts = new (int Vertex, int Index)[Count + 1];
        for (int chunk = 0; chunk < Count; chunk++)
            starts[chunk + 1] = (starts[chunk].Vertex + sizes[chunk].Vertices, starts[chunk].Index + sizes[chunk].Indices);
        if (starts[Count].Index == 0)
            return null;

        var vertices = new Vertex[starts[Count].Vertex];
        var indices = new int[starts[Count].Index];
        Parallel.For(0, Count, chunk => Fill(parts, shares, chunk,
            vertices.AsSpan(starts[chunk].Vertex, sizes[chunk].Vertices),
            indices.AsSpan(starts[chunk].Index, sizes[chunk].Indices), starts[chunk].Vertex));
        int[] sections = [.. starts[1..Count].Where(start => start.Index > 0 && start.Index < indices.Length)
            .Select(start => start.Index / 3).Distinct()];
        return new Mesh(vertices, indices) { Sections = sections };
    }

    private static Share?[][] Shares(MeshBuilder[] parts, bool rings, IReadOnlyList<int>[]? leftOut = null)
    {
        var shares = new Share?[parts.Length][];
        Parallel.For(0, parts.Length, part =>
            shares[part] = Share.Split(parts[part], Sort(parts[part], rings, leftOut?[part] ?? [])));
        return shares;
    }

    private static (int Vertices, int Indices) Size(Share?[][] shares, int chunk)
    {
        (int vertexCount, int indexCount) = (0, 0);
        foreach (Share?[] shared in shares)
        {
            if (shared[chunk] is { } share)
                (vertexCount, indexCount) = (vertexCount + share.Sources.Length, indexCount + share.Corners.Count);
        }

        return (vertexCount, indexCount);
    }

    /// <summary>Copies a chunk's vertices and corners, with the corners counted from a first vertex.</summary>
    private static void Fill(
        MeshBuilder[] parts, Share?[][] shares, int chunk, Span<Vertex> vertices, Span<int> indices, int firstVertex)
    {
        (int vertexEnd, int indexEnd) = (0, 0);
        for (int part = 0; part < parts.Length; part++)
        {
            if (shares[part][chunk] is not { } share)
                continue;
            Span<Vertex> source = parts[part].Vertices;
            foreach (int vertex in share.Sources)
                vertices[vertexEnd++] = source[vertex];
            foreach (int corner in share.Corners)
                indices[indexEnd++] = firstVertex + corner + vertexEnd - share.Sources.Length;
        }
    }

    /// <summary>For each chunk, the indices of the triangles whose middles lie in it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static List<int>?[] Sort(MeshBuilder part, bool rings, IReadOnlyList<int> leftOut)
    {
        var members = new List<int>?[Count];
        Span<Vertex> vertices = part.Vertices;
        int nextLeftOut = 0;
        for (int i = 0; i < part.Indices.Length; i += 3)
        {
            if (nextLeftOut < leftOut.Count && leftOut[nextLeftOut] == i / 3)
            {
                nextLeftOut++;
                continue;
            }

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

    /// <summary>The corners of the least wedge round a chunk; none where it reaches round the stand itself.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Vector3[]? HullOf(Vertex[] vertices, float bearing)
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

    /// <summary>
    /// What one part gives one chunk: the part's vertices that its triangles there use, each once in the order first
    /// used, and its corners as indices into those.
    /// </summary>
    private sealed record Share(int[] Sources, List<int> Corners)
    {
        /// <summary>
        /// Turns the corners sorted into each chunk into shares. One map of the part's vertices serves every chunk and
        /// is cleared after each: a map for each chunk would be hundreds of megabytes of garbage for a large field.
        /// </summary>
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public static Share?[] Split(MeshBuilder part, List<int>?[] members)
        {
            // Holds each vertex's index in the chunk plus one, so that zero means "not used there yet".
            var used = new int[part.VertexCount];
            var shares = new Share?[members.Length];
            for (int chunk = 0; chunk < members.Length; chunk++)
            {
                if (members[chunk] is not { } corners)
                    continue;
                int count = 0;
                foreach (int corner in corners)
                {
                    if (used[corner] == 0)
                        used[corner] = ++count;
                }

                var sources = new int[count];
                for (int index = 0; index < corners.Count; index++)
                {
                    int vertex = corners[index];
                    sources[used[vertex] - 1] = vertex;
                    corners[index] = used[vertex] - 1;
                }

                foreach (int vertex in sources)
                    used[vertex] = 0;
                shares[chunk] = new Share(sources, corners);
            }

            return shares;
        }
    }
}
