/// <summary>
/// Passes its object's pointer events on to plain callbacks. A press also selects it, until the pointer is lifted.
/// </summary>
public sealed class EventListener : Component, IClickListener, IPressListener, IHoverListener, IDragListener
{
    public Action<SceneObject, PointerEvent>? onClick;
    public Action<SceneObject, PointerEvent>? onUp;
    public Action<SceneObject, PointerEvent>? onDown;
    public Action<SceneObject, PointerEvent>? onEnter;
    public Action<SceneObject, PointerEvent>? onExit;
    /// <summary>
    /// Fires from OnPointerDown, just before onDown; it has no pointer event of its own.
    /// </summary>
    public Action<SceneObject, PointerEvent>? onSelect;
    /// <summary>
    /// Runs each frame from OnFrame between press and lift, with the event of the press. Leaving
    /// the object does not end it, since OnPointerLeft keeps the selection.
    /// </summary>
    public Action<SceneObject, PointerEvent>? onUpdateSelect;
    public Action<SceneObject, PointerEvent>? onDrag;
    public Action<SceneObject, PointerEvent>? onDragBegin;
    public Action<SceneObject, PointerEvent>? onDragEnd;

    /// <summary>
    /// Null means not selected. A second press before the lift replaces the event, and whichever
    /// lift comes first clears it.
    /// </summary>
    private PointerEvent? selectedBy;

    /// <summary>
    /// Callers for the same object share one listener, so assigning a callback with = drops what
    /// others put there, while += keeps it.
    /// </summary>
    public static EventListener Get(SceneObject go) => go.GetOrAdd<EventListener>();

    public void OnClicked(PointerEvent pointer) => onClick?.Invoke(Owner, pointer);

    public void OnPointerDown(PointerEvent pointer)
    {
        selectedBy = pointer;
        onSelect?.Invoke(Owner, pointer);
        onDown?.Invoke(Owner, pointer);
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        // Cleared before the callback, so the selection has ended even if onUp throws.
        selectedBy = null;
        onUp?.Invoke(Owner, pointer);
    }

    public void OnPointerEntered(PointerEvent pointer) => onEnter?.Invoke(Owner, pointer);

    public void OnPointerLeft(PointerEvent pointer) => onExit?.Invoke(Owner, pointer);

    public void OnDragBegan(PointerEvent pointer) => onDragBegin?.Invoke(Owner, pointer);

    public void OnDragged(PointerEvent pointer) => onDrag?.Invoke(Owner, pointer);

    public void OnDragEnded(PointerEvent pointer) => onDragEnd?.Invoke(Owner, pointer);

    protected override void OnFrame()
    {
        if (selectedBy is { } pointer)
            onUpdateSelect?.Invoke(Owner, pointer);
    }
}
