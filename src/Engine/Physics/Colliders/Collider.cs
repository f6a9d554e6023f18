namespace Harrowmere.Engine;

/// <summary>
/// A shape on its object's layer, which follows the object's pose and scale. Casts see it as it is at that very moment.
/// </summary>
public abstract class Collider : Component
{
    private int boundsVersion = -1;

    /// <summary>A trigger stops nothing. It only tells an <see cref="ITriggerListener" /> what overlaps it.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>The nearest rigid body at or above its object.</summary>
    public RigidBody? Body => Owner.GetInParents<RigidBody>();

    /// <summary>In world space.</summary>
    public Bounds Bounds
    {
        get
        {
            if (boundsVersion != Owner.PoseVersion)
                (boundsVersion, field) = (Owner.PoseVersion, FindBounds());
            return field;
        }
    }

    /// <summary>Casts a ray at this collider alone, whether it is switched on or not.</summary>
    public Hit? CastRay(in Ray ray, float reach) =>
        Bounds.Entry(ray.Origin, ray.Direction, reach) is { } entry ? CastRayWithin(ray, entry, reach) : null;

    internal abstract Hit? MeetSweep(in Convex mover, Vector3 direction, float reach, in Bounds swept);

    internal abstract bool Overlaps(in Convex other, in Bounds otherBounds);

    protected override void OnEnabled()
    {
        World.Current.Get<PhysicsWorld>().Colliders.Add(this);
        Body?.Reshape();
    }

    protected override void OnDisabled()
    {
        World.Current.Get<PhysicsWorld>().Colliders.Remove(this);
        Body?.Reshape();
    }

    private protected abstract Bounds FindBounds();

    private protected abstract Hit? CastRayWithin(in Ray ray, float entry, float reach);

    /// <summary>Stores a measure of the shape.</summary>
    private protected void Resize<T>(ref T measure, T value) => (measure, boundsVersion) = (value, -1);
}
