/*
 * Checks how summaries of separate runs are merged, and how one is read back from printed output.
 * The Summary and Level helpers build the input with fixed upgrades, errors and times, from which
 * the expected totals follow. Merging takes each summary with its level range, and reading parts
 * the JSON line from the lines of problems around it.
 */
using System.Text.Json;
using Harrowmere.Dev;

namespace Harrowmere.Tests;

public class PlaySummaryTests
{
    [Fact]
    public void Runs_played_side_by_side_merge_in_the_order_of_their_levels()
    {
        // The later run ends first.
        (LevelRun, PlaySummary)[] ended =
        [
            (new LevelRun(20, 21), Summary([Level(20, "Crown", 1), Level(21, "Gold", 2)], 1, 2, [21])),
            (new LevelRun(1, 2), Summary([Level(1, "Crown", 1), Level(2, "Silver", 1)], 1, 2, [2])),
            (new LevelRun(7, 7), Summary([Level(7, "Gold", 1)], 0, 0, [])),
        ];

        PlaySummary merged = PlaySummary.Merge(ended);

        Assert.Equal([1, 2, 7, 20, 21], merged.Outcomes.Select(outcome => outcome.Id));
        Assert.Equal(new LevelOutcome(21, true, "Gold", 2, 20.5), merged.Outcomes.Last());
        // Each of the three runs brings 3 upgrades and 1 error, giving 9 and 3; crowns are 1 + 1 +
        // 0 and crowns offered 2 + 2 + 0.
        Assert.Equal((9, 3, 2, 4), (merged.Upgrades, merged.Errors, merged.Crowns, merged.CrownsOffered));
        Assert.Equal((6, 5), (merged.Attempts, merged.Wins));
        Assert.Equal([2, 21], merged.CrownMissed);
        // A run of one level is named by that level alone, "7" and not "7-7".
        Assert.Equal(["1-2", "7", "20-21"], merged.Runs);
    }

    [Fact]
    public void A_run_is_read_back_from_what_it_printed_and_one_that_broke_off_has_no_summary()
    {
        PlaySummary summary = Summary([Level(3, "Gold", 1)], crowns: 0, offered: 1, missed: [3]);
        string line = JsonSerializer.Serialize(summary.ToJson());
        string printed = $"Level 3 offers a crown that was not won.\n{line}\n";

        (List<string> problems, PlaySummary? read) = PlaySummary.Read(printed);
        (List<string> brokenProblems, PlaySummary? broken) = PlaySummary.Read(
            "Unhandled exception.\n   at Somewhere()\n");

        Assert.Equal(["Level 3 offers a crown that was not won."], problems);
        Assert.Equal(summary.Outcomes, read!.Outcomes);
        Assert.Equal(3, read.Upgrades);
        Assert.Equal([3], read.CrownMissed);
        // A single run has no list of runs, and its JSON leaves the key out instead of writing a
        // null.
        Assert.Null(read.Runs);
        Assert.DoesNotContain("runs", line);
        Assert.Null(broken);
        // With no JSON line to find, both printed lines are kept as problems, so the cause of the
        // break is not lost.
        Assert.Equal(2, brokenProblems.Count);
    }

    [Fact]
    public void What_the_runs_did_between_levels_is_summed_and_left_out_where_none_did_anything()
    {
        PlaySummary Run(int level, ErrandsDone? errands) =>
            Summary([Level(level, "Gold", 1)], 0, 0, []) with { Errands = errands };

        // The run without errands adds nothing and does not void the sum: 2 + 3, 1 + 0, 1 + 2 and
        // 0 + 1.
        PlaySummary merged = PlaySummary.Merge(
        [
            (new LevelRun(1, 1), Run(1, new ErrandsDone(2, 1, 1, 0))), (new LevelRun(2, 2), Run(2, null)),
            (new LevelRun(3, 3), Run(3, new ErrandsDone(3, 0, 2, 1))),
        ]);
        PlaySummary idle = PlaySummary.Merge([(new LevelRun(1, 1), Run(1, null)), (new LevelRun(2, 2), Run(2, null))]);

        Assert.Equal(new ErrandsDone(5, 1, 3, 1), merged.Errands);
        Assert.Equal(new ErrandsDone(5, 1, 3, 1), PlaySummary.Read(JsonSerializer.Serialize(merged.ToJson())).Summary!.Errands);
        Assert.Null(idle.Errands);
        Assert.DoesNotContain("errands", JsonSerializer.Serialize(idle.ToJson()));
    }

    private static PlaySummary Summary(JsonElement[] levels, int crowns, int offered, int[] missed) =>
        new(levels, Upgrades: 3, Errors: 1, crowns, offered, missed);

    /// <summary>
    /// The property names are the JSON keys that the summary reads, so they must keep this
    /// spelling. The time differs by level, 10 + 21 / 2.0 = 20.5 for level 21, which shows whether
    /// an outcome kept its own figures; dividing by 2.0 keeps the half.
    /// </summary>
    private static JsonElement Level(int id, string medal, int attempts) => JsonSerializer.SerializeToElement(new
    {
        id,
        field = "Bake_Harbour",
        won = true,
        medal,
        attempts,
        seconds = 10 + id / 2.0,
        heapMb = 40.5,
        memoryMb = 150,
    });
}
