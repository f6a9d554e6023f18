using nimbrel;
using static Harrowmere.Content.HumanBody;
using static ZombieBeAttackContrl;

namespace Harrowmere.Content;

/// <summary>
/// A kind of humanoid monster of the combat mode: its body, how much larger than life it is, and what moves it. It
/// makes the whole template: the skinned model, a zone for each part of the body that the combat code tells apart
/// (<see cref="ColliderTag" />), a weak spot on the head, the walker with its life bar's place, and the motions.
/// </summary>
/// <param name="Motions">Puts the clip player or the animator on the model, with every clip that the kind plays.</param>
public sealed record Humanoid(string Name, HumanBody Body, float Scale, Action<Humanoid, SceneObject> Motions)
{
    /// <summary>The life bar's place above the head, at life size.</summary>
    public const string LifeBar = "life bar";

    private const int WeakSpotScore = 2;

    /// <summary>How far over the head's middle the life bar hangs, in the body plan's units: just clear of the crown.</summary>
    private const float BarOverHead = 0.18f;

    /// <summary>The mass of each part that can be shot off.</summary>
    private const float LimbMass = 4;

    /// <summary>The kind of monster that its walker reports.</summary>
    public Global.MonsterType Walker { get; init; } = Global.MonsterType.Zombie;

    /// <summary>Weapons, shields and the like, put on the built model.</summary>
    public Action<Humanoid, SceneObject>? Gear { get; init; }

    /// <summary>The model's path below the template.</summary>
    public const string Model = "model";

    public SceneObject Build()
    {
        var root = new SceneObject(Name);
        var model = new SceneObject(Model, root);
        Sculpt sculpt = Body.Build(model);
        MeshView body = sculpt.Finish(new Material(Shading.Creature));

        List<Collider> zones =
        [
            Zone(sculpt[Chest], ColliderTag.Chest,
                CapsuleCollider.Between(new Vector3(0, -0.1f, 0), new Vector3(0, 0.14f, 0), 0.17f * Body.Bulk)),
            Zone(sculpt[Hips], ColliderTag.Chest,
                CapsuleCollider.Between(new Vector3(0, 0.05f, 0), new Vector3(0, 0.2f, 0), 0.16f * Body.Bulk)),
        ];
        foreach (int side in Geometry.Sides)
        {
            zones.Add(Limb(model.Find(ArmPart(side))!, side < 0 ? ColliderTag.ArmLeft : ColliderTag.ArmRight,
                Body.WristJoint(side) - Body.ElbowJoint(side) + HumanBody.ArmWay(side) * 0.1f, 0.06f * Body.Brawn));
            zones.Add(Limb(model.Find(LegPart(side))!, side < 0 ? ColliderTag.LegLeft : ColliderTag.LegRight,
                Body.AnkleJoint(side) - Body.KneeJoint(side), 0.075f * Body.Brawn));
        }

        Gear?.Invoke(this, model);
        DetailLevels levels = model.Require<DetailLevels>();
        levels.Shadow = JoinedShadow.Join(body, levels.Shadow ?? levels.Far);
        model.LocalScale = new Vector3(Scale);
        model.SetLayerOfTree(Layers.Target);
        Motions(this, model);

        SceneObject head = sculpt[Head];
        SceneObject centre = Prop.Node("modelCenter", sculpt[Chest]);
        Prop.Node("root", sculpt[Chest]);
        var shape = new TargetShapeData
        {
            center = centre,
            effectRoot = sculpt[Chest],
            headPoint = head.Add(new HeadPointDraw { s_range = 1 }),
            aniPlayer = root.Get<global::Zombie>() ?? (AnimationPlayer?)root.Get<EnemyCtrl>(),
        };
        root.AsTarget(shape, radius: 0.5f * Scale, zones);
        root.WithWeakSpot(head, Body.HeadCentre - Body.HeadJoint, 0.12f * Body.HeadSize);
        TargetController controller = root.Require<TargetController>();
        controller.TcType = TargetController.ObstacleType.CSMonster;
        controller.colliders[^1].score = WeakSpotScore;
        controller.colliders[^1].collider.Owner.Add(new ColliderInfo { mCollider = ColliderTag.Head });

        root.Add(new EnemyController
        {
            hpBarPos = Prop.Node(LifeBar, root, Vector3.UnitY * (Body.HeadCentre.Y + BarOverHead) * Scale),
            monsterType = Walker,
        });
        root.Add<MonsterAnimController>();
        root.Add<SkillController>();
        root.Add<BuffManager>();
        return root;
    }

    /// <summary>Marks a bone's collider with the part of the body that it is.</summary>
    private static Collider Zone(SceneObject bone, ColliderTag tag, Collider collider)
    {
        bone.Tag = Prop.StruckTag;
        bone.Add(new ColliderInfo { mCollider = tag });
        return bone.Add(collider);
    }

    /// <summary>
    /// A forearm or a shin: held to its joint until it is shot off, when its body is let go to fall on its own.
    /// </summary>
    private static Collider Limb(SceneObject part, ColliderTag tag, Vector3 length, float radius)
    {
        part.Add(new RigidBody
        {
            IsKinematic = true,
            Mass = LimbMass,
            CollidesWith = Prop.Floors,
            AngularDrag = 2,
            Drag = 0.5f,
            Friction = 1.2f,
        });
        return Zone(part, tag, CapsuleCollider.Between(Vector3.Zero, length, radius));
    }
}
