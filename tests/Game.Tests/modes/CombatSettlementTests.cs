/*
 * Opens the combat stage's settlement directly over a loaded map, with no battle played, and
 * checks its texts, its pay and its buttons. OnTheMap comes first in each test: it sets the gold,
 * loads the map's scene and returns the view that WinOrLoseOfPractice.Open takes beside a result
 * and a stage number. Player.instance and Core.Proxy are the shared state: the pay is read from
 * the first, and the battle that a button starts from the second. Game time moves only when a test
 * runs it, so waits stand between an action and its checks.
 */
using nimbrel;
using QV.Data;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>
/// The combat stage's two-sided settlement over the map: the side its result opens, what it pays, its two languages,
/// its buttons and its level-start step.
/// </summary>
public sealed class CombatSettlementTests
{
    /// <summary>
    /// The balance before the panel opens. It is not zero, so a pay that replaced the balance
    /// instead of adding to it would show: the first row must end at 100 + 312 = 412.
    /// </summary>
    private const int Gold = 100;

    /// <summary>
    /// The amounts are written out, not computed from CombatPrize, so a changed rate fails here. In
    /// the first row 11 kills give 110, 4 head shots 20, 64 health 32 and stage 3 gives 150,
    /// together 312. Stage 1 has no stage before it, so its previous label is empty.
    /// </summary>
    public static TheoryData<WinOrLose, int, int, int, int, bool, string[], string[]> Ends => new()
    {
        // result, health left, kills, head shots, stage; won; kills, head shots, health, stage, total; levels shown
        { WinOrLose.Win, 64, 11, 4, 3, true, ["110", "20", "32", "150", "312"], ["2", "3", "4", "STAGE 3"] },
        { WinOrLose.Lose, 0, 6, 1, 1, false, ["60", "5", "0", "0", "65"], ["", "1", "2", "STAGE 1"] },

        // An end at no health is no win: the loss's side, and its coins alone.
        { WinOrLose.Win, 0, 3, 0, 7, false, ["30", "0", "0", "0", "30"], ["6", "7", "8", "STAGE 7"] },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void TheSideOfTheResultShowsWhatItPaidAndItsWayOutGivesTheMapBack(WinOrLose result, int health, int kills,
        int headShots, int stage, bool won, string[] coins, string[] levels) => Run(game =>
    {
        GameView map = OnTheMap(game);
        WinOrLoseOfPractice panel = WinOrLoseOfPractice.Open(map, new()
        {
            winLose = result,
            residueHp = health,
            killEnemeys = kills,
            headShot = headShots,
        }, stage)!;
        // The panel is read after 1.5 seconds of game time, not in the frame that opens it.
        game.RunSeconds(1.5f);

        Assert.Equal((won, !won), (panel.winPanel.IsLive, panel.failPanel.IsLive));
        Label[] rows = won
            ? [panel.kill_coin_win, panel.headShot_coin_win, panel.hp_coin_win, panel.level_coin_win, panel.allCoins_win]
            : [panel.kill_coin_fail, panel.headShot_coin_fail, panel.hp_coin_fail, panel.level_coin_fail,
                panel.allCoins_fail];
        // The labels above stand in the order of the table's coins: kills, head shots, health,
        // stage, total. Both lists must change together.
        Assert.Equal(coins, rows.Select(row => row.Text));
        // All four stage labels are read whichever side is open, so the hidden side must be filled
        // in too.
        Assert.Equal(levels, new[] { panel.preLevel, panel.currLevel, panel.nextLevel, panel.curLevel_fail }
            .Select(text => text.Text));
        int paid = int.Parse(coins[^1], System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(Gold + paid, Player.instance.dollars);
        Assert.Equal(Global.CurrencyScaleConversion(Gold + paid), panel.coinText.Text);
        // Even the won row leaves the progress at 0: opening the panel pays, but records no
        // conquered stage.
        Assert.Equal(0, Core.Proxy.maxLevelPractice);
        Assert.False(map.MapContent.Active);
        Assert.False(map.uiBookMarkPanel!.Owner.Active);
        // The effect may be null on a loss, which counts here as not showing.
        Assert.Equal(won, panel.go_fx_left?.IsLive ?? false);

        // The build's own language: the English texts and labels, their twins hidden.
        Assert.All(panel.winTextEN.Concat(panel.failTextEN), text => Assert.True(text.Active));
        Assert.All(panel.winTextCN.Concat(panel.failTextCN).Append(panel.btn_next_cn), text => Assert.False(text.Active));

        game.Tap(won ? panel.btn_next : panel.btn_main_fail);
        game.RunSeconds(1);
        Assert.False(panel.Exists());
        Assert.False(panel.go_fx_left.Exists() || panel.go_fx_right.Exists());
        Assert.True(map.MapContent.IsLive);
        // The bookmarks come back only when ContrastTest.IsNoStab is off; the map itself comes
        // back either way.
        Assert.Equal(!ContrastTest.IsNoStab, map.uiBookMarkPanel.Owner.IsLive);
        Assert.True(map.challengeView.Exists());
        // The pay was made on opening, so leaving must not add it a second time.
        Assert.Equal(Gold + paid, Player.instance.dollars);
    });

    [Fact]
    public void ReplayOnTheLossSidePlaysTheSameStageAgain() => Run(game =>
    {
        PracticeMainPanel.GiveFirstGun();
        WinOrLoseOfPractice panel = WinOrLoseOfPractice.Open(OnTheMap(game),
            new() { winLose = WinOrLose.Lose, killEnemeys = 2 }, 4)!;
        game.RunSeconds(1.5f);
        game.Tap(panel.btn_replay);
        game.RunUntil(() => Scenes.FindFirst<PracticeShootView>() is { Owner.IsLive: true });
        // The battle is chosen by field id, which is the stage number counted from FirstLevel; the
        // 4 is the stage given to Open.
        Assert.Equal(CsGameView.FirstLevel + 4, Core.Proxy.param.choosenFieldID);
        Assert.Equal(GameType.ActualCombat, Core.Proxy.param.gameType);
    });

    [Fact]
    public void TheOtherLanguageSwapsEveryTextAndLabelForItsTwin() => Run(game =>
    {
        WinOrLoseOfPractice panel = WinOrLoseOfPractice.Open(OnTheMap(game), new() { winLose = WinOrLose.Lose }, 2)!;
        // Equal counts guard the pairing: a text without a twin would leave a gap in one language.
        Assert.Equal(panel.winTextEN.Count, panel.winTextCN.Count);
        Assert.Equal(panel.failTextEN.Count, panel.failTextCN.Count);
        Assert.NotEmpty(panel.winTextCN);

        // Chinese comes first because the panel opens in English; going back to English then shows
        // that the switch works both ways.
        foreach (bool chinese in (bool[])[true, false])
        {
            panel.ShowLanguage(chinese);
            Assert.All(panel.winTextCN.Concat(panel.failTextCN), text => Assert.Equal(chinese, text.Active));
            Assert.All(panel.winTextEN.Concat(panel.failTextEN), text => Assert.Equal(!chinese, text.Active));
            foreach ((Button button, SceneObject twin) in new[]
                     {
                         (panel.btn_next, panel.btn_next_cn), (panel.btn_replay, panel.btn_replay_cn),
                         (panel.btn_main_fail, panel.btn_main_cn),
                     })
            {
                Assert.Equal(chinese, twin.Active);
                // The English label is looked up by name inside the button, while its twin is an
                // object that the panel holds, so renaming the label breaks this lookup.
                Assert.Equal(!chinese, button.Owner.Find(WinOrLoseOfPractice.EnglishLabel)!.Active);
            }
        }
    });

    [Fact]
    public void TheLevelStepAnnouncesACombatStageAndStartsACampaignLevel() => Run(game =>
    {
        WinOrLoseOfPractice panel = WinOrLoseOfPractice.Open(OnTheMap(game), new() { winLose = WinOrLose.Lose }, 2)!;
        var announced = new List<int>();
        EventBus.Listen<int>(BusMessage.ENTER_LEVEL_CS, announced.Add);
        // An id counted from FirstLevel is only announced on the bus; no battle view may exist
        // afterwards.
        panel.Worker(new StageWrapperData { stageID = CsGameView.FirstLevel + 2 });
        Assert.Equal([CsGameView.FirstLevel + 2], announced);
        Assert.Null(Scenes.FindFirst<BaseShootView>());

        panel.Worker(new StageWrapperData(DataManager.Tables.GetChallengeDataByID(3)));
        game.RunUntil(() => Scenes.FindFirst<ShootView>() is { Owner.IsLive: true });
        Assert.Equal((3, GameType.TargetPractice), (Core.Proxy.param.choosenFieldID, Core.Proxy.param.gameType));
        // The list still holds the one earlier announcement, so the campaign level started its
        // battle without sending the combat message.
        Assert.Single(announced);
    });

    /// <summary>The map, with some gold and no result of its own to show.</summary>
    private static GameView OnTheMap(HeadlessGame game)
    {
        Player.instance.SetDollars(Gold, "test");
        Scenes.Load(SceneName.GameScene);
        // The map's view can be live before its challenge view exists, so the wait asks for both.
        game.RunUntil(() => Scenes.FindFirst<GameView>() is { Owner.IsLive: true } map && map.challengeView.Exists());
        return Scenes.FindFirst<GameView>()!;
    }
}
