/*
 * Checks that what a won level owes is paid exactly once, whichever way its settlement panel is
 * left. Settle opens a medal or crown panel and TimeUp the popup of a timed level; both first set
 * the drawn item and write the debt with UIManager.Owe. The tests then press, wait, destroy the
 * panel or change the scene, and compare the unbanked coins with what Owed still reports. Amounts
 * rest on PanelFixture's level, whose stars pay 10, 20 and 40.
 */
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QV.Data;
using static Harrowmere.Tests.PanelFixture;

namespace Harrowmere.Tests;

public sealed class SettlementTests
{
    /// <summary>
    /// Stands for a run in which nobody presses; a negative number cannot be mistaken for a wait.
    /// </summary>
    private const float Never = -1;

    /// <summary>The medal, the gold item's rate, the drawn item and the coins due.</summary>
    private static readonly (ShootPhase Medal, int Rate, int Drawn, int Due)[] Wins =
    [
        (ShootPhase.Copper, 0, 0, 10),
        (ShootPhase.Silver, 0, 30, 30),
        (ShootPhase.Silver, 2, 101, 180),
        (ShootPhase.Gold, 0, 100, 140),
        (ShootPhase.Crown, 0, 101, 210),
        (ShootPhase.Crown, 2, 0, 140),
    ];

    [Theory]
    [InlineData(Never)]
    [InlineData(0.1f)]
    [InlineData(2.2f)]
    [InlineData(3.2f)]
    [InlineData(4.1f)]
    public void AMedalPaysOnceWheneverThePlayerContinues(float pressAt) => Run(game =>
    {
        // Stars add up, so silver is 10 + 20 = 30 and gold 70, and a crown pays as gold does. The
        // rate multiplies unless it is 0, item 100 doubles and item 101 triples: silver with rate
        // 2 and item 101 is 30 * 2 * 3 = 180.
        foreach ((ShootPhase medal, int rate, int drawn, int due) in Wins)
        {
            int leaves = 0;
            (MedalSettlement panel, Label counter) = Settle(medal, rate, drawn, () => leaves++);
            if (pressAt != Never)
            {
                game.RunUntil(() => panel.mButton.IsLive);
                game.RunSeconds(pressAt);
                // Four taps must make one payment and one leave, at whatever stage of the
                // animation they fall.
                game.Hammer(panel.mButton);
                Assert.Equal((due, 1), (Unbanked, leaves));
            }

            // Long enough for an untouched panel to finish and leave by itself.
            game.RunSeconds(8);
            if (pressAt == Never)
                Assert.Equal($"{due}", counter.Text);
            panel.Owner.DestroyNow();
            // Destroying the panel must not pay again. Owed reads (0, 0) when the note is still
            // there with nothing left on it; a missing note would read (-1, -1).
            Assert.Equal((due, 1, (0, 0)), (Unbanked, leaves, Owed));
            // An item from DoubleGold upwards is used up by the payment, while a lower one stays
            // drawn.
            Assert.Equal(drawn < RewardRandomInfo.DoubleGold ? drawn : 0, RewardRandomInfo.GetRewardItemID(Level));
        }
    });

    [Fact]
    public void TheWinsCoinsAreNeverSeenAtZeroOnceTheyHaveCounted() => Run(game =>
    {
        (_, Label counter) = Settle(ShootPhase.Gold, rate: 0, drawn: 0, () => { });
        // Looked up anew for each sample; without a group the counter counts as fully visible.
        UiGroup? coins() => counter.Owner.Parent!.Get<UiGroup>();
        List<string> seen = [];
        // Samples the counter every 0.05 seconds, so a zero that flashes up briefly is likely to
        // be caught.
        for (float time = 0; time < 4; time += 0.05f, game.RunSeconds(0.05f))
        {
            if (counter.Owner.IsLive && (coins()?.Alpha ?? 1) > 0.01f)
                seen.Add(counter.Text);
        }

        Assert.DoesNotContain("0", seen);
        Assert.Equal("70", seen[^1]);
    });

    [Fact]
    public void TheWinLightsItsStarsOneByOneAndEndsWithAsManyAsTheMedalHas() => Run(game =>
    {
        foreach ((ShootPhase medal, int stars) in ((ShootPhase, int)[])[(ShootPhase.Copper, 1), (ShootPhase.Silver, 2), (ShootPhase.Gold, 3)])
        {
            (MedalSettlement panel, _) = Settle(medal, rate: 0, drawn: 0, () => { });
            // Settle returns this type for each medal except the crown, which is not among the
            // cases.
            var win = (GameWinSettle)panel;
            SceneObject[] sockets = [win.star_1, win.star_2, win.star_3];
            // A star counts once it is live, opaque and at its full size, so one still flying in
            // is left out.
            int Lit() => sockets.Count(star => star.IsLive && (star.Get<UiGroup>()?.Alpha ?? 1) > 0.99f
                && MathF.Abs(star.LocalScale.X - 1) < 0.01f);

            // Just after the copper star lands the silver one is still on its way, whatever the medal.
            game.RunSeconds(0.8f);
            Assert.Equal(1, Lit());
            game.RunSeconds(1.5f);
            Assert.Equal(stars, Lit());
            panel.Owner.DestroyNow();
        }
    });

    [Fact]
    public void AMedalIsPaidWhenItsSceneIsLeftAnotherWay() => Run(game =>
    {
        // Silver's 30, doubled by the rate and again by item 100, makes 120, due although nobody
        // presses.
        Settle(ShootPhase.Silver, rate: 2, drawn: 100, () => { });
        Scenes.Load(SceneName.SplashScene);
        game.RunUntil(() => Scenes.FindFirst<GameWinSettle>() is null);
        Assert.Equal((120, (0, 0)), (Unbanked, Owed));
    });

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(100, false, 2)]
    [InlineData(0, true, 4)]
    [InlineData(101, true, 12)]
    public void ATimedLevelPaysItsTakingsOnce(int drawn, bool watches, int multiple) => Run(game =>
    {
        // The takings are 45 gold and 2 diamonds. Item 100 doubles them, item 101 triples them and
        // a watched video makes them fourfold, so 101 with a video gives 3 * 4 = 12 times.
        CountdownSettlement popup = TimeUp(game, drawn);
        game.Hammer(watches ? popup.doubleReward : popup.clickToReceive);
        game.RunSeconds(5);
        // Both buttons are pressed again after the payment, which must not change the amounts or
        // add another video view.
        game.Hammer(popup.clickToReceive);
        game.Hammer(popup.doubleReward);
        game.RunSeconds(6);

        // What the win owed is paid, and a video's part is paid beyond it.
        Assert.Equal((45 * multiple, 2 * multiple, (0, 0)), (Unbanked, UIManager.TempDiamonds, Owed));
        Assert.Equal($"{45 * multiple}", popup.dollarText.Text);
        Assert.Equal((watches ? 1 : 0, 0), (Player.instance.rewardAdViews, RewardRandomInfo.GetRewardItemID(Level)));
    });

    [Theory]
    [InlineData(AdMode.None)]
    [InlineData(AdMode.Failing)]
    public void WithoutAVideoThePlainAmountCanStillBeHad(AdMode ads) => Run(ads, [], game =>
    {
        CountdownSettlement popup = TimeUp(game, drawn: 0);
        game.Tap(popup.doubleReward);
        game.RunUntil(
            () => Scenes.FindFirst<PurchaseTip>() is { tips.Text: "PLEASE TRY AGAIN LATER" }, withinSeconds: 3.5f);
        // The failed video must pay nothing and leave the plain button working.
        Assert.Equal(0, Unbanked);
        game.Tap(popup.clickToReceive);
        Assert.Equal((45, (0, 0)), (Unbanked, Owed));
    });

    [Fact]
    public void TheTalentFollowsTheMate() => Run(AdMode.None, ["ADD_GAMEMATE", "ADD_DUNGEON_EXPEDITION"], game =>
    {
        TableData tables = DataManager.Tables;
        tables.GameMate.Add(new() { ID = 5, mateSkillType = 1, skillResult = 0.25f, equipments = [42] });
        tables.Talent.Add(new() { ID = 5, increaseParam = 10, maxLevel = 5 });
        // The new rows are in the tables before the indexes are built, so that lookups can find
        // them.
        tables.BuildIndexes();
        Player.instance.AddEquipmentFragments(42, 1);
        Player.instance.ReleaseTempFragments(42);
        for (int level = 0; level < 3; level++)
            Player.instance.AddTalentSkills(5);

        game.Tap(TimeUp(game, drawn: 0).clickToReceive);
        // The mate adds a quarter of 45, 11.25 taken up to 12. Three talent levels of 10 percent
        // then work on the 57 reached so far: 17.1, taken up to 18.
        Assert.Equal(45 + 12 + 18, Unbanked);
    });

    /// <summary>A rifle level keeps its heart; a shotgun level shows the energy it asked for, or no row at all.</summary>
    [Theory]
    [InlineData(1, 0, true, 0)]
    [InlineData(2, 0, false, 0)]
    [InlineData(2, 3, true, 3)]
    public void TheCrownShowsWhatEarnedItAndNoEmptyRow(int level, int power, bool hasRow, int bolts) => Run(game =>
    {
        DataManager.Tables.GetLevelByID(level)!.crownPower = power;
        CrownSettlementPanel crown = Open<CrownSettlementPanel>("UnPack/SettlePanelOfCrown");
        crown.OnCrownEnter(new PlayerShootParam { phase = ShootPhase.Crown }, new ChallengeDataDefine { ID = level },
            () => { });
        game.RunSeconds(0.5f);
        Assert.Equal(hasRow, crown.feat.Active);
        Assert.Equal(bolts, crown.go_energy.Children.Count(bolt => bolt.Active));
    });

    /// <summary>What the win's note says is still to pay, as the ending of a won battle wrote it.</summary>
    private static (int Coins, int Diamonds) Owed => UIManager.OwedWin is { } owed ? (owed.Coins, owed.Diamonds) : (-1, -1);

    /// <summary>
    /// Opens the crown's panel or the ordinary win's, and returns it with the label that counts its
    /// coins.
    /// </summary>
    private static (MedalSettlement Panel, Label Counter) Settle(ShootPhase medal, int rate, int drawn, Action leave)
    {
        // Clears the coins of the case before, since one test settles several medals in the same
        // game.
        UIManager.OnClearCurrency();
        RewardRandomInfo.SetRewardID(default, Level, drawn);
        var result = new PlayerShootParam { phase = medal, goldItemRate = rate, residueBullets = 2 };
        // The debt is noted before the panel opens, because the panel's payment is checked against
        // this note.
        UIManager.Owe(Level, medal, MedalSettlement.CertainPay(Level, result), 0);
        if (medal == ShootPhase.Crown)
        {
            CrownSettlementPanel crown = Open<CrownSettlementPanel>("UnPack/SettlePanelOfCrown");
            crown.OnCrownEnter(result, new ChallengeDataDefine { ID = Level }, leave);
            return (crown, crown.coins);
        }

        GameWinSettle win = Open<GameWinSettle>("UnPack/SettlePanelOfWinNew");
        win.SettleAniPlay(result, leave);
        return (win, win.acquireDollars);
    }

    /// <summary>Opens the popup on 45 gold and 2 diamonds, and runs until its buttons have come.</summary>
    private static CountdownSettlement TimeUp(HeadlessGame game, int drawn)
    {
        static Currency Of(Global.CurrencyType type, int value) => new() { type = type, value = value };

        RewardRandomInfo.SetRewardID(default, Level, drawn);
        var result = new PlayerShootParam
        {
            getCurrencies =
            [
                Of(Global.CurrencyType.Dollar, 40), Of(Global.CurrencyType.Diamond, 2),
                Of(Global.CurrencyType.Coin, 900), Of(Global.CurrencyType.Dollar, 5),
            ],
        };
        (int coins, int diamonds) = CountdownSettlement.CertainPay(Level, result);
        // Only the Dollar entries, 40 + 5, make up the 45 gold; the 900 of Coin must not show up
        // in it.
        UIManager.Owe(Level, ShootPhase.Gold, coins, diamonds);
        CountdownSettlement popup = Open<CountdownSettlement>("UnPack/CountDowSettle");
        popup.OnSettleCurrency(result);
        popup.PalyEnterAni();
        game.RunUntil(() => popup.clickToReceive.IsLive);
        game.RunSeconds(0.6f);
        return popup;
    }
}
