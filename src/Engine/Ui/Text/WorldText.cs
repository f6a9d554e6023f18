namespace Harrowmere.Engine;

/// <summary>Text that stands among the models, read along its object's forward axis.</summary>
public sealed class WorldText : DrawListView
{
    private const float SmallestEm = 16;
    private const float LargestEm = 128;

    private readonly TextBlock block = new();

    public string Text { get; set; } = "";
    public TextStyle Style { get; set; } = TextStyle.Plain;
    public Colour Colour { get; set; } = Colour.White;

    public float FontSize
    {
        get => Style.Size;
        set => Style = Style with { Size = value };
    }

    /// <summary>Which point of the text lies at the object's position.</summary>
    public Alignment Align { get; set; } = Alignment.Centre;

    /// <summary>The length of one of the style's units in the object's space.</summary>
    public float UnitLength { get; set; } = 0.01f;

    /// <summary>Turns it to each camera, whatever its object's rotation.</summary>
    public bool FacesCamera { get; set; }

    public override void Draw(DrawList list, Camera? camera)
    {
        if (camera is null || Colour.A <= 0)
            return;

        Vector3 scale = Owner.WorldScale * UnitLength;
        Quaternion turn = (FacesCamera ? camera.Owner : Owner).Rotation;
        Matrix4x4 pose = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(turn);
        pose.Translation = Owner.Position;

        // The em in pixels, raised to a power of two so that text in flight is rasterised only a few times.
        float distance = MathF.Max(camera.WorldToViewport(Owner.Position).Z, camera.Near);
        float pixelsPerUnit = Screen.Density * camera.Size.Y / (2 * camera.HalfExtentAt(distance).Y);
        float em = MathF.Abs(Style.Size * scale.Y) * pixelsPerUnit;
        em = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(em, SmallestEm, LargestEm))));

        Painter painter = World.Current.Get<Canvases>().Painter;
        painter.Begin(list, Matrix4x4.Identity);
        painter.MoveTo(pose, 1);
        painter.Resolution = em / Style.Size;
        block.Holding(Text, Style).Place(new TextRoom(Vector2.Zero, Align, Wrap: false, SmallestSize: null));
        painter.AddText(block, Vector2.Zero, Colour);
    }
}
