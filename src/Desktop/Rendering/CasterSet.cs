namespace Harrowmere.Desktop;

/// <summary>
/// The static or the moving shadow casters of a frame, and whether they differ from those of the last. A view with a
/// shadow mesh casts that in place of its own; one whose shadow mesh joins a figure's parts also casts theirs, in one
/// draw.
/// </summary>
internal sealed class CasterSet(GpuAssets assets)
{
    /// <summary>A fading thing loses its shadow half way.</summary>
    private const float LeastAlpha = 0.5f;

    private readonly HashSet<SceneObject> joined = [];
    private int fingerprint;

    public List<MeshItem> Items { get; } = [];

    /// <summary>For each of <see cref="Items" />: which it is, with what it casts and the pose of it and its bones.</summary>
    public List<int> Poses { get; } = [];
    public bool HasChanged { get; private set; }

    /// <param name="seen">
    /// Leaves out the casters whose shadows no camera sees, where given: only for casters that are drawn again whenever
    /// the set changes, since one left out is then drawn as soon as its shadow comes into view.
    /// </param>
    public void Gather(List<MeshItem> meshes, LayerMask layers, bool isStatic, ShadowReach? seen = null)
    {
        var hash = new HashCode();
        Items.Clear();
        Poses.Clear();
        joined.Clear();
        foreach (MeshItem item in meshes)
        {
            MeshView view = item.View;
            if (IsCaster(view, layers, isStatic) && view.JoinsShadows)
            {
                for (int bone = view.Bones.Length; bone < view.ShadowBones!.Length; bone++)
                    joined.Add(view.ShadowBones[bone]);
            }
        }

        foreach (MeshItem item in meshes)
        {
            MeshView view = item.View;
            if (!IsCaster(view, layers, isStatic) || joined.Contains(view.Owner))
                continue;

            MeshItem caster = view.JoinsShadows ? item with { Buffers = assets.Get(view.ShadowMesh!), Bounds = view.ShadowBounds }
                : view.ShadowMesh is { TriangleCount: > 0 } plainer ? item with { Buffers = assets.Get(plainer) }
                : item;
            if (seen is { } reach && !reach.MaySee(caster.Bounds))
                continue;
            var pose = new HashCode();
            pose.Add(HashCode.Combine(view, view.Mesh, view.ShadowMesh, view.Owner.PoseVersion));
            foreach (SceneObject bone in view.ShadowBones ?? view.Bones)
                pose.Add(HashCode.Combine(bone.PoseVersion, bone.IsLive));
            Items.Add(caster);
            Poses.Add(pose.ToHashCode());
            hash.Add(Poses[^1]);
        }

        HasChanged = hash.ToHashCode() != fingerprint;
        fingerprint = hash.ToHashCode();
    }

    /// <summary>Forgets the casters of the last frame that gathered them.</summary>
    public void LetGo()
    {
        Items.Clear();
        joined.Clear();
    }

    private static bool IsCaster(MeshView view, LayerMask layers, bool isStatic) =>
        view.IsStatic == isStatic && layers.Contains(view.Owner.Layer) && Casts(view);

    private static bool Casts(MeshView view) =>
        view.CastsShadow && view.Tint.A >= LeastAlpha
        && view.Material is { Blend: Blend.Opaque, Shading: not Shading.Water };
}
