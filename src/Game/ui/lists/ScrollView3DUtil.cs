using Korvel;
using QVCore;

/// <summary>Moves a row of equally wide things by one at a time, on a drag or a button.</summary>
public sealed class ScrollView3DUtil : Component, IDragListener
{
    private const float DragSeconds = 0.5f;
    private const float JumpSeconds = 0.25f;

    public float SingleItemWidth;
    public SceneObject transContent = null!;

    /// <summary>How fast a drag must get, in screen units a frame.</summary>
    public float DragMinValue = 5;

    /// <summary>The step that the drag began towards: dragging left brings the next one in.</summary>
    private int direction;

    private float maxDeltaX;

    public event Action<int>? OnPageChange;

    public int CurIndex { get; private set; }
    public int MaxIndex { get; private set; }
    public bool canMove { get; private set; } = true;

    public void SetMaxIndex(int count) => MaxIndex = count - 1;

    /// <summary>Shifts the row by that many things from where it stands.</summary>
    public void SetIndex(int index)
    {
        if (index < 0 || index > MaxIndex)
            return;
        CurIndex = index;
        transContent.LocalPosition -= Vector3.Right * SingleItemWidth * index;
        Arrive();
    }

    public void MoveLeft() => Press(-1);

    public void MoveRight() => Press(1);

    /// <summary>Takes one step towards an index.</summary>
    public void OnClickToJump(int index) => Step(Math.Sign(index - CurIndex), JumpSeconds);

    public void OnDragBegan(PointerEvent pointer) =>
        (direction, maxDeltaX) = (-MathF.Sign(pointer.Delta.X), MathF.Abs(pointer.Delta.X));

    public void OnDragged(PointerEvent pointer) => maxDeltaX = MathF.Max(maxDeltaX, MathF.Abs(pointer.Delta.X));

    public void OnDragEnded(PointerEvent pointer)
    {
        OnDragged(pointer);
        if (maxDeltaX > DragMinValue)
            Step(direction, DragSeconds);
    }

    private void Press(int step)
    {
        if (Step(step, JumpSeconds))
            Core.Sound.Play(GlobalConstans.SE_CHANGEWEAPON);
    }

    private bool Step(int step, float seconds)
    {
        if (!canMove || step == 0 || CurIndex + step < 0 || CurIndex + step > MaxIndex)
            return false;
        (CurIndex, canMove) = (CurIndex + step, false);
        transContent.MoveLocalTo(axis: 0, transContent.LocalPosition.X - step * SingleItemWidth, seconds).Then(Arrive);
        return true;
    }

    private void Arrive()
    {
        OnPageChange?.Invoke(CurIndex);
        canMove = true;
    }
}
