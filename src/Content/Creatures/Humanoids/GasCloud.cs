using nimbrel;

namespace Harrowmere.Content;

/// <summary>
/// A leaking gas bottle and the yellow cloud that billows from it; its clips are the billow and a spread of the cloud
/// over everything near.
/// </summary>
public static class GasCloud
{
    public const string Billow = "Billow";
    public const string Spread = "Spread";

    private const int Puffs = 11;

    /// <summary>
    /// How round a puff is, and its shadow: a soft blob on the floor, where the shadow map's texels are coarser than the
    /// picture's, so that its outline needs half the rings.
    /// </summary>
    private const int PuffRings = 10;

    private const int PuffShadowRings = 7;

    /// <summary>
    /// A puff's roundness beyond <see cref="DetailLevels.FarFrom" />, where even the largest is a few dozen pixels
    /// across and its outline stays within a pixel of the round one.
    /// </summary>
    private const int PuffFarRings = 6;

    private static readonly Paint Gas = Paint.Hex(0xC4E07C) * 1.1f;
    private static readonly Paint Bottle = Paint.Hex(0x3C9A5A, gloss: 0.5f);

    public static SceneObject Build()
    {
        var root = new SceneObject(CombatMonsters.GasCloud);
        var bottle = new SceneObject("bottle", root);
        MeshBuilder mesh = BottleMesh(sides: 16, tubeSides: 6), plainer = BottleMesh(sides: 8, tubeSides: 3);
        OcclusionBake.Model(mesh);
        OcclusionBake.Model(plainer);
        Mesh plainBottle = plainer.ToMesh();
        MeshView bottleView = bottle.Add(new MeshView
        {
            Mesh = mesh.ToMesh(),
            ShadowMesh = plainBottle,
            Material = Prop.Enamel,
        });
        Collider zone = bottle.Add(CapsuleCollider.Between(Vector3.UnitY * 0.3f, Vector3.UnitY * 1.3f, 0.35f));
        bottle.Tag = Prop.StruckTag;

        var cloud = new SceneObject("cloud", root) { LocalPosition = new Vector3(0.3f, 1.6f, 0) };
        (Mesh puffMesh, Mesh puffShadow, Mesh puffFar) = (Puff(PuffRings), Puff(PuffShadowRings), Puff(PuffFarRings));
        for (int index = 0; index < Puffs; index++)
        {
            var puff = new SceneObject($"puff {index}", cloud);
            puff.Add(new MeshView { Mesh = puffMesh, ShadowMesh = puffShadow, Material = Prop.Enamel });
            puff.Add(new DetailLevels { Near = puffMesh, Far = puffFar, Shadow = puffShadow });
        }

        // The bottle and its puffs cast their shadows in one draw, which a plainer bottle some way off leaves as it is.
        JoinedShadow.Group(bottleView, cloud.Children);
        bottle.Add(new DetailLevels
        {
            Near = bottleView.Mesh!,
            Far = JoinedShadow.SkinnedToOwner(plainBottle),
            Shadow = bottleView.ShadowMesh,
        });

        root.Add(new ClipPlayer
        {
            Clips = [Cloud(Billow, 4, ClipWrap.Loop, _ => 0), Cloud(Spread, 2.5f, ClipWrap.Hold,
            time => Math.Clamp(time / 2.5f, 0, 1))],
            PlaysOnEnable = true
        });
        var shape = new TargetShapeData
        {
            center = bottle,
            headPoint = Prop.Node("head point", bottle, Vector3.UnitY * 1.5f).Add(new HeadPointDraw { s_range = 1 }),
        };
        root.Add(new EnemyController
        {
            hpBarPos = Prop.Node(Humanoid.LifeBar, root, Vector3.UnitY * 2.4f),
            monsterType = Global.MonsterType.Blast,
        });
        cloud.Add(new N2Controller { gasSound = CombatSounds.GasHiss });
        root.SetLayerOfTree(Layers.Target);
        root.AsTarget(shape, radius: 0.8f, zone);
        root.Require<TargetController>().TcType = TargetController.ObstacleType.CSMonster;
        return root;
    }

    /// <summary>The bottle with its two bands, its valve and its spout; its shadow needs fewer sides.</summary>
    private static MeshBuilder BottleMesh(int sides, int tubeSides)
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(Vector3.Zero, Vector3.Up, sides, Bottle, (0, 0), (0, 0.3f), (0.05f, 0.34f), (1.1f, 0.34f),
            (1.3f, 0.2f), (1.38f, 0.08f), (1.5f, 0.08f));
        mesh.Torus(Vector3.UnitY * 0.6f, Vector3.Up, 0.345f, 0.05f, sides, Paints.Yellow, tubeSides);
        mesh.Torus(Vector3.UnitY * 0.8f, Vector3.Up, 0.345f, 0.05f, sides, Paints.Iron, tubeSides);
        mesh.Cylinder(new Vector3(0, 1.5f, 0), new Vector3(0, 1.62f, 0), 0.11f, sides * 5 / 8, Paints.Brass);
        mesh.Cylinder(new Vector3(0, 1.56f, 0), new Vector3(0.2f, 1.56f, 0.0f), 0.035f, sides / 2, Paints.Brass);
        return mesh;
    }

    private static Mesh Puff(int rings)
    {
        var puff = new MeshBuilder();
        puff.Sphere(Vector3.Zero, 1, Gas, rings);
        return puff.ToMesh();
    }

    /// <summary>The puffs rise and swell from the valve; a spread lowers them and widens them over the ground.</summary>
    private static Clip Cloud(string name, float seconds, ClipWrap wrap, Func<float, float> spread)
    {
        var clip = new Clip(name, seconds, wrap);
        for (int index = 0; index < Puffs; index++)
        {
            int puff = index;
            float angle = puff * 2.4f, lag = puff / (float)Puffs;
            clip.Move($"cloud/puff {puff}", time =>
            {
                float rise = (time / 4 + lag) % 1;
                float wide = 0.25f + rise * 0.9f + spread(time) * 2.2f;
                return new Vector3(MathF.Cos(angle) * wide, rise * 1.3f - spread(time) * 1.1f, MathF.Sin(angle) * wide);
            });
            clip.Scale($"cloud/puff {puff}", time =>
            {
                float rise = (time / 4 + lag) % 1;
                float size = (0.25f + MathF.Sin(rise * MathF.PI) * 0.45f) * (1 + spread(time) * 0.8f);
                return new Vector3(size, size * 0.8f, size);
            });
        }

        return clip;
    }
}
