/*
 * Runs MetaRules over small tables that break its rules on purpose and compares the reported
 * problems with the exact lines expected. Each test fills a TableData, builds its indexes, and
 * hands it to the rules with an empty Catalog and a ProblemLog. The log is then narrowed to the
 * tables under test by how each line starts, because the rules for other tables report on the same
 * bare data. The comparisons also hold the order of the lines, so reordering the rules' reports
 * fails a test even when the same problems are found.
 */
using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

public class PrizeCheckTests
{
    /// <summary>
    /// Talent bands with a gap, a second open end and one that leaves a talent out: some draw would find no price, or
    /// no talent that can rise.
    /// </summary>
    [Fact]
    public void Talent_bands_that_leave_a_draw_without_a_price_or_a_talent_are_reported() => Sandbox.Run(game =>
    {
        var tables = new TableData();
        foreach (int id in Enumerable.Range(1, 5))
            tables.Talent.Add(new() { ID = id, talentInfo = "43201", increaseParam = 5, maxLevel = 5 });
        List<string> all = ["1:1", "2:1", "3:1", "4:1", "5:1"];
        tables.TalentNum.Add(new() { ID = 1, drawMinCount = 1, drawMaxCount = 6, skillRates = all });
        tables.TalentNum.Add(new() { ID = 2, drawMinCount = 7, drawMaxCount = 0, skillRates = all });
        // Row 2 starts at draw 7, right after row 1's 6, but its drawMaxCount of 0 leaves it
        // open-ended with this row still to come. This row rates talent 2 at 0 and leaves out
        // talents 3 to 5, which together give one problem.
        tables.TalentNum.Add(new() { ID = 3, drawMinCount = 0, drawMaxCount = 0, skillRates = ["1:5", "2:0"] });
        tables.BuildIndexes();
        using var log = new ProblemLog();

        new MetaRules().Run(tables, new Catalog(), log);

        Assert.Equal(
        [
            "TalentNum 2: expected draws on from the band before, with only the last band open-ended",
            "TalentNum 3: expected a rate above 0 for every talent",
        ], log.Problems.Where(problem => problem.StartsWith("TalentNum")));
        // The rules of other tables meet these bare tables too.
        game.TakeFailures();
    });

    /// <summary>
    /// Row 1 is right, so no expected line names it. Row 2 repeats the cost 36. Row 3 gives 3 x 9 =
    /// 27 fragments where weapon 39 needs 30, shares that weapon with row 2, and starts at 10
    /// although row 2 ends at 63. Prize 2 weighs 1, below the least weight of 2 that prize 1 just
    /// meets.
    /// </summary>
    [Fact]
    public void Chests_and_lottery_prizes_that_would_break_their_screens_are_reported() => Sandbox.Run(game =>
    {
        var tables = new TableData
        {
            Weapon = { new() { id = 33, maxFragmentCount = 30 }, new() { id = 39, maxFragmentCount = 30 } },
            TreasureBox =
            {
                Chests(1, 33, costs: (6, 15, 27), from: 0, order: 1),
                Chests(2, 39, costs: (36, 36, 63), from: 27, order: 2),
                Chests(3, 39, costs: (20, 30, 40), from: 10, order: 3, fragments: 9),
            },
            RewardDatas =
            {
                new() { ID = 1, RewardID = 33, RewardCount = 3, RewardWeights = 2 },
                new() { ID = 2, RewardID = 39, RewardCount = 3, RewardWeights = 1 },
            },
        };
        tables.BuildIndexes();
        using var log = new ProblemLog();

        // The chests' and the lottery's own rules: the picture rules would also miss these rows' pictures.
        new MetaRules().Run(tables, new Catalog(), log);

        string[] prizes = [.. log.Problems.Where(problem => problem.StartsWith("TreasureBox") || problem.StartsWith("RewardDatas"))];
        Assert.Equal(
        [
            "TreasureBox 2: expected strictly rising costs from where the first bar starts",
            "TreasureBox 3: expected chests that complete their item, but they give 27 fragments",
            "TreasureBox gunID 39: expected one row of chests to an item, but 2 have it",
            "TreasureBox 3: expected costs that rise from row 2's last",
            "RewardDatas 2: expected prize.RewardWeights >= 2",
        ], prizes);
        game.TakeFailures();
    });

    /// <summary>
    /// All three chests of a row get the same number of fragments, so the default of 10 adds up to
    /// the 30 that both weapons need.
    /// </summary>
    private static TreasureBoxDefine Chests(
        int id, int weapon, (int, int, int) costs, int from, int order, int fragments = 10) => new()
        {
            id = id,
            gunID = weapon,
            orderIndex = order,
            oldexchanageCount = from,
            exchangeCount1 = costs.Item1,
            exchangeCount2 = costs.Item2,
            exchangeCount3 = costs.Item3,
            fragmentCount1 = fragments,
            fragmentCount2 = fragments,
            fragmentCount3 = fragments,
        };
}
