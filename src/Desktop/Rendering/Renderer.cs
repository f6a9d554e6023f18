namespace Harrowmere.Desktop;

/// <summary>
/// Draws the current world: shadows, then the cameras that draw into textures, those that draw the screen, and the
/// overlays. It only reads the scene. What it holds on the GPU goes with the window's GL context.
/// </summary>
public sealed class Renderer
{
    /// <summary>The share of the depth range for each camera that draws over the first.</summary>
    private const double OverlaySlice = 1.0 / 64;

    private readonly Gpu gpu;
    private readonly GpuAssets assets;
    private readonly FrameContent content;
    private readonly MeshPainter meshPainter;
    private readonly ListPainter listPainter;
    private readonly List<CameraPass> cameraPasses = [];
    private readonly List<Camera> stack = [];
    private readonly RenderTarget screen;
    private readonly PictureEffects effects;
    private ShadowMap? shadows;

    public Renderer(GlWindow window)
    {
        NativeHeap.MapLargeBlocks();
        NativeHeap.ShareHeaps();
        gpu = new Gpu(window.Gl);
        assets = new GpuAssets(gpu);
        content = new FrameContent(assets);
        meshPainter = new MeshPainter(gpu, assets);
        listPainter = new ListPainter(gpu, assets);
        screen = new RenderTarget(gpu);
        effects = new PictureEffects(gpu);
        gpu.Gl.DepthFunc(GLEnum.Lequal);
    }

    /// <summary>What the last frame drew.</summary>
    public RenderCounts Counts => gpu.Counts;

    /// <summary>How many of the last frame's triangles were drawn into the shadow map.</summary>
    public int ShadowTriangles { get; private set; }

    /// <summary>How many meshes and textures are on the GPU.</summary>
    public int AssetCount => assets.Count;

    /// <summary>How many shader programs are compiled and kept.</summary>
    public int ProgramCount => gpu.ProgramCount;

    /// <summary>About how much memory what it draws with takes, by kind.</summary>
    public DrawingMemory Memory
    {
        get
        {
            (long meshes, long textures, long targets) = assets.Bytes;
            return new DrawingMemory(meshes, textures, targets + screen.Bytes + (shadows?.Bytes ?? 0));
        }
    }

    /// <summary>Drawn over everything else, in screen units: what the window adds to the game's picture.</summary>
    public DrawList Decoration { get; } = new();

    /// <summary>
    /// Draws the screen at a size in pixels. See <see cref="Present" /> and <see cref="ReadPicture" />.
    /// </summary>
    public void Draw(int width, int height)
    {
        gpu.Counts = default;
        assets.BeginFrame();
        content.Gather(World.Current.Get<Visuals>());
        UpdateShadows();
        ShadowTriangles = gpu.Counts.Triangles;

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
        LetGoOfTheViews();
        assets.EndFrame();
        gpu.EndFrame();
    }

    /// <summary>
    /// Between frames the renderer holds no view, so that a scene that replaces the loaded ones finds what they drew
    /// unheld when it has the collector take what they left, and the next frame frees their copies on the GPU.
    /// </summary>
    private void LetGoOfTheViews()
    {
        content.LetGo();
        foreach (CameraPass pass in cameraPasses)
            pass.LetGo();
        stack.Clear();
        shadows?.ForgetCasters();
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
        {
            // The casters of the last frame with shadows would keep the meshes of a field that has been left.
            shadows?.LetGo();
            return;
        }

        shadows ??= new ShadowMap(gpu, assets, meshPainter);
        var layout = new ShadowLayout(Lighting.Current);
        shadows.Update(content, layout, CloseUpShadow.BoxFor(Camera.Main, layout));
        content.CloseUpShadows = shadows.CloseUpZoom;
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
        stack.Clear();
        foreach (Camera camera in cameras)
        {
            if (camera.Target == texture)
                stack.Add(camera);
        }

        if (stack.Count == 0)
            return false;

        target.DrawToSamples();
        if (stack[0].Backdrop == Backdrop.Keep)
            gpu.ClearColour(blank);
        while (cameraPasses.Count < stack.Count)
            cameraPasses.Add(new CameraPass(gpu, assets, meshPainter, listPainter));
        int overPicture = stack.Count;
        if (IsStackable(stack))
            overPicture = DrawStacked();
        else
        {
            for (int index = 0; index < stack.Count; index++)
                cameraPasses[index].Draw(stack[index], content);
        }

        target.Resolve();
        if (overPicture < stack.Count)
        {
            target.DrawToPicture();
            for (int index = overPicture; index < stack.Count; index++)
                cameraPasses[index].DrawRest();
        }

        ApplyEffects(target);
        return true;
    }

    /// <summary>Redraws the picture through each camera's image effect, the first camera's first.</summary>
    private void ApplyEffects(RenderTarget target)
    {
        bool isStacked = IsStackable(stack);
        for (int index = 0; index < stack.Count; index++)
        {
            if (PictureEffects.Of(stack[index]) is not { } effect)
                continue;
            effects.Apply(target, stack[index], effect, isStacked ? SliceOf(index, stack.Count) : DepthSlice.Whole);
        }
    }

    /// <summary>
    /// Whether every camera after the first keeps what is drawn and adds things in front of it, such as the held gun
    /// or the HUD. Those can share the first camera's depth buffer, each in a nearer slice.
    /// </summary>
    private static bool IsStackable(List<Camera> stack)
    {
        for (int index = 1; index < stack.Count; index++)
        {
            if (stack[index].Backdrop != Backdrop.Keep || stack[index].Drawn is not null)
                return false;
        }

        return stack.Count > 1;
    }

    /// <summary>
    /// Draws the solids of the nearest camera first, so that what lies behind the gun is never shaded, and then each
    /// camera's sky and blended things in the cameras' own order, so that each is still seen over the ones before it.
    /// The cameras at the top of the stack that show draw lists alone, such as the HUD's, are left to be drawn over the
    /// resolved picture; it tells where they start.
    /// </summary>
    private int DrawStacked()
    {
        bool clearsDepth = false;
        for (int index = 0; index < stack.Count; index++)
        {
            cameraPasses[index].Prepare(stack[index], content, SliceOf(index, stack.Count));
            clearsDepth |= cameraPasses[index].WritesDepth;
        }

        // What a nearer camera's cover hides of the cameras beneath it is not drawn.
        for (int index = stack.Count - 1; index > 0; index--)
        {
            if (cameraPasses[index].Cover() is not { } disc)
                continue;
            for (int beneath = 0; beneath < index; beneath++)
                cameraPasses[beneath].HideWithin(disc);
        }

        if (clearsDepth)
            gpu.ClearDepth();
        cameraPasses[0].ClearBackdrop();
        for (int index = stack.Count - 1; index >= 0; index--)
            cameraPasses[index].DrawSolids();
        int overPicture = stack.Count;
        while (overPicture > 1 && cameraPasses[overPicture - 1].ShowsListsAlone
            && PictureEffects.Of(stack[overPicture - 1]) is null)
            overPicture--;
        for (int index = 0; index < overPicture; index++)
            cameraPasses[index].DrawRest();
        return overPicture;
    }

    /// <summary>
    /// The first camera of a stack keeps nearly all of the depth range; each later one has a thin slice nearer than the
    /// last.
    /// </summary>
    private static DepthSlice SliceOf(int index, int count)
    {
        int nearer = count - 1 - index;
        return new DepthSlice(nearer * OverlaySlice, index == 0 ? 1 : (nearer + 1) * OverlaySlice);
    }
}
