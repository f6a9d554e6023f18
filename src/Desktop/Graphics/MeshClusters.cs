using System.Runtime.CompilerServices;

namespace Harrowmere.Desktop;

/// <summary>
/// A mesh's triangles regrouped into a tree of ever smaller boxes, so that of merged scenery only the part in view has
/// to be drawn. A mesh is split once, while a field loads, so that code cannot wait to be found hot.
/// </summary>
internal sealed class MeshClusters
{
    private const int LeafTriangles = 48;

    /// <summary>Depth first, so that a node's descendants follow it.</summary>
    private readonly List<Node> nodes = [];

    /// <summary>Also reorders a copy of the mesh's indices, so that each box's triangles follow one another.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshClusters(Mesh mesh, out int[] indices)
    {
        var boxes = new Bounds[mesh.TriangleCount];
        int[] triangles = new int[boxes.Length];
        for (int triangle = 0; triangle < boxes.Length; triangle++)
        {
            ReadOnlySpan<int> corners = mesh.Indices.AsSpan(triangle * 3, 3);
            Vector3 first = mesh.Vertices[corners[0]].Position;
            boxes[triangle] = new Bounds(first, first)
                .Including(mesh.Vertices[corners[1]].Position)
                .Including(mesh.Vertices[corners[2]].Position);
            triangles[triangle] = triangle;
        }

        Split(boxes, triangles, 0);
        indices = new int[triangles.Length * 3];
        for (int place = 0; place < triangles.Length; place++)
            mesh.Indices.AsSpan(triangles[place] * 3, 3).CopyTo(indices.AsSpan(place * 3));
    }

    /// <summary>Adds the runs of indices that a frustum in the mesh's own space may see.</summary>
    public void Select(in Frustum frustum, IndexRuns runs)
    {
        for (int index = 0; index < nodes.Count; index++)
        {
            Node node = nodes[index];
            if (!frustum.MaySee(node.Bounds))
                index += node.Descendants;
            else if (node.Descendants == 0)
                runs.Add(node.FirstTriangle * 3, node.Triangles * 3);
        }
    }

    /// <summary>Moves the triangles on the low side of a box's longest axis to the front, and counts them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Partition(Bounds[] boxes, Span<int> triangles, Bounds middles)
    {
        Vector3 size = middles.Size;
        Vector3 axis =
            size.X >= MathF.Max(size.Y, size.Z) ? Vector3.UnitX : size.Y > size.Z ? Vector3.UnitY : Vector3.UnitZ;
        int low = 0;
        for (int place = 0; place < triangles.Length; place++)
        {
            if (Vector3.Dot(boxes[triangles[place]].Centre - middles.Centre, axis) >= 0)
                continue;
            (triangles[low], triangles[place]) = (triangles[place], triangles[low]);
            low++;
        }

        return low;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Split(Bounds[] boxes, Span<int> triangles, int firstPlace)
    {
        Bounds all = boxes[triangles[0]];
        var middles = new Bounds(all.Centre, all.Centre);
        foreach (int triangle in triangles)
            (all, middles) = (all.Including(boxes[triangle]), middles.Including(boxes[triangle].Centre));

        int self = nodes.Count;
        nodes.Add(default);
        int low = triangles.Length > LeafTriangles ? Partition(boxes, triangles, middles) : 0;
        if (low > 0 && low < triangles.Length)
        {
            Split(boxes, triangles[..low], firstPlace);
            Split(boxes, triangles[low..], firstPlace + low);
        }
        else
        {
            // In their first order, neighbours share vertices that have just been shaded.
            triangles.Sort();
        }

        nodes[self] = new Node(all, firstPlace, triangles.Length, nodes.Count - self - 1);
    }

    private readonly record struct Node(Bounds Bounds, int FirstTriangle, int Triangles, int Descendants);
}
