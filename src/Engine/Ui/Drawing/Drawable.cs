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
