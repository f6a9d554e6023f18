/*
 * Tests two panels that offer a newly unlocked weapon: UnlockPanel3D, which pages through several
 * weapons, and the flat UnlockPanel, which shows one. The tests run inside the fixture's Run,
 * build a panel, mainly through Offer or FlatOffer, then tap its buttons or call its methods and
 * compare the Player singleton with what the panel shows. Balances and table rows that decide how
 * a panel opens are set before it is built. The purchase cases rely on weapon 31 costing 400.
 */
using Harrowmere.App;
using nimbrel;
using nimbrel.data;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The offer of the weapons that a won level unlocks: what it unlocks, what it sells, and for what.</summary>
public class UnlockOfferTests
{
    /// <summary>
    /// Weapon ids as the tables key them; GetWeaponByid turns one into its row.
    /// </summary>
    private const int Saltmarsh = 31;
    private const int LanternEye = 34;
    private const int Stormcrow = 33;

    /// <summary>
    /// Fills the panel before its entrance plays, then runs one second of game time so that callers
    /// can tap a panel that has settled. The ids go in as given, so a caller can also pass some
    /// that name no weapon.
    /// </summary>
    private static UnlockPanel3D Offer(HeadlessGame game, params List<int> weapons)
    {
        var offer = Core.ResLoader.Instantiate(UnlockPanel3D.TemplatePath).Require<UnlockPanel3D>();
        offer.BatchActive(weapons);
        offer.PopupAni();
        game.RunSeconds(1);
        return offer;
    }

    [Fact]
    public void BuildingTheOfferUnlocksItsWeaponsKeepsOwnedOnesAndSkipsWhatNamesNoWeapon() => Run(game =>
    {
        // Owned beforehand, so that a reset to InStock while the offer is built would show.
        Player.instance.SetWeaponOwn(Stormcrow);
        UnlockPanel3D offer = Offer(game, Saltmarsh, 0, Stormcrow, 9999);
        // The ids 0 and 9999 drop out and the others keep their order; the owned weapon stays on
        // offer.
        Assert.Equal([Saltmarsh, Stormcrow], offer.weaponUnlockInfo.weaponID);
        Assert.Equal(WeaponState.InStock, Player.instance.weapons.GetValueOrDefault(Saltmarsh));
        Assert.True(Player.instance.IsOwnWeapon(Stormcrow));
        Assert.DoesNotContain(0, Player.instance.weapons.Keys);
        // This setting is keyed by the row's name, not by its id.
        Assert.Equal(-1, SettingsStore.Current.GetInt(DataManager.Tables.GetWeaponByid(Saltmarsh)!.name));
        Assert.All(offer.weaponUnlockInfo.dicWeaponModel.Values, model => Assert.True(model.Active));

        // Closed without a look, the weapons stay unlocked.
        game.Tap(offer.weaponUnlockInfo.btn_right);
        offer.Owner.DestroyNow();
        Assert.Equal(WeaponState.InStock, Player.instance.weapons.GetValueOrDefault(Saltmarsh));
    });

    /// <summary>The price must be below the balance; an ad-priced or coin-priced weapon only goes on.</summary>
    [Theory]
    [InlineData(Global.CurrencyType.Dollar, 401, true)]
    [InlineData(Global.CurrencyType.Dollar, 400, false)]
    [InlineData(Global.CurrencyType.Diamond, 401, true)]
    [InlineData(Global.CurrencyType.Diamond, 400, false)]
    [InlineData(Global.CurrencyType.RewardAdView, 5000, false)]
    [InlineData(Global.CurrencyType.Coin, 5000, false)]
    public void TheButtonBuysOnlyBelowTheBalanceAndInTheOffersCurrencies(
        Global.CurrencyType currency, int balance, bool isBought) => Run(game =>
    {
        WeaponDefine weapon = DataManager.Tables.GetWeaponByid(Saltmarsh)!;
        weapon.currentcyType = (int)currency;
        // Both balances get the same amount, so that a charge to the wrong currency shows. With
        // 401 dollars at a price of 400, dollars must end at 1 and diamonds stay at 401; with
        // exactly 400 nothing is spent.
        Player.instance.SetDollars(balance, "test");
        Player.instance.SetDiamonds(balance);
        Player.instance.SetRewardAdViews(3);
        UnlockPanel3D offer = Offer(game, Saltmarsh);
        WeaponUnlockInfo3D info = offer.weaponUnlockInfo;
        // Price and arrow exclude each other: the price shows when the button will buy, the arrow
        // when it will only close the offer.
        Assert.Equal((isBought, !isBought), (info.go_Price.Active, info.go_Arrow.Active));
        Assert.Equal(currency == Global.CurrencyType.RewardAdView, info.go_Ad.Active);
        if (currency == Global.CurrencyType.RewardAdView)
            Assert.Equal("3/400", info.ad_text.Text);

        game.Tap(info.btnPurchase);
        game.RunFrames(2);
        Assert.Equal(isBought, Player.instance.IsOwnWeapon(Saltmarsh));
        int spent = isBought ? 400 : 0;
        Assert.Equal(
            (currency == Global.CurrencyType.Dollar ? balance - spent : balance,
                currency == Global.CurrencyType.Diamond ? balance - spent : balance),
            (Player.instance.dollars, Player.instance.diamonds));
        // A purchase raises the success popup and keeps the offer open; without one, the same tap
        // removes the offer.
        Assert.Equal(isBought, Scenes.FindFirst<PurchaseSuccess>() is not null);
        Assert.Equal(isBought, offer.Exists());
    });

    [Fact]
    public void TheArrowsDimAtTheEndsAndHideForOneWeapon() => Run(game =>
    {
        WeaponUnlockInfo3D info = Offer(game, Saltmarsh, LanternEye, Stormcrow).weaponUnlockInfo;
        Assert.True(info.btn_left.Owner.Active && info.pointParent.Active);
        // Pages count from 0, so a fresh offer stands at its left end.
        Assert.Equal((false, WeaponUnlockInfo3D.DimmedAlpha), (info.btn_left.Interactable, info.btn_img_left.Colour.A));
        info.OnPageChanged(2);
        Assert.Equal((true, false), (info.btn_left.Interactable, info.btn_right.Interactable));
        Assert.Equal(WeaponUnlockInfo3D.DimmedAlpha, info.btn_img_right.Colour.A);
        // The first child of each dot is its lit mark, and page 2 lights the third.
        Assert.Equal([false, false, true], info.points.Select(dot => dot.Children[0].Active));

        WeaponUnlockInfo3D single = Offer(game, Saltmarsh).weaponUnlockInfo;
        Assert.False(single.btn_left.Owner.Active || single.btn_right.Owner.Active || single.pointParent.Active);
    });

    private static UnlockPanel FlatOffer(HeadlessGame game, int weapon)
    {
        UnlockPanel panel = Core.ResLoader.Instantiate(UnlockPanel.TemplatePath).GetInTree<UnlockPanel>()!;
        panel.OnShow(DataManager.Tables.GetWeaponByid(weapon)!, "Saltmarsh");
        panel.PopupAni(false);
        game.RunSeconds(0.5f);
        return panel;
    }

    /// <summary>The flat offer's shop button leads into the shop on the offered weapon, where it can be bought.</summary>
    [Fact]
    public void TheFlatOfferLeadsIntoTheShopOnItsWeapon() => Run(game =>
    {
        // 300 is below the price of 400, so the panel must show its close button and hide the
        // purchase button.
        Player.instance.SetDollars(300, "test");
        UnlockPanel panel = FlatOffer(game, Saltmarsh);
        Assert.Equal((false, true), (panel.btnPurchase.Owner.Active, panel.btnClose.Owner.Active));
        game.Tap(panel.go_Single.GetAllInTree<Button>().First(button => button.Owner.Name == "Shop"));
        game.RunFrames(3);
        Assert.False(panel.Exists());
        WeaponShopPanel shop = Scenes.FindFirst<WeaponShopPanel>()!;
        Assert.Equal(Saltmarsh, shop.unlockWeaponID);
        Assert.Equal(WeaponState.InStock, Player.instance.weapons.GetValueOrDefault(Saltmarsh));

        // The weapon that the offer unlocked can be bought there, with the gold earned since.
        Player.instance.SetDollars(900, "test");
        // Frames run between the new balance and the click, so that the shop can take it up; 900
        // less 400 leaves the 500 checked below.
        game.RunFrames(2);
        shop.typeManager.itemDic[Saltmarsh].OnClick();
        game.Tap(shop.equip_purchase);
        Assert.Equal((500, WeaponState.Own), (Player.instance.dollars, Player.instance.weapons[Saltmarsh]));
    });

    /// <summary>Only a gold price is paid on the flat offer, once; the weapon is then owned and in hand.</summary>
    [Theory]
    [InlineData(Global.CurrencyType.Dollar, true)]
    [InlineData(Global.CurrencyType.Diamond, false)]
    [InlineData(Global.CurrencyType.RewardAdView, false)]
    public void TheFlatOfferBuysAndEquipsForGoldOnly(Global.CurrencyType currency, bool isBought) => Run(game =>
    {
        DataManager.Tables.GetWeaponByid(Saltmarsh)!.currentcyType = (int)currency;
        Player.instance.SetDollars(1000, "test");
        UnlockPanel panel = FlatOffer(game, Saltmarsh);
        Assert.Equal(isBought, panel.btnPurchase.Owner.Active);
        // Called directly, since the button is hidden for the other currencies and the method
        // itself must refuse them. The second call must not charge again: 1000 falls to 600, not
        // to 200.
        panel.GoPurchaseAndEquip();
        panel.GoPurchaseAndEquip();
        Assert.Equal(isBought ? 600 : 1000, Player.instance.dollars);
        Assert.Equal(isBought, Player.instance.IsOwnWeapon(Saltmarsh));
        Assert.Equal(isBought, Player.instance.IsWeaponInUse(Saltmarsh));
    });

    /// <summary>A level that pays currency shows its settlement in the offer; once received, the offer goes.</summary>
    [Fact]
    public void ACurrencyRewardIsSettledInTheOfferWhichGoesOnceReceived() => Run(game =>
    {
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        // Read after the scene has loaded, as the base for the 300 that the settlement adds.
        int gold = Player.instance.dollars;
        var offer = Core.ResLoader.Instantiate(UnlockPanel3D.TemplatePath, Scenes.FindFirst<GameView>()!.Owner)
            .Require<UnlockPanel3D>();
        offer.RewardCurrency(300, 0);
        Assert.False(offer.box.Active);
        CountdownSettlement settle = offer.countDownSettle!;
        // The settlement exists before its button can be pressed, so the tap has to wait for the
        // button.
        game.RunUntil(() => settle.clickToReceive.IsLive && settle.clickToReceive.Interactable);
        game.Tap(settle.clickToReceive);
        game.RunSeconds(3);
        Assert.False(offer.Exists());
        Assert.Equal(gold + 300, Player.instance.dollars);
    });
}

