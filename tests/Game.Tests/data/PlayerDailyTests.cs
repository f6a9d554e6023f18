/*
 * Checks the parts of the player model that depend on the day or on a switched talent.
 * PlayerFixture.Run supplies the player and small tables, and most results are read through
 * Reloaded, so they prove what reached the save file. The clock is moved with Utils.SyncTime.
 */
using nimbrel;
using Tool;
using static Harrowmere.Tests.PlayerFixture;

namespace Harrowmere.Tests;

public class PlayerDailyTests
{
    [Fact]
    public void DailyUsesAreRefilledOnceADay() => Run((player, game) =>
    {
        GMS.instance.Init();
        Assert.False(Writes(() => player.UseAds(DayKey.GetGoldFree, 5)));
        player.ResetAdDayCount();
        for (int use = 0; use < 3; use++)
            player.UseAds(DayKey.GetGoldFree, 77);

        Utils.SyncTime("2026-06-01T23:59:59Z");
        Assert.False(Writes(player.ResetAdDayCount));
        // A refill gives 20 uses, so three uses leave 17, and 77 is the time passed with the last
        // of them.
        Assert.Equal((17, 77), (Reloaded.GetAdsDayUse(DayKey.GetGoldFree), Reloaded.GetAdsDayTime(DayKey.GetGoldFree)));

        // One second later it is the next UTC day, which is enough for a refill and clears the
        // stored time.
        Utils.SyncTime("2026-06-02T00:00:00Z");
        player.ResetAdDayCount();
        Assert.Equal((20, 0), (Reloaded.GetAdsDayUse(DayKey.GetGoldFree), Reloaded.GetAdsDayTime(DayKey.GetGoldFree)));
        Assert.Contains(
            "\"time\":\"26:05:31\",\"count\":\"3\"",
            File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl"))
                .Last(line => line.Contains("DayCount_FreeGold")));
    });

    [Fact]
    public void OnlyTheLatestDaysAdWeaponIsKept() => Run((player, _) =>
    {
        player.SetDayAdWeapon("monday", 14);
        player.SetDayAdWeapon("tuesday", 30);
        Assert.Equal((false, 30), (Reloaded.IsRandomComplete("monday"), Reloaded.GetDayAdsWeapon("tuesday")));
    });

    [Theory]
    [InlineData(true, 1.2f)]
    [InlineData(false, 1f)]
    public void TheRangeTalentCountsOnlyWhileTalentsAreOn(bool on, float ratio) => Run((player, _) =>
    {
        SwitchOn(on ? ["ADD_DUNGEON_EXPEDITION"] : []);
        player.AddTalentSkills(3);
        player.AddTalentSkills(3);
        player.SetShotgunRangeRatio(1);
        // Talent 3 has an increaseParam of 10, so adding it twice gives 1 + 2 × 10 / 100 = 1.2.
        Assert.Equal(ratio, Reloaded.shotgunRangeRatio, 5);
    });
}
