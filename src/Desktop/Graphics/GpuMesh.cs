namespace Harrowmere.Desktop;

/// <summary>A mesh's buffers, wired to the inputs of mesh.glsl.</summary>
internal sealed unsafe class GpuMesh : IGpuCopy
{
    private const uint VertexInputs = 4;
    private const uint UvInput = 4;
    private const uint BoneIndicesInput = 5;
    private const uint BoneWeightInput = 6;

    /// <summary>A mesh with fewer triangles is always drawn whole, in the order in which it was built.</summary>
    private const int LeastClustered = 128;

    private readonly Gpu gpu;
    private readonly uint layout;
    private readonly int indexCount;
    private readonly List<uint> buffers = [];
    private readonly MeshClusters? clusters;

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
        Upload(GLEnum.ElementArrayBuffer, indices);

        Upload(GLEnum.ArrayBuffer, mesh.Vertices);
        for (uint input = 0; input < VertexInputs; input++)
            gpu.Feed(input, 3, sizeof(Vertex), (int)input * sizeof(Vector3));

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
        gpu.DrawTriangles(0, indexCount);
    }

    public void Draw(IndexRuns runs)
    {
        gpu.Gl.BindVertexArray(layout);
        gpu.DrawTriangles(runs);
    }

    public void Dispose()
    {
        gpu.Gl.DeleteVertexArray(layout);
        foreach (uint buffer in buffers)
            gpu.Gl.DeleteBuffer(buffer);
    }

    private void Upload<T>(GLEnum kind, T[] content) where T : unmanaged
    {
        buffers.Add(gpu.Gl.GenBuffer());
        Bytes += (long)content.Length * sizeof(T);
        gpu.Fill<T>(kind, buffers[^1], content, GLEnum.StaticDraw);
    }
}
