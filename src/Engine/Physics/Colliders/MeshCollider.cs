/*
 * Answers casts, sweeps and overlap tests against single triangles. The mesh's shared TriangleTree
 * first narrows down the candidates in the mesh's own space; sweeps and overlaps then test each
 * one as a thin convex in world space, while rays are solved in the tree itself. Moving the object
 * therefore needs no new tree.
 */
namespace Harrowmere.Engine;

/// <summary>The very triangles of a mesh, for ground and scenery. It never moves as part of a rigid body.</summary>
public sealed class MeshCollider : Collider
{
    private readonly List<int> near = [];

    public Mesh? Mesh
    {
        get;
        set => Resize(ref field, value);
    }

    /// <summary>The triangles that may reach into a box in the world. The list is reused by the next call.</summary>
    internal List<int> TrianglesNear(in Bounds region)
    {
        if (Mesh is not null)
            TriangleTree.Of(Mesh).Gather(region.Transformed(Owner.WorldToLocal), near);
        return near;
    }

    /// <summary>In world space.</summary>
    internal (Vector3 A, Vector3 B, Vector3 C) Corners(int triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = TriangleTree.Of(Mesh!).Corners(triangle);
        return (Owner.PointToWorld(a), Owner.PointToWorld(b), Owner.PointToWorld(c));
    }

    internal override Hit? MeetSweep(in Convex mover, Vector3 direction, float reach, in Bounds swept)
    {
        Hit? nearest = null;
        foreach (int triangle in TrianglesNear(swept))
        {
            if (ShapeOf(triangle).MeetSweep(mover, direction, reach) is not { } met)
                continue;
            (nearest, reach) = (new Hit(this, met.Point, met.Normal, met.Distance), met.Distance);
            if (reach == 0)
                break;
        }

        return nearest;
    }

    internal override bool Overlaps(in Convex other, in Bounds otherBounds)
    {
        foreach (int triangle in TrianglesNear(otherBounds))
        {
            if (ShapeOf(triangle).Overlaps(other))
                return true;
        }

        return false;
    }

    private protected override Bounds FindBounds() =>
        (Mesh?.Bounds ?? default).Transformed(Owner.LocalToWorld).Grown(1e-3f);

    private protected override Hit? CastRayWithin(in Ray ray, float entry, float reach)
    {
        Matrix4x4 toLocal = Owner.WorldToLocal;
        Vector3 origin = Vector3.Transform(ray.Origin, toLocal);
        // The local direction is left unnormalised so that distances hold in both spaces. At scale
        // 2 a direction of length 1 becomes 0.5, and a wall 10 away lies 5 away locally: still 10
        // lengths.
        if (Mesh is null
            || TriangleTree.Of(Mesh).CastRay(
                origin, Vector3.TransformNormal(ray.Direction, toLocal), reach) is not { } met)
            return null;

        (Vector3 a, Vector3 b, Vector3 c) = Corners(met.Triangle);
        // Taken from world corners, so uneven scaling can't tilt it, and turned to face the ray,
        // which may strike either side.
        Vector3 normal = Vector3.Cross(b - a, c - a).Unit;
        return new Hit(
            this, ray.At(met.Distance), Vector3.Dot(normal, ray.Direction) > 0 ? -normal : normal, met.Distance);
    }

    private Convex ShapeOf(int triangle)
    {
        (Vector3 a, Vector3 b, Vector3 c) = Corners(triangle);
        return Convex.Triangle(a, b, c);
    }
}
