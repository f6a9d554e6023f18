/*
 * Runs one chest opening from the closed box to the grant. OpenBox looks up the row, works out
 * what the player will hold, hands the card its counts and sets a timer for Reveal. Equipment and
 * unfinished weapons then go to OnComplete, and OnCloseBtnClick grants them; a completed weapon
 * goes to CreateWeapon, which grants it without waiting for a press. The player's data stays
 * untouched until one of those two runs, and both work from the fields that OpenBox sets, so it
 * has to come first.
 */
using nimbrel;
using QVCore;

/// <summary>
/// The chest panel: the chest opens by its own clip and a card counts its fragments up. The fragments are granted as
/// the panel closes, or, when they complete a weapon, as soon as the card is full, and the weapon is then presented.
/// </summary>
public sealed class TreasureAwardController : Component
{
    public const string TemplatePath = "UnPack/TreasureCanvas";
    public const string PanelClip = "TreasurePanelAni";

    private const float CardAfterClip = 0.3f;

    /// <summary>The closed and the open look of chests 1 to 3.</summary>
    [Copied] public List<Sprite> boxSp_close = [];

    /// <inheritdoc cref="boxSp_close" />
    [Copied] public List<Sprite> boxSp_open = [];

    public Image boxClose = null!;
    public Image boxOpen = null!;
    public Button closeBtn = null!;
    public ClipPlayer anim = null!;
    public CardItem mCardItm = null!;

    public int mGunID;
    public int mBoxIndex;

    /// <summary>The fragments that the player will hold.</summary>
    public int mCurFragmentNum;

    /// <summary>The count that completes the weapon or the equipment.</summary>
    public int mMaxFragmentNum;

    private TreasureBoxDefine? boxData;
    private bool isAlphaUpdate;
    private UiGroup? mCloseBtnColor;
    private Tween? reveal;

    /// <summary>
    /// False as well while there is no row. A drop type other than WeaponFragment counts as
    /// equipment.
    /// </summary>
    public bool IsEquipment => boxData?.treasureDropType is { } kind && kind != (int)Global.TreasureDropType.WeaponFragment;

    public static TreasureBoxDefine? GetTreasureBoxData(int gunId) =>
        DataManager.Tables.TreasureBox.Find(row => row.gunID == gunId);

    public void OpenBox(int gunID, int addFragment, int boxIndex)
    {
        (mGunID, mBoxIndex) = (gunID, boxIndex);
        boxData = GetTreasureBoxData(gunID);
        if (boxData is null)
        {
            // The method goes on without a row, so that Reveal still brings up the close button
            // and the panel can be left; OnCloseBtnClick then grants nothing.
            Log.Error("Exit erro data:TreasureAwardController:OpenBox" + gunID);
        }
        else if (IsEquipment)
        {
            int pre = Player.instance.GetEquipmentFragments(gunID);
            mMaxFragmentNum = DataManager.Tables.GetMateEquipmentByID(gunID)?.maxFragmentCount ?? 0;
            mCurFragmentNum = pre + addFragment;
            mCardItm.InitByEquipmentFragment(gunID, pre, addFragment);
        }
        else
        {
            int pre = Player.instance.GetFragmentCounts(gunID);
            mMaxFragmentNum = DataManager.Tables.GetWeaponByid(gunID)?.maxFragmentCount ?? 0;
            mCurFragmentNum = pre + addFragment;
            mCardItm.InitByWeaponFragment(gunID, pre, addFragment);
        }

        // Chests count from 1 and the lists from 0, so chest 3 takes element 2. An index outside
        // the list keeps the sprite already set.
        if (boxSp_close.ElementAtOrDefault(boxIndex - 1) is { } closed)
            boxClose.Sprite = closed;
        if (boxSp_open.ElementAtOrDefault(boxIndex - 1) is { } open)
            boxOpen.Sprite = open;
        boxOpen.Owner.Active = false;
        closeBtn.Owner.Active = false;
        Core.Sound.Play("SE_OPEN_BOX");
        float length = anim.FindClip(PanelClip)?.Length ?? 0;
        // A clip length of 1.5 brings Reveal after 1.8; without the clip only the 0.3 remains.
        reveal = Tweens.Delay(length + CardAfterClip, Reveal).BoundTo(this);
    }

    public void OnComplete()
    {
        closeBtn.Owner.Active = true;
        mCloseBtnColor?.Alpha = 0;
        isAlphaUpdate = true;
    }

    public void CreateWeapon()
    {
        // The weapon's panel is handed this controller because closing it must also destroy this
        // panel and bring back the map.
        Assets.Require<SceneObject>(RewardWeaponPanel.TemplatePath).Instantiate()
            .Require<RewardWeaponPanel>().OnInitDirectWithTreasure(mGunID, this);
        // The weapon's own panel presents it now; this one waits out of sight until that one closes it.
        Owner.Active = false;
        Player.instance.SetWeaponOwn(mGunID);
        // The surplus is kept: 27 fragments for a weapon that needs 25 leave 2.
        mCurFragmentNum -= mMaxFragmentNum;
        Player.instance.SetFragmentCounts(mGunID, mCurFragmentNum);
        TreasureChest.MarkOpened(mGunID, mBoxIndex);
    }

    public void OnCloseBtnClick()
    {
        if (boxData is not null)
        {
            if (IsEquipment)
                GrantEquipment();
            else
            {
                Player.instance.SetFragmentCounts(mGunID, mCurFragmentNum);
                UIManager.AddGetItem(0, mGunID, UIGetTips.GetItemType.AddWeaponEquipment);
            }

            // Marked before the map is shown again, because the chest bar reads this bit to draw
            // the chest as opened.
            TreasureChest.MarkOpened(mGunID, mBoxIndex);
        }

        Owner.Destroy();
        ReloadMap();
    }

    public static void ReloadMap() => LobbyScreens.ShowLevelMap();

    protected override void OnCreate()
    {
        ShopCamera.Use(Owner);
        closeBtn.Clicked += OnCloseBtnClick;
        mCloseBtnColor = closeBtn.Owner.GetOrAdd<UiGroup>();
    }

    protected override void OnFrame()
    {
        if (!isAlphaUpdate || mCloseBtnColor is null)
            return;
        // The fade stops at 1, which also clears the flag and ends the work per frame.
        mCloseBtnColor.Alpha = Math.Min(1, mCloseBtnColor.Alpha + Clock.Delta);
        isAlphaUpdate = mCloseBtnColor.Alpha < 1;
    }

    protected override void OnTeardown() => reveal?.Cancel();

    private void Reveal()
    {
        boxOpen.Owner.Active = false;
        if (boxData is null)
        {
            OnComplete();
            return;
        }

        if (IsEquipment || mCurFragmentNum < mMaxFragmentNum)
        {
            if (mCardItm.preCount < mCardItm.maxCount)
                mCardItm.PlayAddAnimation(null);
            // The close button does not wait for the card, whose count-up gets no callback here.
            OnComplete();
        }
        else if (mCardItm.preCount >= mCardItm.maxCount)
        {
            // A card that stands full already counts nothing, so it would never call back.
            CreateWeapon();
        }
        else
        {
            mCardItm.PlayAddAnimation(CreateWeapon);
        }
    }

    private void GrantEquipment()
    {
        // Only the gap to the target is added: 12 held now and a target of 17 give 5.
        int added = mCurFragmentNum - Player.instance.GetEquipmentFragments(mGunID);
        Player.instance.AddEquipmentFragments(mGunID, added);
        UIManager.AddGetItem(added, mGunID, UIGetTips.GetItemType.AddMateEquipment);
        // The count is read again after the grant, and a result of -1 from CollectAllEquipment
        // unlocks no mate.
        if (Player.instance.GetEquipmentFragments(mGunID) >= mMaxFragmentNum
            && Player.instance.CollectAllEquipment(mGunID) is var mate and not -1)
            GMS.instance.OnMateUnlock(mate);
    }
}
