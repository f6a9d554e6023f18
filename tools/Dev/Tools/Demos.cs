/*
 * Builds the demonstration scripts that the stage can run, one factory method to a script. A
 * factory makes no scene objects: it returns a DemoScript whose Build delegate does so later, when
 * DemoStage calls it with the stage scene active. Where buttons or a status need the component
 * under test, the factory keeps it in a local that Build fills and the other delegates capture.
 * That local is null until Build has run, hence the null checks in those delegates.
 */
using Harrowmere.Content;
using korvel;
using static Harrowmere.Content.Ui;

namespace Harrowmere.Dev;

/// <summary>The demonstration scripts that stand beside the game, each on the bare stage by its name.</summary>
public static partial class Demos
{
    /// <summary>
    /// The initializer calls the factories once, when the class is first used, so a script and its
    /// captured locals last as long as the program. A new factory must be listed here to be found
    /// through this list.
    /// </summary>
    public static IReadOnlyList<DemoScript> All { get; } =
    [
        Ease(), Quaternions(), Force(), Following(), Fps(), Snapping(), Gizmos(), Parameters(), Fruit(), Jumps(), Clips(),
        Blast(), Lines(), Scan(), Layers(), Batching(), Animal(),
    ];

    /// <summary>The fruit target that breaks into pieces.</summary>
    public const string FruitTemplate = "fruit_pumpkin";

    /// <summary>
    /// With no buttons and no status, the board has only the name, the description and the logged
    /// lines to show.
    /// </summary>
    private static DemoScript Ease() => new("EaseAimTest", "logs the aim's eased reach at five fractions", () =>
        new SceneObject("Ease").Add<EaseAimTest>());

    private static DemoScript Quaternions()
    {
        QuaternionTest? test = null;
        // The block's centre is 1.5 up and its half diagonal is about 1.41, so its edges clear the
        // floor all the way through a turn about x.
        return new DemoScript("QuaternionTest", "turns the block to, or by, a quarter turn about x", () =>
            test = DemoStage.Block("Block", new Vector3(0, 1.5f, 0), 2, 0xC8743C).Add<QuaternionTest>())
        {
            Buttons =
            [
                ("Reset", () => test?.ResetRotation()), ("Rotate to q1", () => test?.RotateToQ1()),
                ("Rotate by q1", () => test?.RotateByQ1()), ("Quaternion Dot", () => test?.QuaternionDot()),
            ],
        };
    }

    private static DemoScript Force()
    {
        ForceTest? test = null;
        return new DemoScript("ForceTest", "pushes the floating block away; it falls once it hits the wall", () =>
        {
            // The wall is 4 across and centred at z 8, so its near face is at z 6. The block's
            // front face starts at z 0.5, which leaves 5.5 units of flight, at the wall's mid
            // height.
            DemoStage.Block("Wall", new Vector3(0, 2, 8), 4, 0x7A8A99);
            SceneObject block = DemoStage.Block("Block", new Vector3(0, 2, 0), 1, 0xC8743C);
            block.Add(new RigidBody { Mass = 1 });
            test = block.Add<ForceTest>();
        })
        {
            Buttons = [("Force", () => test?.Force()), ("Reset", () => test?.ResetBody())],
        };
    }

    private static DemoScript Following() => new("FollowingTest", "the grey block keeps the orange one at its offset", () =>
    {
        // This place lasts only until Circling's first frame, which sets the position outright
        // from the clock.
        SceneObject target = DemoStage.Block("Target", new Vector3(2, 1, 0), 1, 0xC8743C);
        target.Add<Circling>();
        DemoStage.Block("Follower", new Vector3(-1, 1, 2), 1, 0x7A8A99).Add(new FollowingTest { m_target = target });
    });

    private static DemoScript Fps()
    {
        FPSCtrl? counter = null;
        return new DemoScript("FPSCtrl", "counts the frames of each half second", () =>
            counter = new SceneObject("Fps").Add(new FPSCtrl { removesItself = false }))
        {
            Status = () => counter?.Text ?? "",
        };
    }

    private static DemoScript Snapping()
    {
        Test? test = null;
        return new DemoScript("Test", "the bar glides to the stop that a button names; 0 logs an error", () =>
        {
            // The slider's page has canvas order 940, apart from the stage's own board at 950.
            SceneObject bar = Page(KnobSlider(out Slider slider, 0.4f).Width(560).At(Alignment.Centre, 0, -200)).OnCanvas(940);
            test = bar.Add(new Test { m_Scrollbar = slider });
        })
        {
            // The second argument of Range is a count, so the buttons are 0 to 5. Each lambda
            // captures its own value, and the cast settles the tuple's second part as the Action
            // that Buttons asks for.
            Buttons = [.. Enumerable.Range(0, 6).Select(value => ($"{value}", (Action)(() => test?.OnButtonClick(value))))],
            Status = () => test is null ? "" : FormattableString.Invariant($"value {test.m_Scrollbar.Value:0.000}"),
        };
    }

    private static DemoScript Gizmos() => new("TestDrawGizmos", "removes itself as soon as it is made", () =>
    {
        var holder = new SceneObject("Gizmos");
        holder.Add<TestDrawGizmos>();
    })
    {
        // The scene is searched afresh each time, because a kept reference would not turn null by
        // itself when the component is removed.
        Status = () => Scenes.FindFirst<TestDrawGizmos>() is null ? "it is gone" : "it is still there",
    };

    private static DemoScript Parameters()
    {
        AnimatorControllerTest? test = null;
        return new DemoScript("AnimatorControllerTest", "its buttons write the animator's parameters", () =>
        {
            SceneObject block = DemoStage.Block("Creature", new Vector3(0, 1, 0), 1.5f, 0xC8743C);
            // The inner Add runs first, as part of the initializer, so the block already has its
            // animator when the test component is added.
            test = block.Add(new AnimatorControllerTest { animator = block.Add<Animator>() });
        })
        {
            Buttons =
            [
                ("Reset", () => test?.ResetF()), ("Walk", () => test?.Walk()), ("Run", () => test?.Run()),
                ("Attack", () => test?.Attack01()), ("Normal 2", () => test?.Normal02()), ("Hit", () => test?.Hit()),
            ],
            Status = () => test?.animator is { } animator
                ? FormattableString.Invariant(
                    $"MoveSpeed {animator.GetFloat("MoveSpeed")} State {animator.GetInt("State")} ChildState {animator.GetInt("ChildState")}")
                : "",
        };
    }

    private static DemoScript Fruit()
    {
        BreakFruit? fruit = null;
        return new DemoScript("ShootFruit", "press and hold anywhere: the pumpkin breaks, once", () =>
        {
            SceneObject target = Assets.Require<SceneObject>(TargetObject.TemplateFolder + FruitTemplate)
                .InstantiateAt(new Vector3(0, 0, 1), Quaternion.Identity);
            // ShootFruit goes on the object that owns BreakFruit, which need not be the template's
            // root. The template must contain a BreakFruit, or the next line throws and the build
            // stops there.
            fruit = target.GetInTree<BreakFruit>()!;
            fruit.Owner.Add<ShootFruit>();
        })
        {
            Status = () => fruit is null ? "" : fruit.parts.Active ? "broken" : "whole",
        };
    }

    private static DemoScript Jumps()
    {
        JumpTest? test = null;
        return new DemoScript("JumpTest", "goes to the empty scene or to the basic one with its block", () =>
        {
            // Both scenes are in the catalog before the component that jumps to them exists. The
            // lambdas make fresh objects whenever they are called, rather than sharing one set.
            World.Current.Catalog.AddScene(JumpTest.EmptyScene, () => [DemoStage.Eye()]);
            World.Current.Catalog.AddScene(JumpTest.BasicScene, () =>
                [DemoStage.Floor(), DemoStage.Eye(), DemoStage.Block("Block", new Vector3(0, 1, 0), 2, 0xC8743C)]);
            var holder = new SceneObject("Jumps");
            // Without this the holder would go with the stage scene at the first jump, and the
            // buttons, which do stay, would have no working JumpTest to call.
            holder.KeepAcrossScenes();
            test = holder.Add<JumpTest>();
        })
        {
            Buttons = [("next", () => test?.Next()), ("pre", () => test?.Pre())],
            Status = () => $"scene {Scenes.Active.Name}, cur \"{test?.cur}\"",
        };
    }

    private static DemoScript Clips()
    {
        AnimationTest? test = null;
        return new DemoScript("AnimationTest", "plays the zombie's clips and the bow's, one by one or one of each", () =>
        {
            SceneObject zombie = Zombies.Zombie.Build();
            zombie.Rotation = Quaternion.FromAngles(0, 180, 0);
            // The zombie's own two components come off, so that the model is left to the clips the
            // buttons play. AnimationTest then goes on the model child, not on the zombie's root.
            zombie.Get<Zombie>()?.DestroyNow();
            zombie.Get<EnemyController>()?.DestroyNow();
            SceneObject model = zombie.Find(Humanoid.Model)!;
            test = model.Add(new AnimationTest { bow_anim = Bow(new Vector3(2, 1.5f, 0)) });
        })
        {
            Buttons =
            [
                ("Play Animation", () => test?.PlayAnimation()), ("Bow Animation", () => test?.BowAnimation()),
                ("Play All", () => test?.PlayAll()),
            ],
            Status = () => test is null ? "" : $"{test.anim?.Playing?.Name} / {test.bow_anim?.Playing?.Name}",
        };
    }

    /// <summary>A bow on a stand that draws and loosens, and sways.</summary>
    private static ClipPlayer Bow(Vector3 at)
    {
        var mesh = new MeshBuilder();
        // The parts meet in height: the grip reaches 0.25 each way from the middle, the limbs run
        // from 0.25 to 0.85, and the string, 1.7 long, spans tip to tip.
        mesh.Box(new Vector3(0, 0.55f, 0.1f), new Vector3(0.06f, 0.6f, 0.06f), Paint.Hex(0x6A4A2E));
        mesh.Box(new Vector3(0, -0.55f, 0.1f), new Vector3(0.06f, 0.6f, 0.06f), Paint.Hex(0x6A4A2E));
        mesh.Box(Vector3.Zero, new Vector3(0.08f, 0.5f, 0.08f), Paint.Hex(0x3A2A1E));
        mesh.Box(new Vector3(0, 0, -0.05f), new Vector3(0.01f, 1.7f, 0.01f), Paint.Hex(0xEEE8D8));
        var bow = new SceneObject("Bow") { Position = at, Rotation = Quaternion.FromAngles(0, 90, 0) };
        bow.Add(new MeshView { Mesh = mesh.ToMesh() });
        // Both clips end on the pose they start from, so the bow is back at rest when either
        // finishes.
        Clip draw = new Clip("draw", 1).Scale("", (0f, 1f), (0.5f, 0.8f), (1f, 1f));
        Clip sway = new Clip("sway", 2).Turn("", (0f, Vector3.Zero), (1f, new Vector3(0, 40, 0)), (2f, Vector3.Zero));
        return bow.Add(new ClipPlayer { Clips = [draw, sway] });
    }

    /// <summary>Goes round a circle on the floor, so that a follower has something to follow.</summary>
    private sealed class Circling : Component
    {
        private const float Radius = 3;
        private const float DegreesPerSecond = 40;

        protected override void OnFrame()
        {
            // The angle comes from the clock and not from a running sum, so uneven frames cause no
            // drift. A lap takes 360 / 40 = 9 s: angle 0 gives (3, 1, 2), and a quarter lap later,
            // at 2.25 s, the block is at (0, 1, 5).
            float angle = float.DegreesToRadians(Clock.Now * DegreesPerSecond);
            Owner.Position = new Vector3(Radius * MathF.Cos(angle), 1, 2 + Radius * MathF.Sin(angle));
        }
    }
}
