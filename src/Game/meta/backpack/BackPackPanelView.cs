using System.Globalization;
using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>
/// The weapon tab while weapons are not upgraded: every rifle and shotgun as a card in a row, the selected one's model
/// and stats beside it. Owned weapons are equipped, complete ones bought for gold, and the weapons won by videos lead
/// to their panel.
/// </summary>
public sealed partial class BackPackPanelView : Component
{
    public const string TemplatePath = UIBookMarkPanel.BackpackPath;
    public const string ModelFolder = BackpackRules.ModelFolder;
    public const int totalAdCount = 10;
    public const string DAY_WEAPON_AD = "DAY_WEAPON_AD";
    private const string BuyReason = "buy weapon";
    private const float RowEnd = 50;

    public Button btn_Riflt = null!;
    public Button btn_Shotgun = null!;
    public SceneObject riflePropertiesTxt = null!;
    public SceneObject shotGunPropertiesTxt = null!;
    public UiRect content = null!;
    public Label prepareSpeedRatioText = null!;
    public Label bulletSpeedRatioText = null!;
    public Label magnificationRatioText = null!;
    public Label cartridgeCapacityTxt = null!;
    public Label attackRangeTxt = null!;
    public Image curWeaponGrade = null!;
    public Label curWeaponName = null!;
    public Button btn_Tip = null!;
    public SceneObject tip = null!;
    public Button btnBack = null!;
    public Label text_Coins = null!;
    public Label textGolds = null!;
    public Label textTalentPoint = null!;
    public Button m_returnButton = null!;
    public Image? m_TopBGImage;
    public Image? m_TophpImage;
    public Sprite? m_TopGBSprite;

    /// <summary>The lobby's tab bar that opened the screen; back leaves through it.</summary>
    public SceneObject? tabBar;

    /// <summary>The day's video weapon; nothing on this screen sets it.</summary>
    public WeaponDefine? adWeapon;

    public BackPackItemView? preItem { get; set; }
    public BackPackItemView? curItemUI { get; set; }
    public Dictionary<Global.WeaponType, BackPackItemView> curItemUiDic { get; } = [];
    public Dictionary<Global.WeaponType, List<SceneObject>> typeList { get; } = [];
    public Dictionary<int, BackPackItemView> itemDic { get; } = [];
    public Global.WeaponType preType { get; private set; } = Global.WeaponType.Bow;
    public SceneObject? currDispaly { get; private set; }
    public PurchaseSuccess? purchaseSuss { get; private set; }
    public int maxLevel { get; private set; }
    public float perWidth { get; private set; }

    private static Player Player => Player.instance;

    public void OnChooseRiflt() => Choose(Global.WeaponType.Riflt);

    public void OnChooseShotGun() => Choose(Global.WeaponType.Shotgun);

    public void OnInit(Global.WeaponType type) => Choose(type);

    public void SetWeaponType(Global.WeaponType type)
    {
        if (type == preType)
            return;
        SetDisable();
        if (typeList.GetValueOrDefault(type) is { Count: > 0 } cards)
        {
            InitWeaponModel(type);
            SetContent(content, type);
            foreach (SceneObject card in cards)
                card.Active = true;
        }
        else
        {
            Build(type);
        }

        preType = type;
    }

    /// <summary>Hides the cards of the tab shown.</summary>
    public void SetDisable()
    {
        foreach (SceneObject card in typeList.GetValueOrDefault(preType) ?? [])
            card.Active = false;
    }

    /// <summary>
    /// Selects the weapon in use for the type, or the tab's first card when the type has none in use or its weapon
    /// is not on the tab.
    /// </summary>
    public void InitWeaponModel(Global.WeaponType type)
    {
        int inUse = Player.GetWeaponInUse(type);
        BackPackItemView? card = itemDic.GetValueOrDefault(inUse);
        if (card is null || card.weaponType != type)
            card = typeList.GetValueOrDefault(type)?.FirstOrDefault()?.Get<BackPackItemView>();
        card?.OnSelectWeapon();
    }

    /// <summary>Makes the row as long as its cards, so that it scrolls to the last one.</summary>
    public void SetContent(UiRect row, Global.WeaponType type)
    {
        LineLayout? layout = row.Get<LineLayout>();
        int cards = typeList.GetValueOrDefault(type)?.Count ?? 0;
        float width = ((layout?.Spacing ?? 0) + perWidth) * cards + (layout?.Padding.Left ?? 0) + RowEnd;
        row.Size = new Vector2(width, row.Size.Y);
    }

    /// <summary>Walks the cards; nothing on them changes.</summary>
    public void Refresh()
    {
    }

    public void OnModelDisplay(string weaponId)
    {
        currDispaly = null;
        CreatModle(weaponId);
    }

    public void CreatModle(string weaponId) =>
        currDispaly = BackpackRules.ReplaceModel(currDispaly, weaponId, null, purchaseSuss.Exists());

    public void SetCurWeaponProperty(BackPackItemView card)
    {
        curWeaponGrade.Sprite = card.weaponLevel.Sprite;
        curWeaponGrade.UseNaturalSize();
        if (card.weaponItem is { } weapon)
            ShowWeaponInfo(weapon);
    }

    public void ShowWeaponInfo(WeaponDefine weapon)
    {
        PropertiesShow(BackpackRules.ShowStats(weapon, prepareSpeedRatioText, bulletSpeedRatioText,
            magnificationRatioText, cartridgeCapacityTxt, attackRangeTxt));
        curWeaponName.Text = weapon.name;
    }

    public void PropertiesShow(bool isRifle)
    {
        riflePropertiesTxt.Active = isRifle;
        shotGunPropertiesTxt.Active = !isRifle;
    }

    /// <summary>
    /// Buys a weapon whose fragments are complete, always with gold whatever its currency. Only such a weapon is sold:
    /// one already owned is never charged again, however often the button is pressed.
    /// </summary>
    public void OnPurchase(WeaponDefine weapon)
    {
        if (!BackpackRules.TryBuy(weapon, BuyReason))
            return;
        ShowGold();
        OnPurchaseSuccess(weapon);
    }

    public void OnPurchaseSuccess(WeaponDefine weapon)
    {
        purchaseSuss = BackpackRules.PresentPurchase(weapon, currDispaly, OnPurchaseClose);
        purchaseSuss.onEquip = () => curItemUI?.OnPurchaseAndEquip();
        purchaseSuss.backpackPanelMgr = this;
    }

    public void OnPurchaseClose()
    {
        purchaseSuss = null;
        if (currDispaly.Exists())
            currDispaly.Active = true;
    }

    /// <summary>Leaves for the panel of the weapons won by videos, on the selected weapon.</summary>
    public void OnAdRewardClick()
    {
        int weaponId = curItemUI?.weaponId ?? Player.NoWeapon;
        if (Scenes.FindFirst<UIBookMarkPanel>() is { } tabs)
            tabs.Owner.Destroy();
        Owner.Destroy();
        Core.ResLoader.Instantiate(AdRewardPanel.TemplatePath).Require<AdRewardPanel>().OnShow(weaponId);
    }

    public void OnClickBack() => ReloadMap();

    public void ReloadMap()
    {
        LobbyScreens.ShowLevelMap(tabBar);
        Owner.Destroy();
    }

    public void OnClickTip()
    {
        tip.Active = !tip.Active;
        if (btn_Tip.Owner.Children.ElementAtOrDefault(1) is { } open)
            open.Active = tip.Active;
    }

    protected override void OnStart()
    {
        ShowGold();
        textTalentPoint.Text = Global.CurrencyScaleConversion(Player.GetTalentPoint);
        maxLevel = Core.Proxy.maxlevel;
        btn_Riflt.Clicked += OnChooseRiflt;
        btn_Shotgun.Clicked += OnChooseShotGun;
        btnBack.Clicked += OnClickBack;
        btn_Tip.Clicked += OnClickTip;
        ShopCamera.Use(Owner);
        OnChooseRiflt();
        TopBar();
    }

    protected override void OnTeardown()
    {
        if (currDispaly.Exists())
            currDispaly.Destroy();
    }

    private void Choose(Global.WeaponType type)
    {
        foreach ((Button tab, bool chosen) in new[]
                 { (btn_Riflt, type == Global.WeaponType.Riflt), (btn_Shotgun, type == Global.WeaponType.Shotgun) })
        {
            if (tab.Owner.Children.ElementAtOrDefault(1) is { } look)
                look.Active = chosen;
        }

        SetWeaponType(type);
    }

    private void Build(Global.WeaponType type)
    {
        content.Size = new Vector2(0, content.Size.Y);
        IReadOnlyList<int> order = WeaponShowContrl.OrderOf(type);
        var cards = typeList[type] = [];
        SceneObject template = Assets.Require<SceneObject>(BackPackItemView.TemplatePath);
        foreach (int id in order)
        {
            SceneObject card = template.Instantiate(content.Owner);
            card.Name = id.ToString(CultureInfo.InvariantCulture);
            var view = card.Require<BackPackItemView>();
            (view.backPackPanel, view.weaponType, view.weaponId) = (this, type, id);
            view.InitializeData();
            cards.Add(card);
            itemDic[id] = view;
            if (type == Global.WeaponType.Riflt && perWidth == 0)
                perWidth = view.width;
        }

        SetContent(content, type);
        InitWeaponModel(type);
    }

    private void ShowGold() =>
        textGolds.Text = text_Coins.Text = Global.CurrencyScaleConversion(Player.dollars);

    /// <summary>The top bar of the layout without the lobby's tab bar.</summary>
    private void TopBar()
    {
        if (!ContrastTest.IsNoStab)
        {
            if (m_returnButton.Owner.Parent is { } bar)
                bar.Active = false;
            return;
        }

        m_returnButton.Clicked += () => StabClose.single?.OnClickMain();
        if (textTalentPoint.Owner.Parent is { } talents)
            talents.Active = false;
        if (m_TopGBSprite is not null)
        {
            textGolds.Owner.Parent?.Get<Image>()?.Sprite = m_TopGBSprite;
            m_TophpImage?.Sprite = m_TopGBSprite;
        }

        m_TopBGImage?.Enabled = false;
    }
}
