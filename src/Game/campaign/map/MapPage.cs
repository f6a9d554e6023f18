/// <summary>One page of the map: its background, its road, and a stage cell on each slot that has a stage.</summary>
public class MapPage : ScrollableCell
{
    public const string StagePath = "UnPack/MapItem";

    public sealed record ItemData(Vector2 Pos, StageWrapperData Cfg);

    public sealed record PageData(bool ShowRoad, int BgIndex, List<ItemData> ItemsData);

    public SceneObject Road = null!;

    /// <summary>One background for each page template.</summary>
    public List<SceneObject> mContent = [];

    public SceneObject? itemPrefab;
    public readonly List<ChallengeItem> items = [];

    public override void ConfigureCellData()
    {
        if (DataObject is not PageData page)
            return;
        Road.Active = page.ShowRoad;
        if (page.BgIndex >= 0 && page.BgIndex < mContent.Count)
        {
            foreach ((int index, SceneObject background) in mContent.Index())
                background.Active = index == page.BgIndex;
        }

        Fill(page.ItemsData);
    }

    /// <summary>Grows the cells on demand; those beyond the page's stages hide.</summary>
    protected void Fill(List<ItemData> stages)
    {
        itemPrefab ??= Assets.Load<SceneObject>(StagePath);
        float half = Owner.UiRect.Height / 2;
        for (int index = 0; index < Math.Max(items.Count, stages.Count); index++)
        {
            if (index >= items.Count)
                items.Add(itemPrefab!.Instantiate(Owner).Require<ChallengeItem>());
            ChallengeItem cell = items[index];
            if (index >= stages.Count)
            {
                cell.Owner.Active = false;
                continue;
            }

            cell.ConfigureCellData(stages[index].Cfg, currencyAniCtrl ?? Scenes.FindFirst<CurrencyAniCtrl>());
            cell.Owner.Active = true;
            cell.Owner.UiRect.AnchoredPosition = stages[index].Pos - new Vector2(0, half);
            cell.itemworker = (controller?.Owner.GetInParents<MapView>())?.itemworker;
        }
    }
}

/// <summary>A page whose background is a picture of its own.</summary>
public sealed class MapPage1 : MapPage
{
    public new sealed record PageData(bool ShowRoad, Sprite? Bg, List<ItemData> ItemsData);

    public Image Bg = null!;

    public override void ConfigureCellData()
    {
        if (DataObject is not PageData page)
            return;
        Road.Active = page.ShowRoad;
        Bg.Sprite = page.Bg;
        Fill(page.ItemsData);
    }
}
