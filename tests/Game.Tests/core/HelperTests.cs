/*
 * Checks small helpers that share no state: the shortening of amounts, the point-in-polygon test
 * and the error log's file.
 */
using nimbrel;

namespace Harrowmere.Tests;

public class HelperTests
{
    [Theory]
    [InlineData(999_999, "999999")]
    [InlineData(1_000_000, "1000K")]
    [InlineData(1_234_567, "1234.567K")]
    [InlineData(-2_000_000, "-2000000")]
    public void AmountsAreShortenedFromAMillionOn(int amount, string shown) =>
        Assert.Equal(shown, Global.CurrencyScaleConversion(amount));

    /// <summary>
    /// The outline is a square of side 4 with a notch cut from its far edge down to (2, 2). At x =
    /// 2 the inside ends at z = 2, so z = 3.5 is out; at x = 3.5 it reaches z = 3.5, so z = 3 is
    /// in. The point's height of 9 must not matter.
    /// </summary>
    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(3.5f, 3, true)]
    [InlineData(2, 3.5f, false)]
    [InlineData(5, 1, false)]
    public void APointInAPolygonsNotchIsOutside(float x, float z, bool isInside) => Assert.Equal(
        isInside,
        korvel.Utils.IsPointInPolygon(
            new(x, 9, z), [new(0, 0, 0), new(4, 0, 0), new(4, 0, 4), new(2, 0, 2), new(0, 0, 4)]));

    [Fact]
    public void TheConsoleKeepsOnlyThisRunsErrorsInItsFile() => Sandbox.Run(game =>
    {
        string file = Path.Combine(game.DataFolder, ShowLog.FileName);
        File.WriteAllText(file, "an earlier run");
        ShowLog console = Assets.Require<SceneObject>(ShowLog.TemplatePath).Instantiate().Require<ShowLog>();
        Log.Warning("careful");
        game.RunFrames(2);
        Assert.False(File.Exists(file));

        Log.Error("boom");
        game.RunFrames(2);
        Assert.Equal(["boom", ""], File.ReadAllLines(file));
        Assert.Equal("boom", console.errorDatas.text.Text);
        Assert.Single(game.TakeFailures());
    });

    [Fact]
    public void EachStartEmptiesTheErrorLogInTheDataFolderWhichThenKeepsThatRunsErrors()
    {
        using var folder = new TempFolder();
        // Both runs share one folder, so the first run's line would still be there if the second
        // start did not empty the file.
        for (int run = 0; run < 2; run++)
        {
            Sandbox.Run(folder.Path, game =>
            {
                Log.Warning("careful");
                Log.Error($"run {run}");
                Assert.Single(game.TakeFailures());
            });
        }

        Assert.Equal(["run 1", ""], File.ReadAllLines(Path.Combine(folder.Path, ShowLog.FileName)));
    }
}
