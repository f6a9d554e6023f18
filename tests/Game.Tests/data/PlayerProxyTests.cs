/*
 * Checks when PlayerProxy writes the player's profile and what the file then holds. Finish plays
 * one battle through the proxy, and a new PlayerProxy stands for a restart, since it loads from
 * disk. Saves go through the worker of AsyncTask, so WhileWorkerIsBusy blocks that worker during
 * an action and then lets it drain. This fixes the order of events and lets the tests look at the
 * moment when a save is asked for but not yet written.
 */
using QV.Data;
using QV.Util;

namespace Harrowmere.Tests;

public class PlayerProxyTests
{
    private static string ProfilePath => Path.Combine(AppInfo.Current.DataFolder, "usr.bin");

    private static PlayerProxy Proxy => DataCore.Instance.getNetworkProxy<PlayerProxy>()!;

    [Fact]
    public void OnlyAResultThatImprovesTheProfileIsSaved() => Sandbox.Run(_ =>
    {
        (int Level, ShootPhase Medal, GameType Type, bool Saves)[] battles =
        [
            (3, ShootPhase.Silver, GameType.TargetPractice, true),
            (3, ShootPhase.Copper, GameType.TargetPractice, false),
            (1, ShootPhase.None, GameType.TargetPractice, true),
            (9, ShootPhase.Fail, GameType.TargetPractice, false),
            (500, ShootPhase.Gold, GameType.ActualCombat, true),
            (3, ShootPhase.Crown, GameType.TargetPractice, true),
        ];
        foreach ((int level, ShootPhase medal, GameType type, bool saves) in battles)
        {
            Assert.Equal(saves, Writes(() => Finish(level, medal, type)));
            // The result must be used up by changeParam, whether or not it was saved.
            Assert.Equal(ShootPhase.None, Proxy.shootParam.phase);
        }

        var restarted = new PlayerProxy();
        Assert.Equal(3, restarted.maxlevel);
        Assert.Equal(
            [(3, 5), (1, 0), (500, 0)],
            restarted.GetLevelMedal().Values.Select(best => (best.ID, (int)best.Medal)));
    });

    [Fact]
    public void AnUnchangedProfileIsNotWrittenAgain() => Sandbox.Run(_ =>
    {
        Proxy.MuteType = 1;
        Assert.True(Writes(() => Proxy.asyncSave()));

        int calledOn = 0;
        // With nothing to write, the callback runs on the calling thread instead of the worker's.
        Assert.False(Writes(() => Proxy.asyncSave(() => calledOn = Environment.CurrentManagedThreadId)));
        Assert.Equal(Environment.CurrentManagedThreadId, calledOn);
    });

    [Fact]
    public void AMedalWhoseWriteFailedIsSavedAtTheNextChance() => Sandbox.Run(game =>
    {
        Writes(() => Finish(1, ShootPhase.Copper));
        // A directory under the temporary file's name makes the write fail.
        DirectoryInfo obstacle = Directory.CreateDirectory(ProfilePath + ".tmp");
        Assert.False(Writes(() => Finish(1, ShootPhase.Gold)));
        Assert.Contains("usr.bin", Assert.Single(game.TakeFailures()).Message);

        obstacle.Delete();
        // Nothing has changed since the failed save, so this writes only if the failure left the
        // profile marked as unsaved.
        Assert.True(Writes(() => Proxy.asyncSave()));
        Assert.Equal(ShootPhase.Gold, new PlayerProxy().getMedal(1));
    });

    [Fact]
    public void ABusyWorkerWritesTheProfileAsItWasWhenTheSaveWasAsked() => Sandbox.Run(_ =>
    {
        WhileWorkerIsBusy(() =>
        {
            Finish(1, ShootPhase.Copper);
            // These changes come after the save was asked for. If the save kept a reference
            // instead of a copy, they would end up in the file.
            Proxy.GetLevelMedal()[1].Medal = (short)ShootPhase.Crown;
            Proxy.maxlevel = 7;
        });
        var restarted = new PlayerProxy();
        Assert.Equal((1, ShootPhase.Copper), (restarted.maxlevel, restarted.getMedal(1)));
    });

    [Fact]
    public void UndoingAChangeWhoseSaveStillWaitsIsSavedToo() => Sandbox.Run(_ =>
    {
        WhileWorkerIsBusy(() =>
        {
            Proxy.MuteType = 3;
            Proxy.asyncSave();
            // 0 is the value from before both saves, but the waiting save carries 3. Skipping the
            // second save as unchanged would leave 3 on disk.
            Proxy.MuteType = 0;
            Proxy.asyncSave();
        });
        Assert.Equal(0, new PlayerProxy().MuteType);
    });

    [Fact]
    public void AWinIsWrittenBeforeItsCoinsAndAnOlderSaveThatWaitedCannotUndoIt() => Sandbox.Run(_ =>
    {
        WhileWorkerIsBusy(() =>
        {
            Proxy.MuteType = 2;
            Proxy.asyncSave();
            Proxy.create(1, 100, 100, 100, 4, Hand.RightHand, GameMode.Play, GameType.TargetPractice);
            Proxy.WriteWinAhead(new() { phase = ShootPhase.Silver, winLose = WinOrLose.Win });

            // Killed here, the game would start again with the win, though the running one has not taken it in.
            var restarted = new PlayerProxy();
            // The worker is still blocked, so the win must have been written on the calling
            // thread, together with the mute setting that was waiting.
            Assert.Equal((4, ShootPhase.Silver, 2), (restarted.maxlevel, restarted.getMedal(4), (int)restarted.MuteType));
            Assert.Equal((0, ShootPhase.None), (Proxy.maxlevel, Proxy.getMedal(4)));
        });

        // The older save, asked for before the win, has had its turn by now and must not have put
        // the earlier profile back.
        var afterWorker = new PlayerProxy();
        Assert.Equal((4, ShootPhase.Silver), (afterWorker.maxlevel, afterWorker.getMedal(4)));
    });

    private static void Finish(int level, ShootPhase medal, GameType type = GameType.TargetPractice)
    {
        // The battle has to be created before its result is set, and changeParam then takes that
        // result in.
        Proxy.create(1, 100, 100, 100, level, Hand.RightHand, GameMode.Play, type);
        Proxy.shootParam = new() { phase = medal, winLose = medal == ShootPhase.Fail ? WinOrLose.Lose : WinOrLose.Win };
        Proxy.changeParam(type);
    }

    // Every write has a vector of its own, so it changes the file.
    private static bool Writes(Action action)
    {
        // A missing file reads as empty text, so the first save counts as a write.
        static string Content() => File.Exists(ProfilePath) ? File.ReadAllText(ProfilePath) : "";

        string before = Content();
        WhileWorkerIsBusy(action);
        return Content() != before;
    }

    private static void WhileWorkerIsBusy(Action action)
    {
        var release = new ManualResetEventSlim();
        AsyncTask.Instance.RunAsync(release.Wait);
        try
        {
            action();
        }
        finally
        {
            // Released even when an assertion fails, or the worker would stay blocked for good.
            release.Set();
        }

        AsyncTask.Instance.WaitUntilIdle();
    }
}
