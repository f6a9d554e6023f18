/*
 * Draws one weapon of the backpack as a card from the player's weapon state, and turns taps on it
 * into selecting, equipping, buying or watching a video. The panel assigns the card its weapon,
 * type and owner first, then calls InitializeData, which reads the table row and draws the resting
 * look through InitState. A tap reaches OnSelectWeapon, which resets the card selected before,
 * shows this card's frame and button, and has the panel change the model and the stats. Cards find
 * one another through the panel's preItem and curItemUiDic. Buying is handed to the panel, which
 * calls OnReceiveWeapon on the card once the gold is paid.
 */
using System.Globalization;
using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>
/// A weapon's card of the backpack of bars: owned or not, its fragments, a red point while it can be bought, and on
/// the selected card the button of the next step, or a video for fragments on the day's card.
/// </summary>
public sealed class BackpackItemUI : Component
{
    public const string TemplatePath = "UnPack/BackpackItem";
    public const string RandomFragmentError = "Radom Exit Error:CheckCurFragment";
    private const string ChangeSound = "SE_CHANGEWEAPON";
    private const string RestError = "Exit erro WeaponState=：ShowWeaponState";
    private const string SelectError = "Exit erro WeaponState=:ShowWeaponState";
    private const int FarMissing = 30;
    private const int NearMissing = 10;
    private const int FragmentsOfFar = 10;

    private static readonly VideoRequest Video = new(GMSExt.REWARDEDAD_TAG_ENTER_BULLETS, RewardedAdType.BAG, 5);

    /// <summary>
    /// Must be set, with backpackPanel and weaponType, before InitializeData: the table row, the
    /// state and the equipped mark are all looked up through these three.
    /// </summary>
    public int weaponId;
    public BackpackPanelMgr? backpackPanel;
    public Global.WeaponType weaponType;
    public Image weaponIcon = null!;
    public Image weaponLevel = null!;
    public SceneObject collecting = null!;
    public SceneObject AdColleting = null!;
    public SceneObject collected = null!;
    public SceneObject acquired = null!;
    public Label text_collecting = null!;
    public Label text_collected = null!;
    public Label text_weaponName = null!;
    public SceneObject equipLogo = null!;
    public SceneObject common_notGain = null!;
    public SceneObject common_gain = null!;
    public SceneObject select_notGain = null!;
    public SceneObject select_gain = null!;
    public Button btn_Select = null!;
    public SceneObject go_Equip = null!;
    public SceneObject go_Puechase = null!;
    public SceneObject go_ByAd = null!;
    public SceneObject go_RandomAd = null!;
    public Label price = null!;
    public Button btn_Equip = null!;
    public Button btn_Purchase = null!;
    public Button btn_ByAd = null!;
    public Button btn_RnadomAd = null!;
    public Slider collectingSlider = null!;
    public Label weaponName = null!;
    /// <summary>
    /// Not the same object as go_RandomAd, whose name differs by one capital. This one marks the
    /// day's card while it is unselected; go_RandomAd replaces it once the card is selected.
    /// </summary>
    public SceneObject go_randomAd = null!;
    public SceneObject btn_lock = null!;
    public SceneObject btn_unlock = null!;
    public SceneObject redPoint = null!;
    public SceneObject equip_EN = null!;
    public SceneObject equip_CN = null!;
    public Label fragmentCount = null!;
    public SceneObject loading = null!;
    public SceneObject watchVideo = null!;

    /// <summary>
    /// The latest wait for a video, kept so that OnTeardown can cancel it.
    /// </summary>
    private VideoWait? videoWait;

    public WeaponDefine? weaponItem { get; private set; }

    /// <summary>The selection frame on show, if any.</summary>
    public SceneObject? curSelectBg { get; private set; }

    private static Player Player => Player.instance;

    /// <summary>
    /// Read from the player on each use, never cached, so a change made halfway through a method is
    /// seen by its next check. A weapon without an entry gives the enum's default value.
    /// </summary>
    private WeaponState State => Player.weapons.GetValueOrDefault(weaponId);

    private bool IsAdReward => UIManager.IsAdRewardWeapon(weaponId);

    /// <summary>
    /// False without a panel or a day's weapon, since a null id equals no weaponId.
    /// </summary>
    private bool IsDayAdWeapon => backpackPanel?.adWeapon?.id == weaponId;

    /// <summary>A missing row leaves the card blank.</summary>
    public void InitializeData()
    {
        weaponItem = DataManager.Tables.GetWeaponByid(weaponId);
        if (weaponItem is null)
            return;
        SetWeaponLevel(weaponItem.grade);
        SetWeaponIcon();
        weaponName.Text = weaponItem.name;
        InitState();
    }

    public void SetWeaponLevel(int grade) => BackpackRules.ShowGrade(weaponLevel, grade);

    public void SetWeaponIcon() => BackpackRules.ShowDiagram(weaponIcon, weaponId);

    /// <summary>
    /// Redraws the resting look from nothing: all is hidden first, then the parts of one state are
    /// shown. It also drops the selection frame, so a caller whose card is selected has to call
    /// OnSelect afterwards, as OnPlayAdComplete does.
    /// </summary>
    public void InitState()
    {
        SetFalse();
        if (weaponItem is null)
            return;
        // Promotion happens while drawing: with a maximum of 40, a card holding 40 fragments goes
        // from Inactive to InStock here. It has to come before the switch, which reads State again
        // and then draws the complete look.
        if (State == WeaponState.Inactive && Player.GetFragmentCounts(weaponId) >= weaponItem.maxFragmentCount)
            Player.SetWeaponInStock(weaponId);

        // A weapon won by videos shows its own group instead of fragment progress until it is
        // owned; from then on it is drawn like any other.
        if (IsAdReward && State != WeaponState.Own)
        {
            common_notGain.Active = AdColleting.Active = true;
        }
        else
        {
            switch (State)
            {
                case WeaponState.Own:
                    if (Player.IsWeaponInUse(weaponId))
                        MarkEquipped();
                    text_weaponName.Text = weaponItem.name;
                    acquired.Active = common_gain.Active = true;
                    break;
                case WeaponState.InStock:
                    common_notGain.Active = collected.Active = true;
                    // Shows the maximum on both sides, so 45 fragments held out of 40 still read
                    // "40/40".
                    text_collected.Text = Progress(weaponItem.maxFragmentCount);
                    break;
                case WeaponState.Inactive:
                    common_notGain.Active = collecting.Active = true;
                    text_collecting.Text = Progress(Player.GetFragmentCounts(weaponId));
                    // The cast keeps the fraction: 15 of 40 gives 0.375, where integer division
                    // would give 0. A maximum of zero or less gives an empty bar instead of a
                    // division by zero.
                    collectingSlider.Value = weaponItem.maxFragmentCount > 0
                        ? (float)Player.GetFragmentCounts(weaponId) / weaponItem.maxFragmentCount
                        : 0;
                    go_randomAd.Active = IsDayAdWeapon;
                    break;
                default:
                    Log.Error(RestError);
                    break;
            }
        }

        // Comes last because SetFalse has hidden the red point and the promotion above may have
        // completed the weapon.
        CheckCompoundState();
    }

    /// <summary>Hides every mark, group and frame.</summary>
    public void SetFalse()
    {
        foreach (SceneObject part in (SceneObject[])
                 [
                     collecting, AdColleting, collected, acquired, equipLogo, common_notGain, common_gain, select_notGain,
                     select_gain, go_Equip, go_Puechase, go_ByAd, go_RandomAd, go_randomAd, redPoint,
                 ])
            SetActiveFalse(part);
        curSelectBg = null;
    }

    public void SetActiveFalse(SceneObject part) => part.Active = false;

    /// <summary>The red point: the weapon is complete and the gold pays it.</summary>
    public void CheckCompoundState() => redPoint.Active =
        State == WeaponState.InStock && weaponItem is { } weapon && Player.dollars >= weapon.price;

    /// <summary>Shows one selection frame in place of the one on show, with none of the card's buttons.</summary>
    public void OnSelect(object frame)
    {
        // Since these buttons are hidden here, callers show the one they want after this call, not
        // before. go_ByAd is not among them; ResetPreItem and SetFalse hide that one.
        go_Equip.Active = go_Puechase.Active = go_RandomAd.Active = false;
        curSelectBg?.Active = false;
        // Anything that is not a SceneObject becomes null, which leaves the card without a frame.
        curSelectBg = frame as SceneObject;
        curSelectBg?.Active = true;
    }

    /// <summary>The previous card's buttons and frames go; the day's mark comes back on its card.</summary>
    public void ResetPreItem()
    {
        foreach (SceneObject part in (SceneObject[])[go_Equip, go_Puechase, go_ByAd, go_RandomAd, select_gain, select_notGain])
            part.Active = false;
        curSelectBg = null;
        // SetSelected looks hide the mark, so it is worked out anew here; a weapon no longer
        // Inactive does not get it back.
        go_randomAd.Active = IsDayAdWeapon && State == WeaponState.Inactive;
    }

    public void ResetClickState() => ResetPreItem();

    public void OnSelectWeapon()
    {
        // A second tap on the selected card stops here, so the sound, the model and the day's
        // fragments are not repeated.
        if (backpackPanel is null || backpackPanel.preItem == this)
            return;
        Core.Sound.Play(ChangeSound);
        // Runs before preItem is overwritten, as that is the sole link to the card whose frame and
        // buttons must go.
        backpackPanel.preItem?.ResetPreItem();
        backpackPanel.preItem = this;
        ShowSelected();
        backpackPanel.curItemUI = this;
        // The id becomes the end of the model's asset path, so it is written with invariant
        // digits: 12 loads "Weapon/WeaponPrefabBackpack/12".
        backpackPanel.OnModelDisplay(weaponId.ToString(CultureInfo.InvariantCulture));
        backpackPanel.SetCurWeaponProperty(this);
    }

    /// <summary>
    /// The day's card gives its fragments as it is chosen: ten to a weapon missing more than 30, the rest to one
    /// missing fewer than 10, and none to one in between.
    /// </summary>
    public void CheckCurFragment(WeaponDefine weapon)
    {
        // Both limits fall in the middle case. With a reward count of 50, holding 15 misses 35 and
        // rises to 25, shown as "x10"; holding 20 misses exactly 30 and only logs; holding 43
        // misses 7 and is filled to 50, shown as "x7".
        int missing = weapon.rewardFragmentCount - Player.GetFragmentCounts(weapon.id);
        if (missing > FarMissing)
        {
            Player.SetFragmentCounts(weapon.id, Player.GetFragmentCounts(weapon.id) + FragmentsOfFar);
            fragmentCount.Text = $"x{FragmentsOfFar}";
        }
        else if (missing >= NearMissing)
        {
            Log.Warning(RandomFragmentError + missing);
        }
        else
        {
            Player.SetFragmentCounts(weapon.id, weapon.rewardFragmentCount);
            fragmentCount.Text = $"x{missing}";
        }
    }

    public void OnClickByAd()
    {
        // While the feature is closed the button is shown locked and a tap does nothing. When it
        // is open, the panel destroys this whole screen and opens the reward panel.
        if (UIManager.IsOpenAdRewardFun)
            backpackPanel?.OnAdRewardClick();
    }

    public void OnEquip()
    {
        Core.Sound.Play(ChangeSound);
        // The player's record changes first, then MarkEquipped moves the logo here from the card
        // of the same type that had it.
        Player.SetWeaponInUse(weaponId);
        go_Equip.Active = false;
        MarkEquipped();
    }

    public void OnPurchase()
    {
        if (weaponItem is not null)
            backpackPanel?.OnPurchase(weaponItem);
    }

    /// <summary>A video on the day's card; the spinner's wait ends silently once the card has gone.</summary>
    public void OnClickRandomAd()
    {
        // Hidden for the length of the wait; success restores it in OnPlayAdComplete and failure
        // in the callback below.
        watchVideo.Active = false;
        // When Send returns null, the earlier wait is kept, so it can still be cancelled.
        videoWait = Video.Send(loading, OnPlayAdComplete, () =>
        {
            // The card may have been destroyed by the time the failure arrives, so the object is
            // checked before it is touched.
            if (watchVideo.Exists())
                watchVideo.Active = true;
            VideoRequest.ShowTryLater();
        }) ?? videoWait;
    }

    public void OnPlayAdComplete()
    {
        watchVideo.Active = true;
        // Cleared before InitState, which would otherwise put the day's mark back on the card.
        backpackPanel?.adWeapon = null;
        Player.SetBpAdCount(Player.WatchedAdCount + 1);
        SettingsStore.Current.Set(BackpackPanelMgr.DAY_WEAPON_AD, korvel.CSAdManager.TodayText);
        go_RandomAd.Active = false;
        InitState();
        // InitState has just hidden every frame, and the card is still the selected one.
        OnSelect(select_notGain);
    }

    public void OnPurchaseAndEquip()
    {
        common_gain.Active = select_gain.Active = acquired.Active = true;
        go_Puechase.Active = collected.Active = false;
        OnEquip();
    }

    /// <summary>The weapon is owned now: the card offers to equip it.</summary>
    public void OnReceiveWeapon()
    {
        collected.Active = go_Puechase.Active = redPoint.Active = common_notGain.Active = false;
        common_gain.Active = acquired.Active = true;
        OnSelect(select_gain);
        // Set after OnSelect, which hides this button.
        go_Equip.Active = !Player.IsWeaponInUse(weaponId);
    }

    protected override void OnCreate()
    {
        equip_EN.Active = true;
        equip_CN.Active = false;
        btn_Equip.Clicked += OnEquip;
        btn_Purchase.Clicked += OnPurchase;
        btn_Select.Clicked += OnSelectWeapon;
        btn_ByAd.Clicked += OnClickByAd;
        btn_RnadomAd.Clicked += OnClickRandomAd;
    }

    protected override void OnTeardown() => videoWait?.Cancel();

    private void ShowSelected()
    {
        if (weaponItem is null)
            return;
        // Ownership is tested before the reward rule, in agreement with InitState, so an owned
        // reward weapon offers to be equipped. In each branch OnSelect comes first and the button
        // second.
        if (State == WeaponState.Own)
        {
            OnSelect(select_gain);
            go_Equip.Active = !Player.IsWeaponInUse(weaponId);
        }
        else if (IsAdReward)
        {
            OnSelect(select_notGain);
            go_ByAd.Active = true;
            btn_unlock.Active = UIManager.IsOpenAdRewardFun;
            btn_lock.Active = !UIManager.IsOpenAdRewardFun;
        }
        else if (State == WeaponState.InStock)
        {
            OnSelect(select_notGain);
            go_Puechase.Active = true;
            price.Text = Global.CurrencyScaleConversion(weaponItem.price);
        }
        else if (State == WeaponState.Inactive)
        {
            OnSelect(select_notGain);
            if (IsDayAdWeapon)
            {
                CheckCurFragment(weaponItem);
                go_randomAd.Active = false;
                go_RandomAd.Active = true;
            }
        }
        else
        {
            Log.Error(SelectError);
        }
    }

    private void MarkEquipped()
    {
        equipLogo.Active = true;
        if (backpackPanel is null)
            return;
        // One card per weapon type carries the logo, so equipping a shotgun leaves the rifle's
        // logo alone. The comparison with this card stops it from hiding the logo it has just
        // shown when it is marked twice.
        if (backpackPanel.curItemUiDic.GetValueOrDefault(weaponType) is { } before && before != this)
            before.equipLogo.Active = false;
        backpackPanel.curItemUiDic[weaponType] = this;
        select_gain.Active = true;
        // Recorded as the frame on show so that the next OnSelect can hide it.
        curSelectBg = select_gain;
    }

    private string Progress(int count) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", count, weaponItem?.maxFragmentCount ?? 0);
}
