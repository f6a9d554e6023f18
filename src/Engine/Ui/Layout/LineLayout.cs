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

            // A column narrower than a line of words gives it no more than its width, and its labels shrink.
            if (axis == 0 && length > room.Size[0])
                length = MathF.Max(room.Size[0], length - Yielding(item));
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

        // A row too narrow for its items takes the width from the labels that may shrink, in proportion to theirs.
        float yielding = 0;
        foreach (UiRect item in items)
            yielding += Along == 0 ? Yielding(item) : 0;
        float squeeze = totalFlex == 0 ? Math.Clamp(needed - room.Size[Along], 0, yielding) : 0;
        float start = Aligned(room, Along, needed + spare - squeeze);

        // Lengths run upward, but a column reads downward.
        for (int index = 0; index < items.Count; index++)
        {
            UiRect item = items[Along == 0 ? index : items.Count - 1 - index];
            float length = FlexOf(item) > 0 ? spare * FlexOf(item) / totalFlex : item.WantedLength(Along);
            if (squeeze > 0)
                length -= squeeze * Yielding(item) / yielding;
            item.TakeSlot(Along, start, length, isProvisional);
            start += length + Spacing;
        }
    }

    /// <summary>
    /// How much of its width an item may give up: all of a label as wide as its text, which shrinks its letters when
    /// it is given less, and what the labels of a row may.
    /// </summary>
    private static float Yielding(UiRect item)
    {
        if (item.Get<Label>() is { FitWidth: true, ShrinkToFit: true, Enabled: true })
            return item.WantedLength(0);
        if (item.Get<LineLayout>() is not { Enabled: true } line)
            return 0;

        // A row gives up what all its labels may; a column what its widest items may, down to the next widest.
        bool isRow = line is RowLayout;
        float whole = item.WantedLength(0);
        float yielding = isRow ? 0 : whole;
        foreach (SceneObject child in line.Owner.Children)
        {
            if (!IsItem(child) || child.Get<UiRect>() is not { } part)
                continue;
            yielding = isRow ? yielding + Yielding(part) : MathF.Min(yielding, whole - part.WantedLength(0) + Yielding(part));
        }

        return yielding;
    }
}
