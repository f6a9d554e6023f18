using Harrowmere.Dev;
using korvel;

namespace Harrowmere.Tests;

public class DemoScriptTests
{
    /// <summary>A released bar snaps to the nearest of five stops, a stop at its upper edge counting to the lower one.</summary>
    [Theory]
    [InlineData(0.125f, 0)]
    [InlineData(0.126f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.875f, 0.75f)]
    [InlineData(0.9f, 1)]
    public void A_released_bar_snaps_to_its_stop(float value, float stop) => Assert.Equal(stop, Test.StopOf(value));

    /// <summary>
    /// A button glides the bar to its stop by smooth damping and stops there; 0 names no stop, so it logs "!!!!!" and
    /// the bar goes on toward the stop it had.
    /// </summary>
    [Fact]
    public void A_button_glides_the_bar_to_its_stop_and_an_unknown_one_keeps_the_old_stop() => Sandbox.Run(game =>
    {
        var test = new SceneObject("Bar").Add(new Test { m_Scrollbar = new SceneObject("Slider").Add<Slider>() });
        test.OnButtonClick(4);
        game.RunFrames(2);
        Assert.InRange(test.m_Scrollbar.Value, 0.01f, 0.74f);
        game.RunSeconds(2);
        Assert.Equal((0.75f, false), (test.m_Scrollbar.Value, test.mNeedMove));

        test.OnButtonClick(0);
        Assert.Equal(["!!!!!"], game.TakeFailures().Select(failure => failure.Message));
        Assert.Equal((0.75f, true), (test.mTargetValue, test.mNeedMove));
    });

    /// <summary>
    /// The frame counter removes itself when started; kept, sixty frames in a half second show as 120, and the eased
    /// reach and the quaternions' likeness are logged as they are meant to read.
    /// </summary>
    [Fact]
    public void The_counters_and_the_logging_scripts_show_what_they_measure() => Sandbox.Run(game =>
    {
        FPSCtrl removed = new SceneObject("Fps").Add<FPSCtrl>();
        game.RunFrames();
        Assert.False(removed.Exists());
        var kept = new FPSCtrl { m_FpsNextPeriod = FPSCtrl.fpsMeasurePeriod };
        for (int frame = 1; frame <= 60; frame++)
            kept.Count(frame / 119f);
        Assert.Equal(120, kept.m_CurrentFps);

        Assert.Equal("distance =0.5=1.25", EaseAimTest.LineAt(0.5f));
        Assert.Equal("distance =1=2", EaseAimTest.LineAt(1));
        QuaternionTest turn = new SceneObject("Turn").Add<QuaternionTest>();
        turn.RotateToQ1();
        turn.RotateByQ1();
        Assert.Equal(0.7071f, MathF.Abs(turn.QuaternionDot()), 0.001f);
        turn.ResetRotation();
        Assert.Equal(0.7071f, MathF.Abs(turn.QuaternionDot()), 0.001f);
    });

    /// <summary>
    /// A second variant writes the reset first and its state only a moment later; without an animator the script
    /// says so when it starts and writes nothing.
    /// </summary>
    [Fact]
    public void A_second_variant_is_written_after_the_reset() => Sandbox.Run(game =>
    {
        var creature = new SceneObject("Creature");
        var test = creature.Add(new AnimatorControllerTest { animator = creature.Add<Animator>() });
        game.RunFrames();
        Animator animator = test.animator!;
        test.Normal02();
        Assert.Equal((-1f, 0, 0), (animator.GetFloat("MoveSpeed"), animator.GetInt("State"), animator.GetInt("ChildState")));
        game.RunSeconds(0.05f);
        Assert.Equal((1, 2), (animator.GetInt("State"), animator.GetInt("ChildState")));

        new SceneObject("Bare").Add<AnimatorControllerTest>();
        game.RunFrames();
        Assert.Equal([AnimatorControllerTest.NoAnimatorMessage], game.TakeFailures().Select(failure => failure.Message));
    });

    /// <summary>The pumpkin stays whole until the pointer is held down on the stage, and then breaks.</summary>
    [Fact]
    public void Holding_the_pointer_breaks_the_fruit() => Sandbox.Run(game =>
    {
        Demos.All.Single(demo => demo.Name == "ShootFruit").Build();
        game.RunFrames(3);
        BreakFruit fruit = Scenes.FindFirst<ShootFruit>()!.Owner.Get<BreakFruit>()!;
        Assert.False(fruit.parts.Active);
        game.World.Input.Press(new Vector2(10, 10));
        game.RunFrames(2);
        Assert.True(fruit.parts.Active);
        Assert.Null(fruit.parts.Parent);
        game.World.Input.Release(new Vector2(10, 10));
        game.RunFrames();
    });

    /// <summary>Its two buttons go to the empty scene and to the basic one, and it names the one it went to.</summary>
    [Fact]
    public void The_scene_buttons_go_to_the_empty_and_the_basic_scene() => Sandbox.Run(game =>
    {
        DemoScript scene = Demos.All.Single(demo => demo.Name == "JumpTest");
        scene.Build();
        JumpTest test = Scenes.FindFirst<JumpTest>()!;
        foreach ((string button, string name, bool hasBlock) in new[] { ("next", "Empty", false), ("pre", "Basic", true) })
        {
            scene.Buttons.Single(pressed => pressed.Text == button).Press();
            game.RunUntil(() => Scenes.Active.Name == name);
            Assert.Equal(name, test.cur);
            Assert.Equal(hasBlock, Scenes.Find("Block") is not null);
            Assert.True(test.Exists());
        }
    });

    /// <summary>
    /// Each button plays the next clip of its own, looping and wrapping at the end; Play All plays a clip of each of
    /// one number, and where the bow has no clip of that number only the character's.
    /// </summary>
    [Fact]
    public void The_clip_buttons_play_each_clip_in_turn() => Sandbox.Run(game =>
    {
        DemoScript scene = Demos.All.Single(demo => demo.Name == "AnimationTest");
        scene.Build();
        game.RunFrames();
        AnimationTest test = Scenes.FindFirst<AnimationTest>()!;
        Action Press(string text) => scene.Buttons.Single(button => button.Text == text).Press;
        Assert.Equal(Content.Zombies.Clips, test.anim_names);
        Assert.Equal(["draw", "sway"], test.bowanim_names);
        Assert.All(test.anim!.States.Concat(test.bow_anim!.States), state => Assert.Equal(ClipWrap.Loop, state.Wrap));

        foreach (string expected in (string[])[.. test.anim_names, test.anim_names[0]])
        {
            Press("Play Animation")();
            Assert.Equal(expected, test.anim.Playing?.Name);
        }

        Assert.Equal(1, test.mIndex);
        foreach (string expected in (string[])["draw", "sway", "draw"])
        {
            Press("Bow Animation")();
            Assert.Equal(expected, test.bow_anim.Playing?.Name);
        }

        Press("Play All")();
        Press("Play All")();
        Assert.Equal((test.anim_names[1], "sway"), (test.anim.Playing?.Name, test.bow_anim.Playing?.Name));
        Press("Play All")();
        Assert.Equal((test.anim_names[2], "sway", 3), (test.anim.Playing?.Name, test.bow_anim.Playing?.Name, test.mAllIndex));
        game.RunFrames();
    });
}
