/*
 * Draws a weapon card from the weapon's table row and the player's present state.
 * BackPackPanelView sets the panel, type and id and then calls InitializeData, which ends in
 * InitState, the look at rest. A click goes to OnSelectWeapon, which releases the panel's previous
 * card, enlarges this one and has the panel show its model and stats. Purchases pass through the
 * panel, whose popup calls back into the selected card. The weapon's state is read from the player
 * at each use, so a change made elsewhere appears only when one of these methods redraws the card.
 */
using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>
/// One weapon of the backpack's row: its grade, picture, name and fragments, and on the selected card the button of
/// what can be done with it next.
/// </summary>
public sealed class BackPackItemView : Component
{
    public const string TemplatePath = "UnPack/BackpackItemNew";
    private const string ChangeSound = "SE_CHANGEWEAPON";
    private const string StateError = "Exit erro WeaponState=：ShowWeaponState";

    public int weaponId;
    /// <summary>
    /// How much larger the selected card is than one at rest.
    /// </summary>
    public float multiple = 1.3f;
    public Button mButton = null!;
    public UiRect mPoint = null!;
    public Image weaponIcon = null!;
    public Image weaponLevel = null!;
    public Label weaponName = null!;
    public Image mBg = null!;
    public Sprite mBgSelect = null!;
    public Sprite mBgNonSelect = null!;
    public SceneObject goAd = null!;
    public SceneObject goFragment = null!;
    public Button btnBuy = null!;
    public Button btnEquip = null!;
    public Button btnAd = null!;
    public SceneObject goEquipSelect = null!;
    public SceneObject goBuySelect = null!;
    public SceneObject goAdSelect = null!;
    public SceneObject goEquipedSelect = null!;
    public SceneObject goLockedAd = null!;
    public Slider mSlider = null!;
    public Label textProgress = null!;
    public Colour textBlueColor = Colour.Hex(0x92D7FF);
    public Colour textGreenColor = Colour.Hex(0x74F8A9);
    public SceneObject goLightSelect = null!;

    /// <summary>The gold price on the buy button.</summary>
    public Label priceText = null!;

    /// <summary>Set by the panel that builds the card.</summary>
    public BackPackPanelView? backPackPanel;

    /// <summary>
    /// The key under which the panel remembers the equipped card, so it must be set before
    /// InitState can mark this one.
    /// </summary>
    public Global.WeaponType weaponType;

    /// <summary>
    /// The size at rest, measured once in OnCreate; selecting multiplies it and releasing restores
    /// it.
    /// </summary>
    public float height { get; private set; }
    public float width { get; private set; }
    public WeaponDefine? weaponItem { get; private set; }

    private static Player Player => Player.instance;

    /// <summary>
    /// An id that the player's weapons lack reads as the enum's default value.
    /// </summary>
    private WeaponState State => Player.weapons.GetValueOrDefault(weaponId);

    private bool IsAdReward => UIManager.IsAdRewardWeapon(weaponId);

    /// <summary>A missing row leaves the card blank.</summary>
    public void InitializeData()
    {
        weaponItem = DataManager.Tables.GetWeaponByid(weaponId);
        if (weaponItem is null)
            return;
        SetWeaponLevel(weaponItem.grade);
        SetWeaponIcon();
        weaponName.Text = weaponItem.name;
        priceText.Text = Global.CurrencyScaleConversion(weaponItem.price);
        InitState();
    }

    public void SetWeaponLevel(int grade) => BackpackRules.ShowGrade(weaponLevel, grade);

    public void SetWeaponIcon() => BackpackRules.ShowDiagram(weaponIcon, weaponId);

    /// <summary>
    /// Redraws the card at rest: everything is hidden first, and then only what the state calls for
    /// is shown.
    /// </summary>
    public void InitState()
    {
        SetFalse();
        if (weaponItem is null)
            return;
        // Complete fragments move the weapon into stock before the state is looked at below, so
        // with 30 of 30 the card is drawn as InStock straight away.
        if (State == WeaponState.Inactive && Player.GetFragmentCounts(weaponId) >= weaponItem.maxFragmentCount)
            Player.SetWeaponInStock(weaponId);

        // A video weapon not yet owned shows its video mark in place of fragments, whatever its
        // state; once owned it is drawn like any other.
        if (IsAdReward && State != WeaponState.Own)
        {
            Look(owned: false);
            goAd.Active = true;
            return;
        }

        switch (State)
        {
            case WeaponState.Own:
                Look(owned: true);
                if (Player.IsWeaponInUse(weaponId))
                    MarkEquipped();
                break;
            case WeaponState.InStock:
                Look(owned: false);
                // The full count is shown here instead of the player's own, so the bar of a weapon
                // in stock is always full.
                ShowFragments(weaponItem.maxFragmentCount);
                break;
            case WeaponState.Inactive:
                Look(owned: false);
                ShowFragments(Player.GetFragmentCounts(weaponId));
                break;
            default:
                Log.Error(StateError);
                break;
        }
    }

    /// <summary>Hides every mark and group.</summary>
    public void SetFalse()
    {
        foreach (SceneObject part in (SceneObject[])
                 [goAd, goFragment, goEquipSelect, goBuySelect, goAdSelect, goEquipedSelect, goLockedAd, goLightSelect])
            SetActiveFalse(part);
    }

    public void SetActiveFalse(SceneObject part) => part.Active = false;

    /// <summary>
    /// Selecting the card already selected does nothing. The first selection finds no previous
    /// card, so opening the screen makes no sound here.
    /// </summary>
    public void OnSelectWeapon()
    {
        if (backPackPanel is null || backPackPanel.preItem == this)
            return;
        if (backPackPanel.preItem is { } previous)
        {
            Core.Sound.Play(ChangeSound);
            // The old card shrinks back before preItem is overwritten, since that is the only hold
            // on it here.
            previous.OnReleaseState();
        }

        backPackPanel.preItem = this;
        OnSelectState();
        // The panel reads curItemUI when the popup equips the weapon and when the video panel
        // opens, so it has to name the selected card.
        backPackPanel.curItemUI = this;
        backPackPanel.OnModelDisplay(weaponId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        backPackPanel.SetCurWeaponProperty(this);
    }

    /// <summary>Back to the look at rest.</summary>
    public void ResetClickState() => OnReleaseState();

    /// <summary>
    /// Undoes OnSelectState. The equipped mark is worked out afresh, because it must stay on a
    /// weapon in use after its card loses the selection.
    /// </summary>
    public void OnReleaseState()
    {
        foreach (SceneObject part in (SceneObject[])[goBuySelect, goEquipSelect, goAdSelect, goLightSelect])
            part.Active = false;
        goEquipedSelect.Active = Player.IsWeaponInUse(weaponId);
        mBg.Sprite = State == WeaponState.Own ? mBgSelect : mBgNonSelect;
        Owner.UiRect.Size = new Vector2(width, height);
        mPoint.Owner.LocalScale = Vector3.One;
        mPoint.AnchoredPosition = Vector2.Zero;
    }

    /// <summary>
    /// Enlarges the card and offers one next step: equip, video or buy. An incomplete weapon gets
    /// no button, only its fragment count.
    /// </summary>
    public void OnSelectState()
    {
        goLightSelect.Active = true;
        Owner.UiRect.Size = new Vector2(width * multiple, height * multiple);
        mPoint.Owner.LocalScale = new Vector3(multiple);
        // Shifts the content up by half of the added height: at a height of 200 and a multiple of
        // 1.3 that is 30.
        mPoint.AnchoredPosition = new Vector2(0, (multiple - 1) * height * 0.5f);
        goLockedAd.Active = false;
        if (weaponItem is null)
            return;

        // Ownership is tested before the video case, so a video weapon that has been won offers to
        // be equipped.
        if (State == WeaponState.Own)
        {
            mBg.Sprite = mBgSelect;
            bool inUse = Player.IsWeaponInUse(weaponId);
            goEquipedSelect.Active = inUse;
            goEquipSelect.Active = !inUse;
        }
        else if (IsAdReward)
        {
            goAdSelect.Active = true;
            // The lock shows while video rewards are closed, when OnClickByAd ignores the button
            // as well.
            goLockedAd.Active = !UIManager.IsOpenAdRewardFun;
        }
        else if (State == WeaponState.InStock)
        {
            goBuySelect.Active = true;
        }
        else if (State == WeaponState.Inactive)
        {
            ShowFragments(Player.GetFragmentCounts(weaponId));
        }
        else
        {
            Log.Error(StateError);
        }
    }

    /// <summary>
    /// Puts the weapon in use for the player first, then swaps the equip button for the equipped
    /// mark.
    /// </summary>
    public void OnEquip()
    {
        Core.Sound.Play(ChangeSound);
        Player.SetWeaponInUse(weaponId);
        goEquipSelect.Active = false;
        MarkEquipped();
    }

    /// <summary>
    /// Only asks the panel, which decides whether the weapon can be bought and opens the popup. The
    /// card changes when the popup calls back.
    /// </summary>
    public void OnPurchase()
    {
        if (weaponItem is not null)
            backPackPanel?.OnPurchase(weaponItem);
    }

    /// <summary>
    /// The acquired popup's equip button: the card turns to the owned look, without its buy button, and equips.
    /// </summary>
    public void OnPurchaseAndEquip()
    {
        // This may light the equip button, which OnEquip then puts out.
        OnReceiveWeapon();
        OnEquip();
    }

    /// <summary>The acquired popup's close button: the weapon is owned now, so the card offers to equip it.</summary>
    public void OnReceiveWeapon()
    {
        goBuySelect.Active = false;
        goFragment.Active = false;
        Look(owned: true);
        goEquipSelect.Active = !Player.IsWeaponInUse(weaponId);
    }

    public void OnClickByAd()
    {
        if (UIManager.IsOpenAdRewardFun)
            backPackPanel?.OnAdRewardClick();
    }

    /// <summary>
    /// Measured before any selection; a size taken from an enlarged card would grow by multiple
    /// again at the next one.
    /// </summary>
    protected override void OnCreate()
    {
        width = Owner.UiRect.Width;
        height = Owner.UiRect.Size.Y;
    }

    protected override void OnStart()
    {
        mButton.Clicked += OnSelectWeapon;
        btnBuy.Clicked += OnPurchase;
        btnEquip.Clicked += OnEquip;
        btnAd.Clicked += OnClickByAd;
    }

    /// <summary>
    /// Sets the name's colour and the background together. The selected background here means
    /// owned, not chosen.
    /// </summary>
    private void Look(bool owned)
    {
        weaponName.Colour = owned ? textGreenColor : textBlueColor;
        mBg.Sprite = owned ? mBgSelect : mBgNonSelect;
    }

    /// <summary>
    /// Keeps one equipped mark for each weapon type by clearing the card marked before. InitState
    /// comes here too, so the panel's record is filled while the cards are built. Without a panel
    /// only this card's mark is lit.
    /// </summary>
    private void MarkEquipped()
    {
        goEquipedSelect.Active = true;
        if (backPackPanel is null)
            return;
        if (backPackPanel.curItemUiDic.GetValueOrDefault(weaponType) is { } before && before != this)
            before.goEquipedSelect.Active = false;
        backPackPanel.curItemUiDic[weaponType] = this;
    }

    private void ShowFragments(int count)
    {
        int most = weaponItem?.maxFragmentCount ?? 0;
        goFragment.Active = true;
        textProgress.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", count, most);
        // The cast keeps the fraction: 12 of 30 gives 0.4, where whole numbers would give 0. A
        // maximum of 0 leaves the bar empty instead of dividing by it.
        mSlider.Value = most > 0 ? (float)count / most : 0;
    }
}
