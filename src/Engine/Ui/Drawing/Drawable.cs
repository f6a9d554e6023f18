namespace Harrowmere.Engine;

/// <summary>An element that its canvas draws.</summary>
public abstract class Drawable : UiElement
{
    private (Matrix4x4 Pose, Rect Area)? lastSeen;

    /// <summary>Multiplies what it draws.</summary>
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour with { A = value };
    }

    /// <summary>
    /// An opaque element drawn over it later in the same picture, such as the same plate on a panel above: while that
    /// shows at full opacity, what this one would draw where the cover is solid is left out. Only that drawing is left
    /// out; in every other way it goes on as before.
    /// </summary>
    public Drawable? Behind { get; set; }

    /// <summary><see cref="Behind" />, while it shows whole in this frame.</summary>
    internal Drawable? Cover =>
        Behind is { Enabled: true, Colour.A: >= 1 } cover && cover.Owner.IsLive && UiGroup.AlphaAt(cover.Owner) >= 1
        && cover.Owner.GetInParents<Canvas>() is { Enabled: true }
            ? cover
            : null;

    /// <summary>
    /// Where it fills its rectangle with its own colour, as an opaque element: an area whose corners may be rounded to a
    /// radius, which for most elements is all of the rectangle with square corners.
    /// </summary>
    internal virtual (Rect Area, float Rounding) Solid => (UiRect.Area, 0);

    /// <summary>Whether its size differs from the last time that it was drawn.</summary>
    private protected bool IsResizing { get; private set; }

    internal void PaintWith(Painter painter)
    {
        (Matrix4x4 pose, Rect area) = lastSeen ?? (painter.Pose, UiRect.Area);
        lastSeen = (painter.Pose, UiRect.Area);
        IsResizing = area.Size != UiRect.Size;

        // Whole pixels are sharp, but they would make slow movement jerky.
        const float Stillness = 0.01f;
        if (IsResizing || Vector3.Distance(pose.Translation, painter.Pose.Translation) > Stillness)
            painter.Snaps = false;
        Paint(painter);
    }

    private protected abstract void Paint(Painter painter);
}
