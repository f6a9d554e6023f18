/*
 * Draws and animates a shotgun whose shape and colours come from a ShotgunLook, so one class can
 * serve several weapons. Body draws what stays still, and Mechanism draws what swings when the
 * barrels break. WeaponGraph plays Open once, loops Load and then plays Close, and the three share
 * the angle Broken so that the barrels pass from clip to clip without a jump.
 */
namespace Harrowmere.Content;

/// <summary>How a side-by-side shotgun looks.</summary>
/// <param name="Name">Its template's name.</param>
/// <param name="Wood">The stock and fore-end.</param>
/// <param name="Action">The receiver.</param>
/// <param name="Accent">The trim.</param>
/// <param name="Barrels">Their length.</param>
/// <param name="ForeEnd">Where the fore-end stops.</param>
internal sealed record ShotgunLook(string Name, Paint Wood, Paint Action, Paint Accent, float Barrels, float ForeEnd)
{
    /// <summary>
    /// The name gives the path Prefabs/Weapons/Shotgun. Models are looked up by path and the first
    /// match wins, so another look needs a name of its own.
    /// </summary>
    public static readonly ShotgunLook First =
        new(nameof(Shotgun), Paints.GrainedWalnut, Paint.Hex(0x646E7C, gloss: 0.9f), Paints.Brass, 0.61f, 0.34f);

    /// <summary>
    /// A look that leaves these three unset, as First does, gets no band, shroud or sight block.
    /// </summary>
    public Paint? Band { get; init; }
    public bool Shield { get; init; }
    public bool Sight { get; init; }
}

/// <summary>A side-by-side shotgun with hammers, which breaks open to be loaded.</summary>
internal sealed class Shotgun(ShotgunLook look) : WeaponModel
{
    public Shotgun()
        : this(ShotgunLook.First)
    {
    }

    private const float Breech = 0.045f;
    private const float Bore = 0.0135f;

    private static readonly Vector3 Broken = new(32, 0, 0);

    public override string ShotSound => "gun_shotgun";
    public override string Casing => MuzzleEffects.ShellPath;
    public override string Path => $"Prefabs/Weapons/{look.Name}";
    /// <summary>
    /// For First this is 0.045 + 0.61 + 0.005 = 0.66, five millimetres past the ends of the
    /// barrels.
    /// </summary>
    public override Vector3? Muzzle => new(0, 0.004f, Breech + look.Barrels + 0.005f);
    public override Vector3 Hinge => new(0, -0.04f, 0.1f);
    public override Stance Rest => new(0.15f, -0.3f, 0.88f, -12.5f, -18);
    public override Stance Aimed => new(0.075f, -0.175f, 0.6f, -6, -5.5f);
    public override Stance Loading => new(0.07f, -0.2f, 0.72f, -26, -20, 4);
    /// <summary>
    /// Recoil adds this at 0.035 s and then swings 8% the other way, so the 0.09 backwards becomes
    /// 0.0072 forwards at 0.28 s.
    /// </summary>
    public override Stance Kick => new(0.006f, 0.016f, -0.09f, -8, 1, -3);
    public override bool StaysUp => true;
    /// <summary>
    /// A refill of one shell plays Load once, and a refill of five plays it twice.
    /// </summary>
    public override int MostLoads => 2;

    public override void Body(MeshBuilder mesh)
    {
        mesh.Stock(look.Wood);
        if (look.Band is { } band)
            mesh.Band(-0.3f, 0.1f, 0.004f, -0.05f, 0.025f, band);
        mesh.Loft(look.Action,
            [(-0.075f, -0.006f, -0.061f, 0.021f), (-0.03f, 0.012f, -0.057f, 0.026f), (Breech, 0.02f, -0.055f, 0.029f)],
            roundness: 0.45f, sides: 16);
        mesh.Ellipsoid(new(0, -0.022f, 0), new(0.0305f, 0.02f, 0.046f), look.Accent, rings: 8);
        mesh.Box(new(0, -0.04f, 0.07f), new(0.046f, 0.028f, 0.07f), look.Action, 0.006f);
        mesh.Box(new(0, 0.018f, 0.008f), new(0.01f, 0.006f, 0.06f), look.Accent, 0.002f);
        mesh.Trigger(new(0, -0.054f, -0.06f));
        foreach (int side in Geometry.Sides)
        {
            float x = side * 0.017f;
            mesh.Sweep(Paints.GunSteel, new SweepStyle(),
                new Knot(x, 0.008f, -0.03f, 0.007f), new Knot(x, 0.027f, -0.036f, 0.006f),
                new Knot(x, 0.036f, -0.052f, 0.004f));
            mesh.Sphere(new(x, 0.036f, -0.053f), 0.0055f, Paints.GunSteel, rings: 4);
        }
    }

    public override void Mechanism(MeshBuilder mesh)
    {
        foreach (int side in Geometry.Sides)
        {
            var chamber = new Vector3(side * Bore, 0.004f, Breech);
            mesh.Barrel(chamber, look.Barrels, Bore + 0.001f, Paints.GunSteel, taper: 0.82f);
            mesh.Disc(chamber - Vector3.Forward * 0.0005f, -Vector3.Forward, 0.0105f, 10, Paints.Brass, hole: 0.003f);
            mesh.Lathe(chamber, Vector3.Forward, 12, Paints.Brass, (0.02f, Bore), (0.021f, 0.0155f), (0.029f, 0.0155f),
                (0.03f, Bore));
        }

        // The rib stops a centimetre short of the muzzles: for First it is 0.6 long and runs from
        // 0.045 to 0.645.
        float rib = look.Barrels - 0.01f;
        mesh.Box(new(0, 0.014f, Breech + rib / 2), new(0.008f, 0.008f, rib), Paints.Blued, 0.001f);
        mesh.Sphere(new(0, 0.021f, Breech + rib - 0.01f), 0.005f, look.Accent, rings: 4);
        if (look.Shield)
        {
            using (mesh.At(new Vector3(0, 0.004f, 0)))
                mesh.Shroud(look.ForeEnd + 0.05f, Breech + rib - 0.04f, 0.03f, Paints.Steel * 0.6f);
        }

        if (look.Sight)
            mesh.Block(new(0, 0.018f, 0.03f), new(0.016f, 0.022f, 0.05f), Paints.Blued, 0.004f);
        // Belongs here and not in Body, because Break turns the left hand that holds it together
        // with the barrels.
        mesh.ForeEnd(look.Wood, 0.105f, look.ForeEnd, halfWidth: 0.03f);
    }

    public override void Feed(MeshBuilder mesh) => mesh.Shell(new(0, -0.005f, -0.03f));

    public override void LeftHand(MeshBuilder mesh) => mesh.SupportingHand(new(0, 0, 0.23f), spread: 0.009f);

    public override void Fit(ArmController arm) => arm.eyeCamFOV = 48;

    /// <summary>
    /// The barrels start to drop at 0.08 s, with the sound, and settle at Broken at 0.26 s after
    /// swinging a little past it. SpawnBullet is called once for each barrel, 0.05 s apart, around
    /// that moment.
    /// </summary>
    public override Clip Open() => new Clip("Open", 0.36f)
        .Hold((0, Loading))
        .Break((0.08f, Home), (0.26f, Broken, Ease.OutBack))
        .Event<OnFillAfterEvent>(0.08f, sounds => sounds.PlayGunOpenSound())
        .Event<ArmController>(0.22f, arm => arm.SpawnBullet())
        .Event<ArmController>(0.27f, arm => arm.SpawnBullet());

    public override Clip Load()
    {
        var fetched = new Vector3(0.05f, 0.075f, -0.01f);
        var chambered = new Vector3(0.008f, 0.038f, 0.075f);
        // Added to both of the shell's positions, so the hand keeps its place behind the shell all
        // through the push.
        var behindShell = new Vector3(0.012f, 0.06f, 0.075f);
        // The shell is home at 0.7 * 0.3 = 0.21 s, when Push nudges the weapon and plays its
        // sound, so the keys at 0.21 must change with either number. The shell is shrunk away
        // until 0.08 s and again from 0.22 s, which hides its jump back when the clip loops.
        return Push(0.3f, homeAt: 0.7f)
            .Break((0, Broken))
            .Move(WeaponBones.Feed, (0.09f, fetched), (0.21f, chambered))
            .Scale(WeaponBones.Feed, (0, WeaponBones.Gone), (0.08f, 1, Ease.Step), (0.22f, WeaponBones.Gone, Ease.Step))
            .Move(WeaponBones.RightHand, (0, Home), (0.09f, fetched + behindShell), (0.21f, chambered + behindShell),
                (0.3f, Home));
    }

    /// <summary>
    /// The barrels shut within 0.08 s, while the base clip takes 0.3 s to bring the weapon from
    /// Loading to Rest.
    /// </summary>
    public override Clip Close() => base.Close()
        .Break((0, Broken), (0.08f, Home, Ease.InQuad))
        .Event<OnFillAfterEvent>(0.01f, sounds => sounds.PlayGunCloseSound());
}
