using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>What the gold of the levels buys, over a small set of weapons: two starters and a chapter's rifle.</summary>
public sealed class CampaignEconomyTests
{
    /// <summary>
    /// Levels by their kinds (R a rifle level, S a shotgun level, ? one not written yet), each paying 100 unless not
    /// written. The starter rifle climbs 25 a step for 100, the shotgun 10 for 100, the chapter's rifle 14 for 250
    /// from 140; the first chapter ends with it, and the free draw lends a rifle of 180.
    /// </summary>
    [Theory]
    // 400 gold buys the rifle's four upgrades, and nothing is left.
    [InlineData("RRRRR", 5, "1+4 200", "23+0 100", 200, 0)]
    // A shotgun level pays for shotgun upgrades only once the upgrade screen shows them, from five levels won.
    [InlineData("RSRSRSR", 4, "1+2 150", "23+0 100", 100, 100)]
    [InlineData("RSRSRSR", 6, "1+4 200", "23+1 110", 110, 0)]
    // With the rifle fully upgraded, a rifle level's gold is kept.
    [InlineData("RSRSRSR", 7, "1+4 200", "23+1 110", 200, 100)]
    // The chapter's rifle goes further, so the gold goes to it; until it is stronger the starter is played.
    [InlineData("RRRRRRRRRRRR", 11, "1+4 200", "23+0 100", 200, 100)]
    [InlineData("RRRRRRRRRRRR", 12, "1+4 200", "23+0 100", 200, 200)]
    // The gold runs out 100 short of a step, and the level is played with what is held; later the last step
    // makes the chapter's rifle the strongest.
    [InlineData("RRRRRRRRRRRRRRRRRR", 14, "1+4 200", "23+0 100", 200, 150)]
    [InlineData("RRRRRRRRRRRRRRRRRR", 18, "11+5 210", "23+0 100", 210, 50)]
    // The free draw lends its rifle for its level's battle, weaker or not.
    [InlineData("RRRRRRRRRRRRRR", 13, "1+4 200", "23+0 100", 180, 50)]
    // A level not written yet pays as a gentle one, 180 for the third, and its gold goes to both kinds.
    [InlineData("RR??", 4, "1+3 175", "23+0 100", 175, 80)]
    public void The_gold_of_the_levels_so_far_buys_the_upgrades_of_the_kind_that_the_level_is_played_with(
        string kinds, int level, string rifle, string shotgun, int power, int goldLeft)
    {
        CampaignEconomy economy = Economy(kinds);

        Arrival arrival = economy.At(level)!;
        Assert.Equal(
            (rifle, shotgun, power, goldLeft),
            (Text(arrival.Rifle), Text(arrival.Shotgun), economy.Power(level, kinds[level - 1] == 'S'), arrival.Gold));
    }

    [Fact]
    public void Every_level_up_to_the_last_is_modelled_and_what_is_bought_is_paid_for()
    {
        CampaignEconomy economy = Economy("RSRRSRRRSRRS?????");

        List<Arrival> arrivals = [.. economy.Arrivals];
        Assert.Equal(Enumerable.Range(1, 17), arrivals.Select(arrival => arrival.Level));
        // Gold left is what was earned less the upgrades bought, at their prices.
        foreach (Arrival arrival in arrivals)
        {
            int spent = arrivals.TakeWhile(earlier => earlier.Level <= arrival.Level)
                .SelectMany(earlier => earlier.Bought).Sum(step => step.Id == 11 ? 250 : 100);
            Assert.Equal(arrival.Earned - spent, arrival.Gold);
        }

        Assert.Null(economy.At(18));
    }

    private static CampaignEconomy Economy(string kinds)
    {
        var tables = new TableData
        {
            Weapon =
            {
                new() { id = 1, weaponType = 0, price = 100, properties = [101] },
                new() { id = 23, weaponType = 2, price = 100, properties = [2301] },
                new() { id = 11, weaponType = 0, price = 250, properties = [1101] },
                new() { id = 30, weaponType = 0, price = 1300, properties = [3001] },
            },
            WeaponProperty =
            {
                new() { ID = 101, propertyType = 6, baseValue = 100, increaseParam = 25, maxLevel = 4 },
                new() { ID = 2301, propertyType = 6, baseValue = 100, increaseParam = 10, maxLevel = 5 },
                new() { ID = 1101, propertyType = 6, baseValue = 140, increaseParam = 14, maxLevel = 5 },
                new() { ID = 3001, propertyType = 6, baseValue = 180, increaseParam = 18, maxLevel = 5 },
            },
        };
        tables.BuildIndexes();
        IEnumerable<LevelPay> written = kinds.Select((kind, index) => (kind, level: index + 1))
            .Where(entry => entry.kind != '?')
            .Select(entry => new LevelPay(entry.level, 100, entry.kind == 'S'));
        return new CampaignEconomy(tables, written, chapterWeapons: [11], weaponsUntil: 480, lastLevel: kinds.Length);
    }

    private static string Text(HeldWeapon weapon) => $"{weapon.Id}+{weapon.Steps} {weapon.Power}";
}
