/*
 * Builds the object trees for the bolt, its ground shadow, the bullet, the tracer and the
 * grenade's landing mark. The models of the bolt and the bullet lie along the forward axis with
 * the point at the origin, so everything behind the point has a negative offset. BoltMesh serves
 * both the bolt and its shadow, which keeps the two outlines alike, and Wake makes the trails of
 * the bolt and the tracer.
 */
using nimbrel;

namespace Harrowmere.Content;

/// <summary>
/// What flies: the bolt, the bullet that stands in for it, their wake, and the grenade's mark and blast.
/// </summary>
internal static class Projectiles
{
    /// <summary>
    /// The mesh, the collider and the jian node all follow from this, so they stay in step when it
    /// changes.
    /// </summary>
    private const float BoltLength = 3.4f;

    private static readonly Material Shiny = new(Shading.Polished);
    private static readonly Colour Vapour = Colour.Hex(0xFFFFFF, 0.55f);

    /// <summary>Its point is at its origin.</summary>
    [Resource("Prefabs/Arrow/Arrow")]
    private static SceneObject Bolt()
    {
        var bolt = new SceneObject();
        // Empty nodes, placed by their distance behind the point. The last is halfway along the
        // bolt, at -1.7.
        foreach ((string name, float z) in new[]
        {
            ("root", 0),
            ("bone_jiantou", 0),
            ("tail_jiantou", -0.5f),
            ("jian", -BoltLength / 2),
        })
            _ = new SceneObject(name, bolt) { LocalPosition = Vector3.Forward * z };

        // The mesh and collider have a node of their own so that the clips can turn them while the
        // bolt's root, the named nodes and the trail keep still.
        var shaft = new SceneObject("Shaft", bolt);
        shaft.Add(new MeshView { Mesh = BoltMesh(), Material = Shiny });
        shaft.Add(CapsuleCollider.Between(Vector3.Zero, Vector3.Forward * -BoltLength, 0.1f));
        new SceneObject("pistolTrail", bolt) { Active = false }.Add(Wake(0.12f, 0.16f, Colour.Hex(0xFFE08A)));
        bolt.Add(new RigidBody { IsKinematic = true });
        // The spin reaches 0.1 * 3600 = 360 degrees as its clip ends, a whole turn, so the loop
        // has no visible seam. The hit clip quivers about the point: its swing is bounded by (0.5
        // - time) * 12, which is 3 degrees at 0.25 and nothing at the end, so the shaft comes to
        // rest straight.
        bolt.Add(new ClipPlayer
        {
            Clips =
            [
                new Clip(ArrowObject.SpinClip, 0.1f, ClipWrap.Loop)
                    .Turn(shaft.Name, time => Vector3.Forward * time * 3600),
                new Clip(ArrowObject.HitClip, 0.5f)
                    .Turn(shaft.Name, time => Vector3.Right * MathF.Sin(time * 60) * (0.5f - time) * 12),
            ],
        });
        return bolt;
    }

    /// <summary>
    /// The light looks straight down on a bolt's outline, which the pool hangs on the projectile's model, and lays it on
    /// the ground below.
    /// </summary>
    [Resource(ArrowManager.ShadowPath)]
    private static SceneObject BoltShadow()
    {
        var shadow = new SceneObject { Active = false, Angles = new Vector3(90, 0, 0) };
        Vector3[] corners = [new(-1, -1, 0), new(1, -1, 0), new(-1, 1, 0), new(1, 1, 0)];
        var square = new Mesh(
            [.. corners.Select(corner => new Vertex(corner, Vector3.Forward, Vector3.One))], [0, 2, 3, 0, 3, 1])
        {
            // Maps corners from -1..1 to 0..1, so that the whole picture covers the sheet: (-1, 1)
            // becomes (0, 1).
            Uvs = [.. corners.Select(corner => new Vector2(corner.X, corner.Y) / 2 + new Vector2(0.5f))],
        };
        MeshView sheet = new SceneObject("Sheet", shadow).Add(new MeshView { Mesh = square, CastsShadow = false });
        // On a layer apart from the sheet's, with the same mesh as the bolt.
        var caster = new SceneObject("Caster", shadow) { Layer = Layers.ShadowCaster };
        return shadow.Add(new ShadowProjector
        {
            _projector = sheet,
            CasterTarget =
                [caster.Add(new MeshView { Mesh = BoltMesh(), Material = new Material(Shading.Unlit), CastsShadow = false })],
        }).Owner;
    }

    [Resource("Prefabs/" + ArcheryAdapter.BULLET_NAME)]
    private static SceneObject Bullet()
    {
        var mesh = new MeshBuilder();
        // Each pair is a distance along the axis and a radius. The profile starts 0.085 behind the
        // origin and is 0.085 long, which puts the nose at the origin.
        mesh.Lathe(
            Vector3.Forward * -0.085f, Vector3.Forward, 14, Paints.Brass,
            (0, 0), (0, 0.011f), (0.008f, 0.0145f), (0.044f, 0.0145f), (0.062f, 0.0115f), (0.076f, 0.006f),
            (0.085f, 0));
        var bullet = new SceneObject();
        ParticleStyle wake = Specks.Of(Speck.Ring) with
        {
            Loops = true,
            Rate = 26,
            Life = 0.5f,
            Size = 2.6f,
            Growth = Curve.Straight((0, 0.25f), (1, 1)),
            Colours = [Vapour],
        };
        // This glow moves with the bullet. At 30 a second, each living 0.12, only three or four
        // are alight at a time, against about 13 of the rings.
        ParticleStyle heat = Specks.Of(Speck.Glow) with
        {
            Loops = true,
            Rate = 30,
            Life = 0.12f,
            Size = 2,
            FollowsEmitter = true,
            Blend = Blend.Additive,
            Colours = [Colour.Hex(0xFFB347, 0.22f)],
        };
        return bullet.Add(new BulletController
        {
            bulletModel = new SceneObject("Model", bullet).Add(new MeshView { Mesh = mesh.ToMesh(), Material = Shiny })
                .Owner,
            commonFlyingEffect = Playing("Rings", wake),
            commonConeEffect = Playing("Heat", heat),
        }).Owner;

        SceneObject Playing(string name, ParticleStyle style) =>
            new SceneObject(name, bullet) { LocalPosition = Vector3.Forward * -1.4f }
                .Add(new ParticleEmitter { Style = style, PlaysOnEnable = true }).Owner;
    }

    [Resource(ArrowEffectManager.TrailPath)]
    private static SceneObject Tracer()
    {
        var tracer = new SceneObject();
        // The trail is added first, as part of building the component that holds it.
        return tracer.Add(new ArrowFxDelay { delay = 4, mRenderer = tracer.Add(Wake(0.35f, 0.3f, Vapour)) }).Owner;
    }

    [Resource("Prefabs/UI/GrenadeAttackRange")]
    private static SceneObject GrenadeMark()
    {
        const float Radius = 9;
        var mesh = new MeshBuilder();
        // Two flat rings, of radius 9 and 4.5, and a four-sided arrow pointing down. Its tip is
        // 1.2 above the ground, its head is widest at 3.2 and its stem ends at 4.8.
        mesh.Torus(Vector3.Zero, Vector3.Up, Radius, 0.22f, 40, Paint.Hex(0xFF5A3C));
        mesh.Torus(Vector3.Zero, Vector3.Up, Radius / 2, 0.12f, 28, Paints.White);
        mesh.Lathe(
            Vector3.Up * 1.2f, Vector3.Up, 4, Paint.Hex(0xFF5A3C), (0, 0), (2, 1.1f), (2, 0.45f), (3.6f, 0.45f),
            (3.6f, 0));

        var mark = new SceneObject();
        // The controller sits on the outer object because this one starts switched off. Switching
        // it on also starts the pulse, which begins and ends at full scale so that it loops
        // smoothly.
        var effect = new SceneObject("Mark", mark) { Active = false };
        new SceneObject("Rings", effect)
            .Add(new MeshView { Mesh = mesh.ToMesh(), Material = new Material(Shading.Unlit), CastsShadow = false });
        effect.Add(new ClipPlayer
        {
            Clips = [new Clip("Pulse", 0.8f, ClipWrap.Loop).Scale("Rings", (0, 1f), (0.4f, 0.93f), (0.8f, 1f))],
            PlaysOnEnable = true,
        });
        return mark.Add(new GrenadeAttackRangeCtrl { effect = effect, mBeyondLength = 12 }).Owner;
    }

    /// <summary>
    /// The trail narrows to a sixth of its width and fades to nothing in the same colour: a width
    /// of 0.3 ends at 0.05.
    /// </summary>
    private static Trail Wake(float life, float width, Colour colour) =>
        new() { Life = life, Width = (width, width / 6), Colours = (colour, colour with { A = 0 }) };

    private static Mesh BoltMesh()
    {
        var mesh = new MeshBuilder();
        mesh.Lathe(Vector3.Forward * -0.55f, Vector3.Forward, 4, Paints.Steel, (0, 0), (0.08f, 0.2f), (0.55f, 0));
        // Runs 0.05 into the head, where the head is already wider than the shaft, so that no gap
        // shows at the joint.
        mesh.Cylinder(Vector3.Forward * -BoltLength, Vector3.Forward * -0.5f, 0.06f, 8, Paints.Timber);
        for (int vane = 0; vane < 3; vane++)
        {
            // The placement holds for the body of the using. The vanes stand 120 degrees apart,
            // and only the first is white.
            using (mesh.At(Vector3.Forward * -BoltLength, roll: vane * 120))
                mesh.Extrude(
                    vane == 0 ? Paints.White : Paint.Hex(0xDE4430),
                    0.02f,
                    (0.05f, 0),
                    (0.9f, 0),
                    (0.5f, 0.3f),
                    (0.05f, 0.32f));
        }

        return mesh.ToMesh();
    }
}
