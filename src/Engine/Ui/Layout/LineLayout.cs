namespace Harrowmere.Engine;

/// <summary>Lines its children up along one axis.</summary>
public abstract class LineLayout : Layout
{
    public float Spacing { get; set; }

    /// <summary>Makes every item as wide as the column, or as tall as the row.</summary>
    public bool StretchAcross { get; set; }

    private protected abstract int Along { get; }

    private protected override float Measure(List<UiRect> items, int axis)
    {
        float length = axis == Along ? Spacing * Math.Max(0, items.Count - 1) : 0;
        foreach (UiRect item in items)
        {
            if (axis != Along)
                length = MathF.Max(length, item.WantedLength(axis));
            else if (FlexOf(item) == 0)
                length += item.WantedLength(axis);
        }

        return length;
    }

    private protected override void Arrange(List<UiRect> items, int axis, Rect room, bool isProvisional)
    {
        if (axis == Along)
        {
            ArrangeAlong(items, room, isProvisional);
            return;
        }

        foreach (UiRect item in items)
        {
            bool stretches = StretchAcross || item.Get<LayoutItem>() is { StretchAcross: true };
            float length = stretches ? room.Size[axis] : item.WantedLength(axis);
            item.TakeSlot(axis, Aligned(room, axis, length), length, isProvisional);
        }
    }

    private static float FlexOf(UiRect item) => item.Get<LayoutItem>()?.Flex ?? 0;

    private void ArrangeAlong(List<UiRect> items, Rect room, bool isProvisional)
    {
        float totalFlex = 0;
        foreach (UiRect item in items)
            totalFlex += FlexOf(item);

        float needed = Measure(items, Along);
        float spare = totalFlex > 0 ? MathF.Max(0, room.Size[Along] - needed) : 0;
        float start = Aligned(room, Along, needed + spare);

        // Lengths run upward, but a column reads downward.
        for (int index = 0; index < items.Count; index++)
        {
            UiRect item = items[Along == 0 ? index : items.Count - 1 - index];
            float length = FlexOf(item) > 0 ? spare * FlexOf(item) / totalFlex : item.WantedLength(Along);
            item.TakeSlot(Along, start, length, isProvisional);
            start += length + Spacing;
        }
    }
}
