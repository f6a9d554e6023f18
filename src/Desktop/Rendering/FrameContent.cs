namespace Harrowmere.Desktop;

/// <summary>The world's cameras and views, sorted by kind once a frame.</summary>
internal sealed class FrameContent(GpuAssets assets)
{
    public DrawQueue<Camera> Cameras { get; } = new();
    public List<MeshItem> Meshes { get; } = [];
    public List<DrawListView> Lists { get; } = [];
    public DrawQueue<DrawListView> Overlays { get; } = new();

    /// <summary>The zoom to the shadows' close-up layer in this frame, or zero while it is unused.</summary>
    public Vector4 CloseUpShadows { get; set; }

    /// <summary>The layers seen by the cameras that show shadows.</summary>
    public LayerMask ShadowLayers { get; private set; }

    /// <summary>What the cameras that show shadows see.</summary>
    public List<Frustum> ShadowSeers { get; } = [];

    public void Gather(Visuals visuals)
    {
        Cameras.Clear();
        ShadowLayers = LayerMask.None;
        ShadowSeers.Clear();
        foreach (Camera camera in visuals.Cameras)
        {
            Cameras.Add(camera, camera.Depth);
            if (!camera.SeesShadows)
                continue;
            ShadowLayers |= camera.Layers;
            ShadowSeers.Add(new Frustum(camera.WorldToView * camera.Projection));
        }

        Meshes.Clear();
        Lists.Clear();
        Overlays.Clear();
        foreach (View view in visuals.Views)
            Add(view);
    }

    /// <summary>Forgets the views, so that between frames nothing here keeps what a closed scene drew.</summary>
    public void LetGo()
    {
        Cameras.Clear();
        Meshes.Clear();
        Lists.Clear();
        Overlays.Clear();
    }

    private void Add(View view)
    {
        if (view is MeshView { Mesh: { TriangleCount: > 0 } mesh, Tint.A: > 0 } meshView)
            Meshes.Add(new MeshItem(meshView, assets.Get(mesh, meshView.Material.TwoSided), meshView.WorldBounds));
        else if (view is DrawListView { IsOverlay: true } overlay)
            Overlays.Add(overlay, overlay.Order);
        else if (view is DrawListView list)
            Lists.Add(list);
    }
}
