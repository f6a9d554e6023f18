/*
 * Checks the player's save file: what a new player starts with, how older or damaged saves are
 * loaded, and which changes are written at once. The live player and the file are compared through
 * Reloaded, which loads the file anew. Damage and failed writes are produced on disk, then
 * LoadInfo or the next setter shows how the model recovers. Each load that meets damage must also
 * log a failure.
 */
using Google.Protobuf;
using nimbrel;
using nimbrel.data;
using static Harrowmere.Tests.PlayerFixture;

namespace Harrowmere.Tests;

public class PlayerSaveTests
{
    [Fact]
    public void ANewPlayerIsOnDiskWithTheStartingKit() => Run((_, _) =>
    {
        var saved = nimbrel.data.PlayerInfo.Parser.ParseFrom(File.ReadAllBytes(SavePath));
        Assert.Equal((5, 1f, true), (saved.Hp, saved.ShotgunRangeRatio, saved.FirstLogin));
        Assert.Equal([new(0, 1), new(2, 23)], saved.WeaponsInUse.ToArray());
        // The two starting weapons come first, then the other common weapons in table order.
        // Weapon 2 is not common and is left out.
        Assert.Equal([1, 23, 14, 30, 31, 1001, 1000], saved.Weapons.Keys);
        Assert.Equal(
            [1, 23],
            saved.Weapons.Where(entry => entry.Value != WeaponState.Inactive).Select(entry => entry.Key));
    });

    [Fact]
    public void AnExistingSaveGainsOnlyTheWeaponsThatItLacks() => Run((player, _) =>
    {
        Assert.False(Writes(player.LoadInfo));

        // A save written before saves were sealed, with no generation beside it.
        File.Delete(SavePath + AtomicFile.LastGoodEnding);
        File.WriteAllBytes(SavePath, new nimbrel.data.PlayerInfo { Keys = 3 }.ToByteArray());
        Assert.True(Writes(player.LoadInfo));
        // A loaded save gets no starting kit: hp stays 0 and no rifle is in use. Only the seven
        // missing weapons are added, as Inactive.
        Assert.Equal((0, false, -1), (player.hp, player.IsFirstLogin, player.GetWeaponInUse(Global.WeaponType.Riflt)));
        Assert.Equal(3, Reloaded.Keys);
        Assert.Equal(Enumerable.Repeat(WeaponState.Inactive, 7), player.weapons.Values);
    });

    [Fact]
    public void SomeChangesWaitForTheNextWrite() => Run((player, _) =>
    {
        Assert.False(Writes(() =>
        {
            player.OnFirstLogin();
            player.GetWeaponBulletCount(1);
            player.SetWeaponOwn(0);
            player.AddLevelItem(0, 1);
            player.SetRankTime(9);
            player.ReleaseTempFragments(41);
        }));
        // The live player has changed, but the file still has the old flag. The next setter that
        // writes saves the whole player, pending changes included.
        Assert.True(Reloaded.IsFirstLogin);

        player.SetKeys(2);
        Assert.Equal((false, 2), (Reloaded.IsFirstLogin, Reloaded.Keys));
    });

    [Fact]
    public void EveryCutOrFlipOfTheSaveIsKeptAsideAndTheLastGoodCopyTakesItsPlace() => Run((player, game) =>
    {
        player.SetGunFactoryContents(4, "räv");
        player.InitMRankData(new RankData { Country = "NO" });
        player.GetWeaponSaveInfo(1);
        player.SetDiamonds(777);
        byte[] whole = File.ReadAllBytes(SavePath);

        foreach (byte[] damaged in DamagedCopies(whole))
        {
            File.WriteAllBytes(SavePath, damaged);
            player.LoadInfo();
            // Every cut and every flipped bit must be noticed, even where the bytes would still
            // parse.
            Assert.True(WasSetAside(game, SavePath, damaged), $"A copy of {damaged.Length} bytes was taken as whole.");
            Assert.Equal((777, "räv"), (player.diamonds, Reloaded.GetGunFactoryContents(4)));
            // The file is restored byte for byte, so each round starts from the same state.
            Assert.Equal(whole, File.ReadAllBytes(SavePath));
        }

        File.WriteAllBytes(SavePath, whole[..^3]);
        // With the last good copy emptied too, nothing is left to restore, and the player gets the
        // starting values, such as 5 hp.
        File.WriteAllBytes(SavePath + AtomicFile.LastGoodEnding, []);
        player.LoadInfo();
        Assert.Contains("starts anew", Assert.Single(game.TakeFailures()).Message);
        Assert.Equal((5, 0), (player.hp, player.diamonds));
    });

    [Fact]
    public void AFailedWriteIsLoggedAndLeavesTheOldFile() => Run((player, game) =>
    {
        player.SetDiamonds(1);
        DirectoryInfo obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        player.SetDiamonds(2);
        Assert.Contains("player.bin", Assert.Single(game.TakeFailures()).Message);
        // The disk keeps 1 while memory holds 2, so the later write for the keys carries the 2
        // along.
        Assert.Equal(1, Reloaded.diamonds);

        obstacle.Delete();
        player.SetKeys(1);
        Assert.Equal(2, Reloaded.diamonds);
    });
}
