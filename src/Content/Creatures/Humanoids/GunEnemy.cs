using static Harrowmere.Content.HumanMoves;

namespace Harrowmere.Content;

/// <summary>
/// The gunman in a helmet, with a rifle in the right hand and a riot shield on the left arm. An animator plays its
/// states: the stand and the walk by name, the attack on the trigger "Attack", and by the number "StateIndex" the
/// crouch (11), the jump (12) and the falls from a shot in the head (13) and in the body (14). The rifle and the
/// shield are the first children of their holders, with their colliders off and their bodies held, to fall when it
/// dies.
/// </summary>
public static class GunEnemy
{
    public const string Idle = "Idle";
    public const string Walk = "Walk";
    public const string Attack = "Attack";
    public const string Crouch = "Crouch";
    public const string Jump = "Jump";
    public const string DeathHead = "DeathHead";
    public const string DeathBody = "DeathBody";
    public const string Death = "Death";
    public const string Hit = "Hit";

    /// <summary>The state that a replayed clip passes through first.</summary>
    public const string Empty = "New State";

    public const string StateIndex = "StateIndex";

    /// <summary>The holders of the rifle and the shield, below the model.</summary>
    public static readonly string WeaponHolder = HumanBody.ArmPart(1) + "/weapon";

    public static readonly string ShieldHolder = HumanBody.ArmPart(-1) + "/shield";

    /// <summary>How fast it walks, in units a second, which its walk keeps its feet to.</summary>
    public const float WalkSpeed = 2.4f;

    /// <summary>The numbers of <see cref="StateIndex" /> and their states.</summary>
    public static readonly (int Index, string State)[] Indexed =
        [(11, Crouch), (12, Jump), (13, DeathHead), (14, DeathBody)];

    private const float Scale = 1.5f;

    private static readonly Manner Ready = new(Walk)
    {
        Stride = 0.78f,
        Lift = 0.11f,
        Lean = 6,
        Arms = (-40, -45),
        Elbows = (-62, -48),
        ArmSwing = 0,
        Nod = 0,
        Loll = 1,
        Twist = 2,
    };

    public static Humanoid Kind { get; } = new(CombatMonsters.GunEnemy, new HumanBody
    {
        Skin = Paint.Hex(0xE0A880),
        Shirt = Paint.Hex(0x4E6A3C),
        Trousers = Paint.Hex(0x3E4A34),
        Boots = Paint.Hex(0x2A2622),
        BareArms = false,
        Bulk = 1.1f,
        Clay = (_, clay) => clay.Ellipsoid(new Vector3(0, 1.3f, 0.01f), new Vector3(0.22f, 0.16f, 0.14f),
            Paint.Hex(0x2E3A2A), 0.03f),
        Extras = Helmet,
    }, Scale, Motions)
    { Gear = Arms, Walker = Global.MonsterType.Enemy };

    private static void Motions(Humanoid kind, SceneObject model)
    {
        HumanBody body = kind.Body;
        Pose ready = Pose.Of(Ready);
        Clip stand = Stand(body, Ready, Idle);
        var graph = new StateGraph()
            .State(Idle, stand)
            .State(Empty, stand.Renamed(Empty))
            .State(Walk, HumanMoves.Walk(body, Ready, WalkSpeed / Scale))
            .State(Attack, Strike(body, Ready, Attack, ready with { Lean = 2, Elbows = (-62, -52) },
                ready with { Lean = -4, Arms = (-46, -38), Elbows = (-62, -54) }, seconds: 0.7f, tellsEvents: false))
            .State(Hit, Flinch(body, Ready, Hit, ready with { Lean = -18, Nod = -20, Twist = 20 }))
            .State(Crouch, Flinch(body, Ready, Crouch, ready with { Drop = 0.32f, Thigh = -80, Knee = 110, Lean = 20 },
                seconds: 1.2f))
            .State(Jump, Flinch(body, Ready, Jump, ready with { Drop = -0.25f, Thigh = -30, Knee = 60 }, seconds: 0.9f))
            .State(DeathHead, Fall(body, Ready, DeathHead, way: -1))
            .State(DeathBody, Fall(body, Ready, DeathBody, way: 1))
            .State(Death, Fall(body, Ready, Death, way: 1));
        graph.Link(
            new Transition(Transition.AnyState, Attack) { Trigger = Attack, Fade = 0.1f },
            new Transition(Attack, Idle) { AfterProgress = 1, Fade = 0.15f },
            new Transition(Transition.AnyState, Hit) { Trigger = Hit, Fade = 0.05f },
            new Transition(Hit, Idle) { AfterProgress = 1, Fade = 0.2f },
            new Transition(Crouch, Idle) { When = animator => animator.GetInt(StateIndex) != 11, Fade = 0.2f },
            new Transition(Jump, Idle) { AfterProgress = 1, Fade = 0.2f });
        foreach ((int index, string state) in Indexed)
        {
            graph.Link(new Transition(Transition.AnyState, state)
            {
                When = animator => animator.GetInt(StateIndex) == index && !animator.IsIn(state),
                Fade = 0.15f,
            });
        }

        Animator animator = model.Add(new Animator { Graph = graph });
        SceneObject root = model.Parent!;
        root.Add(new EnemyCtrl
        {
            mAnimator = animator,
            weaponTrans = model.Find(WeaponHolder),
            defenseTrans = model.Find(ShieldHolder),
            shotSound = CombatSounds.EnemyShot,
        });
        root.Add(new NavAgent { Speed = WalkSpeed, Ground = LayerMask.Of(Layers.Ground), Radius = 0.5f });
        root.Add(new ZombieBeAttackContrl());
    }

    /// <summary>A helmet with a visor, a strap and a vest's collar.</summary>
    private static void Helmet(HumanBody body, Sculpt sculpt)
    {
        Vector3 head = body.HeadCentre;
        Paint olive = Paint.Hex(0x56683E, gloss: 0.3f);
        void Shell(MeshBuilder mesh, int sides, float chamfer)
        {
            mesh.Lathe(head + new Vector3(0, 0.01f, -0.005f), Vector3.Up, sides, olive, (0, 0.125f), (0.04f, 0.125f),
                (0.1f, 0.09f), (0.13f, 0));
            mesh.Box(head + new Vector3(0, 0.015f, 0.1f), new Vector3(0.17f, 0.05f, 0.03f), Paint.Hex(0x1A2230,
                gloss: 0.9f), chamfer);
        }

        // The eyes lie within the head's outline, so the shadow has the helmet and its visor alone.
        sculpt.On(HumanBody.Head, mesh =>
        {
            Shell(mesh, 14, 0.01f);
            foreach (int side in Geometry.Sides)
                mesh.Sphere(head + new Vector3(side * 0.04f, -0.03f, 0.095f), 0.012f, Paint.Hex(0x2B1B14), 3);
        }, inShadow: mesh => Shell(mesh, 8, 0));
    }

    /// <summary>The rifle in the right hand and the shield on the left, each turned to face ahead in the stance.</summary>
    private static void Arms(Humanoid kind, SceneObject model)
    {
        HumanBody body = kind.Body;
        Holder(model, WeaponHolder, body, side: 1, Ready.Arms.Right + Ready.Elbows.Right, "rifle",
            (Rifle(seen: true), Rifle(seen: false)), new Vector3(0.08f, 0.16f, 0.9f), new Vector3(0, 0.02f, 0.25f));
        Holder(model, ShieldHolder, body, side: -1, Ready.Arms.Left + Ready.Elbows.Left, "riot shield",
            (Shield(seen: true), Shield(seen: false)), new Vector3(0.62f, 0.95f, 0.06f), new Vector3(0.1f, 0, 0.12f));
    }

    /// <param name="meshes">
    /// The piece as it is seen, and plainer for its shadow and for a distance, where its rounded edges are under a
    /// pixel.
    /// </param>
    private static void Holder(SceneObject model, string path, HumanBody body, int side, float pitch, string name,
        (MeshBuilder Seen, MeshBuilder Shadow) meshes, Vector3 size, Vector3 centre)
    {
        SceneObject part = model.Find(HumanBody.ArmPart(side))!;
        Vector3 hand = body.WristJoint(side) - body.ElbowJoint(side) + HumanBody.ArmWay(side) * 0.07f;
        var holder = new SceneObject(path.Split('/')[^1], part)
        {
            LocalPosition = hand,
            LocalRotation = Quaternion.FromAngles(-pitch, 0, 0),
        };
        var piece = new SceneObject(name, holder);
        OcclusionBake.Model(meshes.Seen);
        OcclusionBake.Model(meshes.Shadow);
        (Mesh seen, Mesh plain) = (meshes.Seen.ToMesh(), meshes.Shadow.ToMesh());
        piece.Add(new MeshView { Mesh = seen, ShadowMesh = plain, Material = Prop.Enamel });
        piece.Add(new DetailLevels { Near = seen, Far = plain, Shadow = plain });
        piece.Add(new BoxCollider { Size = size, Centre = centre, Enabled = false });
        piece.Add(new RigidBody { IsKinematic = true, Mass = 3, CollidesWith = Prop.Floors, Friction = 1 });
    }

    /// <summary>
    /// A short rifle along +z from the grip: stock, body, magazine and barrel; for its shadow, with square edges and a
    /// plainer barrel.
    /// </summary>
    private static MeshBuilder Rifle(bool seen)
    {
        var mesh = new MeshBuilder();
        float edge = seen ? 1 : 0;
        mesh.Box(new Vector3(0, 0.04f, 0.08f), new Vector3(0.06f, 0.1f, 0.36f), Paints.GunSteel, 0.01f * edge);
        mesh.Box(new Vector3(0, 0.01f, -0.18f), new Vector3(0.05f, 0.1f, 0.2f), Paint.Hex(0x6A4A2E), 0.015f * edge);
        mesh.Box(new Vector3(0, -0.07f, 0.12f), new Vector3(0.04f, 0.14f, 0.07f), Paints.Iron, 0.01f * edge);
        mesh.Box(new Vector3(0, -0.04f, -0.02f), new Vector3(0.035f, 0.1f, 0.04f), Paints.Iron, 0.01f * edge);
        mesh.Cylinder(new Vector3(0, 0.06f, 0.26f), new Vector3(0, 0.06f, 0.62f), 0.016f, seen ? 8 : 4, Paints.GunSteel);
        mesh.Box(new Vector3(0, 0.11f, 0.1f), new Vector3(0.03f, 0.03f, 0.12f), Paints.Iron, 0.005f * edge);
        return mesh;
    }

    /// <summary>A tall curved shield with a window and a band of yellow; for its shadow, with square edges.</summary>
    private static MeshBuilder Shield(bool seen)
    {
        var mesh = new MeshBuilder();
        Paint face = Paint.Hex(0x3A4654, gloss: 0.4f);
        for (int strip = -2; strip <= 2; strip++)
        {
            float x = strip * 0.12f;
            mesh.Box(new Vector3(x + 0.1f, 0, 0.12f + 0.02f * MathF.Abs(strip) * -1), new Vector3(0.125f, 0.95f,
                0.04f), face, seen ? 0.01f : 0);
        }

        mesh.Box(new Vector3(0.1f, 0.22f, 0.16f), new Vector3(0.36f, 0.14f, 0.02f), Paint.Hex(0x8FB8D8, gloss: 0.9f));
        mesh.Box(new Vector3(0.1f, -0.2f, 0.16f), new Vector3(0.6f, 0.07f, 0.02f), Paints.Yellow);
        return mesh;
    }
}
