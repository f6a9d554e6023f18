using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Harrowmere.Engine;

/// <summary>A convex collider as the solver sees it, in the frame of its solver body.</summary>
internal sealed class SolidShape : RigidBodyShape
{
    private readonly Convex shape;

    public SolidShape(ConvexCollider collider, Vector3 origin, Quaternion rotation)
    {
        shape = collider.Shape.Placed(
            Matrix4x4.CreateTranslation(-origin) * Matrix4x4.CreateFromQuaternion(rotation.Inverted));
        Bounds = shape.Bounds;
    }

    public Bounds Bounds { get; }

    public override void SupportMap(in JVector direction, out JVector result) =>
        shape.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => shape.GetCenter(out point);
}
