using nimbrel;

namespace Harrowmere.Content;

/// <summary>
/// A swarm of hornets that wheels about a point; its clips are the wheeling flight and a dart forward at the player.
/// </summary>
public static class Hornets
{
    public const string Fly = "Fly";
    public const string Attack = "Attack";

    private const int Count = 14;
    private const float Reach = 1.1f;
    private const float FlySeconds = 3;

    /// <summary>How fast the swarm comes down the hall, in units a second.</summary>
    private const float FlySpeed = 3;

    /// <summary>How round a bee's body and its bands are, near and beyond <see cref="FarFrom" />.</summary>
    private const int BodyRings = 5, BandSides = 10, BandTubeSides = 6, FarBodyRings = 4, FarBandSides = 6,
        FarBandTubeSides = 3;

    /// <summary>
    /// The distance, for a lens of 50 degrees, beyond which a bee is under thirty pixels long and drawn plainer, with
    /// its bands and rounding still within a pixel of the near one's.
    /// </summary>
    private const float FarFrom = 15;

    private static readonly Paint Amber = Paint.Hex(0xF2B01E);
    private static readonly Paint Band = Paint.Hex(0x241A12);
    private static readonly Paint Wing = Paint.Hex(0xDCEAF4, gloss: 0.7f);

    public static SceneObject Build()
    {
        var root = new SceneObject(CombatMonsters.Hornets);
        var swarm = new SceneObject("swarm", root) { LocalPosition = Vector3.UnitY * 2.2f };
        (Mesh body, Mesh shadow, Mesh far) = (Bee(BodyRings, BandSides, BandTubeSides), BeeShadow(),
            Bee(FarBodyRings, FarBandSides, FarBandTubeSides));
        var wings = new MeshBuilder();
        foreach (int side in Geometry.Sides)
            wings.Ellipsoid(new Vector3(side * 0.13f, 0.05f, -0.02f), new Vector3(0.12f, 0.01f, 0.05f), Wing, 3);
        Mesh wingMesh = wings.ToMesh();
        List<MeshView> bees = [];
        for (int bee = 0; bee < Count; bee++)
        {
            var one = new SceneObject($"bee {bee}", swarm);
            bees.Add(one.Add(new MeshView { Mesh = body, ShadowMesh = shadow, Material = Prop.Enamel }));
            // A wing's shadow is a fleck beside its bee's, and drawing it cost a call for each shadow layer it fell in.
            new SceneObject("wings", one).Add(
                new MeshView { Mesh = wingMesh, Material = Prop.Enamel, CastsShadow = false });
        }

        // The swarm's shadows are flecks, cast all at once.
        JoinedShadow.Group(bees[0], bees.Skip(1).Select(bee => bee.Owner));
        foreach (MeshView bee in bees)
        {
            bee.Owner.Add(new DetailLevels
            {
                Near = bee.Mesh!,
                Far = bee == bees[0] ? JoinedShadow.SkinnedToOwner(far) : far,
                Shadow = bee.ShadowMesh,
                FarFrom = FarFrom,
            });
        }

        root.Add(new ClipPlayer { Clips = [Flight(Fly, FlySeconds, ClipWrap.Loop, _ => 0), Dart()], PlaysOnEnable = true });
        var shape = new TargetShapeData
        {
            center = swarm,
            headPoint = Prop.Node("head point", swarm).Add(new HeadPointDraw { s_range = 1 }),
        };
        root.Add(new EnemyController
        {
            hpBarPos = Prop.Node(Humanoid.LifeBar, root, Vector3.UnitY * 3.8f),
            monsterType = Global.MonsterType.Hornet,
        });
        root.Add(new NavAgent { Speed = FlySpeed, Ground = LayerMask.Of(Layers.Ground), Radius = Reach });
        root.Add(new HornetController { beeFlying = CombatSounds.HornetBuzz });
        Collider zone = swarm.Add(new SphereCollider { Radius = Reach * 0.9f });
        swarm.Tag = Prop.StruckTag;
        root.SetLayerOfTree(Layers.Target);
        root.AsTarget(shape, radius: Reach, zone);
        root.Require<TargetController>().TcType = TargetController.ObstacleType.CSMonster;
        return root;
    }

    /// <summary>Each bee on a loop of its own about the swarm's middle, its wings a blur; the dart moves the middle.</summary>
    private static Clip Flight(string name, float seconds, ClipWrap wrap, Func<float, float> dart)
    {
        var clip = new Clip(name, seconds, wrap)
            .Move("swarm", time => new Vector3(0, 2.2f - dart(time) * 0.8f, dart(time) * 3));
        for (int bee = 0; bee < Count; bee++)
        {
            int index = bee;
            float tilt = index * 2.4f, radius = Reach * (0.45f + index % 4 * 0.17f), laps = 1 + index % 3;
            clip.Move($"swarm/bee {index}", time =>
            {
                float turn = time / FlySeconds * MathF.Tau * laps + index;
                float close = 1 - dart(time) * 0.5f;
                return new Vector3(MathF.Cos(turn) * radius, MathF.Sin(turn * 2 + tilt) * 0.35f,
                    MathF.Sin(turn) * radius * MathF.Cos(tilt)) * close;
            });
            clip.Turn($"swarm/bee {index}", time => new Vector3(0, float.RadiansToDegrees(
                -(time / FlySeconds * MathF.Tau * laps + index)), 0));
            clip.Turn($"swarm/bee {index}/wings", time => new Vector3(0, 0, MathF.Sin(time * 90 + index) * 30));
        }

        return clip;
    }

    /// <summary>Gathering tight and darting at the player, then falling back.</summary>
    private static Clip Dart()
    {
        const float Seconds = 1.5f;
        return Flight(Attack, Seconds, ClipWrap.Once, time => MathF.Sin(Math.Clamp(time / Seconds, 0, 1) * MathF.PI));
    }

    private static Mesh Bee(int rings, int bandSides, int bandTubeSides)
    {
        var mesh = new MeshBuilder();
        mesh.Ellipsoid(new Vector3(0, 0, -0.08f), new Vector3(0.07f, 0.07f, 0.12f), Amber, rings);
        for (int band = 0; band < 2; band++)
        {
            mesh.Torus(new Vector3(0, 0, -0.05f - band * 0.06f), Vector3.UnitZ, 0.066f - band * 0.006f, 0.015f,
                bandSides, Band, bandTubeSides);
        }

        mesh.Ellipsoid(new Vector3(0, 0.01f, 0.04f), new Vector3(0.05f, 0.05f, 0.05f), Band, rings - 1);
        mesh.Sphere(new Vector3(0, 0.02f, 0.1f), 0.045f, Amber, rings - 1);
        Sting(mesh);
        return mesh.ToMesh();
    }

    /// <summary>A bee's outline, more coarsely rounded and without its bands, which is all that its shadow shows.</summary>
    private static Mesh BeeShadow()
    {
        var mesh = new MeshBuilder();
        mesh.Ellipsoid(new Vector3(0, 0, -0.08f), new Vector3(0.075f, 0.075f, 0.12f), Amber, 3);
        mesh.Ellipsoid(new Vector3(0, 0.01f, 0.04f), new Vector3(0.05f, 0.05f, 0.05f), Band, 2);
        mesh.Sphere(new Vector3(0, 0.02f, 0.1f), 0.045f, Amber, 2);
        Sting(mesh);
        return mesh.ToMesh();
    }

    private static void Sting(MeshBuilder mesh) =>
        mesh.Sweep(Band, new SweepStyle(Sides: 4, Steps: 1, Tip: Band), new Knot(new Vector3(0, 0, -0.2f), 0.015f),
            new Knot(new Vector3(0, -0.01f, -0.26f), 0.002f));
}
