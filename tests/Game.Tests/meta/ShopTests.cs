/*
 * Drives the weapon shop through its own buttons: buying with gold, counting videos toward a
 * weapon, choosing, equipping and leaving. Each test puts the weapon and the balance in place
 * first, because the shop reads them from Player.instance, then opens the panel through OpenShop
 * and picks a row from typeManager.itemDic. The button equip_purchase serves both for paying and
 * for equipping, depending on the state of the chosen weapon. Tests with videos turn the upgrades
 * off, as the videos' panel needs that for its rifle.
 */
using Harrowmere.App;
using nimbrel;
using nimbrel.data;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

public sealed class ShopTests
{
    private const int GoldRifle = 31;
    /// <summary>
    /// Costs 1200 watched videos instead of gold.
    /// </summary>
    private const int VideoRifle = 34;
    /// <summary>
    /// Of another kind than the rifles, so having it in use leaves the rifle tab without a weapon
    /// in use.
    /// </summary>
    private const int Pistol = 50;

    /// <summary>Without upgrades, the rifle of 1200 videos is no weapon of the videos' panel.</summary>
    private static readonly string[] NoUpgrades = ["WEAPON_LEVEL_UP"];

    [Fact]
    public void AWeaponIsChargedOnceAndTheNextPressEquipsIt() => Run(game =>
    {
        Player player = Player.instance;
        int price = DataManager.Tables.GetWeaponByid(GoldRifle)!.price;
        player.SetWeaponInStock(GoldRifle);
        // Twice the price, so a second charge could be paid and would show as a balance of 0.
        player.SetDollars(price * 2, "test");
        WeaponShopPanel shop = OpenShop(game);
        shop.typeManager.itemDic[GoldRifle].OnClick();
        Assert.True(shop.goPurchase.Active);

        shop.equip_purchase.Click();
        // The click and this call together take the price once: twice the price falls to one
        // price.
        shop.PurchaseComplete(player.dollars, shop.dollarTxt, true);
        Assert.Equal((price, WeaponState.Own), (player.dollars, player.weapons[GoldRifle]));
        Assert.Equal((false, true), (shop.goPurchase.Active, shop.equipImage.Active));

        // The weapon is owned now, so the same button equips it and the gold stays as it was.
        shop.equip_purchase.Click();
        Assert.Equal((price, GoldRifle), (player.dollars, player.GetWeaponInUse(Global.WeaponType.Riflt)));
        Assert.True(shop.equipedImage.Active);
    });

    [Fact]
    public void TheFirstTabChoosesTheWeaponInUseOrItsFirstRowWhenTheKindHasNoneOnTheList() => Run(game =>
    {
        WeaponShopPanel shop = OpenShop(game);
        Assert.Equal(Player.instance.GetWeaponInUse(Global.WeaponType.Riflt), shop.currWeapon!.id);
        shop.Owner.Destroy();

        // The old panel is destroyed first and a new one opened, since the choice is made on
        // opening. With a pistol in use, no rifle row matches and the first of rifleShowOrder is
        // taken.
        Player.instance.SetWeaponInUse(Pistol);
        shop = OpenShop(game);
        Assert.Equal(WeaponShowContrl.rifleShowOrder[0], shop.currWeapon!.id);
        Assert.True(shop.currDispaly.Exists());
        Assert.Equal(shop.typeManager.itemDic[WeaponShowContrl.rifleShowOrder[0]], shop.mWeapon);
    });

    /// <summary>
    /// The ad modes and whether each pays come from the shared list in AdOfferTests, so a mode
    /// added there is tested here too.
    /// </summary>
    [Theory]
    [MemberData(nameof(AdOfferTests.Modes), MemberType = typeof(AdOfferTests))]
    public void AVideoCountsOnceTowardAWeaponAndOnlyWhenWatched(AdMode ads, bool pays) => Run(ads, [], NoUpgrades, game =>
    {
        Player player = Player.instance;
        player.SetWeaponInStock(VideoRifle);
        WeaponShopPanel shop = OpenShop(game);
        shop.typeManager.itemDic[VideoRifle].OnClick();
        game.RunSeconds(1);

        // A second press while the first video is asked for asks for nothing more.
        shop.equip_purchase.Click();
        shop.equip_purchase.Click();
        game.RunSeconds(15);
        // The player's counter and the reported event must agree: one each for a watched video,
        // none otherwise.
        Assert.Equal((pays ? 1 : 0, pays ? 1 : 0), (player.rewardAdViews, VideoReports()));
        // One of 1200 videos does not buy the weapon.
        Assert.Equal(WeaponState.InStock, player.weapons[VideoRifle]);
        Assert.Equal($"{player.rewardAdViews}/1200", shop.purchaseTxt.Text);
        if (!pays)
            Assert.Equal("PLEASE TRY AGAIN LATER", Global.TipOfNoEnoughCoin().tips.Text);
    });

    [Fact]
    public void LeavingTheShopWhileAVideoIsAskedForCountsNothing() => Run(AdMode.Rewarded, [], NoUpgrades, game =>
    {
        Player.instance.SetWeaponInStock(VideoRifle);
        WeaponShopPanel shop = OpenShop(game);
        shop.typeManager.itemDic[VideoRifle].OnClick();
        shop.equip_purchase.Click();
        shop.btn_Back.Click();
        // Long enough for the pending video to end, so a late answer would have been counted by
        // now.
        game.RunSeconds(15);
        Assert.False(shop.Exists());
        Assert.Equal((0, 0), (Player.instance.rewardAdViews, VideoReports()));
    });

    [Fact]
    public void ChoosingAnotherWeaponWhileTheUnlockClipRunsPutsItsPoseBack() => Run(game =>
    {
        WeaponDefine rifle = DataManager.Tables.GetWeaponByid(GoldRifle)!;
        Player.instance.SetWeaponInStock(GoldRifle);
        // Stored under the weapon's name before the shop opens, so it is in place when the row is
        // clicked and the clip starts.
        SettingsStore.Current.Set(rifle.name, -1);
        WeaponShopPanel shop = OpenShop(game);
        SceneObject locked = shop.unlocking;
        shop.typeManager.itemDic[GoldRifle].OnClick();
        game.RunSeconds(0.3f);
        // Proves that the clip is running and has changed the scale; without this the checks below
        // would also pass if it had never started.
        Assert.NotEqual(1, locked.LocalScale.X, 0.05f);

        shop.typeManager.itemDic[Player.instance.GetWeaponInUse(Global.WeaponType.Riflt)].OnClick();
        // No frame runs after the click, so the click itself must stop the clip and restore the
        // scale.
        Assert.Equal(1, locked.LocalScale.X, 0.001f);
        Assert.False(shop.animation.IsPlaying(WeaponShopPanel.UnlockClip));
    });

    [Fact]
    public void TheBackdropNeverTakesTheColourItHas() => Run(game =>
    {
        WeaponShopPanel shop = OpenShop(game);
        var seen = new HashSet<int>();
        for (int change = 0; change < 40; change++)
        {
            int before = shop.currBgColor;
            shop.SetBgColor();
            Assert.NotEqual(before, shop.currBgColor);
            // The colour number counts from 1 and the array from 0, so number 1 is BgColors[0].
            Assert.Equal(WeaponShopPanel.BgColors[shop.currBgColor - 1], shop.bg.Colour);
            seen.Add(shop.currBgColor);
        }

        // Forty changes leave room for all four colours to turn up, which also rules out mere
        // switching between two.
        Assert.Equal([1, 2, 3, 4], seen.Order());
    });

    /// <summary>
    /// The two frames let the panel finish setting itself up before a test reads its choice or
    /// clicks a row.
    /// </summary>
    private static WeaponShopPanel OpenShop(HeadlessGame game)
    {
        var shop = Open<WeaponShopPanel>(WeaponShopPanel.TemplatePath);
        game.RunFrames(2);
        return shop;
    }
}
