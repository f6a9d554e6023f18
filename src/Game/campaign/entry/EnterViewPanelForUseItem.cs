/*
 * Adds a row of selectable level items to the base entry popup. The base showEnterView fills the
 * popup first, then ShowUseItem builds a cell for each item that a campaign level requires and
 * keeps it in mItemCtrlList. On entry, PickItems puts the selected ids on mWrapperData just before
 * the base hands that wrapper to the battle-start worker. Bus messages, subscribed in OnCreate and
 * dropped in OnTeardown, open the video offer, hide the guide hand and release the play button
 * after the roll.
 */
using nimbrel;
using QV.Loader;
using QVCore;

/// <summary>The entry popup with a row of the items that the level offers, which go with the player into it.</summary>
public sealed class EnterViewPanelForUseItem : EnterViewPanel
{
    public const int cellSize = 100;
    public const int cellStep = 20;
    public const int cellStep_for2 = 50;
    public const int useItemGuideLevel = 17;

    private const int GuideGift = 2;

    /// <summary>Holds the row of items.</summary>
    public SceneObject? itemUseList;

    /// <summary>The row in the list that the item cells stand in.</summary>
    public SceneObject itemRow = null!;

    /// <summary>The offer of an item not owned, for a video.</summary>
    public AdBuyItemPanel? adBuyItemPanel;

    public readonly List<EnterLevelSelectItemCellCtrl> mItemCtrlList = [];
    private SceneObject? mGuideHand;

    /// <summary>Points at the first item the first time a player reaches the items' level.</summary>
    public SceneObject? GuideHand => mGuideHand;

    /// <summary>
    /// Leaves out the base's plus sign: a required value of 30 reads 30 here, not +30.
    /// </summary>
    protected override string GreenContent => "<color=#16F317>{0}</color>";

    protected override string RedContent => "<color=#ff0309>{0}</color>";

    protected override bool ShowsTimeStripe => !ContrastTest.IsUseLevelItem;

    /// <summary>The x of the first of a row of cells whose gap is <paramref name="setp" />, centred on 0.</summary>
    public static float GetStartPosX(int max, float setp) => -(cellSize + setp) * (max - 1) / 2f;

    public override void showEnterView(StageWrapperData wrapperData, Action<StageWrapperData>? worker)
    {
        base.showEnterView(wrapperData, worker);
        if (wrapperData.challengeData is { } challenge)
            ShowUseItem(challenge.ID);
    }

    public void ShowUseItem(int levelID)
    {
        if (!ContrastTest.IsUseLevelItem || itemUseList is null)
            return;
        List<int> items = DataManager.Tables.GetLevelByID(levelID)?.requireItems ?? [];
        // An empty row would only be a heading over nothing.
        itemUseList.Active = items.Count > 0;
        if (items.Count == 0)
            return;
        bool isGuided = levelID == useItemGuideLevel && Core.Proxy.maxlevel < useItemGuideLevel;
        // Only a player with none of the first item gets the gift, so reopening the popup with it
        // unspent adds no more. The cells are built afterwards, once the count has changed.
        if (isGuided && Player.instance.GetLevelItemCountByID(items[0]) == 0)
            Player.instance.AddLevelItem(items[0], GuideGift);

        SceneObject row = itemRow;
        float gap = items.Count == 2 ? cellStep_for2 : cellStep;
        // Two cells with gap 50 stand at -75 and 75, as -(100 + 50) * 1 / 2 = -75; three with gap
        // 20 stand at -120, 0 and 120.
        float first = GetStartPosX(items.Count, gap);
        var atlas = (SpriteSet)Core.ResLoader.Load(LevelItemManager.IconAtlas, null, ResCacheMode.Cache)!;
        foreach ((int index, int item) in items.Index())
        {
            SceneObject cell = Core.ResLoader.Instantiate(EnterLevelSelectItemCellCtrl.TemplatePath, row);
            (cell.LocalPosition, cell.LocalScale) = (new Vector3(first + (cellSize + gap) * index, 0, 0), Vector3.One);
            EnterLevelSelectItemCellCtrl control = cell.Require<EnterLevelSelectItemCellCtrl>();
            control.InitData(item, atlas);
            mItemCtrlList.Add(control);
        }

        if (isGuided)
        {
            // The return on an empty item list above guarantees a first cell to point at.
            mGuideHand = Core.ResLoader.Instantiate(FingerGuide.TemplatePath, row);
            (mGuideHand.LocalScale, mGuideHand.Position) = (Vector3.One, mItemCtrlList[0].Owner.Position);
        }
    }

    public void OpenAdBuyItemPanel(int itemID, Sprite? sprite)
    {
        GMS.instance.OnOpenLevelItemViewAD(itemID, mChallengeID);
        if (adBuyItemPanel is null)
            return;
        adBuyItemPanel.ShowADItem(itemID, mChallengeID, sprite, mainAni);
        // The draw turns away while the offer is up, and back when it closes.
        boxAni.Owner.LocalAngles = new Vector3(0, -90, 0);
        adBuyItemPanel.Closed = () => boxAni.Owner.LocalAngles = Vector3.Zero;
    }

    public void SelectItemCloseGuide() => mGuideHand?.Active = false;

    /// <summary>
    /// Lifts both holds that the base puts on the play button: hidden at the award level while no
    /// prize is stored, and not clickable once a draw is started.
    /// </summary>
    public void RandomAnimationComplete() => (btnPlay.Interactable, btnPlay.Owner.Active) = (true, true);

    public override void OnClickEnter()
    {
        // mLevelID comes from the recommendation and stays 0 without one; base.OnEnterLevel writes
        // the challenge's own id before the worker runs.
        Global.currLevel = mLevelID;
        base.OnClickEnter();
    }

    public override void OnEnterLevel()
    {
        // The reverse of the base's stamina test: without stamina the base opens the stamina
        // screen instead of the battle, so nothing is picked or logged. Picking must come before
        // the base call, which passes the wrapper on.
        if (PhysicalContrl.physicalVaule > 0 || ContrastTest.IsOpenRanking)
            PickItems();
        base.OnEnterLevel();
    }

    protected override bool OffersWarning() => !(ContrastTest.IsUseLevelItem
        && RewardRandomInfo.CheckReward(mChallengeID) == LotteryResults.RewardWeapon);

    protected override void OnMissed()
    {
        base.OnMissed();
        btnPlay.Owner.Active = true;
    }

    /// <summary>With the item switch on, a stored prize is drawn again at every opening.</summary>
    protected override int StoredDraw(int level)
    {
        // The reset must precede the base's read, because Fill uses the returned id twice: above 0
        // it counts the recommendation as met, and any id but 0 shows the prize as already drawn.
        if (ContrastTest.IsUseLevelItem && RewardRandomInfo.GetRewardItemID(level) > 0)
            RewardRandomInfo.Reset(level);
        return base.StoredDraw(level);
    }

    protected override string StageTitle(int level) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, "STAGE {0}", level);

    /// <summary>
    /// Empty on purpose of layout: the background and play button keep the template's size and
    /// place, with or without a recommendation.
    /// </summary>
    protected override void Resize(bool hasRecommendation)
    {
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.MarkPermanent(BusMessage.VIEW_AD_FOR_ITEM);
        EventBus.MarkPermanent(BusMessage.USEITEM_CLOSE_GUIDE);
        EventBus.MarkPermanent(BusMessage.CLOSE_ROLL_ANIMATION);
        EventBus.Listen<int, Sprite?>(BusMessage.VIEW_AD_FOR_ITEM, OpenAdBuyItemPanel);
        EventBus.Listen(BusMessage.USEITEM_CLOSE_GUIDE, SelectItemCloseGuide);
        EventBus.Listen(BusMessage.CLOSE_ROLL_ANIMATION, RandomAnimationComplete);
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        EventBus.Unlisten(BusMessage.VIEW_AD_FOR_ITEM, OpenAdBuyItemPanel);
        EventBus.Unlisten(BusMessage.USEITEM_CLOSE_GUIDE, SelectItemCloseGuide);
        EventBus.Unlisten(BusMessage.CLOSE_ROLL_ANIMATION, RandomAnimationComplete);
    }

    private void PickItems()
    {
        if (mWrapperData?.challengeData is not { } challenge)
            return;
        // The same list that the wrapper holds, so changes reach the battle-start worker directly.
        // Clearing it keeps choices from an earlier entry out; with the switch off, existing
        // entries stay.
        List<int> chosen = mWrapperData.levelItemList ??= [];
        if (ContrastTest.IsUseLevelItem)
            chosen.Clear();
        if (mItemCtrlList.Count == 0)
            return;
        int owned = mItemCtrlList.Sum(
            cell => cell.GetItemID() > 0 ? Player.instance.GetLevelItemCountByID(cell.GetItemID()) : 0);
        // Independent of the report at the end: a player who owns none of the items and selects
        // none sends both.
        if (owned == 0)
            GMS.instance.OnNoItemEnterLevel(challenge.ID);
        foreach (EnterLevelSelectItemCellCtrl cell in mItemCtrlList)
        {
            // Skips cells without a selection and keeps each id once: selections 3, 0, 3 add only
            // 3.
            if (cell.selectItemID > 0 && !chosen.Contains(cell.selectItemID))
                chosen.Add(cell.selectItemID);
        }

        if (chosen.Count == 0)
            GMS.instance.OnUnuseItemEnterLevel(challenge.ID);
    }
}
