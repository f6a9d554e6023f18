using nimbrel;
using nimbrel.data;
using QVCore;

/// <summary>What the two weapon backpacks share: the model on show, the stat texts, buying and the card's pictures.</summary>
public static class BackpackRules
{
    public const string ModelFolder = "Weapon/WeaponPrefabBackpack/";
    private const float NotchDrop = 0.03f;

    private static Player Player => Player.instance;

    /// <summary>
    /// Puts a weapon's model in place of the one on show, lower on a notched screen, hidden while a popup is up.
    /// </summary>
    public static SceneObject? ReplaceModel(SceneObject? shown, string weaponId, SceneObject? parent, bool isHidden)
    {
        if (shown.Exists())
            shown.Destroy();
        if (Assets.Load<SceneObject>(ModelFolder + weaponId) is not { } template)
            return null;
        SceneObject model = template.Instantiate(parent);
        if (parent is null)
            EventBus.Send(BusMessage.MSG_WEAPON_POINT, model);
        if (Screen.SafeArea.Height < Screen.Height)
            model.Position -= new Vector3(0, NotchDrop, 0);
        model.Active = !isHidden;
        return model;
    }

    /// <summary>The stat texts of a rifle or of a shotgun; gives whether it is a rifle.</summary>
    public static bool ShowStats(
        WeaponDefine weapon, Label prepare, Label bullet, Label zoom, Label chamber, Label range)
    {
        bool isRifle = weapon.weaponType == (int)Global.WeaponType.Riflt;
        if (isRifle)
        {
            prepare.Text = WeaponStatTexts.PrepareSpeed(weapon);
            bullet.Text = WeaponStatTexts.BulletSpeed(weapon);
            zoom.Text = WeaponStatTexts.Bonus(weapon);
        }
        else
        {
            chamber.Text = WeaponStatTexts.ChamberCapacity(weapon);
            range.Text = WeaponStatTexts.Bonus(weapon);
        }

        return isRifle;
    }

    /// <summary>
    /// Buys a complete weapon for gold whatever its currency; an owned one is never charged again. Too little gold
    /// shows the tip and buys nothing.
    /// </summary>
    public static bool TryBuy(WeaponDefine weapon, string reason)
    {
        if (Player.weapons.GetValueOrDefault(weapon.id) != WeaponState.InStock)
            return false;
        if (Player.dollars < weapon.price)
        {
            Global.TipOfNoEnoughCoin().OnCoinInsufficient(weapon.currentcyType);
            return false;
        }

        Player.SetDollars(Player.dollars - weapon.price, reason);
        Player.SetWeaponOwn(weapon.id);
        return true;
    }

    /// <summary>The acquired popup of a weapon just bought, which hides the model while it shows.</summary>
    public static PurchaseSuccess PresentPurchase(WeaponDefine weapon, SceneObject? model, Action onClose)
    {
        PurchaseSuccess popup = Core.ResLoader.Instantiate(PurchaseSuccess.TemplatePath).Require<PurchaseSuccess>();
        popup.OnPurchaseClose = onClose;
        popup.OnShow(weapon, WeaponUnlockType.Shop, false);
        if (model.Exists())
            model.Active = false;
        GMS.instance.LogWeaponPurchase(weapon.id);
        return popup;
    }

    /// <summary>A card's grade letter at its own size.</summary>
    public static void ShowGrade(Image image, int grade)
    {
        image.Sprite = WeaponPictures.Grade(grade);
        image.UseNaturalSize();
    }

    /// <summary>A card's weapon picture at its own size.</summary>
    public static void ShowDiagram(Image image, int weaponId)
    {
        image.Sprite = WeaponPictures.Diagram(weaponId);
        image.UseNaturalSize();
    }
}
