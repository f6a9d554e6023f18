using System.Runtime.CompilerServices;

namespace Harrowmere.Desktop;

/// <summary>
/// A mesh's triangles regrouped into a tree of ever smaller boxes, so that of merged scenery only the part in view has
/// to be drawn. A mesh is split once, while a field loads, so that code cannot wait to be found hot.
/// </summary>
internal sealed class MeshClusters
{
    private const int LeafTriangles = 48;

    /// <summary>How many triangles a region holds at most before its triangles are parted by the way they face.</summary>
    private const int RegionTriangles = 512;

    /// <summary>Depth first, so that a node's descendants follow it.</summary>
    private readonly List<Node> nodes = [];

    /// <summary>
    /// Also reorders a copy of the mesh's indices, so that each box's triangles follow one another. The triangles of
    /// each region are first parted by the way that they face, so that a box's triangles face much the same way and the
    /// whole box can be passed over where they all turn their backs to the eye.
    /// </summary>
    /// <param name="byFacing">Whether to part the triangles by the way they face; else by place alone.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public MeshClusters(Mesh mesh, bool byFacing, out int[] indices)
    {
        var boxes = new Bounds[mesh.TriangleCount];
        var facings = new Vector3[boxes.Length];
        int[] triangles = new int[boxes.Length];
        for (int triangle = 0; triangle < boxes.Length; triangle++)
        {
            ReadOnlySpan<int> corners = mesh.Indices.AsSpan(triangle * 3, 3);
            (Vector3 a, Vector3 b, Vector3 c) = (mesh.Vertices[corners[0]].Position,
                mesh.Vertices[corners[1]].Position, mesh.Vertices[corners[2]].Position);
            boxes[triangle] = new Bounds(a, a).Including(b).Including(c);
            Vector3 face = Vector3.Cross(b - a, c - a);
            facings[triangle] = face == Vector3.Zero ? face : Vector3.Normalize(face);
            triangles[triangle] = triangle;
        }

        int[] starts = [0, .. mesh.Sections ?? [], triangles.Length];
        for (int section = 0; section + 1 < starts.Length; section++)
        {
            int first = starts[section];
            Span<int> part = triangles.AsSpan(first, starts[section + 1] - first);
            if (byFacing)
                SplitRegion(boxes, facings, part, first);
            else
                Split(boxes, null, part, first);
        }

        indices = new int[triangles.Length * 3];
        for (int place = 0; place < triangles.Length; place++)
            mesh.Indices.AsSpan(triangles[place] * 3, 3).CopyTo(indices.AsSpan(place * 3));
    }

    /// <summary>
    /// The triangles in groups that face much the same way: by the axis and the side that each faces most along, and
    /// then by a three by three grid across that side of a cube round the origin; and those with no area.
    /// </summary>
    private static List<int[]> ByFacing(Vector3[] facings, int[] triangles)
    {
        const int Cells = 3;
        const int PerSide = Cells * Cells;
        var groups = new List<int>[6 * PerSide + 1];
        for (int group = 0; group < groups.Length; group++)
            groups[group] = [];
        foreach (int triangle in triangles)
        {
            Vector3 facing = facings[triangle];
            Vector3 size = Vector3.Abs(facing);
            int axis = size.X >= MathF.Max(size.Y, size.Z) ? 0 : size.Y >= size.Z ? 1 : 2;
            int Cell(int across) =>
                Math.Clamp((int)((facing[across] / size[axis] + 1) / 2 * Cells), 0, Cells - 1);
            int side = axis * 2 + (facing[axis] < 0 ? 1 : 0);
            groups[facing == Vector3.Zero ? ^1 : side * PerSide + Cell((axis + 1) % 3) * Cells + Cell((axis + 2) % 3)]
                .Add(triangle);
        }

        return [.. groups.Where(group => group.Count > 0).Select(group => group.ToArray())];
    }

    /// <summary>
    /// Adds the runs of indices that a frustum in the mesh's own space may see; with an eye in that space, leaves out
    /// the boxes whose triangles all have their backs to it, which culling would drop one by one; and those that lie
    /// wholly within what a cover hides.
    /// </summary>
    public void Select(in Frustum frustum, Vector3? eye, IndexRuns runs, in Covered? covered = null)
    {
        for (int index = 0; index < nodes.Count; index++)
        {
            Node node = nodes[index];
            if (!frustum.MaySee(node.Bounds) || (eye is { } seer && node.TurnsAwayFrom(seer))
                || (covered is { } cover && cover.Hides(node.Bounds)))
                index += node.Descendants;
            else if (node.Descendants == 0)
                runs.Add(node.FirstTriangle * 3, node.Triangles * 3);
        }
    }

    /// <summary>
    /// Likewise, and moves each box that lies wholly in one layer of a shadow map to the runs of that layer.
    /// </summary>
    public void Select(
        in Frustum frustum, Vector3? eye, IndexRuns runs, IndexRuns[] inLayers, in ShadowLayers layers,
        in Matrix4x4 meshToWorld, in Covered? covered = null)
    {
        for (int index = 0; index < nodes.Count; index++)
        {
            Node node = nodes[index];
            if (!frustum.MaySee(node.Bounds) || (eye is { } seer && node.TurnsAwayFrom(seer))
                || (covered is { } cover && cover.Hides(node.Bounds)))
                index += node.Descendants;
            else if (node.Descendants == 0)
            {
                ShadowPick pick = layers.Of(node.Bounds.Transformed(meshToWorld));
                IndexRuns part = pick.Features == ShaderFeatures.OneLayer ? inLayers[pick.Layer] : runs;
                part.Add(node.FirstTriangle * 3, node.Triangles * 3);
            }
        }
    }

    /// <summary>
    /// Moves the triangles on the low side of a box to the front, and counts them. The box is cut across its longest
    /// side; or, for triangles that face one way, across that way, unless it is much longer another way: then the eye
    /// stands wholly before or behind more of the pieces.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Partition(Bounds[] boxes, Span<int> triangles, Bounds middles, Vector3 facing)
    {
        Vector3 size = middles.Size;
        Vector3 axis =
            size.X >= MathF.Max(size.Y, size.Z) ? Vector3.UnitX : size.Y > size.Z ? Vector3.UnitY : Vector3.UnitZ;
        Vector3 across = Vector3.Abs(facing) is var way && way.X >= MathF.Max(way.Y, way.Z) ? Vector3.UnitX
            : way.Y >= way.Z ? Vector3.UnitY : Vector3.UnitZ;
        if (facing != Vector3.Zero && Vector3.Dot(size, across) * 2 >= Vector3.Dot(size, axis))
            axis = across;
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

    /// <summary>
    /// Cuts a part of the mesh by place into regions of a few hundred triangles, and each region's triangles by the way
    /// they face: the boxes of one way stay as small as the region, which the frustum still culls well.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SplitRegion(Bounds[] boxes, Vector3[] facings, Span<int> triangles, int firstPlace)
    {
        Bounds all = boxes[triangles[0]];
        var middles = new Bounds(all.Centre, all.Centre);
        foreach (int triangle in triangles)
            (all, middles) = (all.Including(boxes[triangle]), middles.Including(boxes[triangle].Centre));

        int self = nodes.Count;
        nodes.Add(default);
        int low = triangles.Length > RegionTriangles ? Partition(boxes, triangles, middles, Vector3.Zero) : 0;
        if (low > 0 && low < triangles.Length)
        {
            SplitRegion(boxes, facings, triangles[..low], firstPlace);
            SplitRegion(boxes, facings, triangles[low..], firstPlace + low);
        }
        else
        {
            int first = firstPlace;
            foreach (int[] facing in ByFacing(facings, triangles.ToArray()))
            {
                facing.CopyTo(triangles[(first - firstPlace)..]);
                Split(boxes, facings, triangles.Slice(first - firstPlace, facing.Length), first);
                first += facing.Length;
            }
        }

        nodes[self] = new Node(all, firstPlace, triangles.Length, nodes.Count - self - 1, Cone.Any);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Split(Bounds[] boxes, Vector3[]? facings, Span<int> triangles, int firstPlace)
    {
        Bounds all = boxes[triangles[0]];
        var middles = new Bounds(all.Centre, all.Centre);
        Vector3 facing = Vector3.Zero;
        foreach (int triangle in triangles)
        {
            (all, middles) = (all.Including(boxes[triangle]), middles.Including(boxes[triangle].Centre));
            facing += facings?[triangle] ?? Vector3.Zero;
        }

        int self = nodes.Count;
        nodes.Add(default);
        int low = triangles.Length > LeafTriangles ? Partition(boxes, triangles, middles, facing) : 0;
        if (low > 0 && low < triangles.Length)
        {
            Split(boxes, facings, triangles[..low], firstPlace);
            Split(boxes, facings, triangles[low..], firstPlace + low);
        }
        else
        {
            // In their first order, neighbours share vertices that have just been shaded.
            triangles.Sort();
        }

        Cone cone = facings is null ? Cone.Any : Cone.Of(facings, triangles, facing);
        nodes[self] = new Node(all, firstPlace, triangles.Length, nodes.Count - self - 1, cone);
    }

    private readonly record struct Node(Bounds Bounds, int FirstTriangle, int Triangles, int Descendants, Cone Facing)
    {
        /// <summary>
        /// Whether every triangle in the box faces away from a point. A triangle does when the way to it from the point
        /// makes no more than a right angle less the cone's width with the axis: when its part along the axis,
        /// times the cosine of that width, is at least its part across, times the sine.
        /// </summary>
        public bool TurnsAwayFrom(Vector3 eye)
        {
            if (Facing.Sine >= 1)
                return false;
            Vector3 toCentre = Bounds.Centre - eye, half = Bounds.Size / 2;
            float nearestAlong = Vector3.Dot(toCentre, Facing.Axis) - Vector3.Dot(Vector3.Abs(Facing.Axis), half);
            return nearestAlong > 0
                && nearestAlong * Facing.Cosine >= (toCentre.Length() + half.Length()) * Facing.Sine;
        }
    }

    /// <summary>The ways that a box's triangles face: all within an angle of an axis, given by its sine.</summary>
    private readonly record struct Cone(Vector3 Axis, float Cosine, float Sine)
    {
        public static readonly Cone Any = new(Vector3.Zero, 0, 1);

        public static Cone Of(Vector3[] facings, ReadOnlySpan<int> triangles, Vector3 sum)
        {
            if (sum == Vector3.Zero)
                return Any;
            Vector3 axis = Vector3.Normalize(sum);
            float leastCosine = 1;
            foreach (int triangle in triangles)
                leastCosine = MathF.Min(leastCosine, Vector3.Dot(facings[triangle], axis));

            // A triangle with no area faces nowhere, and a cone of a right angle or more faces every way.
            return leastCosine <= 0 ? Any : new Cone(axis, leastCosine, MathF.Sqrt(1 - leastCosine * leastCosine));
        }
    }
}
