using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solid = Jitter2.Dynamics.RigidBody;

namespace Harrowmere.Engine;

/// <summary>
/// The solver's twin of a collider that physics does not move. Of a mesh it holds only the triangles that a free body
/// has come near, so that a whole field costs nothing until something falls on it.
/// </summary>
internal sealed class Obstacle
{
    private readonly HashSet<int> triangles = [];
    private int poseVersion;

    public Obstacle(Collider collider, Solid solid)
    {
        (Collider, Solid, poseVersion) = (collider, solid, collider.Owner.PoseVersion);
        solid.MotionType = MotionType.Static;
        solid.Friction = 0;
        solid.Tag = this;
        if (collider is not ConvexCollider convex)
            return;
        Follow();
        solid.AddShape(new SolidShape(convex, solid.Position, solid.Orientation), MassInertiaUpdateMode.Preserve);
    }

    public Collider Collider { get; }
    public Solid Solid { get; }

    public bool IsOutdated =>
        !IsOne(Collider) || (Collider is MeshCollider && Collider.Owner.PoseVersion != poseVersion);

    public static bool IsOne(Collider collider) => collider is { IsLive: true, IsTrigger: false }
        && (collider is MeshCollider || collider.Body is not { IsKinematic: false, IsLive: true });

    public void PrepareFor(in Bounds region)
    {
        if (Collider is MeshCollider mesh)
        {
            foreach (int triangle in mesh.TrianglesNear(region))
            {
                if (triangles.Add(triangle))
                    AddTriangle(mesh.Corners(triangle));
            }
        }
        else if (Collider.Owner.PoseVersion != poseVersion)
        {
            Follow();
        }
    }

    private void Follow()
    {
        poseVersion = Collider.Owner.PoseVersion;
        (Solid.Position, Solid.Orientation) = (Collider.Owner.Position, Quaternion.Normalize(Collider.Owner.Rotation));
    }

    private void AddTriangle((Vector3 A, Vector3 B, Vector3 C) corners)
    {
        if (Vector3.Cross(corners.B - corners.A, corners.C - corners.A).LengthSquared() < Maths.Tiny)
            return;
        var mesh = new TriangleMesh((ReadOnlySpan<JTriangle>)[new JTriangle(corners.A, corners.B, corners.C)]);
        Solid.AddShape(new TriangleShape(mesh, 0), MassInertiaUpdateMode.Preserve);
    }
}
