namespace Harrowmere.Desktop;

/// <summary>
/// A layer of the shadow map over a small box round what the main camera looks at, while it is far from the stand, as
/// the bullet's camera is in a close-up: the cascades grow from the stand, and out there only the widest, whose texels
/// are a hand wide, would hold the shadows. It follows the camera, so it is drawn again, static casters and all, in
/// every frame that it is used.
/// </summary>
internal sealed class CloseUpShadow
{
    /// <summary>
    /// The edge of the box, whose texels are then little more than a centimetre wide: finer than the nearest cascade's
    /// at the stand, so that the shadow of a wire stays whole.
    /// </summary>
    public const float Width = 18;

    /// <summary>
    /// How much of the box lies ahead of the eye; the rest is behind it, where the shadows of what it is passing fall
    /// into the picture.
    /// </summary>
    private const float Ahead = 0.7f;

    private readonly Gpu gpu;
    private readonly MeshPainter painter;
    private readonly uint frameBuffer;

    public CloseUpShadow(Gpu gpu, MeshPainter painter, uint texture)
    {
        (this.gpu, this.painter) = (gpu, painter);
        frameBuffer = gpu.CreateFrameBuffer();
        gpu.Gl.DrawBuffer(GLEnum.None);
        gpu.Gl.ReadBuffer(GLEnum.None);
        gpu.Gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0, ShadowLayout.CloseUp);
    }

    /// <summary>The zoom from the widest cascade to this layer, or zero while the near cascade holds what is seen.</summary>
    public Vector4 Zoom { get; private set; }

    /// <summary>
    /// The box round what a camera sees near it, or none while it looks at what lies over the nearest cascade, which is
    /// as fine, as the aim does at the stand.
    /// </summary>
    public static Bounds? BoxFor(Camera? camera, in ShadowLayout layout)
    {
        if (camera is not { SeesShadows: true, Lighting: null, ParallelHalfHeight: null })
            return null;
        Vector3 centre = camera.Owner.Position + camera.Owner.Forward * (Width * (Ahead - 0.5f));
        Bounds near = layout.BoxOf(0);
        if (centre.Z <= near.Max.Z && centre.X >= near.Min.X && centre.X <= near.Max.X)
            return null;
        return new Bounds(centre - new Vector3(Width / 2), centre + new Vector3(Width / 2));
    }

    /// <summary>Draws every caster that falls in the box, or leaves the layer unused when there is no box.</summary>
    public void Update(Bounds? box, List<MeshItem> still, List<MeshItem> moving, in ShadowLayout layout)
    {
        if (box is not { } covered)
        {
            Zoom = Vector4.Zero;
            return;
        }

        Zoom = layout.ZoomTo(covered);
        Matrix4x4 worldToLayer = layout.WorldToLayer(Zoom);
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, frameBuffer);
        gpu.ClearDepth();
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(1, 1, ShadowCascade.Size - 2, ShadowCascade.Size - 2);
        Draw(still, worldToLayer);
        Draw(moving, worldToLayer);
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private void Draw(List<MeshItem> casters, in Matrix4x4 worldToLayer)
    {
        // The layer's depth is clamped, so what stands between the sun and the box still casts: the choice of what to
        // draw looks across the layer alone, not along the sun.
        Matrix4x4 across = worldToLayer * Matrix4x4.CreateScale(1, 1, 0) * Matrix4x4.CreateTranslation(0, 0, 0.5f);
        foreach (MeshItem caster in casters)
        {
            Bounds seen = caster.Bounds.Transformed(worldToLayer);
            if (seen.Max.X < -1 || seen.Max.Y < -1 || seen.Min.X > 1 || seen.Min.Y > 1)
                continue;
            painter.DrawDepthIn(caster, worldToLayer * ClipSpace.FromUnitDepth, across);
        }
    }
}
