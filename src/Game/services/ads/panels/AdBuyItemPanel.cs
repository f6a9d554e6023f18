/*
 * Offers one level item for a rewarded video. ShowADItem stores the item and opens the panel,
 * PlayAD sends the request, and a watched video leads through AdSuccess to CloseAD. An mItemID of
 * 0 means that nothing is on offer, so ShowADItem must come before PlayAD.
 */
using nimbrel;

/// <summary>On the level entry with items: one item of a kind the player lacks, for a video.</summary>
public sealed class AdBuyItemPanel : Component
{
    public const string EntryClip = "EnterLevelAni_1";

    private const int DescriptionText = 70004;

    private static readonly VideoRequest Video = new("UseItem", RewardedAdType.LevelItem, Timeout: 5);

    public Label descript = null!;
    public Button maskbtn = null!;
    public Button closebtn = null!;
    public Button playAdBtn = null!;
    public SceneObject loading = null!;
    public Image itemicon = null!;

    private ClipPlayer? mMainAnim;

    /// <summary>Runs each time the panel closes, so that its opener can bring back what it turned away.</summary>
    public Action? Closed;

    public int mItemID { get; private set; }
    public int mLevelID { get; private set; }

    public void ShowADItem(int itemID, int levelID, Sprite? icon, ClipPlayer? mainAnim)
    {
        (mItemID, mLevelID, mMainAnim) = (itemID, levelID, mainAnim);
        itemicon.Sprite = icon;
        Owner.Active = true;
    }

    public void PlayAD()
    {
        if (mItemID == 0 || loading.Active || !AdManager.IsInitialized)
            return;
        // CloseAD clears mItemID, so the reports use this copy.
        int item = mItemID;
        SetButtons(false);
        // Giving a handler for a miss replaces the request's own tip, so a miss just frees the
        // buttons and is reported.
        Video.Send(loading, () =>
        {
            SetButtons(true);
            Report(item);
            AdSuccess();
        }, () =>
        {
            if (!Owner.Exists())
                return;
            SetButtons(true);
            Report(item);
        });
        Report(item);
    }

    public void AdSuccess()
    {
        loading.Active = false;
        SetButtons(true);
        // The item is given and announced before CloseAD, which resets the id that both calls
        // need.
        Player.instance.AddLevelItem(mItemID, 1);
        EventBus.Send(BusMessage.ADSelectItem, mItemID);
        CloseAD();
    }

    public void CloseAD()
    {
        mItemID = 0;
        Owner.Active = false;
        mMainAnim?.Play(EntryClip);
        Closed?.Invoke();
    }

    protected override void OnCreate()
    {
        maskbtn.Clicked += CloseAD;
        closebtn.Clicked += CloseAD;
        playAdBtn.Clicked += PlayAD;
        // An active spinner counts as a running request and would block PlayAD.
        loading.Active = false;
        descript.Text = Global.GetLanguage(DescriptionText);
    }

    private void Report(int item)
    {
        GMS.instance.OnWatchLevelItemAD(item, mLevelID);
    }

    /// <summary>
    /// The two closing buttons are locked as well, so the player cannot close the panel with them
    /// during a wait.
    /// </summary>
    private void SetButtons(bool interactable) =>
        maskbtn.Interactable = closebtn.Interactable = playAdBtn.Interactable = interactable;
}
