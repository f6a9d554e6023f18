/// <summary>
/// A combat gun's own fittings: the parts on its attachment points, the magazine it shows, and its muzzle flash and
/// muzzle bullet, which guns of the same effect share until the combat battle is over. The combat battle fires it
/// with each shot, towards the shot's aim point, and it throws out a casing.
/// </summary>
public sealed class CsWeaponController : Component
{
    /// <summary>Under it the attachment points are looked for by name, at any depth.</summary>
    public SceneObject? partsOfGunAttach;

    /// <summary>Where casings come out.</summary>
    public SceneObject? gunShellOuter;

    public SceneObject? gunShellObj;

    /// <summary>Where the flash and the muzzle bullet are lit.</summary>
    public SceneObject? muzzleEffectPos;

    public SceneObject? muzzleEffectPrefab;
    public SceneObject? muzzleBulletEffectPrefab;

    /// <summary>The gun's own animator, when it has one.</summary>
    public Animator? gunAnim;

    /// <summary>The projectile that the gun shows, when it shows one.</summary>
    public SceneObject? arrowObj;

    /// <summary>What each attachment point holds.</summary>
    private readonly Dictionary<string, SceneObject> mPartsOfGunDict = [];

    /// <summary>The weapon's flash, shared with the weapons of the same flash.</summary>
    public SceneObject? muzzleEffect { get; private set; }

    /// <summary>The weapon's muzzle bullet, shared as the flash is.</summary>
    public SceneObject? muzzleBulletEffect { get; private set; }

    /// <summary>What an attachment point holds now, when it holds a part.</summary>
    public SceneObject? PartAt(string pointName) => mPartsOfGunDict.GetValueOrDefault(pointName);

    public void AttachToGun(string partName, string pointName)
    {
        if (partName != "" && pointName != "")
            GunFittings.Attach(mPartsOfGunDict, partsOfGunAttach, partName, pointName);
    }

    public void DisplayGunMagzine(string partName, string pointName)
    {
        if (partName != "" && pointName != "")
            GunFittings.ShowMagazine(partsOfGunAttach, partName, pointName);
    }

    public void LoadMuzzleEffect(int weaponId)
    {
        muzzleEffect = GunFittings.SharedEffect(StaticObjectManager.muzzleEffectDic, muzzleEffectPrefab, weaponId);
        muzzleBulletEffect =
            GunFittings.SharedEffect(StaticObjectManager.muzzleBulletEffectDic, muzzleBulletEffectPrefab, weaponId);
    }

    /// <summary>One shot: the flash towards its aim point, the muzzle bullet, and a casing.</summary>
    public void Fire(ShootData shootData)
    {
        GunFittings.PlayAt(muzzleEffect, Muzzle, shootData.fireDirectDestPos);
        if (muzzleBulletEffect.Exists())
        {
            muzzleBulletEffect.Position = Muzzle;
            muzzleBulletEffect.Active = true;
        }

        // A burst throws out a casing a bullet, so they come from the pool and go back to it.
        if (gunShellOuter is not null && gunShellObj is not null)
            GunShellController.SpawnFromWeapon(gunShellOuter, gunShellObj, isDisorderly: true);
    }

    /// <summary>The flash alone, straight out of the muzzle.</summary>
    public void PlayMuzzleEffect() => GunFittings.PlayAt(muzzleEffect, Muzzle, null);

    public void MuzzleEffectHide()
    {
        if (muzzleEffect.Exists())
            muzzleEffect.Active = false;
        if (muzzleBulletEffect.Exists())
            muzzleBulletEffect.Active = false;
    }

    protected override void OnCreate() => mPartsOfGunDict.Clear();

    private Vector3 Muzzle => (muzzleEffectPos ?? Owner).Position;
}
