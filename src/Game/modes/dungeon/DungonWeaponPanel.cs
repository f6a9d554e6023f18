/*
 * Builds the gun cards for one dungeon cell from DungonManager's reward list, enlarges the card
 * the player picks and, on the get button, finishes the cell with that gun. OnInitData has to run
 * first, as it stores the cell and fills rewardItems. Item i stands on slot marker i of
 * mTransContent, and OnSelectWeapon relies on these matching indexes. OnClickGet acts on
 * curSelectItem and then destroys the panel; OnClose destroys it without taking a gun.
 */
using Korvel;
using nimbrel;
using QVCore;

/// <summary>A gun factory's offer of up to four guns: the one taken is an own gun, full, for the rest of the round.</summary>
public sealed class DungonWeaponPanel : Component
{
    public SceneObject goPos = null!;
    public SceneObject mTransContent = null!;
    public SceneObject goItem = null!;
    public Button btnGet = null!;
    public Button btnClose = null!;
    public Label textContent = null!;
    public float ratio = 1.2f;
    public float spacingX = 130;
    public int columnCount = 4;
    public float heightY;
    public float spacingY;

    /// <summary>How opaque the get button is until a gun is chosen.</summary>
    private const float UnchosenAlpha = 0.6f;

    private readonly List<DungonWeaponItem> rewardItems = [];
    private float offsetX;

    public IReadOnlyList<DungonWeaponItem> Items => rewardItems;
    public DungonWeaponItem? curSelectItem { get; private set; }
    public int mCellIndex { get; private set; }
    public int mCellRowNum { get; private set; }

    public void OnInitData(int cellIndex, int rowNum)
    {
        textContent.Text = Global.GetLanguage(30004);
        (mCellIndex, mCellRowNum) = (cellIndex, rowNum);
        // Locked until OnSelectWeapon receives a first choice; with an empty offer there is no
        // item that could unlock it.
        btnGet.Interactable = false;
        List<WeaponDefine> offer = DungonManager.Instance.GetRewardWeapons(cellIndex);
        if (offer.Count == 0)
            return;
        goItem.Active = false;
        btnGet.Owner.GetOrAdd<UiGroup>().Alpha = UnchosenAlpha;
        InitPos(offer.Count);
        float goItemWidth = goItem.Children.Count > 0 ? goItem.Children[0].UiRect.Size.X : goItem.UiRect.Size.X;
        // Half of the width a card gains when scaled by ratio: a card 100 wide at 1.2 grows by 20,
        // so the others move aside by 10.
        offsetX = goItemWidth * (ratio - 1) * 0.5f;
        for (int index = 0; index < offer.Count; index++)
        {
            SceneObject clone = goItem.Instantiate(goItem.Parent);
            clone.UiRect.AnchoredPosition = mTransContent.Children[index].UiRect.AnchoredPosition;
            DungonWeaponItem item = clone.Require<DungonWeaponItem>();
            item.dungonWeaponPanel = this;
            item.InitData(offer[index]);
            rewardItems.Add(item);
            clone.Active = true;
        }
    }

    /// <summary>Slot markers in rows of <see cref="columnCount" />, each row centred as the first is.</summary>
    public void InitPos(int count)
    {
        for (int i = 1; i <= count; i++)
        {
            // Row and column count from 1. With four columns, i = 5 gives row (5 + 3) / 4 = 2 and
            // column 4 % 4 + 1 = 1.
            int row = (i + columnCount - 1) / columnCount;
            int column = (i - 1) % columnCount + 1;
            SceneObject slot = goPos.Instantiate(mTransContent);
            slot.Name = i.ToString();
            slot.Active = true;
            // Half of the first row's span is subtracted to centre it: three slots at spacing 130
            // stand at -130, 0 and 130.
            slot.UiRect.AnchoredPosition = new Vector2(
                spacingX * (column - 1) - spacingX * (Math.Min(count, columnCount) - 1) / 2f, heightY - spacingY * row);
        }
    }

    public void OnSelectWeapon(DungonWeaponItem item)
    {
        // An item that this panel did not build has index -1 and is ignored.
        int chosen = rewardItems.IndexOf(item);
        if (chosen < 0)
            return;
        if (curSelectItem is null)
        {
            btnGet.Owner.GetOrAdd<UiGroup>().Alpha = 1;
            btnGet.Interactable = true;
        }

        curSelectItem = item;
        for (int index = 0; index < rewardItems.Count; index++)
        {
            SceneObject owner = rewardItems[index].Owner;
            // Starting from the slot marker rather than the card's present position keeps the
            // shifts of repeated choices from adding up.
            Vector2 slot = mTransContent.Children[index].UiRect.AnchoredPosition;
            owner.LocalScale = Vector3.One * (index == chosen ? ratio : 1);
            float shift = index == chosen ? 0 : index > chosen ? offsetX : -offsetX;
            owner.UiRect.AnchoredPosition = slot + new Vector2(shift, 0);
            rewardItems[index].SelectWeapon(index == chosen);
        }
    }

    public void OnClickGet()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        if (curSelectItem is { } item)
        {
            GMS.instance.OnClickDungeonGrid(
                Player.instance.GetDungonRound, mCellRowNum, mCellIndex, (int)DungonManager.DungonType.GunFactory);
            // Read before the cell is finished, so the refresh message carries the value from
            // before that call.
            int stand = Player.instance.GetDungonStandInfoID;
            // The callback below captures this number instead of the item, so it does not depend
            // on the panel still being there.
            int weaponID = item.weaponID;
            DungonManager.Instance.FinishGunFactoryCell(weaponID, mCellIndex);
            EventBus.Send(BusMessage.REFRESH_DUNGON_CELL, mCellIndex, stand);
            DungonGotItems.ShowWeapon(weaponID, () => EventBus.Send(BusMessage.ADD_DUNGON_OWN_GUN, weaponID));
        }

        Owner.Destroy();
    }

    public void OnClose()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        goPos.Active = false;
        btnClose.Clicked += OnClose;
        btnGet.Clicked += OnClickGet;
    }
}
