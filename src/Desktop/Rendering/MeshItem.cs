namespace Harrowmere.Desktop;

/// <summary>A mesh view that has something to show in this frame, with what every pass needs to know of it.</summary>
internal readonly record struct MeshItem(MeshView View, GpuMesh Buffers, Bounds Bounds)
{
    /// <summary>A solid thing on its way in or out.</summary>
    public bool IsFading => View.Material.Blend == Blend.Opaque && View.Tint.A < 1;

    public Blend Blend => IsFading ? Blend.Alpha : View.Material.Blend;
}
