namespace Harrowmere.Engine;

/// <summary>Places its active children, and can size its own rectangle to them.</summary>
public abstract class Layout : UiElement, IContentSized
{
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set; }

    /// <summary>Where the items gather when there is room to spare.</summary>
    public Alignment Align { get; set; } = Alignment.Centre;

    public bool FitWidth { get; set; }
    public bool FitHeight { get; set; }

    public Vector2 PreferredSize => new(PreferredLength(0), PreferredLength(1));

    bool IContentSized.Fits(int axis) => Enabled && (axis == 0 ? FitWidth : FitHeight);

    public float PreferredLength(int axis) => Measure(GatherItems(), axis) + Padding.Total[axis];

    internal static bool IsItem(SceneObject child) =>
        child.Active && child.Get<LayoutItem>() is not { Enabled: true, Ignored: true };

    internal void Arrange(int axis, bool isProvisional) =>
        Arrange(GatherItems(), axis, Padding.Shrink(UiRect.Area), isProvisional);

    /// <summary>The length that the items need along an axis.</summary>
    private protected abstract float Measure(List<UiRect> items, int axis);

    private protected abstract void Arrange(List<UiRect> items, int axis, Rect room, bool isProvisional);

    /// <summary>The lower end of something of a given length that is aligned in the room.</summary>
    private protected float Aligned(Rect room, int axis, float length) =>
        room.Min[axis] + (room.Size[axis] - length) * Align.Point[axis];

    private List<UiRect> GatherItems()
    {
        items.Clear();
        for (int index = 0; index < Owner.Children.Count; index++)
        {
            if (IsItem(Owner.Children[index]) && Owner.Children[index].Get<UiRect>() is { } item)
                items.Add(item);
        }

        return items;
    }
}
