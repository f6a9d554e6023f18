/*
 * Checks when deferred work runs: delayed calls, results handed from the worker to the main
 * thread, coroutines, step sequences and the stamina that regrows over time. Most tests drive a
 * sandboxed game by frames or seconds and compare what callbacks recorded in a list or flag. The
 * scheduler test needs no game and feeds frame numbers and times in by hand.
 */
using System.Collections;
using Korvel.WorkControl;
using nimbrel;
using QV.Util;

namespace Harrowmere.Tests;

public class TimingTests
{
    [Fact]
    public void DelayedCallsFollowScaledTimeAndOutliveTheScene() => Sandbox.Run(game =>
    {
        game.World.Catalog.AddScene("Other", () => []);
        List<string> calls = [];
        // With a delay of 0 the two DelayedCall methods differ: this one waits for the next frame,
        // while the Korvel one runs inside the call. That is why "at once" comes first in the list
        // although it is requested second.
        Game.DelayedCall(() => calls.Add("next frame"), 0);
        Korvel.GameCoroutine.DelayedCall(() => calls.Add("at once"), 0);
        Game.DelayedCall(() => calls.Add("late"), 1);
        Game.CancelCall(Game.DelayedCall(() => calls.Add("cancelled"), 0.1f));
        Clock.Scale = 0.5f;
        Scenes.Load("Other");

        // At half speed 1.9 seconds count as 0.95, just short of the delay of 1, and the further
        // 0.2 bring it to 1.05. The cancelled call, due at 0.1, would have shown by then.
        game.RunSeconds(1.9f);
        Assert.Equal(["at once", "next frame"], calls);
        game.RunSeconds(0.2f);
        Assert.Equal("late", calls[^1]);
    });

    [Fact]
    public void TheWorkersResultsArriveInOrderInTheNextFrameEvenAfterAJobThrows() => Sandbox.Run(game =>
    {
        KestroAsyncTask queue = KestroAsyncTask.Instance;
        List<int> results = [];
        AsyncTask.Instance.RunAsync(() =>
        {
            // The sleep keeps the worker busy while the two jobs are queued, and the exception
            // then must not stop it from running them.
            Thread.Sleep(30);
            throw new IOException();
        });
        foreach (int job in (int[])[1, 2])
            AsyncTask.Instance.RunAsync(() => queue.QueueOnMainThread(() => results.Add(job)));

        game.RunFrames();
        AsyncTask.Instance.Quit();
        Assert.Equal([1, 2], results);
    });

    [Fact]
    public void TheSchedulerWaitsForFramesSecondsAndOtherRoutines()
    {
        var scheduler = new QV.Framework.CoroutineScheduler();
        List<int> resumed = [];
        int frame = 0;
        // The inner routine is an argument, so it is started first. Both take their first step in
        // frame 1. The outer one then resumes at 2 after null, at 5 after three frames, and at 8,
        // the first whole time past 5 + 2.5. The inner one ends its wait at 1 + 12 = 13, and the
        // outer one follows at 14.
        scheduler.StartCoroutine(Steps(null, 3, 2.5f, scheduler.StartCoroutine(new object[] { 12 }.GetEnumerator())));
        while (++frame < 20)
            scheduler.UpdateAllCoroutines(frame, time: frame);

        Assert.Equal([2, 5, 8, 14], resumed);
        Assert.False(scheduler.HasCoroutines());

        IEnumerator Steps(params object?[] waits)
        {
            foreach (object? wait in waits)
            {
                yield return wait;
                resumed.Add(frame);
            }
        }
    }

    [Fact]
    public void TheStepDriverSurvivesADuplicateAndSkipsNoSequenceAfterADroppedOne() => Sandbox.Run(game =>
    {
        StepWorkingClass driver = new SceneObject().Add<StepWorkingClass>();
        new SceneObject().Add<StepWorkingClass>();
        Assert.Same(driver, StepWorkingClass.instance);

        (SceneObject walker, SceneObject goal) = (new(), new() { Position = Vector3.UnitZ * 3 });
        bool hasArrived = false;
        // The condition returns false, so this sequence is dropped. Had it run, the goal would
        // have moved towards the walker.
        driver.AddStepControll(new([new Move(goal, walker, 50, 0, null)], () => false));
        driver.AddStepControll(new([new Move(walker, goal, 50, 0.5f, () => hasArrived = true)], () => true));
        game.RunFrames(2);
        // The goal still stands at 3, so the dropped sequence did nothing, and the walker is
        // already under way, so the sequence after it was not skipped.
        Assert.Equal((1, 3), (walker.Position.Z, goal.Position.Z));
        game.RunFrames(2);
        Assert.True(hasArrived);
    });

    /// <summary>
    /// A point takes 1800 seconds. After 4000 seconds two points are regained and 400 seconds are
    /// left over, so the countdown shows 1400 seconds, or 23:20. In the second case the value stops
    /// at 5 and has no countdown. A time stamp in the future gives nothing and starts a full 30:00.
    /// </summary>
    [Theory]
    [InlineData(2, 4000, "4 23:20")]
    [InlineData(4, 7200, "5 ")]
    [InlineData(2, -9000, "2 30:00")]
    public void StaminaGrowsWhileTheGameIsClosed(int saved, int secondsAway, string expected) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        Player.instance.SetHp(saved);
        SettingsStore.Current.Set(Global.timeStampChange, QV.Util.Utils.GetCurrentTimeUnix() - secondsAway);
        string shown = "";
        new SceneObject().Add<PhysicalContrl>().OnChange = (value, countdown, _) => shown = $"{value} {countdown}";

        game.RunFrames();
        Assert.Equal(expected, shown);

        // What was regained is saved, and is not counted again at the next start.
        int regained = PhysicalContrl.physicalVaule;
        Assert.Equal(regained, PlayerFixture.Reloaded.hp);
        new SceneObject().Add<PhysicalContrl>().Init();
        Assert.Equal(regained, PhysicalContrl.physicalVaule);
    });
}
