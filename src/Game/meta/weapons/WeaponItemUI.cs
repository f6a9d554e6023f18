/*
 * Draws one row of the shop list and reports its clicks to the shop panel. InitializeData looks up
 * the table row for weaponId, which must be set before, then ShowWeaponState fills in the pictures
 * and texts, and ResetCurretInfo picks the part that matches the player's state. A click hands the
 * row and its weapon to the panel, which shows the model and stats, and then checks whether enough
 * videos have been watched to unlock or give the weapon. Ownership and the video count live in
 * Player, so the row reads them afresh each time it is drawn.
 */
using System.Globalization;
using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>One weapon of the shop's list: its icon, grade, name and what it costs or how it opens.</summary>
public sealed class WeaponItemUI : Component
{
    public const string TemplatePath = "UnPack/Weapon_Item";
    public const string IconFolder = "WeaponIcon/";
    /// <summary>
    /// Shown for weapon 16 in place of the level that the caller passes in.
    /// </summary>
    private const int LevelOfWeapon16 = 25;
    /// <summary>
    /// The comparison is strict: level 300 still reads "LV 300", and 301 reads "SOON".
    /// </summary>
    private const int SoonAbove = 300;
    private const float CooldownSeconds = 5;

    public Button btn = null!;
    public Image choice = null!;
    public Label weaponName = null!;
    public SceneObject price = null!;
    public SceneObject Unlock = null!;
    public Label weaponPriceTxt = null!;
    public SceneObject newSign = null!;
    public SceneObject equip = null!;
    public Image weaponLevel = null!;
    public Image weaponIcon = null!;
    public Sprite img_Coin = null!;
    public Sprite img_Dollar = null!;
    public Sprite img_Diamond = null!;
    public Sprite img_Ad = null!;
    public Image currencyKind = null!;
    public Label unlockInfo = null!;
    public Image mask = null!;

    /// <summary>Set by the tab builder.</summary>
    public int weaponId;

    /// <summary>
    /// May be null: the row then still draws itself, and its calls to the panel are skipped.
    /// </summary>
    public WeaponShopPanel? weaponShop;
    public Global.WeaponType weaponType;

    public WeaponDefine? weaponItem { get; private set; }
    public int weaponsGrade { get; private set; }
    public Global.CurrencyType currencyType { get; private set; }

    private static Player Player => Player.instance;

    /// <summary>
    /// A weapon missing from the player's dictionary reads as the enum's zero value.
    /// </summary>
    private WeaponState State => Player.weapons.GetValueOrDefault(weaponId);

    private bool IsAdReward => UIManager.IsAdRewardWeapon(weaponId);

    /// <summary>
    /// Capped at the price, so 7 views toward a price of 5 read "5/5". Without a table row it is 0.
    /// </summary>
    private int Views => Math.Min(Player.rewardAdViews, weaponItem?.price ?? 0);

    public void InitializeData()
    {
        weaponItem = DataManager.Tables.GetWeaponByid(weaponId);
        if (weaponItem is null)
            return;
        ShowWeaponState();
        if (Player.IsWeaponInUse(weaponId) && weaponShop is not null)
        {
            // Registers the row as the equipped one of its type before the click. The panel's
            // EquipedStateContrl replaces an existing entry and does not add a first one, so the
            // swap of equip marks depends on this line.
            weaponShop.currEquiped[weaponType] = this;
            OnClick();
        }
    }

    /// <summary>
    /// The order matters: SetCurrencyKind sets currencyType, which ResetCurretInfo and the
    /// adComplete test below both read.
    /// </summary>
    public void ShowWeaponState()
    {
        if (weaponItem is null)
            return;
        weaponName.Text = weaponItem.name;
        foreach (SceneObject part in (SceneObject[])[price, equip, newSign, weaponName.Owner, Unlock])
            part.Active = false;
        LoadWeaponIcon();
        SetCurrencyKind(weaponItem);
        unlockInfo.Text = SetUnlockCondition(weaponItem.unlockLevel, weaponId);
        SetWeaponLevel(weaponItem.grade);
        ResetCurretInfo();
        // The setting is stored under the weapon's name. A present value other than 1 marks the
        // weapon as new; a missing one does not.
        bool isNew = SettingsStore.Current.Has(weaponItem.name) && SettingsStore.Current.GetInt(weaponItem.name) != 1;
        bool adComplete = currencyType == Global.CurrencyType.RewardAdView && Player.rewardAdViews >= weaponItem.price;
        newSign.Active = State == WeaponState.InStock && !IsAdReward && (isNew || adComplete);
    }

    public void OnClick()
    {
        if (weaponItem is null)
        {
            Log.Error(">>>>>>>>>>>>>>>不存在这款武器");
            return;
        }

        Core.Sound.Play("SE_CHANGEWEAPON");
        // This has to be tested before OnModelDisplay below, because the panel turns a stored -1
        // into 1 while it plays the unlock clip, and the row would then no longer count as new.
        if (SettingsStore.Current.Has(weaponItem.name) && !IsAdReward
            && SettingsStore.Current.GetInt(weaponItem.name) != 1 && State == WeaponState.InStock)
        {
            newSign.Active = false;
            price.Active = true;
            Unlock.Active = false;
        }

        weaponShop?.OnModelDisplay(weaponId.ToString(CultureInfo.InvariantCulture));
        // Makes this row the panel's current one before SetRewardWeapon, which may open the
        // purchase view; the equip callback of that view acts on the current weapon.
        weaponShop?.WeaponPropertiesSet(this, weaponItem);
        SetRewardWeapon();
    }

    public void LoadWeaponIcon()
    {
        // The sprite is taken from the Image of a loaded object named after the weapon id. If the
        // object or its Image is missing, the sprite becomes null.
        weaponIcon.Sprite = Assets.Load<SceneObject>(IconFolder + weaponId)?.Get<Image>()?.Sprite;
        weaponIcon.UseNaturalSize();
    }

    /// <summary>
    /// Any currency other than the three named ones is shown as a video count. That text comes from
    /// ViewsText, which reads weaponItem and not the parameter, so weaponItem must be set first.
    /// </summary>
    public void SetCurrencyKind(WeaponDefine weapon)
    {
        currencyType = (Global.CurrencyType)weapon.currentcyType;
        (currencyKind.Sprite, weaponPriceTxt.Text) = currencyType switch
        {
            Global.CurrencyType.Coin => (img_Coin, weapon.price.ToString(CultureInfo.InvariantCulture)),
            Global.CurrencyType.Dollar => (img_Dollar, Global.CurrencyScaleConversion(weapon.price)),
            Global.CurrencyType.Diamond => (img_Diamond, weapon.price.ToString(CultureInfo.InvariantCulture)),
            _ => (img_Ad, ViewsText()),
        };
    }

    /// <summary>What opens the weapon, as its row says it.</summary>
    public static string SetUnlockCondition(int level, int weaponID) => weaponID == 16
        ? string.Format(CultureInfo.InvariantCulture, "{0}{1}", "LV ", LevelOfWeapon16)
        : level > SoonAbove
            ? string.Format(CultureInfo.InvariantCulture, "{0}{1}", "", "SOON")
            : string.Format(CultureInfo.InvariantCulture, "{0}{1}", "LV ", level);

    public void SetWeaponLevel(int grade)
    {
        weaponsGrade = grade;
        weaponLevel.Sprite = WeaponPictures.Grade(grade);
        weaponLevel.UseNaturalSize();
    }

    /// <summary>The cooldown between videos, drawn as a mask that empties.</summary>
    public void OnADCooling()
    {
        // Rows that are not for sale for videos, or a cooldown that is not running, leave the mask
        // as it is.
        if (State != WeaponState.InStock || currencyType != Global.CurrencyType.RewardAdView
            || !UIManager.IsAdCountDown)
            return;
        float seconds = UIManager.CoolingTime;
        // With 3 seconds left the mask starts at 0.6 and empties over those 3 seconds, so a row
        // refreshed in mid-cooldown joins at the right place.
        mask.FillAmount = seconds / CooldownSeconds;
        Tweens.Value(mask.FillAmount, 0, seconds, fill =>
        {
            if (mask.Exists())
                mask.FillAmount = fill;
        }).BoundTo(this);
    }

    /// <summary>
    /// Hides all four parts first and then shows what fits, testing "in use" before ownership
    /// because a weapon in use gets the equip mark as well as its name. An ad reward weapon that is
    /// not owned shows none of the four.
    /// </summary>
    public void ResetCurretInfo()
    {
        foreach (SceneObject part in (SceneObject[])[weaponName.Owner, price, equip, Unlock])
            part.Active = false;
        if (currencyType == Global.CurrencyType.RewardAdView)
            weaponPriceTxt.Text = ViewsText();
        if (Player.IsWeaponInUse(weaponId))
        {
            weaponName.Owner.Active = equip.Active = true;
        }
        else if (IsAdReward)
        {
            weaponName.Owner.Active = State == WeaponState.Own;
        }
        else if (State == WeaponState.Own)
        {
            weaponName.Owner.Active = true;
        }
        else if (State == WeaponState.InStock)
        {
            price.Active = true;
        }
        else
        {
            Unlock.Active = true;
        }
    }

    /// <summary>A weapon priced in watched videos is unlocked, and then given, once the running count reaches it.</summary>
    public void SetRewardWeapon()
    {
        if (weaponItem is null || currencyType != Global.CurrencyType.RewardAdView)
            return;
        int views = Player.rewardAdViews;
        // First step: an inactive weapon moves into stock once its level's reward has been
        // collected and the views reach the price. Storing 1 keeps it from being marked as new.
        if (Player.GetLevelRewardGainCount(weaponItem.unlockLevel) != 0 && State == WeaponState.Inactive
            && views >= weaponItem.price)
        {
            Player.SetWeaponInStock(weaponId);
            SettingsStore.Current.Set(weaponItem.name, 1);
        }

        // State is read again here, so a weapon stocked just above can be given in the same call.
        // At a price of 5, 4 views stop here and 5 go on.
        if (views < weaponItem.price || State != WeaponState.InStock)
            return;
        // An ad reward weapon is not given here; the panel shows its collect button, which leads
        // to the reward screen.
        if (IsAdReward)
        {
            weaponShop?.SetAdBtnActive(true);
            return;
        }

        Player.SetWeaponOwn(weaponId);
        newSign.Active = price.Active = false;
        weaponName.Owner.Active = true;
        weaponShop?.OnPurchaseSuccess(weaponItem);
    }

    protected override void OnStart() => btn.Clicked += OnClick;

    private string ViewsText() =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", Views, weaponItem?.price ?? 0);
}
