/*
 * Builds the templates for a gun's flash and for two kinds of spent casing, each registered under
 * a path that a weapon can name, as Shotgun does with ShellPath. Flash stacks the particle styles
 * from Blaze, Sparks and Smoke into one effect. Brass and Shell supply only a name and a drawing,
 * and Casing does the rest.
 */
namespace Harrowmere.Content;

/// <summary>What leaves a gun beside the bullet: the flash with its sparks and smoke, and the spent casings.</summary>
internal static class MuzzleEffects
{
    /// <summary>
    /// These paths must stay constants, since the Resource attributes below take them.
    /// </summary>
    public const string FlashPath = "Prefabs/Weapons/MuzzleFlash";
    public const string BrassPath = "Prefabs/Weapons/BrassCasing";
    public const string ShellPath = "Prefabs/Weapons/ShotgunShell";

    [Resource(FlashPath)]
    private static SceneObject Flash()
    {
        SceneObject effect = Specks.Effect(
            Smoke(),
            Blaze(Speck.Glow, 0xFF8A24, size: 2.2f) with { Blend = Blend.Additive },
            Blaze(Speck.Streak, 0xFFA630, size: 0.3f) with
            {
                Facing = ParticleFacing.Motion,
                Burst = 9,
                Direction = Vector3.Forward,
                Cone = 75,
                Speed = (7, 11),
                Stretch = 2.6f,
            },
            Blaze(Speck.Star, 0xFFC850, size: 1.7f),
            Blaze(Speck.Star, 0xFFFBE0, size: 1.05f),
            Sparks());
        effect.Name = "MuzzleFlash";
        // Has to follow the building of the effect, so that it reaches the objects of the particle
        // layers too.
        effect.SetLayerOfTree(Layers.Arm);
        return effect;
    }

    [Resource(BrassPath)]
    private static SceneObject Brass() =>
        Casing("BrassCasing", mesh => mesh.Cartridge(new(0, 0, -0.02f), isSpent: true));

    [Resource(ShellPath)]
    private static SceneObject Shell() => Casing("ShotgunShell", mesh => mesh.Shell(new(0, 0, -0.03f)));

    /// <summary>
    /// A single particle that lasts 0.085 s, unless the caller overrides it. A size of 2.2 gives
    /// 1.87 to 2.2, of which 0.7 shows at birth, all at 0.3 of its life and 0.8 at its end.
    /// </summary>
    private static ParticleStyle Blaze(Speck speck, uint colour, float size) => Specks.Of(speck) with
    {
        Burst = 1,
        Life = 0.085f,
        Size = (size * 0.85f, size),
        Colours = [Colour.Hex(colour)],
        Growth = Curve.Straight((0, 0.7f), (0.3f, 1), (1, 0.8f)),
    };

    private static ParticleStyle Sparks() => Specks.Of(Speck.Streak) with
    {
        Facing = ParticleFacing.Motion,
        Burst = 10,
        Direction = Vector3.Forward,
        Cone = 35,
        Speed = (8, 18),
        Life = (0.12f, 0.26f),
        Size = 0.05f,
        Stretch = 5,
        Colours = [Colour.Hex(0xFFE08A)],
    };

    /// <summary>
    /// Lingers for 0.4 to 0.7 s, long after the blaze has gone. Each puff keeps its full strength
    /// for a tenth of its life, then fades to nothing while it goes on growing.
    /// </summary>
    private static ParticleStyle Smoke() => Specks.Of(Speck.Puff) with
    {
        Burst = 6,
        Direction = Vector3.Forward,
        Cone = 30,
        Speed = (1.5f, 6),
        Drag = 4,
        Gravity = -1.2f,
        Life = (0.4f, 0.7f),
        Size = (0.5f, 0.8f),
        Spin = (-60, 60),
        Colours = [Colour.Hex(0xF0ECE4, 0.3f)],
        Growth = Curve.Straight((0, 0.35f), (0.25f, 0.9f), (1, 1.4f)),
        Opacity = Curve.Straight((0.1f, 1), (1, 0)),
    };

    private static SceneObject Casing(string name, Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder();
        // The scale goes into the vertices and not onto the object, so the collider's radius below
        // is not multiplied by it.
        using (mesh.At(Vector3.Zero, scale: StaticObjectManager.InHandScale))
            shape(mesh);

        var casing = new SceneObject(name) { Layer = Layers.Arm };
        casing.Add(new MeshView { Mesh = mesh.ToMesh(), Material = WeaponTemplate.Finish, CastsShadow = false });

        // It touches nothing. The wide sphere only gives it the inertia to tumble at a pace that the eye can follow.
        casing.Add(new SphereCollider { Radius = 0.8f });
        // The inner Add runs first, so the body is already on the casing, and in shellRigi, when
        // the controller joins it.
        casing.Add(new GunShellController
        {
            shellRigi = casing.Add(new RigidBody
            {
                Mass = 0.3f,
                CollidesWith = default
            })
        });
        return casing;
    }
}
