/// <summary>A page of the stage pager: a grid of stage cells, one for each of its records.</summary>
public sealed class ChallengePage : ScrollableCell
{
    public SceneObject Bg = null!;
    public SceneObject Content = null!;
    /// <summary>The stage cell; the map's unless the template gives another.</summary>
    public SceneObject? ItemPrefab;
    public int NUMBER_OF_COLUMNS = 1;
    public int NUMBER_OF_ROWS = 1;
    public readonly List<ChallengeItem> items = [];

    public int CellsOnPage => NUMBER_OF_COLUMNS * NUMBER_OF_ROWS;

    public override void ConfigureCellData() => setCell(DataObject as List<StageWrapperData> ?? []);

    /// <summary>A cell with a record shows it; one past the records hides.</summary>
    public void setCell(List<StageWrapperData> records)
    {
        MakeCells();
        Action<StageWrapperData>? worker = (controller?.Owner.GetInParents<ChallengeView>())?.itemworker;
        foreach ((int index, ChallengeItem cell) in items.Index())
        {
            if (index < records.Count)
            {
                cell.ConfigureCellData(records[index], currencyAniCtrl);
                cell.Owner.Active = true;
            }
            else
            {
                cell.Owner.Active = false;
            }

            cell.itemworker = worker;
        }
    }

    /// <summary>On the page's first binding, so that the list's hidden template holds no cells.</summary>
    private void MakeCells()
    {
        ItemPrefab ??= Assets.Load<SceneObject>(MapPage.StagePath);
        while (items.Count < CellsOnPage && ItemPrefab is not null)
            items.Add(ItemPrefab.Instantiate(Content).Require<ChallengeItem>());
    }
}
