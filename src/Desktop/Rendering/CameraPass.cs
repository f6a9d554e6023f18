namespace Harrowmere.Desktop;

/// <summary>
/// Draws what one camera sees: solids from front to back, the sky behind them, then all that is blended.
/// </summary>
internal sealed class CameraPass
{
    /// <summary>
    /// How many triangles of solids are set up before they are handed on to be drawn (see
    /// <see cref="Gpu.HandOverTriangles" />); on a graphics card it costs nothing.
    /// </summary>
    private const int TrianglesPerHandOver = 3_000;

    private readonly Gpu gpu;
    private readonly MeshPainter meshPainter;
    private readonly ListPainter listPainter;
    private readonly DrawQueue<MeshItem> solids = new();
    private readonly DrawQueue<(MeshItem Mesh, DrawListView? List)> blended = new();
    private readonly GpuAssets assets;
    private readonly MeshDrawer drawNow;
    private readonly uint skyLayout;
    private Camera camera = null!;
    private DepthSlice slice;
    private SceneBlock scene;
    private ShadowLayers layers;
    private uint sceneBuffer;
    private ShaderFeatures shadows;
    private Matrix4x4 worldToClip;
    private bool writesDepth;

    /// <summary>The disc of the picture that a nearer camera's cover hides from this one, if any.</summary>
    private CoverDisc? beneath;

    /// <summary>Whether the camera shows a solid on its way in or out, which lays down its depth.</summary>
    private bool drawsFadingSolids;

    /// <summary>Whether any of the blended things that the camera shows is a mesh rather than a draw list.</summary>
    private bool blendsMeshes;

    /// <summary>The openings of a building that the camera may see out of, if it shows what lies beyond them.</summary>
    private WallOpenings? openings;

    /// <summary>The light that the camera sees by.</summary>
    private Lighting lighting = null!;

    public CameraPass(Gpu gpu, GpuAssets assets, MeshPainter meshPainter, ListPainter listPainter)
    {
        (this.gpu, this.assets, this.meshPainter, this.listPainter) = (gpu, assets, meshPainter, listPainter);
        drawNow = DrawNow;
        // The sky's shader knows its corners by their indices alone.
        skyLayout = gpu.Gl.GenVertexArray();
        gpu.Gl.BindVertexArray(skyLayout);
        gpu.Fill(GLEnum.ElementArrayBuffer, gpu.Gl.GenBuffer(), [0, 1, 2], GLEnum.StaticDraw);
    }

    /// <summary>Draws the camera's picture over what the target holds, with a depth buffer of its own.</summary>
    public void Draw(Camera camera, FrameContent content)
    {
        Prepare(camera, content, DepthSlice.Whole);
        if (writesDepth)
            gpu.ClearDepth();
        ClearBackdrop();
        DrawSolids();
        DrawRest();
    }

    /// <summary>
    /// Gathers what the camera sees. Its depths go into a slice of the buffer, so that cameras which draw over one
    /// another can share one buffer.
    /// </summary>
    public void Prepare(Camera camera, FrameContent content, DepthSlice slice)
    {
        this.camera = camera;
        this.slice = slice;
        lighting = camera.Lighting ?? Lighting.Current;
        var layout = new ShadowLayout(lighting);
        Vector4 closeUp = camera.Lighting is null ? content.CloseUpShadows : Vector4.Zero;
        scene = new SceneBlock(camera, lighting, layout, closeUp);
        layers = new ShadowLayers(layout, closeUp);
        sceneBuffer = gpu.FillFresh(GLEnum.UniformBuffer, new ReadOnlySpan<SceneBlock>(in scene));
        shadows = ShadowsFor(camera);
        worldToClip = camera.WorldToView * camera.Projection;
        beneath = null;
        Queue(camera, new Frustum(worldToClip), content);

        // What draws no depth of its own passes every test against a cleared buffer, so a camera such as the HUD's,
        // which shows only blended things that write no depth, needs neither the clear nor the test.
        writesDepth = solids.Count > 0 || drawsFadingSolids || camera.Drawn is not null;
    }

    /// <summary>
    /// The disc of the picture that one of the camera's covers hides, once it is prepared: one that is drawn whole, and
    /// opaque.
    /// </summary>
    public CoverDisc? Cover()
    {
        foreach (MeshItem solid in solids.Sorted())
        {
            Material material = solid.View.Material;
            if (!solid.View.Covers || solid.IsFading || solid.View.IsSkinned || solid.View.Mesh is not { } mesh
                || (material.Texture is { } texture && !assets.HasContent(texture)))
                continue;
            Matrix4x4 meshToWorld = solid.View.Owner.LocalToWorld;
            bool? clockwise = material.TwoSided ? null : meshToWorld.GetDeterminant() >= 0;
            if (CoverDisc.Of(mesh, meshToWorld * worldToClip, gpu.ViewportSize, clockwise) is { } disc)
                return disc;
        }

        return null;
    }

    /// <summary>Hides from this camera what lies wholly within a disc of the picture that a nearer one covers.</summary>
    public void HideWithin(CoverDisc disc) => beneath ??= disc;

    /// <summary>Whether the camera lays down depths, which it needs cleared first.</summary>
    public bool WritesDepth => writesDepth;

    /// <summary>
    /// Whether, once prepared, the camera shows nothing but draw lists over what is there already, and leaves the
    /// depths alone: such as the HUD's. Those lists look the same drawn over the finished picture of the cameras
    /// beneath, where each pixel is blended once rather than in every sample.
    /// </summary>
    public bool ShowsListsAlone => camera.Backdrop == Backdrop.Keep && !writesDepth && !blendsMeshes;

    /// <summary>Clears to the camera's backdrop colour, if it has one.</summary>
    public void ClearBackdrop()
    {
        if (camera.Backdrop == Backdrop.Colour)
            gpu.ClearColour(camera.BackdropColour);
    }

    /// <summary>Draws the camera's solids by their ranks (see <see cref="RankOf" />), and each rank front to back.</summary>
    public void DrawSolids()
    {
        Begin();
        gpu.HandOverTriangles = TrianglesPerHandOver;
        meshPainter.Cover = beneath;
        foreach (MeshItem solid in solids.Sorted())
        {
            if (beneath is { } disc && disc.Hides(solid.Bounds, worldToClip, gpu.ViewportSize))
                continue;
            if (solid.View.SeenThrough is { } openings)
                DrawThrough(solid, openings);
            else
                meshPainter.Draw(solid, worldToClip, shadows);
        }

        meshPainter.Cover = null;
        gpu.HandOverTriangles = 0;
    }

    /// <summary>
    /// Draws what lies outside a building only within the outline of its openings while the eye is inside: nothing else
    /// of it can show. Only its triangles that may be seen within that box are sent, and the rasteriser leaves alone
    /// whatever of them lies outside it.
    /// </summary>
    private void DrawThrough(in MeshItem item, WallOpenings openings)
    {
        Vector2 size = gpu.ViewportSize;
        if (OpeningsOutline.Of(openings, camera.Owner.Position, worldToClip, size) is not { } box)
        {
            meshPainter.Draw(item, worldToClip, shadows);
            return;
        }

        if (box.IsEmpty)
            return;
        gpu.Gl.Enable(EnableCap.ScissorTest);
        gpu.Gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)box.Width, (uint)box.Height);
        meshPainter.Draw(item, worldToClip, worldToClip * OpeningsOutline.Narrowing(box, size), shadows);
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    /// <summary>Draws the sky behind the solids, then all that is blended, then what the camera draws at once.</summary>
    public void DrawRest()
    {
        Begin();
        if (camera.Backdrop == Backdrop.Sky)
            DrawSky();

        foreach ((MeshItem mesh, DrawListView? list) in blended.Sorted())
        {
            if (list is null)
                meshPainter.Draw(mesh, worldToClip, shadows);
            else if (list.IsOverWorld)
            {
                gpu.Switch(EnableCap.DepthTest, false);
                listPainter.Draw(list, camera, scene.WorldToClip);
                gpu.Switch(EnableCap.DepthTest, writesDepth);
            }
            else
                listPainter.Draw(list, camera, scene.WorldToClip);
        }

        camera.Drawn?.Invoke(drawNow);
        gpu.Gl.DepthRange(0, 1);
    }

    private void Begin()
    {
        gpu.Gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.SceneBinding, sceneBuffer);
        meshPainter.ShadowLayers = layers;
        gpu.Switch(EnableCap.DepthTest, writesDepth);
        gpu.Gl.DepthRange(slice.Near, slice.Far);
    }

    private void DrawNow(MeshView view)
    {
        if (view.Mesh is { } mesh)
            meshPainter.Draw(new MeshItem(view, assets.Get(mesh), view.WorldBounds), worldToClip, ShaderFeatures.None);
    }

    /// <summary>How the camera's lit surfaces are shaded: with shadows, and with a lamp's light while one is live.</summary>
    private static ShaderFeatures ShadowsFor(Camera camera) =>
        (!camera.SeesShadows ? ShaderFeatures.None
            : Lighting.Current.ShadowSoftness > 0 ? ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows
            : ShaderFeatures.Shadowed)
        | (SceneBlock.LampOf(camera) is null ? ShaderFeatures.None : ShaderFeatures.Lamped);

    /// <summary>Forgets the queued views once the frame is drawn.</summary>
    public void LetGo()
    {
        solids.Clear();
        blended.Clear();
    }

    private void Queue(Camera camera, in Frustum frustum, FrameContent content)
    {
        (Vector3 eye, Vector3 ahead) = (camera.Owner.Position, camera.Owner.Forward);
        solids.Clear();
        blended.Clear();
        drawsFadingSolids = blendsMeshes = false;
        openings = null;
        foreach (MeshItem item in content.Meshes)
        {
            if (!camera.Layers.Contains(item.View.Owner.Layer))
                continue;
            openings ??= item.View.SeenThrough;
            if (!frustum.MaySee(item.Bounds))
                continue;
            if (item.View.Mesh?.Hull is { } hull && !frustum.MaySee(hull, item.View.Owner.LocalToWorld))
                continue;
            if (item.Blend == Blend.Opaque)
                solids.Add(item, RankOf(item.View), Vector3.DistanceSquared(item.Bounds.Centre, eye));
            else
            {
                blended.Add((item, null), item.View.Order, Vector3.Dot(eye - item.Bounds.Centre, ahead));
                blendsMeshes = true;
            }

            drawsFadingSolids |= item.IsFading;

            // A flat shadow lies on the ground, so it goes before whatever blended thing stands over it.
            if (item.View.Material.LaysPlanarShadow && camera.SeesShadows)
            {
                blended.Add((item with { IsPlanarShadow = true }, null), item.View.Order, float.MinValue);
                blendsMeshes = true;
            }
        }

        foreach (DrawListView list in content.Lists)
        {
            if (list.IsSeenBy(camera))
                blended.Add((default, list), list.Order, Vector3.Dot(eye - list.Owner.Position, ahead));
        }
    }

    /// <summary>
    /// Which solids go first. A pixel is shaded only where it lies nearer than what is drawn already, and the order by
    /// distance means little for merged scenery that spreads over the field. So the thin things whose pixels take their
    /// shadow at their corners come first, since they cost little where they are hidden later and hide costlier pixels
    /// behind them; then the other things; then the ground, which what stands on it hides; then the far scenery beyond
    /// them all.
    /// </summary>
    private static float RankOf(MeshView view) =>
        view.Material.Shading == Shading.Distant ? 2
        : view.IsGround ? 1
        : view.Material is { Shading: Shading.Lit, TwoSided: true } ? -1
        : 0;

    /// <summary>
    /// Draws the sky wherever no solid lies. While the eye is inside a building the sky can show only through its
    /// openings and the gaps that the sky alone shows through, so it is drawn within the box round each, and the
    /// rasteriser is given no pixel outside them. The openings are those of what the camera shows beyond them, or
    /// else those that the light names for the sky alone.
    /// </summary>
    private void DrawSky()
    {
        gpu.Use("sky");
        gpu.SetBlend(Blend.Opaque);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.DepthMask(false);
        gpu.Gl.BindVertexArray(skyLayout);
        Vector2 size = gpu.ViewportSize;
        WallOpenings? through = openings ?? lighting.SkySeenThrough;
        if (through is null || OpeningsOutline.Of(through, camera.Owner.Position, worldToClip, size) is not { } box)
        {
            gpu.DrawTriangles(0, 3);
            return;
        }

        gpu.Gl.Enable(EnableCap.ScissorTest);
        DrawSkyWithin(box);
        // By index: an enumerator of the list would be allocated in every frame.
        for (int gap = 0; gap < through.SkyGaps.Count; gap++)
            DrawSkyWithin(OpeningsOutline.OfGap(through.SkyGaps[gap], worldToClip, size));
        gpu.Gl.Disable(EnableCap.ScissorTest);
    }

    private void DrawSkyWithin(Rect box)
    {
        if (box.IsEmpty)
            return;
        gpu.Gl.Scissor((int)box.Min.X, (int)box.Min.Y, (uint)box.Width, (uint)box.Height);
        gpu.DrawTriangles(0, 3);
    }
}

/// <summary>The part of the depth range that a camera's depths are squeezed into, from 0 (nearest) to 1.</summary>
internal readonly record struct DepthSlice(double Near, double Far)
{
    public static readonly DepthSlice Whole = new(0, 1);
}
