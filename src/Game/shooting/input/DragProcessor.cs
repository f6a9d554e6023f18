namespace QV.Util;

/// <summary>
/// Turns the touch into the one drag gesture of the battle. Closing the gate freezes a drag that is under way.
/// </summary>
public class DragProcessor : Component
{
    private static bool is_dragging;

    private Vector3 last_pos;

    public static event Action<Vector3>? OnDragStart;
    public static event Action<Vector3>? OnDragging;
    public static event Func<Vector3, MoveEndStatus>? OnDragEnd;

    /// <summary>The gate: no drag starts, goes on or ends while it is shut.</summary>
    public static bool IsActivated { get; set; }

    public static bool IsWatchMode { get; set; }
    public static bool allowMoveInShoot { get; set; }
    public static Vector3 DragStartPos { get; private set; }

    /// <summary>Whether the drag's touch was taken away, as by a loss of focus, rather than lifted.</summary>
    public static bool WasInterrupted { get; private set; }

    /// <summary>Forgets the drag without reporting its end.</summary>
    public static void UndoTouch() => is_dragging = false;

    public static void ClearAll()
    {
        (OnDragStart, OnDragging, OnDragEnd) = (null, null, null);
        (IsActivated, allowMoveInShoot, DragStartPos) = (false, false, Vector3.Zero);
    }

    public void StartDragging()
    {
        (is_dragging, WasInterrupted) = (true, false);
        DragStartPos = last_pos = InputHelper.TouchPos;
        OnDragStart?.Invoke(DragStartPos);
    }

    protected override void OnFrame()
    {
        WasInterrupted |= Input.Touch is { Phase: TouchPhase.Cancelled };
        if (ShootMediator.isMatch || IsWatchMode || !IsActivated)
            return;

        if (!is_dragging)
        {
            if (InputHelper.IsPressed)
                StartDragging();
        }
        else if (Input.Touch is { IsOver: false })
        {
            OnDragging?.Invoke(last_pos = InputHelper.TouchPos);
        }
        else
        {
            // The frame in which the finger is lifted ends the drag, where it was lifted: one more frame of dragging
            // would turn the aim on past what the last picture showed, and the release would fire there.
            if (InputHelper.IsPress)
                last_pos = InputHelper.TouchPos;
            OnDragEnd?.Invoke(last_pos);
            (is_dragging, DragStartPos) = (false, Vector3.Zero);
        }
    }
}
