/*
 * Tests the backpack variant that shows stat bars and red points, and the daily weapon that videos
 * give fragments for. The panel tests prepare the player, open the panel with OpenPanel and
 * compare cards, tabs and bars with the weapon table. The daily tests set fragment counts by hand
 * and call the panel's static draw directly, because its outcome depends on saved values and not
 * on anything visible. Some of them overwrite table rows, so the numbers hold whatever the table
 * says.
 */
using nimbrel;
using nimbrel.data;
using Harrowmere.App;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The backpack of bars and red points.</summary>
public sealed class BarsBackpackTests
{
    private const int CompleteRifle = 31;

    /// <summary>A red point marks a complete weapon that the gold pays; buying it clears the point, and charges once.</summary>
    [Fact]
    public void ARedPointMarksAnAffordableCompleteWeaponAndBuyingChargesOnce() => Run(game =>
    {
        Player player = Player.instance;
        WeaponDefine row = DataManager.Tables.GetWeaponByid(CompleteRifle)!;
        player.SetWeaponInStock(CompleteRifle);
        // One gold short: the card already counts as collected, but without the means to buy it no
        // red point may show.
        player.SetDollars(row.price - 1, "test");
        BackpackPanelMgr panel = OpenPanel(game);
        BackpackItemUI card = panel.itemDic[CompleteRifle];
        Assert.Equal((false, false), (panel.point_rifle.Active, card.redPoint.Active));
        Assert.True(card.collected.Active);
        // The panel is closed and opened again so that the points are worked out afresh from the
        // new gold.
        panel.Owner.Destroy();

        player.SetDollars(row.price * 2, "test");
        panel = OpenPanel(game);
        card = panel.itemDic[CompleteRifle];
        Assert.Equal((true, true, false), (panel.point_rifle.Active, card.redPoint.Active, panel.point_shotGun.Active));
        card.btn_Select.Click();
        Assert.True(card.go_Puechase.Active);
        card.btn_Purchase.Click();
        // The second click must not charge: from twice the price one purchase leaves one price,
        // two would leave 0.
        card.btn_Purchase.Click();

        Assert.Equal((row.price, WeaponState.Own), (player.dollars, player.weapons[CompleteRifle]));
        // The gold left would still pay the price, so the points go out because the weapon is
        // owned and not because gold ran short.
        Assert.Equal((false, false), (panel.point_rifle.Active, card.redPoint.Active));
        Assert.Equal((false, true, true), (card.go_Puechase.Active, card.go_Equip.Active, card.acquired.Active));
        Assert.True(panel.purchaseSuss.Exists());
        game.RunFrames(2);
        // The purchase popup is closed first, and then the card's own button equips the rifle.
        panel.purchaseSuss!.btnClose.Click();
        game.RunFrames(2);
        card.btn_Equip.Click();
        Assert.Equal(CompleteRifle, player.GetWeaponInUse(Global.WeaponType.Riflt));
        Assert.Equal(1, panel.itemDic.Values.Count(other => other.equipLogo.Active));
    });

    [Fact]
    public void EachStatBarShowsItsConversionOutOfTenAndTheTabsSwapTheBlocks() => Run(game =>
    {
        BackpackPanelMgr panel = OpenPanel(game);
        WeaponDefine rifle = panel.curItemUI!.weaponItem!;
        // The conversion yields a figure out of ten and the slider takes a fraction, so a ratio of
        // 7 fills the bar to 0.7.
        Assert.Equal(WeaponShopPanel.GetPrepareSpeedRatio(rifle.displayPrepareSpeed) / 10f, panel.prepareSlider.Value);
        Assert.Equal(WeaponShopPanel.GetBulletSpeedRatio(rifle.displayBulletSpeed) / 10f, panel.bulletSlider.Value);
        Assert.Equal(WeaponShopPanel.GetScopeFOVRatio(rifle.displayScopeFOV) / 10f, panel.magnificationSlider.Value);
        Assert.Equal((true, false), (panel.rifleProperties.Active, panel.shotGunProperties.Active));

        panel.btn_Shotgun.Click();
        WeaponDefine shotgun = panel.curItemUI!.weaponItem!;
        Assert.Equal(Global.WeaponType.Shotgun, (Global.WeaponType)shotgun.weaponType);
        // A shotgun's row keeps its cartridge figure in the bullet speed column, so the same field
        // feeds a different conversion here.
        Assert.Equal(WeaponShopPanel.GetCartridgeCapacity(shotgun.displayBulletSpeed) / 10f, panel.cartridgeSlider.Value);
        Assert.Equal((false, true, true), (panel.rifleProperties.Active, panel.shotGunProperties.Active,
            panel.select_ShotGun.Active));
        Assert.Equal(shotgun.name, panel.curWeaponName.Text);
    });

    [Fact]
    public void ATabWithNoneOfItsWeaponsInUseSelectsItsFirstCard() => Run(game =>
    {
        const int Pistol = 50;
        Player.instance.SetWeaponInUse(Pistol);
        BackpackPanelMgr panel = OpenPanel(game);
        // The pistol is in use but has no card among the rifles, so the selection falls back to
        // the first rifle in the show order.
        Assert.Equal(WeaponShowContrl.rifleShowOrder[0], panel.preItem!.weaponId);
        Assert.True(panel.preItem.curSelectBg!.Active);
        Assert.True(panel.currDispaly.Exists());
    });

    /// <summary>The day's card: ten fragments to a weapon far from complete, the rest to a near one, none between.</summary>
    [Theory]
    [InlineData(45, 10)]
    [InlineData(20, 0)]
    [InlineData(4, 4)]
    public void TheDaysCardGivesFragmentsByWhatTheWeaponMisses(int missing, int given) => Run(game =>
    {
        BackpackPanelMgr panel = OpenPanel(game);
        WeaponDefine weapon = DataManager.Tables.GetWeaponByid(33)!;
        weapon.rewardFragmentCount = 60;
        // With 60 needed, missing 45 means starting at 15 and ending at 25; missing 20 stays at
        // 40; missing 4 goes from 56 to exactly 60, never past it.
        int before = weapon.rewardFragmentCount - missing;
        Player.instance.SetFragmentCounts(weapon.id, before);
        panel.itemDic[weapon.id].CheckCurFragment(weapon);
        Assert.Equal(before + given, Player.instance.GetFragmentCounts(weapon.id));
    });

    [Fact]
    public void NoDayWeaponIsDrawnAfterTenVideosOrTodaysAndAMiddleOneNever() => Run(game =>
    {
        Player player = Player.instance;
        List<WeaponDefine> candidates = UIManager.GetLuckyDrawList();
        Assert.NotEmpty(candidates);
        foreach ((WeaponDefine weapon, int index) in candidates.Select((weapon, index) => (weapon, index)))
        {
            weapon.rewardFragmentCount = 60;
            // Missing 10 or 30 both fall in the middle range, where the daily card gives nothing,
            // so no candidate is left to draw.
            player.SetFragmentCounts(weapon.id, weapon.rewardFragmentCount - (index % 2 == 0 ? 10 : 30));
        }

        Assert.Equal(DailyAdWeapon.NoWeapon, BackpackPanelMgr.GetRandomWeapon(candidates));

        // Now the first candidate misses all 60 and is the only one that qualifies, which makes
        // the random draw predictable.
        player.SetFragmentCounts(candidates[0].id, 0);
        int drawn = BackpackPanelMgr.CheckRandomAd();
        Assert.Equal(candidates[0].id, drawn);
        Assert.Equal(drawn, BackpackPanelMgr.CheckRandomAd());

        // Today's date in this setting marks the day's weapon as used up, which blocks the draw
        // although a candidate still qualifies.
        SettingsStore.Current.Set(BackpackPanelMgr.DAY_WEAPON_AD, korvel.CSAdManager.TodayText);
        Assert.Equal(DailyAdWeapon.NoWeapon, BackpackPanelMgr.CheckRandomAd());
        SettingsStore.Current.Set(BackpackPanelMgr.DAY_WEAPON_AD, "");
        // Reaching the total number of videos ends the offer for good, whatever the candidates
        // miss.
        player.SetBpAdCount(BackpackPanelMgr.totalAdCount);
        Assert.Equal(DailyAdWeapon.NoWeapon, BackpackPanelMgr.CheckRandomAd());
    });

    private static BackpackPanelMgr OpenPanel(HeadlessGame game)
    {
        BackpackPanelMgr panel = Open<BackpackPanelMgr>(BackpackPanelMgr.TemplatePath);
        game.RunFrames(2);
        return panel;
    }
}
