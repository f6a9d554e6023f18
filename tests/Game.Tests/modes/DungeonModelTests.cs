/*
 * Drives the dungeon's rules through DungonManager and the player's save, with no dungeon screen
 * open. Each test logs in first, then puts the save, the tables or the clock into the state it
 * needs, calls the manager and reads the result back from the save. Rounds are timed by the
 * replaceable Now function, so a test moves time by changing a number. Bullets are stored as the
 * count used, not the count left, so 0 means a full gun. Run gives each game its own data folder,
 * which keeps the saves of the tests apart.
 */
using Google.Protobuf.Collections;
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using nimbrel.data;
using CellState = DungonManager.DungonCellState;

namespace Harrowmere.Tests;

/// <summary>The dungeon's model: its rounds by the clock, its cells, a boss's award, fragments and the gun factory.</summary>
public sealed class DungeonModelTests
{
    private const int Round = DungonManager.DungonRefreshTime;


    /// <summary>
    /// A property, not a field, so each use asks for the current instance instead of keeping one
    /// from an earlier game.
    /// </summary>
    private static DungonManager Dungeon => DungonManager.Instance;
    private static Player Save => Player.instance;

    [Fact]
    public void RoundsFollowTheClockAndOnlyAConqueredMapMovesOnWhileEveryRebuildFillsTheOwnedGunsAndDropsTheLentOnes() =>
        Run(game =>
        {
            game.RunToLogin();
            int now = 1_000_000;
            // The function captures the variable, so each later change of now moves the dungeon's
            // clock at once.
            Dungeon.Now = () => now;
            // Nothing has been built yet, and a dungeon without a round counts as due.
            Assert.True(Dungeon.TimeLeft().IsDue);
            Assert.True(Dungeon.BuildDungon(true));
            Assert.Equal((1, 1, 1, now), (Save.GetDungonRound, Save.GetDungonMapID, Save.GetDungonStandInfoID, Save.GetDungonRefreshTime));
            // Sorted, because the keys of the two maps come in no promised order.
            int[] owned = [.. Save.weapons.Keys.Where(Save.IsOwnWeapon).Order()];
            Assert.Equal(owned, Save.GetDungonBullets().Keys.Order());
            Assert.All(Save.GetDungonBullets().Values, used => Assert.Equal(0, used));
            Dictionary<int, DungonCell> cells = Dungeon.GetDungonDict();
            Assert.Equal(CellState.Stand, cells[1].state);
            Assert.All([cells[2], cells[3]], cell =>
            {
                Assert.Equal(CellState.Select, cell.state);
                // The level is drawn from the list of the cell's kind, so the test checks
                // membership and not one fixed id.
                Assert.Contains(cell.levelID, DataManager.Tables.GetDungonKindsByID(cell.kindID)!.dungonLevels);
            });
            Assert.All([cells[4], cells[5], cells[6]], cell => Assert.Equal(CellState.CanSee, cell.state));
            Assert.Equal(CellState.Other, cells[9].state);
            // With false the call respects the running round and returns false, as the round has
            // only just begun.
            Assert.False(Dungeon.BuildDungon(false));

            // Half-way through the round a gun is lent, one is emptied and a cell passed.
            int lent = Save.weapons.Keys.First(id => !Save.IsOwnWeapon(id) && DataManager.Tables.Weapon.Any(row => row.id == id));
            // The gun must be one the player lacks but the weapon table knows. Finishing cell 2
            // with it both lends the gun and marks the cell as passed, and the rebuild below must
            // undo both.
            Dungeon.FinishGunFactoryCell(lent, 2);
            Save.SetDungonBullet(owned[0], 7);
            // One second before the end the round still stands; the next second makes it due, so
            // the limit itself belongs to the new round.
            now += Round - 1;
            Assert.Equal((1, false), Dungeon.TimeLeft());
            now += 1;
            Assert.True(Dungeon.TimeLeft().IsDue);
            Dungeon.BuildDungon(true);
            // The final boss was not passed, so round and map stay at 1 and the player stands on
            // the first cell again.
            Assert.Equal((1, 1, 1), (Save.GetDungonRound, Save.GetDungonMapID, Save.GetDungonStandInfoID));
            Assert.Empty(Save.GetDungonPassedCells());
            // The lent gun has left the stock, and the 7 used bullets of the owned gun are back to
            // 0.
            Assert.Equal(owned, Save.GetDungonBullets().Keys.Order());
            Assert.All(Save.GetDungonBullets().Values, used => Assert.Equal(0, used));

            // The last cell of a map is its final boss; passing it moves the next round on, to map 10 and then to
            // one of maps 5 to 10.
            foreach ((int round, int map, int[] next) in new[] { (1, 1, new[] { 2 }), (9, 9, [10]), (10, 10, [5, 6, 7, 8, 9, 10]) })
            {
                Save.SetDungonRound(round);
                Save.SetDungonMapID(map);
                // Cells are numbered from 1, so the number of cells in the map is also the id of
                // its last one.
                Save.SetDungonPassedCells(DataManager.Tables.GetDungonMapByID(map)!.mapContent.Count);
                Assert.True(Dungeon.IsPassFinalBoss());
                // The clock does not move in this loop: true rebuilds at once, whether or not the
                // round is due.
                Dungeon.BuildDungon(true);
                Assert.Equal(round + 1, Save.GetDungonRound);
                Assert.Contains(Save.GetDungonMapID, next);
                Assert.False(Dungeon.IsPassFinalBoss());
            }
        });

    /// <summary>
    /// Lists hold "id:count" entries split by semicolons. The fixed gold is 500, so the second row,
    /// where neither draw finds an open piece, pays 500 + 500 + 500 = 1500. An empty list is no
    /// failed draw and adds nothing.
    /// </summary>
    [Theory]
    [InlineData("101:4", "31:10", true, true, 1)] // both draws find something: the fixed gold once
    [InlineData("101:4", "31:10", false, false, 3)] // every piece full and every gun owned: twice more
    [InlineData("", "", false, false, 1)] // nothing to draw from: the fixed gold alone
    [InlineData("101:4; 101:6", "", true, false, 1)] // a piece is a candidate once
    public void ABossPaysItsFixedGoldOnceAndOnceMoreForEachDrawThatFindsNothing(
        string equips, string guns, bool equipOpen, bool gunOpen, int golds) => Run(game =>
    {
        game.RunToLogin();
        const int Kind = 99, Gold = 500;
        DataManager.Tables.DungonKinds.Add(new DungonKindsDefine
        {
            ID = Kind,
            dungonType = (int)DungonManager.DungonType.BossSniper,
            bossBox = 1,
            talentAward = 3,
            fixedGoldAward = Gold,
            equipAwards = [.. Split(equips)],
            gunAwards = [.. Split(guns)],
        });
        // The lookups by id go through indexes, so the new kind must be indexed before a cell is
        // made from it.
        DataManager.Tables.BuildIndexes();
        // A piece closes when its fragments reach the most it can hold, a gun when it is owned.
        if (!equipOpen)
            Save.AddEquipmentFragments(101, DataManager.Tables.GetMateEquipmentByID(101)!.maxFragmentCount);
        if (!gunOpen)
            Save.SetWeaponOwn(31);
        Dungeon.GetDungonDict()[7] = DungonCell.CreateCell(Kind, 6, hasAllWeapon: false);

        BossAward award = Dungeon.GenerateBossAward(7)!;
        Assert.Equal(Gold * golds, award.gold);
        Assert.Equal(3, award.talentNum);
        // A draw that finds nothing leaves both id and count at 0.
        Assert.Equal(equipOpen ? (101, 4) : (0, 0), (award.equipFragmentID, award.equipFragmentCount));
        Assert.Equal(gunOpen ? (31, 10) : (0, 0), (award.weaponFragmentID, award.weaponFragmentCount));
        Assert.Null(Dungeon.GenerateBossAward(8));
    });

    /// <summary>
    /// Weapon 31 takes 30 fragments: 25 + 10 = 35 completes it and leaves 5, while 10 + 10 = 20
    /// only adds up. Weapon 0 stands for no weapon and changes nothing.
    /// </summary>
    [Theory]
    [InlineData(31, 0, 0, false, false, 0)]
    [InlineData(31, 10, 10, false, false, 20)]
    [InlineData(31, 25, 10, true, true, 5)]
    [InlineData(0, 0, 10, false, false, 0)]
    public void FragmentsCompleteAWeaponAtItsMostAndTheSurplusStays(
        int weapon, int held, int added, bool completes, bool owned, int left) => Run(game =>
    {
        game.RunToLogin();
        Save.SetFragmentCounts(31, held);
        // The call returns true only when this addition completes the weapon.
        Assert.Equal(completes, Dungeon.AddWeaponFragment(weapon, added));
        Assert.Equal(owned, Save.IsOwnWeapon(31));
        Assert.Equal(left, Save.GetFragmentCounts(31));
    });

    [Fact]
    public void AFactoryOffersAtMostTwoOfAKindFromTheCommonGunsNotLentYetAndKeepsItsOfferUntilItsGunsAreOwned() =>
        Run(game =>
        {
            game.RunToLogin();
            // One rifle and three shotguns to be had, one of them lent already, and a weapon that the tables lack.
            MapField<int, WeaponState> weapons = Save.weapons;
            // Emptied first, so that the candidates are exactly the guns listed below.
            weapons.Clear();
            foreach (int id in (int[])[1, 23])
                weapons[id] = WeaponState.Own;
            foreach (int id in (int[])[7, 2, 25, 24, 36, 9])
                weapons[id] = WeaponState.InStock;
            Save.ResetDungonBullet();
            // An entry in the bullets of a gun that is not owned is what makes it lent, so 36 must
            // stay out of the offer. It is set after the reset, which would otherwise come over
            // it.
            Save.SetDungonBullet(36, 0);

            List<int> offer = [.. Dungeon.GetRewardWeapons(4).Select(row => row.id)];
            Assert.Equal(7, offer[0]);
            Assert.Equal(3, offer.Count);
            // Which two of the three shotguns are drawn is left open; with the rifle in front the
            // offer has three guns.
            Assert.Subset(new HashSet<int> { 2, 25, 24 }, offer.Skip(1).ToHashSet());
            // The offer is saved under its cell, as ids joined by colons, and this is what lets
            // the next call return the same guns in the same order.
            Assert.Equal(string.Join(':', offer), Save.GetGunFactoryContents(4));
            Assert.Equal(offer, Dungeon.GetRewardWeapons(4).Select(row => row.id));

            // Bought meanwhile: the rest of the offer stays; all of it bought: a new one, from what is left.
            Save.SetWeaponOwn(offer[1]);
            // The bought gun is not replaced while others of the offer remain.
            Assert.Equal([offer[0], offer[2]], Dungeon.GetRewardWeapons(4).Select(row => row.id));
            // A gun bought is one of the player's own guns from the screen's next opening on.
            foreach (int id in offer)
                Save.SetWeaponOwn(id);
            Save.SyncDungonOwnGun();
            List<int> next = [.. Dungeon.GetRewardWeapons(4).Select(row => row.id)];
            // Two shotguns went with the first offer, so one is left: after 7, 2, 25 the new offer
            // is 24 alone.
            Assert.Equal([.. new[] { 2, 25, 24 }.Except(offer)], next);
            foreach (int id in next)
                Save.SetWeaponOwn(id);
            Save.SyncDungonOwnGun();
            Assert.Empty(Dungeon.GetRewardWeapons(4));
            Assert.Equal("", Save.GetGunFactoryContents(4));
        });

    [Fact]
    public void TheGunsAreEmptyOnlyWhenNoneHasABulletLeftOrThereIsNone() => Run(game =>
    {
        game.RunToLogin();
        Save.GetDungonBullets().Clear();
        Assert.True(Dungeon.IsEmptyBullet());
        // As the entry counts used bullets, the full amount per gun means that none is left.
        Save.SetDungonBullet(1, DungonManager.DungonBulletPerGun);
        Save.SetDungonBullet(23, DungonManager.DungonBulletPerGun);
        Assert.True(Dungeon.IsEmptyBullet());
        // A single bullet in one gun is enough for the stock not to be empty.
        Save.SetDungonBullet(23, DungonManager.DungonBulletPerGun - 1);
        Assert.False(Dungeon.IsEmptyBullet());
        Dungeon.FinishBulletCell(6);
        Assert.All(Save.GetDungonBullets().Values, used => Assert.Equal(0, used));
        Assert.Equal((6, true), (Save.GetDungonStandInfoID, Save.GetDungonPassedCells().Contains(6)));
    });

    /// <summary>
    /// Empty entries are removed, so an empty text gives an empty list, and trimming lets a space
    /// follow the semicolon.
    /// </summary>
    private static IEnumerable<string> Split(string list) =>
        list.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    /// <summary>A game of its own under the switches that open the dungeon.</summary>
    private static GameOptions Opened(TempFolder folder) => DungeonPlay.WithDungeon(new GameOptions { DataFolder = folder.Path });

    private static void Run(Action<HeadlessGame> test)
    {
        // The folder is declared before the game runs, so it is removed only after the game has
        // ended.
        using var folder = new TempFolder();
        Sandbox.Run(Opened(folder), test);
    }
}
