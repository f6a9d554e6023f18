using System.Collections;

/// <summary>A horizontal list that comes to rest on whole pages.</summary>
public sealed class PageView : ScrollableAreaController, IDragListener
{
    public float smooting = 4;

    /// <summary>Added to the share of a page that was dragged; a sum of 1 turns the page.</summary>
    public float sensitivity = 0.85f;

    private float startDragHorizontal;

    /// <summary>Since it began to settle; none while it is dragged or at rest.</summary>
    private float? startTime;

    public event Action<int>? OnPageChanged;

    public int currentPageIndex { get; private set; }

    private float PagePosition => RowCount > 1 ? (float)currentPageIndex / (RowCount - 1) : 0;

    public override void InitializeWithData(IList list)
    {
        Init();
        base.InitializeWithData(list);
    }

    public void PageTo(int index)
    {
        if (Turn(index))
            startTime = 0;
    }

    public void SetPage(int index)
    {
        if (Turn(index))
            rect.NormalisedX = PagePosition;
    }

    public void OnDragBegan(PointerEvent pointer) => (startTime, startDragHorizontal) = (null, rect.NormalisedX);

    public void OnDragEnded(PointerEvent pointer)
    {
        float dragged = (rect.NormalisedX - startDragHorizontal) * RowCount;
        int step = MathF.Abs(dragged) >= 1
            ? (int)dragged
            : MathF.Sign(dragged) * (int)(MathF.Abs(dragged) + sensitivity);
        PageTo(Maths.Clamp(currentPageIndex + step, 0, RowCount - 1));
    }

    protected override void OnFrame()
    {
        if ((startTime += Clock.Delta) is not { } time)
            return;
        rect.StopMoving();
        rect.NormalisedX = Maths.Mix(rect.NormalisedX, PagePosition, time * smooting);
        if (time * smooting >= 1)
            startTime = null;
    }

    private bool Turn(int index)
    {
        if (index < 0 || index >= RowCount)
            return false;
        if (index != currentPageIndex)
        {
            currentPageIndex = index;
            OnPageChanged?.Invoke(index);
        }

        return true;
    }
}
