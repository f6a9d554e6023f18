using System.Runtime.InteropServices;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Solid = Jitter2.Dynamics.RigidBody;

namespace Harrowmere.Engine;

/// <summary>
/// The solver's twin of a collider that physics does not move. Of a mesh it holds only the triangles that a free body
/// has come near, so that a whole field costs little until something falls on it. Those triangles are pieces of one
/// solver mesh that knows each triangle's neighbours, so that a body sliding over the join of two triangles is not
/// struck by the edge between them, which would kick it up and keep a body on the ground from ever lying still.
/// </summary>
internal sealed class Obstacle
{
    private readonly HashSet<int> triangles = [];
    private TriangleMesh? world;

    /// <summary>The solver mesh's triangle for each of the collider's, or -1 for one too thin to touch.</summary>
    private int[] twinOf = [];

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
                    AddTriangle(mesh, triangle);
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

    private void AddTriangle(MeshCollider mesh, int triangle)
    {
        if (world is null)
            (world, twinOf) = Twin(mesh);
        if (twinOf[triangle] >= 0)
            Solid.AddShape(new TriangleShape(world, twinOf[triangle]), MassInertiaUpdateMode.Preserve);
    }

    /// <summary>The whole mesh in the world, in the solver's terms, built once.</summary>
    private static (TriangleMesh Mesh, int[] TwinOf) Twin(MeshCollider mesh)
    {
        int count = mesh.Mesh!.TriangleCount;
        List<JTriangle> kept = new(count);
        int[] twinOf = new int[count];
        for (int triangle = 0; triangle < count; triangle++)
        {
            (Vector3 a, Vector3 b, Vector3 c) = mesh.Corners(triangle);
            bool isThin = Vector3.Cross(b - a, c - a).LengthSquared() < Maths.Tiny;
            twinOf[triangle] = isThin ? -1 : kept.Count;
            if (!isThin)
                kept.Add(new JTriangle(a, b, c));
        }

        var twin = new TriangleMesh(CollectionsMarshal.AsSpan(kept), ignoreDegenerated: true);
        if (twin.Indices.Length != kept.Count)
            Match(twin, kept, twinOf);
        return (twin, twinOf);
    }

    /// <summary>The solver dropped some triangles that it found too thin; the rest keep their order.</summary>
    private static void Match(TriangleMesh twin, List<JTriangle> kept, int[] twinOf)
    {
        ReadOnlySpan<TriangleMesh.Triangle> built = twin.Indices;
        ReadOnlySpan<JVector> corners = twin.Vertices;
        int[] found = new int[kept.Count];
        for (int index = 0, next = 0; index < kept.Count; index++)
        {
            bool isSame = next < built.Length && corners[built[next].IndexA] == kept[index].V0
                && corners[built[next].IndexB] == kept[index].V1 && corners[built[next].IndexC] == kept[index].V2;
            found[index] = isSame ? next++ : -1;
        }

        for (int triangle = 0; triangle < twinOf.Length; triangle++)
            twinOf[triangle] = twinOf[triangle] < 0 ? -1 : found[twinOf[triangle]];
    }
}
