namespace Harrowmere.Desktop;

/// <summary>The meshes and textures that are on the GPU.</summary>
internal sealed class GpuAssets(Gpu gpu)
{
    private const int KeptForFrames = 10 * Clock.FramesPerSecond;

    /// <summary>How much has to be freed before the C library's heap is asked to give its free pages back.</summary>
    private const long WorthGivingBack = 4 << 20;

    /// <summary>
    /// How long the scene that replaced the loaded ones draws before what the scenes before it drew and it has not is
    /// freed: a field that is left goes then, and not ten seconds later, when the next one may be under way.
    /// </summary>
    private const int SceneSettles = Clock.FramesPerSecond;

    /// <summary>What the caches free as unused from: nothing, so that they free only the copies of assets gone.</summary>
    private const long Gone = long.MinValue;

    private readonly GpuCache<Mesh, GpuMesh> meshes = new(mesh => new GpuMesh(gpu, mesh), KeptForFrames);
    private readonly GpuCache<PixelTexture, GpuTexture> textures =
        new(source => new GpuTexture(gpu, source), KeptForFrames);

    /// <summary>
    /// How many frames a page that the atlas has given up stays after the last that drew from it. What the page held
    /// is drawn from a newer one from then on, and a page takes about as much as the screen's targets: the two would
    /// otherwise be held together for seconds, as a battle is loaded.
    /// </summary>
    private const int RetiredPageKeptForFrames = 1;

    // What is written on an atlas page exists nowhere else, so it stays until the page is given up.
    private readonly GpuCache<AtlasPage, GpuTexture> pages =
        new(page => new GpuTexture(gpu, page), RetiredPageKeptForFrames, page => page.IsRetired);

    // What a camera drew exists nowhere else, so it stays for as long as anything refers to it.
    private readonly GpuCache<CameraTexture, RenderTarget> targets =
        new(_ => new RenderTarget(gpu, isCameraTexture: true), long.MaxValue);

    public int Count => meshes.Count + textures.Count + pages.Count + targets.Count;

    /// <summary>About how much memory the copies of meshes, of textures and atlas pages, and of camera textures take.</summary>
    public (long Meshes, long Textures, long Targets) Bytes =>
        (meshes.Bytes, textures.Bytes + pages.Bytes, targets.Bytes + gpu.Samples.Bytes);

    public GpuMesh Get(Mesh mesh) => meshes.Get(mesh);

    /// <summary>
    /// A mesh as a view draws it: one seen from both sides is never culled by the way its triangles face, so its tree of
    /// boxes is cut by place alone, which culls it best by the frustum.
    /// </summary>
    public GpuMesh Get(Mesh mesh, bool isTwoSided) => isTwoSided ? meshes.Get(mesh, uploadTwoSided) : meshes.Get(mesh);

    private readonly Func<Mesh, GpuMesh> uploadTwoSided = mesh => new GpuMesh(gpu, mesh, byFacing: false);

    /// <summary>Where to draw a camera texture, at the screen's present density.</summary>
    public RenderTarget TargetOf(CameraTexture texture)
    {
        RenderTarget target = targets.Get(texture);
        target.Resize(Pixels(texture.Width), Pixels(texture.Height));
        return target;

        static int Pixels(int units) => Math.Max(1, Maths.RoundToInt(units * Screen.Density));
    }

    public void Bind(Texture texture)
    {
        if (texture is PixelTexture pixels)
            textures.Get(pixels).Bind(pixels);
        else if (texture is AtlasPage page)
            pages.Get(page).Bind(page);
        else
            targets.Get((CameraTexture)texture).BindAsTexture();
    }

    /// <summary>Whether there is anything to sample: a camera texture is empty until its camera has drawn.</summary>
    public bool HasContent(Texture texture) => texture is not CameraTexture drawn || targets.Get(drawn).Width > 0;

    private long freedSinceGiven;

    /// <summary>The bytes of textures and camera textures freed since the driver was last made to let go of them.</summary>
    private long picturesFreed;

    private Scene? shownScene;
    private long sceneShownAt;

    /// <summary>
    /// On the first frame of a scene that has replaced the one shown, frees the copies of what the collector has taken
    /// with the old scene, and the programs that the scenes before have long gone without, before anything of the new
    /// one is uploaded beside them. Then, if textures have been freed, has the driver let go of them (see
    /// <see cref="Gpu.LetGoOfFreedPictures" />) before anything of this frame is drawn.
    /// </summary>
    public void BeginFrame()
    {
        if (Scenes.Active != shownScene)
        {
            freedSinceGiven += meshes.Free(Gone) + FreedPictures(Gone);
            gpu.BeginScene();
        }

        if (picturesFreed < WorthGivingBack)
            return;
        gpu.LetGoOfFreedPictures();
        picturesFreed = 0;
    }

    /// <summary>
    /// Frees the copies that are no longer wanted. A driver that draws in software keeps them in the C library's heap,
    /// which would keep what a field's meshes held when the next field is built, so that heap gives it back.
    /// </summary>
    public void EndFrame()
    {
        freedSinceGiven += meshes.EndFrame() + Counted(textures.EndFrame() + pages.EndFrame() + targets.EndFrame());
        if (Scenes.Active != shownScene)
        {
            (shownScene, sceneShownAt) = (Scenes.Active, meshes.Frame);

            // The new scene's first frame has uploaded what it shows, and the scratch of that stays with the collector
            // beside what the rest of the load builds, such as the battle's targets, unless it is handed back now.
            LoadScratch.HandBack();
        }
        else if (meshes.Frame == sceneShownAt + SceneSettles)
            freedSinceGiven += meshes.Free(sceneShownAt) + Counted(textures.Free(sceneShownAt) + pages.Free(sceneShownAt));
        if (freedSinceGiven < WorthGivingBack)
            return;
        NativeHeap.GiveBack();
        freedSinceGiven = 0;
    }

    private long FreedPictures(long unusedSince) =>
        Counted(textures.Free(unusedSince) + pages.Free(unusedSince) + targets.Free(unusedSince));

    private long Counted(long picturesFreedNow)
    {
        picturesFreed += picturesFreedNow;
        return picturesFreedNow;
    }
}
