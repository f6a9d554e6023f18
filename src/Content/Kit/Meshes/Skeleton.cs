namespace Harrowmere.Content;

/// <summary>
/// Builds one skinned mesh of rigid parts, each of which moves with one bone. Everything is given in the model's space.
/// With a far mesh, each bone also carries plainer parts, which are shown from a distance.
/// </summary>
public sealed class Skeleton(SceneObject root, bool withFarMesh = false)
{
    private readonly MeshBuilder mesh = new();
    private readonly MeshBuilder farMesh = new();
    private readonly List<SceneObject> bones = [];
    private readonly List<BoneBlend> blends = [];
    private readonly List<BoneBlend> farBlends = [];

    /// <summary>Adds an unturned bone at a joint, and the parts that it carries.</summary>
    /// <param name="farParts">What it carries in the far mesh, if that differs from <paramref name="parts" />.</param>
    public SceneObject Bone(
        string name, SceneObject? parent, Vector3 joint, Action<MeshBuilder> parts, Action<MeshBuilder>? farParts = null)
    {
        var bone = new SceneObject(name, parent ?? root) { Position = root.PointToWorld(joint) };
        var blend = new BoneBlend((byte)bones.Count, 0, 0);
        parts(mesh);
        blends.AddRange(Enumerable.Repeat(blend, mesh.VertexCount - blends.Count));
        if (withFarMesh)
        {
            (farParts ?? parts)(farMesh);
            farBlends.AddRange(Enumerable.Repeat(blend, farMesh.VertexCount - farBlends.Count));
        }

        bones.Add(bone);
        return bone;
    }

    /// <summary>Bakes the occlusion and puts the finished mesh on the root, with its far mesh if it has one.</summary>
    public MeshView Finish(Material material)
    {
        Matrix4x4[] binding = [.. bones.Select(bone => root.LocalToWorld * bone.WorldToLocal)];
        Mesh near = Bake(mesh, blends, binding);
        MeshView view = root.Add(new MeshView { Mesh = near, Material = material, Bones = [.. bones] });
        if (withFarMesh)
            root.Add(new DetailLevels { Near = near, Far = Bake(farMesh, farBlends, binding) });
        return view;
    }

    private static Mesh Bake(MeshBuilder builder, List<BoneBlend> blends, Matrix4x4[] binding)
    {
        OcclusionBake.Model(builder);
        return new Mesh(builder.Vertices.ToArray(), builder.Indices.ToArray()) { Skin = new Skin([.. blends], binding) };
    }
}
