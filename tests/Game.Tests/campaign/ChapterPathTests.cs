/*
 * Checks the path on the battle result panel: where its boxes stand, when the chapter's weapon
 * model appears, and that the pin keeps clear of the title. Apart from the table for BoxPlaces,
 * the tests go through ShowResult, which sets up a won battle in the shared proxy and loads the
 * game scene, so that the panel comes up as part of the game.
 */
using Harrowmere.App;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The chapter path's rewards: its boxes under every switch, its builders and the chapter weapon's model.</summary>
public sealed class ChapterPathTests
{
    /// <summary>
    /// Places 3 and 8 stay in each row. The box at 10 goes when gunInEnd is set and maxLevel is
    /// below until, as with 50 and 60 or 1000 and 1200; 1000 against 480 keeps it, and so does the
    /// fourth row, without gunInEnd.
    /// </summary>
    [Theory]
    [InlineData(1000, 60, false, true, new[] { 3, 8, 10 })]
    [InlineData(50, 60, false, true, new[] { 3, 8 })]
    [InlineData(1000, 1200, true, true, new[] { 3, 8 })]
    [InlineData(1000, 1200, true, false, new[] { 3, 8, 10 })]
    [InlineData(1000, 480, true, true, new[] { 3, 8, 10 })]
    public void BoxesLeaveTheChaptersEndToItsWeapon(int maxLevel, int until, bool anySwitch, bool gunInEnd, int[] places) =>
        Assert.Equal(places, BattleResultPanel.BoxPlaces(maxLevel, until, anySwitch, gunInEnd));

    [Fact]
    public void TheFirstClearOfAChaptersEndShowsItsWeaponGrowingOverTheLastDot() => Sandbox.Run(game =>
    {
        BattleResultPanel result = ShowResult(game, level: 10);
        Assert.Null(result.curWeapon);
        game.RunSeconds(0.9f);
        SceneObject model = result.curWeapon!;
        Assert.Equal(result.weaponMount, model.Parent);
        Assert.True(result.weaponStage.Active);
        Assert.Equal(result.DotPos[10].X, result.weaponStage.UiRect.AnchoredPosition.X, 0.01f);
        Assert.Equal(50, result.ItemOffsetY);
        float grown = model.LocalScale.X;
        Assert.True(grown > 0);
        // The model must end at twice the scale of its own asset, so the expected size is read
        // from the asset and not written here.
        Assert.Equal(Assets.Require<SceneObject>(BattleResultPanel.RewardModelFolder + 11).LocalScale.X * 2, grown, 0.001f);
        result.Owner.Destroy();
        // The model must go with the panel; frames are run first so that the destruction can take
        // effect.
        game.RunFrames(2);
        Assert.False(model.Exists());
    });

    /// <summary>Wherever the pin goes along the path, over a box, a key or the chapter's weapon, it keeps off the
    /// card's title.</summary>
    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(10)]
    public void ThePinNeverCoversThePathsTitle(int level) => Sandbox.Run(game =>
    {
        BattleResultPanel result = ShowResult(game, level);
        // Single throws unless exactly one label has this text, so a change to the title's wording
        // fails here.
        Label title = result.Owner.GetAllInTree<Label>().Single(label => label.Text == "Chapter path");
        // The pin moves, so it is sampled every half second, from 0.5 to 5 seconds.
        for (int step = 0; step < 10; step++)
        {
            game.RunSeconds(0.5f);
            (Rect pin, Rect words) = (result.marker.Owner.Children[0].UiRect.ScreenArea, title.Owner.UiRect.ScreenArea);
            // Two rectangles overlap only if they do so on both axes. The comparisons are strict,
            // so a pin that just touches the title's edge doesn't cover it.
            bool covers = pin.Min.X < words.Max.X && words.Min.X < pin.Max.X && pin.Min.Y < words.Max.Y
                && words.Min.Y < pin.Max.Y;
            Assert.False(covers, $"The pin {pin} covers the title {words} {step / 2f + 0.5f} s on.");
        }
    });

    /// <summary>The builders that only the template's clips may call put their cells on the path's dots.</summary>
    [Fact]
    public void TheBuildersPutTheirCellsOnTheirDotsAndTheOlderModelOnTheNextChaptersWeapon() => Sandbox.Run(game =>
    {
        // The long list of the shipped switches gives chapter 3 no weapon and chapter 4 weapon 2.
        BattleResultPanel result = ShowResult(game, level: 30);
        // The panel may hold items already; skipping that many leaves the new ones in the order of
        // the three calls.
        int before = result.Items.Count;
        result.CreateKeys();
        result.CreateCoins();
        result.CreateBox();
        List<BattleResultItem> made = [.. result.Items.Skip(before)];
        Assert.Equal(
            [(BattleResultPanel.SettleRewardType.Key, 1), (BattleResultPanel.SettleRewardType.Key, 4),
                (BattleResultPanel.SettleRewardType.Key, 7), (BattleResultPanel.SettleRewardType.Coin, 6),
                (BattleResultPanel.SettleRewardType.Box, 3), (BattleResultPanel.SettleRewardType.Box, 8)],
            made.Select(item => (item.ItemType, item.Index)).ToArray());
        Assert.All(made, item => Assert.Equal(result.DotPos[item.Index], item.Owner.UiRect.AnchoredPosition));

        game.RunSeconds(0.5f);
        // Level 30 ends chapter 3, which has no weapon, so the panel shows none until the builder
        // is called.
        Assert.Null(result.curWeapon);
        result.CreateWeaponModel_10_90();
        game.RunSeconds(0.5f);
        // Index 3 is the fourth chapter's entry. The bracket ends the number, so that 2 can't
        // match a name starting with 21.
        Assert.StartsWith($"{UIManager.rewardWeaponList[3]}(", result.curWeapon!.Name);
    });

    private static BattleResultPanel ShowResult(HeadlessGame game, int level)
    {
        game.RunToLogin();
        Core.Proxy.create(1, 100, 100, 100, level, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
        // One below the level played, which makes this win a first clear. The proxy has to be
        // filled before the scene loads, since the panel is built from it.
        Core.Proxy.maxlevel = level - 1;
        Core.Proxy.shootParam = new() { winLose = WinOrLose.Win, phase = ShootPhase.Gold, score = 600 };
        Scenes.Load(SceneName.GameScene);
        game.RunUntil(() => Scenes.FindFirst<BattleResultPanel>() is not null);
        return Scenes.FindFirst<BattleResultPanel>()!;
    }
}
