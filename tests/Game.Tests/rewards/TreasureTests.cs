/*
 * These tests press the chest bar and chest panel in a headless game. Run starts a sandbox with
 * its own data folder and switches, logs in and sets the highest level before the test body
 * begins. The body then uses Row and Medals to put chest costs and star income in place, and only
 * afterwards calls OpenMap or OpenChest, which load the map scene and hand back the live
 * controllers. The tables, Player and TreaseureManager are reached through statics, so all steps
 * of a test share them.
 */
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>The chest bar on the level map and the chest panel, pressed as a player would.</summary>
public sealed class TreasureTests
{
    /// <summary>A weapon of 30 fragments, which no early player owns.</summary>
    private const int Weapon = 33;

    private static Player Player => Player.instance;

    [Fact]
    public void StarsAndCrownsAreCountedFromTheBestMedalOfEveryLevel() => Run(level: 10, game =>
    {
        // Gold is worth 3 stars, since ten of them make 30 in a later test, so the other four
        // medals bring the remaining 6 of the 9. Just one of the five adds a crown.
        Medals(ShootPhase.Gold, ShootPhase.Crown, ShootPhase.Copper, ShootPhase.Silver, ShootPhase.Fail);
        TreaseureManager.Instance.CaculateCount();
        Assert.Equal((9, 1), (TreaseureManager.Instance.CurStarCount, TreaseureManager.Instance.CurCrownCount));
    });

    /// <summary>
    /// Level 9 is one short of the limit, level 10 passes it, and the last case has the level but
    /// lacks ADD_GAMEMATE. Run's default switch is not applied here, because each case passes its
    /// own list.
    /// </summary>
    [Theory]
    [InlineData(9, new[] { "ADD_GAMEMATE" }, false)]
    [InlineData(10, new[] { "ADD_GAMEMATE" }, true)]
    [InlineData(10, new[] { "OPEN_TREASURE_BOX" }, false)]
    public void TheBarShowsFromLevel10WithTheMatesSwitchAloneAndNotTheChestsOwn(int level, string[] on, bool shown) =>
        Run(level, game =>
        {
            TreasureController? bar = OpenMap(game);
            // A bar that is missing and a bar that exists but is inactive both count as not shown.
            Assert.Equal(shown, bar?.Owner.Active ?? false);
        }, on);

    [Fact]
    public void EachChestFillsFromThePreviousCostAndTheTotalReadsAgainstTheLast() => Run(level: 10, game =>
    {
        Row(costs: (10, 25, 45));
        // Ten golds give 30 stars, which covers the costs 10 and 25 but not 45.
        Medals([.. Enumerable.Repeat(ShootPhase.Gold, 10)]);
        TreasureController bar = OpenMap(game)!;
        Assert.Equal("30/45", bar.allNumber.Text);
        // The third chest starts from the second's cost: (30 - 25) / (45 - 25) = 0.25. The first
        // two are past their costs, so their bars are full.
        Assert.Equal(
        [
            (TreasureBoxCtrl.ObtainState.CanObtain, 1f), (TreasureBoxCtrl.ObtainState.CanObtain, 1f),
            (TreasureBoxCtrl.ObtainState.NoObtain, 0.25f),
        ], bar.boxArray.Select(box => (box.BoxObtainState(), box.bar.FillAmount)));
        Assert.True(bar.redSign.Active);

        // Collapsed, only the last chest shows, without its bar; the open button shows the other two and the bars.
        Assert.Equal([false, false, true], bar.boxArray.Select(box => box.Owner.Active));
        Assert.False(bar.boxArray[2].bar.Owner.Active);
        game.Tap(bar.openBtn);
        Assert.True(bar.IsOpen);
        Assert.All(bar.boxArray, box => Assert.True(box.Owner.Active && box.bar.Owner.Active));

        // A chest that cannot be opened yet shows what it holds.
        game.Tap(bar.boxArray[2].btn);
        Assert.True(bar.gunTips.Active);
        // The 12 is the third fragment count that Row uses when none is given.
        Assert.Equal("+12", bar.fragmentNum.Text);
        // The level map is still there, so the tap only showed the tip. Opening a chest panel
        // takes GameView away.
        Assert.NotNull(Scenes.FindFirst<GameView>());
    });

    [Fact]
    public void AChestThatCompletesTheWeaponGivesItWithTheRestLeftOverAndOpensForGood() => Run(level: 10, game =>
    {
        Row(costs: (3, 6, 9), fragments: (8, 10, 12));
        Medals(ShootPhase.Gold, ShootPhase.Gold, ShootPhase.Gold);
        // 25 held and 10 from the second chest make 35; the weapon uses 30 and 5 are left over.
        // Three golds are 9 stars, enough for the cost of 6.
        Player.SetFragmentCounts(Weapon, 25);
        TreasureAwardController panel = OpenChest(game, 2);
        game.RunSeconds(3);
        Assert.Equal((true, 5), (Player.IsOwnWeapon(Weapon), Player.GetFragmentCounts(Weapon)));
        // The state holds the number of the chest opened, here 2, even though the first chest was
        // not opened before it.
        Assert.Equal(2, Player.GetTreasureState(Weapon));
        Assert.False(panel.closeBtn.Owner.Active);
        RewardWeaponPanel shown = Scenes.FindFirst<RewardWeaponPanel>()!;
        Assert.Equal(Weapon, shown.weaponId);
        // The chest's panel, with its headline, is out of sight behind the weapon's own.
        Assert.False(panel.Owner.Active);

        game.Tap(shown.btnGet);
        game.RunSeconds(1);
        Assert.False(panel.Exists());
        // The weapon is owned, so the row has gone and with it the bar.
        Assert.NotNull(Scenes.FindFirst<GameView>());
        Assert.Null(Scenes.FindFirst<TreasureController>());
    });

    [Fact]
    public void AWeaponWhoseCardStandsFullAlreadyIsGivenAtOnce() => Run(level: 10, game =>
    {
        Row(costs: (3, 6, 9));
        Medals(ShootPhase.Gold);
        // The card already holds the full 30, so the chest's 8 fragments are what remains once the
        // weapon is given: 30 + 8 - 30 = 8. No close button is tapped here; waiting is enough.
        Player.SetFragmentCounts(Weapon, 30);
        OpenChest(game, 1);
        game.RunSeconds(3);
        Assert.True(Player.IsOwnWeapon(Weapon));
        Assert.Equal((8, 1), (Player.GetFragmentCounts(Weapon), Player.GetTreasureState(Weapon)));
        Assert.NotNull(Scenes.FindFirst<RewardWeaponPanel>());
    });

    [Fact]
    public void FragmentsThatCompleteNothingArePaidOnCloseAndTheChestStaysOpened() => Run(level: 10, game =>
    {
        Row(costs: (3, 6, 9));
        Medals(ShootPhase.Gold);
        TreasureAwardController panel = OpenChest(game, 1);
        Assert.Null(Scenes.FindFirst<GameView>());
        // No code starts the chest's clip: it plays by itself.
        Assert.True(panel.anim.IsPlaying(TreasureAwardController.PanelClip));
        game.RunSeconds(3);
        // Fragments that complete no weapon are not credited while the panel is open. They are
        // paid by the close button below, so the card shows its target of 8 while the player still
        // has 0.
        Assert.Equal(0, Player.GetFragmentCounts(Weapon));
        Assert.Equal((true, 8), (panel.closeBtn.Owner.Active, panel.mCardItm.targetCount));

        game.Tap(panel.closeBtn);
        game.RunSeconds(1);
        Assert.Equal((8, 1, false), (Player.GetFragmentCounts(Weapon), Player.GetTreasureState(Weapon), Player.IsOwnWeapon(Weapon)));
        // The bar comes back as expanded as it was, so the next chest is one tap away.
        TreasureController bar = Scenes.FindFirst<TreasureController>()!;
        Assert.True(bar.IsOpen);
        Assert.All(bar.boxArray, box => Assert.True(box.Owner.Active && box.bar.Owner.Active));
        Assert.Equal(TreasureBoxCtrl.ObtainState.Obtained, bar.boxArray[0].BoxObtainState());
        Assert.True(bar.boxArray[0].getDone.Active);
        // One gold is 3 stars, which paid for the first chest but is short of the second's cost of
        // 6.
        Assert.Equal(TreasureBoxCtrl.ObtainState.NoObtain, bar.boxArray[1].BoxObtainState());
    });

    [Fact]
    public void APanelOpenedOnAnIdWithoutARowSaysSo() => Run(level: 10, game =>
    {
        // The panel is made straight from its template, because the bar offers no chest for an id
        // without a row.
        var panel = Assets.Require<SceneObject>(TreasureAwardController.TemplatePath).Instantiate()
            .Require<TreasureAwardController>();
        panel.OpenBox(999, 5, 1);
        Assert.Equal("Exit erro data:TreasureAwardController:OpenBox999", Assert.Single(game.TakeFailures()).Message);
    });

    /// <summary>One row of chests for the weapon, in place of the shipped ones.</summary>
    private static void Row((int, int, int) costs, (int, int, int)? fragments = null)
    {
        (int first, int second, int third) = fragments ?? (8, 10, 12);
        // Clearing first leaves the weapon's row as the only one, so the bar's chests come from it
        // alone.
        DataManager.Tables.TreasureBox.Clear();
        DataManager.Tables.TreasureBox.Add(new()
        {
            id = 1,
            exchangeCount1 = costs.Item1,
            exchangeCount2 = costs.Item2,
            exchangeCount3 = costs.Item3,
            fragmentCount1 = first,
            fragmentCount2 = second,
            fragmentCount3 = third,
            gunID = Weapon,
            orderIndex = 1,
        });
        // The indexes must be rebuilt after the rows change, or lookups would still follow the old
        // rows.
        DataManager.Tables.BuildIndexes();
    }

    /// <summary>
    /// Gives the levels from 1 upwards the medals in order. Index counts from 0 while level ids
    /// start at 1, hence the + 1. Levels beyond the list keep what they had.
    /// </summary>
    private static void Medals(params ShootPhase[] medals)
    {
        foreach ((int index, ShootPhase medal) in medals.Index())
            Core.Proxy.GetLevelMedal()[index + 1] = new MedalData { ID = index + 1, Medal = (short)medal };
    }

    /// <summary>
    /// Loads the map and returns its bar, or null when there is none. Inactive objects under
    /// GameView are searched too, so a returned bar may be hidden and callers that care must check
    /// Active.
    /// </summary>
    private static TreasureController? OpenMap(HeadlessGame game)
    {
        Scenes.Load(SceneName.GameScene);
        game.RunSeconds(1);
        return Scenes.LiveObjects().Concat(Scenes.FindFirst<GameView>()?.Owner.GetAllInTree<SceneObject>(includeInactive: true) ?? [])
            .Select(found => found.Get<TreasureController>()).FirstOrDefault(found => found is not null);
    }

    /// <summary>
    /// Opens a chest by its number, counted from 1. The bar is expanded first because a collapsed
    /// one shows only the last chest. Stars must already cover the cost: otherwise the tap shows a
    /// tip and no panel is found.
    /// </summary>
    private static TreasureAwardController OpenChest(HeadlessGame game, int chest)
    {
        TreasureController bar = OpenMap(game)!;
        game.Tap(bar.openBtn);
        game.Tap(bar.boxArray[chest - 1].btn);
        return Scenes.FindFirst<TreasureAwardController>()!;
    }

    /// <summary>
    /// An empty list of switches means ADD_GAMEMATE alone, which the bar needs. The level is set
    /// after login and before the test loads the map, so the map opens with it.
    /// </summary>
    private static void Run(int level, Action<HeadlessGame> test, params string[] on)
    {
        using var folder = new TempFolder();
        string[] switches = on.Length == 0 ? ["ADD_GAMEMATE"] : on;
        Sandbox.Run(new GameOptions { DataFolder = folder.Path, SwitchesOn = switches }, game =>
        {
            game.RunToLogin();
            Core.Proxy.maxlevel = level;
            test(game);
        });
    }
}
