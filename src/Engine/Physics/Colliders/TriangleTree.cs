/*
 * Finds the triangles of a mesh near a box or along a line without testing them all. Split sorts
 * the triangle numbers so that each node owns one unbroken run of them, and halves the runs until
 * they fit a leaf. Gather and CastRay then walk the flat node list from front to back, with no
 * stack, and jump over whatever lies below a box they miss.
 */
using System.Runtime.CompilerServices;

namespace Harrowmere.Engine;

/// <summary>A tree of boxes over a mesh's triangles, in the mesh's own space.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 4;

    /// <summary>
    /// One tree serves all users of a mesh and goes when the mesh is collected. Its boxes stay as
    /// they were at first use, so the mesh's triangles must not change afterwards.
    /// </summary>
    private static readonly ConditionalWeakTable<Mesh, TriangleTree> Built = [];

    private readonly Mesh mesh;
    private readonly int[] order;

    /// <summary>
    /// Depth first: a branch's children follow it, and <c>Skip</c> is the first node that is not below it.
    /// </summary>
    private readonly List<(Bounds Bounds, int First, int Count, int Skip)> nodes = [];

    private TriangleTree(Mesh mesh)
    {
        this.mesh = mesh;
        order = [.. Enumerable.Range(0, mesh.TriangleCount)];
        // A mesh without triangles gets no nodes, and both searches then end at once.
        if (order.Length > 0)
            Split([.. order.Select(BoundsOf)], new float[order.Length], 0, order.Length);
    }

    public static TriangleTree Of(Mesh mesh) => Built.GetValue(mesh, static key => new TriangleTree(key));

    public (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle) => (
        mesh.Vertices[mesh.Indices[3 * triangle]].Position,
        mesh.Vertices[mesh.Indices[3 * triangle + 1]].Position,
        mesh.Vertices[mesh.Indices[3 * triangle + 2]].Position);

    /// <summary>Replaces the list's content with the triangles that may reach into a box.</summary>
    public void Gather(in Bounds region, List<int> triangles)
    {
        triangles.Clear();
        for (int index = 0; index < nodes.Count;)
        {
            (Bounds bounds, int first, int count, int skip) = nodes[index];
            bool isNear = bounds.Overlaps(region);
            if (isNear && count <= LeafSize)
                triangles.AddRange(order.AsSpan(first, count));
            // With 10 triangles the root is node 0, its halves of 5 are nodes 1 and 4, and a miss
            // at 1 jumps to 4. A leaf's skip is simply the next node.
            index = isNear ? index + 1 : skip;
        }
    }

    /// <summary>
    /// The first triangle on a line, from either side, with its distance in lengths of the direction.
    /// </summary>
    public (int Triangle, float Distance)? CastRay(Vector3 origin, Vector3 direction, float reach)
    {
        (int Triangle, float Distance)? nearest = null;
        for (int index = 0; index < nodes.Count;)
        {
            (Bounds bounds, int first, int count, int skip) = nodes[index];
            bool isNear = bounds.Entry(origin, direction, reach) is not null;
            for (int place = first; isNear && count <= LeafSize && place < first + count; place++)
            {
                // Each hit shortens reach, which also rules out later boxes that the line enters
                // beyond it.
                if (DistanceTo(order[place], origin, direction) is { } distance && distance <= reach)
                    (nearest, reach) = ((order[place], distance), distance);
            }

            index = isNear ? index + 1 : skip;
        }

        return nearest;
    }

    private float? DistanceTo(int triangle, Vector3 origin, Vector3 direction)
    {
        // The slack keeps a ray from slipping through the edge between two triangles.
        const float Slack = 1e-4f;
        (Vector3 a, Vector3 b, Vector3 c) = Corners(triangle);
        Vector3 across = Vector3.Cross(direction, c - a);
        Vector3 along = Vector3.Cross(origin - a, b - a);
        // X and Y are the weights of b and c, and Z is the distance. A line parallel to the
        // triangle divides by zero, and the infinities or NaNs fail the test below.
        Vector3 place = new Vector3(
            Vector3.Dot(origin - a, across), Vector3.Dot(direction, along), Vector3.Dot(c - a, along))
            / Vector3.Dot(b - a, across);
        return place.X >= -Slack && place.Y >= -Slack && place.X + place.Y <= 1 + Slack && place.Z >= 0
            ? place.Z
            : null;
    }

    private Bounds BoundsOf(int triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = Corners(triangle);
        return new Bounds(a, a).Including(b).Including(c).Grown(1e-3f);
    }

    /// <summary>
    /// Boxes are indexed by triangle number, keys by place in the order. Keys are scratch space,
    /// which each call fills for its own run before sorting.
    /// </summary>
    private void Split(Bounds[] boxes, float[] keys, int first, int count)
    {
        Bounds bounds = boxes[order[first]];
        for (int place = first; place < first + count; place++)
            bounds = bounds.Including(boxes[order[place]]);

        int index = nodes.Count;
        // Holds the place ahead of the children; the node is written last, when the list's length
        // is its skip.
        nodes.Add(default);
        if (count > LeafSize)
        {
            Vector3 size = bounds.Size;
            int axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
            for (int place = first; place < first + count; place++)
                keys[place] = boxes[order[place]].Centre[axis];
            Array.Sort(keys, order, first, count);
            // Halved by count, not position, so neither half is empty even if all centres
            // coincide: 5 gives 2 and 3.
            Split(boxes, keys, first, count / 2);
            Split(boxes, keys, first + count / 2, count - count / 2);
        }

        nodes[index] = (bounds, first, count, nodes.Count);
    }
}
