using QV.Sound;
using QVCore;

/// <summary>
/// The pistol that an item lends: one pull fires a volley from the muzzle, the first bullet true and the rest astray,
/// with no reload as it comes up. Its bullets are watched from the stand.
/// </summary>
public sealed class PistolHandling(WeaponHandling inHand) : LentWeaponHandling(inHand)
{
    /// <summary>How far the further bullets may stray, for each unit of distance: one degree.</summary>
    private const float PistolSpread = 0.017455066f;

    public override Constants.TemporaryWeaponType Lent => Constants.TemporaryWeaponType.Pistol;
    public override bool FiresVolley => true;
    public override bool ReloadsOnRaise => false;

    public override void Fire(Shooter shooter) =>
        shooter.StartRoutine(PistolFire(shooter, shooter.armCtrl.fireStartPos?.Position ?? shooter.FirePoint));

    /// <summary>The point under the crosshair.</summary>
    public static Vector3 PistolPreTargetRaycast(Shooter shooter)
    {
        var ray = new Ray(shooter.FirePoint, shooter.AimLine);
        return HitTest.IgnoringTriggers(() => Physics.CastRay(ray, Shooter.Reach, Shooter.Solid))?.Point
            ?? ray.At(Shooter.Reach);
    }

    /// <summary>Decides all the bullets of one pull, and then launches them in turn.</summary>
    public static IEnumerator<Wait> PistolFire(Shooter shooter, Vector3 fireStartPos)
    {
        shooter.BeginGunShot();
        PlayerInfo player = shooter.mCurPlayer;
        Dictionary<int, ShootData> bullets = player.curShootDataDict;
        bullets.Clear();
        Vector3 aim = PistolPreTargetRaycast(shooter);
        float spread = Vector3.Distance(fireStartPos, aim) * PistolSpread;
        HitTest hits = shooter.hits;
        for (int index = 0; index < Math.Max(shooter.armCtrl.bulletsInOneShoot, 1); index++)
        {
            Vector3 astray = index == 0
                ? default
                : new Vector3(Rng.Range(-spread, spread), Rng.Range(-spread, spread), 0);
            hits.Walk(bullets[index] = hits.RecordOf(hits.roughlyGetTarget(fireStartPos, aim + astray - fireStartPos)));
        }

        player.curShoot = bullets[0];
        yield return Wait.NextFrame;

        shooter.targetMgr.PauseRoundAnim(shooter.Round);
        shooter.View?.rewardCtrl.UseItemReduceAttackRange();
        yield return Wait.For(PistolBowShootAnim(shooter, [.. bullets.Values.Select(shooter.Release)]));
    }

    private static IEnumerator<Wait> PistolBowShootAnim(Shooter shooter, Shot[] bullets)
    {
        ArmController arm = shooter.armCtrl;
        arm.OnShootGo(bullets[0].Data, shooter.aimCtrl);
        shooter.PlayBowAnimation(Array.Exists(bullets, bullet => bullet.Data.getHited) ? Bow_Anim.hit : Bow_Anim.shoot);
        if (arm.emissionSound?.Clip is { } bang)
            Core.Sound.PlayClip(bang, loop: false, MuteType.SoundEff);
        foreach (Shot bullet in bullets)
        {
            shooter.arrowManager?.getArrow(arrow => ArrowLoadedSuccess(shooter, arrow, bullet));
            yield return Wait.Seconds(arm.oneBulletShootDelay);
        }
    }

    private static void ArrowLoadedSuccess(Shooter shooter, ArrowObject arrow, Shot bullet)
    {
        shooter.Mount(arrow);
        shooter.arrowFxMgr.preLoadWhenArrowOK();
        arrow.arrowTail?.Active = true;
        shooter.Launch(arrow, bullet, isTracked: false, followActive: false);
        shooter.armCtrl.SpawnBullet();
    }
}
