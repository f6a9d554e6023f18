namespace Harrowmere.Engine;

/// <summary>The two bones that move a vertex, as indices into <see cref="MeshView.Bones" />.</summary>
public readonly record struct BoneBlend(byte First, byte Second, float SecondWeight);

/// <summary>
/// Binds a mesh to bones: a blend for each vertex, and for each bone its matrix from mesh space at rest.
/// </summary>
public sealed record Skin(BoneBlend[] Blends, Matrix4x4[] MeshToBone);

/// <summary>
/// Triangles that never change. A triangle a, b, c faces along Cross(b - a, c - a): clockwise, seen from its front.
/// </summary>
public sealed class Mesh(Vertex[] vertices, int[] indices) : Asset
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Bounds.Around(vertices.Select(vertex => vertex.Position));

    /// <summary>Texture coordinates for a material with a texture; (0, 0) is its bottom left corner.</summary>
    public Vector2[]? Uvs { get; init; }

    public Skin? Skin { get; init; }

    /// <summary>The corners of a convex shape round it, for culling a mesh that fills little of its box.</summary>
    public Vector3[]? Hull { get; init; }

    /// <summary>
    /// Of a mesh merged from parts, the triangle at which each part after the first begins, nearest part first: each
    /// is culled by itself and drawn in that order, so that what is near hides what is far before it is shaded.
    /// </summary>
    public int[]? Sections { get; init; }

    public int TriangleCount => Indices.Length / 3;

    /// <summary>For each bone of the skin, the box round the vertices that it moves, if there are any.</summary>
    internal Bounds?[] BoneBounds => field ??= MeasureBones(Skin!);

    private Bounds?[] MeasureBones(Skin skin)
    {
        var boxes = new Bounds?[skin.MeshToBone.Length];
        for (int index = 0; index < Vertices.Length; index++)
        {
            BoneBlend blend = skin.Blends[index];
            Include(blend.First, Vertices[index].Position);
            if (blend.SecondWeight > 0)
                Include(blend.Second, Vertices[index].Position);
        }

        return boxes;

        void Include(int bone, Vector3 point) =>
            boxes[bone] = boxes[bone]?.Including(point) ?? new Bounds(point, point);
    }
}
