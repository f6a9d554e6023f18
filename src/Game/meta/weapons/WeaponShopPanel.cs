/*
 * Runs the weapon shop screen, from choosing a row to equipping, buying or watching videos for its
 * weapon. OnStart wires the buttons and has the type manager build the list. A clicked row calls
 * OnModelDisplay, which swaps the model and sets the buy area, and then WeaponPropertiesSet, which
 * stores the row, weapon and price that the main button acts on. Purchases end in
 * OnPurchaseSuccess, which opens a view over the shop and hides the model until OnPurchaseClose.
 * Player holds ownership and balances; currEquiped remembers the equipped row of each weapon type.
 */
using System.Globalization;
using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>
/// The weapon shop: rifles and shotguns in their show order, the chosen one's model, grade, unlock level and stats,
/// and one button that equips an owned weapon, buys an unlocked one with gold or diamonds, or collects one priced in
/// watched videos.
/// </summary>
public sealed partial class WeaponShopPanel
{
    public const string TemplatePath = "Unpack/ShopPanel";
    public const string ModelFolder = "Weapon/WeaponPrefabShop/";
    public const string UnlockClip = "Unlock_New";
    /// <summary>
    /// Inclusive: a locked weapon at level 400 shows the stay-tuned part, and one at 399 shows the
    /// unlocking part.
    /// </summary>
    private const int ComingSoonLevel = 400;
    private const string GoldReason = "weapon shop";

    /// <summary>The backdrop's colours, of which each change takes another than the last.</summary>
    public static readonly Colour[] BgColors =
    [
        Colour.Hex(0xFFD2FB), Colour.Hex(0xA5A7FF), Colour.Hex(0xFACFA2), Colour.Hex(0xA1D1D1),
    ];

    private static readonly VideoRequest Video = new("WEAPON", RewardedAdType.STORE);

    public Button btn_Back = null!;
    public Image bg = null!;
    public Button btn_Tip = null!;
    public Button equip_purchase = null!;
    public Label purchaseTxt = null!;
    public SceneObject StayTunedFor = null!;
    public SceneObject goPurchase = null!;
    public SceneObject equipImage = null!;
    public SceneObject equipedImage = null!;
    public SceneObject unlocking = null!;
    public SceneObject adCountDown = null!;
    public Button btnAdRewardGet = null!;
    public Label coolingTimeTxt = null!;
    public SceneObject prepareSpeedTrans = null!;
    public SceneObject bulletSpeedTrans = null!;
    public SceneObject magnificationTrans = null!;
    public SceneObject attackRangeTrans = null!;
    public SceneObject cartridgeCapacityTrans = null!;
    public SceneObject tip = null!;
    public Label prepareSpeedRatioText = null!;
    public Label bulletSpeedRatioText = null!;
    public Label magnificationRatioText = null!;
    public Label cartridgeCapacityTxt = null!;
    public Label attackRangeTxt = null!;
    public Label currChioseWeapon = null!;
    public Image level = null!;
    public Label unlockCondition = null!;
    public ClipPlayer animation = null!;
    public Image imgCurrency = null!;
    public WeaponTypeManager typeManager = null!;
    public Label dollarTxt = null!;
    public Label diamondTxt = null!;
    public SceneObject rewardLoading = null!;
    public SceneObject unlockPoint = null!;

    /// <summary>Where the shop puts the model on show.</summary>
    public SceneObject modelMount = null!;

    /// <summary>Set by the unlock offer that opens the shop; nothing reads it.</summary>
    public int unlockWeaponID = -1;

    /// <summary>
    /// The type on show, and the key under which EquipedStateContrl looks up the equipped row.
    /// </summary>
    public Global.WeaponType weaponType;

    public WeaponItemUI? mWeapon { get; private set; }
    public WeaponDefine? currWeapon { get; private set; }
    public int price { get; private set; }
    /// <summary>
    /// Filled by the rows themselves when they find their weapon in use, and updated here after
    /// each equip.
    /// </summary>
    public Dictionary<Global.WeaponType, WeaponItemUI> currEquiped { get; } = [];
    public SceneObject? currDispaly { get; private set; }
    /// <summary>
    /// True while the purchase view is open; CreatModle reads it so that a new model does not
    /// appear beneath that view.
    /// </summary>
    public bool IsOpenUnlockView { get; private set; }
    public PurchaseSuccess? purchaseSuss { get; private set; }

    /// <summary>The backdrop's last colour, 1 to 4; -1 before the first.</summary>
    public int currBgColor { get; private set; } = -1;

    /// <summary>
    /// The pending step that shows the buy button after the unlock clip. SetCurrSkinState cancels
    /// it, or it would show the button for a weapon no longer chosen.
    /// </summary>
    private Tween? unlockDelay;

    /// <summary>A video has been asked for and not answered.</summary>
    private bool isAsking;

    private static Player Player => Player.instance;

    /// <summary>
    /// With nothing chosen, the lookup falls back to the NoWeapon id.
    /// </summary>
    private WeaponState State => Player.weapons.GetValueOrDefault(currWeapon?.id ?? Player.NoWeapon);

    /// <summary>Opens on the kind of weapon that the highest level calls for.</summary>
    public void Init()
    {
        int top = Core.Proxy.maxlevel;
        // A player without a finished level starts on rifles. Otherwise the level's fittedWeapon
        // decides, and a level missing from the table gives type 0.
        weaponType = top == 0
            ? Global.WeaponType.Riflt
            : (Global.WeaponType)(DataManager.Tables.GetLevelByID(top)?.fittedWeapon ?? 0);
        typeManager.WeaponShopInit(weaponType);
    }

    /// <summary>
    /// Makes a row the current choice. The old row's mark is cleared before mWeapon is overwritten,
    /// since that field is the only link to it, and clicking the same row again keeps its mark.
    /// </summary>
    public void WeaponPropertiesSet(WeaponItemUI row, WeaponDefine weapon)
    {
        row.choice.Owner.Active = true;
        level.Sprite = row.weaponLevel.Sprite;
        level.UseNaturalSize();
        if (mWeapon.Exists() && mWeapon != row)
            mWeapon.choice.Owner.Active = false;
        (mWeapon, currWeapon, price) = (row, weapon, weapon.price);
        currChioseWeapon.Text = weapon.name;
        purchaseTxt.Text = weapon.currentcyType == (int)Global.CurrencyType.RewardAdView
            ? ViewsText(weapon)
            : weapon.price.ToString(CultureInfo.InvariantCulture);
        imgCurrency.Sprite = row.currencyKind.Sprite;
        imgCurrency.UseNaturalSize();
    }

    /// <summary>The detail area's unlock text: no "SOON" here, and four leading spaces.</summary>
    public static string SetUnlockCondition(int level, int weaponID) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}", "    LV ", weaponID == 16 ? 25 : level);

    /// <summary>
    /// An id that is not in the table leaves the texts and bars as they were.
    /// </summary>
    public void SetWeaponProperty(int weaponID)
    {
        if (DataManager.Tables.GetWeaponByid(weaponID) is not { } weapon)
            return;
        unlockCondition.Text = SetUnlockCondition(weapon.unlockLevel, weaponID);
        ShowWeaponInfo(weapon);
    }

    /// <summary>
    /// Fills the texts and segment bars of the weapon's own type and leaves those of the other type
    /// untouched.
    /// </summary>
    public void ShowWeaponInfo(WeaponDefine weapon)
    {
        switch ((Global.WeaponType)weapon.weaponType)
        {
            case Global.WeaponType.Riflt:
                prepareSpeedRatioText.Text = WeaponStatTexts.PrepareSpeed(weapon);
                bulletSpeedRatioText.Text = WeaponStatTexts.BulletSpeed(weapon);
                magnificationRatioText.Text = WeaponStatTexts.Bonus(weapon);
                SetPropertyVaule(GetPrepareSpeedRatio(weapon.displayPrepareSpeed), prepareSpeedTrans);
                // A bullet speed of 752 gives (752 - 432) / 64 = 5, which lights the first five
                // segments.
                SetPropertyVaule(GetBulletSpeedRatio(weapon.displayBulletSpeed), bulletSpeedTrans);
                SetPropertyVaule(GetScopeFOVRatio(weapon.displayScopeFOV), magnificationTrans);
                break;
            case Global.WeaponType.Shotgun:
                cartridgeCapacityTxt.Text = WeaponStatTexts.ChamberCapacity(weapon);
                attackRangeTxt.Text = WeaponStatTexts.Bonus(weapon);
                // Shotguns reuse the rifle columns: displayScopeFOV feeds the range bar and
                // displayBulletSpeed the capacity bar. A value of 5 gives 6.3 / 1.35 - 1, about
                // 3.67, which rounds to 4 segments.
                SetPropertyVaule(GetAttackRange(weapon.displayScopeFOV), attackRangeTrans);
                SetPropertyVaule(GetCartridgeCapacity(weapon.displayBulletSpeed), cartridgeCapacityTrans);
                break;
        }
    }

    /// <summary>
    /// The old model must go before the new one is made, because CreatModle overwrites the only
    /// reference to it. The backdrop turns white only when no model was on show.
    /// </summary>
    public void OnModelDisplay(string weaponID)
    {
        if (currDispaly is null || !currDispaly.Exists())
            bg.Colour = Colour.White;
        DestroyModel();
        CreatModle(weaponID);
        SetCurrSkinState(weaponID);
    }

    public void CreatModle(string weaponID)
    {
        // A missing prefab leaves currDispaly null, and the shop then goes on without a model.
        currDispaly = Assets.Load<SceneObject>(ModelFolder + weaponID)?.Instantiate(modelMount);
        if (currDispaly is not null && IsOpenUnlockView)
            currDispaly.Active = false;
    }

    public void DestroyModel()
    {
        if (currDispaly.Exists())
            currDispaly.Destroy();
        // Cleared even when the object was already gone, so that no reference to a destroyed model
        // remains.
        currDispaly = null;
    }

    /// <summary>Shows exactly one state of the buy area for the chosen weapon.</summary>
    public void SetCurrSkinState(string weaponID)
    {
        // Text that is not a number, or an id without a table row, returns before anything on
        // screen changes.
        if (!int.TryParse(weaponID, CultureInfo.InvariantCulture, out int id)
            || DataManager.Tables.GetWeaponByid(id) is not { } weapon)
            return;
        // Ends what the last weapon left running, the delayed buy button and the unlock clip,
        // before the parts are set for this one.
        unlockDelay?.Cancel();
        if (animation.IsPlaying(UnlockClip))
        {
            // ResetAni leaves the clip playing at its first pose, so the stop has to come after
            // it.
            ResetAni(animation, UnlockClip);
            animation.Stop(UnlockClip);
        }

        rewardLoading.Active = false;
        SetWeaponProperty(id);
        foreach (SceneObject part in (SceneObject[])
                 [equipImage, equipedImage, goPurchase, StayTunedFor, unlocking, adCountDown])
            part.Active = false;
        unlockPoint.Active = true;
        SetAdBtnActive(false);

        WeaponState state = Player.weapons.GetValueOrDefault(id);
        bool adReward = UIManager.IsAdRewardWeapon(id);
        // Worked out once, so the delayed callback below uses the value from the moment of
        // choosing.
        bool cooling = UIManager.IsAdCountDown && weapon.currentcyType == (int)Global.CurrencyType.RewardAdView;
        // Comes first because a weapon in use would otherwise fall into the branches below and be
        // offered for equipping.
        if (Player.IsWeaponInUse(id))
        {
            equipedImage.Active = true;
        }
        else if (adReward || state == WeaponState.Own)
        {
            // An owned weapon gets the equip picture and an ad reward not yet owned gets the
            // collect button, so the two exclude each other.
            equipImage.Active = state == WeaponState.Own;
            SetAdBtnActive(state != WeaponState.Own);
        }
        else if (state == WeaponState.InStock && SettingsStore.Current.GetInt(weapon.name, 1) == -1)
        {
            unlocking.Active = true;
            animation.Play(UnlockClip);
            SettingsStore.Current.Set(weapon.name, 1);
            // The buy button waits for the clip's length divided by 1.2, so a clip of 1.8 seconds
            // gives 1.5 seconds. A missing clip gives no delay.
            unlockDelay = Tweens.Delay((animation.FindClip(UnlockClip)?.Length ?? 0) / 1.2f, () =>
            {
                goPurchase.Active = true;
                adCountDown.Active = cooling;
            }).BoundTo(this);
        }
        else if (state == WeaponState.InStock)
        {
            goPurchase.Active = true;
            adCountDown.Active = cooling;
        }
        else
        {
            (weapon.unlockLevel >= ComingSoonLevel ? StayTunedFor : unlocking).Active = true;
        }
    }

    public void OnClikEquipOrPurchase() => OnClikEquipOrPurchaseTest();

    /// <summary>
    /// Decides from the weapon's state what the main button does: equip an owned weapon, show the
    /// collect button for an ad reward, or start a purchase. It also serves as the equip callback
    /// of the purchase view, where the weapon is already owned and so takes the first path.
    /// </summary>
    public void OnClikEquipOrPurchaseTest()
    {
        if (currWeapon is null)
            return;
        if (UIManager.IsAdRewardWeapon(currWeapon.id) || State == WeaponState.Own)
        {
            if (State == WeaponState.Own && !Player.IsWeaponInUse(currWeapon.id))
            {
                Core.Sound.Play("SE_CHANGEWEAPON");
                Player.SetWeaponInUse(currWeapon.id);
                EquipedStateContrl();
            }
            else if (State != WeaponState.Own)
            {
                SetAdBtnActive(true);
            }
        }
        else if (State == WeaponState.InStock && currWeapon.isCommon > 0)
        {
            OnClickPurchase((Global.CurrencyType)currWeapon.currentcyType);
        }

        // Redraws the row from the player's new state, which also puts the equip mark on a weapon
        // just equipped.
        mWeapon?.ResetCurretInfo();
    }

    /// <summary>
    /// Equips an owned weapon without the sound and buys nothing; a weapon still inactive is only
    /// logged.
    /// </summary>
    public void OnEquipOrPurchase()
    {
        if (currWeapon is null)
            return;
        if (State == WeaponState.Own && !Player.IsWeaponInUse(currWeapon.id))
        {
            Player.SetWeaponInUse(currWeapon.id);
            EquipedStateContrl();
        }
        else if (State == WeaponState.Inactive)
        {
            Log.Error(">>>>>>>>>>未解锁");
        }

        mWeapon?.ResetCurretInfo();
    }

    /// <summary>
    /// Moves the equip mark from the old row to the current one. Here the old row's mark is hidden
    /// and the entry replaced; the new row's mark appears when the caller runs ResetCurretInfo, so
    /// that call must follow. It also restores the mark if both are the same row.
    /// </summary>
    public void EquipedStateContrl()
    {
        equipImage.Active = false;
        equipedImage.Active = true;
        goPurchase.Active = false;
        if (currEquiped.GetValueOrDefault(weaponType) is { } before && mWeapon is not null)
        {
            before.equip.Active = false;
            currEquiped[weaponType] = mWeapon;
        }
    }

    /// <summary>
    /// Passes the balance and the label that belong to the currency, so PurchaseComplete can serve
    /// both; videos have no balance and take their own path.
    /// </summary>
    public void OnClickPurchase(Global.CurrencyType currency)
    {
        switch (currency)
        {
            case Global.CurrencyType.Dollar:
                PurchaseComplete(Player.dollars, dollarTxt, true);
                break;
            case Global.CurrencyType.Diamond:
                PurchaseComplete(Player.diamonds, diamondTxt, false);
                break;
            case Global.CurrencyType.RewardAdView:
                PlayRewardAd();
                break;
        }
    }

    /// <summary>Only a weapon still for sale is charged: a second press on a bought one takes nothing.</summary>
    public void PurchaseComplete(int balance, Label counter, bool isDollar)
    {
        if (currWeapon is not { } weapon || State != WeaponState.InStock)
            return;
        // A balance equal to the price is enough. A smaller one opens the tip for that currency
        // and changes nothing.
        if (balance < price)
        {
            Global.TipOfNoEnoughCoin().OnCoinInsufficient(weapon.currentcyType);
            return;
        }

        // Ownership is set before the purchase view opens, because the view's equip button does
        // nothing for a weapon that is not owned.
        Player.SetWeaponOwn(weapon.id);
        OnPurchaseSuccess(weapon);
        // The new balance comes from the one passed in: 500 with a price of 200 is stored and
        // shown as 300.
        if (isDollar)
            Player.SetDollars(balance - price, GoldReason);
        else
            Player.SetDiamonds(balance - price);
        counter.Text = Global.CurrencyScaleConversion(balance - price);
        goPurchase.Active = false;
        equipImage.Active = true;
    }

    /// <summary>
    /// One video a time, behind the spinner: a watched one counts once toward the weapon, a failed or missing one
    /// counts nothing and says so.
    /// </summary>
    public void PlayRewardAd()
    {
        // The local weapon is what both callbacks use, so an answer that comes after another row
        // was chosen still goes to the weapon the video was watched for. A visible spinner blocks
        // a second request.
        if (currWeapon is not { } weapon || rewardLoading.Active)
            return;
        // Set before sending and cleared in both callbacks, so OnTeardown cancels a request only
        // while it is open.
        isAsking = true;
        Video.Send(rewardLoading, () =>
        {
            isAsking = false;
            // One count serves all weapons priced in videos; it is not kept per weapon.
            Player.SetRewardAdViews(Player.rewardAdViews + 1);
            purchaseTxt.Text = ViewsText(weapon);
            // Has to be set before RefreshRewardInfo, because the rows' OnADCooling returns at
            // once without it.
            UIManager.IsAdCountDown = true;
            // At a price of 5, the fourth video starts the countdown and the fifth gives the
            // weapon, provided that it is in stock.
            if (Player.rewardAdViews < weapon.price)
            {
                adCountDown.Active = true;
            }
            else if (Player.weapons.GetValueOrDefault(weapon.id) == WeaponState.InStock)
            {
                Player.SetWeaponOwn(weapon.id);
                OnPurchaseSuccess(weapon);
                goPurchase.Active = false;
                equipImage.Active = true;
            }

            RefreshRewardInfo();
        }, () =>
        {
            isAsking = false;
            Global.TipOfNoEnoughCoin().OnCoinInsufficient(weapon.currentcyType);
        });
    }

    /// <summary>
    /// Does nothing unless the chosen weapon is priced in videos. It then updates all such rows,
    /// since they share the count and the cooldown, but skips ad reward weapons.
    /// </summary>
    public void RefreshRewardInfo()
    {
        if (currWeapon?.currentcyType != (int)Global.CurrencyType.RewardAdView)
            return;
        foreach (WeaponItemUI row in typeManager.itemDic.Values.Where(row =>
                     row.currencyType == Global.CurrencyType.RewardAdView && !UIManager.IsAdRewardWeapon(row.weaponId)))
        {
            row.ResetCurretInfo();
            row.OnADCooling();
        }
    }

    /// <summary>
    /// Receives the remaining time from UIManager. 3.25 seconds read "03:25", whole seconds and
    /// then hundredths, and zero or less hides the countdown.
    /// </summary>
    public void OnAdCooling(float seconds)
    {
        if (seconds <= 0)
        {
            adCountDown.Active = false;
            return;
        }

        int whole = (int)seconds;
        coolingTimeTxt.Text = string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", whole,
            (int)((seconds - whole) * 100));
    }

    /// <summary>
    /// Shared by purchases made here and by rows whose video count is reached. The flag and the
    /// hidden model go together: the flag covers models created while the view is open, the last
    /// check covers the one already on show.
    /// </summary>
    public void OnPurchaseSuccess(WeaponDefine weapon)
    {
        IsOpenUnlockView = true;
        purchaseSuss = Core.ResLoader.Instantiate(PurchaseSuccess.TemplatePath).Require<PurchaseSuccess>();
        purchaseSuss.onEquip = OnClikEquipOrPurchase;
        purchaseSuss.OnPurchaseClose = OnPurchaseClose;
        purchaseSuss.OnShow(weapon, WeaponUnlockType.Normal, false);
        if (currDispaly.Exists())
            currDispaly.Active = false;
        GMS.instance.LogWeaponPurchase(weapon.id);
    }

    /// <summary>
    /// Undoes OnPurchaseSuccess: clears the flag and brings back whichever model is current by now.
    /// </summary>
    public void OnPurchaseClose()
    {
        IsOpenUnlockView = false;
        purchaseSuss = null;
        if (currDispaly.Exists())
            currDispaly.Active = true;
    }

    public void OnClickBack()
    {
        ReloadMap();
        Owner.Destroy();
    }

    public static void ReloadMap() => LobbyScreens.ShowLevelMap();

    public void OnClickTip()
    {
        tip.Active = !tip.Active;
        // The tip button's second child follows the tip's visibility; a button with fewer children
        // is left alone.
        if (btn_Tip.Owner.Children.ElementAtOrDefault(1) is { } open)
            open.Active = tip.Active;
    }

    public void OnAdRewardClick()
    {
        // The id is read before the shop is destroyed and handed to the reward panel, so that
        // panel does not depend on this one. With nothing chosen it gets NoWeapon.
        int id = currWeapon?.id ?? Player.NoWeapon;
        Owner.Destroy();
        LobbyScreens.LeaveMap(() => Log.Info("进入广告奖励"));
        Core.ResLoader.Instantiate(AdRewardPanel.TemplatePath).Require<AdRewardPanel>().OnShow(id);
    }

    public void SetAdBtnActive(bool isActive) => btnAdRewardGet.Owner.Active = isActive;

    /// <summary>Gives the backdrop one of its colours, never the one it has.</summary>
    public void SetBgColor()
    {
        int index;
        // Draws again until the number differs from the last one, which needs at least two colours
        // or it would not end. The first call accepts any draw, because -1 is outside the range.
        do
            index = Rng.Range(1, BgColors.Length + 1);
        while (index == currBgColor);
        currBgColor = index;
        // Numbers run from 1 and the array from 0, so colour 4 is BgColors[3].
        bg.Colour = BgColors[index - 1];
    }

    /// <summary>Puts a clip back to its first pose, so that a clip cut short leaves nothing half way.</summary>
    public static void ResetAni(ClipPlayer anim, string clip)
    {
        // Sampling applies the pose of a playing clip, so the clip is started first and then
        // rewound. It is still playing on return, and the caller has to stop it.
        anim.Play(clip);
        anim.Rewind(clip);
        anim.Sample();
    }

    /// <summary>The id of the table's first skin of a weapon, or -1.</summary>
    public static int GetSkinID(int originalId) => GetSkinWeaponByOriginalId(originalId)?.id ?? -1;

    /// <summary>
    /// A skin is a row with isCommon 0 that names the weapon in originalId. The first match in
    /// table order wins, and null means the weapon has none.
    /// </summary>
    public static WeaponDefine? GetSkinWeaponByOriginalId(int originalId) =>
        DataManager.Tables.Weapon.Find(row => row.originalId == originalId && row.isCommon == 0);

    /// <summary>
    /// Runs once: sets up the camera and the list, then wires the buttons and shows the two
    /// balances.
    /// </summary>
    protected override void OnStart()
    {
        ShopCamera.Use(Owner);
        Init();
        btn_Back.Clicked += OnClickBack;
        btn_Tip.Clicked += OnClickTip;
        equip_purchase.Clicked += OnClikEquipOrPurchase;
        btnAdRewardGet.Clicked += OnAdRewardClick;
        diamondTxt.Text = Player.diamonds.ToString(CultureInfo.InvariantCulture);
        dollarTxt.Text = Global.CurrencyScaleConversion(Player.dollars);
        // Assigned and not added, so this panel replaces any earlier listener; OnTeardown clears
        // it again.
        UIManager.onCoolingToComplete = OnAdCooling;
        IsOpenUnlockView = false;
    }

    /// <summary>
    /// Pairs with OnDisabled: the shop flag and the open and close messages follow the panel's
    /// visibility, not its lifetime.
    /// </summary>
    protected override void OnEnabled()
    {
        UIManager.isEnterShop = true;
        EventBus.Send(BusMessage.UI_OPEN, UIEnum.Store);
    }

    protected override void OnDisabled()
    {
        UIManager.isEnterShop = false;
        EventBus.Send(BusMessage.UI_CLOSE, UIEnum.Store);
    }

    protected override void OnTeardown()
    {
        // UIManager's static callback would otherwise keep calling a panel whose labels are gone.
        UIManager.onCoolingToComplete = null;
        // A video still asked for belongs to no screen once the shop is gone.
        if (isAsking)
            AdManager.instance?.CancelRewardedAdLoadAndPlay();
        // The model is instantiated under modelMount, so it is removed explicitly together with
        // the panel.
        DestroyModel();
    }

    /// <summary>
    /// The count is capped at the price, so 7 views toward 5 read "5/5".
    /// </summary>
    private static string ViewsText(WeaponDefine weapon) => string.Format(CultureInfo.InvariantCulture, "{0}/{1}",
        Math.Min(Player.rewardAdViews, weapon.price), weapon.price);
}
