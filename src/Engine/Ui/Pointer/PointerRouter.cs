/*
 * Once a frame, Run finds the frontmost object under the pointer and stores the event that Tell
 * passes on, then sends hover, wheel, press or drag, and release, in that order. Press picks the
 * receivers, and the fields keep them until Release clears them, so a touch stays with its objects
 * wherever it moves. UiHits calls back into FrontToBack for the canvases to search.
 */
namespace Harrowmere.Engine;

/// <summary>Turns each frame's touch, pointer and wheel into calls of the listeners under them.</summary>
internal sealed class PointerRouter : WorldSystem
{
    /// <summary>How far a held pointer must stray, in screen units, to be a drag.</summary>
    private const float DragThreshold = 10;

    private readonly List<Canvas> sorted = [];
    private readonly List<SceneObject> hovered = [];
    private PointerEvent pointer;
    private SceneObject? pressed;
    private SceneObject? clickable;
    private SceneObject? grabbed;
    private bool isDragging;

    protected internal override FramePhase Phase => FramePhase.Pointer;

    /// <summary>The canvases that take the pointer, in the reverse of their drawing order.</summary>
    public List<Canvas> FrontToBack(Canvas? only)
    {
        // The list is reused, so the next call overwrites what this one returned. Naming one
        // canvas skips the TakesPointer test.
        sorted.Clear();
        foreach (Canvas canvas in World.Current.Get<Canvases>().Live)
        {
            if (only is null ? !TakesPointer(canvas) : canvas != only)
                continue;
            int place = 0;
            // Stops at an equal rank, so of two tied canvases the later in Live goes in front.
            while (place < sorted.Count && Rank(sorted[place]).CompareTo(Rank(canvas)) > 0)
                place++;
            sorted.Insert(place, canvas);
        }

        return sorted;
    }

    protected internal override void Run()
    {
        Vector2 position = Input.Pointer;
        SceneObject? hit = new Rect(Vector2.Zero, Screen.Size).Contains(position) ? UiHits.First(position) : null;
        pointer = new PointerEvent(position, Input.Touch?.Delta ?? Vector2.Zero, Input.Touch?.Origin ?? position, hit);

        Hover(hit);
        if (Input.Wheel != 0 && UiHits.Receiver<IWheelListener>(hit) is { } scrolled)
            Tell<IWheelListener>(scrolled, static (listener, _) => listener.OnWheelTurned(Input.Wheel));
        if (Input.Touch is not { } touch)
            return;

        if (touch.Phase == TouchPhase.Began)
            Press(hit);
        else if (touch.Delta != Vector2.Zero && grabbed is not null)
            Drag();
        // Not an else: a touch that begins and ends in one frame gets both calls. One that ends
        // otherwise passes null, which matches no receiver and so clicks nothing.
        if (touch.IsOver)
            Release(touch.Phase == TouchPhase.Ended ? hit : null);
    }

    /// <summary>
    /// The search in UiHits starts at the canvas's own object, so groups above it must be asked
    /// here.
    /// </summary>
    private static bool TakesPointer(Canvas canvas) =>
        canvas is { TakesPointer: true, StandsAlone: true }
        && UiGroup.AllowsPointer(canvas.Owner.Parent)
        && (canvas.IsOverlay || canvas.Root.Eye is { IsLive: true, Target: null });

    /// <summary>
    /// Compared left to right, higher in front. Without an eye the depth is infinite, ahead of any
    /// finite camera depth. Distances are rounded to hundredths, so 2.001 and 2.004 tie.
    /// </summary>
    private static (float CameraDepth, int Order, float Nearness) Rank(Canvas canvas) => canvas.Root.Eye is { } eye
        ? (eye.Depth, canvas.Order, -MathF.Round(eye.WorldToViewport(canvas.Root.Owner.Position).Z, 2))
        : (float.PositiveInfinity, canvas.Order, 0);

    private void Hover(SceneObject? hit)
    {
        // Runs backward because RemoveAt shifts the later entries.
        for (int index = hovered.Count - 1; index >= 0; index--)
        {
            if (hit is not null && hit.IsWithin(hovered[index]))
                continue;
            Tell<IHoverListener>(hovered[index], static (listener, pointer) => listener.OnPointerLeft(pointer));
            hovered.RemoveAt(index);
        }

        for (SceneObject? node = hit; node is not null; node = node.Parent)
        {
            if (hovered.Contains(node))
                continue;
            hovered.Add(node);
            Tell<IHoverListener>(node, static (listener, pointer) => listener.OnPointerEntered(pointer));
        }
    }

    /// <summary>
    /// Each kind looks for its own receiver, so a button may take the press and click while a list
    /// above it is grabbed.
    /// </summary>
    private void Press(SceneObject? hit)
    {
        pressed = UiHits.Receiver<IPressListener>(hit);
        clickable = UiHits.Receiver<IClickListener>(hit);
        grabbed = UiHits.Receiver<IDragListener>(hit);
        Tell<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerDown(pointer));
        Tell<IDragListener>(grabbed, static (listener, pointer) => listener.OnGrabbed(pointer));
    }

    private void Drag()
    {
        if (!isDragging)
        {
            // Measured from the origin, not summed: 6 across and 8 up is exactly 10 and starts a
            // drag. Coming back does not end it.
            if (Vector2.Distance(pointer.Position, pointer.Origin) < DragThreshold)
                return;
            isDragging = true;
            // An object that is both pressed and grabbed keeps its press, and may still be clicked
            // if released over it.
            if (pressed != grabbed)
                LetGo();
            if (clickable != grabbed)
                clickable = null;
            Tell<IDragListener>(grabbed, static (listener, pointer) => listener.OnDragBegan(pointer));
        }

        Tell<IDragListener>(grabbed, static (listener, pointer) => listener.OnDragged(pointer));
    }

    private void Release(SceneObject? hit)
    {
        // Listeners hear the release before the click. If a drag already let go, pressed is null
        // and nobody hears it twice.
        LetGo();
        if (clickable == UiHits.Receiver<IClickListener>(hit))
            Tell<IClickListener>(clickable, static (listener, pointer) => listener.OnClicked(pointer));
        if (isDragging)
            Tell<IDragListener>(grabbed, static (listener, pointer) => listener.OnDragEnded(pointer));
        (clickable, grabbed, isDragging) = (null, null, false);
    }

    private void LetGo()
    {
        Tell<IPressListener>(pressed, static (listener, pointer) => listener.OnPointerUp(pointer));
        pressed = null;
    }

    /// <summary>
    /// A null node is ignored, so callers need not check whether a receiver was found.
    /// </summary>
    private void Tell<TListener>(SceneObject? node, Action<TListener, PointerEvent> message)
    {
        for (int index = 0; node is not null && index < node.Components.Count; index++)
        {
            if (node.Components[index] is { IsLive: true } and TListener listener)
                Log.Guard((message, listener, pointer), static call => call.message(call.listener, call.pointer));
        }
    }
}
