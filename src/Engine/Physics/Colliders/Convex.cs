using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Harrowmere.Engine;

/// <summary>
/// The hull of some transformed points, thickened by a radius: one point is a sphere, two a capsule and eight a box.
/// Tests between them are worked near the origin, where floats are finest.
/// </summary>
internal readonly struct Convex(Vector3[] points, Matrix4x4 transform, float radius) : ISupportMappable
{
    private static readonly Vector3[] UnitSegment = [Vector3.Zero, Vector3.UnitX];
    private static readonly Vector3[] UnitTriangle = [Vector3.Zero, Vector3.UnitX, Vector3.UnitY];

    public Bounds Bounds => new(
        new Vector3(Furthest(-Vector3.UnitX).X, Furthest(-Vector3.UnitY).Y, Furthest(-Vector3.UnitZ).Z),
        new Vector3(Furthest(Vector3.UnitX).X, Furthest(Vector3.UnitY).Y, Furthest(Vector3.UnitZ).Z));

    public Vector3 Centre
    {
        get
        {
            Vector3 sum = Vector3.Zero;
            foreach (Vector3 point in points)
                sum += point;
            return Vector3.Transform(sum / points.Length, transform);
        }
    }

    public static Convex Capsule(Vector3 from, Vector3 to, float radius) =>
        new(UnitSegment, Frame(from, to, from), radius);

    public static Convex Triangle(Vector3 a, Vector3 b, Vector3 c) => new(UnitTriangle, Frame(a, b, c), 0);

    /// <summary>The same shape after a move or a turn.</summary>
    public Convex Placed(in Matrix4x4 move) => new(points, transform * move, radius);

    public void SupportMap(in JVector direction, out JVector result) => result = Furthest(direction);

    public void GetCenter(out JVector point) => point = Centre;

    /// <summary>A ray that starts inside misses.</summary>
    public (float Distance, Vector3 Normal)? CastRay(in Ray ray, float skipped, float reach)
    {
        // Starting just outside the bounds keeps the search as exact at 1000 units as at 1.
        float start = MathF.Max(skipped - 0.1f, 0);
        Convex near = Shifted(-ray.At(start));
        bool isHit = NarrowPhase.RayCast(near, JVector.Zero, ray.Direction, out float distance, out JVector normal);
        return isHit && distance > 0 && start + distance <= reach ? (start + distance, ((Vector3)normal).Unit) : null;
    }

    public bool Overlaps(in Convex other)
    {
        Vector3 origin = Centre;
        return NarrowPhase.Overlap(Shifted(-origin), other.Shifted(-origin), JQuaternion.Identity, JVector.Zero);
    }

    /// <summary>
    /// Where a capsule first touches this one on its way. If they overlap already, that is at distance 0.
    /// </summary>
    public (float Distance, Vector3 Point, Vector3 Normal)? MeetSweep(in Convex mover, Vector3 direction, float reach)
    {
        Vector3 origin = Centre;
        Convex still = Shifted(-origin);
        Convex moving = mover.Shifted(-origin);
        if (Overlaps(mover))
            return (0, NearestTo(mover.AxisPointNearest(origin)), -direction);

        bool isHit = NarrowPhase.Sweep(
            still, moving, JQuaternion.Identity, JVector.Zero, direction, out JVector point, out _, out JVector normal,
            out float distance);
        return isHit && distance <= reach ? (distance, origin + (Vector3)point, ((Vector3)normal).Unit) : null;
    }

    /// <summary>The point of it that is nearest to another, which is that point itself if it lies inside.</summary>
    public Vector3 NearestTo(Vector3 point)
    {
        bool isApart = NarrowPhase.Distance(
            Shifted(-point), SupportPrimitives.CreatePoint(), JQuaternion.Identity, JVector.Zero, out JVector nearest,
            out _, out _, out _);
        return isApart ? point + (Vector3)nearest : point;
    }

    private static Matrix4x4 Frame(Vector3 origin, Vector3 onX, Vector3 onY) =>
        Matrix4x4.Create(
            new Vector4(onX - origin, 0), new Vector4(onY - origin, 0), Vector4.Zero, new Vector4(origin, 1));

    /// <summary>Of a capsule.</summary>
    private Vector3 AxisPointNearest(Vector3 point)
    {
        Vector3 axis = transform.X.AsVector3();
        float along = Vector3.Dot(point - transform.Translation, axis) / MathF.Max(axis.LengthSquared(), Maths.Tiny);
        return transform.Translation + axis * Maths.Clamp01(along);
    }

    private Convex Shifted(Vector3 offset) =>
        new(points, transform with { Translation = transform.Translation + offset }, radius);

    private Vector3 Furthest(Vector3 direction)
    {
        Vector3 local = Vector3.TransformNormal(direction, Matrix4x4.Transpose(transform));
        Vector3 best = points[0];
        foreach (Vector3 point in points)
            best = Vector3.Dot(point - best, local) > 0 ? point : best;

        float length = direction.Length();
        return Vector3.Transform(best, transform) + (length > 0 ? direction * (radius / length) : Vector3.Zero);
    }
}
