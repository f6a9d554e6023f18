/*
 * Shows one weapon's bullets as a count, a row of pips and a countdown, and drives the refill
 * while it does. OnWeaponChange first credits the time gone by, then Show redraws and decides
 * whether the countdown runs. While it runs, OnFrame calls BulletStock.Tick, which adds the bullet
 * that falls due, and Show follows. A purchase in the popup comes back through the same Show.
 */
using nimbrel;

/// <summary>
/// The weapon screen's view of a stock of bullets: how many, the wait for the next, and a button to buy.
/// </summary>
public sealed class UIWeaponBulletInfo : Component
{
    public const int Pips = 10;

    private static readonly Vector3 FullScale = new(0.8f, 1, 1);

    public Button btnAdd = null!;
    public Label curBullets = null!;
    public Label countDownText = null!;

    /// <summary>The parent of the pips.</summary>
    public SceneObject mTransPoint = null!;

    public SceneObject transBg = null!;

    /// <summary>The gold label of the screen that holds it.</summary>
    public Label? text_Coins;

    public UiRect endPos = null!;

    private WeaponDefine? mWeapon;
    private bool isCountDown;
    private int shownSeconds;

    public void OnWeaponChange(WeaponDefine? mWeapon)
    {
        if (mWeapon is null)
            return;
        this.mWeapon = mWeapon;
        BulletStock.CatchUp(mWeapon);
        Show(mWeapon);
    }

    public void HandleProgress(WeaponDefine mWeapon)
    {
        // Integer division rounds down, so a pip lights only when its full tenth is there: 7 of 30
        // gives 70 / 30 = 2 lit pips, and 2 of 30 gives none.
        int lit = BulletStock.CountOf(mWeapon) * Pips / mWeapon.bulletLimit;
        foreach ((int index, SceneObject pip) in mTransPoint.Children.Index())
            pip.Active = index < lit;
    }

    public void SetBgRect(bool isFull)
    {
        (transBg.LocalScale, btnAdd.Owner.Active) = (isFull ? FullScale : Vector3.One, !isFull);
        if (isFull)
            countDownText.Text = "    Full";
    }

    public void OnClickBtnAdd()
    {
        if (mWeapon is not { } weapon)
            return;
        var popup = BuyBulletsPanel.Open(weapon);
        popup.endPos = new Vector3(endPos.ScreenCentre, 0);
        popup.OnComplete = () =>
        {
            Show(weapon);
            text_Coins?.Text = Global.CurrencyScaleConversion(Player.instance.dollars);
        };
    }

    protected override void OnFrame()
    {
        if (isCountDown && mWeapon is not null)
            OnCountDown(mWeapon);
    }

    private void OnCountDown(WeaponDefine weapon)
    {
        // Tick adds a bullet without looking at the limit, so it must run only while isCountDown
        // says that the stock is not full.
        int left = BulletStock.Tick(weapon);
        // Show sets shownSeconds to -1, which no wait can equal, so the first frame after it
        // writes the text; later frames write only when the second changes.
        if (left != shownSeconds)
            countDownText.Text = BulletStock.Describe(shownSeconds = left);
        if (left == 0 || BulletStock.IsFull(weapon))
            Show(weapon);
    }

    private void Show(WeaponDefine weapon)
    {
        (isCountDown, shownSeconds) = (!BulletStock.IsFull(weapon), -1);
        curBullets.Text = BulletStock.Describe(weapon);
        HandleProgress(weapon);
        SetBgRect(!isCountDown);
    }
}
