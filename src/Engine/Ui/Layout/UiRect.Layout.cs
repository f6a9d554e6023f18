namespace Harrowmere.Engine;

// How layouts and content decide a rectangle. An axis is 0 for x and 1 for y; all widths are settled before any height.
public sealed partial class UiRect
{
    private Vector2 slotPosition = Vector2.NaN;
    private Vector2 slotSize = Vector2.NaN;
    private bool wasLaidOut;

    /// <summary>Runs the layouts at and below it now. Otherwise they run on creation and before each drawing.</summary>
    public void LayOutNow() => LayOut(Owner, isProvisional: true);

    /// <summary>A provisional pass always writes, and leaves the frame's own pass free to write again.</summary>
    internal static void LayOut(SceneObject root, bool isProvisional)
    {
        LayOut(root, 0, isProvisional, isInLayout: false);
        LayOut(root, 1, isProvisional, isInLayout: false);
    }

    /// <summary>The length that it asks of a layout.</summary>
    internal float WantedLength(int axis) =>
        Get<IContentSized>() is { } content && content.Fits(axis) ? content.PreferredLength(axis) : Size[axis];

    /// <summary>Moves it only when its slot has changed, so that an item of a layout can still be animated.</summary>
    internal void TakeSlot(int axis, float start, float length, bool isProvisional)
    {
        float corner = axis == 0 ? 0 : 1;
        Rect parent = ParentArea;
        float position = start + length * pivot[axis] - (parent.Min[axis] + parent.Size[axis] * corner);
        if (!isProvisional && position == slotPosition[axis] && length == slotSize[axis])
            return;

        slotPosition[axis] = isProvisional ? float.NaN : position;
        slotSize[axis] = extraSize[axis] = length;
        anchorMin[axis] = anchorMax[axis] = corner;
        AnchoredPosition = AnchoredPosition.WithElement(axis, position);
    }

    protected override void OnCreate()
    {
        AnchoredPosition = AnchoredPosition;
        if (!wasLaidOut)
            LayOutNow();
    }

    protected override void OnEnabled() => ForgetSlot();

    private static void LayOut(SceneObject node, int axis, bool isProvisional, bool isInLayout)
    {
        Layout? layout = null;
        if (node.Get<UiRect>() is { } rect)
        {
            rect.wasLaidOut = node.IsLive;
            if (!isInLayout || !Layout.IsItem(node))
                rect.FitContent(axis);
            layout = node.Get<Layout>() is { Enabled: true } found ? found : null;
            layout?.Arrange(axis, isProvisional);
        }

        for (int index = 0; index < node.Children.Count; index++)
        {
            if (node.Children[index].Active)
                LayOut(node.Children[index], axis, isProvisional, layout is not null);
        }
    }

    private void FitContent(int axis)
    {
        float length = WantedLength(axis);
        if (length != Size[axis])
            Size = Size.WithElement(axis, length);
    }

    private void ForgetSlot() => slotPosition = Vector2.NaN;
}
