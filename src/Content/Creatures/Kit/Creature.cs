using nimbrel;
using static Harrowmere.Content.FourLegs;

namespace Harrowmere.Content;

/// <summary>
/// A species of four-legged creature: its body plan, how it attacks, its voice and how far a shot alarms it. It makes
/// the whole template: the skinned model, the bones that fall as a ragdoll and take the hits, a weak spot on the head,
/// the alarm zone, the animator with every state that the behaviour names, and the agent that walks it.
/// </summary>
public sealed record Creature(string Name, FourLegs Plan, Gaits.Onset Onset)
{
    /// <summary>How much larger than life creatures are.</summary>
    public const float Scale = 2.7f;

    private const int WeakSpotScore = 2;

    /// <summary>A neck longer than this, at life size, falls as several pieces.</summary>
    private const float LongNeck = 1;

    /// <summary>The radius, at life size, within which a landing shot alarms it.</summary>
    public float AlarmRadius { get; init; } = 3;

    /// <summary>Whether it rests lying down, or standing.</summary>
    public bool LiesDown { get; init; } = true;

    /// <summary>The masses of the trunk, the neck and head, and each leg bone.</summary>
    public float Mass { get; init; } = 8;

    /// <summary>How many birds may sit on its back at once; none for most.</summary>
    public int BirdSpots { get; init; }

    /// <summary>The range and pace of a dinosaur's look-around; none for a creature that has none.</summary>
    public LookRange? Looks { get; init; }

    public SceneObject Build()
    {
        var root = new SceneObject(Name);
        var model = new SceneObject("model", root);
        Sculpt sculpt = Plan.Build(model);
        MeshView view = sculpt.Finish(new Material(Shading.Creature));
        SceneObject pelvis = sculpt[Pelvis], head = sculpt[Head], spine = sculpt[Spine];
        model.SetLayerOfTree(Layers.Target);

        List<RigidBody> bones = Rig(sculpt);
        var animator = model.Add(new Animator { Graph = Gaits.Graph(Plan, Onset, LiesDown) });
        var ragdoll = model.Add(new Ragdoll { Bones = [.. bones], Kick = 0.05f });
        var behaviour = root.Add(new NormalBehavior
        {
            ragdollManagerGen = ragdoll,
            m_minSpeed = Plan.Speeds.Walk,
            m_maxSpeed = Plan.Speeds.Run,
            m_attackPointOffset = new Vector3(0, 0, 11),
        });
        var controller = model.Add(new NormalAnimatorController { animator = animator, normalBehavior = behaviour });
        behaviour.animatorController = controller;
        model.Add(new AnimatEventCtrl { m_normalBehavior = behaviour });
        var effects = root.Add(new EffectHandleScript { normalBehavior = behaviour });
        foreach (RigidBody bone in bones)
            bone.Owner.Add(new CollisionFunctionScript { effectHandleScript = effects });
        AddFeet(sculpt, effects);

        float length = (Plan.Length + Plan.Girth) * 2 + Plan.NeckLength;
        behaviour.navMeshAgent = root.Add(new NavAgent
        {
            Radius = Plan.Girth * Plan.Breadth * Scale,
            Height = Plan.Height * Scale,
            LookAhead = length * Scale * 1.5f,
            Ground = LayerMask.Of(Layers.Ground),
            Obstacles = LayerMask.Of(Layers.Wall),
            TurnSpeed = 200,
        });
        root.Add(new TargetRendererChange { Renderers = [view] });

        SceneObject centre = Prop.Node("modelCenter", spine);
        Prop.Node("root", spine);
        // The target's row scales the whole root up to the creature's size, so the bar's mount is in the plan's units:
        // scaled once more, it hung high in the sky.
        behaviour.hpRoot = Prop.Node("life bar", root, Vector3.Up * (Plan.Height + Plan.NeckLength + 0.4f));
        behaviour.hpRoot.Add(new BarOverBody
        {
            parts = [spine, head],
            rise = behaviour.hpRoot.Position.Y - MathF.Max(spine.Position.Y, head.Position.Y),
        });
        behaviour.hpRootAttack = Prop.Node("life bar attacking", head, Vector3.Up * 0.5f);
        var shape = new TargetShapeData
        {
            center = centre,
            aniPlayer = controller,
            effectRoot = pelvis,
            headPoint = head.Add(new HeadPointDraw { s_range = 1 }),
        };
        root.AsBody(shape, [.. bones.Select(bone => bone.Require<CapsuleCollider>())]);

        SceneObject zone = Prop.Node("alarm zone", centre);
        zone.Layer = Layers.JinJie;
        zone.Add(new QuietZone());
        root.Require<TargetController>().colliders.Add(new TargetColliderEntity
        {
            collider = zone.Add(new SphereCollider { Radius = AlarmRadius, IsTrigger = true }),
        });

        Vector3 skull = Plan.HeadJoint + Plan.MuzzleWay * Plan.Skull * 0.2f - Plan.HeadJoint;
        root.WithWeakSpot(head, skull, Plan.Skull * 1.3f);
        root.Require<TargetController>().colliders[^1].score = WeakSpotScore;
        AddBirdSpots(root, sculpt);
        return root;
    }

    /// <summary>
    /// Spots along the top of the back, which ride its steps. Birds are called soon after it comes to rest, since it
    /// rests for a few seconds only, and fly off when it walks on, takes alarm or dies.
    /// </summary>
    private void AddBirdSpots(SceneObject root, Sculpt sculpt)
    {
        if (BirdSpots <= 0)
            return;
        var control = root.Add(new LandingSpotController { landMaxCount = BirdSpots, autoCatchDelay = new(0.5f, 2) });
        SceneObject back = sculpt[Spine];
        control.spotList =
        [
            .. Enumerable.Range(0, BirdSpots).Select(index =>
            {
                float along = BirdSpots == 1 ? 0 : index / (BirdSpots - 1f) * 2 - 1;
                var top = new Vector3(0, Plan.Height + Plan.Girth * 0.05f, along * Plan.Length * 0.8f);
                SceneObject place = Prop.Node($"bird spot {index}", back, back.PointToLocal(
                    sculpt.Model.PointToWorld(top)));
                place.Angles = new Vector3(0, index % 2 == 0 ? 70 : -110, 0);
                return place.Add(new LandingSpot { spotCtrl = control });
            }),
        ];
    }

    /// <summary>Gives the trunk, neck, head and upper legs held bodies, colliders and joints.</summary>
    private List<RigidBody> Rig(Sculpt sculpt)
    {
        FourLegs plan = Plan;
        List<RigidBody> bodies = [];
        float g = plan.Girth;
        RigidBody pelvis = Body(Pelvis, null, 0.3f, 0, new Vector3(0, plan.Height - g, -plan.Length - g * 0.2f),
            new Vector3(0, plan.Height - g, 0), g * 0.95f);
        RigidBody chest = Body(Chest, pelvis, 0.3f, 20, new Vector3(0, plan.Height - g * 1.1f, plan.Length * 0.1f),
            new Vector3(0, plan.Height - g * 1.1f, plan.Length + g * 0.2f), g * plan.ChestSize);
        // A long neck falls in pieces, so that it lies along the ground rather than standing off it like a pole.
        int pieces = plan.NeckLength > LongNeck ? 3 : 1;
        string[] neckBones = [.. plan.NeckPaths];
        RigidBody neck = chest;
        for (int piece = 0; piece < pieces; piece++)
        {
            Vector3 from = Vector3.Lerp(plan.NeckBase, plan.HeadJoint, piece / (float)pieces);
            Vector3 to = Vector3.Lerp(plan.NeckBase, plan.HeadJoint, (piece + 1f) / pieces);
            float girth = float.Lerp(plan.NeckGirth.Base, plan.NeckGirth.Top, (piece + 1f) / pieces);
            neck = Body(neckBones[piece * neckBones.Length / pieces], neck, 0.1f / pieces, 30, from, to, g * girth);
        }

        Body(Head, neck, 0.08f, 30, plan.HeadJoint, plan.SnoutTip, plan.Skull * 0.75f);
        foreach (int side in Geometry.Sides)
        {
            foreach (bool front in (bool[])[false, true])
            {
                Vector3[] joints = plan.LegJoints(front, side);
                RigidBody top = Body(Bone(front ? Limb.Arm : Limb.Thigh, side), front ? chest : pelvis, 0.07f, 55,
                    joints[0], joints[1], plan.Leg.Top * 0.8f);
                Body(Bone(front ? Limb.Forearm : Limb.Shin, side), top, 0.05f, 85, joints[1], joints[3],
                    plan.Leg.Foot * 1.4f);
            }
        }

        return bodies;

        RigidBody Body(string path, RigidBody? above, float share, float swing, Vector3 from, Vector3 to, float radius)
        {
            SceneObject bone = sculpt[path];
            Vector3 joint = sculpt.Model.PointToLocal(bone.Position);
            bone.Tag = Prop.StruckTag;
            RigidBody body = bone.Add(new RigidBody
            {
                IsKinematic = true,
                Mass = MathF.Max(Mass * share, 0.3f),
                CollidesWith = Prop.Floors,
                AngularDrag = 6,
                Drag = 1,
                Friction = 1.2f,
            });
            bone.Add(CapsuleCollider.Between(from - joint, to - joint, radius));
            if (above is not null)
                bone.Add(new Joint { HangsFrom = above, Axis = to - from, Swing = swing });
            bodies.Add(body);
            return body;
        }
    }

    /// <summary>Small triggers at the feet that feel water, out of the way of shots.</summary>
    private void AddFeet(Sculpt sculpt, EffectHandleScript effects)
    {
        foreach (int side in Geometry.Sides)
        {
            foreach (Limb limb in (Limb[])[Limb.Hind, Limb.Hand])
            {
                Vector3[] joints = Plan.LegJoints(limb == Limb.Hand, side);
                SceneObject foot = Prop.Node("foot", sculpt[Bone(limb, side)], joints[3] - joints[2]);
                foot.Layer = Layers.IgnoreRaycast;
                foot.Add(new SphereCollider { Radius = Plan.Leg.Foot * 2, IsTrigger = true });
                foot.Add(new CollisionFunctionScript
                {
                    bodyParts = CollisionFunctionScript.BodyParts.foot,
                    effectHandleScript = effects,
                });
            }
        }
    }
}
