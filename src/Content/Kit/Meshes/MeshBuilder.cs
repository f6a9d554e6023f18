using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Harrowmere.Content;

/// <summary>
/// Collects the triangles of a model. Shapes (see the Shapes and Nature folders) are added in the current
/// placement, and each triangle is wound to face the way its normals point. One builder serves one thread.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float SliverArea = 1e-20f;

    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 placement = Matrix4x4.Identity;
    private Matrix4x4 normalPlacement = Matrix4x4.Identity;

    /// <summary>The vertices so far, in model space. They may be edited in place.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public int VertexCount => vertices.Count;

    public int TriangleCount => indices.Count / 3;

    /// <summary>The room within the closed shapes built so far, where anything else is hidden by their faces.</summary>
    public List<Inside> Insides { get; } = [];

    /// <summary>Where shapes now go: from their own space to the model's.</summary>
    public Matrix4x4 Placement
    {
        get => placement;
        private set
        {
            placement = value;
            Matrix4x4.Invert(value, out Matrix4x4 inverse);
            normalPlacement = Matrix4x4.Transpose(inverse);
        }
    }

    /// <summary>
    /// Places what is added until the result is disposed: <c>using (mesh.At(...)) { ... }</c>. It nests.
    /// </summary>
    public PlacementScope At(Matrix4x4 pose)
    {
        var scope = new PlacementScope(this, Placement);
        Placement = pose * Placement;
        return scope;
    }

    /// <inheritdoc cref="At(Matrix4x4)"/>
    public PlacementScope At(Vector3 position, float yaw = 0, float scale = 1, float pitch = 0, float roll = 0) =>
        At(Geometry.Pose(position, yaw, scale, pitch, roll));

    /// <summary>Adds a vertex and returns its index.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int Add(Vector3 position, Vector3 normal, Paint paint)
    {
        position = Vector3.Transform(position, placement);
        normal = Geometry.Unit(Vector3.TransformNormal(normal, normalPlacement));
        vertices.Add(new Vertex(position, normal, paint.Albedo, Openness: 1, paint.Gloss, paint.Extra));
        return vertices.Count - 1;
    }

    /// <summary>Joins three vertices, in either order. A triangle without area is dropped.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Triangle(int a, int b, int c)
    {
        Vector3 corner = vertices[a].Position;
        Vector3 face = Vector3.Cross(vertices[b].Position - corner, vertices[c].Position - corner);
        if (face.LengthSquared() < SliverArea)
            return;

        bool backwards = Vector3.Dot(face, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) < 0;
        indices.Add(a);
        indices.Add(backwards ? c : b);
        indices.Add(backwards ? b : c);
    }

    /// <summary>Joins four vertices given in order round their edge.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>A flat convex polygon, seen from the side that <paramref name="facing"/> points to.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Face(Paint paint, Vector3 facing, params ReadOnlySpan<Vector3> corners)
    {
        Vector3 normal = Geometry.Normal(corners[0], corners[1], corners[2], facing);
        int first = VertexCount;
        foreach (Vector3 corner in corners)
            Add(corner, normal, paint);
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
    }

    /// <summary>A sheet of quads. The callback adds the vertex at (row, column), both counts included.</summary>
    public void Grid(int rows, int columns, Action<int, int> addVertex)
    {
        int first = VertexCount;
        for (int row = 0; row <= rows; row++)
        {
            for (int column = 0; column <= columns; column++)
            {
                addVertex(row, column);
                int corner = first + row * (columns + 1) + column;
                if (row > 0 && column > 0)
                    Quad(corner - columns - 2, corner - columns - 1, corner, corner - 1);
            }
        }
    }

    /// <summary>Adds a copy of another builder's triangles in the current placement, which may mirror them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Append(MeshBuilder other)
    {
        int first = VertexCount;
        int firstIndex = indices.Count;
        vertices.AddRange(other.vertices);
        indices.AddRange(other.indices);
        foreach (ref Vertex vertex in Vertices[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Geometry.Unit(Vector3.TransformNormal(vertex.Normal, normalPlacement));
        }

        Span<int> added = CollectionsMarshal.AsSpan(indices)[firstIndex..];
        foreach (ref int index in added)
            index += first;
        if (placement.GetDeterminant() < 0)
            added.Reverse();
    }

    /// <summary>Adds a copy of another builder's triangles at a placement of its own.</summary>
    public void Append(MeshBuilder other, Matrix4x4 pose)
    {
        using (At(pose))
            Append(other);
    }

    /// <summary>Empties it and lets go of its storage, for a builder whose triangles have been copied out.</summary>
    public void LetGo()
    {
        vertices.Clear();
        indices.Clear();
        Insides.Clear();
        (vertices.Capacity, indices.Capacity) = (0, 0);
    }

    public Mesh ToMesh() => new(Vertices.ToArray(), Indices.ToArray());

    /// <summary>Builders as plain bytes, vertices and indices in turn, to be kept beyond this copy's code.</summary>
    internal static byte[][] Pack(MeshBuilder[] meshes) =>
    [
        .. meshes.SelectMany(mesh =>
            new[] { SharedBuilds.Bytes<Vertex>(mesh.Vertices), SharedBuilds.Bytes<int>(mesh.Indices) }),
    ];

    /// <summary>The builders that <see cref="Pack" /> gave, each one as it was.</summary>
    internal static MeshBuilder[] Unpack(byte[][] parts)
    {
        var meshes = new MeshBuilder[parts.Length / 2];
        for (int index = 0; index < meshes.Length; index++)
        {
            meshes[index] = new MeshBuilder();
            meshes[index].vertices.AddRange(SharedBuilds.Values<Vertex>(parts[2 * index]));
            meshes[index].indices.AddRange(SharedBuilds.Values<int>(parts[2 * index + 1]));
        }

        return meshes;
    }

    /// <summary>Puts the earlier placement back when it is disposed.</summary>
    public readonly struct PlacementScope(MeshBuilder mesh, Matrix4x4 earlier) : IDisposable
    {
        public void Dispose() => mesh.Placement = earlier;
    }
}
