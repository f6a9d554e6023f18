using QV.Sound;
using QVCore;

// The machine gun, which fires while the finger is down, and the pistol and the grenade that items lend.
public sealed partial class Shooter
{
    /// <summary>How far the pistol's further bullets may stray, for each unit of distance: one degree.</summary>
    private const float PistolSpread = 0.017455066f;

    private int bulletCounter;
    private float cooldownTimer;

    /// <summary>Whether this is the machine gun that fires wherever it points, not only at a target.</summary>
    public bool IsTouchScreenShoot => mCurPlayer.weapon.id == UIManager.machineGunId;

    /// <summary>The point under the crosshair.</summary>
    public Vector3 PistolPreTargetRaycast()
    {
        var ray = new Ray(FirePoint, AimLine);
        return IgnoringTriggers(() => Physics.CastRay(ray, Reach, Solid))?.Point ?? ray.At(Reach);
    }

    /// <summary>
    /// Decides all the bullets of one pull, the first true and the rest astray, and then launches them in turn.
    /// </summary>
    public IEnumerator<Wait> PistolFire(Vector3 fireStartPos)
    {
        BeginGunShot();
        Dictionary<int, ShootData> bullets = mCurPlayer.curShootDataDict;
        bullets.Clear();
        Vector3 aim = PistolPreTargetRaycast();
        float spread = Vector3.Distance(fireStartPos, aim) * PistolSpread;
        for (int index = 0; index < Math.Max(armCtrl.bulletsInOneShoot, 1); index++)
        {
            Vector3 astray = index == 0
                ? default
                : new Vector3(Rng.Range(-spread, spread), Rng.Range(-spread, spread), 0);
            Walk(bullets[index] = RecordOf(roughlyGetTarget(fireStartPos, aim + astray - fireStartPos)));
        }

        mCurPlayer.curShoot = bullets[0];
        yield return Wait.NextFrame;

        targetMgr.PauseRoundAnim(Round);
        View?.rewardCtrl.UseItemReduceAttackRange();
        yield return Wait.For(PistolBowShootAnim([.. bullets.Values.Select(Release)]));
    }

    /// <summary>The pistol's volley, from the rig's muzzle.</summary>
    internal void FireVolley() => StartRoutine(PistolFire(armCtrl.fireStartPos?.Position ?? FirePoint));

    public void GrenadeFire()
    {
        BeginGunShot();
        targetMgr.PauseRoundAnim(Round);
        armCtrl.PlayFireSound();
        armCtrl.GrenadeShootGo();
    }

    private void BeginGunShot() => (bulletFlying, mCurPlayer.ArrowSpeedFactor) = (true, armCtrl.bulletSpeed);

    private IEnumerator<Wait> PistolBowShootAnim(Shot[] bullets)
    {
        armCtrl.OnShootGo(bullets[0].Data, aimCtrl);
        PlayBowAnimation(Array.Exists(bullets, bullet => bullet.Data.getHited) ? Bow_Anim.hit : Bow_Anim.shoot);
        if (armCtrl.emissionSound?.Clip is { } bang)
            Core.Sound.PlayClip(bang, loop: false, MuteType.SoundEff);
        foreach (Shot bullet in bullets)
        {
            arrowManager?.getArrow(arrow => ArrowLoadedSuccess(arrow, bullet));
            yield return Wait.Seconds(armCtrl.oneBulletShootDelay);
        }
    }

    private void ArrowLoadedSuccess(ArrowObject arrow, Shot bullet)
    {
        Mount(arrow);
        arrowFxMgr.preLoadWhenArrowOK();
        arrow.arrowTail?.Active = true;
        Launch(arrow, bullet, isTracked: false, followActive: false);
        armCtrl.SpawnBullet();
    }

    /// <summary>Fires bursts, with a short wait between bullets and a longer one after each burst.</summary>
    internal void PullMachineGunTrigger()
    {
        if (!Handling.FiresWhileHeld || Status != Shoot_Status.Aiming || isStopShoot || (cooldownTimer -= Clock.Delta) >= 0)
            return;

        cooldownTimer = armCtrl.oneBulletShootDelay;
        ShootResult_Raycast sr = IsTouchScreenShoot
            ? roughlyGetTarget(FirePoint, AimLine)
            : CheckHitTarget(FirePoint, AimLine);
        if (!IsTouchScreenShoot && !sr.hited)
        {
            aimCtrl.ResetRecoilVelocity();
            PlayBowAnimation(Bow_Anim.idle);
            return;
        }

        Fire_Machinegun(sr);
        if (++bulletCounter >= armCtrl.bulletsInOneShoot)
            (bulletCounter, cooldownTimer) = (0, armCtrl.shootingDelay);
    }

    private void Fire_Machinegun(ShootResult_Raycast sr)
    {
        BeginGunShot();
        ShootData shot = RecordOf(sr);
        shot.hitDamage = shot.baseDamage = armCtrl.currHitDamage;
        (shot.hitCrit, shot.hitAccuracy) = (armCtrl.currCritRate, armCtrl.accuracyRate);
        Walk(shot);
        mHitMonster &= sr.hited;
        mCurPlayer.curShoot = shot;
        PostFire(shot);
    }
}
