using nimbrel;

namespace Harrowmere.Content;

/// <summary>The templates of the straw dummy and of the warden, who is not to be shot. Both fall as ragdolls.</summary>
internal static class FigureTargets
{
    private const string WardenName = "Woman_Warrior";

    /// <summary>The top of the warden's hat, from her neck.</summary>
    private static readonly Vector3 HatTop = new(0, 0.54f, -0.04f);

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        catalog.Target("dummy", Dummy);
        catalog.Target(WardenName, Warden);
        catalog.Add($"Prefabs/Obstacle/{WardenName}", () =>
        {
            SceneObject root = Prop.Node("", null);
            Stand(Figure.Warden, root);
            return root;
        });
    }

    private static SceneObject Dummy()
    {
        SceneObject root = Build(Dummies.Scarecrow, "Straw", out TargetExplodEffect dummy);
        dummy.shieldColor = Colour.Hex(0xFFF0C0, 0.6f);
        root.Require<NormalBehavior>().hpRoot = Prop.Node("life bar", root, Vector3.Up * 7);
        return root.WithWeakSpot(dummy.head, Vector3.Zero, 0.26f);
    }

    private static SceneObject Warden()
    {
        SceneObject root = Build(Figure.Warden, "Sparks", out TargetExplodEffect warden);
        warden.IsReborn = true;
        warden.fireworksEffect = TargetEffects.Named("Fireworks");
        warden.HappySounds = [Voice(warden, "warden_cheer", 1), Voice(warden, "warden_cheer", 1.15f)];
        warden.HitSound = warden.DeathSound = Voice(warden, "warden_gasp", 1);

        // These stay where she stood, so the one that her head falls towards tells how she lies.
        warden.bodyUp = Prop.Node("behind", warden.Owner, -Vector3.Forward);
        warden.bodyDown = Prop.Node("before", warden.Owner, Vector3.Forward);
        warden.bodyLeft = Prop.Node("left", warden.Owner, -Vector3.Right);
        warden.bodyRight = Prop.Node("right", warden.Owner, Vector3.Right);

        SceneObject mount = Prop.Node("hat", warden.head.Parent, HatTop);
        mount.LocalScale = new Vector3(1 / Dummies.Scale);
        warden.TargetMountGroup = [mount];
        return root.Forbidden(TargetController.ObstacleType.Woman);
    }

    private static SceneObject Build(Figure costume, string hitEffect, out TargetExplodEffect behaviour)
    {
        SceneObject root = Prop.Node("", null);
        MeshView view = Stand(costume, root);
        SceneObject figure = view.Owner;
        List<RigidBody> bones = Dummies.Rig(figure);
        SceneObject head = Prop.Node("head", figure.Find(Figure.Head));
        head.Position = figure.PointToWorld(Figure.HeadCentre);
        behaviour = figure.Add(new TargetExplodEffect
        {
            RagdollMgr = figure.Add(new Ragdoll { Bones = [.. bones], Kick = 0.5f }),
            RootRigibody = bones[0],
            UnderShield = [view],
            head = head,
            HitEffect = TargetEffects.Named(hitEffect),
        });
        behaviour.BreakEffect = behaviour.DeadEffect = behaviour.HitEffect;
        behaviour.HitSound = behaviour.DeathSound = Voice(behaviour, "hit_body", 1);
        figure.Add(new FXAnimationEvent { wemonExplodEffect = behaviour });

        var shape = new TargetShapeData
        {
            center = Prop.Node("modelCenter", figure.Find(Figure.Chest)),
            aniPlayer = behaviour,
            headPoint = head.Add(new HeadPointDraw { s_range = 0.6f }),
        };
        // The aim names a figure over its limbs only: a sphere round its chest would name it between its arms and
        // legs, where a shot passes by.
        return root.AsBody(shape, [.. bones.Select(bone => bone.Require<ConvexCollider>())]);
    }

    /// <summary>Stands a figure on a root, facing the player.</summary>
    private static MeshView Stand(Figure costume, SceneObject root)
    {
        SceneObject figure = Prop.Node("figure", root);
        MeshView view = costume.Build(figure);
        figure.SetLayerOfTree(Layers.Target);
        (figure.LocalScale, figure.LocalAngles) = (new Vector3(Dummies.Scale), new Vector3(0, 180, 0));
        figure.Add(new Animator { Graph = FigureMoves.Standing() });
        return view;
    }

    private static SoundSource Voice(Component figure, string sound, float pitch) =>
        figure.Owner.Add(new SoundSource { Clip = SoundBook.Named(sound), Pitch = pitch });
}
