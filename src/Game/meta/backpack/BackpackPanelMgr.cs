/*
 * Runs the backpack screen: two tabs of weapon cards, the model and stats of the selected card,
 * and the buying of complete weapons. OnStart wires the buttons and opens the rifle tab; Choose
 * then leads through SetWeaponType, which builds a tab's cards on its first opening and shows the
 * same cards again later. Selecting a card calls back into OnModelDisplay and
 * SetCurWeaponProperty, so the cards drive the right-hand content rather than the tabs. The panel
 * holds the state the cards share: the selected card, the equipped card of each type and all cards
 * by weapon id. BackpackRules does the charging, the model loading and the popup.
 */
using System.Globalization;
using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>
/// The weapon backpack of bars and red points: every rifle and shotgun as a card, the chosen one's model with its stats
/// as bars, a red point on each card and tab whose weapon is complete and affordable, and a video on the day's card.
/// </summary>
public sealed class BackpackPanelMgr : Component
{
    public const string TemplatePath = "UnPack/BackpackPanel";
    public const int totalAdCount = DailyAdWeapon.totalAdCount;
    /// <summary>
    /// The settings key under which a card stores the day's text once its video has been watched;
    /// it is the same key as BackPackPanelView's.
    /// </summary>
    public const string DAY_WEAPON_AD = BackPackPanelView.DAY_WEAPON_AD;
    private const string BuyReason = "backpack gold";

    /// <summary>The stat bars show a conversion out of ten.</summary>
    private const float BarSteps = 10;

    public Button btn_Riflt = null!;
    public Button btn_Shotgun = null!;
    public SceneObject select_Riflt = null!;
    public SceneObject select_ShotGun = null!;
    public SceneObject riflePropertiesTxt = null!;
    public SceneObject shotGunPropertiesTxt = null!;
    public SceneObject rifleProperties = null!;
    public SceneObject shotGunProperties = null!;
    public SceneObject content = null!;
    public Label prepareSpeedRatioText = null!;
    public Label bulletSpeedRatioText = null!;
    public Label magnificationRatioText = null!;
    public Label cartridgeCapacityTxt = null!;
    public Label attackRangeTxt = null!;
    public Slider prepareSlider = null!;
    public Slider bulletSlider = null!;
    public Slider magnificationSlider = null!;
    public Slider cartridgeSlider = null!;
    public Slider attackRangeSlider = null!;
    public SceneObject point_rifle = null!;
    public SceneObject point_shotGun = null!;
    public Image curWeaponGrade = null!;
    public Label curWeaponName = null!;
    public Button btn_Tip = null!;
    public SceneObject tip = null!;
    public Button btnBack = null!;
    public Label text_Coins = null!;

    /// <summary>Where the chosen weapon's model stands.</summary>
    public SceneObject stand = null!;

    /// <summary>The day's video weapon; nothing on this screen sets it.</summary>
    public WeaponDefine? adWeapon;

    /// <summary>
    /// The card wearing the selected look. The next card selected resets it and takes its place,
    /// across tabs too.
    /// </summary>
    public BackpackItemUI? preItem { get; set; }
    /// <summary>
    /// Set during selection, after the card has drawn itself; OnAdRewardClick reads it to tell the
    /// reward panel which weapon was chosen.
    /// </summary>
    public BackpackItemUI? curItemUI { get; set; }
    /// <summary>
    /// The card with the equipped logo for each type, maintained by the cards themselves.
    /// </summary>
    public Dictionary<Global.WeaponType, BackpackItemUI> curItemUiDic { get; } = [];
    /// <summary>
    /// The cards built so far for each tab, in display order. A type without an entry has not been
    /// opened yet.
    /// </summary>
    public Dictionary<Global.WeaponType, List<SceneObject>> typeList { get; } = [];
    /// <summary>
    /// Cards of both types by weapon id, so a lookup that cares about the type must check it on the
    /// card.
    /// </summary>
    public Dictionary<int, BackpackItemUI> itemDic { get; } = [];
    /// <summary>
    /// Starts as a type that has no tab here, so the first choice of rifle or shotgun is not taken
    /// for a repeat.
    /// </summary>
    public Global.WeaponType preType { get; private set; } = Global.WeaponType.Bow;
    public SceneObject? currDispaly { get; private set; }
    /// <summary>
    /// Set while the acquired popup is open; a model created meanwhile starts hidden.
    /// </summary>
    public PurchaseSuccess? purchaseSuss { get; private set; }
    public int maxLevel { get; private set; }

    private static Player Player => Player.instance;

    /// <summary>
    /// This and the ratio methods below forward to WeaponShopPanel, so the conversion is changed
    /// there, for both screens at once.
    /// </summary>
    public static int GetPrepareSpeedRatio(float speed) => WeaponShopPanel.GetPrepareSpeedRatio(speed);

    public static int GetBulletSpeedRatio(int speed) => WeaponShopPanel.GetBulletSpeedRatio(speed);

    public static int GetScopeFOVRatio(int fov) => WeaponShopPanel.GetScopeFOVRatio(fov);

    public static int GetAttackRange(float range) => WeaponShopPanel.GetAttackRange(range);

    public static int GetCartridgeCapacity(int capacity) => WeaponShopPanel.GetCartridgeCapacity(capacity);

    public static int CheckRandomAd() => DailyAdWeapon.CheckRandomAd();

    public static bool WatchedDayAdReward() => DailyAdWeapon.WatchedDayAdReward();

    public static int RandomAd(int curCount) => DailyAdWeapon.RandomAd(curCount);

    public static List<WeaponDefine> GetWeapons(int count, List<WeaponDefine> weapons) =>
        DailyAdWeapon.GetWeapons(count, weapons);

    public static int GetRandomWeapon(List<WeaponDefine> weapons) => DailyAdWeapon.GetRandomWeapon(weapons);

    public void OnChooseRiflt() => Choose(Global.WeaponType.Riflt);

    public void OnChooseShotGun() => Choose(Global.WeaponType.Shotgun);

    public void OnInit(Global.WeaponType type) => Choose(type);

    public void SetWeaponType(Global.WeaponType type)
    {
        // Tapping the open tab again changes nothing and keeps the selected card.
        if (type == preType)
            return;
        // Hides the cards of preType, so it must run before preType takes the new value.
        SetDisable();
        // A tab opened before is merely shown again; its cards are not initialised a second time.
        // A missing or empty list goes to Build.
        if (typeList.GetValueOrDefault(type) is { Count: > 0 } cards)
        {
            foreach (SceneObject card in cards)
                card.Active = true;
        }
        else
        {
            Build(type);
        }

        // Needs the cards of the type to exist, which both branches above see to.
        InitWeaponModel(type);
        preType = type;
        Refresh();
    }

    public void SetDisable()
    {
        // On the first opening preType has no list, and the empty fallback makes the loop do
        // nothing.
        foreach (SceneObject card in typeList.GetValueOrDefault(preType) ?? [])
            card.Active = false;
    }

    /// <summary>Selects the weapon in use for the type, or the tab's first card when none of the tab's is.</summary>
    public void InitWeaponModel(Global.WeaponType type)
    {
        BackpackItemUI? card = itemDic.GetValueOrDefault(Player.GetWeaponInUse(type));
        // The weapon in use may have no card, or belong to the other tab since itemDic holds both.
        // The first card then stands in, and with no cards at all nothing is selected.
        if (card is null || card.weaponType != type)
            card = typeList.GetValueOrDefault(type)?.FirstOrDefault()?.Get<BackpackItemUI>();
        card?.OnSelectWeapon();
    }

    /// <summary>The tabs' red points and every card's.</summary>
    public void Refresh()
    {
        point_rifle.Active = Check(Global.WeaponType.Riflt);
        point_shotGun.Active = Check(Global.WeaponType.Shotgun);
        foreach (BackpackItemUI card in itemDic.Values)
            card.CheckCompoundState();
    }

    /// <summary>Whether a card of the type holds a complete weapon that the gold can pay.</summary>
    public bool Check(Global.WeaponType type) => itemDic.Values.Any(card => card.weaponType == type
        && Player.weapons.GetValueOrDefault(card.weaponId) == WeaponState.InStock
        && card.weaponItem is { } weapon && weapon.price <= Player.dollars);

    public void OnModelDisplay(string weaponId)
    {
        currDispaly = null;
        CreatModle(weaponId);
    }

    /// <summary>The model stands on the screen's own stand; no other stand is told of it.</summary>
    public void CreatModle(string weaponId) =>
        currDispaly = BackpackRules.ReplaceModel(currDispaly, weaponId, stand, purchaseSuss.Exists());

    public void SetCurWeaponProperty(BackpackItemUI card)
    {
        // Borrows the picture the card has already loaded, so the card must have been through
        // InitializeData. The size is reset afterwards because it follows from the new sprite.
        curWeaponGrade.Sprite = card.weaponLevel.Sprite;
        curWeaponGrade.UseNaturalSize();
        if (card.weaponItem is { } weapon)
            ShowWeaponInfo(weapon);
    }

    public void ShowWeaponInfo(WeaponDefine weapon)
    {
        // Fills only the labels of the weapon's own kind; those of the other kind keep their old
        // text and are hidden by PropertiesShow.
        bool isRifle = BackpackRules.ShowStats(weapon, prepareSpeedRatioText, bulletSpeedRatioText,
            magnificationRatioText, cartridgeCapacityTxt, attackRangeTxt);
        PropertiesShow(isRifle);
        if (isRifle)
        {
            // BarSteps is a float, so a conversion of 7 gives 0.7; dividing by an integer would
            // cut it to 0.
            prepareSlider.Value = GetPrepareSpeedRatio(weapon.displayPrepareSpeed) / BarSteps;
            bulletSlider.Value = GetBulletSpeedRatio(weapon.displayBulletSpeed) / BarSteps;
            magnificationSlider.Value = GetScopeFOVRatio(weapon.displayScopeFOV) / BarSteps;
        }
        else
        {
            cartridgeSlider.Value = GetCartridgeCapacity(weapon.displayBulletSpeed) / BarSteps;
            attackRangeSlider.Value = GetScopeFOVRatio(weapon.displayScopeFOV) / BarSteps;
        }

        curWeaponName.Text = weapon.name;
    }

    public void PropertiesShow(bool isRifle)
    {
        riflePropertiesTxt.Active = rifleProperties.Active = isRifle;
        shotGunPropertiesTxt.Active = shotGunProperties.Active = !isRifle;
    }

    /// <summary>The card turns to the owned look at once, since the acquired popup does not reach it.</summary>
    public void OnPurchase(WeaponDefine weapon)
    {
        // False covers both a weapon that is not InStock and too little gold; the player's gold
        // and the card are then left as they were.
        if (!BackpackRules.TryBuy(weapon, BuyReason))
            return;
        text_Coins.Text = Global.CurrencyScaleConversion(Player.dollars);
        // Looked up by weapon id rather than taken from the selection, and skipped when the weapon
        // has no card.
        itemDic.GetValueOrDefault(weapon.id)?.OnReceiveWeapon();
        OnPurchaseSuccess(weapon);
        // Comes after the payment, since less gold can also put out the red points of other cards
        // and of the tabs.
        Refresh();
    }

    /// <summary>
    /// The popup hides the model while it is open and calls OnPurchaseClose when it closes, which
    /// brings the model back.
    /// </summary>
    public void OnPurchaseSuccess(WeaponDefine weapon) =>
        purchaseSuss = BackpackRules.PresentPurchase(weapon, currDispaly, OnPurchaseClose);

    public void OnPurchaseClose()
    {
        // Cleared so that models created from now on are visible at once.
        purchaseSuss = null;
        if (currDispaly.Exists())
            currDispaly.Active = true;
    }

    /// <summary>Leaves for the panel of the weapons won by videos; the lobby's tab bar stays.</summary>
    public void OnAdRewardClick()
    {
        // Read before the screen is destroyed; with no card selected, the reward panel gets
        // NoWeapon.
        int weaponId = curItemUI?.weaponId ?? Player.NoWeapon;
        Owner.Destroy();
        Core.ResLoader.Instantiate(AdRewardPanel.TemplatePath).Require<AdRewardPanel>().OnShow(weaponId);
    }

    public void OnClickBack() => ReloadMap();

    public void ReloadMap()
    {
        LobbyScreens.ShowLevelMap();
        Owner.Destroy();
    }

    public void OnClickTip() => tip.Active = !tip.Active;

    protected override void OnStart()
    {
        text_Coins.Text = Global.CurrencyScaleConversion(Player.dollars);
        maxLevel = Core.Proxy.maxlevel;
        btn_Riflt.Clicked += OnChooseRiflt;
        btn_Shotgun.Clicked += OnChooseShotGun;
        btnBack.Clicked += OnClickBack;
        btn_Tip.Clicked += OnClickTip;
        ShopCamera.Use(Owner);
        // Comes last because it builds the cards and selects one, which already fills the model,
        // the stats and the red points.
        OnChooseRiflt();
    }

    protected override void OnTeardown()
    {
        // The model may never have loaded or may already be gone, hence the check.
        if (currDispaly.Exists())
            currDispaly.Destroy();
    }

    private void Choose(Global.WeaponType type)
    {
        // The tab frames are set even when SetWeaponType then returns early for the open tab.
        select_Riflt.Active = type == Global.WeaponType.Riflt;
        select_ShotGun.Active = type == Global.WeaponType.Shotgun;
        SetWeaponType(type);
    }

    private void Build(Global.WeaponType type)
    {
        // The list is registered while still empty and filled by the loop, whose order decides
        // both the layout and the card that InitWeaponModel falls back to.
        var cards = typeList[type] = [];
        SceneObject template = Assets.Require<SceneObject>(BackpackItemUI.TemplatePath);
        foreach (int id in WeaponShowContrl.OrderOf(type))
        {
            SceneObject card = template.Instantiate(content);
            card.Name = id.ToString(CultureInfo.InvariantCulture);
            var view = card.Require<BackpackItemUI>();
            (view.backpackPanel, view.weaponType, view.weaponId) = (this, type, id);
            // Follows the assignment above because drawing an equipped weapon enters the card in
            // curItemUiDic under its type, which needs the panel and the type.
            view.InitializeData();
            cards.Add(card);
            itemDic[id] = view;
        }
    }
}
