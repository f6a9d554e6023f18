namespace Harrowmere.Content;

/// <summary>
/// Builds one skinned mesh of rigid parts, each of which moves with one bone. Everything is given in the model's space.
/// With more than one level of detail, each bone also carries plainer parts, which are shown from further away.
/// </summary>
/// <param name="levels">
/// How many meshes to build, the finest first: one, or up to three for a distance, and a fourth that casts the far
/// meshes' shadows.
/// </param>
public sealed class Skeleton(SceneObject root, int levels = 1)
{
    private readonly MeshBuilder[] meshes = [.. Enumerable.Range(0, levels).Select(_ => new MeshBuilder())];
    private readonly List<BoneBlend>[] blends = [.. Enumerable.Range(0, levels).Select(_ => new List<BoneBlend>())];
    private readonly List<SceneObject> bones = [];

    /// <summary>Adds an unturned bone at a joint, and the parts that it carries at every level.</summary>
    public SceneObject Bone(string name, SceneObject? parent, Vector3 joint, Action<MeshBuilder> parts) =>
        Bone(name, parent, joint, (MeshBuilder[] each) => Array.ForEach(each, parts));

    /// <summary>Adds an unturned bone at a joint, and the parts that it carries.</summary>
    /// <param name="parts">Adds to each level's builder, the finest first.</param>
    public SceneObject Bone(string name, SceneObject? parent, Vector3 joint, Action<MeshBuilder[]> parts)
    {
        var bone = new SceneObject(name, parent ?? root) { Position = root.PointToWorld(joint) };
        var blend = new BoneBlend((byte)bones.Count, 0, 0);
        parts(meshes);
        for (int level = 0; level < meshes.Length; level++)
            blends[level].AddRange(Enumerable.Repeat(blend, meshes[level].VertexCount - blends[level].Count));
        bones.Add(bone);
        return bone;
    }

    /// <summary>Bakes the occlusion and puts the finished mesh on the root, with its plainer ones if it has them.</summary>
    public MeshView Finish(Material material)
    {
        Matrix4x4[] binding = [.. bones.Select(bone => root.LocalToWorld * bone.WorldToLocal)];
        Mesh[] baked = [.. meshes.Select((mesh, level) => Bake(mesh, blends[level], binding))];
        MeshView view = root.Add(new MeshView { Mesh = baked[0], Material = material, Bones = [.. bones] });
        if (baked.Length > 1)
        {
            root.Add(new DetailLevels
            {
                Near = baked[0],
                Far = baked[1],
                Least = baked.ElementAtOrDefault(2),
                FarShadow = baked.ElementAtOrDefault(3),
            });
        }

        return view;
    }

    private static Mesh Bake(MeshBuilder builder, List<BoneBlend> blends, Matrix4x4[] binding)
    {
        OcclusionBake.Model(builder);
        return new Mesh(builder.Vertices.ToArray(), builder.Indices.ToArray()) { Skin = new Skin([.. blends], binding) };
    }
}
