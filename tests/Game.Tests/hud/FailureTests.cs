using Harrowmere.App;
using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using QVCore;
using static Harrowmere.Tests.PanelFixture;

namespace Harrowmere.Tests;

public sealed class FailureTests
{
    [Fact]
    public void AFailureTakesOneHeartAndOffersAReplayWhileAnyIsLeft() => Run(game =>
    {
        const int LongAgo = 1000;
        foreach ((int before, int after) in ((int, int)[])[(7, 6), (5, 4), (2, 1), (1, 0), (0, 0)])
        {
            int closes = 0;
            Player.instance.SetHp(PhysicalContrl.physicalVaule = before);
            SettingsStore.Current.Set("CURR_TIMESTAMP", LongAgo);
            FailPanel panel = Open<FailPanel>("UnPack/FailPanel");
            panel.OnInit(Core.Proxy, null, () => closes++);
            game.RunSeconds(2);

            Assert.Equal((after, after), (PlayerFixture.Reloaded.hp, PhysicalContrl.physicalVaule));
            Assert.Equal(after > 0, panel.btnRePlay.IsLive);
            Assert.Equal(before < 5, SettingsStore.Current.GetInt("CURR_TIMESTAMP") == LongAgo);
            Assert.Equal(
                Math.Min(after, 4), panel.mTrans.Children.Count(heart => heart.Active && heart.LocalScale.X > 0));
            game.Tap(panel.btnClose);
            Assert.Equal(1, closes);
            panel.Owner.DestroyNow();
        }
    });

    /// <summary>
    /// One tap on RETRY starts the level again, however soon after the card comes up it is made, and the card shows at
    /// once that it took the tap, so that no one taps again while the level reloads.
    /// </summary>
    [Theory]
    [InlineData(0f)]
    [InlineData(0.15f)]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void OneTapOnRetryStartsTheLevelAgain(float tapAt) => Sandbox.Run(game =>
    {
        var marksman = new Marksman(game);
        game.LogIn();
        game.RunUntil(() => Marksman.IsReady);
        ShootView lost = Scenes.FindFirst<ShootView>()!;
        while (Scenes.FindFirst<FailPanel>() is null)
        {
            if (Campaigner.IsReachable(lost.mResurrectPanel.close))
                game.Tap(lost.mResurrectPanel.close);
            else if (Marksman.IsReady)
                marksman.ShootAt(() => lost.shooter.Owner.Position + new Vector3(0, 300, 30));
            game.RunFrames();
        }

        FailPanel panel = Scenes.FindFirst<FailPanel>()!;
        game.RunSeconds(tapAt);
        game.Tap(panel.btnRePlay.UiRect.ScreenCentre);

        // The lobby takes a moment to load on the way back in: until then the card shows that it was answered.
        Assert.Equal((false, false), (panel.btnRePlay.Interactable, panel.btnClose.Interactable));
        game.RunUntil(() => Scenes.FindFirst<ShootView>() is { } again && again != lost && Marksman.IsReady,
            withinSeconds: 20);
        Assert.Equal(1, Core.Proxy.param.choosenFieldID);
    });

    [Fact]
    public void WithRankingOnAFailureIsFree() => Run(AdMode.None, ["OPEN_RANKING"], _ =>
    {
        Player.instance.SetHp(1);
        FailPanel panel = Open<FailPanel>("UnPack/FailPanel");
        panel.OnInit(Core.Proxy, null, () => { });
        Assert.Equal((1, false, true), (Player.instance.hp, panel.heartPoint.Active, panel.btnRePlay.IsLive));
    });

    [Theory]
    [InlineData(AdMode.Rewarded, 1)]
    [InlineData(AdMode.None, 0)]
    [InlineData(AdMode.Failing, 0)]
    public void TheOfferRevivesOnceOrStaysUntilItIsDeclined(AdMode ads, int revivesDue) => Run(ads, [], game =>
    {
        (int revives, int declines) = (0, 0);
        ResurrectionPanel offer = Show<ResurrectionPanel>(() => ReviveOffer.Build(new ShootView()));
        offer.OnFail(() => revives++, () => declines++);
        offer.OnShow();
        game.RunSeconds(1.5f);
        Assert.Equal("9", offer.countDown.Text);

        game.Hammer(offer.playAD);
        game.RunSeconds(12);
        Assert.Equal((revivesDue, 0, revivesDue == 0), (revives, declines, offer.IsLive));
        if (revivesDue > 0)
            return;
        // The count does not stand at 0: the full ring holds the bullets on offer, and the offer waits.
        Assert.Equal(
            (false, false, true, true),
            (offer.countDown.Owner.Active, offer.countDown_Txt.Owner.Active, offer.waiting.Active,
                offer.playAD.Interactable));
        game.Hammer(offer.close);
        Assert.Equal(1, declines);
    });

    /// <summary>A campaign battle whose shots run out short of its pass score offers the revive for a video.</summary>
    [Fact]
    public void ACampaignBattleOutOfShotsOffersTheRevive() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        ShootingRange.Place(ShootingRange.Board, 0, 40);
        range.Start();
        PlayerInfo shooter = ShootingRange.Shooter;
        while (shooter.curArrow < shooter.initedArrowCnt)
            range.Miss();
        game.RunUntil(() => ShootingRange.Battle.mResurrectPanel.Owner.Active, withinSeconds: 10);
    });
}
