namespace Harrowmere.Desktop;

/// <summary>A mesh's buffers, wired to the inputs of mesh.glsl.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint VertexInputs = 4;
    private const uint UvInput = 4;
    private const uint BoneIndicesInput = 5;
    private const uint BoneWeightInput = 6;

    private readonly Gpu gpu;
    private readonly uint layout;
    private readonly int indexCount;
    private readonly List<uint> buffers = [];

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        this.gpu = gpu;
        indexCount = mesh.Indices.Length;
        HasExtra = Array.Exists(mesh.Vertices, vertex => vertex.Extra != 0);
        layout = gpu.Gl.GenVertexArray();
        gpu.Gl.BindVertexArray(layout);
        Upload(GLEnum.ElementArrayBuffer, mesh.Indices);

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

    public void Draw()
    {
        gpu.Gl.BindVertexArray(layout);
        gpu.DrawTriangles(0, indexCount);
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
        gpu.Fill<T>(kind, buffers[^1], content, GLEnum.StaticDraw);
    }
}
