namespace Harrowmere.Content;

/// <summary>A machine gun with a cooling jacket and a drum.</summary>
internal sealed class MachineGun : WeaponModel
{
    private static readonly Vector3 Grip = new(0, -0.1f, -0.105f);

    public override string ShotSound => "gun_machine";
    public override string Casing => MuzzleEffects.BrassPath;
    public override Vector3? Muzzle => new(0, 0, 0.6f);
    public override Stance Rest => new(0.15f, -0.29f, 0.9f, -11.5f, -18.5f);
    public override Stance Aimed => new(0.075f, -0.17f, 0.62f, -4.5f, -4.5f);
    public override Stance Loading => new(0.09f, -0.19f, 0.85f, -22, -24, -22);
    public override Stance Kick => new(0.002f, 0.003f, -0.03f, -1.2f, 0.3f, -1);
    public override bool StaysUp => true;

    public override void Body(MeshBuilder mesh)
    {
        using (mesh.At(new Vector3(0, 0, -0.07f)))
            mesh.Stock(Paints.GrainedWalnut);
        mesh.BoxReceiver(-0.13f, 0.14f, 0.046f, Paints.GunSteel, Paints.Olive with { Gloss = 0.4f });
        mesh.Box(new(0, 0.018f, 0.02f), new(0.008f, 0.002f, 0.15f), Paints.Rubber * 0.3f);
        mesh.Block(new(0, 0.016f, -0.1f), new(0.026f, 0.012f, 0.03f), Paints.GunSteel, 0.003f);
        mesh.Torus(new(0, 0.038f, -0.1f), Vector3.Forward, 0.01f, 0.003f, 12, Paints.Brass);
        mesh.PistolGrip(Grip, 18, Paints.GrainedWalnut);
        mesh.Trigger(new(0, -0.054f, -0.05f));
        mesh.Shroud(0.14f, 0.47f, 0.021f, Paints.Steel * 0.55f);
        mesh.Barrel(new(0, 0, 0.46f), 0.09f, 0.011f, Paints.GunSteel, taper: 0.9f);
        mesh.MuzzleBrake(Muzzle!.Value);
        mesh.FrontSight(new(0, 0.02f, 0.45f));
        mesh.ForeEnd(Paints.GrainedWalnut, 0.14f, 0.34f, halfWidth: 0.024f);
    }

    public override void Mechanism(MeshBuilder mesh) => mesh.Lathe(
        new(0, 0.016f, 0.08f), Vector3.Up, 10, Paints.Brass, (0, 0.004f), (0.007f, 0.005f), (0.009f, 0.01f),
        (0.016f, 0.009f), (0.018f, 0));

    public override void Feed(MeshBuilder mesh) => mesh.DrumMagazine(new(0, -0.088f, 0.055f), 0.072f);

    public override void LeftHand(MeshBuilder mesh) => mesh.SupportingHand(new(0, -0.003f, 0.26f), spread: 0.004f);

    public override void RightHand(MeshBuilder mesh) => mesh.GrippingHand(Grip, rake: 18);

    public override void Fit(ArmController arm) =>
        (arm.bulletsInOneShoot, arm.oneBulletShootDelay, arm.shootingDelay) = (5, 0.1f, 0.25f);

    public override Clip Fire() =>
        Recoil(0.12f).Move(WeaponBones.Mechanism, (0, Home), (0.03f, new Vector3(0, 0, -0.09f)), (0.09f, Home));

    public override Clip Load() => ChangeMagazine(reach: new(-0.02f, -0.09f, -0.2f));
}
