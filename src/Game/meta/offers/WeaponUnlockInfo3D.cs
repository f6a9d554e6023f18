/*
 * Drives the page-by-page view of newly unlocked weapons and the single button beneath it.
 * UnlockPanel3D fills weaponID and dicWeaponModel first, then calls Init, activates the block and
 * calls PlayEnterAni. From then on the carousel reports each page change to OnPageChanged, which
 * updates the text, the model that may turn, the arrows and the dots. SetWeaponInfo sets
 * currWeapon and decides whether go_Arrow shows; OnPress reads both to choose between closing and
 * buying.
 */
using System.Globalization;
using nimbrel;
using QVCore;

/// <summary>
/// The information block under the unlock offer's carousel: the chosen weapon's name, arrows and page dots, and one
/// button that buys the weapon below the balance taken on opening, or continues.
/// </summary>
public sealed class WeaponUnlockInfo3D : Component
{
    public const string EnterClip = "UnlockWeaponBgEnter";
    public const float DimmedAlpha = 0.3f;

    private const float GrowSeconds = 0.3f;
    private const string GoldReason = "weapon unlock";

    public Label weaponName = null!;
    public Button btn_left = null!, btn_right = null!;
    public Image btn_img_left = null!, btn_img_right = null!;
    public Image currencyImg = null!;
    public Sprite coins = null!, diamonds = null!;

    /// <summary>Held by the template; the count of videos shows in <see cref="go_Ad"/> instead.</summary>
    public Sprite? ads;

    public Label price = null!;
    public SceneObject pointParent = null!;
    /// <summary>
    /// One dot for each entry of weaponID, in the same order, so that a dot's index is its page.
    /// </summary>
    [Copied] public List<SceneObject> points = [];
    public ScrollView3DUtil? scrollView3D;
    [Copied] public List<int> weaponID = [];
    /// <summary>
    /// Keyed by position on the carousel, not by weapon id. UnlockPanel3D creates the models and
    /// destroys them on its teardown.
    /// </summary>
    [Copied] public Dictionary<int, SceneObject> dicWeaponModel = [];
    public Button btnPurchase = null!;
    public SceneObject go_Arrow = null!;
    public SceneObject go_Price = null!;
    /// <summary>
    /// Working balances, copied from the player in Init and lowered by each purchase here. With
    /// 1000 gold, buying at 600 leaves 400, so a weapon at 500 shows the arrow when its page is
    /// next opened.
    /// </summary>
    public int currCoins, currdiamons;
    public WeaponDefine? currWeapon;
    public WinOrLosePanel? winorlose;
    public ClipPlayer ani = null!;
    public SceneObject prefabPoint = null!;
    /// <summary>
    /// The page whose model may turn at present; SetWeaponRotate needs it to stop and straighten
    /// that model on leaving.
    /// </summary>
    public int preWeaponIndex;
    public SceneObject weaponBg = null!;
    public SceneObject go_Ad = null!;
    public Label ad_text = null!;

    public void OnUnlockWeapon() => winorlose?.isUnlockWeapon = true;

    /// <summary>
    /// Call it once, after weaponID is filled: it adds handlers and dots without removing earlier
    /// ones, and the page limit comes from the list's count.
    /// </summary>
    public void Init(ScrollView3DUtil? carousel)
    {
        if (carousel is null)
            return;
        scrollView3D = carousel;
        (currCoins, currdiamons) = (Player.instance.dollars, Player.instance.diamonds);
        btnPurchase.Clicked += OnPress;
        carousel.SetMaxIndex(weaponID.Count);
        carousel.OnPageChange += OnPageChanged;
        btn_left.Clicked += carousel.MoveLeft;
        btn_right.Clicked += carousel.MoveRight;
        prefabPoint.Active = false;
        foreach (int _ in weaponID)
        {
            SceneObject dot = prefabPoint.Instantiate(pointParent);
            (dot.LocalScale, dot.Active) = (Vector3.One, true);
            points.Add(dot);
        }

        ShowPage(0);
        // The first page has nothing to its left. OnPageChanged sets both arrows later; a single
        // weapon hides them altogether.
        SetArrow(btn_left, btn_img_left, false);
        bool isSeveral = weaponID.Count > 1;
        pointParent.Active = btn_left.Owner.Active = btn_right.Owner.Active = isSeveral;
        SetWeaponInfo(0);
    }

    public void PlayEnterAni()
    {
        // A clip that does not play gives a delay of 0, so the models still appear.
        float length = ani.Play(EnterClip)?.Length ?? 0;
        Game.DelayedCall(() =>
        {
            // The offer may have been closed while the clip was running.
            if (!Owner.Exists())
                return;
            foreach (SceneObject model in dicWeaponModel.Values.Where(model => model.Exists()))
            {
                (model.LocalScale, model.Active) = (Vector3.Zero, true);
                model.ScaleTo(1, GrowSeconds).Eased(Ease.Linear).BoundTo(this);
            }

            // UnlockPanel3D created every model with turning off; only the current page's model
            // gets it back.
            Turnable(preWeaponIndex, true);
        }, length);
    }

    public void SetWeaponInfo(int page)
    {
        // An empty list must stop here, because Math.Clamp throws when its upper bound, here -1,
        // is below the lower one.
        if (weaponID.Count == 0)
        {
            Log.Error("Unlock information error");
            return;
        }

        // All three are hidden first, so that nothing from the previous page remains. The arrow's
        // state matters beyond looks: OnPress takes it as the choice between closing and buying.
        go_Arrow.Active = go_Price.Active = go_Ad.Active = false;
        currWeapon = DataManager.Tables.GetWeaponByid(weaponID[Math.Clamp(page, 0, weaponID.Count - 1)]);
        if (currWeapon is null)
            return;
        weaponName.Text = currWeapon.name;
        switch ((Global.CurrencyType)currWeapon.currentcyType)
        {
            case Global.CurrencyType.RewardAdView:
                go_Arrow.Active = go_Ad.Active = true;
                // The views are capped at the price: 7 views for a price of 5 show as 5/5.
                ad_text.Text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}",
                    Math.Min(Player.instance.rewardAdViews, currWeapon.price), currWeapon.price);
                break;
            case Global.CurrencyType.Diamond:
                OfferFor(currdiamons, diamonds);
                break;
            case Global.CurrencyType.Dollar:
                OfferFor(currCoins, coins);
                break;
            default:
                // No price of this screen's, so nothing to buy: only the way on.
                go_Arrow.Active = true;
                break;
        }

        currencyImg.UseNaturalSize();
    }

    public void OnPageChanged(int page)
    {
        SetWeaponInfo(page);
        SetWeaponRotate(page);
        SetArrow(btn_left, btn_img_left, page > 0);
        SetArrow(btn_right, btn_img_right, page < weaponID.Count - 1);
        ShowPage(page);
    }

    public void SetWeaponRotate(int page)
    {
        // Turning is switched off before it is switched on, so a change to the same page
        // straightens the model and still leaves it turnable.
        Turnable(preWeaponIndex, false);
        if (dicWeaponModel.TryGetValue(preWeaponIndex, out SceneObject? previous) && previous.Exists())
            previous.LocalRotation = Quaternion.Identity;
        Turnable(page, true);
        preWeaponIndex = page;
    }

    public void OnclickPurchase()
    {
        if (currWeapon is null)
            return;
        switch ((Global.CurrencyType)currWeapon.currentcyType)
        {
            case Global.CurrencyType.Dollar:
                currCoins -= currWeapon.price;
                Player.instance.SetDollars(currCoins, GoldReason);
                break;
            case Global.CurrencyType.Diamond:
                currdiamons -= currWeapon.price;
                Player.instance.SetDiamonds(currdiamons);
                break;
            default:
                // Any other currency leaves before the weapon is granted, so nothing is given
                // without a payment.
                return;
        }

        Player.instance.SetWeaponOwn(currWeapon.id);
        OnPurchaseSuccess(currWeapon);
        winorlose?.SetCurrency();
    }

    public void OnPurchaseSuccess(WeaponDefine weapon)
    {
        // The carousel is hidden while the popup is up; OnPurchaseClose, handed to the popup,
        // shows it again.
        PurchaseSuccess popup = PurchaseSuccess.ShowBought(weapon);
        (popup.OnPurchaseClose, popup.weaponUnlock) = (OnPurchaseClose, Owner);
        Offer?.SetscrollView3DActive(false);
    }

    public void OnPurchaseClose() => Offer?.SetscrollView3DActive(true);

    protected override void OnTeardown()
    {
        weaponBg.Active = false;
        winorlose?.isUnlockWeapon = false;
        // The carousel is an object apart from this block, so its handler is detached here to keep
        // page changes from reaching a block that is gone.
        scrollView3D?.OnPageChange -= OnPageChanged;
    }

    /// <summary>
    /// Null once this block is destroyed, which lets a late OnPurchaseClose pass without effect.
    /// </summary>
    private UnlockPanel3D? Offer => Owner.Exists() ? Owner.Parent?.Get<UnlockPanel3D>() : null;

    /// <summary>The continue arrow, unless the price is below the balance taken on opening.</summary>
    private void OfferFor(int balance, Sprite icon)
    {
        // SetWeaponInfo has already returned if currWeapon is null. The comparison is strict: with
        // a balance of 500, a price of 499 is offered and a price of 500 shows the arrow.
        if (currWeapon!.price < balance)
        {
            go_Price.Active = true;
            currencyImg.Sprite = icon;
            price.Text = currWeapon.price.ToString(CultureInfo.InvariantCulture);
        }
        else
        {
            go_Arrow.Active = true;
        }
    }

    /// <summary>While the arrow shows, the button closes the offer and charges nothing.</summary>
    private void OnPress()
    {
        // The parent carries the UnlockPanel3D, so destroying it removes the whole offer, this
        // block included.
        if (go_Arrow.Active)
            Owner.Parent?.Destroy();
        else
            OnclickPurchase();
    }

    private void ShowPage(int page)
    {
        // A dot's first child is its highlight; only the one at the current page is on.
        for (int dot = 0; dot < points.Count; dot++)
            points[dot].Children.FirstOrDefault()?.Active = dot == page;
    }

    private void Turnable(int page, bool canRotate)
    {
        // A page without a model, or whose model is already destroyed, is passed over.
        if (dicWeaponModel.TryGetValue(page, out SceneObject? model) && model.Exists())
            model.Get<TouchHelp>()?.canRotate = canRotate;
    }

    private static void SetArrow(Button arrow, Image picture, bool isEnabled)
    {
        arrow.Interactable = isEnabled;
        picture.Colour = picture.Colour with { A = isEnabled ? 1 : DimmedAlpha };
    }
}
