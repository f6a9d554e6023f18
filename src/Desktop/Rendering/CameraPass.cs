namespace Harrowmere.Desktop;

/// <summary>
/// Draws what one camera sees: solids from front to back, the sky behind them, then all that is blended.
/// </summary>
internal sealed class CameraPass
{
    private readonly Gpu gpu;
    private readonly MeshPainter meshPainter;
    private readonly ListPainter listPainter;
    private readonly DrawQueue<MeshItem> solids = new();
    private readonly DrawQueue<(MeshItem Mesh, DrawListView? List)> blended = new();
    private readonly uint skyLayout;

    /// <summary>Whether the camera shows a solid on its way in or out, which lays down its depth.</summary>
    private bool drawsFadingSolids;

    public CameraPass(Gpu gpu, MeshPainter meshPainter, ListPainter listPainter)
    {
        (this.gpu, this.meshPainter, this.listPainter) = (gpu, meshPainter, listPainter);
        // The sky's shader knows its corners by their indices alone.
        skyLayout = gpu.Gl.GenVertexArray();
        gpu.Gl.BindVertexArray(skyLayout);
        gpu.Fill(GLEnum.ElementArrayBuffer, gpu.Gl.GenBuffer(), [0, 1, 2], GLEnum.StaticDraw);
    }

    public void Draw(Camera camera, FrameContent content)
    {
        Lighting lighting = camera.Lighting ?? Lighting.Current;
        var scene = new SceneBlock(camera, lighting, new ShadowLayout(lighting));
        uint sceneBuffer = gpu.FillFresh(GLEnum.UniformBuffer, new ReadOnlySpan<SceneBlock>(in scene));
        gpu.Gl.BindBufferBase(GLEnum.UniformBuffer, ShaderProgram.SceneBinding, sceneBuffer);
        ShaderFeatures shadows = ShadowsFor(camera);
        Matrix4x4 worldToClip = camera.WorldToView * camera.Projection;
        Queue(camera, new Frustum(worldToClip), content);

        // What draws no depth of its own passes every test against a cleared buffer, so a camera such as the HUD's,
        // which shows only blended things that write no depth, needs neither the clear nor the test.
        bool writesDepth = solids.Count > 0 || drawsFadingSolids || camera.Drawn is not null;
        gpu.Switch(EnableCap.DepthTest, writesDepth);
        if (writesDepth)
            gpu.ClearDepth();
        if (camera.Backdrop == Backdrop.Colour)
            gpu.ClearColour(camera.BackdropColour);
        foreach (MeshItem solid in solids.Sorted())
            meshPainter.Draw(solid, worldToClip, shadows);
        if (camera.Backdrop == Backdrop.Sky)
            DrawSky();

        foreach ((MeshItem mesh, DrawListView? list) in blended.Sorted())
        {
            if (list is null)
                meshPainter.Draw(mesh, worldToClip, shadows);
            else
                listPainter.Draw(list, camera, scene.WorldToClip);
        }
    }

    private static ShaderFeatures ShadowsFor(Camera camera) =>
        !camera.SeesShadows ? ShaderFeatures.None
        : Lighting.Current.ShadowSoftness > 0 ? ShaderFeatures.Shadowed | ShaderFeatures.SoftShadows
        : ShaderFeatures.Shadowed;

    private void Queue(Camera camera, in Frustum frustum, FrameContent content)
    {
        (Vector3 eye, Vector3 ahead) = (camera.Owner.Position, camera.Owner.Forward);
        solids.Clear();
        blended.Clear();
        drawsFadingSolids = false;
        foreach (MeshItem item in content.Meshes)
        {
            if (!camera.Layers.Contains(item.View.Owner.Layer) || !frustum.MaySee(item.Bounds))
                continue;
            if (item.View.Mesh?.Hull is { } hull && !frustum.MaySee(hull, item.View.Owner.LocalToWorld))
                continue;
            if (item.Blend == Blend.Opaque)
                solids.Add(item, 0, Vector3.DistanceSquared(item.Bounds.Centre, eye));
            else
                blended.Add((item, null), item.View.Order, Vector3.Dot(eye - item.Bounds.Centre, ahead));
            drawsFadingSolids |= item.IsFading;
        }

        foreach (DrawListView list in content.Lists)
        {
            if (list.IsSeenBy(camera))
                blended.Add((default, list), list.Order, Vector3.Dot(eye - list.Owner.Position, ahead));
        }
    }

    private void DrawSky()
    {
        gpu.Use("sky");
        gpu.SetBlend(Blend.Opaque);
        gpu.Gl.Disable(EnableCap.CullFace);
        gpu.Gl.DepthMask(false);
        gpu.Gl.BindVertexArray(skyLayout);
        gpu.DrawTriangles(0, 3);
    }
}
