/// <summary>A recycling list whose earlier cells are drawn over its later ones, and a marker over them all.</summary>
public class ScrollableAreaController : RecyclingList
{
    public SceneObject? curPlayer;

    protected override void OnCellsMoved(IEnumerable<RecyclingCell> inOrder)
    {
        foreach (RecyclingCell cell in inOrder.Reverse())
            cell.Owner.SiblingIndex = int.MaxValue;
        curPlayer?.SiblingIndex = int.MaxValue;
    }
}

/// <summary>A recycling list that leaves the drawing order of its cells alone.</summary>
public class ScrollableAreaController1 : RecyclingList;
