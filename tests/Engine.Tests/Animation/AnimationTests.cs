/*
 * Checks tweens, clip players and animators by where they put a bone after simulated time. The
 * constructor builds a root with a probe and a child named Bone, the name by which clips address
 * it. Slide makes clips that move it along X, and Marked adds events that the probe writes to the
 * trace. A test lets time pass with RunFrames or RunSeconds, then compares the position with one
 * worked out from times and weights, or the trace with an expected order. Take also empties the
 * trace, so a check sees only what came since the last.
 */
namespace Harrowmere.Engine.Tests;

public class AnimationTests : WorldTest
{
    private readonly Trace trace = new();
    private readonly SceneObject root;
    private readonly SceneObject bone;

    public AnimationTests()
    {
        root = new SceneObject().Add(new Probe { Trace = trace }).Owner;
        // The height of 5 tells the rest pose from a Slide clip, which holds Y at 0.
        bone = new SceneObject("Bone", root) { LocalPosition = new(0, 5, 0) };
        RunFrames();
        trace.Take();
    }

    [Fact]
    public void ARotationTweenGoesAllTheWayRound()
    {
        // 720 degrees ends where it began, so a tween that took the shortest way would not move at
        // all; a quarter of the second must give 180.
        bone.TurnLocalTo(new(0, 0, 720), 1).Eased(Ease.Linear);
        RunSeconds(0.25f);
        Assert.Equal(180, bone.LocalAngles.Z, 1);
    }

    [Fact]
    public void ATweenReadsItsStartAfterItsDelayAndACancelledOneNeverFinishes()
    {
        bone.MoveLocalTo(Vector3.Zero, 1).Eased(Ease.Linear).After(1).Named("slide").Then(() => trace.Add("finished"));
        RunSeconds(0.5f);
        // Moved inside the delay. At 1.5 seconds the tween is halfway from 8 to 0, hence the 4
        // below; a start read on creation would give a height of 2.5 instead.
        bone.LocalPosition = new(8, 0, 0);
        RunSeconds(1);
        Tweens.Cancel("slide");
        RunSeconds(1);

        AssertNear(new(4, 0, 0), bone.LocalPosition);
        Assert.Equal("", trace.Take());
    }

    [Theory]
    [InlineData(ClipWrap.Once, ".first .middle .last", 10, false)]
    [InlineData(ClipWrap.Hold, ".first .middle .last", 10, true)]
    [InlineData(ClipWrap.Loop, ".first .middle .last .first .middle", 7.5f, true)]
    public void AClipRaisesEachEventOnceAPass(ClipWrap wrap, string events, float endsAt, bool goesOn)
    {
        ClipPlayer player = root.Add(new ClipPlayer { Clips = [Marked(Slide("slide", 10, wrap))] });
        player.Play("slide");
        // One pass and three quarters: Once and Hold both rest at 10 and differ in whether they
        // count as playing, while Loop is at 7.5 in its second pass.
        RunSeconds(1.75f);

        Assert.Equal((events, goesOn), (trace.Take(), player.IsPlaying()));
        AssertNear(new(endsAt, 0, 0), bone.LocalPosition);
    }

    [Fact]
    public void AClipHoldsAtSpeedZeroAndRunsBackFromItsMiddle()
    {
        ClipState state = root.Add(new ClipPlayer { Clips = [Marked(Slide("slide", 10))] }).Play()!;
        RunSeconds(0.75f);
        state.Speed = 0;
        RunSeconds(1);
        AssertNear(new(7.5f, 0, 0), bone.LocalPosition);

        // Running back from 0.75 it passes the middle and the start, so both are noted again; the
        // end was not reached, so "last" is missing.
        state.Speed = -1;
        RunSeconds(1);
        Assert.Equal(".first .middle .middle .first", trace.Take());
        AssertNear(Vector3.Zero, bone.LocalPosition);
    }

    [Fact]
    public void AnAnimatorFadesAlongNamedTransitionsThroughNestedMachines()
    {
        Animator animator = root.Add(new Animator
        {
            Graph = new StateGraph()
                .State("Idle.Empty", Motion.None)
                .State("Attack.Bite", Slide("bite", 10))
                .Link(
                    new Transition("Idle", "Attack") { Trigger = "Go", Fade = 0.5f },
                    new Transition("Attack.Bite", "Idle.Empty") { AfterProgress = 1, Fade = 0 })
                .Attach("Attack", new Witness(trace)),
        });

        animator.Trigger("Go");
        // Halfway through the fade, Bite is at X 2.5 and Idle.Empty gives the rest pose, so half
        // of each is (1.25, 2.5, 0). The old state stays current until the fade ends.
        RunSeconds(0.25f);
        Assert.True(animator.IsIn("Base Layer.Idle.Empty"));
        Assert.Equal("Idle -> Attack", animator.Transition?.Name);
        AssertNear(new(1.25f, 2.5f, 0), bone.LocalPosition);

        RunSeconds(0.5f);
        Assert.True(animator.IsIn("Bite"));
        RunSeconds(1);
        Assert.True(animator.IsIn("Empty"));
        Assert.Equal("in +Bite -Bite out", trace.Take());
    }

    [Fact]
    public void AnAnimatorBlendsOverriddenClipsAndRewritesThePoseAtSpeedZero()
    {
        StateGraph graph =
            new StateGraph().State("Move", Motion.Blend("Pace", (0, Slide("walk", 2)), (1, Slide("run", 99))));
        Animator animator = root.Add(new Animator { Graph = graph.Overriding(("run", Slide("gallop", 10))) });
        // Three quarters of walk's 2 and a quarter of gallop's 10 make 4 a second, so 2 after half
        // a second. Without the override, run's 99 would carry the bone much further.
        animator.Set("Pace", 0.25f);
        RunSeconds(0.5f);

        animator.Speed = 0;
        // Pushes the bone off its pose, which the stopped animator has to write back on the next
        // frame.
        bone.LocalPosition += Vector3.One;
        RunFrames();

        AssertNear(new(2, 0, 0), bone.LocalPosition);
    }

    /// <summary>
    /// A stretch cut by frames starts at its first frame's pose, keeps only its own events, and replaces a cut of the
    /// same name; played at a great speed it jumps to its last frame.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 1, 5, 10, ".middle .last")]
    [InlineData(0, 6, 10000, 0, 3, ".first")]
    [InlineData(24, 40, 1, 10, 10, "")]
    public void AClipCutByFramesPlaysItsStretchOnly(int from, int to, float speed, float startX, float endX, string events)
    {
        Clip whole = Marked(Slide("slide", 10));
        ClipPlayer player = root.Add(new ClipPlayer { Clips = [whole] });
        player.AddClip(whole.Cut("cut", 0, 1, 20));
        // At 20 frames a second the whole clip is frames 0 to 20. Frames 10 to 20 take X from 5 to
        // 10; 24 to 40 lie past the end, where the pose stays at 10 and no event is left.
        player.AddClip(whole.Cut("cut", from, to, 20));
        Assert.Equal(2, player.Clips.Count);

        player.Play("cut")!.Speed = speed;
        // No frame has run yet, so Play itself has to set the first pose.
        AssertNear(new(startX, 0, 0), bone.LocalPosition);
        RunSeconds(1);
        AssertNear(new(endX, 0, 0), bone.LocalPosition);
        Assert.Equal((events, false), (trace.Take(), player.IsPlaying()));
    }

    [Fact]
    public void AClipPlayerCrossFadesWhileTheOldClipRunsOnAndRaisesOnlyTheNewClipsEvents()
    {
        var sink = new Clip("sink", 1, ClipWrap.Loop).Move("Bone", (0, new Vector3(0, 0, -10)));
        ClipPlayer player = root.Add(new ClipPlayer { Clips = [Marked(Slide("slide", 10, ClipWrap.Loop)), sink] });
        player.Play("slide");
        RunSeconds(0.5f);
        trace.Take();

        ClipState faded = player.CrossFade("sink", 0.5f)!;
        // The old clip has run on to X 7.5 and the fade is half done, which gives 3.75 and half of
        // sink's -10. Had it stood still at 5, X would be 2.5.
        RunSeconds(0.25f);
        Assert.True(player.IsFading);
        AssertNear(new(3.75f, 0, -5), bone.LocalPosition);

        RunSeconds(0.5f);
        Assert.Equal(("", false, faded), (trace.Take(), player.IsFading, player.Playing));
        AssertNear(new(0, 0, -10), bone.LocalPosition);
        Assert.Equal(0, player["slide"]!.Time);
    }

    [Fact]
    public void AClipPlayerFadesFromTheStillPoseAndAFadeBegunInAFadeFromThePoseThatShows()
    {
        ClipPlayer player = root.Add(new ClipPlayer { Clips = [Slide("slide", 10), Slide("back", -10)] });
        player.CrossFade("slide", 0.5f);
        RunSeconds(0.25f);
        AssertNear(new(1.25f, 2.5f, 0), bone.LocalPosition);

        // Starts from the shown (1.25, 2.5, 0). Halfway, that adds 0.625 to X and the new clip,
        // now at -2.5, adds -1.25.
        player.CrossFade("back", 0.5f);
        RunSeconds(0.25f);
        AssertNear(new(-0.625f, 1.25f, 0), bone.LocalPosition);

        // No time at all is a plain play, and the clip that plays goes on.
        Assert.Same(player.Playing, player.CrossFade("back", 0));
        // Brings the clip to 0.75 seconds; had the call above started it afresh, X would be -5.
        RunSeconds(0.5f);
        AssertNear(new(-7.5f, 0, 0), bone.LocalPosition);
    }

    /// <summary>
    /// A layer writes what its clips drive over the pose below, by its weight, and only that; where its state plays
    /// nothing, the base's pose shows, and a property that only the layer drives goes back to its rest.
    /// </summary>
    [Fact]
    public void ALayerPlaysOverTheBasePoseByItsWeightAndLetsItThroughWherePlayingNothing()
    {
        SceneObject arm = new("Arm", root) { LocalPosition = new Vector3(0, 5, 0) };
        Animator animator = root.Add(new Animator { Graph = new StateGraph().State("idle", Slide("walk", 4, ClipWrap.Loop)) });
        Clip raise = new Clip("raise", 1).Move("Bone", (0, new Vector3(0, 2, 0)), (1, new Vector3(0, 2, 0)))
            .Move("Arm", (0, new Vector3(0, 9, 0)), (1, new Vector3(0, 9, 0)));
        Animator layer = animator.AddLayer(
            new StateGraph().State("Empty", Motion.None).State("raise", raise)
                .Link(new Transition("raise", "Empty") { AfterProgress = 1, Fade = 0 }),
            weight: 0.5f);
        RunSeconds(0.25f);
        AssertNear(new(1, 0, 0), bone.LocalPosition, 0.1f);
        AssertNear(new(0, 5, 0), arm.LocalPosition);

        // At half weight the bone gets half the walk's X and half of raise's height of 2. Arm,
        // which the base does not drive, stands between its rest at 5 and raise's 9.
        animator.PlayOnLayer("raise", 1);
        RunFrames();
        Assert.Equal("raise", layer.Current?.State.Path);
        float walked = 4 * (0.25f + 1 / 60f);
        AssertNear(new(walked / 2, 1, 0), bone.LocalPosition, 0.1f);
        AssertNear(new(0, 7, 0), arm.LocalPosition);

        RunSeconds(1.1f);
        Assert.Equal("Empty", layer.Current?.State.Path);
        Assert.Equal(0, bone.LocalPosition.Y, 0.001f);
        AssertNear(new(0, 5, 0), arm.LocalPosition);

        List<string> missed = [];
        void Miss(string kind, string name) => missed.Add(kind);
        Misses.Reported += Miss;
        animator.PlayOnLayer("raise", 3);
        // Removed before the assert, because the event is static and a failure would leave the
        // handler in place for later tests.
        Misses.Reported -= Miss;
        Assert.Equal(["animator layer"], missed);
    }

    private static Clip Slide(string name, float distance, ClipWrap wrap = ClipWrap.Once) =>
        new Clip(name, 1, wrap).Move("Bone", (0, Vector3.Zero), (1, new Vector3(distance, 0, 0), Ease.Linear));

    /// <summary>
    /// The events are added out of time order, so the expected traces also show that they are
    /// raised by time.
    /// </summary>
    private static Clip Marked(Clip clip) => clip
        .Event<Probe>(1, probe => probe.Note("last"))
        .Event<Probe>(0, probe => probe.Note("first"))
        .Event<Probe>(0.5f, probe => probe.Note("middle"));

    /// <summary>
    /// Attached to the Attack machine alone, so entering or leaving Idle leaves no mark in the
    /// trace.
    /// </summary>
    private sealed class Witness(Trace trace) : StateCallbacks
    {
        public override void OnStateEntered(Animator animator, AnimatorState state) => trace.Add($"+{state.Name}");

        public override void OnStateLeft(Animator animator, AnimatorState state) => trace.Add($"-{state.Name}");

        public override void OnMachineEntered(Animator animator) => trace.Add("in");

        public override void OnMachineLeft(Animator animator) => trace.Add("out");
    }
}
