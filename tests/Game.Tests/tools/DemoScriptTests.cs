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

    /// <summary>
    /// A click sets off every part of the blast and its light fades from 30 to 0 over a second; a right click holds the
    /// particles and the fade where they are, and the next click lets the same fade go on.
    /// </summary>
    [Fact]
    public void The_blast_plays_on_a_click_and_its_light_fades_unless_held() => Sandbox.Run(game =>
    {
        Stage();
        Demos.All.Single(demo => demo.Name == "Explosion").Build();
        game.RunFrames();
        Explosion blast = Scenes.FindFirst<Explosion>()!;
        ParticleEmitter[] parts =
            [blast.ExplodeVideoParticles!, blast.ExplodeVideoParticles_Ground!, blast.SmokeParticles!, blast.SparkParticles!];
        Assert.False(blast.ScorchMark!.Active);
        Assert.All(parts, part => Assert.False(part.IsPlaying));

        Click(game, new Vector2(320, 300));
        Assert.True(blast.ScorchMark.Active);
        Assert.All(parts, part => Assert.True(part.IsPlaying));
        game.RunSeconds(0.5f);
        Assert.InRange(blast.ExplodeLight!.Intensity, 12, 18);

        game.World.Input.PressKey(Key.SecondaryButton);
        game.RunFrames();
        game.World.Input.LiftKey(Key.SecondaryButton);
        float held = blast.ExplodeLight.Intensity;
        game.RunSeconds(1);
        Assert.Equal((1f, held), (blast.pauseTime, blast.ExplodeLight.Intensity));
        Assert.All(parts, part => Assert.True(part.IsPaused));

        Click(game, new Vector2(320, 300));
        game.RunSeconds(0.6f);
        Assert.Equal((0f, 0f), (blast.ExplodeLight.Intensity, blast.t));
        Assert.All(parts, part => Assert.False(part.IsPaused));
    });

    /// <summary>
    /// A point at the screen's origin is no point; others lie on the main camera's near plane under the pointer and
    /// make a line of one segment fewer, and a gizmo that only the scene view draws; both clear three seconds after
    /// they are asked to.
    /// </summary>
    [Fact]
    public void The_drawn_line_lies_on_the_near_plane_and_clears_three_seconds_later() => Sandbox.Run(game =>
    {
        Camera camera = Stage();
        GLDrawLines lines = new SceneObject("Lines").Add<GLDrawLines>();
        Assert.Equal(Shading.Unlit, lines.lineMat.Shading);
        lines.addPoint(Vector3.Zero);
        Assert.Empty(lines.points!);

        Vector2[] drawn = [new(200, 500), new(320, 600), new(440, 520)];
        foreach (Vector2 point in drawn)
            lines.addPoint(new Vector3(point, 0));
        Assert.Equal(drawn.Length, lines.gizmosPoints!.Count);
        for (int index = 0; index < drawn.Length; index++)
        {
            Vector3 seen = camera.WorldToScreen(lines.points![index]);
            Assert.Equal(drawn[index], seen.XY, new VectorNear(0.01f));
            Assert.Equal(camera.Near, seen.Z, 0.001f);
        }

        game.RunFrames();
        var list = new DrawList();
        lines.Get<LineView>()!.Draw(list, camera);
        Assert.Equal(4 * (drawn.Length - 1), list.Vertices.Length);

        // The gizmo goes through the screen positions themselves, which the scene view sees on its board and the game's
        // camera leaves out.
        Camera scene = SceneView.Build();
        LineView gizmo = lines.Owner.Find("Gizmos")!.Get<LineView>()!;
        Assert.Equal(drawn.Select(point => new Vector3(point, 0)), gizmo.Points);
        Assert.Equal((true, false), (gizmo.IsSeenBy(scene), gizmo.IsSeenBy(camera)));
        Assert.All(gizmo.Points, point => Assert.InRange(scene.WorldToViewport(point).X, 0.1f, 0.9f));

        lines.clearPoint();
        game.RunSeconds(2.9f);
        Assert.Equal(drawn.Length, lines.points!.Count);
        game.RunSeconds(0.2f);
        Assert.Empty(lines.points);
        Assert.Empty(lines.gizmosPoints);
        game.RunFrames();
        Assert.Empty(gizmo.Points);
    });

    /// <summary>
    /// Holding A starts the scan, which goes out at five units a second into the material that the camera's picture is
    /// drawn through; it stops in the first frame past two seconds and starts again from the eye.
    /// </summary>
    [Fact]
    public void The_scan_sweeps_out_for_two_seconds_and_starts_again_from_the_eye() => Sandbox.Run(game =>
    {
        Camera camera = Stage();
        Demos.All.Single(demo => demo.Name == "ScanEffectController").Build();
        game.RunFrames();
        ScanEffectController scan = camera.Owner.Get<ScanEffectController>()!;
        Assert.True(camera.KeepsDepth);
        game.World.Input.PressKey(Key.A);
        game.RunFrames();
        game.World.Input.LiftKey(Key.A);
        game.RunSeconds(1);
        ImageEffect effect = camera.Owner.Get<ImageEffect>()!;
        Assert.Equal(scan.mDis, effect.Material!.GetVector(ScanEffectController.ScanDistance).X);
        Assert.InRange(scan.mDis, 5, 5.5f);

        int frames = 0;
        while (ScanEffectController.mIsScanning)
        {
            game.RunFrames();
            frames++;
        }

        Assert.InRange(scan.mDis + scan.scanTimeDelta, 0, 0);
        Assert.InRange(frames, 55, 62);
        Assert.Equal(0, effect.Material!.GetVector(ScanEffectController.ScanDistance).X);
    });

    /// <summary>
    /// Every three steps the left arm kicks on layer 1 a step later and the right arm on layer 2 a step after that,
    /// each over the pose below and back to it, while the base layer goes on breathing.
    /// </summary>
    [Fact]
    public void The_girl_fires_left_then_right_on_layers_of_their_own() => Sandbox.Run(game =>
    {
        Demos.All.Single(demo => demo.Name == "testGirl").Build();
        testGirl girl = Scenes.FindFirst<testGirl>()!;
        SceneObject left = girl.Owner.Find("LeftArm")!, right = girl.Owner.Find("RightArm")!;
        List<(string? Left, string? Right, bool LeftTurned, bool RightTurned)> seen = [];
        for (int frame = 0; frame < 60; frame++)
        {
            game.RunFrames();
            seen.Add((
                girl.mainAnim!.Layers[0].Current?.State.Path, girl.mainAnim.Layers[1].Current?.State.Path,
                left.LocalAngles.X > 1, right.LocalAngles.X > 1));
        }

        int leftFires = seen.FindIndex(entry => entry.Left == testGirl.LeftFire);
        int rightFires = seen.FindIndex(entry => entry.Right == testGirl.RightFire);
        Assert.InRange(leftFires, 22, 27);
        Assert.InRange(rightFires - leftFires, 5, 7);
        Assert.Contains(seen, entry => entry is { LeftTurned: true, RightTurned: false });
        Assert.Contains(seen, entry => entry is { LeftTurned: false, RightTurned: true });
        Assert.Equal(("Empty", "Empty"), (seen[20].Left, seen[20].Right));
        Assert.True(seen.Count(entry => entry.Left == testGirl.LeftFire) > 10);
    });

    /// <summary>
    /// The groups under the root are batched into one mesh each; a toggle for each texture of the ground and each
    /// group stands after the template, and turning one off takes its texture away or hides its group.
    /// </summary>
    [Fact]
    public void The_profiler_batches_the_groups_and_its_toggles_take_textures_and_groups_away() => Sandbox.Run(game =>
    {
        Demos.All.Single(demo => demo.Name == "StatuimProfilerTest").Build();
        game.RunFrames(2);
        StatuimProfilerTest test = Scenes.FindFirst<StatuimProfilerTest>()!;
        Assert.All(test.root!.Children, group => Assert.Single(group.GetAllInTree<MeshView>()));
        Assert.All(test.root.Children, group => Assert.True(group.Get<MeshView>()!.IsStatic));
        Assert.False(test.goToggle!.Active);

        Dictionary<string, Toggle> toggles = test.goToggle.Parent!.Children.Where(row => row.Active)
            .ToDictionary(row => row.GetInTree<Label>()!.Text, row => row.GetInTree<Toggle>()!);
        Assert.Equal([.. test.texs, StatuimProfilerTest.Divider, "Crates", "Posts", "Stones"], toggles.Keys);
        Texture main = test.texsMap["_MainTex"]!;
        Texture red = test.texsMap["_RTex"]!;

        toggles["Posts"].IsOn = false;
        toggles["_MainTex"].IsOn = false;
        toggles["_RTex"].IsOn = false;
        Assert.False(test.root.Find("Posts")!.Active);
        Assert.True(test.root.Find("Crates")!.Active);
        Assert.Equal((null, null), (test.groundRender!.Material.Texture, test.groundRender.Material.GetTexture("_RTex")));
        toggles["_MainTex"].IsOn = true;
        toggles["Posts"].IsOn = true;
        Assert.True(test.root.Find("Posts")!.Active);
        Assert.Equal((main, null), (test.groundRender.Material.Texture, test.groundRender.Material.GetTexture("_RTex")));
        Assert.Same(red, test.texsMap["_RTex"]);

        test.onDeleteBtnClick();
        Assert.Null(test.groundRender.Material.Texture);
    });

    /// <summary>
    /// A stag outside any level: its buttons play the hit and the alarm and set it up again; a click on its body finds
    /// the bone and pushes it, and a click beside it finds no body part and says so.
    /// </summary>
    [Fact]
    public void The_animal_reacts_to_its_buttons_and_to_a_click_on_a_body_part() => Sandbox.Run(game =>
    {
        Camera camera = Stage();
        DemoScript demo = Demos.All.Single(demo => demo.Name == "Test02");
        demo.Build();
        game.RunFrames(3);
        Test02 test = Scenes.FindFirst<Test02>()!;
        NormalBehavior stag = test.normalBehavior!;
        Assert.Same(camera, test.s_mainCamera);

        game.Tap(test.hit!);
        game.RunFrames();
        Assert.Equal(NormalAnimatorController.AniState.Hit, stag.animatorController!.aniState);
        game.Tap(test.reset!);
        game.RunFrames();
        Assert.Equal(NormalAnimatorController.AniState.Normal, stag.animatorController.aniState);

        // A button's press also goes down on the stage, where the floor and the meadow beneath it are no body parts.
        string[] ground = [.. new[] { "Floor", "Meadow" }.Select(name => Test02.NoPartMessage(Scenes.Find(name)!.Get<Collider>()!))];
        Assert.All(game.TakeFailures(), failure => Assert.Contains(failure.Message, ground));

        RigidBody bone = stag.ragdollManagerGen!.Bones[0];
        Vector2 onBody = camera.WorldToScreen(bone.Owner.Position).XY;
        Click(game, onBody);
        Assert.True(stag.beginRagdollHit);
        Assert.Contains(game.TakeFailures(), failure => failure.Message.StartsWith(Test02.FoundMessage, StringComparison.Ordinal));

        Click(game, camera.WorldToScreen(new Vector3(5, 0, -3)).XY);
        List<string> said = [.. game.TakeFailures().Select(failure => failure.Message)];
        Assert.Subset(said.ToHashSet(), ground.ToHashSet());
        Assert.DoesNotContain(said, message => message.StartsWith(Test02.FoundMessage, StringComparison.Ordinal));
    });

    /// <summary>The stage's floor and its main camera, as a demonstration finds them.</summary>
    private static Camera Stage()
    {
        DemoStage.Floor();
        return DemoStage.Eye().Get<Camera>()!;
    }

    private static void Click(HeadlessGame game, Vector2 point)
    {
        game.World.Input.Press(point);
        game.RunFrames();
        game.World.Input.Release(point);
        game.RunFrames();
    }

    private sealed class VectorNear(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance * MathF.Max(1, b.Length());

        public int GetHashCode(Vector2 vector) => 0;
    }
}
