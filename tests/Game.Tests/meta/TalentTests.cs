/*
 * Follows a talent draw from its price to its result and checks what the talents change in play. A
 * draw is priced by how many were made before, paid and saved at the press, then shown by a
 * roulette that ends on the talent already raised. For that reason the tests read Player.instance
 * right after the tap and the screen only after the roulette's time has passed. The talent switch
 * is turned on in each run but one case of the effects test, and the cells of the screen stand in
 * the order of the talent table.
 */
using Harrowmere.App;
using Harrowmere.Content;
using Harrowmere.Dev;
using nimbrel;
using QVCore;
using static Harrowmere.Tests.MetaFixture;

namespace Harrowmere.Tests;

/// <summary>The talent draw: its price by band, the weighted pick, the roulette, the cells and the way to the dungeon.</summary>
public class TalentTests
{
    /// <summary>
    /// Passed to Run as a switch to turn on.
    /// </summary>
    private const string TalentsOn = "ADD_DUNGEON_EXPEDITION";

    /// <summary>The fast round's two seconds, the slow round's pauses of 0.1 to 0.5 s, and the last one of 0.6 s.</summary>
    private const float ShortestDraw = 2 + 1.5f + 0.6f;

    /// <summary>The longest, with a whole fast round more before the drawn cell lights again.</summary>
    private const float LongestDraw = ShortestDraw + 0.6f;

    /// <summary>The screen on a canvas of its own, as the lobby's canvas holds it.</summary>
    private static TalentController OpenScreen()
    {
        // The canvas must exist before the screen, which is instantiated as its child.
        SceneObject canvas = Recipes.Build(() => Ui.Page().OnCanvas(40)).Instantiate();
        return Assets.Require<SceneObject>(TalentController.TemplatePath).Instantiate(canvas).Require<TalentController>();
    }

    /// <summary>
    /// Worked out anew at each read, in table order, so a position found here is also the position
    /// of the cell in screen.skills.
    /// </summary>
    private static int[] Levels => [.. DataManager.Tables.Talent.Select(row => Player.instance.GetTalentSkills(row.ID))];

    [Fact]
    public void TheShippedBandsPriceEveryDrawNumber() => Run(AdMode.Rewarded, [TalentsOn], _ =>
    {
        TalentController screen = OpenScreen();
        // Each row is draws made, band and price, with both ends of a band where it has them:
        // draws 0 to 4 cost 10, 5 to 14 cost 20, and from 15 on the price is 30, still so at 400.
        foreach ((int made, int band, int cost) in (ReadOnlySpan<(int, int, int)>)
                 [(0, 1, 10), (4, 1, 10), (5, 2, 20), (14, 2, 20), (15, 3, 30), (400, 3, 30)])
        {
            // The count can only be raised here, so the rows have to stand in ascending order.
            while (Player.instance.GetDrawTalentCount < made)
                Player.instance.AddDrawTalentCount();
            screen.GetCostPoint();
            Assert.Equal((band, cost), (screen.CurDrawID, screen.CostPoint));
        }
    });

    [Fact]
    public void ADrawAtExactlyThePriceIsPaidAtThePressRaisesOneTalentAndEndsShortOfPoints() =>
        Run(AdMode.Rewarded, [TalentsOn], game =>
        {
            // Exactly the first band's price, so the draw must be allowed and must leave 0.
            Player.instance.SetTalentPoint(10);
            TalentController screen = OpenScreen();
            game.RunFrames(2);
            Assert.False(screen.noCashTips.Active);
            // Before the first draw there is no overall level to show, so the text is empty rather
            // than a zero.
            Assert.Equal("", screen.drawCount.Text);

            game.Tap(screen.drawBtn);
            // Read without running time, so the payment cannot depend on the roulette reaching its
            // end.
            Assert.Equal((0, 1), (Player.instance.GetTalentPoint, Player.instance.GetDrawTalentCount));
            // The drawn talent is random, so it is found as the one that has risen to level 1; the
            // sum below shows that no other rose.
            int drawn = Array.FindIndex(Levels, level => level == 1);
            Assert.Equal(1, Levels.Sum());
            Assert.False(screen.drawBtn.Interactable);

            // Paid and saved at the press: the roulette still runs, and the cell still shows the old level.
            game.RunSeconds(ShortestDraw - 0.2f);
            // At 3.9 seconds, just under the shortest draw of 4.1, the result must still be
            // closed.
            Assert.False(screen.resultPanel.Active);
            Assert.Equal(0, screen.skills[drawn].level);

            // Brings the total to 4.9 seconds, past the longest draw of 4.7, so the result is open
            // wherever the roulette had to stop.
            game.RunSeconds(LongestDraw - ShortestDraw + 0.4f);
            Assert.True(screen.resultPanel.Active);
            // The highlight is taken off by the time the result shows, so a test of the lit cell
            // has to watch it earlier.
            Assert.DoesNotContain(screen.skills, cell => cell.IsSelect());
            Assert.Equal(("0", "1"), (screen.preLevelNum.Text, screen.curLevelNum.Text));
            Assert.Equal(screen.skills[drawn].tips.Text, screen.skillTips.Text);
            Assert.Same(screen.skills[drawn].icon.Sprite, screen.icon.Sprite);
            Assert.Equal(1, screen.skills[drawn].level);

            game.Tap(screen.okBtn);
            Assert.True(screen.drawBtn.Interactable);
            // The balance is 0 and the second draw still costs 10, so the hint of missing points
            // replaces the price's icon.
            Assert.True(screen.noCashTips.Active);
            Assert.False(screen.cashIcon.Active);
            Assert.Equal(("10", "Overall Level:1"), (screen.noCash.Text, screen.drawCount.Text));
        });

    /// <summary>The roulette lands on the drawn cell: it is lit at the end of the slow round.</summary>
    [Fact]
    public void TheHighlightComesToRestOnTheDrawnCell() => Run(AdMode.Rewarded, [TalentsOn], game =>
    {
        Player.instance.SetTalentPoint(100);
        TalentController screen = OpenScreen();
        game.RunFrames(2);
        game.Tap(screen.drawBtn);
        int drawn = Array.FindIndex(Levels, level => level == 1);
        int lit = -1;
        // The condition also records the lit cell at each check, because the highlight is gone
        // once the result panel opens.
        game.RunUntil(() =>
        {
            // FindIndex gives -1 while no cell is lit; the pattern skips that, so the last lit
            // cell is kept.
            if (screen.skills.FindIndex(cell => cell.IsSelect()) is >= 0 and int cell)
                lit = cell;
            return screen.resultPanel.Active;
        });
        Assert.Equal(drawn, lit);
    });

    [Fact]
    public void WithEveryTalentAtItsHighestLevelTheTipShowsAndNothingIsPaid() => Run(AdMode.Rewarded, [TalentsOn], game =>
    {
        // Raises each talent one level at a time up to its own maximum, so none is left to draw.
        foreach (TalentDefine talent in DataManager.Tables.Talent)
            for (int level = 0; level < talent.maxLevel; level++)
                Player.instance.AddTalentSkills(talent.ID);
        Player.instance.SetTalentPoint(100);
        TalentController screen = OpenScreen();
        game.RunFrames(2);
        game.Tap(screen.drawBtn);
        Assert.Equal("You All talent is Max level!", Scenes.FindFirst<AlertTips>()!.tipsContent.Text);
        // Enough points for a draw were there, so it is the lack of a talent to raise that stops
        // the payment.
        Assert.Equal((100, 0), (Player.instance.GetTalentPoint, Player.instance.GetDrawTalentCount));
        Assert.True(screen.drawBtn.Interactable);
        Assert.False(screen.IsDrawing);
    });

    [Fact]
    public void OnlyTalentsBelowTheirHighestLevelAreDrawn() => Run(AdMode.Rewarded, [TalentsOn], game =>
    {
        // Leaves talent 3 as the only one that can rise, which makes the outcome certain whatever
        // the roll.
        foreach (TalentDefine talent in DataManager.Tables.Talent.Where(row => row.ID != 3))
            for (int level = 0; level < talent.maxLevel; level++)
                Player.instance.AddTalentSkills(talent.ID);
        Player.instance.SetTalentPoint(100);
        TalentController screen = OpenScreen();
        game.RunFrames(2);
        game.Tap(screen.drawBtn);
        Assert.Equal(1, Player.instance.GetTalentSkills(3));
        // The rates of band 1 are cut down to the talents in the given set, so talent 3 keeps its
        // weight of 15 and the total of the roll shrinks with it.
        Assert.Equal(new Dictionary<int, int> { [3] = 15 },
            TalentController.RatesOf(DataManager.Tables.GetTalentNumByID(1), new HashSet<int> { 3 }));
    });

    /// <summary>A band that rates no talent that can still rise: nothing is paid, and the button works again.</summary>
    [Fact]
    public void ADrawThatCouldRaiseNothingTakesNoPoints() => Run(AdMode.Rewarded, [TalentsOn], game =>
    {
        // Each entry fails for its own reason: talent 5 is raised to its maximum below, 9 is no
        // talent that can rise, 2 has a weight of zero, and the last text is no pair. The bands
        // are changed before the screen opens.
        foreach (TalentNumDefine band in DataManager.Tables.TalentNum)
            band.skillRates = ["5:100", "9:50", "2:0", "nonsense"];
        for (int level = 0; level < DataManager.Tables.GetTalentByID(5)!.maxLevel; level++)
            Player.instance.AddTalentSkills(5);
        Player.instance.SetTalentPoint(100);
        TalentController screen = OpenScreen();
        game.RunFrames(2);
        game.Tap(screen.drawBtn);
        Assert.Equal((100, 0), (Player.instance.GetTalentPoint, Player.instance.GetDrawTalentCount));
        // The refused draw must also release the button and the drawing state, or the screen would
        // stay locked.
        Assert.True(screen.drawBtn.Interactable);
        Assert.False(screen.IsDrawing);
    });

    /// <summary>The roll lies in [0, total); a roll equal to a running sum goes to the talent that reaches it.</summary>
    [Fact]
    public void TheRollGoesToTheFirstTalentWhoseRunningSumReachesIt() => Run(AdMode.Rewarded, [TalentsOn], _ =>
    {
        // Entry order matters, as the sums run 10, 30 and 35 in the order 4, 1, 2. A roll of 10
        // reaches the first sum and gives talent 4, 11 passes it and gives talent 1, and 31 gives
        // talent 2.
        var rates = new Dictionary<int, int> { [4] = 10, [1] = 20, [2] = 5 };
        foreach ((int roll, int talent) in (ReadOnlySpan<(int, int)>)[(0, 4), (10, 4), (11, 1), (30, 1), (31, 2), (34, 2)])
            Assert.Equal(talent, TalentController.Raise(rates, roll));
        // Raise also adds the level, and the six rolls hit each of the three talents twice.
        Assert.Equal((2, 2, 2), (Player.instance.GetTalentSkills(4), Player.instance.GetTalentSkills(1),
            Player.instance.GetTalentSkills(2)));
        // Without rates there is nothing to reach, and 0 stands for no talent.
        Assert.Equal(0, TalentController.GetRandomTalent([], 0));
    });

    [Fact]
    public void ACellShowsItsLockItsLevelAndWhatTheNextLevelGives() => Run(AdMode.Rewarded, [TalentsOn], game =>
    {
        TalentDefine gold = DataManager.Tables.GetTalentByID(5)!;
        TalentController screen = OpenScreen();
        game.RunFrames(2);
        // Talent 5 is the fifth row, so its cell has index 4.
        TalentSkillController cell = screen.skills[4];
        Assert.Same(gold, cell.GetTalentData());
        // At level 0 the lock and its background show and the level badge is hidden; any level
        // turns this round.
        Assert.True(cell.lockIcon.Active && cell.lockBg.Active && !cell.LevelBg.Active);
        Assert.Equal(("", TalentSkillController.LockedAlpha), (cell.levelNum.Text, cell.icon.Colour.A));
        Assert.Equal("0% more of the gold collected in timed levels\n[Next Level +5%]", cell.tips.Text);

        for (int level = 0; level < gold.maxLevel; level++)
            Player.instance.AddTalentSkills(5);
        // The levels were added on the player directly, so the cell has to be told to read them
        // again.
        cell.RefreshLevelInfo();
        Assert.True(!cell.lockIcon.Active && !cell.lockBg.Active && cell.LevelBg.Active);
        Assert.Equal(("5", 1f), (cell.levelNum.Text, cell.icon.Colour.A));
        // Five levels of 5% make 25%, and at the maximum the line about the next level is left
        // out.
        Assert.Equal("25% more of the gold collected in timed levels", cell.tips.Text);
    });

    [Fact]
    public void OneCellsTipsCloseTheOthersAndTheBackgroundClosesAll() => Run(AdMode.Rewarded, [TalentsOn], game =>
    {
        TalentController screen = OpenScreen();
        game.RunFrames(2);
        // Takes a fresh picture of the open tips at each call, in the order of the cells.
        bool[] Open() => [.. screen.skills.Select(cell => cell.tipsBg.Active)];
        game.Tap(screen.skills[0].btn);
        Assert.Equal([true, false, false, false, false], Open());
        game.Tap(screen.skills[3].btn);
        Assert.Equal([false, false, false, true, false], Open());
        screen.OnPressBg();
        Assert.All(Open(), Assert.False);
    });

    /// <summary>From the lobby's tab, at the highest level that opens it; short of points the draw leads on.</summary>
    [Fact]
    public void TheTabOpensTheScreenAndShortOfPointsTheDrawLeadsToTheDungeon() =>
        Run(AdMode.Rewarded, [TalentsOn], ["No_Stab"], game =>
        {
            // Until the dungeon is made, a stand-in screen takes its place.
            if (!Assets.Has(Lobby.Game.DungeonPath))
                World.Current.Catalog.Add(Lobby.Game.DungeonPath, () => new SceneObject());
            Core.Proxy.maxlevel = UIBookMarkPanel.TALENT_OPEN_LEVEL;
            // One point short of the first price of 10.
            Player.instance.SetTalentPoint(9);
            Scenes.Load(SceneName.GameScene);
            game.RunSeconds(1);
            UIBookMarkPanel tabs = Scenes.FindFirst<UIBookMarkPanel>()!;
            game.Tap(tabs.UIBtnDic[UIBookMarkPanel.UIBtnType.BtnTalent]);
            game.RunFrames(2);
            TalentController screen = Scenes.FindFirst<TalentController>()!;
            // The screen holds the tab panel that opened it, and both have to go when the draw
            // leads on to the dungeon.
            Assert.Same(tabs, screen.uiBookMarkPanel);
            Assert.True(screen.noCashTips.Active);

            game.Tap(screen.drawBtn);
            game.RunFrames(2);
            Assert.False(screen.Exists());
            Assert.False(tabs.Exists());
            // Being sent on costs nothing and does not count as a draw.
            Assert.Equal((9, 0), (Player.instance.GetTalentPoint, Player.instance.GetDrawTalentCount));
            Assert.NotNull(Scenes.Find("DungonCanvas(Clone)"));
        });

    /// <summary>The wind, scope and stamina talents at level 2 count only while talents are switched on.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTalentsEffectsHoldOnlyWhileTalentsAreOn(bool on) => Run(AdMode.Rewarded, on ? [TalentsOn] : [], game =>
    {
        // Two levels each for talents 1, 2 and 4; the levels are stored even in the run with the
        // switch off, where they must have no effect.
        foreach (int talent in (int[])[1, 1, 2, 2, 4, 4])
            Player.instance.AddTalentSkills(talent);

        WindManager wind = WindManager.Instance;
        wind.Init(1);
        // Equal lower and upper limits fix the wind's strength at 3, so the ratio below does not
        // hang on chance.
        wind.CalcWind(new RoundFactorGCfg { MinWindPower = 3, MaxWindPower = 3 });
        // Each level takes off 4%, so level 2 leaves 0.92 of the wind; with talents off it is
        // unchanged.
        Assert.Equal(on ? 0.92f : 1, wind.realWindWithBuff.Length() / wind.realWind.Length(), 4);

        // A scope that narrows from 13 to 8 degrees, two fifths of the way at level 2 of 5.
        (GamePredata.Instance.ScopeFOVMin, GamePredata.Instance.ScopeFOVMax) = (13, 8);
        var shooter = new Shooter { scopeCam = new SceneObject().Add<Camera>() };
        // The way from 13 to 8 is 5 degrees, and two fifths of it is 2, which gives 11. With
        // talents off the scope goes all the way to 8.
        shooter.UpdateScopeCam();
        Assert.Equal(on ? 11 : 8, shooter.scopeCam.FieldOfView, 4);

        PhysicalContrl stamina = Scenes.FindTagged(Global.RootTag)!.GetOrAdd<PhysicalContrl>();
        // Lets the component start, since its interval is read right after.
        game.RunFrames(2);
        Assert.Equal(on ? 1440 : PhysicalContrl.times, stamina.intervals);
    });

    /// <summary>
    /// The wind indicator names what the wind talent takes off, once that reads as a tenth or more: at level 1 a wind of
    /// 0.5 loses 0.02 and one of 3 loses 0.12.
    /// </summary>
    [Theory]
    [InlineData(0.5f, null)]
    [InlineData(3f, "0.1")]
    public void TheWindIndicatorShowsTheTalentsReliefOnlyWhenItReads(float strength, string? relief) =>
        Run(AdMode.Rewarded, [TalentsOn], game =>
        {
            Player.instance.AddTalentSkills(1);
            SceneObject canvas = Recipes.Build(() => Ui.Page().OnCanvas(40)).Instantiate();
            UIWind_Indicator indicator = Recipes.Build(() => Readouts.Wind(out _)).Instantiate(canvas)
                .GetInTree<UIWind_Indicator>(includeInactive: true)!;
            var wind = new Vector3(strength, 0, 0);
            // The second vector is the wind after level 1, with 4% taken off; the indicator works
            // with the difference between the two.
            indicator.showWindUI(wind, wind * 0.96f);
            game.RunFrames(1);
            // A null relief stands for a hidden text: 0.02 would read as 0.0, while 0.12 reads as
            // 0.1.
            Assert.Equal(relief is not null, indicator.windChange.Owner.Active);
            if (relief is not null)
                Assert.Equal(relief, indicator.windChange.Text);
        });
}
