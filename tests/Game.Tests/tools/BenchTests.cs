using Harrowmere.Content;
using Harrowmere.Desktop;

namespace Harrowmere.Tests;

/// <summary>The bench's battles, played one after another from the lobby as the bench plays them.</summary>
public sealed class BenchTests
{
    /// <summary>
    /// Each battle starts where the one before left the game: a combat stage left by its way home, and a level
    /// finished by its result, must leave nothing that holds up the next battle. They are played without being drawn,
    /// which the bench's own run does.
    /// </summary>
    [Fact]
    public void BattlesPlayedInARowEachComeToTheirAimAndEnd() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        List<(string Name, int Level)> battles =
            [.. BenchVerb.Battles("Factory").Where(battle => BenchBattle.IsCombat(battle.Level)), .. BenchVerb.Battles("Forest")];
        Assert.Equal(4, battles.Count);
        foreach ((string name, int level) in battles)
            Assert.Equal($"{name}, level {level}", BenchBattle.Measure(name, level, game, view: null).Where);
    });

    /// <summary>
    /// Every declared field is on the bench, each with the busiest level of every kind that it has: the forest its
    /// still targets, its creatures and its birds, the factory its combat stages. A field left out is named.
    /// </summary>
    [Fact]
    public void TheBenchMeasuresEveryFieldWithEachKindOfLevelOnIt() => Sandbox.Run(game =>
    {
        game.RunToLogin();
        List<(string Name, int Level)> battles = BenchVerb.Battles("");
        Assert.Equal(16, FieldDeclaration.All.Count);
        Assert.Empty(BenchVerb.Unmeasured("", battles));
        Assert.Equal(
            ["Bake_Forestmap02 birds", "Bake_Forestmap02 creatures", "Bake_Forestmap02 ground"],
            battles.Select(battle => battle.Name).Where(name => name.StartsWith("Bake_Forestmap02 ")).Order());
        Assert.Contains(battles, battle => battle.Name == "Bake_Factory_Drop combat");
        Assert.Equal(
            [SceneName.Bake_Canyon],
            BenchVerb.Unmeasured("", battles.Where(battle => !battle.Name.StartsWith("Bake_Canyon "))));
    });

    /// <summary>The study's own lines, as it prints them: a way that drew nothing in its seconds gives no figure.</summary>
    [Fact]
    public void TheStudysFramesAreReadAsMillisecondsByWayOfRedrawingShadows()
    {
        const string Output = """
            field-forest tris 38398 solid 8908 thin 7909 ground 4864 far 4570 gun 5808 beasts 5739 err NoError
              shadowRedraw 2 msaa True: 12 fps
              shadowRedraw 1 msaa True: 16 fps
              shadowRedraw 0 msaa True: 0 fps
            """;
        Assert.Equal(new Dictionary<int, double> { [2] = 83.33, [1] = 62.5 }, StudyRun.Read(Output));
    }

    /// <summary>
    /// Each mode is held to its own worst figure, named by where it was measured, and the median frame passes at the
    /// study's own frame time.
    /// </summary>
    [Theory]
    [InlineData(62.5, 62.5, true)]
    [InlineData(62.51, 62.5, false)]
    [InlineData(10.0, null, false)]
    public void EachModesMedianFramePassesAtTheStudysFrameAndNeverUnmeasured(
        double median, double? studyMs, bool passes)
    {
        static FrameFigures Frames(double median) => new(0.5, median, median, 1, 100, 1000, 10);
        BenchRun[] runs =
        [
            new(BenchRun.Campaign, "Bake_Forest birds, level 3", 100, Frames(5)),
            new(BenchRun.Campaign, "Bake_Harbour ground, level 12", 100, Frames(median)),
            new(BenchRun.Dungeon, "dungeon Bake_Forest, level 5001", 100, Frames(10)),
        ];
        List<BenchBudget> budgets = BenchBudget.Of(runs, studyMs, 100, "dungeon Bake_Forest, level 5001");
        BenchBudget campaign = budgets.Single(line => line is { Mode: BenchRun.Campaign, Name: "frameMsMedian" });
        Assert.Equal(passes, campaign.Pass);
        Assert.Equal("Bake_Harbour ground, level 12", campaign.Where);
        Assert.Equal(studyMs is not null, budgets.Single(line => line is { Mode: BenchRun.Dungeon, Name: "frameMsMedian" }).Pass);
    }
}
