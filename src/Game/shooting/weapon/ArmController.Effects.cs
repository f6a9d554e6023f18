/*
 * Plays what accompanies a shot, a reload and a return to rest. LoadMuzzleEffect fetches the two
 * muzzle effects, shared by weapon id, and must run before OnShootGo can show them through
 * PlayAtMuzzle. The motion half of the class decides when the private sound methods run.
 */
using Korvel;

// The flash, the casings and the sounds.
public sealed partial class ArmController
{
    public SceneObject? muzzleEffectPos;
    public Vector3 muzzleOffsetPos;
    public SceneObject? muzzleEffectPrefab;
    public SceneObject? muzzleBulletEffectPrefab;

    /// <summary>Where casings come out.</summary>
    public SceneObject? gunShellOuter;

    public SceneObject? gunShellObj;

    /// <summary>The shot's sound.</summary>
    public SoundSource? emissionSound;

    /// <summary>
    /// When false, PlayReloadSound does nothing, whichever sound the weapon has.
    /// </summary>
    public bool needReload = true;

    /// <summary>The weapon's own; without one the common sounds are played.</summary>
    public SoundSource? reloadSound;

    /// <summary>
    /// Applies to reloadSound alone, in place of the delays that the caller passes.
    /// </summary>
    public float reloadSoundDelay = 0.4f;
    public bool hasFillOpenSound;

    private SceneObject? muzzleEffect;
    private SceneObject? muzzleBulletEffect;

    public void LoadMuzzleEffect(int weaponId)
    {
        muzzleEffect = GunFittings.SharedEffect(StaticObjectManager.muzzleEffectDic, muzzleEffectPrefab, weaponId);
        muzzleBulletEffect =
            GunFittings.SharedEffect(StaticObjectManager.muzzleBulletEffectDic, muzzleBulletEffectPrefab, weaponId);
    }

    public void PlayFireSound()
    {
        if (SoundController.IsSoundOn())
            emissionSound?.Play();
    }

    public void SpawnBullet()
    {
        if (gunShellOuter is not null && gunShellObj is not null)
            GunShellController.SpawnFromWeapon(gunShellOuter, gunShellObj, true);
    }

    /// <summary>
    /// With 3 bullets, a delay of 0.2 and an interval of 0.5, the inserts sound at 0.2, 0.7 and 1.2
    /// and the closing at 1.7; the opening sounds at once.
    /// </summary>
    public void PlayFillBulletsSound(int loopCount, float delay, float interval)
    {
        if (hasFillOpenSound)
        {
            PlayNamed(GlobalConstans.gun_shotgun_open, 0);
            CallAfter(loopCount * interval + delay, () => PlayNamed(GlobalConstans.gun_shotgun_close, 0));
        }

        for (int bullet = 0; bullet < loopCount; bullet++)
            CallAfter(bullet * interval + delay, () => PlayNamed(GlobalConstans.wep_insert_bul, 0));
    }

    private static void PlayNamed(string sound, float delay) => SoundController.instance?.Play(sound, delay);

    /// <summary>
    /// The offset is added as it stands, without being turned with the gun.
    /// </summary>
    private void PlayAtMuzzle(SceneObject? effect, Vector3? towards) =>
        GunFittings.PlayAt(effect, (muzzleEffectPos ?? Owner).Position + muzzleOffsetPos, towards);

    private void PlayReloadSound(float reloadDelay, float bulletDelay)
    {
        if (!needReload)
            return;

        if (reloadSound is null)
        {
            PlayNamed(GlobalConstans.clip_sidefront, reloadDelay);
            PlayNamed(GunShellController.CasingSound, bulletDelay);
        }
        else if (SoundController.IsSoundOn())
        {
            CallAfter(reloadSoundDelay, reloadSound.Play);
        }
    }

    /// <summary>
    /// Cuts off the common reload sounds, which may still be playing. Without a shooter the closing
    /// sound is played too.
    /// </summary>
    private void PlayResetSound()
    {
        SoundController.instance?.Stop(GlobalConstans.clip_sidefront);
        SoundController.instance?.Stop(GunShellController.CasingSound);
        if (mShooter is not { baseView: ShootView, Handling.IsLent: true })
            PlayNamed("clip_sideback", 0);
    }
}
