/*
 * Checks the battle journal from both ends: one test has a bot play a real first level and reads
 * back what was written, the other reads a handwritten journal whose figures can be worked out by
 * hand. Both go through JournalSummary.Read, which turns lines into levels, presses and shots.
 */
using Harrowmere.Dev;
using QV.Data;

namespace Harrowmere.Tests;

/// <summary>The journal of how battles are played, and what is read from it.</summary>
public sealed class ShotJournalTests
{
    [Fact]
    public void AHumanHandsFirstLevelIsWrittenDownWithItsReactionsAndHowFarEachShotLay()
    {
        using var folder = new TempFolder();
        var written = new StringWriter();
        Sandbox.Run(folder.Path, game =>
        {
            // The journal has to be set before the campaigner begins, or the battle would go
            // unrecorded. The writer lives outside the sandbox so that its text can be read after
            // the game has ended.
            ShotJournal.Keep(written);
            Assert.True(new Campaigner(game, new Marksman(game, new Random(5))).Begin() >= ShootPhase.Copper);
        });

        JournalSummary summary = JournalSummary.Read(written.ToString().Split('\n'));
        Assert.Equal((1, 1), summary.Levels[1]);
        Assert.NotEmpty(summary.Shots);
        Assert.Equal(summary.Shots.Count, summary.Presses.Count(press => press.Waited is not null));
        // The bot's hand waits its reaction time after the weapon can be raised, and no press comes sooner.
        Assert.All(summary.Presses.Select(press => press.Waited).OfType<float>(), waited =>
            Assert.InRange(waited, HumanHand.LeastReaction, HumanHand.MostReaction + 0.1f));
        // A shot that hit must lie within 3 degrees. A missing distance counts as 99, which passes
        // for a miss but fails for a hit.
        Assert.All(summary.Shots, shot => Assert.InRange(shot.OffDegrees ?? 99, 0, shot.Hits > 0 ? 3 : 99));
        Assert.True(summary.HitShare() > 0.5f);
    }

    [Fact]
    public void AttemptsHitsAndTheAimsErrorAreReadAcrossBattles()
    {
        string[] journal =
        [
            "# frame\tseconds\tword\twhat goes with it",
            "10\t1.0\tbattle\t6\tjoystick",
            "20\t1.5\tpress\t320,409\t0.500",
            "50\t2.0\trelease\t330,380\t0.500\t40\t30",
            "80\t2.5\tshot\t0.50\t0.0\t30\t1",
            "90\t3.0\tpress\t320,409\t-",
            "95\t3.1\trelease\t320,409\t0.100\t0\t0",
            "120\t3.5\tshot\t2.50\t10.0\t30\t0",
            "130\t4.0\tend\tlost\tFail",
            "140\t5.0\tbattle\t6\tjoystick",
            "150\t5.5\tshot\t1.50\t5.0\t30\t2",
            "160\t6.0\tend\twon\tGold",
        ];

        JournalSummary summary = JournalSummary.Read(journal);

        Assert.Equal((2, 1), summary.Levels[6]);
        // The last field of a shot is its hits: 1, 0 and 2. A shot with two hits still counts
        // once, so two shots of three hit.
        Assert.Equal(2f / 3, summary.HitShare(), 3);
        // The filter leaves the shots at 10 and 5 degrees a second, of which one hit.
        Assert.Equal(0.5f, summary.HitShare(shot => shot.DegreesPerSecond >= JournalSummary.StillBelow));
        Assert.Equal([0.5f, null], summary.Presses.Select(press => press.Waited));
        // 0.5 degrees still, 1.5 at 5 degrees a second and 2.5 at 10: 0.5 and a fifth of a degree for each.
        (float still, float perDegree) = summary.ErrorFit()!.Value;
        Assert.Equal(0.5f, still, 3);
        Assert.Equal(0.2f, perDegree, 3);
        // A quarter of the way through three values falls midway between 0 and 0.5, so the
        // quartiles are interpolated.
        Assert.Equal((0.25f, 0.5f, 0.75f), JournalSummary.Quartiles([0, 0.5f, 1]));
        Assert.Null(JournalSummary.Quartiles([]));
    }
}
