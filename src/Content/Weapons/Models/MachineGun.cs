/*
 * Draws a machine gun from a look and supplies its stances and its firing and loading clips.
 * Lengths build up from the receiver's front at 0.14: the jacket, then the barrel, then the brake,
 * and Muzzle adds up the same values that Body draws with. Fit sets the firing rate, then hands
 * the arm's flash and casing effects to a CsWeaponController and leaves the arm's own fields null.
 */
namespace Harrowmere.Content;

/// <summary>
/// A machine gun with a cooling jacket and a drum; a look makes one of the combat lobby's other guns from the same
/// parts, which share its motion.
/// </summary>
internal sealed class MachineGun(MachineGunLook? look = null) : WeaponModel
{
    /// <summary>
    /// Places both the grip in Body and the right hand that holds it, so the two stay together.
    /// </summary>
    private static readonly Vector3 Grip = new(0, -0.1f, -0.105f);

    /// <summary>Between two cooling fins along the jacket.</summary>
    private const float FinSpacing = 0.06f;

    /// <summary>The first gun's look, which the others vary.</summary>
    private static readonly MachineGunLook Plain = new(
        "MachineGun", Paints.GrainedWalnut, Paints.GunSteel, Paints.Olive with { Gloss = 0.4f }, 0.47f, 0.09f,
        MachineGunFeed.Drum);

    /// <summary>
    /// Members read this and not the parameter, which is null for the first gun.
    /// </summary>
    private MachineGunLook Look => look ?? Plain;

    public override string Path => $"Prefabs/Weapons/{Look.Name}";

    public override string ShotSound => "gun_machine";
    public override string Casing => MuzzleEffects.BrassPath;
    /// <summary>
    /// For the plain gun this is 0.14 + 0.47 + 0.09 + 0.04 = 0.74; the last 0.04 is room for the
    /// brake past the barrel's end at 0.7.
    /// </summary>
    public override Vector3? Muzzle => new(0, 0, 0.14f + Look.Jacket + Look.Barrel + 0.04f);
    public override Stance Rest => new(0.15f, -0.29f, 0.9f, -11.5f, -18.5f);
    public override Stance Aimed => new(0.075f, -0.17f, 0.62f, -4.5f, -4.5f);
    public override Stance Loading => new(0.09f, -0.19f, 0.85f, -22, -24, -22);
    public override Stance Kick => new(0.002f, 0.003f, -0.03f, -1.2f, 0.3f, -1);
    public override bool StaysUp => true;

    public override void Body(MeshBuilder mesh)
    {
        MachineGunLook gun = Look;
        // The shift covers the stock alone, so the parts after it keep the weapon's own
        // coordinates.
        using (mesh.At(new Vector3(0, 0, -0.07f)))
            mesh.Stock(gun.Wood);
        mesh.BoxReceiver(-0.13f, 0.14f, 0.046f, gun.Metal, gun.Plate);
        // A dark slot from z -0.055 to 0.095, long enough for the handle that Mechanism draws at
        // 0.08 and Fire throws back to -0.01.
        mesh.Box(new(0, 0.018f, 0.02f), new(0.008f, 0.002f, 0.15f), Paints.Rubber * 0.3f);
        mesh.Block(new(0, 0.016f, -0.1f), new(0.026f, 0.012f, 0.03f), gun.Metal, 0.003f);
        mesh.Torus(new(0, 0.038f, -0.1f), Vector3.Forward, 0.01f, 0.003f, 12, Paints.Brass);
        mesh.PistolGrip(Grip, 18, gun.Wood);
        mesh.Trigger(new(0, -0.054f, -0.05f));
        float jacketEnd = 0.14f + gun.Jacket;
        mesh.Shroud(0.14f, jacketEnd, gun.JacketRadius, Paints.Steel * 0.55f);
        if (gun.Fins)
        {
            // Stops 0.02 short of the jacket's end. A jacket of 0.48 ends at 0.62, so fins stand
            // from 0.2 to 0.56, seven in all. At 2.3 times the radius they are wider than the
            // jacket and show past it.
            for (float z = 0.2f; z < jacketEnd - 0.02f; z += FinSpacing)
                mesh.Box(new(0, 0, z), new(gun.JacketRadius * 2.3f, gun.JacketRadius * 2.3f, 0.005f), gun.Metal, 0.002f);
        }

        // Starts 0.01 inside the jacket and is longer by as much, so no gap shows at the joint and
        // the muzzle stays put.
        mesh.Barrel(new(0, 0, jacketEnd - 0.01f), gun.Barrel + 0.01f, 0.011f, gun.Metal, taper: 0.9f);
        mesh.MuzzleBrake(Muzzle!.Value);
        mesh.FrontSight(new(0, 0.02f, jacketEnd - 0.02f));
        mesh.ForeEnd(gun.Wood, 0.14f, 0.14f + gun.Jacket * 0.42f, halfWidth: 0.024f);
        if (gun.Handle)
        {
            mesh.Box(new(0, 0.05f, 0.02f), new(0.01f, 0.03f, 0.012f), gun.Metal, 0.003f);
            mesh.Box(new(0, 0.065f, 0.045f), new(0.012f, 0.012f, 0.07f), Paints.Rubber, 0.004f);
        }

        if (gun.Bipod)
        {
            foreach (float side in (float[])[-1, 1])
            {
                mesh.Cylinder(new(0, -0.02f, jacketEnd - 0.05f), new(side * 0.05f, -0.16f, jacketEnd - 0.02f),
                    0.005f, 6, gun.Metal);
            }
        }
    }

    public override void Mechanism(MeshBuilder mesh) => mesh.Lathe(
        new(0, 0.016f, 0.08f), Vector3.Up, 10, Paints.Brass, (0, 0.004f), (0.007f, 0.005f), (0.009f, 0.01f),
        (0.016f, 0.009f), (0.018f, 0));

    public override void Feed(MeshBuilder mesh)
    {
        switch (Look.Feed)
        {
            case MachineGunFeed.Drum:
                mesh.DrumMagazine(new(0, -0.088f, 0.055f), 0.072f);
                break;
            case MachineGunFeed.Box:
                mesh.BoxMagazine(new(0, -0.03f, 0.06f), 0.13f, 0.08f);
                break;
            case MachineGunFeed.Belt:
                mesh.Box(new(0.055f, -0.02f, 0.05f), new(0.06f, 0.085f, 0.1f), Look.Plate, 0.005f);
                // Three rounds step from x 0.03 to 0.006, leading from the box at the side in
                // towards the receiver.
                for (int link = 0; link < 3; link++)
                    mesh.Cartridge(new(0.03f - link * 0.012f, 0.012f, 0.03f + link * 0.004f));
                break;
        }
    }

    public override void LeftHand(MeshBuilder mesh) => mesh.SupportingHand(new(0, -0.003f, 0.26f), spread: 0.004f);

    public override void RightHand(MeshBuilder mesh) => mesh.GrippingHand(Grip, rake: 18);

    public override void Fit(ArmController arm)
    {
        (arm.bulletsInOneShoot, arm.oneBulletShootDelay, arm.shootingDelay) = (5, 0.1f, 0.25f);
        // Later code in Fit would find the arm's effect fields empty, so anything that needs them
        // has to come before this call.
        HandOverEffects(arm);
    }

    /// <summary>
    /// The combat battle fires the gun's own flash and casings, so the rig lets them go: its flash point moves by the
    /// rig's kick allowance, so that it is lit where the kick is about to throw the muzzle.
    /// </summary>
    private static void HandOverEffects(ArmController arm)
    {
        // The arm must already have its flash point, as the new one is placed beside it under the
        // same parent. The kick offset is divided by the in-hand scale to suit that local space.
        SceneObject muzzle = arm.muzzleEffectPos!;
        // Copies the effects before the arm's fields are cleared below; in the other order the
        // controller would get nulls.
        arm.Owner.Add(new CsWeaponController
        {
            partsOfGunAttach = arm.partsOfGunAttach,
            muzzleEffectPos = new SceneObject("Flash", muzzle.Parent)
            {
                LocalPosition = muzzle.LocalPosition + arm.muzzleOffsetPos / StaticObjectManager.InHandScale,
            },
            muzzleEffectPrefab = arm.muzzleEffectPrefab,
            gunShellOuter = arm.gunShellOuter,
            gunShellObj = arm.gunShellObj,
            gunAnim = arm.armView._anim,
        });
        (arm.muzzleEffectPrefab, arm.gunShellOuter, arm.gunShellObj) = (null, null, null);
    }

    /// <summary>
    /// The handle is home by 0.09, inside the recoil's 0.12, so that it is at rest before the clip
    /// ends.
    /// </summary>
    public override Clip Fire() =>
        Recoil(0.12f).Move(WeaponBones.Mechanism, (0, Home), (0.03f, new Vector3(0, 0, -0.09f)), (0.09f, Home));

    public override Clip Load() => ChangeMagazine(reach: new(-0.02f, -0.09f, -0.2f));
}
