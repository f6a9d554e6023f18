using System.Runtime.InteropServices;

namespace Harrowmere.Engine;

/// <summary>
/// A corner in a <see cref="DrawList" />. Its colour is <see cref="Colour.Packed" />, with straight alpha.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector3 Position, Vector2 Uv, uint Colour);

/// <summary>A run of indices that takes one draw call. No texture means plain white.</summary>
public record struct DrawBatch(Texture? Texture, Blend Blend, int FirstIndex, int IndexCount);

/// <summary>Textured two-sided triangles in drawing order, refilled for every picture without allocating.</summary>
public sealed class DrawList
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);
    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
    }

    /// <summary>Adds a convex polygon, joining the last batch when texture and blend are the same.</summary>
    public void AddPolygon(Texture? texture, Blend blend, params ReadOnlySpan<FlatVertex> corners)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Blend != blend)
            batches.Add(new DrawBatch(texture, blend, indices.Count, 0));

        int first = vertices.Count;
        vertices.AddRange(corners);
        for (int corner = 2; corner < corners.Length; corner++)
            indices.AddRange(first, first + corner - 1, first + corner);

        ref DrawBatch batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.IndexCount = indices.Count - batch.FirstIndex;
    }
}
