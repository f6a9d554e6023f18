namespace Harrowmere.Desktop;

/// <summary>
/// Draws the current world: shadows, then the cameras that draw into textures, those that draw the screen, and the
/// overlays. It only reads the scene. What it holds on the GPU goes with the window's GL context.
/// </summary>
public sealed class Renderer
{
    private readonly Gpu gpu;
    private readonly GpuAssets assets;
    private readonly FrameContent content;
    private readonly MeshPainter meshPainter;
    private readonly ListPainter listPainter;
    private readonly CameraPass cameraPass;
    private readonly RenderTarget screen;
    private ShadowMap? shadows;

    public Renderer(GlWindow window)
    {
        gpu = new Gpu(window.Gl);
        assets = new GpuAssets(gpu);
        content = new FrameContent(assets);
        meshPainter = new MeshPainter(gpu, assets);
        listPainter = new ListPainter(gpu, assets);
        cameraPass = new CameraPass(gpu, meshPainter, listPainter);
        screen = new RenderTarget(gpu);
        gpu.Gl.DepthFunc(GLEnum.Lequal);
    }

    /// <summary>What the last frame drew.</summary>
    public RenderCounts Counts => gpu.Counts;

    /// <summary>How many meshes and textures are on the GPU.</summary>
    public int AssetCount => assets.Count;

    /// <summary>Drawn over everything else, in screen units: what the window adds to the game's picture.</summary>
    public DrawList Decoration { get; } = new();

    /// <summary>
    /// Draws the screen at a size in pixels. See <see cref="Present" /> and <see cref="ReadPicture" />.
    /// </summary>
    public void Draw(int width, int height)
    {
        gpu.Counts = default;
        content.Gather(World.Current.Get<Visuals>());
        UpdateShadows();

        ReadOnlySpan<Camera> cameras = content.Cameras.Sorted();
        DrawCameraTextures(cameras);
        screen.Resize(width, height);
        bool hasPicture = DrawCameras(cameras, null, screen, Colour.Black);

        screen.DrawToPicture();
        if (!hasPicture)
            gpu.ClearColour(Colour.Black);
        gpu.Gl.Disable(EnableCap.DepthTest);
        foreach (DrawListView overlay in content.Overlays.Sorted())
            listPainter.Draw(overlay, null, ClipSpace.FromScreen);
        listPainter.Draw(Decoration, ClipSpace.FromScreen);
        assets.EndFrame();
        gpu.EndFrame();
    }

    /// <summary>Puts the picture in the window, with its bottom left corner at a pixel and black around it.</summary>
    public void Present(Vector2 corner)
    {
        gpu.Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        gpu.ClearColour(Colour.Black);
        screen.CopyToWindow(corner);
    }

    public PixelTexture ReadPicture() => screen.Read();

    /// <summary>Waits until the GPU has done all that it was given.</summary>
    public void Finish() => gpu.Gl.Finish();

    private void UpdateShadows()
    {
        if (content.Meshes.Count == 0 || content.ShadowLayers == LayerMask.None)
            return;
        shadows ??= new ShadowMap(gpu, assets, meshPainter);
        shadows.Update(content.Meshes, content.ShadowLayers, new ShadowLayout(Lighting.Current));
    }

    private void DrawCameraTextures(ReadOnlySpan<Camera> cameras)
    {
        for (int index = 0; index < cameras.Length; index++)
        {
            if (cameras[index].Target is { } texture && FirstWithTarget(cameras, texture) == cameras[index])
                DrawCameras(cameras, texture, assets.TargetOf(texture), Colour.Clear);
        }
    }

    private static Camera? FirstWithTarget(ReadOnlySpan<Camera> cameras, CameraTexture? texture)
    {
        foreach (Camera camera in cameras)
        {
            if (camera.Target == texture)
                return camera;
        }

        return null;
    }

    /// <summary>Draws the cameras that share a target, and tells whether there were any.</summary>
    private bool DrawCameras(ReadOnlySpan<Camera> cameras, CameraTexture? texture, RenderTarget target, Colour blank)
    {
        if (FirstWithTarget(cameras, texture) is not { } first)
            return false;

        target.DrawToSamples();
        if (first.Backdrop == Backdrop.Keep)
            gpu.ClearColour(blank);
        foreach (Camera camera in cameras)
        {
            if (camera.Target != texture)
                continue;
            cameraPass.Draw(camera, content);
            camera.Drawn?.Invoke(DrawerFor(camera.WorldToView * camera.Projection));
        }

        target.Resolve();
        return true;
    }

    private MeshDrawer DrawerFor(Matrix4x4 worldToClip) => view =>
    {
        if (view.Mesh is { } mesh)
            meshPainter.Draw(new MeshItem(view, assets.Get(mesh), view.WorldBounds), worldToClip, ShaderFeatures.None);
    };
}
