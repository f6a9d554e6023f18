/*
 * Assembles the jack-in-the-box as a tree of objects and gives its root an animator whose clips
 * are computed from time. Build makes the parts with their meshes and colliders, joins their
 * shadows, hands the animator and colliders to the controllers, and lastly sets the layer and the
 * target on the finished tree. Graph pairs each state with a clip from Pose, for moves in and out
 * of the crate, or from Sway, for the clown standing out. Clips find the objects by the path
 * constants, while Side, Sunk and Raised tie the meshes to the motion.
 */
using nimbrel;

namespace Harrowmere.Content;

/// <summary>
/// The jack-in-the-box: a painted crate with a red button in front. A shot on the button ("anniu") springs the lid and
/// the clown comes up on its coil; a shot on its belly ("belly") makes it reel. The crate is a free body ("bottom") that
/// a kick from below makes jump. Its animator takes the triggers "openBox", "hit" and "closeBox"; opening is the state
/// "openAction".
/// </summary>
public static class ClownBox
{
    public const string Closed = "Idle";
    public const string Opening = "openAction";
    public const string Open = "Open";
    public const string Reeling = "hitAction";
    public const string Closing = "closeAction";

    public const string OpenTrigger = "openBox";
    public const string HitTrigger = "hit";
    public const string CloseTrigger = "closeBox";

    /// <summary>
    /// Paths from the root, which carries the animator. Build names the objects with the last part
    /// of each path as a literal, so a rename has to change both or the clips lose their object.
    /// </summary>
    public const string Bottom = "bottom";
    public const string Button = Bottom + "/anniu";
    public const string Lid = Bottom + "/lid";
    public const string Coil = Bottom + "/coil";
    public const string Clown = Bottom + "/clown";
    public const string Belly = Clown + "/belly";

    private const float Side = 1.1f;
    /// <summary>
    /// Height of the clown's base above the crate's underside when it is in. The ball on its hat
    /// tops out 1.48 above that base, so at -0.42 it reaches 1.06, just under the lid at 1.1; a
    /// taller hat needs a lower value.
    /// </summary>
    private const float Sunk = -0.42f;
    private const float Raised = 1.75f;

    private static readonly Paint Crate = Paint.Hex(0xE84A3A);
    private static readonly Paint Trim = Paint.Hex(0xF6C63A);
    private static readonly Paint Face = Paint.Hex(0xF8EEDC);

    public static SceneObject Build()
    {
        var root = new SceneObject(CombatMonsters.ClownBox);
        var bottom = new SceneObject(Bottom, root);
        MeshView crate = bottom.Add(new MeshView { Mesh = Crate3D(), Material = Prop.Enamel });
        bottom.Add(new RigidBody
        {
            Mass = 6,
            CollidesWith = Prop.Floors,
            KeepsRotation = true,
            Friction = 1,
            Drag = 0.2f,
        });
        // The crate's origin is the middle of its underside, so the collider is lifted by half a
        // side and the lid hinges at a full one.
        Collider box = bottom.Add(new BoxCollider { Size = new Vector3(Side, Side, Side), Centre = Vector3.UnitY * Side / 2 });
        bottom.Tag = Prop.StruckTag;

        var button = new SceneObject("anniu", bottom) { LocalPosition = new Vector3(0, Side * 0.45f, Side / 2 + 0.03f) };
        var buttonMesh = new MeshBuilder();
        buttonMesh.Cylinder(Vector3.Zero, Vector3.UnitZ * 0.08f, 0.16f, 14, Paints.Red * 1.2f);
        buttonMesh.Cylinder(Vector3.UnitZ * -0.02f, Vector3.UnitZ * 0.02f, 0.21f, 14, Paints.Steel);
        button.Add(new MeshView { Mesh = buttonMesh.ToMesh(), Material = Prop.Enamel });
        // Wider than the button and reaching 0.25 out from the crate's front, so a shot from ahead
        // meets this sphere before the box behind it.
        Collider buttonZone = button.Add(new SphereCollider { Radius = 0.22f });
        button.Tag = Prop.StruckTag;

        // The origin lies on the crate's top back edge and the mesh is pushed forward by half a
        // side, so that turning the object about x swings the lid on a hinge.
        var lid = new SceneObject("lid", bottom) { LocalPosition = new Vector3(0, Side, -Side / 2) };
        var lidMesh = new MeshBuilder();
        lidMesh.Box(new Vector3(0, 0.04f, Side / 2), new Vector3(Side + 0.06f, 0.08f, Side + 0.06f), Trim, 0.02f);
        lid.Add(new MeshView { Mesh = lidMesh.ToMesh(), Material = Prop.Enamel });

        var coil = new SceneObject("coil", bottom) { LocalPosition = new Vector3(0, 0.1f, 0) };
        coil.Add(new MeshView { Mesh = CoilMesh(12), ShadowMesh = CoilMesh(6), Material = Prop.Enamel });

        var clown = new SceneObject("clown", bottom) { LocalPosition = Vector3.UnitY * Sunk };
        clown.Add(new MeshView { Mesh = Jester(), ShadowMesh = JesterShadow(), Material = Prop.Enamel });
        // A child of the clown, so the zone rides with it: its centre is at 1.95 when the clown is
        // up, well clear of the crate.
        var belly = new SceneObject("belly", clown) { LocalPosition = Vector3.UnitY * 0.2f };
        Collider bellyZone = belly.Add(new SphereCollider { Radius = 0.3f });
        belly.Tag = Prop.StruckTag;

        // The box and what springs from it cast their shadows in one draw.
        JoinedShadow.Group(crate, bottom.Tree(includeInactive: true).Skip(1));
        Animator animator = root.Add(new Animator { Graph = Graph() });
        var clownController = root.Add(new ClownController
        {
            anim = animator,
            anniuCol = buttonZone,
            bellyCol = bellyZone,
            bottomRigi = bottom.Require<RigidBody>(),
        });
        var shape = new TargetShapeData
        {
            aniPlayer = clownController,
            center = Prop.Node("modelCenter", bottom, Vector3.UnitY * Side / 2),
            headPoint = Prop.Node("head point", clown, Vector3.UnitY * 0.6f).Add(new HeadPointDraw { s_range = 1 }),
        };
        root.Add(new EnemyController
        {
            hpBarPos = Prop.Node(Humanoid.LifeBar, root, Vector3.UnitY * (Raised + 1.1f)),
            monsterType = Global.MonsterType.Box,
        });
        // Runs once all the nodes exist, the bar and the head point included; a node added later
        // would miss the layer.
        root.SetLayerOfTree(Layers.Target);
        root.AsTarget(shape, radius: Side, box, buttonZone, bellyZone);
        root.Require<TargetController>().TcType = TargetController.ObstacleType.CSMonster;
        return root;
    }

    private static StateGraph Graph()
    {
        var graph = new StateGraph()
            .State(Closed, Pose(Closed, 2, ClipWrap.Loop, (0, 0, 0), (1, 0, 3), (2, 0, 0)))
            .State(Opening, Pose(Opening, 0.8f, ClipWrap.Once, (0, 0, 0), (0.2f, 1.15f, 0), (0.45f, 1.25f, 0),
                (0.62f, 0.92f, 0), (0.8f, 1, 0)))
            .State(Open, Sway(Open, 2.4f, 12))
            .State(Reeling, Sway(Reeling, 0.6f, 30, ClipWrap.Once))
            .State(Closing, Pose(Closing, 0.6f, ClipWrap.Once, (0, 1, 0), (0.35f, 0.05f, 0), (0.6f, 0, 0)));
        // A hit has a link only from Opening and Open, so it neither stirs a closed box nor
        // restarts a reel. Closing can cut in on Opening, Open or Reeling, and its short fade
        // hides the jump from wherever the clown was.
        return graph.Link(
            new Transition(Closed, Opening) { Trigger = OpenTrigger, Fade = 0.05f },
            new Transition(Opening, Open) { AfterProgress = 1, Fade = 0.1f },
            new Transition(Open, Reeling) { Trigger = HitTrigger, Fade = 0.05f },
            new Transition(Opening, Reeling) { Trigger = HitTrigger, Fade = 0.05f },
            new Transition(Reeling, Open) { AfterProgress = 1, Fade = 0.1f },
            new Transition(Open, Closing) { Trigger = CloseTrigger, Fade = 0.05f },
            new Transition(Reeling, Closing) { Trigger = CloseTrigger, Fade = 0.05f },
            new Transition(Opening, Closing) { Trigger = CloseTrigger, Fade = 0.05f },
            new Transition(Closing, Closed) { AfterProgress = 1, Fade = 0.1f });
    }

    /// <summary>Keys of how far out the clown is (1 up, 0 in the crate) and of a shiver of the crate.</summary>
    private static Clip Pose(string name, float seconds, ClipWrap wrap, params (float Time, float Out, float Shiver)[] keys)
    {
        Keyframe<float>[] outs = [.. keys.Select(key => new Keyframe<float>(key.Time, key.Out))];
        // The lerps below are not clamped, so a key above 1 overshoots: 1.25 in the opening lifts
        // the clown to 2.29 before it settles at 1.75.
        Func<float, float> at = Keyframes.Through(outs, float.Lerp);
        Keyframe<float>[] shivers = [.. keys.Select(key => new Keyframe<float>(key.Time, key.Shiver))];
        Func<float, float> shiver = Keyframes.Through(shivers, float.Lerp);
        // The coil is one unit tall and stands at 0.1, so its scale is the clown's height less 0.1
        // and its top meets the clown's base; the floor of 0.05 keeps the scale positive when the
        // clown is sunk. The lid is fully back, at 115 degrees, once the clown is a third out, and
        // so starts to shut only in the last third of the way in. The clown's zero turn gives a
        // sway's tilt an upright pose to fade to.
        return new Clip(name, seconds, wrap)
            .Move(Clown, time => Vector3.UnitY * float.Lerp(Sunk, Raised, at(time)))
            .Scale(Coil, time => new Vector3(1, MathF.Max(0.05f, float.Lerp(Sunk, Raised, at(time)) - 0.1f), 1))
            .Turn(Lid, time => new Vector3(-MathF.Min(1, at(time) * 3) * 115 - MathF.Sin(time * 40) * shiver(time), 0, 0))
            .Turn(Clown, _ => Vector3.Zero);
    }

    /// <summary>The clown out on its coil, swaying from side to side.</summary>
    private static Clip Sway(string name, float seconds, float degrees, ClipWrap wrap = ClipWrap.Loop)
    {
        // Degrees of lean, zero at both ends of the clip so that it joins its neighbours. A clip
        // played once also dies away: the reel of 30 degrees over 0.6 seconds leans 22.5 at 0.15
        // and only 7.5 the other way at 0.45.
        float Swing(float time) => MathF.Sin(time / seconds * MathF.Tau) * degrees * (wrap == ClipWrap.Once
            ? 1 - time / seconds : 1);
        return new Clip(name, seconds, wrap)
            .Move(Clown, time => new Vector3(MathF.Sin(Swing(time) * MathF.PI / 180) * 0.5f, Raised, 0))
            .Scale(Coil, _ => new Vector3(1, Raised - 0.1f, 1))
            .Turn(Lid, _ => new Vector3(-115, 0, 0))
            .Turn(Clown, time => new Vector3(0, 0, -Swing(time)));
    }

    private static Mesh Crate3D()
    {
        var mesh = new MeshBuilder();
        mesh.Block(Vector3.Zero, new Vector3(Side, Side, Side), Crate, 0.04f);
        // Each pass does one of two opposite faces on both axes: bands all round, yellow studs on
        // the left and right, blue ones on the front and back.
        foreach (int face in Geometry.Sides)
        {
            mesh.Box(new Vector3(0, Side * 0.08f, face * Side / 2), new Vector3(Side + 0.02f, 0.1f, 0.06f), Trim, 0.02f);
            mesh.Box(new Vector3(face * Side / 2, Side * 0.08f, 0), new Vector3(0.06f, 0.1f, Side + 0.02f), Trim, 0.02f);
            for (int star = -1; star <= 1; star += 2)
            {
                mesh.Sphere(new Vector3(face * (Side / 2 + 0.01f), Side * 0.55f, star * 0.25f), 0.08f, Trim, 3);
                mesh.Sphere(new Vector3(star * 0.3f, Side * 0.72f, face * (Side / 2 + 0.01f)), 0.07f, Paints.Blue, 3);
            }
        }

        // Comes after the last piece, since the bake works on the geometry the builder holds by
        // then.
        OcclusionBake.Model(mesh);
        return mesh.ToMesh();
    }

    /// <summary>Seven turns of steel, each with as many sides round the coil as given.</summary>
    private static Mesh CoilMesh(int sides)
    {
        var mesh = new MeshBuilder();
        // The turns are centred from 0.07 to 0.93, filling a height of one, which lets the clips
        // use the y scale as the coil's length.
        for (int turn = 0; turn < 7; turn++)
            mesh.Torus(Vector3.UnitY * (turn + 0.5f) / 7, Vector3.Up, 0.16f, 0.025f, sides, Paints.Steel);
        return mesh.ToMesh();
    }

    /// <summary>The jester's outline: the body, the head and the hat, without the bands and the frills that hug them.</summary>
    private static Mesh JesterShadow()
    {
        var mesh = new MeshBuilder();
        // Body, head and hat repeat the measures in Jester with fewer sides, so a change of shape
        // there has to be made here too.
        mesh.Lathe(Vector3.Zero, Vector3.Up, 10, Face, (0, 0.14f), (0.15f, 0.3f), (0.35f, 0.28f), (0.5f, 0.16f), (0.55f, 0));
        Vector3 head = Vector3.UnitY * 0.82f;
        mesh.Ellipsoid(head, new Vector3(0.24f, 0.25f, 0.23f), Face, 5);
        mesh.Lathe(head + Vector3.UnitY * 0.18f, Vector3.Up, 8, Face, (0, 0.2f), (0.35f, 0.04f), (0.4f, 0));
        return mesh.ToMesh();
    }

    /// <summary>A round head with a red nose and a pointed hat over a ruffled collar and a striped body.</summary>
    private static Mesh Jester()
    {
        var mesh = new MeshBuilder();
        Paint purple = Paint.Hex(0x7A4AC8);
        mesh.Lathe(Vector3.Zero, Vector3.Up, 14, purple, (0, 0.14f), (0.15f, 0.3f), (0.35f, 0.28f), (0.5f, 0.16f),
            (0.55f, 0));
        for (int band = 0; band < 3; band++)
            mesh.Torus(Vector3.UnitY * (0.12f + band * 0.13f), Vector3.Up, 0.29f - band * 0.02f, 0.03f, 14, Trim);
        // Ten frills 36 degrees apart sit about 0.12 from each other and are 0.22 wide, so they
        // overlap into a closed ruff.
        for (int frill = 0; frill < 10; frill++)
        {
            Vector3 way = Geometry.Around(frill * MathF.Tau / 10);
            mesh.Ellipsoid(Vector3.UnitY * 0.56f + way * 0.2f, new Vector3(0.11f, 0.05f, 0.11f), Paints.White, 3);
        }

        Vector3 head = Vector3.UnitY * 0.82f;
        mesh.Ellipsoid(head, new Vector3(0.24f, 0.25f, 0.23f), Face, 7);
        mesh.Sphere(head + new Vector3(0, -0.01f, 0.24f), 0.07f, Paints.Red * 1.2f, 4);
        foreach (int side in Geometry.Sides)
        {
            mesh.Ellipsoid(head + new Vector3(side * 0.09f, 0.07f, 0.2f), new Vector3(0.035f, 0.05f, 0.02f),
                Paint.Hex(0x1A1A2A), 3);
            mesh.Ellipsoid(head + new Vector3(side * 0.2f, 0.05f, 0.02f), new Vector3(0.08f, 0.1f, 0.1f),
                Paints.Orange, 3);
        }

        mesh.Ellipsoid(head + new Vector3(0, -0.11f, 0.19f), new Vector3(0.1f, 0.03f, 0.03f), Paints.Red, 3);
        // The brim's radius of 0.2 is wider than the head at that height, about 0.17, so the hat
        // closes over it without a gap.
        mesh.Lathe(head + Vector3.UnitY * 0.18f, Vector3.Up, 12, Paints.Blue, (0, 0.2f), (0.35f, 0.04f), (0.4f, 0));
        mesh.Sphere(head + Vector3.UnitY * 0.6f, 0.06f, Trim, 3);
        OcclusionBake.Model(mesh);
        return mesh.ToMesh();
    }
}
