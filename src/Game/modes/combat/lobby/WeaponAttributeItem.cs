using nimbrel;
using nimbrel.data;

/// <summary>
/// One of the combat lobby's four attribute rows: the shown gun's property in its slot, with its name and value.
/// Upgrading with gold is switched off, so every cost is 0 and a tap on the button says that upgrades are closed; a
/// video on the gun on sale counts the day's upgrade videos.
/// </summary>
public sealed class WeaponAttributeItem : Component
{
    public const string AttentionClip = "AdBtnAnimation";

    /// <summary>What a tap on the upgrade button says.</summary>
    private const int ClosedText = 90451;

    private static readonly Colour ArrowGray = new(164f / 255, 164f / 255, 180f / 255);
    private static readonly VideoRequest Video = new("CS_LEVELUP", null, Timeout: 5);

    public PracticeMainPanel praMainPanel = null!;
    public PropertyOrder properOrder;
    public Label price = null!;
    public Label propertyName = null!;
    public Label propertyValue = null!;
    public SceneObject tip = null!;
    public Button btnUpgrade = null!;
    public SceneObject go_btn_Upgrade = null!;
    public SceneObject go_btn_Ad = null!;
    public SceneObject goLoading = null!;
    public SceneObject goPlay = null!;
    public Button btnAd = null!;
    public Image btnArrow = null!;
    public ClipPlayer? btnAnimation;

    /// <summary>Seconds between two pulses of the video button.</summary>
    public float timer = 3;

    public float curTime { get; private set; }
    public bool isShowAdBtn { get; private set; }
    public bool isAdPaly { get; private set; }

    /// <summary>Shows the property that the gun has in this row's slot.</summary>
    public void SetAttributeState(WeaponDefine weapon)
    {
        (string Name, string Value)? line = Describe(weapon, properOrder);
        Owner.Active = line is not null;
        if (line is not { } shown)
            return;
        (propertyName.Text, propertyValue.Text) = shown;
        price.Text = GetUpgradeCost().ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The name and value of the gun's property in a slot; none where it has none.</summary>
    public static (string Name, string Value)? Describe(WeaponDefine weapon, PropertyOrder slot)
    {
        int id = weapon.properties.ElementAtOrDefault((int)slot);
        if ((id == 0 ? null : DataManager.Tables.GetWeaponPropertyByID(id)) is not { } property)
            return null;
        string name = int.TryParse(property.propertyName, out int text)
            ? Global.GetLanguage(text, property.propertyName)
            : property.propertyName;
        return (name, property.baseValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>Upgrading with gold is switched off: a tap says so, and where the power lies instead.</summary>
    public void OnClickUpGrade() =>
        AlertTips.ShowTips(Global.GetLanguage(ClosedText, "Upgrades are closed: the next gun is stronger"), Vector3.Zero);

    public int GetCostTipState() => 0;

    public int GetCostGoldNumber() => 0;

    public int GetUpgradeCost() => 0;

    public void RefreshTipState()
    {
        tip.Active = false;
        btnArrow.Colour = ArrowGray;
    }

    /// <summary>Shows the video button in place of the upgrade button, or the other way round, on the gun on sale.</summary>
    public void OnSetAdState(bool isShow)
    {
        if (praMainPanel.curWeapon is not { } weapon || !Player.instance.IsUpgradeWeapon(weapon.id))
            return;
        go_btn_Upgrade.Active = !isShow;
        go_btn_Ad.Active = isShowAdBtn = isShow;
        if (isShow)
            return;
        curTime = 0;
        btnAnimation?.Stop();
    }

    public void OnClickAd()
    {
        if (!AdManager.IsInitialized || goLoading.Active)
            return;
        (goPlay.Active, btnAd.Interactable, isAdPaly) = (false, false, true);
        Video.Send(goLoading, () =>
        {
            AfterAnswer();
            OnReceiveReward();
        }, () =>
        {
            AfterAnswer();
            UIManager.uiTips?.PlayAnimation(TipType.NoAds);
        });
    }

    /// <summary>Counts the day's upgrade video; no property changes.</summary>
    public void OnReceiveReward()
    {
        UIManager.upgradeAdEnable = false;
        Player.instance.SetTodayTime(korvel.CSAdManager.TodayText);
        Player.instance.SetTodayUpgradeAdCount(Player.instance.TodayUpgradeAdCount + 1);
        OnSetAdState(false);
    }

    protected override void OnCreate()
    {
        btnAd.Clicked += OnClickAd;
        btnUpgrade.Clicked += OnClickUpGrade;
        go_btn_Ad.Active = goLoading.Active = false;
    }

    protected override void OnFrame()
    {
        if (!isShowAdBtn)
            return;
        if (curTime <= timer)
        {
            curTime += Clock.Delta;
            return;
        }

        curTime = 0;
        btnAnimation?.Play(AttentionClip);
    }

    private void AfterAnswer() => (goPlay.Active, btnAd.Interactable, isAdPaly) = (true, true, false);
}
