namespace Harrowmere.Engine;

/// <summary>Stays round however its object is stretched: the greatest scale counts.</summary>
public sealed class SphereCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    internal override Convex Shape =>
        Convex.Capsule(Owner.PointToWorld(Centre), Owner.PointToWorld(Centre), Radius * StretchAcross(Vector3.Zero));
}
