/*
 * Checks a weapon's bullet stock, which refills with time, and the panel that sells the missing
 * bullets. Both tests set up the same weapon through Rifle, which writes its stock and the time of
 * its last refill to the player, and then let game time run.
 */
using Harrowmere.Content;
using nimbrel;
using static Harrowmere.Tests.PanelFixture;

namespace Harrowmere.Tests;

public sealed class BulletStockTests
{
    [Fact]
    public void AStockRefillsByWholePeriodsAndKeepsTheRest() => Run(game =>
    {
        UIWeaponBulletInfo gauge = Show<UIWeaponBulletInfo>(() => BulletScreens.Stock(out _));
        int Pips() => gauge.mTransPoint.Children.Count(pip => pip.Active);
        string Shown() => $"{gauge.curBullets.Text} {gauge.countDownText.Text.Trim()} {Pips()}";

        // 95 seconds hold three whole periods of 30, so 20 becomes 23, and the 5 left over leave
        // 25 to wait. Ten pips stand for 30 bullets, rounded down: 23 gives 7.
        gauge.OnWeaponChange(Rifle(stock: 20, secondsAgo: 95));
        game.RunFrames();
        Assert.Equal("23/30 00:25 7", Shown());
        game.RunSeconds(26);
        Assert.Equal("24/30 00:29 8", Shown());
        game.RunSeconds(180);
        Assert.Equal("30/30 Full 10", Shown());

        gauge.OnWeaponChange(Rifle(stock: 0, secondsAgo: 36000));
        Assert.Equal(("30/30 Full 10", false), (Shown(), gauge.btnAdd.IsLive));
    });

    [Theory]
    [InlineData(329, 329, 20)]
    [InlineData(700, 370, 30)]
    public void TheMissingBulletsAreSoldOnceToThoseWhoCanPay(int gold, int goldLeft, int stock) => Run(game =>
    {
        // The 10 missing bullets cost 700 - 370 = 330, so 329 is one short: nothing is sold and
        // the popup stays.
        Player.instance.SetDollars(gold, "test");
        var popup = BuyBulletsPanel.Open(Rifle(stock: 20, secondsAgo: 0));
        game.RunSeconds(0.5f);
        game.Hammer(popup.btnBuy);
        game.RunSeconds(3);

        Player saved = PlayerFixture.Reloaded;
        Assert.Equal((goldLeft, stock, stock < 30), (saved.dollars, saved.GetWeaponBulletCount(1), popup.Exists()));
        Assert.Null(Scenes.FindFirst<UIGetTips>());
    });

    /// <summary>It holds 30 bullets and gains one every 30 seconds.</summary>
    private static WeaponDefine Rifle(int stock, int secondsAgo)
    {
        WeaponDefine rifle = DataManager.Tables.Weapon[0];
        rifle.restoreSpeed = 2;
        Player.instance.SetWeaponBulletCount(rifle.id, stock);
        Player.instance.OnBulletsRestore(rifle.id, nimbrel.Utils.timestamp - secondsAgo);
        return rifle;
    }
}
