namespace Harrowmere.Engine;

public enum ControlState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Something that the player works with the pointer. It draws nothing: a look follows its state.</summary>
public abstract class Control : UiElement, IPressListener, IHoverListener
{
    private bool isHovered;

    protected Control() => CatchesPointer = true;

    /// <summary>When false it still catches the pointer, but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Whether both it and the groups above it are interactable.</summary>
    public bool IsUsable => Interactable && UiGroup.AllowsInteraction(Owner);

    public bool IsHeld { get; private set; }

    public ControlState State =>
        !IsUsable ? ControlState.Disabled
        : IsHeld && (isHovered || this is IDragListener) ? ControlState.Pressed
        : isHovered && Input.Touch is null or { IsOver: true } ? ControlState.Hovered
        : ControlState.Normal;

    public virtual void OnPointerDown(PointerEvent pointer) => (IsHeld, isHovered) = (true, true);

    public virtual void OnPointerUp(PointerEvent pointer) => IsHeld = false;

    public virtual void OnPointerEntered(PointerEvent pointer) => isHovered = true;

    public virtual void OnPointerLeft(PointerEvent pointer) => isHovered = false;

    protected override void OnDisabled() => (IsHeld, isHovered) = (false, false);
}
