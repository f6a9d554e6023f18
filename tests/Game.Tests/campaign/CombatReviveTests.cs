using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The revival for a video in a combat battle: offered once a run, while the battle stands still.</summary>
public sealed class CombatReviveTests
{
    private const string Switch = nameof(ContrastTest.CS_WEAPON_AWARD_10_90);
    private const int Lethal = 1000;

    [Theory]
    [InlineData(AdMode.Rewarded, true)]
    [InlineData(AdMode.Failing, false)]
    public void AWatchedVideoRevivesOnceAndASecondDeathEndsTheBattle(AdMode ads, bool revives)
    {
        InBattle(ads, (game, battle) =>
        {
            PlayerInfo player = battle.mMediator.CurPlayer;

            EventBus.Send(BusMessage.HIT_PLAYER, Lethal, true);
            game.RunFrames(2);
            ReliveAdController? offer = Scenes.FindFirst<ReliveAdController>();
            if (offer is not null)
            {
                // The countdown runs in real time under a battle that stands still.
                Assert.Equal(0, Clock.Scale);
                Assert.False(ShootMediator.isMatch);
                game.Tap(offer.mBtnRelive);
                game.RunSeconds(8);
            }

            Assert.Equal(revives, player.curHp == player.MaxHp);
            Assert.Equal(1, Clock.Scale);
            Assert.Equal(!revives, ShootMediator.isMatch);
            if (!revives)
                return;

            // The second death is final.
            EventBus.Send(BusMessage.HIT_PLAYER, Lethal, true);
            game.RunFrames(2);
            Assert.Null(Scenes.FindFirst<ReliveAdController>());
            Assert.True(ShootMediator.isMatch);
        });
    }

    /// <summary>The countdown leaves the panel as it runs out, and the offer waits for the player's choice.</summary>
    [Fact]
    public void TheCountdownGoesAtZeroAndTheOfferWaitsForAChoice() => InBattle(AdMode.Rewarded, (game, _) =>
    {
        EventBus.Send(BusMessage.HIT_PLAYER, Lethal, true);
        game.RunFrames(2);
        ReliveAdController offer = Scenes.FindFirst<ReliveAdController>()!;
        game.RunSeconds(5);
        Assert.True(offer.countDown.Owner.IsLive);
        game.RunSeconds(7);
        Assert.False(offer.countDown.Owner.IsLive, "The countdown stands at 0.");
        Assert.True(Campaigner.IsReachable(offer.mBtnRelive) && Campaigner.IsReachable(offer.btnClose));
        game.Tap(offer.btnClose);
        game.RunFrames(2);
        Assert.True(ShootMediator.isMatch);
    });

    /// <summary>Runs a test in the first combat stage's battle, a few seconds in.</summary>
    private static void InBattle(AdMode ads, Action<HeadlessGame, PracticeShootView> test)
    {
        using var folder = new TempFolder();
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, SwitchesOn = [Switch], Ads = ads }, game =>
        {
            game.RunToLogin();
            (Core.Proxy.maxlevel, Core.Proxy.maxLevelPractice) = (20, 3);
            PracticeMainPanel.GiveFirstGun();
            Assert.True(CsGameView.DoJobPractice(1));
            game.RunUntil(() => Scenes.FindFirst<PracticeShootView>() is { Owner.IsLive: true });
            game.RunSeconds(3);
            test(game, Scenes.FindFirst<PracticeShootView>()!);
        });
    }
}
