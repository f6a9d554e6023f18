/*
 * Starts the game on copies of a player's folder in which one file, or both copies of the save,
 * have been damaged. The Pristine fixture plays once to make that folder, and the tests share it,
 * so they damage copies and never the folder itself. Each test then runs to the login and looks at
 * the failures logged, at the player's values and at what is left on disk.
 */
using Harrowmere.Dev;
using nimbrel;
using QV.Util;
using QVCore;

namespace Harrowmere.Tests;

/// <summary>
/// Damages one file of a player's data folder at a time, in each way that a crash, a full disk or a careless hand
/// leaves it, and starts the game on it.
/// </summary>
public sealed class DamagedFilesTests(DamagedFilesTests.Pristine folder) : IClassFixture<DamagedFilesTests.Pristine>
{
    /// <summary>
    /// Written by Pristine and looked for after each start. The gold must differ from what a new
    /// player gets, or the loss of the save could not be told from its rescue.
    /// </summary>
    private const int Gold = 4321;
    private const int HighestLevel = 12;
    private const int PendingCoins = 430;
    private const string Tables = "ReadWritePath/Config/TableData.bin";

    /// <summary>The files that the start reads, each of which must be told apart from the others when damaged.</summary>
    private static readonly string[] ReadAtStart = ["player.bin", "usr.bin", "salt.bin", "settings.json", Tables];

    private readonly TempFolder pristine = folder.Data;

    public static TheoryData<string> Damages => ["cut", "flipped", "zeros", "garbage", "empty", "folder", "read-only"];

    [Theory]
    [MemberData(nameof(Damages))]
    public void EachDamagedFileIsKeptAsideAndNamedAndNothingIsLost(string damage)
    {
        // Damages each file that the start reads and then its last good copy, with a fresh folder
        // for each.
        foreach (string file in ReadAtStart.Concat(ReadAtStart.Select(name => name + AtomicFile.LastGoodEnding)))
        {
            if (!File.Exists(Path.Combine(pristine.Path, file)))
                continue;

            using TempFolder copy = TempFolder.CopyOf(pristine.Path);
            string path = Path.Combine(copy.Path, file);
            byte[] damaged = Damage(path, damage);
            // Two cases must pass without a log line: a read-only file can still be read, and a
            // last good copy is not missed while the file it backs is whole.
            bool isNoticed = damage != "read-only" && !file.EndsWith(AtomicFile.LastGoodEnding, StringComparison.Ordinal);

            Sandbox.Run(copy.Path, game =>
            {
                game.RunToLogin();
                List<LogEntry> lines = game.TakeFailures();
                Assert.True(
                    lines.Count == (isNoticed ? 1 : 0),
                    $"{damage} {file}: {string.Join(" | ", lines.Select(line => line.Message))}");
                if (isNoticed)
                    Assert.Contains(Path.GetFileName(file), lines[0].Message);

                // The values must be the pristine ones even when the file that holds them is
                // damaged, which shows that the last good copy was taken instead.
                Assert.Equal(
                    (Gold, HighestLevel, PendingCoins),
                    (Player.instance.dollars, Core.Proxy.maxlevel, UIManager.TempCoins));
            });

            // The damaged content is kept byte for byte under .damaged. A folder has no bytes to
            // compare, so there it is enough that the folder was moved.
            if (isNoticed && damage != "folder")
                Assert.Equal(damaged, File.ReadAllBytes(path + ".damaged"));
            else if (isNoticed)
                Assert.True(Directory.Exists(path + ".damaged"), $"{file} was not kept aside.");
            // No temporary file may be left behind by the writes of the run.
            Assert.Empty(Directory.GetFiles(copy.Path, "*.tmp", SearchOption.AllDirectories));
        }
    }

    [Fact]
    public void WithBothCopiesOfTheSaveDamagedThePlayerStartsAnewAndSaysSo()
    {
        using TempFolder copy = TempFolder.CopyOf(pristine.Path);
        // With its last good copy cut as well, nothing of the save is left to fall back on. The
        // gold is lost with it, while the level and the pending coins survive, as they do not
        // depend on player.bin.
        foreach (string file in (string[])["player.bin", "player.bin.last"])
            Damage(Path.Combine(copy.Path, file), "cut");

        Sandbox.Run(copy.Path, game =>
        {
            game.RunToLogin();
            Assert.Contains("starts anew", Assert.Single(game.TakeFailures()).Message);
            Assert.Equal((HighestLevel, PendingCoins), (Core.Proxy.maxlevel, UIManager.TempCoins));
            Assert.NotEqual(Gold, Player.instance.dollars);
        });
    }

    /// <summary>Damages the file in place and returns its new content.</summary>
    private static byte[] Damage(string path, string damage)
    {
        byte[] whole = File.ReadAllBytes(path);
        if (damage == "folder")
        {
            // Puts a folder where the file was. The file inside matters: a folder that is not
            // empty cannot be removed by a plain delete.
            File.Delete(path);
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "inside"), "x");
            return [];
        }

        if (damage == "read-only")
        {
            File.SetAttributes(path, FileAttributes.ReadOnly);
            return whole;
        }

        // Cutting halves the length, zeros and garbage keep it, and the last arm stands for
        // flipped, so a new name in Damages without an arm here would flip a bit.
        byte[] damaged = damage switch
        {
            "cut" => whole[..(whole.Length / 2)],
            "empty" => [],
            "zeros" => new byte[whole.Length],
            "garbage" => Garbage(whole.Length),
            _ => Flipped(whole),
        };
        File.WriteAllBytes(path, damaged);
        return damaged;
    }

    /// <summary>One bit flipped in the middle, which no text of ASCII survives.</summary>
    private static byte[] Flipped(byte[] whole)
    {
        // Works on a copy, so the array passed in stays as it was read. An empty file has no
        // middle byte and would throw.
        byte[] flipped = [.. whole];
        flipped[whole.Length / 2] ^= 0x80;
        return flipped;
    }

    private static byte[] Garbage(int length)
    {
        byte[] bytes = new byte[length];
        // Seeded with the length, so a file of the same size gets the same garbage on each run and
        // a failure can be repeated.
        new Random(length).NextBytes(bytes);
        return bytes;
    }

    /// <summary>A player with gold, a level won and coins of a battle still to be banked.</summary>
    public sealed class Pristine : IDisposable
    {
        /// <summary>
        /// Data can be used here although it is declared below, because property initializers run
        /// before the constructor's body.
        /// </summary>
        public Pristine() => Sandbox.Run(Data.Path, game =>
        {
            game.RunToLogin();
            Player.instance.SetDollars(Gold, "test");
            UIManager.TempCoins = PendingCoins;
            Core.Proxy.maxlevel = HighestLevel;
            Core.Proxy.asyncSave();
            // Frames for work that asyncSave leaves to later ones, before the sandbox ends and the
            // folder is copied.
            game.RunFrames(2);
        });

        public TempFolder Data { get; } = new();

        public void Dispose() => Data.Dispose();
    }
}
