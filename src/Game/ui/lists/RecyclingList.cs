using System.Collections;

public enum AdapationType
{
    Default = 0,

    /// <summary>As many cells stand side by side as fit, and they share what is left over.</summary>
    ModifyColumns = 1,

    /// <summary>Cells grow with a wider screen. Ours always has one shape, so they stay as they are.</summary>
    Scale = 2,
}

/// <summary>
/// A list on a scroll view that has only the cells of the rows in sight, and one row more. Cell n of the data is always
/// shown by the same object, n modulo their number, so a row that leaves one edge comes in at the other.
/// </summary>
public abstract class RecyclingList : Component
{
    public RecyclingCell cellPrefab = null!;

    /// <summary>The cells in a row; of a horizontal list, in a column.</summary>
    public int NUMBER_OF_COLUMNS = 1;

    /// <summary>Makes a vertical list grow upward.</summary>
    public bool Reverse;

    public float cellWidth = 30;
    public float cellHeight = 25;

    /// <summary>Where the first cell stands in the content.</summary>
    public Vector2 cellOffset;

    public AdapationType adapationType;

    private readonly List<RecyclingCell> cells = [];
    private IList? allCellsData;
    private int visibleCellsRowCount;
    private int initialIndex;

    /// <summary>Where the content stood along its axis when it was first filled.</summary>
    private float? initpostion;

    public bool horizontal => rect.Horizontal;
    public int visibleCellsTotalCount => cells.Count;

    protected ScrollView rect => Require<ScrollView>();
    protected UiRect content => rect.Content!;
    protected int RowCount => ((allCellsData?.Count ?? 0) + NUMBER_OF_COLUMNS - 1) / NUMBER_OF_COLUMNS;

    private int Axis => horizontal ? 0 : 1;
    private Vector2 Slot => new(cellWidth, cellHeight);

    /// <summary>1 when later rows lie further along the axis, else -1.</summary>
    private int Growth => horizontal || Reverse ? 1 : -1;

    /// <summary>Makes the cells. A second call does nothing.</summary>
    public void Init()
    {
        if (cells.Count > 0)
            return;

        visibleCellsRowCount = (int)MathF.Ceiling(rect.Viewport.Size[Axis] / Slot[Axis]);
        if (adapationType == AdapationType.ModifyColumns)
            FitColumns();
        content.Owner.Active = false;
        for (int count = NUMBER_OF_COLUMNS * (visibleCellsRowCount + 1); count > 0; count--)
        {
            SceneObject cell = cellPrefab.Owner.Instantiate(content.Owner);
            (cell.Layer, cell.Active) = (Owner.Layer, false);
            cells.Add(cell.Require<RecyclingCell>());
        }
    }

    public virtual void InitializeWithData(IList list)
    {
        allCellsData = list;
        initpostion ??= content.Owner.LocalPosition[Axis];
        content.Owner.Active = true;
        content.Size = content.Size.WithElement(Axis, Slot[Axis] * RowCount);
        ShowFrom(FirstRowInSight(), all: true);
    }

    public Vector2 GetContentSize() => content.Size;

    public void SetContentSize(Vector2 size) => content.Size = size;

    public Vector3 getContentAnchoredPosition() => new(content.AnchoredPosition, 0);

    public void setContentAnchoredPosition(Vector3 position) => content.AnchoredPosition = position.XY;

    public Vector3 getContentLocalPostion() => content.Owner.LocalPosition;

    public void setContentLocalPostion(Vector3 position) => content.Owner.LocalPosition = position;

    /// <summary>Brings in the next row on one side, until the next frame looks at the scroll position again.</summary>
    public void moveNext(bool right) => ShowFrom(WithinData(initialIndex + (right ? 1 : -1)), all: false);

    // After the scroll view has moved, so that no frame shows an edge without cells.
    protected override void OnLateFrame()
    {
        if (allCellsData is not null && FirstRowInSight() is var row && row != initialIndex)
            ShowFrom(row, all: false);
    }

    /// <summary>After cells have taken new places; they come in the order of their data.</summary>
    protected virtual void OnCellsMoved(IEnumerable<RecyclingCell> inOrder)
    {
    }

    private int FirstRowInSight() =>
        WithinData((int)MathF.Floor(-Growth * (content.Owner.LocalPosition[Axis] - initpostion!.Value) / Slot[Axis]));

    private int WithinData(int row) => Math.Max(0, Math.Min(row, RowCount - visibleCellsRowCount - 1));

    private void ShowFrom(int row, bool all)
    {
        initialIndex = row;
        for (int index = row * NUMBER_OF_COLUMNS; index < row * NUMBER_OF_COLUMNS + cells.Count; index++)
        {
            RecyclingCell cell = cells[index % cells.Count];
            if (!all && cell.DataIndex == index)
                continue;

            (int line, int place) = Math.DivRem(index, NUMBER_OF_COLUMNS);
            Vector2 steps = horizontal ? new Vector2(line, -place) : new Vector2(place, Growth * line);
            cell.Owner.LocalPosition = new Vector3(cellOffset + steps * Slot, 0);
            cell.Init(this, index < allCellsData?.Count ? allCellsData[index] : null, index);
            cell.ConfigureCellData();
        }

        OnCellsMoved(cells.OrderBy(cell => cell.DataIndex));
    }

    private void FitColumns()
    {
        int across = 1 - Axis;
        float room = rect.Viewport.Size[across];
        int configured = NUMBER_OF_COLUMNS;
        NUMBER_OF_COLUMNS = Math.Max(1, (int)(room / Slot[across]));
        float share = room / NUMBER_OF_COLUMNS;
        float scale = horizontal && !Reverse ? share * configured / Screen.Height : 1;
        cellOffset[across] = scale * ((share - Slot[across]) / 2 + cellOffset[across]);
        (cellWidth, cellHeight) = horizontal ? (cellWidth, scale * share) : (share, cellHeight);
    }
}
