using nimbrel;

namespace Harrowmere.Tests;

/// <summary>What is drawn of a creature on its bones, and whether a shot at it meets its zones.</summary>
internal static class DrawnBody
{
    /// <summary>The middles of the triangles of the creature as it is drawn, on its bones.</summary>
    public static Vector3[] Triangles(SceneObject creature) =>
    [
        .. creature.GetAllInTree<MeshView>().Where(view => view.Enabled).SelectMany(view =>
        {
            Mesh mesh = view.Mesh!;
            Vector3[] corners = [.. mesh.Vertices.Select((vertex, index) => Corner(view, index))];
            return Enumerable.Range(0, mesh.TriangleCount).Select(triangle =>
                (corners[mesh.Indices[3 * triangle]] + corners[mesh.Indices[3 * triangle + 1]]
                    + corners[mesh.Indices[3 * triangle + 2]]) / 3);
        }),
    ];

    /// <summary>A corner of a mesh where it is drawn, carried by its bones.</summary>
    public static Vector3 Corner(MeshView view, int index)
    {
        Vector3 point = view.Mesh!.Vertices[index].Position;
        if (!view.IsSkinned)
            return Vector3.Transform(point, view.Owner.LocalToWorld);
        BoneBlend blend = view.Mesh.Skin!.Blends[index];
        return Vector3.Lerp(
            Vector3.Transform(point, view.MeshToWorld(blend.First)),
            Vector3.Transform(point, view.MeshToWorld(blend.Second)),
            blend.SecondWeight);
    }

    /// <summary>Whether a shot from the crosshair's distance along the eye's line to a point meets the creature.</summary>
    public static bool Meets(Shooter shooter, Vector3 point, SceneObject creature)
    {
        Vector3 from = shooter.eyeCamera.Owner.Position;
        var line = new Ray(from, point - from);
        float crosshair = Vector3.Distance(from, shooter.m_transScopePos!.Position);
        return Physics.CastRay(new Ray(line.At(crosshair), line.Direction), 1000, Shooter.Solid)
            is { } hit && hit.Collider.Owner.IsWithin(creature);
    }
}
