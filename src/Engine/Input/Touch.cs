namespace Harrowmere.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Held,
    Ended,

    /// <summary>Taken away rather than lifted, as when the window loses the focus.</summary>
    Cancelled,
}

/// <summary>
/// The held pointer in one frame, in screen units. It is still reported in the frame in which it ends.
/// </summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta, Vector2 Origin)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
