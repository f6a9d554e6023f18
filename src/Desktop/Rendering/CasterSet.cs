namespace Harrowmere.Desktop;

/// <summary>
/// The static or the moving shadow casters of a frame, and whether they differ from those of the last. A view with a
/// shadow mesh casts that in place of its own.
/// </summary>
internal sealed class CasterSet(GpuAssets assets)
{
    /// <summary>A fading thing loses its shadow half way.</summary>
    private const float LeastAlpha = 0.5f;

    private int fingerprint;

    public List<MeshItem> Items { get; } = [];
    public bool HasChanged { get; private set; }

    public void Gather(List<MeshItem> meshes, LayerMask layers, bool isStatic)
    {
        var hash = new HashCode();
        Items.Clear();
        foreach (MeshItem item in meshes)
        {
            MeshView view = item.View;
            if (view.IsStatic != isStatic || !layers.Contains(view.Owner.Layer) || !Casts(view))
                continue;

            Items.Add(view.ShadowMesh is { TriangleCount: > 0 } plainer ? item with { Buffers = assets.Get(plainer) } : item);
            hash.Add(HashCode.Combine(view, view.Mesh, view.ShadowMesh, view.Owner.PoseVersion));
            foreach (SceneObject bone in view.Bones)
                hash.Add(bone.PoseVersion);
        }

        HasChanged = hash.ToHashCode() != fingerprint;
        fingerprint = hash.ToHashCode();
    }

    private static bool Casts(MeshView view) =>
        view.CastsShadow && view.Tint.A >= LeastAlpha
        && view.Material is { Blend: Blend.Opaque, Shading: not Shading.Water };
}
