namespace Harrowmere.Engine;

/// <summary>A collider without dents, which may belong to a moving rigid body.</summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>In its object's space.</summary>
    public Vector3 Centre
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>In world space.</summary>
    internal abstract Convex Shape { get; }

    /// <summary>The point of it that is nearest to another, which is that point itself if it lies inside.</summary>
    public Vector3 NearestPoint(Vector3 point) => Shape.NearestTo(point);

    internal override Hit? MeetSweep(in Convex mover, Vector3 direction, float reach, in Bounds swept) =>
        Shape.MeetSweep(mover, direction, reach) is { } met ? new Hit(this, met.Point, met.Normal, met.Distance) : null;

    internal override bool Overlaps(in Convex other, in Bounds otherBounds) => Shape.Overlaps(other);

    private protected override Bounds FindBounds() => Shape.Bounds;

    private protected override Hit? CastRayWithin(in Ray ray, float entry, float reach) =>
        Shape.CastRay(ray, entry, reach) is { } met
            ? new Hit(this, ray.At(met.Distance), met.Normal, met.Distance)
            : null;

    /// <summary>
    /// The most that its object's scale stretches anything across an axis; no axis means any direction.
    /// </summary>
    private protected float StretchAcross(Vector3 axis)
    {
        Vector3 scale = Vector3.Abs(Owner.WorldScale) * (Vector3.One - axis * axis);
        return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
    }
}
