using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>Lists of any length that only ever have the cells in sight.</summary>
public static class RecyclingLists
{
    /// <summary>Makes a list, or a pager, of copies of a cell, one to a slot. Give the result a height.</summary>
    public static SceneObject Of(RecyclingList list, RecyclingCell cell, Vector2 slot, bool horizontal = false)
    {
        SceneObject content = Box();
        SceneObject view = Scroller(content, horizontal);
        content.UiRect.Pin(horizontal ? Alignment.Left : list.Reverse ? Alignment.Bottom : Alignment.Top);
        content.UiRect.Size = slot;
        (list.cellPrefab, list.cellWidth, list.cellHeight) = (cell, slot.X, slot.Y);
        list.cellOffset = horizontal
            ? new Vector2(slot.X / 2, 0)
            : new Vector2(0, list.Reverse ? slot.Y / 2 : -slot.Y / 2);
        cell.Owner.UiRect.AnchorMin = cell.Owner.UiRect.AnchorMax = content.UiRect.Pivot;
        return view.Holding(cell.Owner.Hidden()).With(list);
    }
}
