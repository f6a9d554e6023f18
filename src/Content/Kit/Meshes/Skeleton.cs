namespace Harrowmere.Content;

/// <summary>
/// Builds one skinned mesh of rigid parts, each of which moves with one bone. Everything is given in the model's space.
/// </summary>
public sealed class Skeleton(SceneObject root)
{
    private readonly MeshBuilder mesh = new();
    private readonly List<SceneObject> bones = [];
    private readonly List<BoneBlend> blends = [];

    /// <summary>Adds an unturned bone at a joint, and the parts that it carries.</summary>
    public SceneObject Bone(string name, SceneObject? parent, Vector3 joint, Action<MeshBuilder> parts)
    {
        var bone = new SceneObject(name, parent ?? root) { Position = root.PointToWorld(joint) };
        parts(mesh);
        blends.AddRange(Enumerable.Repeat(new BoneBlend((byte)bones.Count, 0, 0), mesh.VertexCount - blends.Count));
        bones.Add(bone);
        return bone;
    }

    /// <summary>Bakes the occlusion and puts the finished mesh on the root.</summary>
    public MeshView Finish(Material material)
    {
        OcclusionBake.Model(mesh);
        var skin = new Skin([.. blends], [.. bones.Select(bone => root.LocalToWorld * bone.WorldToLocal)]);
        return root.Add(new MeshView
        {
            Mesh = new Mesh(mesh.Vertices.ToArray(), mesh.Indices.ToArray()) { Skin = skin },
            Material = material,
            Bones = [.. bones],
        });
    }
}
