using QVCore;

/// <summary>
/// The campaign's stage picker: a recycling list of pages, each a background with a road and stage cells, and a sign
/// on the next stage. It opens scrolled so that the next stage, or the one just played, is in view.
/// </summary>
public class MapView : Component
{
    public const string SignShowClip = "CurLevelSignShow";
    public const string SignJumpClip = "CurLevelSignJump";
    public const int SHOW_MORE_COUNT = 10;
    public const float CUR_LEVEL_IN_SCREEN_RATIO = 1 / 3f;

    public RecyclingList scroller = null!;

    /// <summary>As high as the visible part of the map.</summary>
    public UiRect ScreenSizeNode = null!;

    /// <summary>One child per page template, and under each one child per stage slot.</summary>
    public SceneObject? MapItsmsPosRoot;

    public UiRect CurLevelSign = null!;

    /// <summary>Fills the empty space above the last page.</summary>
    public UiRect Cloud = null!;

    public Image? NextPageBg;
    public Image currLevel_Sign = null!;
    public Sprite? sign;
    public ClipPlayer ani = null!;
    public CurrencyAniCtrl? currencyAniCtrl;
    public Label? mLevelText;

    /// <summary>What says which stage is next, which gives way to <see cref="completeBanner" /> at the end.</summary>
    public SceneObject? nextPlate;

    /// <summary>Says that the campaign is complete, once its last level is won.</summary>
    public SceneObject? completeBanner;

    public float PAGE_HEIGHT;
    public readonly List<List<Vector2>> itemsPos = [];

    protected float contentHeight;
    private Action<StageWrapperData>? worker;

    /// <summary>The slot and page of the level being returned to, the next stage and the last one passed.</summary>
    protected (Vector2 Slot, int Page)? returnedTo;

    protected (Vector2 Slot, int Page)? next;
    protected (Vector2 Slot, int Page)? lastPassed;

    /// <summary>Where the sign stands: on the next stage, or on the last once the campaign is complete.</summary>
    protected (Vector2 Slot, int Page)? Ahead => next ?? lastPassed;

    public Action<StageWrapperData>? itemworker => worker;

    /// <summary>Where the sign stands on a stage's slot.</summary>
    public Vector2 SignPlace((Vector2 Slot, int Page)? stage) =>
        stage is var (slot, page) ? new Vector2(slot.X - 5, slot.Y + PAGE_HEIGHT * page + 2) : new Vector2(-5, 2);

    public void showChallenge(List<StageWrapperData> stages, Action<StageWrapperData>? battleStart)
    {
        ReadSlots();
        currLevel_Sign.Sprite = sign;
        int maxLevel = Core.Proxy.maxlevel;
        List<object> pages = [];
        (returnedTo, next, lastPassed) = (null, null, null);
        for (int i = 0, template = 0; i < stages.Count; template = (template + 1) % itemsPos.Count)
        {
            if (i >= maxLevel + SHOW_MORE_COUNT)
                break;
            bool showRoad = template == 0 && i != 0;
            List<(Vector2 Pos, StageWrapperData Cfg)> onPage = [];
            foreach (Vector2 slot in itemsPos[template])
            {
                if (i >= stages.Count)
                    break;
                StageWrapperData stage = stages[i++];
                int id = stage.challengeData?.ID ?? 0;
                if (Global.currLevel != 0 && id == Global.currLevel)
                    returnedTo = (slot, pages.Count);
                if (id == maxLevel + 1)
                    next = (slot, pages.Count);
                if (id == maxLevel && maxLevel > 0)
                    lastPassed = (slot, pages.Count);
                onPage.Add((slot, stage));
            }

            pages.Add(MakePage(showRoad, template, onPage));
        }

        mLevelText?.Text = (maxLevel + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        bool complete = Global.IsCampaignComplete(maxLevel);
        nextPlate?.Active = !complete;
        completeBanner?.Active = complete;
        worker = battleStart;
        scroller.Init();
        scroller.InitializeWithData(pages);
        AfterPages(pages.Count);
        PlaySign(0);
        PlaceSign();
        Scroll();
        contentHeight = scroller.GetContentSize().Y;
    }

    protected virtual object MakePage(bool showRoad, int template, List<(Vector2 Pos, StageWrapperData Cfg)> stages) =>
        new MapPage.PageData(
            showRoad, template, [.. stages.Select(stage => new MapPage.ItemData(stage.Pos, stage.Cfg))]);

    protected virtual void AfterPages(int count)
    {
    }

    protected virtual void PlaceSign() => CurLevelSign.AnchoredPosition = SignPlace(Ahead);

    protected void PlaySign(float delay) => Tweens.Delay(delay, () =>
    {
        float length = ani.Replay(SignShowClip)?.Length ?? 0;
        Tweens.Delay(length + 0.2f, () => ani.Play(SignJumpClip)).BoundTo(this);
    }).BoundTo(this);

    protected override void OnFrame()
    {
        float height = ScreenSizeNode.Height;
        float gap = MathF.Max(height - scroller.getContentAnchoredPosition().Y - contentHeight, 0);
        Cloud.AnchoredPosition = new Vector2(Cloud.AnchoredPosition.X, -gap);
        Cloud.Height = gap;
        HideCloud(gap);
    }

    protected virtual void HideCloud(float gap) => Cloud.Owner.Active = gap > 0;

    private void Scroll()
    {
        float height = ScreenSizeNode.Height;
        float third = height * CUR_LEVEL_IN_SCREEN_RATIO;
        float y = Ahead is var (slot, page) ? slot.Y + PAGE_HEIGHT * page : 0;
        if (y - third <= 0)
            return;
        float v = Global.currLevel != 0 && returnedTo is var (back, backPage)
            ? height / 3 - (back.Y + PAGE_HEIGHT * backPage - third)
            : -(y - third);
        scroller.setContentAnchoredPosition(new Vector3(0, v, 0));
    }

    private void ReadSlots()
    {
        if (MapItsmsPosRoot is not { } root)
            return;
        PAGE_HEIGHT = root.UiRect.Height;
        foreach (SceneObject page in root.Children)
            itemsPos.Add([.. page.Children.Select(slot => slot.UiRect.AnchoredPosition)]);
        root.Destroy();
        MapItsmsPosRoot = null;
    }
}
