namespace Harrowmere.Engine;

/// <summary>
/// A rectangle that hangs on anchors in its parent's rectangle, with its pivot at the object's position. The object's
/// position and <see cref="AnchoredPosition" /> are two views of one place. A root measures against the screen.
/// </summary>
public sealed partial class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Copied] private Vector2 anchorMin = Middle;
    [Copied] private Vector2 anchorMax = Middle;
    [Copied] private Vector2 pivot = Middle;
    [Copied] private Vector2 extraSize = new(100);
    [Copied] private Vector2 anchored;

    // What the last placing worked out. An object that is no longer at placedAt has been moved by its position.
    [Copied] private Rect area = new(-50, -50, 100, 100);
    [Copied] private Vector2 anchorPoint;
    [Copied] private Vector2 placedAt;

    /// <summary>As a share of the parent's rectangle, from its bottom left corner.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    /// <inheritdoc cref="AnchorMin" />
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that it turns and grows about, as a share of its own size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner is null || Owner.LocalPosition.XY == placedAt ? anchored : Owner.LocalPosition.XY - anchorPoint;
        set => Change(ref anchored, value);
    }

    /// <summary>How much larger it is than the space between its anchors: its size, when they are together.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Change(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => area.Size;
        set => ExtraSize = value - ParentArea.Size * (anchorMax - anchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>From the lower anchor to the bottom left corner. Setting it leaves the opposite corner alone.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - extraSize * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + extraSize;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Area => area;

    private Rect ParentArea => Owner?.Parent is { } parent
        ? parent.Get<UiRect>()?.area ?? default
        : new Rect(-Screen.Size / 2, Screen.Size);

    /// <summary>Makes it fill its parent, less a margin.</summary>
    public UiRect Stretch(Insets margin = default)
    {
        (anchorMin, anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(margin.Min, -margin.Max);
        return this;
    }

    /// <summary>Pins a corner, side or its centre to the same place of its parent. Its size stays.</summary>
    public UiRect Pin(Alignment place, Vector2 offset = default)
    {
        extraSize = Size;
        anchorMin = anchorMax = pivot = place.Point;
        AnchoredPosition = offset;
        return this;
    }

    protected override void OnAdded()
    {
        if (anchored == Vector2.Zero && Owner.LocalPosition.XY != Vector2.Zero)
            anchored = Owner.LocalPosition.XY - AnchorPointIn(ParentArea);
        Place();
        PlaceChildren();
    }

    protected override void OnParentChanged(bool keptWorldPose)
    {
        anchored = keptWorldPose ? Owner.LocalPosition.XY - AnchorPointIn(ParentArea) : AnchoredPosition;
        ForgetSlot();
        Place();
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        extraSize = max - min;
        AnchoredPosition = min + extraSize * pivot;
    }

    private void Change(ref Vector2 setting, Vector2 value)
    {
        anchored = AnchoredPosition;
        setting = value;
        Place();
    }

    private Vector2 AnchorPointIn(Rect parent) => parent.Min + parent.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);

    private void Place()
    {
        (Rect before, Rect parent) = (area, ParentArea);
        Vector2 size = parent.Size * (anchorMax - anchorMin) + extraSize;
        area = new Rect(-size * pivot, size);
        if (Owner is null)
            return;

        anchorPoint = AnchorPointIn(parent);
        placedAt = anchorPoint + anchored;
        Owner.LocalPosition = new Vector3(placedAt, Owner.LocalPosition.Z);
        if (area != before)
            PlaceChildren();
    }

    private void PlaceChildren()
    {
        for (int index = 0; index < Owner.Children.Count; index++)
        {
            if (Owner.Children[index].Get<UiRect>() is { } child)
                child.AnchoredPosition = child.AnchoredPosition;
        }
    }
}
