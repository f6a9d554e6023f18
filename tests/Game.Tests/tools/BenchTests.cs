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
        Assert.Equal(3, battles.Count);
        foreach ((string name, int level) in battles)
            BenchBattle.Measure(name, level, game, view: null);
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

    [Theory]
    [InlineData(93.75, 62.5, true)]
    [InlineData(93.76, 62.5, false)]
    [InlineData(10.0, null, false)]
    public void TheFrameMedianPassesAtOneAndAHalfTimesTheStudysFrameAndNeverUnmeasured(
        double median, double? studyMs, bool passes)
    {
        var frames = new FrameFigures(1, median, median, 1, 100, 1000, 10);
        BenchBudget budget = BenchBudget.Of([(100, frames)], studyMs, 100).Single(line => line.Name == "frameMsMedian");
        Assert.Equal(passes, budget.Pass);
    }
}
