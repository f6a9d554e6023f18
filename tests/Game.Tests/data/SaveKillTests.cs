/*
 * Checks that saved progress survives a process that dies at a bad moment. One test really kills a
 * child: KillWhileSaving starts this assembly with ChildVerb, waits for its "saving" line, and
 * kills it while SaveUntilKilled writes both files from two threads. The other two kill nothing:
 * they copy the data folder at each AtomicFile.Written event, then start a new sandbox from each
 * copy and compare the coins found there with the amounts noted before.
 */
using System.Diagnostics;
using Harrowmere.App;
using Harrowmere.Dev;
using nimbrel;
using QV.Data;
using QVCore;

namespace Harrowmere.Tests;

public class SaveKillTests
{
    public const string ChildVerb = "save-until-killed";

    private const int Kills = 10;

    // Large files, so that most of the child's time is spent inside a write.
    private const int TextLength = 300_000;
    private const int Medals = 2000;

    /// <summary>
    /// The rounds share one folder, so each child starts from what the killed one before it left.
    /// </summary>
    [Fact]
    public void KillingTheProcessNeverLeavesAFileThatDoesNotLoad()
    {
        using var folder = new TempFolder();
        // The fixed seed gives the same delays, 0 to 39 milliseconds, in each run.
        var moments = new Random(1);
        // Diamonds and level as last loaded. Both must rise strictly in each round, which holds
        // because the child finishes one save of each file before it reports that it is saving.
        int[] saves = [0, 0];
        for (int kill = 0; kill < Kills; kill++)
        {
            KillWhileSaving(folder.Path, moments.Next(40));
            Sandbox.Run(folder.Path, _ =>
            {
                PlayerFixture.InstallTables();
                LocalUser profile = new LocalUserManager().load().user;
                Assert.Equal(TextLength, Player.instance.GetGunFactoryContents(1).Length);
                Assert.Equal(Medals, profile.levelMedal.Length);
                Assert.True(Player.instance.diamonds > saves[0] && profile.level > saves[1], "Progress was lost.");
                (saves[0], saves[1]) = (Player.instance.diamonds, profile.level);
            });
        }
    }

    [Fact]
    public void AKillRightAfterAnyWriteOfABankingLeavesItsCoinsToBeCountedOnce()
    {
        // Whichever write the kill follows, the next start must end with 1200 + 430 = 1630 gold
        // and nothing left to bank.
        const int Gold = 1200, Pending = 430;
        using var data = new TempFolder();
        using var cuts = new TempFolder();
        (string dataPath, string cutsPath) = (data.Path, cuts.Path);
        List<string> states = [];
        Sandbox.Run(dataPath, game =>
        {
            game.RunToLogin();
            // The amounts are set before Keep is subscribed: a copy taken before both were stored
            // could not add up to 1630.
            Player.instance.SetDollars(Gold, "test");
            UIManager.TempCoins = Pending;
            game.RunFrames(2);

            // What the disk holds at each write is what a kill right after it leaves.
            AtomicFile.Written += Keep;
            UIManager.HandleTempCurrency();
            game.RunFrames(2);
            // The event is static, so a handler left on it would go on copying during later
            // sandboxes.
            AtomicFile.Written -= Keep;

            void Keep(string written)
            {
                // The running number keeps the folders apart when one file is written twice.
                string cut = Path.Combine(cutsPath, $"{states.Count}-{Path.GetFileName(written)}");
                TempFolder.Copy(dataPath, cut);
                states.Add(cut);
            }
        });

        // Without a copy the loop below would pass without checking anything.
        Assert.NotEmpty(states);
        foreach (string cut in states)
        {
            Sandbox.Run(cut, game =>
            {
                game.LogIn();
                game.RunFrames(2);
                Assert.True(
                    (Player.instance.dollars, UIManager.TempCoins) == (Gold + Pending, 0),
                    $"After {Path.GetFileName(cut)}: {Player.instance.dollars} gold and {UIManager.TempCoins} to bank.");
            });
        }
    }

    [Fact]
    public void AKillAtAnyWriteThroughAWonLevelsResultLeavesTheWinAndAllItsCoinsOrNeither()
    {
        const int Doubling = 100;
        using var data = new TempFolder();
        using var cuts = new TempFolder();
        (string dataPath, string cutsPath) = (data.Path, cuts.Path);
        List<(string Folder, bool IsAfterRecord)> states = [];
        // Filled from inside the sandbox: wealth holds the coins before the win, those after it
        // and the pay, in that order; medals holds the medal won. While wealth is empty, it also
        // tells Keep that no write has counted yet.
        List<int> wealth = [], medals = [];
        Sandbox.Run(dataPath, game =>
        {
            // What the disk holds at each write from the match's end on is what a kill right after it leaves.
            bool isRecorded = false;
            RewardRandomInfo.SetRewardID(default, 1, Doubling);
            AtomicFile.Written += Keep;
            ShootPhase medal = new Campaigner(game, new Marksman(game, null)).Begin() ?? ShootPhase.None;
            game.RunSeconds(3);
            AtomicFile.Written -= Keep;
            // If Keep noted no coins before the win, only two entries exist and reading wealth[2]
            // below throws.
            wealth.AddRange([Player.instance.dollars + UIManager.TempCoins, 2 * MedalSettlement.MedalCoins(1, medal)]);
            medals.Add((int)medal);

            void Keep(string written)
            {
                // Skips writes before the match. Once the first has counted, later ones do too,
                // even after isMatch has gone false.
                if (wealth.Count == 0 && !ShootMediator.isMatch)
                    return;
                if (wealth.Count == 0)
                    wealth.Add(Player.instance.dollars + UIManager.TempCoins);
                // Stays true from the first write of the profile file on, and is set before the
                // copy is listed, so the copy taken at that very write already counts as holding
                // the record.
                isRecorded |= Path.GetFileName(written) == new LocalUserData().localFileName;
                string cut = Path.Combine(cutsPath, $"{states.Count}-{Path.GetFileName(written)}");
                TempFolder.Copy(dataPath, cut);
                states.Add((cut, isRecorded));
            }
        });

        (int before, int after, int pay) = (wealth[0], wealth[1], wealth[2]);
        Assert.True(pay > 0 && after == before + pay, $"The win paid {after - before}, where its doubled medal pays {pay}.");
        // Copies from both sides of the record are required, or one of the two outcomes would go
        // untested.
        Assert.Contains(states, state => !state.IsAfterRecord);
        Assert.Contains(states, state => state.IsAfterRecord);
        foreach ((string cut, bool isAfterRecord) in states)
        {
            Sandbox.Run(cut, game =>
            {
                game.LogIn();
                game.RunFrames(2);
                // A kept win needs before + pay coins and a draw of 0; a lost one needs the old
                // coins and the draw still at 100, and is allowed only in a copy from before the
                // record.
                bool isWon = Core.Proxy.getMedal(1) == (ShootPhase)medals[0];
                // The drawn doubling is used up by the win that it paid, and only by that.
                Assert.True(
                    (Player.instance.dollars, UIManager.TempCoins) == (before + (isWon ? pay : 0), 0)
                        && (isWon || !isAfterRecord) && RewardRandomInfo.GetRewardItemID(1) == (isWon ? 0 : Doubling),
                    $"After {Path.GetFileName(cut)}: {Player.instance.dollars} gold, {UIManager.TempCoins} to bank, "
                        + $"the win {(isWon ? "kept" : "lost")}, the draw {RewardRandomInfo.GetRewardItemID(1)}.");
            });
        }
    }

    /// <summary>
    /// The child process: it saves both files without pause, until it is killed or its parent is gone.
    /// </summary>
    internal static void SaveUntilKilled(string dataFolder)
    {
        using var game = new HeadlessGame(new GameOptions { DataFolder = dataFolder });
        PlayerFixture.InstallTables();
        Player.instance.SetGunFactoryContents(1, new string('x', TextLength));
        var profiles = new LocalUserManager();
        LocalUserData profile = profiles.load();
        profile.user.levelMedal = [.. Enumerable.Range(1, Medals).Select(level => new MedalData { ID = level })];

        // The two files are saved from separate threads, so a kill may land in either write or in
        // both.
        KeepDoing(() => Player.instance.SetDiamonds(Player.instance.diamonds + 1));
        KeepDoing(() =>
        {
            profile.user.level++;
            profiles.save(profile);
        });
        // Printed only after both first saves, which KeepDoing makes on this thread.
        Console.WriteLine("saving");
        // Returns when the parent's end of the pipe closes. The saving threads are background
        // ones, so they do not keep the process alive then.
        Console.In.ReadToEnd();
    }

    private static void KeepDoing(Action save)
    {
        save();
        new Thread(() =>
        {
            while (true)
                save();
        })
        { IsBackground = true }.Start();
    }

    private static void KillWhileSaving(string dataFolder, int afterMilliseconds)
    {
        string[] arguments = [typeof(SaveKillTests).Assembly.Location, ChildVerb, dataFolder];
        using Process child = Process.Start(
            new ProcessStartInfo("dotnet", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        // ReadLine gives null if the child ended early, so a child that failed to start saving
        // fails here.
        Assert.Equal("saving", child.StandardOutput.ReadLine());
        Thread.Sleep(afterMilliseconds);
        Assert.False(child.HasExited);
        child.Kill();
        // Waits until the process is gone, so that it no longer writes to or holds the files that
        // the caller loads next.
        child.WaitForExit();
    }
}
