namespace Harrowmere.Engine;

public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Resize(ref field, value);
    } = 0.5f;

    /// <summary>From the centre to the middle of either round end, in its object's space.</summary>
    public Vector3 HalfAxis
    {
        get;
        set => Resize(ref field, value);
    } = Vector3.Up / 2;

    internal override Convex Shape => Convex.Capsule(
        Owner.PointToWorld(
            Centre - HalfAxis), Owner.PointToWorld(Centre + HalfAxis), Radius * StretchAcross(HalfAxis.Unit));

    /// <summary>A capsule whose round ends have their middles at two points.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new() { Centre = (from + to) / 2, HalfAxis = (to - from) / 2, Radius = radius };
}
