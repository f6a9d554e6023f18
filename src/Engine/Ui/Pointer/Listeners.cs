namespace Harrowmere.Engine;

/// <summary>
/// A component that hears of presses. Like clicks, drags and the wheel, they go to the nearest object at or above the
/// one hit that has a live listener, and to every listener on it.
/// </summary>
public interface IPressListener
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>Follows every press: on release, on cancellation, or when a drag takes the touch away.</summary>
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>A component that hears of a press and release that were both on it.</summary>
public interface IClickListener
{
    void OnClicked(PointerEvent pointer);
}

/// <summary>A component that hears when the pointer, held or not, comes over it or anything below it.</summary>
public interface IHoverListener
{
    void OnPointerEntered(PointerEvent pointer);

    void OnPointerLeft(PointerEvent pointer);
}

/// <summary>A component that hears of drags. A drag cancels the press and the click of any other object.</summary>
public interface IDragListener
{
    /// <summary>At the press that may become a drag.</summary>
    void OnGrabbed(PointerEvent pointer)
    {
    }

    void OnDragBegan(PointerEvent pointer);

    void OnDragged(PointerEvent pointer)
    {
    }

    void OnDragEnded(PointerEvent pointer);
}

/// <summary>A component that hears of the wheel. Positive notches are away from the player.</summary>
public interface IWheelListener
{
    void OnWheelTurned(float notches);
}
