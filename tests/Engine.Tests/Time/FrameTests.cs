/*
 * Tests the order and timing of a frame: routines, waits, timed calls, tweens, clips, events and
 * physics steps. The host probe, the routines made by Steps and the callbacks add entries to one
 * shared trace, and a test compares the joined text with the order it expects. Taking the trace
 * also empties it, so each comparison covers only what happened since the last one.
 */
using System.Runtime.CompilerServices;

namespace Harrowmere.Engine.Tests;

public class FrameTests : WorldTest
{
    private readonly Trace trace = new();
    private readonly Probe host;

    public FrameTests()
    {
        host = new SceneObject().Add(new Probe { Trace = trace, Label = "p" });
        // Gets the host's start-up over and drops what it traced, so that tests begin in frame 1
        // with an empty trace.
        RunFrames();
        trace.Take();
    }

    [Fact]
    public void AFrameRunsItsPhasesInOrder()
    {
        host.TracesFrames = true;
        host.StartRoutine(Steps(Wait.NextFrame, Wait.EndOfFrame));
        Clip clip = new Clip("clip", 1).Event<Probe>(0, probe => probe.Note("clip"));
        host.Owner.Add(new ClipPlayer { Clips = [clip], PlaysOnEnable = true });

        World.Step(() => trace.Add("draw"));

        // Step 0 runs inside StartRoutine, still in frame 1. The rest is frame 2, where the
        // end-of-frame wait resumes only after drawing.
        Assert.Equal("0@1 p.step p.frame 1@2 p.clip p.late draw 2@2", trace.Take());
    }

    /// <summary>
    /// Half a second is 30 frames, so the real wait ends in frame 31 at any scale. The scaled wait
    /// then ends in frame 61 at scale 1, but at 0.5 it needs 60 more frames and the run stops
    /// first. Physics takes 50 steps per scaled second.
    /// </summary>
    [Theory]
    [InlineData(1f, 50, "0@1 1@31 2@61")]
    [InlineData(0.5f, 25, "0@1 1@31")]
    [InlineData(0f, 0, "0@1 1@31")]
    public void ScaledTimeStretchesWaitsAndPhysics(float scale, int physicsSteps, string resumed)
    {
        Clock.Scale = scale;
        host.StartRoutine(Steps(Wait.RealSeconds(0.5f), Wait.Seconds(0.5f)));
        // A trace of its own keeps the physics entries out of the routine's; with no label set
        // they read ".step".
        var steps = new Trace();
        host.Owner.Add(new Probe { Trace = steps, TracesFrames = true });

        RunSeconds(1);

        Assert.Equal(resumed, trace.Take());
        Assert.Equal(physicsSteps, steps.Take().Split(' ').Count(entry => entry == ".step"));
    }

    [Fact]
    public void EachWaitTakesAFrameOfItsOwnButAnInnerRoutineTakesNone()
    {
        host.StartRoutine(
            Steps(Wait.EndOfFrame, Wait.EndOfFrame, Wait.Seconds(0), Wait.For(Steps()), Wait.Until(() => true)));
        RunFrames(9);
        // The inner routine has no waits, so it traces "0@4" and the outer one goes on with step 4
        // in that same frame, while even a wait of zero seconds takes a frame.
        Assert.Equal("0@1 1@2 2@3 3@4 0@4 4@4 5@5", trace.Take());
    }

    [Fact]
    public void DeactivationEndsRoutinesButNotTimedCallsOrTweens()
    {
        host.StartRoutine(Steps(Wait.Seconds(0.1f)));
        host.CallEvery(0.1f, 0.2f, () => trace.Add("timer"));
        host.Owner.MoveTo(Vector3.One, 0.2f).Then(() => trace.Add("tween"));
        host.Owner.Active = false;
        host.Owner.Active = true;
        // Switching on and off again shows that reactivation does not revive the routine: no step
        // 1 appears below.
        host.Owner.Active = false;
        trace.Take();

        RunSeconds(0.4f);
        // The timer fires at 0.1 and 0.3 seconds, with the tween's end at 0.2 between them.
        Assert.Equal("timer tween timer", trace.Take());

        host.Owner.MoveTo(Vector3.Zero, 0.2f).Then(() => trace.Add("tween"));
        // Destroying the owner, unlike deactivating it, ends the timer and the tween, so only the
        // teardown is traced.
        host.Owner.DestroyNow();
        RunSeconds(1);
        Assert.Equal("p.teardown", trace.Take());
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutineOrCallback()
    {
        host.StartRoutine(Steps(Wait.Until(() => throw new InvalidOperationException("routine"))));
        host.StartRoutine(Steps(Wait.Seconds(0.05f)));
        Tweens.Value(0, 1, 1, _ => throw new InvalidOperationException("tween"));
        EventBus.Listen("event", () => throw new InvalidOperationException("listener"));
        EventBus.Listen("event", () => trace.Add("heard"));

        EventBus.Send("event");
        RunFrames(5);

        Assert.Equal("0@1 0@1 heard 1@4", trace.Take());
        // One failure each from routine, tween and listener: over five frames, the routine and
        // tween would report more if they ran on after throwing.
        Assert.Equal(3, TakeFailures().Count);
    }

    [Fact]
    public void ARoutineThatIsOverLetsGoOfWhatItsStepsReached()
    {
        // Three ways for a routine to be over: its wait comes true, it is stopped, or its owner is
        // destroyed.
        Probe other = new SceneObject().Add(new Probe { Trace = trace, Label = "q" });
        (Routine Routine, WeakReference Reached)[] held =
            [Hold(host, finishes: true), Hold(host, finishes: false), Hold(other, finishes: false)];
        held[1].Routine.Stop();
        other.Owner.DestroyNow();
        RunFrames(2);

        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The second collection frees what was only waiting for a finalizer to run.
        GC.Collect();
        // The array still holds the Routine objects, so they must themselves have let go of their
        // steps.
        Assert.All(held, routine => Assert.Equal((true, false), (routine.Routine.IsDone, routine.Reached.IsAlive)));
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        host.StartRoutine(Steps(Wait.Until(() => false)));
        host.CallEvery(0, 0.05f, () => { });
        host.Owner.TurnBy(new Vector3(0, 360, 0), 1).Repeat(Tween.Forever);
        Clip sway = new Clip("sway", 0.2f, ClipWrap.Loop).Scale("", (0, 1f), (0.2f, 2f)).Event<Probe>(0.1f, _ => { });
        host.Owner.Add(new ClipPlayer { Clips = [sway], PlaysOnEnable = true });
        host.Owner.Add(
            new Animator
            {
                Graph = new StateGraph().State("Sway", sway).Link(new Transition("Sway", "Sway") { Trigger = "Go" }),
            });
        // A first second lets one-time allocations happen before the count is taken.
        RunSeconds(1);

        long before = GC.GetAllocatedBytesForCurrentThread();
        RunSeconds(1);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>A routine whose wait reaches an object that nothing else holds.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (Routine, WeakReference) Hold(Component host, bool finishes)
    {
        // Captured only by the wait's condition, and kept out of the caller's frame because this
        // method is not inlined.
        object[] reached = new object[64];
        return (host.StartRoutine(Waiting()), new WeakReference(reached));

        IEnumerator<Wait> Waiting()
        {
            // When finishes is false this never comes true, so the routine stays waiting until
            // something else ends it.
            yield return Wait.Until(() => finishes && reached.Length > 0);
        }
    }

    /// <summary>Traces "step@frame" before each wait and after the last.</summary>
    private IEnumerator<Wait> Steps(params Wait[] waits)
    {
        // Runs once more than there are waits, so a call with none still traces step 0. As an
        // iterator it traces nothing until the routine first advances it.
        for (int step = 0; step <= waits.Length; step++)
        {
            trace.Add($"{step}@{Clock.Frame}");
            if (step < waits.Length)
                yield return waits[step];
        }
    }
}
