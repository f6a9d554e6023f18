using System.Globalization;
using nimbrel;
using QV.Loader;
using QVCore;

/// <summary>
/// The flat form of the unlock offer: one weapon's picture with a buy-and-equip button, or a list of the unlocked
/// weapons, or a currency reward; and a way into the weapon shop on the offered weapon.
/// </summary>
public sealed class UnlockPanel : Component
{
    public const string TemplatePath = "UnPack/UnlockPanel";
    public const string ItemPath = "UnPack/UnLockItem";

    private const float PopSeconds = 0.3f;
    private const float LightTurnSeconds = 5;
    private const string GoldReason = "purchase equip";

    public Image gun = null!;
    public Label gunName = null!;
    public SceneObject lightBG = null!;
    public SceneObject? mTrans;
    public Button btnPurchase = null!;
    public Button btnClose = null!;
    public int currUnlockWeaponID;
    public Label price = null!;
    public WeaponDefine? curWeapon;
    public Image weaponLv = null!;
    public SceneObject tick_Equip = null!;
    public SceneObject purchase = null!;
    public SceneObject content = null!;
    public SceneObject go_Single = null!;
    public SceneObject go_Batch = null!;
    public SceneObject go_Currency = null!;
    public Button btnBatch = null!;
    public Button btn_close = null!;
    public ScrollView scrollRect = null!;
    public SceneObject scroll = null!;
    public CountdownSettlement? countDownSettle;
    public SceneObject box = null!;
    public WinOrLosePanel? winOrLose;

    /// <summary>The offer as a whole: the template's root, which the shop and the close buttons take away.</summary>
    private SceneObject Offer => Owner.Parent?.Parent ?? Owner;

    public void OnShow(WeaponDefine weapon, string name)
    {
        Player.instance.SetWeaponInStock(weapon.id);
        (curWeapon, currUnlockWeaponID) = (weapon, weapon.id);
        price.Text = weapon.price.ToString(CultureInfo.InvariantCulture);
        SetWeaponLevel(weapon.grade);
        bool canBuy = CanPurChase(weapon);
        btnPurchase.Owner.Active = canBuy;
        btnClose.Owner.Active = !canBuy;
        gun.Sprite = LoadWeaponShowImg(weapon) ?? gun.Sprite;
        gun.UseNaturalSize();
        gunName.Text = name;
    }

    /// <summary>The grade's picture, at its own size.</summary>
    public SceneObject SetWeaponLevel(int grade)
    {
        weaponLv.Sprite = WeaponPictures.Grade(grade) ?? weaponLv.Sprite;
        weaponLv.UseNaturalSize();
        return weaponLv.Owner;
    }

    /// <summary>Only a gold price is paid here, and only with the gold there.</summary>
    public static bool CanPurChase(WeaponDefine weapon) =>
        weapon.currentcyType == (int)Global.CurrencyType.Dollar && Player.instance.dollars >= weapon.price;

    public static Sprite? LoadWeaponShowImg(WeaponDefine weapon) => GetUnlockWeaponImg(weapon);

    public static Sprite? GetUnlockWeaponImg(WeaponDefine weapon) => WeaponPictures.Diagram(weapon.id);

    public void RewardCurrency(int dollars, int diamonds)
    {
        if ((countDownSettle = UnlockPanel3D.OpenSettlement(go_Currency, Offer, countDownSettle, winOrLose)) is null)
            return;
        countDownSettle.OnSettleRewardCurrency(dollars, diamonds);
        box.Active = false;
        countDownSettle.PalyEnterAni();
    }

    /// <summary>One row a weapon; an id that names no weapon is left out.</summary>
    public void BatchActive(List<int> ids)
    {
        foreach (int id in ids)
        {
            if (DataManager.Tables.GetWeaponByid(id) is not { } weapon)
            {
                Log.Warning($"The level's reward names no weapon: {id}.");
                continue;
            }

            Core.ResLoader.Instantiate(ItemPath, content).Require<UnlockItem>().SetWeaponInfo(weapon, this);
        }
    }

    public void OnClick()
    {
        if (curWeapon is not null)
            SettingsStore.Current.Set(curWeapon.name, -1);
        Offer.Destroy();
    }

    public void PopupAni(bool isBatch)
    {
        mTrans = isBatch ? go_Batch : go_Single;
        mTrans.Active = true;
        Core.Sound.Play(Korvel.GlobalConstans.UI_TURN_OUT);
        mTrans.ScaleTo(1, PopSeconds).BoundTo(this).Then(() =>
        {
            if (isBatch)
                scroll.Active = true;
            else
                lightBG.TurnBy(new Vector3(0, 0, 360), LightTurnSeconds).Eased(Ease.Linear).Repeat(Tween.Forever)
                    .BoundTo(this);
        });
    }

    /// <summary>Into the weapon shop, on the offered weapon, in place of the offer.</summary>
    public void GoShop() => Core.ResLoader.LoadAsync(WeaponShopPanel.TemplatePath, null, ResCacheMode.Template, null,
        (loaded, _, _) =>
        {
            if (loaded is not SceneObject template || !Owner.Exists())
                return;
            WeaponShopPanel shop = template.Instantiate(Offer.Parent).Require<WeaponShopPanel>();
            shop.unlockWeaponID = currUnlockWeaponID;
            Offer.Destroy();
        });

    /// <summary>Buys the offered weapon for gold, once, and puts it in hand.</summary>
    public void GoPurchaseAndEquip()
    {
        if (curWeapon is null || !CanPurChase(curWeapon) || Player.instance.IsOwnWeapon(curWeapon.id))
            return;
        Player.instance.SetDollars(Player.instance.dollars - curWeapon.price, GoldReason);
        SettingsStore.Current.Set(curWeapon.name, 1);
        winOrLose?.SetCurrency();
        Player.instance.SetWeaponOwn(curWeapon.id);
        Player.instance.SetWeaponInUse(curWeapon.id);
        Offer.Destroy();
    }

    protected override void OnCreate()
    {
        btnPurchase.Clicked += GoPurchaseAndEquip;
        btnClose.Clicked += OnClick;
        btnBatch.Clicked += () => Offer.Destroy();
        btn_close.Clicked += () => Offer.Destroy();
    }

    protected override void OnTeardown() => winOrLose?.ShowPurchaseTips();
}
