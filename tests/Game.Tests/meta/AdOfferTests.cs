/*
 * Covers the offers that pay for a watched video: the gold panel, the gold box, the energy refill,
 * the item offer and the weapon counter. Most tests run once per ad mode and follow one path: open
 * the screen, let it settle for two frames, tap its video button, then wait fifteen seconds for
 * the result. Only the rewarded mode may change the player's gold, energy, items or weapons; the
 * other two must leave the offer usable.
 */
using Harrowmere.App;
using Harrowmere.Content;
using nimbrel;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

public sealed class AdOfferTests
{
    /// <summary>
    /// The flag tells whether the mode ends in a reward. Having no ads and having a failing ad are
    /// separate cases with the same expected outcome.
    /// </summary>
    public static TheoryData<AdMode, bool> Modes => new()
    {
        { AdMode.Rewarded, true }, { AdMode.None, false }, { AdMode.Failing, false },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void AVideoPaysFourTimesTheFreeGoldAndOnlyAWatchedOneIsReported(AdMode ads, bool pays) =>
        Run(ads, [], game =>
        {
            var panel = Open<AdGetGoldPanel>(AdGetGoldPanel.TemplatePath);
            // With a base of 300 the free claim pays 300 and the video 4 x 300 = 1200, which makes
            // the 1500 expected below.
            panel.goldBaseNumber = 300;
            game.RunFrames(2);
            game.Tap(panel.childFree.button);
            game.RunSeconds(1);
            Assert.Equal((300, true), (Player.instance.dollars, panel.childFree.tip.Active));

            game.Tap(panel.childAD.button);
            // A second press while the first request is still running must not count: a double
            // payment would give 2700 and two reports.
            panel.OnClickBtn();
            game.RunSeconds(15);
            Assert.Equal(pays ? 1500 : 300, Player.instance.dollars);
            // The button must work again after either outcome, or a failed video would lock the
            // offer.
            Assert.Equal((pays, true), (panel.childAD.tip.Active, panel.childAD.button.Interactable));
            Assert.Equal(pays ? 1 : 0, VideoReports());

            // Opened again, the panel keeps the claims that are waiting behind their timers.
            panel.Owner.DestroyNow();
            var again = Open<AdGetGoldPanel>(AdGetGoldPanel.TemplatePath);
            game.RunFrames(3);
            Assert.Equal((true, pays), (again.childFree.tip.Active, again.childAD.tip.Active));
        });

    [Fact]
    public void ClosingTheGoldPanelWhileAVideoIsAskedForCancelsIt() => Run(game =>
    {
        var panel = Open<AdGetGoldPanel>(AdGetGoldPanel.TemplatePath);
        panel.goldBaseNumber = 300;
        game.RunFrames(2);
        game.Tap(panel.childAD.button);
        // Closing comes before the video can finish, and the long wait afterwards proves that no
        // late callback pays.
        panel.Close();
        game.RunSeconds(15);
        Assert.Equal(0, Player.instance.dollars);
    });

    [Theory]
    [MemberData(nameof(Modes))]
    public void TheGoldBoxPaysItsGoldOnceOrFourTimesItForAVideo(AdMode ads, bool pays) => Run(ads, [], game =>
    {
        var box = Show<OpenGoldBoxCtrl>(() => AdOfferScreens.GoldBox(out _, 150));
        int closes = 0;
        // The callback counts how often the box reports its gold as received, which catches a
        // double payout.
        box.OnReceivedGolds = () => closes++;
        game.RunFrames(2);
        game.Tap(box.btnDouble);
        game.RunSeconds(15);
        // Four times 150 is 600. Without a reward nothing is paid yet, and the plain button has to
        // stay usable as the way out.
        Assert.Equal((pays ? 600 : 0, pays ? 1 : 0, !pays), (Player.instance.dollars, closes, box.btnGet.Interactable));
        if (!pays)
        {
            game.Tap(box.btnGet);
            // The second tap must neither pay another 150 nor report again.
            game.Tap(box.btnGet);
            Assert.Equal((150, 1), (Player.instance.dollars, closes));
        }
    });

    [Theory]
    [MemberData(nameof(Modes))]
    public void AVideoFillsTheEnergyAndClosesThePanel(AdMode ads, bool fills) => Run(ads, [], game =>
    {
        // Both the static value and the player's own energy start at zero, so a refill is visible
        // in full.
        PhysicalContrl.physicalVaule = 0;
        Player.instance.SetHp(0);
        var panel = Open<StrengthGainPanel>(StrengthGainPanel.TemplatePath);
        game.RunFrames(2);
        game.Tap(panel.btnPlay);
        game.RunSeconds(15);
        Assert.Equal((fills ? Global.physicalStandard : 0, !fills), (Player.instance.hp, panel.Exists()));
        if (!fills)
            Assert.True(panel.btnPlay.Interactable);
    });

    [Theory]
    [MemberData(nameof(Modes))]
    public void AVideoGivesOneItemAndSaysWhichOne(AdMode ads, bool gives) => Run(ads, [], game =>
    {
        var offer = Show<AdBuyItemPanel>(() => AdOfferScreens.ItemOffer(out _));
        List<int> chosen = [];
        // The listener records each announced item, so a missing or repeated message changes the
        // list.
        EventBus.Listen<int>(BusMessage.ADSelectItem, chosen.Add);
        offer.ShowADItem(LevelItemManager.MoreGold, 1, null, null);
        game.RunFrames(2);
        game.Tap(offer.playAdBtn);
        game.RunSeconds(15);
        Assert.Equal(gives ? 1 : 0, Player.instance.GetLevelItemCountByID(LevelItemManager.MoreGold));
        Assert.Equal(gives ? [LevelItemManager.MoreGold] : [], chosen);
        // Success hides the offer and resets its item to 0; otherwise it stays open with the same
        // item, ready for another try.
        Assert.Equal((!gives, gives ? 0 : LevelItemManager.MoreGold), (offer.Owner.Active, offer.mItemID));
    });

    [Theory]
    [MemberData(nameof(Modes))]
    public void EveryWatchedVideoCountsTowardTheWeaponAndPays500(AdMode ads, bool counts) =>
        Run(ads, ["WEAPON_LEVEL_UP"], game =>
        {
            // Starting at 4 of 5 makes this video the one that completes the count, which then
            // returns to 0.
            SettingsStore.Current.Set(Global.adRewardCount, 4);
            var panel = Open<AdRewardPanel>(AdRewardPanel.TemplatePath);
            panel.OnShow(-1);
            game.RunFrames(2);
            Assert.Equal((34, "4/5"), (panel.curWeaponId, panel.prgsText.Text));
            // The one weapon on offer has no pages, so no lone page dot.
            Assert.Equal((1, 0), (panel.Offer.Count, panel.pgrsContainer.Children.Count(dot => dot.Active)));
            game.Tap(panel.btnAd);
            game.RunSeconds(15);
            Assert.Equal((counts ? 500 : 0, counts), (Player.instance.dollars, Player.instance.IsOwnWeapon(34)));
            Assert.Equal(counts ? 0 : 4, SettingsStore.Current.GetInt(Global.adRewardCount));
            if (!counts)
                return;

            // The last weapon on offer is earned: the cooldown starts, and the panel goes with the weapon's popup.
            var popup = Scenes.FindFirst<PurchaseSuccess>()!;
            Assert.True(SettingsStore.Current.GetInt(Global.adRewardTime) > 0);
            // The popup's button puts the new weapon in hand, and the panel has to be gone two
            // frames later.
            game.Tap(popup.purchase);
            game.RunFrames(2);
            Assert.Equal((34, false), (Player.instance.GetWeaponInUse(Global.WeaponType.Riflt), panel.Exists()));
        });
}
