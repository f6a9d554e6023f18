/*
 * Turns the gap between a weapon's stock and its limit into a gold price and, on purchase, takes
 * the gold and fills the stock. Open builds the popup and runs OnInit, which fixes addCount and
 * price for that showing. The opener sets endPos and the callbacks on the returned panel, which
 * reads them at a click. Closing or a paid purchase destroys the popup; too little gold leaves it
 * open.
 */
using Korvel;
using nimbrel;
using QVCore;

/// <summary>Sells the bullets that a weapon's stock lacks.</summary>
public sealed class BuyBulletsPanel : Component
{
    public const string TemplatePath = "UnPack/BuyBulletsPanel";

    /// <summary>The gold that a whole stock is worth.</summary>
    private const float defaultValue = 1000;

    public Button btnClose = null!;
    public Button btnBuy = null!;
    public Label bulletCountText = null!;
    public Label priceText = null!;
    public Label ammoCapacity = null!;
    public Label tipOfRestoreSpeed = null!;
    public Action? OnComplete;
    public Action? OnGiveup;

    /// <summary>The screen point to which the bullets fly.</summary>
    public Vector3 endPos;

    private int price;
    private int addCount;
    private WeaponDefine? curWeapon;

    public static BuyBulletsPanel Open(WeaponDefine weapon)
    {
        BuyBulletsPanel panel = Assets.Require<SceneObject>(TemplatePath).Instantiate().Require<BuyBulletsPanel>();
        panel.OnInit(weapon);
        return panel;
    }

    public void OnInit(WeaponDefine weapon)
    {
        curWeapon = weapon;
        addCount = weapon.bulletLimit - BulletStock.CountOf(weapon);
        // The cast applies to the price of one bullet, before the multiplication, so the fraction
        // is dropped per bullet: with a limit of 30 and 12 in stock, 33 * 18 gives 594, not 600.
        price = (int)(defaultValue / weapon.bulletLimit) * addCount;
        ammoCapacity.Text = BulletStock.Describe(weapon);
        (bulletCountText.Text, priceText.Text) = ($"+{addCount}", $"{price}");
        // Rounded up, so a period of 7.5 seconds reads as 8.
        tipOfRestoreSpeed.Text = $" Get 1 free bullet every {(int)MathF.Ceiling(BulletStock.PeriodOf(weapon))} seconds";
    }

    public void OnClickClose()
    {
        Core.Sound.Play(GlobalConstans.UI_BUTTON);
        OnGiveup?.Invoke();
        Owner.Destroy();
    }

    public void OnClickBuy()
    {
        Player player = Player.instance;
        if (curWeapon is null || player.dollars < price)
            return;

        Core.Sound.Play("gun_shotgun_close");
        player.SetDollars(player.dollars - price, "buy bullet");
        BulletStock.Fill(curWeapon);
        // Gold and stock are both stored before the callback, because the weapon view redraws its
        // count and coin label from the player's data.
        OnComplete?.Invoke();
        ShowBought();
        Owner.Destroy();
    }

    protected override void OnStart()
    {
        btnClose.Clicked += OnClickClose;
        btnBuy.Clicked += OnClickBuy;
        Core.Sound.Play(GlobalConstans.UI_TURN_OUT);
    }

    private void ShowBought()
    {
        UIGetTips tips = Assets.Require<SceneObject>(UIGetTips.TemplatePath).Instantiate().Require<UIGetTips>();
        tips.maxCount = 1;
        var bullets = new UIGetItem(itemId: 0, count: addCount, type: UIGetTips.GetItemType.AddBullet);
        tips.OnInIt(bullets, new Vector2(endPos.X, endPos.Y), default, default, default);
    }
}
