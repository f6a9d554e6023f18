namespace QV.Util;

/// <summary>Binds one set of handlers to the drag gesture, and unbinds exactly those.</summary>
public sealed class InputManager : DragProcessor
{
    private Action<Vector3>? m_actionInputStart;
    private Action<Vector3>? m_actionInputIng;
    private Func<Vector3, MoveEndStatus>? m_actionInputEnd;

    public void SetEvent(Action<Vector3>? inputStart, Action<Vector3>? inputIng, Func<Vector3, MoveEndStatus>? inputEnd)
    {
        Clear();
        UndoTouch();
        IsActivated = true;
        OnDragStart += m_actionInputStart = inputStart;
        OnDragging += m_actionInputIng = inputIng;
        OnDragEnd += m_actionInputEnd = inputEnd;
    }

    public void Clear()
    {
        IsActivated = false;
        Unbind();
    }

    /// <summary>Starts a drag with the finger that is down already.</summary>
    public void ForceDragging() => StartDragging();

    protected override void OnTeardown() => Unbind();

    private void Unbind()
    {
        OnDragStart -= m_actionInputStart;
        OnDragging -= m_actionInputIng;
        OnDragEnd -= m_actionInputEnd;
        (m_actionInputStart, m_actionInputIng, m_actionInputEnd) = (null, null, null);
    }
}
