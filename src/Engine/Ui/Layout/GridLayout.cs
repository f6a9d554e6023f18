/*
 * Places items by index alone and gives each CellSize, whatever length it wants. Both axes share a
 * column count that may come from the width, so widths must be settled first.
 */
namespace Harrowmere.Engine;

/// <summary>Puts its children into equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);
    public Vector2 Spacing { get; set; }

    /// <summary>Zero means as many as fit its width.</summary>
    public int Columns { get; set; }

    private Vector2 Step => CellSize + Spacing;

    /// <summary>
    /// Three cells of 100 with spacing 10 need 320: (320 + 10) / 110 = 3. The 0.001 stops rounding
    /// from losing a column that just fits.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((UiRect.Width - Padding.Total.X + Spacing.X) / Step.X + 0.001f));

    private protected override float Measure(List<UiRect> items, int axis)
    {
        int cells = axis == 0 ? Math.Min(items.Count, ColumnCount) : (items.Count + ColumnCount - 1) / ColumnCount;
        return MathF.Max(0, cells * Step[axis] - Spacing[axis]);
    }

    private protected override void Arrange(List<UiRect> items, int axis, Rect room, bool isProvisional)
    {
        int columns = ColumnCount;
        float length = Measure(items, axis);
        float start = Aligned(room, axis, length);
        for (int index = 0; index < items.Count; index++)
        {
            // Y runs upward: two such rows measure 210 and start at 110 and 0.
            float offset = axis == 0 ? index % columns * Step.X : length - CellSize.Y - index / columns * Step.Y;
            items[index].TakeSlot(axis, start + offset, CellSize[axis], isProvisional);
        }
    }
}
