/*
 * Picks one weapon that the player can pay for right now, shows it and sells it at a press.
 * ExhibitionPurchasable sorts the weapon table into a gold and a diamond list, fills the view
 * through SetWeaponInfo and only then activates the object. The button, wired in OnCreate, runs
 * OnClickPurchaseWeapon, which relies on the weaponID and type left by that call.
 * UIManager.shownWeapons outlives the call and keeps a suggested weapon from being picked again.
 */
using System.Globalization;
using nimbrel;
using QVCore;

/// <summary>
/// The result screen's suggestion of one weapon to buy: unlocked, not bought, affordable now, priced in diamonds
/// before gold and the dearest first, and each weapon at most once a run.
/// </summary>
public sealed class SuggestToBuyInfo : Component
{
    public const string TemplatePath = "UnPack/SuggestToBuy";
    public const string path = "Weapon/WeaponDiagram/";

    private const string GoldReason = "suggest buy weapon";
    private const string ShowSound = "SE_PITH_ON";

    public int weaponID;
    [Copied] public List<int> weaponIdDollar = [];
    [Copied] public List<int> weaponIdDiamond = [];
    public Image weaponImg = null!;
    public Image currency = null!;
    public Sprite dollar = null!, diamond = null!;
    public Global.CurrencyType type;
    public Button btn = null!;
    public Label price = null!;
    public WinOrLosePanel? winOrLose;

    /// <summary>
    /// With 900 gold and 60 diamonds, weapons at 800 gold, 20 diamonds and 50 diamonds all qualify;
    /// the one at 50 diamonds is shown, as the gold list counts only when the diamond list is
    /// empty.
    /// </summary>
    public void ExhibitionPurchasable()
    {
        (int gold, int diamonds) = (Player.instance.dollars, Player.instance.diamonds);
        Dictionary<int, int> byGold = [], byDiamonds = [];
        foreach (WeaponDefine weapon in DataManager.Tables.Weapon.Where(IsCandidate))
        {
            // A price equal to the balance still qualifies. Weapons with any other currency enter
            // neither list.
            if (weapon.currentcyType == (int)Global.CurrencyType.Dollar && weapon.price <= gold)
                byGold[weapon.id] = weapon.price;
            else if (weapon.currentcyType == (int)Global.CurrencyType.Diamond && weapon.price <= diamonds)
                byDiamonds[weapon.id] = weapon.price;
        }

        (weaponIdDollar, weaponIdDiamond) = (OrderByValue(byGold), OrderByValue(byDiamonds));
        // With nothing to suggest, the object is not activated and no weapon is marked as shown.
        if (weaponIdDiamond.Count == 0 && weaponIdDollar.Count == 0)
            return;
        weaponID = weaponIdDiamond.Count > 0 ? weaponIdDiamond[0] : weaponIdDollar[0];
        UIManager.shownWeapons.Add(weaponID);
        SetWeaponInfo(weaponID);
        Owner.Active = true;
        Core.Sound.Play(ShowSound);
    }

    /// <summary>The ids by price, dearest first; equal prices keep their order.</summary>
    public static List<int> OrderByValue(Dictionary<int, int> prices) =>
        [.. prices.OrderByDescending(pair => pair.Value).Select(pair => pair.Key)];

    public void SetWeaponInfo(int id)
    {
        if (DataManager.Tables.GetWeaponByid(id) is not { } weapon)
            return;
        type = (Global.CurrencyType)weapon.currentcyType;
        currency.Sprite = type == Global.CurrencyType.Dollar ? dollar : diamond;
        price.Text = weapon.price.ToString(CultureInfo.InvariantCulture);
        LoadSprite(id.ToString(CultureInfo.InvariantCulture), path);
        currency.UseNaturalSize();
        weaponImg.UseNaturalSize();
    }

    /// <summary>The weapon's picture, which the diagram folder holds by the weapon's id.</summary>
    public void LoadSprite(string name, string folder)
    {
        // Another folder, a name that is no number or a missing picture leaves the current sprite
        // in place.
        if (folder == path && int.TryParse(name, CultureInfo.InvariantCulture, out int id)
            && WeaponPictures.Diagram(id) is { } picture)
            weaponImg.Sprite = picture;
    }

    /// <summary>Buys the weapon, which was affordable when it was chosen; once bought, a press does nothing.</summary>
    public void OnClickPurchaseWeapon()
    {
        // The ownership test stops a second press from charging again, since SetWeaponOwn below
        // follows the first payment.
        if (DataManager.Tables.GetWeaponByid(weaponID) is not { } weapon || Player.instance.IsOwnWeapon(weaponID))
            return;
        if (type == Global.CurrencyType.Dollar)
            Player.instance.SetDollars(Player.instance.dollars - weapon.price, GoldReason);
        else
            Player.instance.SetDiamonds(Player.instance.diamonds - weapon.price);
        OnPurchaseSuccess(weapon);
        Player.instance.SetWeaponOwn(weapon.id);
        winOrLose?.SetCurrency();
        Owner.Active = false;
    }

    public void OnPurchaseSuccess(WeaponDefine weapon) => PurchaseSuccess.ShowBought(weapon);

    protected override void OnCreate() => btn.Clicked += OnClickPurchaseWeapon;

    protected override void OnTeardown()
    {
        weaponIdDollar.Clear();
        weaponIdDiamond.Clear();
    }

    /// <summary>
    /// The state must be exactly InStock; an id without an entry is compared as the enum's default
    /// value.
    /// </summary>
    private static bool IsCandidate(WeaponDefine weapon) => !UIManager.shownWeapons.Contains(weapon.id)
        && !UIManager.IsAdRewardWeapon(weapon.id)
        && Player.instance.weapons.GetValueOrDefault(weapon.id) == nimbrel.data.WeaponState.InStock;
}
