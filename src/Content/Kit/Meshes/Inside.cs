using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>
/// Room wholly within a shape that stands round an upright axis, from which each level cut through it is seen whole,
/// and is closed but for its foot, such as a mesa: at each height between the top of its lowest rim and the foot of its
/// top rim, a disc round the axis that keeps at least a clearance from every face. A triangle within it is hidden by the shape's own faces from every eye outside
/// the shape and above that lowest rim, and by more than the clearance, so that no depth test can let it through.
/// </summary>
public sealed class Inside
{
    /// <summary>How many slices of height the room is measured in.</summary>
    private const int Slices = 48;

    private readonly Vector2 axis;
    private readonly float[] levels;
    private readonly float[] radii;
    private readonly float widest;

    private Inside(Vector2 axis, float[] levels, float[] radii, int firstTriangle, int endTriangle)
    {
        this.axis = axis;
        this.levels = levels;
        this.radii = radii;
        widest = radii.Max();
        (FirstTriangle, EndTriangle) = (firstTriangle, endTriangle);
    }

    /// <summary>The shape's own triangles in its builder, from the first up to this one.</summary>
    public int FirstTriangle { get; }

    public int EndTriangle { get; }

    /// <summary>The top of the lowest rim, below which the shape is open.</summary>
    public float Foot => levels[0];

    /// <summary>
    /// Measures the room within the shape whose triangles a builder holds from the first given on: in each slice of
    /// height, the nearest that any face comes to the axis within the clearance above or below it, less the clearance.
    /// </summary>
    public static Inside Of(MeshBuilder mesh, int firstTriangle, Vector3 axis, float foot, float top, float clearance)
    {
        int endTriangle = mesh.TriangleCount;
        Vector3[][] faces =
            [.. Enumerable.Range(firstTriangle, endTriangle - firstTriangle).Select(face => Corners(mesh, face))];
        float[] levels = [.. Enumerable.Range(0, Slices + 1).Select(i => float.Lerp(foot, top, i / (float)Slices))];
        float[] radii = new float[Slices];
        var centre = new Vector2(axis.X, axis.Z);
        Span<Vector3> clipped = stackalloc Vector3[8];
        for (int slice = 0; slice < Slices; slice++)
        {
            float nearest = float.PositiveInfinity;
            foreach (Vector3[] face in faces)
            {
                int count = Clip(face, levels[slice] - clearance, levels[slice + 1] + clearance, clipped);
                if (count > 0)
                    nearest = MathF.Min(nearest, Distance(centre, clipped[..count]));
            }

            radii[slice] = float.IsFinite(nearest) ? nearest - clearance : 0;
        }

        return new Inside(centre, levels, radii, firstTriangle, endTriangle);
    }

    /// <summary>Whether the whole triangle lies within the room.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Holds(Vector3 a, Vector3 b, Vector3 c)
    {
        float low = MathF.Min(a.Y, MathF.Min(b.Y, c.Y)), high = MathF.Max(a.Y, MathF.Max(b.Y, c.Y));
        if (low < levels[0] || high > levels[^1] || !Within(a, widest) || !Within(b, widest) || !Within(c, widest))
            return false;

        // The distance from the axis is greatest at a corner of each part of the triangle within a slice.
        Span<Vector3> clipped = stackalloc Vector3[8];
        for (int slice = 0; slice < radii.Length; slice++)
        {
            if (levels[slice + 1] < low || levels[slice] > high)
                continue;

            int count = Clip([a, b, c], levels[slice], levels[slice + 1], clipped);
            for (int i = 0; i < count; i++)
            {
                if (!Within(clipped[i], radii[slice]))
                    return false;
            }
        }

        return true;
    }

    private bool Within(Vector3 point, float radius) =>
        Vector2.DistanceSquared(new Vector2(point.X, point.Z), axis) < radius * MathF.Max(radius, 0);

    private static Vector3[] Corners(MeshBuilder mesh, int triangle)
    {
        ReadOnlySpan<int> indices = mesh.Indices;
        Span<Vertex> vertices = mesh.Vertices;
        return
        [
            vertices[indices[3 * triangle]].Position, vertices[indices[3 * triangle + 1]].Position,
            vertices[indices[3 * triangle + 2]].Position,
        ];
    }

    /// <summary>The part of a triangle between two heights, as a convex polygon, and how many corners it has.</summary>
    private static int Clip(ReadOnlySpan<Vector3> triangle, float low, float high, Span<Vector3> result)
    {
        Span<Vector3> above = stackalloc Vector3[8];
        int count = ClipAt(triangle, low, 1, above);
        return ClipAt(above[..count], high, -1, result);
    }

    /// <summary>Keeps the side of a level that the sign points to.</summary>
    private static int ClipAt(ReadOnlySpan<Vector3> polygon, float level, float sign, Span<Vector3> result)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            Vector3 from = polygon[i], to = polygon[(i + 1) % polygon.Length];
            float fromSide = (from.Y - level) * sign, toSide = (to.Y - level) * sign;
            if (fromSide >= 0)
                result[count++] = from;
            if ((fromSide >= 0) != (toSide >= 0))
                result[count++] = Vector3.Lerp(from, to, fromSide / (fromSide - toSide));
        }

        return count;
    }

    /// <summary>How near a convex polygon's shadow on level ground comes to a point: 0 if it covers it.</summary>
    private static float Distance(Vector2 point, ReadOnlySpan<Vector3> polygon)
    {
        float nearest = float.PositiveInfinity;
        bool left = true, right = true;
        for (int i = 0; i < polygon.Length; i++)
        {
            var from = new Vector2(polygon[i].X, polygon[i].Z);
            var to = new Vector2(polygon[(i + 1) % polygon.Length].X, polygon[(i + 1) % polygon.Length].Z);
            Vector2 edge = to - from;
            float along = edge.LengthSquared() > 0
                ? Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1)
                : 0;
            nearest = MathF.Min(nearest, Vector2.Distance(point, from + edge * along));
            float turning = edge.X * (point.Y - from.Y) - edge.Y * (point.X - from.X);
            left &= turning > 0;
            right &= turning < 0;
        }

        return left || right ? 0 : nearest;
    }
}
