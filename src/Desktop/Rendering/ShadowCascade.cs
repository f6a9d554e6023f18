namespace Harrowmere.Desktop;

/// <summary>One layer of the shadow map, and a kept copy of it that holds the static casters alone.</summary>
internal sealed class ShadowCascade
{
    public const int Size = 1536;
    public const GLEnum Format = GLEnum.DepthComponent16;

    /// <summary>
    /// How much of a cascade the shaders are sure to prefer to the next one, with room for filtering.
    /// </summary>
    private const float SurelyUsed = 0.98f;

    private static readonly Rect Whole = new(0, 0, Size, Size);

    private readonly Gpu gpu;
    private readonly MeshPainter painter;
    private readonly int layer;
    private readonly uint live;
    private readonly uint kept;

    /// <summary>The texels in which the live layer differs from the kept one.</summary>
    private Rect? stale;

    public ShadowCascade(Gpu gpu, MeshPainter painter, uint texture, int layer)
    {
        (this.gpu, this.painter, this.layer) = (gpu, painter, layer);
        live = CreateDepthOnlyBuffer();
        gpu.Gl.FramebufferTextureLayer(GLEnum.Framebuffer, GLEnum.DepthAttachment, texture, 0, layer);
        kept = CreateDepthOnlyBuffer();
        gpu.AttachStore(GLEnum.DepthAttachment, Format, Size, Size);
    }

    public void DrawStatic(List<MeshItem> casters, in ShadowLayout layout)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, kept);
        gpu.ClearDepth();
        Draw(casters, layout);
        stale = Whole;
    }

    /// <summary>Makes the live layer the same as the kept one.</summary>
    public void WipeMoving()
    {
        if (stale is { } area)
            gpu.Copy(kept, live, area, ClearBufferMask.DepthBufferBit);
    }

    public void DrawMoving(List<MeshItem> casters, in ShadowLayout layout)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, live);
        stale = Draw(casters, layout);
    }

    private static bool IsWithin(Bounds seen, float limit) =>
        seen.Min.X > -limit && seen.Min.Y > -limit && seen.Max.X < limit && seen.Max.Y < limit;

    private static bool IsOutside(Bounds seen) =>
        seen.Max.X < -1 || seen.Max.Y < -1 || seen.Min.X > 1 || seen.Min.Y > 1;

    private static Rect TexelsOf(Bounds seen)
    {
        Vector2 min = Vector2.Round((seen.Min.XY + Vector2.One) * Size / 2) - Vector2.One;
        Vector2 max = Vector2.Round((seen.Max.XY + Vector2.One) * Size / 2) + Vector2.One;
        return Rect.Between(min, max).Intersection(Whole);
    }

    /// <summary>Returns the texels that it may have written.</summary>
    private Rect? Draw(List<MeshItem> casters, in ShadowLayout layout)
    {
        Matrix4x4 worldToCascade = layout.WorldToCascade(layer);
        Matrix4x4 worldToFiner = layout.WorldToCascade(Math.Max(0, layer - 1));
        Bounds? drawn = null;

        // The outermost texels stay empty: they are what everything beyond the map reads.
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor(1, 1, Size - 2, Size - 2);
        foreach (MeshItem caster in casters)
        {
            Bounds seen = caster.Bounds.Transformed(worldToCascade);
            if (IsOutside(seen) || (layer > 0 && IsWithin(caster.Bounds.Transformed(worldToFiner), SurelyUsed)))
                continue;
            painter.DrawDepth(caster, worldToCascade * ClipSpace.FromUnitDepth);
            drawn = drawn?.Including(seen) ?? seen;
        }

        gpu.Gl.Disable(EnableCap.ScissorTest);
        return drawn is { } all ? TexelsOf(all) : null;
    }

    private uint CreateDepthOnlyBuffer()
    {
        uint frameBuffer = gpu.CreateFrameBuffer();
        gpu.Gl.DrawBuffer(GLEnum.None);
        gpu.Gl.ReadBuffer(GLEnum.None);
        return frameBuffer;
    }
}
