using System.Runtime.InteropServices;

namespace Harrowmere.Desktop;

/// <summary>A mesh's buffers, wired to the inputs of mesh.glsl.</summary>
internal sealed unsafe class GpuMesh : IGpuCopy
{
    private const uint PositionInput = 0;
    private const uint NormalInput = 1;
    private const uint AlbedoInput = 2;
    private const uint SurfaceInput = 3;
    private const uint UvInput = 4;
    private const uint BoneIndicesInput = 5;
    private const uint BoneWeightInput = 6;

    /// <summary>A mesh with fewer triangles is always drawn whole, in the order in which it was built.</summary>
    private const int LeastClustered = 128;

    /// <summary>
    /// Where a stretch of a mesh's indices or corners is converted before it is uploaded, one for each thread that
    /// holds a GL context.
    /// </summary>
    [ThreadStatic]
    private static ushort[]? shortScratch;

    [ThreadStatic]
    private static PackedVertex[]? packedScratch;

    private readonly Gpu gpu;
    private readonly uint layout;
    private readonly int indexCount;
    private readonly List<uint> buffers = [];
    private readonly MeshClusters? clusters;
    private readonly GLEnum indexType;

    /// <param name="byFacing">Whether its tree of boxes first parts the triangles by the way they face.</param>
    public GpuMesh(Gpu gpu, Mesh mesh, bool byFacing = true)
    {
        this.gpu = gpu;
        indexCount = mesh.Indices.Length;
        HasExtra = Array.Exists(mesh.Vertices, vertex => vertex.Extra != 0);
        MostExtra = HasExtra ? mesh.Vertices.Max(vertex => vertex.Extra) : 0;
        IsGlossy = Array.Exists(mesh.Vertices, vertex => vertex.Gloss != 0);
        layout = gpu.Gl.GenVertexArray();
        gpu.Gl.BindVertexArray(layout);
        int[] indices = mesh.Indices;
        if (mesh.Skin is null && mesh.TriangleCount >= LeastClustered)
            clusters = new MeshClusters(mesh, byFacing, out indices);
        indexType = mesh.Vertices.Length <= ushort.MaxValue + 1 ? GLEnum.UnsignedShort : GLEnum.UnsignedInt;
        if (indexType == GLEnum.UnsignedShort)
            UploadShort(indices);
        else
            Upload(GLEnum.ElementArrayBuffer, indices);

        UploadPacked(mesh.Vertices);
        gpu.Feed(PositionInput, 3, sizeof(PackedVertex), 0);
        gpu.Feed(NormalInput, 3, sizeof(PackedVertex), sizeof(Vector3), GLEnum.HalfFloat);
        gpu.Feed(AlbedoInput, 3, sizeof(PackedVertex), sizeof(Vector3) + 3 * sizeof(Half), GLEnum.HalfFloat);
        gpu.Feed(SurfaceInput, 3, sizeof(PackedVertex), sizeof(Vector3) + 6 * sizeof(Half));

        if (mesh.Uvs is not null)
        {
            Upload(GLEnum.ArrayBuffer, mesh.Uvs);
            gpu.Feed(UvInput, 2, sizeof(Vector2), 0);
        }

        if (mesh.Skin is not null)
        {
            Upload(GLEnum.ArrayBuffer, mesh.Skin.Blends);
            gpu.Gl.EnableVertexAttribArray(BoneIndicesInput);
            gpu.Gl.VertexAttribIPointer(BoneIndicesInput, 2, GLEnum.UnsignedByte, (uint)sizeof(BoneBlend), null);
            gpu.Feed(BoneWeightInput, 1, sizeof(BoneBlend), sizeof(BoneBlend) - sizeof(float));
        }
    }

    /// <summary>Whether any vertex has a <see cref="Vertex.Extra" />.</summary>
    public bool HasExtra { get; }

    /// <summary>The largest <see cref="Vertex.Extra" /> of its vertices.</summary>
    public float MostExtra { get; }

    /// <summary>Whether any vertex has a <see cref="Vertex.Gloss" />: where none has, every pixel is matt.</summary>
    public bool IsGlossy { get; }

    public long Bytes { get; private set; }

    /// <summary>
    /// Refills some runs with the triangles that may be in view, and tells whether there are any. Where only the sides
    /// that face the eye are drawn, those that turn their backs to it are left out; and so are those that a cover
    /// hides.
    /// </summary>
    public bool Select(in Matrix4x4 meshToClip, IndexRuns runs, bool frontsOnly = false, in Covered? covered = null)
    {
        runs.Clear();
        if (clusters is null)
            runs.Add(0, indexCount);
        else
            clusters.Select(new Frustum(meshToClip), frontsOnly ? EyeOf(meshToClip) : null, runs, covered);
        return runs.IndexCount > 0;
    }

    /// <summary>
    /// Likewise, and moves the boxes of triangles that lie wholly in one layer of a shadow map, if they are asked for, to
    /// the runs of that layer. Tells whether any runs hold any.
    /// </summary>
    public bool Select(
        in Matrix4x4 meshToClip, IndexRuns runs, bool frontsOnly, IndexRuns[]? inLayers, in ShadowLayers? layers,
        in Matrix4x4 meshToWorld, in Covered? covered = null)
    {
        if (inLayers is not null)
        {
            foreach (IndexRuns layer in inLayers)
                layer.Clear();
        }

        if (clusters is null || inLayers is null || layers is not { } shadows)
            return Select(meshToClip, runs, frontsOnly, covered);

        runs.Clear();
        clusters.Select(
            new Frustum(meshToClip), frontsOnly ? EyeOf(meshToClip) : null, runs, inLayers, shadows, meshToWorld,
            covered);
        int count = runs.IndexCount;
        foreach (IndexRuns layer in inLayers)
            count += layer.IndexCount;
        return count > 0;
    }

    /// <summary>
    /// Where the eye is in the mesh's space: the one point that a perspective takes to no place on the picture, with
    /// no depth of its own. An orthographic view has none.
    /// </summary>
    private static Vector3? EyeOf(in Matrix4x4 meshToClip)
    {
        if (!Matrix4x4.Invert(meshToClip, out Matrix4x4 clipToMesh))
            return null;
        Vector4 eye = Vector4.Transform(Vector4.UnitZ, clipToMesh);
        return MathF.Abs(eye.W) < Maths.Tiny ? null : eye.AsVector3() / eye.W;
    }

    public void DrawAll()
    {
        gpu.Gl.BindVertexArray(layout);
        gpu.DrawTriangles(0, indexCount, indexType);
    }

    public void Draw(IndexRuns runs)
    {
        gpu.Gl.BindVertexArray(layout);
        gpu.DrawTriangles(runs, indexType);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        foreach (uint buffer in buffers)
            gpu.Gl.DeleteBuffer(buffer);
    }

    private void Upload<T>(GLEnum kind, ReadOnlySpan<T> content) where T : unmanaged
    {
        buffers.Add(gpu.Gl.GenBuffer());
        Bytes += (long)content.Length * sizeof(T);
        gpu.Fill(kind, buffers[^1], content, GLEnum.StaticDraw);
    }

    private void Upload<T>(GLEnum kind, T[] content) where T : unmanaged => Upload(kind, (ReadOnlySpan<T>)content);

    /// <summary>Uploads the indices of a mesh whose corners can all be counted in two bytes, in two bytes each.</summary>
    private void UploadShort(int[] indices) => UploadConverted(
        GLEnum.ElementArrayBuffer, indices, shortScratch ??= new ushort[1 << 14], static (from, to) =>
        {
            for (int index = 0; index < from.Length; index++)
                to[index] = (ushort)from[index];
        });

    /// <summary>Uploads the corners in the form that the GPU keeps.</summary>
    private void UploadPacked(Vertex[] vertices) => UploadConverted(
        GLEnum.ArrayBuffer, vertices, packedScratch ??= new PackedVertex[1 << 12], static (from, to) =>
        {
            for (int index = 0; index < from.Length; index++)
                to[index] = new PackedVertex(from[index]);
        });

    /// <summary>
    /// Fills a new buffer with a converted copy of its content, made a stretch at a time in scratch that all meshes
    /// share, so that no copy of a whole mesh is made beside the driver's.
    /// </summary>
    private void UploadConverted<TFrom, TTo>(
        GLEnum kind, TFrom[] content, TTo[] scratch, Action<ReadOnlySpan<TFrom>, Span<TTo>> convert)
        where TFrom : unmanaged
        where TTo : unmanaged
    {
        buffers.Add(gpu.Gl.GenBuffer());
        long bytes = (long)content.Length * sizeof(TTo);
        Bytes += bytes;
        gpu.Gl.BindBuffer(kind, buffers[^1]);
        gpu.Gl.BufferData(kind, (nuint)bytes, null, GLEnum.StaticDraw);
        for (int first = 0; first < content.Length; first += scratch.Length)
        {
            int count = Math.Min(scratch.Length, content.Length - first);
            convert(content.AsSpan(first, count), scratch);
            gpu.Gl.BufferSubData(kind, (nint)first * sizeof(TTo), (ReadOnlySpan<TTo>)scratch.AsSpan(0, count));
        }
    }

    /// <summary>
    /// A corner as the GPU keeps it: the normal and the colour in half floats, whose three decimals are finer than any
    /// eye sees in their light, and the rest in full, as the place of an edge hangs on the position and on what a
    /// surface's extra moves it by. It takes three quarters of what a <see cref="Vertex" /> does.
    /// </summary>
    [StructLayout(LayoutKind.Sequential, Pack = 4)]
    private readonly struct PackedVertex(in Vertex vertex)
    {
        private readonly Vector3 position = vertex.Position;
        private readonly Half normalX = (Half)vertex.Normal.X, normalY = (Half)vertex.Normal.Y, normalZ = (Half)vertex.Normal.Z;
        private readonly Half red = (Half)vertex.Albedo.X, green = (Half)vertex.Albedo.Y, blue = (Half)vertex.Albedo.Z;
        private readonly Vector3 surface = new(vertex.Openness, vertex.Gloss, vertex.Extra);
    }
}
