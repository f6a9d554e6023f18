namespace Harrowmere.Engine;

public enum CanvasMode
{
    /// <summary>Over every camera's picture. World positions below it are screen points.</summary>
    Overlay,

    /// <summary>
    /// Fills its camera's view at a distance, among models and particles. With no camera, an overlay.
    /// </summary>
    InFrontOfCamera,

    /// <summary>Stands wherever its object is put, at the size of its rectangle.</summary>
    InWorld,
}

/// <summary>
/// Draws the elements below it in tree order and lets the pointer reach them. One inside another follows the outermost
/// canvas's mode, and is drawn as part of its parent unless it has <see cref="OwnOrder" />.
/// </summary>
public sealed class Canvas : DrawListView
{
    private bool fillsScreen;

    public CanvasMode Mode
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>The camera that it stands in front of, or through which it is touched in the world.</summary>
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    /// <summary>How far in front of the camera it stands.</summary>
    public float Distance { get; set; } = 100;

    /// <summary>
    /// Lifts a nested canvas out of its parent's order and masks, to its own <see cref="View.Order" />.
    /// </summary>
    public bool OwnOrder { get; set; }

    /// <summary>False lets the pointer through everything on it.</summary>
    public bool TakesPointer { get; set; } = true;

    public UiRect UiRect => Owner.UiRect;

    /// <summary>The outermost canvas at or above it.</summary>
    public Canvas Root => Owner.Parent?.GetInParents<Canvas>()?.Root ?? this;

    public override bool IsOverlay => Root is { Mode: not CanvasMode.InWorld, Eye: null };

    /// <summary>An in-world canvas that nothing nearer hides, such as a crosshair.</summary>
    public bool DrawsOverWorld { get; set; }

    public override bool IsOverWorld => Root.DrawsOverWorld;

    public override Matrix4x4 ListToWorld => Root.Owner.LocalToWorld;

    /// <summary>Whether it is drawn and touched by itself rather than as a part of the canvas above.</summary>
    internal bool StandsAlone => OwnOrder || Root == this;

    internal Camera? Eye => Mode switch
    {
        CanvasMode.Overlay => null,
        _ when Camera.Exists() => Camera,
        CanvasMode.InWorld => Camera.Main,
        _ => null,
    };

    public override bool IsSeenBy(Camera camera) =>
        StandsAlone && (Root.Mode == CanvasMode.InWorld ? base.IsSeenBy(camera) : camera == Root.Eye);

    public override void Draw(DrawList list, Camera? camera)
    {
        if (!StandsAlone)
            return;
        Painter painter = World.Current.Get<Canvases>().Painter;
        painter.Begin(list, Root);
        Paint(Owner, painter, UiGroup.AlphaAt(Owner.Parent));
    }

    /// <summary>
    /// Rasterises the pictures and text that it would show with every object below it active and no fade, so that
    /// showing it later costs no more than drawing it. For a screen that is made hidden and shown at a busy moment.
    /// </summary>
    public void Rehearse()
    {
        List<SceneObject> hidden = [.. Owner.Tree(includeInactive: true).Where(node => !node.Active)];
        foreach (SceneObject node in hidden)
            node.Active = true;
        try
        {
            Place();
            UiRect.LayOutNow();
            Painter painter = World.Current.Get<Canvases>().Painter;
            painter.Begin(new DrawList(), Root);
            Paint(Owner, painter, 1, ignoresFades: true);
        }
        finally
        {
            foreach (SceneObject node in hidden)
                node.Active = false;
        }
    }

    internal static Ray RayThrough(Vector2 point, Camera? eye) =>
        eye?.ScreenToRay(point) ?? new Ray(new Vector3(point, 0), Vector3.Forward);

    /// <summary>Whether a child belongs to the canvas that its parent is drawn on.</summary>
    internal static bool Continues(SceneObject child) =>
        child.Active && child.Get<Canvas>() is null or { Enabled: true, OwnOrder: false };

    internal Camera? PlaceAndGetEye()
    {
        Place();
        return Eye;
    }

    /// <summary>Makes an outermost canvas fill the screen or its camera's view.</summary>
    internal void Place()
    {
        if (!IsCreated || Mode == CanvasMode.InWorld || Root != this)
            return;

        fillsScreen = true;
        Camera? eye = Eye;
        Vector2 size = eye?.Size ?? Screen.Size;
        if (UiRect.Area != new Rect(-size / 2, size))
            UiRect.Pin(Alignment.Centre).Size = size;

        float scale = eye is null ? 1 : eye.HalfExtentAt(Distance).Y * 2 / size.Y;
        Owner.LocalScale = new Vector3(scale) / (Owner.Parent?.WorldScale ?? Vector3.One);
        Owner.Rotation = eye?.Owner.Rotation ?? Quaternion.Identity;
        Owner.Position = eye is null ? new Vector3(size / 2, 0) : eye.Owner.Position + eye.Owner.Forward * Distance;
    }

    protected override void OnAdded()
    {
        if (Get<UiRect>() is null)
            Owner.Add(new UiRect { Size = Screen.Size });
    }

    protected override void OnCreate() => Place();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        World.Current.Get<Canvases>().Live.Add(this);
        World.Current.Get<PointerRouter>();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        World.Current.Get<Canvases>().Live.Remove(this);
    }

    protected override void OnParentChanged(bool keptWorldPose)
    {
        if (fillsScreen && Root != this)
        {
            fillsScreen = false;
            Owner.ResetPose();
            UiRect.Stretch();
        }

        Place();
    }

    private static void Paint(SceneObject node, Painter painter, float alpha, bool ignoresFades = false)
    {
        alpha *= ignoresFades ? 1 : UiGroup.On(node)?.Alpha ?? 1;
        if (alpha <= 0)
            return;

        int cuts = painter.CutCount;
        if (UiMask.On(node) is { } mask)
        {
            if (!painter.MoveTo(node, alpha))
                return;
            mask.Cut(painter);
        }

        for (int index = 0; index < node.Components.Count; index++)
        {
            if (node.Components[index] is Drawable { Enabled: true, Colour.A: > 0 } part && painter.MoveTo(node, alpha))
            {
                painter.HideUnder(ignoresFades ? null : part.Cover);
                part.PaintWith(painter);
                painter.HideUnder(null);
            }
        }

        for (int index = 0; index < node.Children.Count; index++)
        {
            if (Continues(node.Children[index]))
                Paint(node.Children[index], painter, alpha, ignoresFades);
        }

        painter.CutCount = cuts;
    }
}
