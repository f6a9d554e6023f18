using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>
/// A few rows of the tables that the player model reads, so that its tests do not hang on the game's tuning.
/// </summary>
internal static class PlayerFixture
{
    public static string SavePath => Path.Combine(AppInfo.Current.DataFolder, "player.bin");

    /// <summary>The player as the next start would load it.</summary>
    public static Player Reloaded => new(SavePath);

    public static void Run(Action<Player, HeadlessGame> test) => Sandbox.Run(game =>
    {
        InstallTables();
        test(Player.instance, game);
    });

    /// <summary>Whether the action writes the save file.</summary>
    public static bool Writes(Action action)
    {
        File.SetLastWriteTimeUtc(SavePath, DateTime.UnixEpoch);
        action();
        return File.GetLastWriteTimeUtc(SavePath) != DateTime.UnixEpoch;
    }

    public static void SwitchOn(params string[] names)
    {
        ContrastTest.Override(names, []);
        ContrastTest.Init(ContrastTest.testGroupIds[0]).MoveNext();
    }

    public static void InstallTables()
    {
        var tables = new TableData();
        tables.Weapon.AddRange(
        [
            new() { id = 1, isCommon = 1, bulletLimit = 30, clipCapcity = 5, properties = [11, 12, 13] },
            new() { id = 2, originalId = 1 },
            new() { id = 14, originalId = 14, isCommon = 1, orderNum = 5 },
            new() { id = 30, originalId = 30, isCommon = 1, orderNum = 9, clipCapcity = 8 },
            new() { id = 31, originalId = 31, isCommon = 1 },
            new() { id = 23, originalId = 23, isCommon = 1, weaponType = 2, clipCapcity = 2 },
            new() { id = 1001, isCommon = 1, weaponType = 3, orderNum = 2, properties = [5, 6, 7, 8] },
            new() { id = 1000, isCommon = 1, weaponType = 3, orderNum = 1, clip = 40, properties = [1, 2, 3, 4] },
        ]);
        tables.WeaponProperty.AddRange(
        [
            new() { ID = 11, propertyType = 6, baseValue = 100, ratioType = 1, increaseParam = 10, maxLevel = 3 },
            new() { ID = 12, propertyType = 7, baseValue = 5, increaseParam = 3, maxLevel = 4 },
            new() { ID = 13, propertyType = 8, increaseParam = 25, maxLevel = 2 },
        ]);
        tables.GameMate.Add(new() { ID = 4, mateSkillType = 3, skillResult = 3.9f, equipments = [41, 42] });
        tables.MateEquipment.AddRange(
            [new() { ID = 41, maxFragmentCount = 3 }, new() { ID = 42, maxFragmentCount = 1 }]);
        tables.Talent.Add(new() { ID = 3, increaseParam = 10 });
        tables.TalentNum.Add(new() { ID = 1, costPoint = 50 });
        tables.Level.AddRange([new() { ID = 1 }, new() { ID = 2, fittedWeapon = 2 }]);
        tables.BuildIndexes();
        DataManager.Instance.csvData = tables;
    }

    /// <summary>Every shorter prefix of the bytes, and for each byte a copy with one of its bits flipped.</summary>
    public static IEnumerable<byte[]> DamagedCopies(byte[] whole)
    {
        for (int at = 0; at < whole.Length; at++)
        {
            yield return whole[..at];
            byte[] flipped = [.. whole];
            flipped[at] ^= (byte)(1 << (at % 8));
            yield return flipped;
        }
    }

    /// <summary>Checks that a load set the damaged file aside and said so, or did neither. Returns which.</summary>
    public static bool WasSetAside(HeadlessGame game, string path, byte[] damaged)
    {
        string kept = path + ".damaged";
        bool wasKept = File.Exists(kept);
        Assert.Equal(wasKept ? 1 : 0, game.TakeFailures().Count);
        if (wasKept)
            Assert.Equal(damaged, File.ReadAllBytes(kept));
        File.Delete(kept);
        return wasKept;
    }
}
