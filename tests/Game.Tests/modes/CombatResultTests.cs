using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QV.Data;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>
/// What the lobby shows after a combat stage: the result of a loss with its video over the combat lobby, or the gold of a
/// win over the map.
/// </summary>
public sealed class CombatResultTests
{
    private const int Stage = 3;
    private const int Gold = 100;

    public static TheoryData<AdMode, WinOrLose, int, int, int, int> Losses => new()
    {
        // ads, result, health left, kills, head shots, coins of the result
        { AdMode.Rewarded, WinOrLose.Lose, 0, 4, 2, 40 + 10 },
        { AdMode.Failing, WinOrLose.Lose, 0, 4, 2, 40 + 10 },

        // An end at no health is no win: no progress, no stage coins.
        { AdMode.Rewarded, WinOrLose.Win, 0, 6, 0, 60 },
        { AdMode.Rewarded, WinOrLose.Lose, 0, 0, 0, 0 },
    };

    [Theory]
    [MemberData(nameof(Losses))]
    public void ALostStageShowsItsResultPaysItsKillsAndAVideoDoublesThemOnce(
        AdMode ads, WinOrLose result, int health, int kills, int headShots, int coins) => Run(ads, [], game =>
    {
        PraBattleResultPanel panel = AfterStage(game, result, health, kills, headShots);
        Assert.False(Scenes.FindFirst<GameView>().Exists(), "A combat stage's loss shows over the campaign's map.");
        PracticeMainPanel lobby = Scenes.FindFirst<PracticeMainPanel>()!;
        Assert.True(lobby.Owner.IsLive);
        Assert.Equal((false, true), (panel.go_Win.Active, panel.go_fail.Active));
        Assert.Equal($"STAGE {Stage}", panel.currLevel.Text);
        Assert.Equal(
            [$"{CombatPrize.PerKill * kills}", $"{CombatPrize.PerHeadShot * headShots}", "0", "0", $"{coins}"],
            new[] { panel.killCoins, panel.headShotCoins, panel.hpCoins, panel.levelCoins, panel.totalCoins }
                .Select(text => text.Text));
        Assert.Equal(Gold + coins, Player.instance.dollars);
        Assert.Equal(0, Core.Proxy.maxLevelPractice);
        Assert.Equal((coins > 0, coins == 0), (panel.goHasAd.Active, panel.goNoAd.Active));

        // A second press while the first video is sought asks for nothing more.
        bool pays = coins > 0 && ads == AdMode.Rewarded;
        if (coins > 0)
        {
            game.Tap(panel.btn_AD);
            panel.OnClickAd();
            game.RunSeconds(8);
            Assert.Equal(Gold + (pays ? 2 : 1) * coins, Player.instance.dollars);
            Assert.Equal($"{(pays ? 2 : 1) * coins}", panel.totalCoins.Text);
            Assert.Equal(Global.CurrencyScaleConversion(Player.instance.dollars), panel.coins.Text);
            Assert.Equal(!pays, panel.btn_AD.Interactable);
            Assert.Equal(pays ? 1 : 0, VideoReports());
        }

        // Next gives the combat lobby back, from which the stage is entered again, with the gold counted in.
        game.Tap(panel.btn_next_fail);
        game.RunSeconds(1);
        Assert.False(panel.Exists());
        Assert.True(Campaigner.IsReachable(lobby.btnEnter));
        Assert.Equal(Global.CurrencyScaleConversion(Player.instance.dollars), lobby.coins.Text);
        Assert.False(Scenes.FindFirst<GameView>().Exists());
    });

    [Fact]
    public void ReplayPlaysTheSameStageAgain() => Run(game =>
    {
        PracticeMainPanel.GiveFirstGun();
        PraBattleResultPanel panel = AfterStage(game, WinOrLose.Lose, 0, 2, 0);
        game.Tap(panel.btn_replay);
        game.RunUntil(() => Scenes.FindFirst<PracticeShootView>() is { } view && view.Owner.IsLive);
        Assert.Equal(CsGameView.FirstLevel + Stage, Core.Proxy.param.choosenFieldID);
        Assert.Equal(GameType.ActualCombat, Core.Proxy.param.gameType);
        Assert.Equal(Gold + CombatPrize.PerKill * 2, Player.instance.dollars);
    });

    [Fact]
    public void AWonStagesCelebrationBurstsOnEachSideAndGoesWithThePanel() => Run(game =>
    {
        BackFrom(new() { winLose = WinOrLose.Win, phase = ShootPhase.Silver, residueHp = 50, killEnemeys = 5 });
        game.RunUntil(() => Scenes.FindFirst<SettlePanelOfGolds>() is { go_fx_left: not null });
        SettlePanelOfGolds settlement = Scenes.FindFirst<SettlePanelOfGolds>()!;
        Assert.Equal(Stage, Core.Proxy.maxLevelPractice);
        SceneObject left = settlement.go_fx_left!;
        SceneObject right = settlement.go_fx_right!;
        Assert.Equal((true, false), (left.IsLive, right.IsLive));
        Assert.Equal(-left.LocalPosition.X, right.LocalPosition.X, 3);
        Assert.Equal(-left.LocalAngles.Y, right.LocalAngles.Y, 3);
        Assert.True(left.Require<ClipPlayer>().IsPlaying());
        game.RunSeconds(1.1f);
        Assert.True(right.IsLive);
        Assert.True(right.Require<ClipPlayer>().IsPlaying());

        game.Tap(settlement.openGoldBoxCtrl.btnGet);
        game.RunFrames(2);
        Assert.False(left.Exists() || right.Exists() || settlement.Exists());
        Assert.Equal(Gold + CombatPrize.Of(new() { winLose = WinOrLose.Win, residueHp = 50, killEnemeys = 5 }, Stage),
            Player.instance.dollars);

        // The map that the box covered counts the box's gold in.
        GameView map = Scenes.FindFirst<GameView>()!;
        Assert.Equal(Global.CurrencyScaleConversion(Player.instance.dollars), map.currencyAniCtrl.coinsTxt.Text);
        Assert.Equal(Global.CurrencyScaleConversion(Player.instance.dollars), map.bGView.dollarTxt.Text);
    });

    /// <summary>Back on the map from the stage, with some gold, after a battle that ended so.</summary>
    private static void BackFrom(PlayerShootParam result)
    {
        Player.instance.SetDollars(Gold, "test");
        Core.Proxy.create(1, 100, 100, 100, CsGameView.FirstLevel + Stage, Hand.RightHand, GameMode.Play,
            GameType.ActualCombat);
        Core.Proxy.shootParam = result;
        Scenes.Load(SceneName.GameScene);
    }

    /// <summary>The result after a combat stage that ended so.</summary>
    private static PraBattleResultPanel AfterStage(HeadlessGame game, WinOrLose result, int health, int kills, int headShots)
    {
        BackFrom(new()
        {
            winLose = result,
            phase = result == WinOrLose.Win ? ShootPhase.Silver : ShootPhase.Fail,
            residueHp = health,
            killEnemeys = kills,
            headShot = headShots,
        });
        game.RunUntil(() => Scenes.FindFirst<PraBattleResultPanel>() is { } found && found.Owner.IsLive);
        game.RunSeconds(1.5f);
        return Scenes.FindFirst<PraBattleResultPanel>()!;
    }
}
