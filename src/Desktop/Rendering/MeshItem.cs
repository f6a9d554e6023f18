namespace Harrowmere.Desktop;

/// <summary>A mesh view that has something to show in this frame, with what every pass needs to know of it.</summary>
/// <param name="IsPlanarShadow">Whether it is the view's shadow that is drawn, laid flat on the ground.</param>
internal readonly record struct MeshItem(MeshView View, GpuMesh Buffers, Bounds Bounds, bool IsPlanarShadow = false)
{
    /// <summary>A solid thing on its way in or out.</summary>
    public bool IsFading => !IsPlanarShadow && View.Material.Blend == Blend.Opaque && View.Tint.A < 1;

    public Blend Blend => IsPlanarShadow || IsFading ? Blend.Alpha : View.Material.Blend;
}
