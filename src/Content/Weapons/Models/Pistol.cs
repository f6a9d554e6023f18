/*
 * Draws a pistol whose slide is the moving mechanism, with a hand on each side of one grip. Grip
 * and Rake place the grip, the magazine and both hands, so they move together. Fire works the
 * slide by itself, which leaves Cycle nothing to do but lower the weapon.
 */
namespace Harrowmere.Content;

/// <summary>The pistol that an item lends, held in both hands.</summary>
internal sealed class Pistol : WeaponModel
{
    private const float Rake = 14;

    private static readonly Vector3 Grip = new(0, -0.078f, -0.045f);

    public override string ShotSound => "gun_pistol";
    public override string Casing => MuzzleEffects.BrassPath;
    /// <summary>
    /// Just past the barrel's end at 0.02 + 0.135 = 0.155.
    /// </summary>
    public override Vector3? Muzzle => new(0, 0, 0.16f);
    public override Stance Rest => new(0.08f, -0.14f, 0.72f, -14, -30, 4);
    public override Stance Aimed => new(0.05f, -0.1f, 0.66f, -5, -12);
    public override Stance Loading => new(0.06f, -0.08f, 0.72f, -32, -28, -16);
    public override Stance Kick => new(0.002f, 0.014f, -0.04f, -11, 1, -2);

    public override void Body(MeshBuilder mesh)
    {
        mesh.Box(new(0, -0.021f, 0.028f), new(0.027f, 0.02f, 0.21f), Paints.GunSteel, 0.004f);
        mesh.Barrel(new(0, 0.001f, 0.02f), 0.135f, 0.008f, Paints.Brass, taper: 0.9f);
        mesh.PistolGrip(Grip, Rake, Paints.GrainedWalnut);
        mesh.Trigger(new(0, -0.028f, 0.012f));
        mesh.Pin(new(0, -0.021f, 0.02f), 0.0145f);
        mesh.Box(new(0, -0.001f, -0.076f), new(0.008f, 0.024f, 0.012f), Paints.Brass, 0.003f);
    }

    /// <summary>
    /// What is drawn here slides back with each shot, sights included; parts that must stay still
    /// belong in Body.
    /// </summary>
    public override void Mechanism(MeshBuilder mesh)
    {
        mesh.Box(new(0, 0.002f, 0.036f), new(0.03f, 0.03f, 0.212f), Paints.Steel * 0.6f, 0.006f);
        mesh.Box(new(0.004f, 0.013f, 0.035f), new(0.018f, 0.009f, 0.036f), Paints.Brass, 0.002f);
        mesh.Block(new(0, 0.016f, 0.128f), new(0.004f, 0.009f, 0.012f), Paints.Red, 0.001f);
        foreach (int side in Geometry.Sides)
            mesh.Block(new(side * 0.006f, 0.016f, -0.058f), new(0.006f, 0.008f, 0.008f), Paints.Blued, 0.001f);
        // Each groove is 0.0306 wide against the slide's 0.03, so it stands out by 0.0003 a side
        // and is not hidden inside it.
        for (int groove = 0; groove < 5; groove++)
            mesh.Box(new(0, 0.002f, -0.056f + groove * 0.008f), new(0.0306f, 0.018f, 0.003f), Paints.GunSteel);
    }

    public override void Feed(MeshBuilder mesh)
    {
        // Drawn in the grip's own tilted frame, so the magazine lines up with the grip at any
        // Rake.
        using (mesh.At(Grip, pitch: Rake))
            mesh.BoxMagazine(new(0, 0.03f, 0), 0.088f, length: 0.032f);
    }

    /// <summary>
    /// Set a little lower than the right hand and with a girth of 0.028, to close round it; side -1
    /// makes it the left.
    /// </summary>
    public override void LeftHand(MeshBuilder mesh) =>
        mesh.GrippingHand(Grip + new Vector3(0.002f, -0.022f, 0.006f), Rake, girth: 0.028f, side: -1);

    public override void RightHand(MeshBuilder mesh) => mesh.GrippingHand(Grip, Rake);

    public override void Fit(ArmController arm) =>
        (arm.bulletsInOneShoot, arm.oneBulletShootDelay, arm.bulletSpeed) = (1, 0.1f, 600);

    /// <summary>
    /// The slide is back by 0.03 and home by 0.11, well within the recoil's 0.28.
    /// </summary>
    public override Clip Fire() =>
        Recoil(0.28f).Move(WeaponBones.Mechanism, (0, Home), (0.03f, new Vector3(0, 0, -0.04f)), (0.11f, Home));

    public override Clip Cycle() => new Clip("Reload", 0.25f).Hold((0, Aimed), (0.25f, Rest));

    public override Clip Load() => ChangeMagazine(reach: new(-0.01f, -0.05f, 0));
}
