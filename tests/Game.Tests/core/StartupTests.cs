/*
 * Runs whole starts of the game headlessly and checks what they leave on disk, in the save and in
 * the loaded scenes. A test about restarting makes one TempFolder and hands it to Sandbox.Run
 * twice, so the second run finds what the first one wrote. Within a run the game is brought to the
 * login button, or started through Host.Start where a test must act before that or expects no
 * login, and then moved on by taps, frames or seconds. Failures the game reports are collected
 * with TakeFailures and counted or matched by message.
 */
using System.IO.Compression;
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using nimbrel.data;
using QV.Data;
using QV.Util;
using QVCore;

namespace Harrowmere.Tests;

public class StartupTests
{
    private const string TableFile = "ReadWritePath/Config/TableData.bin";

    [Fact]
    public void TheFirstStartInstallsAndReportsItsGroupAndTheSecondDoesNeither()
    {
        using var folder = new TempFolder();
        string data = folder.Path;
        string archive = Path.Combine(data, CopyOnInstall.ArchiveName);
        string events = Path.Combine(data, AnalyticsFile.FileName);

        Sandbox.Run(data, game => game.RunToLogin());
        Assert.All(
            [TableFile, "salt.bin", "settings.json"], name => Assert.True(File.Exists(Path.Combine(data, name)), name));
        Assert.Contains("EVT_CONTRAST_TEST_2", File.ReadAllText(events));

        // With both files gone, whatever exists after the second start was written by that start:
        // a new archive would mean another install, and the event file holds only the second run's
        // events.
        File.Delete(archive);
        File.Delete(events);
        Sandbox.Run(data, game => game.RunToLogin());
        Assert.False(File.Exists(archive));
        Assert.Contains("EVT_VERSION_OPEN_", File.ReadAllText(events));
        // The group number is left off here, so a report of any group would fail the test, not
        // just one of group 2.
        Assert.DoesNotContain("EVT_CONTRAST_TEST", File.ReadAllText(events));
    }

    [Theory]
    [InlineData("header")]
    [InlineData("truncated")]
    [InlineData("missing")]
    public void DamagedTablesAreInstalledAgainAtOnce(string damage)
    {
        using var folder = new TempFolder();
        string tables = Path.Combine(folder.Path, TableFile);
        Sandbox.Run(folder.Path, game => game.RunToLogin());

        byte[] bytes = File.ReadAllBytes(tables);
        File.Delete(tables);
        // "header" flips every bit of the first byte and keeps the length, "truncated" drops the
        // last three bytes, and "missing" leaves the file deleted. The damage is done between the
        // two runs, when no game holds the file.
        if (damage != "missing")
            File.WriteAllBytes(tables, damage == "header" ? [(byte)~bytes[0], .. bytes[1..]] : bytes[..^3]);

        Sandbox.Run(folder.Path, game =>
        {
            game.RunToLogin();
            // Login is still reached in the same start, with exactly one failure that names the
            // data file.
            Assert.Contains(DataManager.FileName, Assert.Single(game.TakeFailures()).Message);
        });
        Assert.Equal(bytes, File.ReadAllBytes(tables));
    }

    [Theory]
    [InlineData(CopyOnInstall.ArchiveName)]
    [InlineData(TableFile)]
    public void AnInstallThatCannotWriteIsTriedAgainAtTheNextStart(string blockedFile)
    {
        using var folder = new TempFolder();
        // A directory standing at the file's own path makes it impossible to create the file
        // there, whichever of the two files the case blocks.
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(folder.Path, blockedFile));
        Sandbox.Run(folder.Path, ExpectErrorPanel);

        // This Delete is not recursive and throws unless the directory is empty, so it also shows
        // that nothing was put inside the obstacle.
        obstacle.Delete();
        Sandbox.Run(folder.Path, game => game.RunToLogin());
    }

    [Fact]
    public void TheGroupsOverrideFolderIsCopiedOverTheConfiguration()
    {
        using var folder = new TempFolder();
        // Both versions are laid out with different texts, so copying the wrong folder would leave
        // "one" in the configuration.
        AtomicFile.Write(Path.Combine(folder.Path, "ReadWritePath/v1/extra.txt"), "one"u8);
        AtomicFile.Write(Path.Combine(folder.Path, "ReadWritePath/v2/extra.txt"), "two"u8);

        Sandbox.Run(
            new GameOptions { DataFolder = folder.Path, SwitchesOn = ["OVERWRITE_V2"] }, game => game.RunToLogin());

        Assert.Equal("two", File.ReadAllText(Path.Combine(folder.Path, DataManager.ConfigFolder, "extra.txt")));
    }

    [Fact]
    public void EntriesThatWouldLeaveTheFolderAreRefusedAndTheRestUnpacked() => Sandbox.Run(game =>
    {
        // A folder of its own, beside the error log that the refusals are written to.
        string folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "unpacking")).FullName;
        string zip = Path.Combine(folder, "in.zip");
        string target = Path.Combine(folder, "out");
        using (ZipArchive archive = ZipFile.Open(zip, ZipArchiveMode.Create))
        {
            // The first three names all resolve outside "out". Two of them lead into "out2", whose
            // path begins with the same text as the target's, so comparing bare path prefixes
            // would let them through. "empty/" is a directory entry and yields no file, and
            // "top/deep/kept" loses the root "top" that is passed to UnZip.
            foreach (
                string name in (string[])["../up", "../out2/beside", target + "2/absolute", "empty/", "top/deep/kept"])
                archive.CreateEntry(name);
        }

        // The result is false as soon as entries were refused, although the good entry is still
        // unpacked.
        Assert.False(new UnZipClass().UnZip(zip, target, "top"));

        Assert.Equal(3, game.TakeFailures().Count);
        Assert.Equal(
            [zip, Path.Combine(target, "deep", "kept")],
            Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order());
    });

    [Fact]
    public void RetiredWeaponsAreReplacedWhetherTheDataOrThePanelComesFirst()
    {
        using var folder = new TempFolder();
        // The first pass starts on an empty folder and the second on the files the first pass
        // left, so the same check runs against two different startup sequences.
        for (int start = 0; start < 2; start++)
        {
            Sandbox.Run(folder.Path, game =>
            {
                game.Host.Start();
                game.RunUntil(() => Global.hasStartup);
                // The weapon is handed out only after hasStartup, so its removal within the next
                // second has to come from the running game and not from loading the save.
                Player.instance.weapons[3] = WeaponState.Own;
                game.RunSeconds(1);
                Assert.False(Player.instance.IsWeaponOwn(3));
            });
        }
    }

    [Fact]
    public void ANewPlayerIsSentToLevelOneOnce() => Sandbox.Run(game =>
    {
        Button login = game.RunToLogin();
        List<int> entered = [];
        EventBus.Listen<int>(BusMessage.ENTER_LEVEL, entered.Add);

        // Holding the start guard keeps the battle itself out of this test.
        PrventMultipleCall.entry();
        game.Tap(login.UiRect.ScreenCentre);
        game.Tap(login.UiRect.ScreenCentre);
        game.RunSeconds(1);

        // Two taps give a single entry for level 1. The splash scene is still active because the
        // held guard stops the battle from starting.
        Assert.Equal([1], entered);
        Assert.Equal(SceneName.SplashScene, Scenes.Active.Name);
        Assert.False(Player.instance.IsFirstLogin);
    });

    [Fact]
    public void AReturningPlayersSaveIsBroughtUpToDateAndTheLobbyLoadedOnce() => Sandbox.Run(game =>
    {
        Button login = game.RunToLogin();
        Player player = Player.instance;
        int gold = player.dollars;
        player.SetCoins(7);
        UIManager.TempCoins = 40;
        Core.Proxy.maxlevel = 25;
        List<string> loaded = [];
        Scenes.Loaded += scene => loaded.Add(scene.Name);

        login.Click();
        login.Click();
        // The 7 coins become 2100 dollars, 300 for each, and the 40 of TempCoins are added on top.
        // A second conversion by the second click would show up as a larger sum.
        Assert.Equal((gold + 2100 + 40, 0), (player.dollars, player.coins));
        Assert.Equal([true, true, false], ((int[])[11, 7, 2]).Select(player.IsWeaponOwn));

        player.SetCoins(5);
        // Once the conversion has been done, calling it again must leave newly earned coins alone.
        Global.ReplacementOfmonetarySystem();
        Assert.Equal(5, player.coins);

        game.RunFrames(5);
        Assert.Equal([SceneName.GameScene], loaded);
        Assert.Equal(SceneName.GameScene, Core.GameFSM.CurScene);
        Assert.Single(Scenes.FindAll<PhysicalContrl>());
        Assert.DoesNotContain(nameof(SplashMediator), Core.MediatorMgr.collection.Keys);
        Assert.Contains(nameof(LoadingMediator), Core.MediatorMgr.collection.Keys);
        // Assert.All passes on an empty list, so failures are allowed here but not required.
        Assert.All(game.TakeFailures(), failure => Assert.StartsWith("Not built yet", failure.Message));
    });

    [Fact]
    public void QuitWaitsForASaveThatIsQueuedBehindABusyWorker()
    {
        using var folder = new TempFolder();
        Sandbox.Run(folder.Path, game =>
        {
            game.RunToLogin();
            // The sleeping job holds the worker for 100 ms, so the save that follows the change of
            // maxlevel is still waiting when Quit is called.
            Core.ThreadTask.RunAsync(() => Thread.Sleep(100));
            Core.Proxy.maxlevel = 12;
            game.Quit();

            Assert.True(File.Exists(Path.Combine(game.DataFolder, "usr.bin")));
            Assert.False(Core.ThreadTask.RunAsync(() => { }));
        });
        // A new PlayerProxy in a second run reads the value back from disk, so the first run's
        // memory cannot answer for it.
        Sandbox.Run(folder.Path, _ => Assert.Equal(12, new PlayerProxy().maxlevel));
    }

    /// <summary>
    /// Starts the game by hand, since RunToLogin would wait for a button that never goes live here.
    /// The version key must stay unset, because a stored version would mark the failed install as
    /// done and the next start would not try again.
    /// </summary>
    private static void ExpectErrorPanel(HeadlessGame game)
    {
        game.Host.Start();
        game.RunSeconds(2);

        Assert.Single(Scenes.FindAll<ErrorView>());
        Assert.False(Scenes.FindFirst<SplashView>()!.btn.IsLive);
        Assert.False(SettingsStore.Current.Has(CopyOnInstall.VersionKey));
        Assert.Single(game.TakeFailures());
    }
}
