/*
 * Checks the rules of the player model: balances, bullets, weapons, upgrades, mates, dungeon guns
 * and the leaderboard. Expected numbers come from the rows in PlayerFixture.InstallTables, so a
 * change there shifts results here. Calls on player act on the live model, while Reloaded builds a
 * second player from the save file and so proves that a change was written. Rejected input is
 * expected to log a failure, which the tests collect with TakeFailures.
 */
using nimbrel;
using nimbrel.data;
using static Global.WeaponType;
using static Harrowmere.Tests.PlayerFixture;

namespace Harrowmere.Tests;

public class PlayerModelTests
{
    [Fact]
    public void GoldStopsAtZeroButTheRequestedChangeIsReported() => Run((player, game) =>
    {
        player.SetDollars(100, "gift");
        // The argument is the new balance, not a difference: going from 100 to -50 is reported as
        // -150, though the stored balance stops at 0.
        player.SetDollars(-50, "weapon shop");
        Assert.Equal(0, Reloaded.dollars);
        Assert.Contains(
            "\"id\":\"gold\",\"value\":\"-150\",\"type\":\"weapon shop\",\"new_value\":\"0\"",
            File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl")).Last());
    });

    [Fact]
    public void LevelItemsAreUsedUpOneByOne() => Run((player, _) =>
    {
        player.AddLevelItem(3, 2);
        // The third round consumes from an empty stock, which must stay at 0.
        foreach (int left in new[] { 1, 0, 0 })
        {
            player.ConsumeLevelItem(3);
            Assert.Equal(left, Reloaded.GetLevelItemCountByID(3));
        }
    });

    [Fact]
    public void APriceTextKeepsTheFirstOfEachKeyAndPassesOverBadItems() => Sandbox.Run(game =>
    {
        // Items read key:type:value. The second 5 loses to the first, 6:1 lacks a part, the type x
        // is not a number, and empty items between bars are skipped.
        Assert.Equal(
            ["5 Coin 10", "7 Diamond 5"],
            Currency.GetCurrencyDict("|5:0:10||5:1:99|6:1|8:x:1|7:2:5")
                .Select(p => $"{p.Key} {p.Value.type} {p.Value.value}"));
        Assert.Equal(2, game.TakeFailures().Count);
    });

    [Fact]
    public void BulletsStartFullAndStayWithinTheLimit() => Run((player, game) =>
    {
        Assert.Equal((true, 30), (player.IsFullBullets(1), player.GetWeaponBulletCount(1)));
        // Weapon 1 has a bulletLimit of 30, so -5 is raised to 0 and 33 is cut to 30.
        foreach ((int given, int stored) in new[] { (-5, 0), (33, 30), (7, 7) })
        {
            player.SetWeaponBulletCount(1, given);
            Assert.Equal(stored, Reloaded.GetWeaponBulletCount(1));
        }

        // Weapon 99 has no table row: it counts as not full, and setting its bullets writes
        // nothing.
        Assert.False(player.IsFullBullets(99));
        Assert.False(Writes(() => player.SetWeaponBulletCount(99, 1)));
        Assert.Single(game.TakeFailures());
    });

    [Fact]
    public void ATypeWithNoWeaponInUseGetsTheTablesFirst() => Run((player, game) =>
    {
        // Row 1001 stands before 1000 in the table, so it wins although its order number is
        // higher. No row is a bow, which gives -1.
        Assert.Equal(
            (1001, -1),
            (player.SetDefaultWeaponDirectly(Machinegun), player.SetDefaultWeaponDirectly(Global.WeaponType.Bow)));
        Assert.Equal((1001, true), (Reloaded.GetWeaponInUseCS, Reloaded.IsOwnWeapon(1001)));
        Assert.Equal(2, game.TakeFailures().Count);
    });

    [Fact]
    public void TheCombatModeUpgradesMachineGunsByOrderNumber() => Run((player, _) =>
    {
        // The machine guns have order numbers 1 (id 1000) and 2 (id 1001); 0 and 3 match nothing
        // and give -1.
        Assert.Equal([-1, 1000, 1001, -1], Enumerable.Range(0, 4).Select(player.GetWeaponByOrderId));
        player.SetWeaponState(WeaponState.Own);
        // Order number 2 picks 1001. The upgrade also sets the weapon state back to Inactive, and
        // repeating it changes nothing, so there is no second write.
        player.SetCurUpgradeWeapon(2);
        Assert.Equal([5, 6, 7, 8], Reloaded.GetMaxPropertyIDs(1001));
        Assert.Equal(WeaponState.Inactive, Reloaded.GetWeaponState);
        Assert.False(Writes(() => player.SetCurUpgradeWeapon(2)));
    });

    [Fact]
    public void ARetiredWeaponIsSwappedForItsReplacementOnce() => Run((player, _) =>
    {
        // Weapon 5 is absent from the tables, yet this save owns it and has it in use. The check
        // must move both to 31, and a second check must find nothing to do.
        new nimbrel.data.PlayerInfo { WeaponsInUse = { [0] = 5 }, Weapons = { [5] = WeaponState.Own } }.Save(SavePath);
        player.LoadInfo();
        VersionUpgradeAdapter.CheckWeapons();
        Assert.Equal(
            (31, true, false),
            (Reloaded.GetWeaponInUse(Riflt), Reloaded.IsOwnWeapon(31), player.IsOwnWeapon(5)));
        Assert.False(Writes(VersionUpgradeAdapter.CheckWeapons));
    });

    /// <summary>
    /// Weapon 30 has order number 9 and 14 has 5, but the replaced weapon may not be chosen itself.
    /// Id 999 has no row and cannot win, and with nothing added as owned, 31 remains in use.
    /// </summary>
    [Theory]
    [InlineData(new[] { 14, 30 }, 14, 30)]
    [InlineData(new[] { 14, 30 }, 30, 14)]
    [InlineData(new[] { 14, 999 }, 14, 1)]
    [InlineData(new int[0], 14, 31)]
    public void ReplacingTakesTheBestOtherWeapon(int[] owned, int replaced, int expected) => Run((player, _) =>
    {
        // The starting rifle is put back on sale straight in the map: unlocking no longer takes an owned one back.
        player.weapons[1] = WeaponState.InStock;
        player.SetWeaponInUse(31);
        Array.ForEach(owned, player.SetWeaponOwn);
        player.ReplaceWeaponInUse(Riflt, replaced);
        Assert.Equal(expected, Reloaded.GetWeaponInUse(Riflt));
    });

    [Fact]
    public void UpgradesGrowByTheirRuleAndReachTheBattlesNumbers() => Run((player, _) =>
    {
        // Property 11 starts at 100 and has ratioType 1, so each level multiplies by 1.1: 133.1 at
        // level 3 is cut to 133.
        Assert.Equal(
            [100, 110, 121, 133],
            Enumerable.Range(0, 4).Select(level => player.GetAttributeInfo(11, level).value));
        Assert.Equal(-1, player.GetAttributeInfo(99, 1).type);
        Assert.False(Writes(() => player.GetWeaponAttributeSumLevel(1)));

        player.SetWeaponInfo(1, 11, 3);
        player.SetWeaponInfo(1, 12, 4);
        player.SetWeaponInfo(1, 13, 2);
        Assert.Equal(9, Reloaded.GetWeaponAttributeSumLevel(1));
        // Power is 10 + 133 = 143. Property 12 grows by a fixed step, 5 + 4 × 3 = 17, and property
        // 13 adds 2 × 25 percent to 1, giving 1.5.
        Assert.Equal(
            (143, 17, 1.5f),
            (CacheDataClass.GetWeiLi(10), CacheDataClass.GetCrits(0), CacheDataClass.GetCriticalHit()));
        // The upgrades belong to weapon 1, so asking for another weapon type returns the 10
        // unchanged.
        Assert.Equal(10, CacheDataClass.GetWeiLi(10, Shotgun));
        Assert.Equal(10, CacheDataClass.GetWeiLi(10, Global.WeaponType.Bow));

        WeaponAttributeData.instance.SetWeaponAttributeValue(1, (int)WeaponAttributeType.PowerScaling, 50);
        // The 50 percent scales only the 10 passed in, not the upgrade: 15 + 133 = 148.
        Assert.Equal(148, CacheDataClass.GetWeiLi(10));

        Assert.False(player.CanUnlocked(Riflt));
        // All three properties are at their maxLevel by now, so only the next weapon was missing.
        // Taking property 13 down to 1 of 2 locks it again.
        player.GetWeaponSaveInfo(1).NextWeaponID = 14;
        Assert.True(player.CanUnlocked(Riflt));
        player.SetWeaponInfo(1, 13, 1);
        Assert.False(player.CanUnlocked(Riflt));
    });

    [Fact]
    public void AMateIsCompleteOnceEveryPieceIs() => Run((player, _) =>
    {
        // Piece 41 holds at most 3 fragments, so 5 are cut to 3 in both counts. Mate 4 also needs
        // piece 42, hence -1.
        player.AddEquipmentFragments(41, 5);
        Assert.Equal(
            (3, 3, -1),
            (player.GetEquipmentFragments(41), player.GetTempEquipmentFragments(41), player.CollectAllEquipment(41)));

        player.ReleaseTempFragments(41);
        player.AddEquipmentFragments(42, 1);
        Assert.Equal((0, 4), (Reloaded.GetTempEquipmentFragments(41), Reloaded.CollectAllEquipment(41)));

        // The count stops at 0, and the mate is incomplete again even when asked through piece 42,
        // which is still full.
        player.AddEquipmentFragments(41, -10);
        Assert.Equal((0, -1), (player.GetEquipmentFragments(41), player.CollectAllEquipment(42)));
    });

    [Fact]
    public void TheDungeonListsOwnedGuns() => Run((player, _) =>
    {
        player.SetDungonBullet(14, 6);
        player.SetDungonBullet(23, 4);
        player.SyncDungonOwnGun();
        // Syncing appends the owned weapon 1 with no bullets and leaves the counts already set
        // alone.
        Assert.Equal([new(14, 6), new(23, 4), new(1, 0)], Reloaded.GetDungonBullets().ToArray());
        player.ClearDungonOwnGun();
        Assert.Equal([new(14, 0), new(23, 0), new(1, 0)], Reloaded.GetDungonBullets().ToArray());
        // Unlike clearing, which only zeroes the counts, a reset rebuilds the list: 14 was never
        // owned and drops out.
        player.ResetDungonBullet();
        Assert.Equal([1, 23], Reloaded.GetDungonBullets().Keys);
    });

    [Fact]
    public void TheLeaderboardCanBeRefilledFromItselfAndEndsWithItsRound() => Run((player, _) =>
    {
        player.RefreshRankDatas([new() { ConsumeTime = 9 }, new() { ConsumeTime = 4 }]);
        // This query is lazy and reads the very list being refilled, so the refill has to read it
        // to the end before emptying that list.
        player.RefreshRankDatas(player.RankDatas.OrderBy(entry => entry.ConsumeTime));
        Assert.Equal([4, 9], Reloaded.RankDatas.Select(entry => entry.ConsumeTime));
        player.SetRankActRound(0);
        Assert.Empty(Reloaded.RankDatas);
    });
}
