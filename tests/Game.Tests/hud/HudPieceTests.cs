/*
 * Plays small pieces of the HUD through simulated taps and time, and checks what the player would
 * see. The obstacle cue and the bullet award run in a battle that ShootingRange sets up, with
 * targets and stage values given before range.Start. The item tip, the arrow strip and the medals'
 * flight open as single panels through PanelFixture. Animations move only while the game is run,
 * so the length of each wait decides which moment a check sees.
 */
using Harrowmere.Content;
using nimbrel;
using QV.Data;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>The HUD's smaller pieces, and the cues that show something to the player before play.</summary>
public sealed class HudPieceTests
{
    private const int Warden = 9070;

    [Fact]
    public void TheWardensCueStandsHerUpAndEndsOnceWhenClosed() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60);
        Place(Warden, -6, 48);
        range.Start();
        int ended = 0;
        ObstacleInfo cue = Assets.Require<SceneObject>(ObstacleInfo.TemplatePath).Instantiate(Battle.Owner)
            .Require<ObstacleInfo>();

        cue.ShowObstacleCue("Woman_Warrior", Target(Warden).targetCtrl, () => ended++);
        game.RunSeconds(1);
        SceneObject model = Assert.Single(cue.mTransPoint.Children);
        Assert.True(model.IsLive);

        // Hammer taps the button's place four times, so ended stays at 1 only if the cue takes one
        // tap and ignores the others.
        game.Hammer(cue.btn);
        game.RunSeconds(0.3f);
        SceneObject heart = cue.Owner.Find("ObstacleHeart(Clone)")!;
        Assert.True(heart.IsLive);
        game.RunSeconds(3);

        Assert.Equal(1, ended);
        Assert.False(cue.Exists() || model.Exists() || heart.Exists());
    });

    [Fact]
    public void AnAwardOfTheLevelsEntryBringsItsBulletsOnce() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Stage.ConstraintValue = 3;
        Place(Board, 0, 60);
        // The award is 2 bullets under the level's ID, on top of the stage's 3, so the rifle's
        // count has to end at 5.
        Global.awardDic[Stage.ID] = 2;

        range.Start();
        game.RunSeconds(4);
        // However often the award is checked, the 2 bullets may be added once, and the entry must
        // be gone from the dictionary afterwards.
        Battle.awardInfo!.CheckCurrAward(Stage);
        game.RunSeconds(4);

        Assert.Equal("5", Battle.clipController.text_Rifle.Text);
        Assert.Empty(Global.awardDic);
    });

    [Fact]
    public void ABuffsTipTellsWhatItsItemDoesUntilATapElsewhere() => PanelFixture.Run(game =>
    {
        SceneObject page = PanelFixture.Show<Canvas>(() => Ui.Page().OnCanvas()).Owner;
        ItemBuffController buff = Assets.Require<SceneObject>(ItemBuffTips.TemplatePath).Instantiate(page)
            .GetInTree<ItemBuffController>()!;
        game.RunSeconds(0.1f);
        // Until InitData has given the buff its item, a tap must open no tip.
        game.Tap(buff.itemBtn!);
        Assert.Null(Scenes.FindFirst<ItemTipsController>());

        buff.InitData(LevelItemManager.DoubleScore, "IconSkill05", 2, showEffect: false);
        game.Tap(buff.itemBtn!);
        game.RunSeconds(0.5f);
        ItemTipsController tip = Scenes.FindFirst<ItemTipsController>()!;
        Assert.Equal(
            (Global.GetLanguage(46105), false, true),
            (tip.message.Text, buff.itemBtn!.Interactable, buff.level2.IsLive && !buff.level1.IsLive));

        // A tap away from the tip closes it and gives back the button, which is not interactable
        // while the tip is open.
        game.Tap(new Vector2(320, 1000));
        game.RunSeconds(0.1f);
        Assert.False(tip.Exists());
        Assert.True(buff.itemBtn.Interactable);
    });

    [Fact]
    public void TheArrowStripGreysTheArrowsThatAreSpent() => PanelFixture.Run(game =>
    {
        ArrowCountInfo strip = PanelFixture.Open<ArrowCountInfo>(ArrowCountInfo.TemplatePath);
        // Writes the strip as text: '-' is a disabled arrow, 'o' one with the UnUsed sprite and
        // 'x' one with another sprite.
        string Shown() => string.Concat(strip.Arrows.Select(arrow =>
            !arrow.Enabled ? '-' : arrow.Sprite == strip.UnUsed ? 'o' : 'x'));

        strip.Init(0, 5);
        Assert.Equal("ooooo---", Shown());
        strip.showCurrentArrow(0);
        Assert.Equal("oooox---", Shown());
        strip.showCurrentArrow(3);
        Assert.Equal("ooxxx---", Shown());
        // A count past the five arrows in use greys those five and leaves the disabled three
        // alone.
        strip.showCurrentArrow(9);
        Assert.Equal("xxxxx---", Shown());
    });

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheMedalsLandOnTheScoreBeforeTheSpareBulletsAndThenItEndsOnce(int bullets) => PanelFixture.Run(game =>
    {
        SettleAniCtrl flight = PanelFixture.Open<SettleAniCtrl>(SettleAniCtrl.TemplatePath);
        int ended = 0;
        flight.PlayStarAni(new PlayerShootParam { phase = ShootPhase.Silver }, bullets, () => ended++);

        // With no bullets the end has already been told by now. With 3 it must wait, and the next
        // run allows 0.15 * 3 + 0.5 = 0.95 seconds for it.
        game.RunSeconds(0.65f);
        Assert.False(flight.go_Gold.IsLive || flight.go_Sliver.IsLive);
        Assert.True(Vector3.Distance(flight.pos[12].Position, flight.go_Copper.Position) < 0.01f);
        Assert.Equal(bullets == 0 ? 1 : 0, ended);
        game.RunSeconds(0.15f * bullets + 0.5f);

        Assert.Equal(1, ended);
    });
}
