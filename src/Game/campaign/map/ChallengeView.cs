using QVCore;

/// <summary>The stages as pages of a grid that turn sideways, opened on the page of the next stage.</summary>
public sealed class ChallengeView : Component
{
    public const string TemplatePath = "UnPack/ChallengeView";

    public Button BtnRight = null!;
    public Button BtnLeft = null!;
    public PageView? scrollMgr;

    /// <summary>The battle-start worker that every stage cell is given.</summary>
    public Action<StageWrapperData>? itemworker { get; private set; }

    /// <summary>The records split into pages; the first page is there even with no record.</summary>
    public List<List<StageWrapperData>> Pages { get; } = [];

    public void showChallenge(List<StageWrapperData> stages, Action<StageWrapperData>? worker)
    {
        scrollMgr ??= Owner.GetInTree<PageView>(includeInactive: true);
        if (scrollMgr is null)
            return;
        ChallengePage? page = scrollMgr.cellPrefab as ChallengePage;
        int perPage = Math.Max(1, page?.CellsOnPage ?? 1);
        Pages.Clear();
        Pages.AddRange(stages.Chunk(perPage).Select(chunk => chunk.ToList()));
        if (Pages.Count == 0)
            Pages.Add([]);
        itemworker = worker;
        scrollMgr.InitializeWithData(Pages);
        scrollMgr.SetPage(Math.Min(Pages.Count - 1, (Core.Proxy.maxlevel + 1) / perPage));
    }

    public void goToNext() => scrollMgr?.PageTo(scrollMgr.currentPageIndex + 1);

    public void goToPrev() => scrollMgr?.PageTo(scrollMgr.currentPageIndex - 1);

    protected override void OnStart()
    {
        BtnRight.Clicked += goToNext;
        BtnLeft.Clicked += goToPrev;
    }
}
