namespace Harrowmere.Desktop;

/// <summary>
/// The sun's shadows. Static casters are drawn when they or the light change, the others when one moves.
/// </summary>
internal sealed unsafe class ShadowMap
{
    private readonly Gpu gpu;
    private readonly ShadowCascade[] cascades = new ShadowCascade[ShadowLayout.Cascades];
    private readonly CasterSet still;
    private readonly CasterSet moving;
    private readonly CloseUpShadow closeUp;
    private ShadowLayout drawnLayout;

    public ShadowMap(Gpu gpu, GpuAssets assets, MeshPainter painter)
    {
        this.gpu = gpu;
        (still, moving) = (new CasterSet(assets), new CasterSet(assets));
        uint texture = CreateTexture();
        for (int layer = 0; layer < cascades.Length; layer++)
            cascades[layer] = new ShadowCascade(gpu, painter, texture, layer);
        closeUp = new CloseUpShadow(gpu, painter, texture);
    }

    /// <summary>The layers of the map and the kept copies of the cascades that have one: two bytes a texel of each.</summary>
    public long Bytes
    {
        get
        {
            long texels = (long)ShadowCascade.Size * ShadowCascade.Size * (ShadowLayout.CloseUp + 1);
            foreach (ShadowCascade cascade in cascades)
                texels += cascade.KeptTexels;
            return 2 * texels;
        }
    }

    /// <summary>The zoom from the widest cascade to the close-up layer, or zero while it is unused.</summary>
    public Vector4 CloseUpZoom => closeUp.Zoom;

    /// <summary>Brings it up to date with the casters on the layers that the cameras which show shadows see.</summary>
    /// <param name="closeUp">The box of the close-up layer in this frame, if it has one.</param>
    public void Update(FrameContent content, in ShadowLayout layout, Bounds? closeUp)
    {
        still.Gather(content.Meshes, content.ShadowLayers, isStatic: true);
        moving.Gather(content.Meshes, content.ShadowLayers, isStatic: false, new ShadowReach(layout, content.ShadowSeers));
        bool redrawsAll = still.HasChanged || layout != drawnLayout;
        if (closeUp is not null || this.closeUp.Zoom != Vector4.Zero)
        {
            SetCasting(true);
            this.closeUp.Update(closeUp, still.Items, moving.Items, layout);
            SetCasting(false);
        }

        if (!redrawsAll && !moving.HasChanged)
            return;

        drawnLayout = layout;
        SetCasting(true);
        foreach (ShadowCascade cascade in cascades)
        {
            if (redrawsAll)
                cascade.DrawStatic(still.Items, layout);
            cascade.PlanMoving(moving.Items, moving.Poses, layout);
            cascade.WipeMoving();
        }

        // A copy has to wait for all drawing into the map, so the copies come first.
        foreach (ShadowCascade cascade in cascades)
            cascade.DrawMoving(layout);
        SetCasting(false);
    }

    /// <summary>Forgets this frame's casters, which the next update gathers again, and draws only as they change.</summary>
    public void ForgetCasters()
    {
        still.LetGo();
        moving.LetGo();
    }

    /// <summary>
    /// Forgets the casters and the kept copies, so that the next update draws them all again, and a copy is made again
    /// only for a layer that a moving caster reaches into then.
    /// </summary>
    public void LetGo()
    {
        still.LetGo();
        moving.LetGo();
        foreach (ShadowCascade cascade in cascades)
            cascade.LetGo();
        drawnLayout = default;
    }

    private void SetCasting(bool on)
    {
        // Clamping the depth keeps the shadow of what stands between the sun and the region.
        gpu.Switch(EnableCap.DepthClamp, on);
        gpu.Switch(EnableCap.PolygonOffsetFill, on);
        if (!on)
            return;

        gpu.Gl.PolygonOffset(2, 4);
        gpu.SetViewport(ShadowCascade.Size, ShadowCascade.Size);
        gpu.Gl.Enable(EnableCap.DepthTest);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.DepthMask(true);
    }

    /// <summary>It stays bound to a unit of its own.</summary>
    private uint CreateTexture()
    {
        GL gl = gpu.Gl;
        gl.ActiveTexture(TextureUnit.Texture0 + ShaderProgram.ShadowUnit);
        uint texture = gpu.CreateTexture(GLEnum.Texture2DArray);
        gl.TexParameter(GLEnum.Texture2DArray, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage3D(
            GLEnum.Texture2DArray, 0, (int)ShadowCascade.Format, ShadowCascade.Size, ShadowCascade.Size,
            ShadowLayout.CloseUp + 1, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.ActiveTexture(TextureUnit.Texture0);
        return texture;
    }
}
