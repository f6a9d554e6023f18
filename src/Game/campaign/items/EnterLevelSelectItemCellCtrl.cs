/*
 * Drives one item cell in two modes that share mItemData. Before a level, InitData shows the owned
 * count, and a tap toggles the choice or, with none owned, asks over the event bus for an ad,
 * whose reward comes back through OnEarned. In battle, InitDataInBattle blocks taps and rewards,
 * springs the cell in and then applies the item. CountDown may follow for a timed effect: OnFrame
 * feeds Tick until the time runs out.
 */
using nimbrel;

/// <summary>One item: to be chosen before a level, or shown in the battle as it takes effect.</summary>
public sealed class EnterLevelSelectItemCellCtrl : Component
{
    public const string TemplatePath = "UnPack/ItemCell";

    private const float StepSeconds = 0.3f;
    private const float Overshoot = 1.2f;

    public Button bgBtn = null!;
    public SceneObject selectBg = null!;
    public SceneObject addIcon = null!;
    public SceneObject itemCountBg = null!;
    public Label itemCount = null!;
    public Image itemIcon = null!;
    public SceneObject countDownBg = null!;
    public Image countDownBorder = null!;
    public SceneObject powerIcon = null!;
    public ClipPlayer? mAnim;

    private LevelItemsDefine mItemData;
    /// <summary>
    /// Set along with the count; while true, a tap asks for an ad and leaves the choice alone.
    /// </summary>
    private bool mRequireViewAd;
    private bool mBtnAndMsgBlock;
    private int mLastTime;
    private Action? callback;
    private bool IsUpdate;
    private bool isPaused;
    private float mLastUpdateTime;

    /// <summary>The item's id while it is chosen, else 0.</summary>
    public int selectItemID { get; private set; }

    public int GetItemID() => mItemData.ID;

    public void InitData(int itemID, SpriteSet atlas)
    {
        // Show comes first, because ShowCount looks up the count by the item it stores.
        Show(itemID, atlas, inBattle: false);
        ShowCount();
    }

    /// <summary>Springs in, and then has the battle apply the item.</summary>
    public void InitDataInBattle(int itemID, SpriteSet atlas, Action<LevelItemsDefine>? apply)
    {
        mAnim?.Stop();
        Show(itemID, atlas, inBattle: true);
        itemCountBg.Active = addIcon.Active = false;
        SpringIn(Owner, () =>
        {
            // Slow motion keeps its button, since Tick shrinks the whole cell when the countdown
            // ends. Other items shrink at once, and apply does not wait for that.
            if (mItemData.itemType != LevelItemManager.SlowMotion)
                bgBtn.Owner.ScaleTo(0, StepSeconds);
            apply?.Invoke(mItemData);
        });
    }

    public void Hide() => itemIcon.Owner.Active = false;

    public void HideDoubleScore()
    {
        Hide();
        powerIcon.Active = true;
        SpringIn(powerIcon, null);
    }

    public void CountDown(Action? cb)
    {
        (callback, mLastTime, mLastUpdateTime, IsUpdate) = (cb, mItemData.itemParam1, 0, true);
        countDownBg.Active = true;
        // The first step is taken at once: 15 becomes 14 here, and the fifteenth step after it
        // reaches -1 and ends the countdown. With a parameter of 0 it ends in this very call.
        Tick();
    }

    public void OnPause(bool isPause) => isPaused = isPause;

    protected override void OnCreate()
    {
        countDownBg.Active = powerIcon.Active = false;
        bgBtn.Clicked += OnTap;
        EventBus.MarkPermanent(BusMessage.ADSelectItem);
        EventBus.MarkPermanent(BusMessage.AIM_CANCEL_HIDE_BUFF_ICON);
        EventBus.Listen<int>(BusMessage.ADSelectItem, OnEarned);
        EventBus.Listen<bool>(BusMessage.AIM_CANCEL_HIDE_BUFF_ICON, ShowBuffIcon);
    }

    protected override void OnFrame()
    {
        // The test stops before the addition while idle or paused, so a pause keeps the part of
        // the step already gathered.
        if (!IsUpdate || isPaused || (mLastUpdateTime += Clock.Delta) < 1)
            return;
        mLastUpdateTime = 0;
        Tick();
    }

    protected override void OnTeardown()
    {
        EventBus.Unlisten(BusMessage.ADSelectItem, OnEarned);
        EventBus.Unlisten(BusMessage.AIM_CANCEL_HIDE_BUFF_ICON, ShowBuffIcon);
    }

    private static void SpringIn(SceneObject piece, Action? then)
    {
        piece.LocalScale = Vector3.Zero;
        piece.ScaleTo(Overshoot, StepSeconds).Then(() => piece.ScaleTo(1, StepSeconds).Then(then));
    }

    private void Show(int itemID, SpriteSet atlas, bool inBattle)
    {
        mBtnAndMsgBlock = inBattle;
        // An unknown id gives the default item, with ID 0 and no icon name; OnTap then ignores the
        // cell.
        mItemData = LevelItemManager.Instance.GetLevelItemsByID(itemID);
        itemIcon.Sprite = mItemData.itemIcon is { } name ? atlas.Find(name) : null;
        Select(false);
    }

    private void ShowCount()
    {
        int owned = Player.instance.GetLevelItemCountByID(mItemData.ID);
        // One test sets both the plus sign and the need for an ad, so they cannot disagree: 0
        // owned shows the plus and no number, 3 owned shows "3".
        addIcon.Active = mRequireViewAd = owned <= 0;
        itemCountBg.Active = owned > 0;
        itemCount.Text = owned > 0 ? owned.ToString() : "";
    }

    private void Select(bool isChosen) => (selectBg.Active, selectItemID) = (isChosen, isChosen ? mItemData.ID : 0);

    private void OnTap()
    {
        if (mItemData.ID == 0 || mBtnAndMsgBlock)
            return;

        if (mRequireViewAd)
        {
            EventBus.Send(BusMessage.VIEW_AD_FOR_ITEM, mItemData.ID, itemIcon.Sprite);
            return;
        }

        // Sent only when the tap is about to choose the item, so it must run before Select changes
        // selectItemID.
        if (selectItemID == 0)
            EventBus.Send(BusMessage.USEITEM_CLOSE_GUIDE);
        Select(selectItemID == 0);
    }

    private void OnEarned(int itemID)
    {
        // The message carries just an item id, so a cell has to pick out its own.
        if (mBtnAndMsgBlock || itemID != mItemData.ID)
            return;
        Select(true);
        // Counts again, so that a cell that now owns the item stops asking for an ad.
        ShowCount();
    }

    private void ShowBuffIcon(bool show)
    {
        if (mItemData.itemType == LevelItemManager.DoubleScore)
            powerIcon.Active = show;
    }

    private void Tick()
    {
        mLastTime--;
        countDownBorder.FillAmount = Maths.Fraction(0, mItemData.itemParam1, mLastTime);
        if (mLastTime >= 0)
            return;

        // Stops OnFrame from ticking again while the cell shrinks. The callback runs as the
        // shrinking starts, not after it.
        IsUpdate = false;
        EventBus.Send(BusMessage.CANCEL_ANIM_SLOW_DOWN, 1);
        Owner.ScaleTo(0, StepSeconds).Then(() => Owner.Active = false);
        callback?.Invoke();
    }
}
