/*
 * Checks how RecordedRun compares the levels just played with those recorded in a file. Each test
 * writes a temporary file, asks for the differences and deletes the file again, even when an
 * assertion fails.
 */
using Harrowmere.Dev;

namespace Harrowmere.Tests;

public class RecordedRunTests
{
    private static readonly LevelOutcome First = new(1, true, "Crown", 1, 19.9);
    private static readonly LevelOutcome Second = new(2, true, "Gold", 1, 42.1);

    /// <summary>
    /// The record always holds First and Second, and only the played levels vary. The text is how
    /// the single expected difference begins, and null stands for no difference. A tenth of a
    /// second, 42.1 against 42.2, is already one.
    /// </summary>
    public static TheoryData<LevelOutcome[], string?> Runs => new()
    {
        { [First, Second], null },
        { [First, Second with { Medal = "Silver" }], "Level 2 gave" },
        { [First, Second with { Seconds = 42.2 }], "Level 2 gave" },
        { [First, Second with { Attempts = 2, Won = false }], "Level 2 gave" },
        { [First], "Level 2 was recorded but not played." },
        { [First, Second, new LevelOutcome(3, true, "Gold", 1, 30)], "Level 3 was played but not recorded." },
    };

    [Theory]
    [MemberData(nameof(Runs))]
    public void A_run_must_repeat_each_recorded_level(LevelOutcome[] played, string? difference)
    {
        string file = Path.GetTempFileName();
        try
        {
            RecordedRun.Write(file, [First, Second]);

            List<string> found = [.. RecordedRun.Differences(file, played)];

            if (difference is null)
                Assert.Empty(found);
            else
                Assert.StartsWith(difference, Assert.Single(found));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void An_unreadable_record_is_a_difference()
    {
        string file = Path.GetTempFileName();
        try
        {
            // Text that cannot be read as a run must come back as one difference, not as an
            // exception.
            File.WriteAllText(file, "{ not a run");

            Assert.StartsWith("The recorded run", Assert.Single(RecordedRun.Differences(file, [First])));
        }
        finally
        {
            File.Delete(file);
        }
    }
}
