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
    private ShadowLayout drawnLayout;

    public ShadowMap(Gpu gpu, GpuAssets assets, MeshPainter painter)
    {
        this.gpu = gpu;
        (still, moving) = (new CasterSet(assets), new CasterSet(assets));
        uint texture = CreateTexture();
        for (int layer = 0; layer < cascades.Length; layer++)
            cascades[layer] = new ShadowCascade(gpu, painter, texture, layer);
    }

    /// <summary>Brings it up to date with the casters on some layers.</summary>
    public void Update(List<MeshItem> meshes, LayerMask layers, in ShadowLayout layout)
    {
        still.Gather(meshes, layers, isStatic: true);
        moving.Gather(meshes, layers, isStatic: false);
        bool redrawsAll = still.HasChanged || layout != drawnLayout;
        if (!redrawsAll && !moving.HasChanged)
            return;

        drawnLayout = layout;
        SetCasting(true);
        foreach (ShadowCascade cascade in cascades)
        {
            if (redrawsAll)
                cascade.DrawStatic(still.Items, layout);
            cascade.WipeMoving();
        }

        // A copy has to wait for all drawing into the map, so the copies come first.
        foreach (ShadowCascade cascade in cascades)
            cascade.DrawMoving(moving.Items, layout);
        SetCasting(false);
    }

    private void SetCasting(bool on)
    {
        // Clamping the depth keeps the shadow of what stands between the sun and the region.
        gpu.Switch(EnableCap.DepthClamp, on);
        gpu.Switch(EnableCap.PolygonOffsetFill, on);
        if (!on)
            return;

        gpu.Gl.PolygonOffset(2, 4);
        gpu.Gl.Viewport(0, 0, ShadowCascade.Size, ShadowCascade.Size);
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
            ShadowLayout.Cascades, 0, GLEnum.DepthComponent, GLEnum.UnsignedShort, null);
        gl.ActiveTexture(TextureUnit.Texture0);
        return texture;
    }
}
