using Harrowmere.Content;

namespace Harrowmere.Dev;

/// <summary>
/// The enemy's and the ragdoll's test scenes, each on the bare stage: a course of ground, boxes and crossings that the
/// gunman walks round, and a pair of joined blocks that fall at the press of a button.
/// </summary>
public static class TestScenes
{
    /// <summary>Where the enemy stands when the scene begins, short of the loop's first point.</summary>
    public static readonly Vector3 EnemyStart = new(120, -5, -50);

    /// <summary>Where the camera keeps to behind and above the enemy.</summary>
    private static readonly Vector3 Behind = new(0, 16, 24);

    private static readonly Lighting CourseLight = DemoStage.Light with
    {
        ShadowRegion = new Bounds(new Vector3(82, -6, -100), new Vector3(142, 8, -40)),
    };

    /// <summary>A hop over a crossing's time, or a jump's second: up two units and down again.</summary>
    public static Curve Hop { get; } = Curve.Smooth((0, 0), (0.5f, 2), (1, 0));

    public static DemoScript Enemy()
    {
        EnemyTest? test = null;
        return new DemoScript("enemy", "the gunman walks the four points, jumps up, over the gap and down", () =>
        {
            Course();
            test = BuildEnemy();
            Lighting.Current = CourseLight;
            if (Scenes.FindFirst<Camera>() is { } camera)
                camera.Owner.Add(new Following { subject = test.Owner });
        })
        {
            Status = () => test is null ? "" : $"point {test.stepIndex}, {(test.navAgent?.IsOnCrossing == true ? "crossing" : "walking")}",
        };
    }

    public static DemoScript Ragdoll()
    {
        TestRagdollCtrl? test = null;
        return new DemoScript("ragdoll", "a block and the one that hangs from it fall, one or both, and are put back", () =>
            test = BuildRagdoll())
        {
            Buttons =
            [
                ("Start ragdoll", () => test?.SatrtRagdoll()), ("Father", () => test?.FatherRagdoll()),
                ("Son", () => test?.SonRagdoll()), ("Reset", () => test?.Reset()),
            ],
            Status = () => test is null ? "" : $"father {Held(test.father)}, son {Held(test.son)}",
        };
    }

    /// <summary>
    /// The effect reports: the tool's object on the stage begins after its delay, and each effect's ten copies play at
    /// the stage's middle before the camera, while the board tells which one is measured and the frame rate.
    /// </summary>
    public static DemoScript Effects()
    {
        TestPracticeSystemTool? tool = null;
        return new DemoScript("effects", "every effect measured in turn, ten copies at the middle for five seconds", () =>
            tool = new SceneObject(TestPracticeSystemTool.ObjectName).Add<TestPracticeSystemTool>())
        {
            Status = () => tool switch
            {
                null => "",
                { mTempReport: null } => $"begins in {TestPracticeSystemTool.BeginDelay} s, {tool.mCurrentFps} fps",
                _ => $"{tool.mReports.Count} of {tool.mEffectNames.Count}: {tool.mTempReport.effectName}, "
                    + $"{tool.mCurrentFps} fps, {tool.mAnalyzeCount} to go",
            },
        };
    }

    /// <summary>The gunman with the test behaviour in place of its own, which would walk it elsewhere.</summary>
    public static EnemyTest BuildEnemy()
    {
        SceneObject enemy = GunEnemy.Kind.Build();
        enemy.Position = EnemyStart;
        enemy.Get<EnemyCtrl>()?.DestroyNow();
        enemy.Get<EnemyController>()?.DestroyNow();
        Animator animator = enemy.Find(Humanoid.Model)!.Get<Animator>()!;
        StateGraph graph = animator.Graph!;
        graph.Link(
            Indexed(EnemyTest.WalkIndex, GunEnemy.Walk),
            Indexed(EnemyTest.AttackIndex, GunEnemy.Attack));
        var test = enemy.Add(new EnemyTest { mAnimator = animator, curve = Hop });
        if (enemy.Get<TargetData>()?.shape is { } shape)
            shape.aniPlayer = test;
        return test;
    }

    public static TestRagdollCtrl BuildRagdoll()
    {
        SceneObject father = DemoStage.Block("Father", new Vector3(0, 2.6f, 0), 1.2f, 0xC8743C);
        RigidBody fatherBody = father.Add(new RigidBody { IsKinematic = true, UsesGravity = false, Mass = 2 });
        var son = new SceneObject("Son", father) { LocalPosition = new Vector3(0.5f, -0.6f, 0) };
        var mesh = new MeshBuilder();
        mesh.Box(new Vector3(0, -0.9f, 0), new Vector3(0.5f, 1.8f, 0.5f), Paint.Hex(0x7A8A99));
        son.Add(new MeshView { Mesh = mesh.ToMesh() });
        son.Add(new BoxCollider { Size = new Vector3(0.5f, 1.8f, 0.5f), Centre = new Vector3(0, -0.9f, 0) });
        RigidBody sonBody = son.Add(new RigidBody { IsKinematic = true, UsesGravity = false, Mass = 1 });
        son.Add(new Joint { HangsFrom = fatherBody, Axis = -Vector3.Up, Swing = 70 });
        return new SceneObject("Ragdoll").Add(new TestRagdollCtrl { father = fatherBody, son = sonBody });
    }

    /// <summary>
    /// Low ground round the loop's first point; a box that is jumped up onto, a second across a gap, and a step down
    /// to the loop's last point, with a crossing for each: up, over and down.
    /// </summary>
    private static void Course()
    {
        Ground("LowGround", new Vector3(112, -5.5f, -70), new Vector3(70, 1, 64), 0x8FA382);
        Ground("BoxA", new Vector3(131, -0.9f, -92), new Vector3(14, 8.2f, 8), 0xB89A6A);
        Ground("BoxB", new Vector3(108, -0.9f, -92), new Vector3(16, 8.2f, 8), 0xB89A6A);
        Ground("Step", new Vector3(97, -2.5f, -76), new Vector3(18, 5, 20), 0x9A8E7E);
        Crossing("JumpUp", new Vector3(131.8f, -5, -72.8f), new Vector3(134.05f, 3.2f, -88.8f));
        Crossing("OverTheGap", new Vector3(125, 3.2f, -92), new Vector3(115, 3.2f, -92));
        Crossing("DropDown", new Vector3(105.4f, 3.2f, -88.6f), new Vector3(102.15f, 0, -84.35f));
    }

    private static void Ground(string name, Vector3 centre, Vector3 size, uint colour)
    {
        var mesh = new MeshBuilder();
        mesh.Box(Vector3.Zero, size, Paint.Hex(colour));
        var ground = new SceneObject(name) { Position = centre, Layer = Layers.Ground };
        ground.Add(new MeshView { Mesh = mesh.ToMesh() });
        ground.Add(new BoxCollider { Size = size });
    }

    private static void Crossing(string name, Vector3 from, Vector3 to) =>
        new SceneObject(name) { Position = from }.Add(new NavCrossing { LocalEnd = to - from, BothWays = false });

    private static Transition Indexed(int index, string state) => new(Transition.AnyState, state)
    {
        When = animator => animator.GetInt(EnemyTest.StateIndex) == index && !animator.IsIn(state),
        Fade = 0.15f,
    };

    private static string Held(RigidBody? body) => body is { IsKinematic: false } ? "falling" : "held";

    /// <summary>Keeps the camera behind and above what it follows, looking at it.</summary>
    private sealed class Following : Component
    {
        public SceneObject subject = null!;

        protected override void OnLateFrame()
        {
            if (!subject.Exists())
                return;
            Owner.Position = subject.Position + Behind;
            Owner.LookAt(subject.Position + Vector3.Up);
        }
    }
}
