using QV.Util;
using QVCore;

/// <summary>The combat mode's machine gun: it is up at the touch and fires bursts while the finger stays down.</summary>
public sealed class MachineGunHandling : WeaponHandling
{
    /// <summary>The camera barely stops at a bullet's arrival, since the next is on its way.</summary>
    private const float BulletHold = 0.01f;

    public static readonly MachineGunHandling Instance = new();

    private MachineGunHandling()
    {
    }

    public override Global.WeaponType Kind => Global.WeaponType.Machinegun;
    public override string? CrosshairName => StaticObjectManager.MachineGunCrosshair;
    public override bool FiresWhileHeld => true;

    /// <summary>The combat mode's weapon is upgraded beside the shotgun.</summary>
    public override int UpgradeTab => 1;

    public override bool UsesScreenCrosshair => true;
    public override bool AnnouncesShots => false;
    public override bool TracksFlight => false;
    public override bool PausesAtImpact => false;
    public override bool MarksObstacleHits => true;
    public override int WalkSteps => 10;
    public override float ImpactHold(bool wentThrough) => BulletHold;

    /// <summary>It is up at the touch, if the input is active, and the aim has finished at once.</summary>
    public override ShooterState? Press(Shooter shooter, Vector3 pos)
    {
        if (!DragProcessor.IsActivated)
            return null;
        shooter.TakeTouch(pos);
        shooter.BeginPull(pos);
        shooter.SetStatusAimMachinegun();
        shooter.armCtrl.OnShootingPrepared(pos, false);
        return null;
    }

    /// <summary>Its bullets follow one another, so a press draws again while some are on their way.</summary>
    public override ShooterState? PressInFlight(Shooter shooter, Vector3 pos, ShooterState under) =>
        under.Press(shooter, pos);

    public override void Drag(Shooter shooter, Vector3 pos) => shooter.sight.Steer(pos, catchesBreath: false);

    /// <summary>While the finger is down, unless it began on the weapon button, the trigger stays pulled.</summary>
    public override void DragWhileUp(Shooter shooter, Vector3 pos)
    {
        Drag(shooter, pos);
        if (!shooter.IsTouchOnButton)
            PullTrigger(shooter);
    }

    /// <summary>The release stops the firing.</summary>
    public override (ShooterState? Next, MoveEndStatus Answer) Release(Shooter shooter)
    {
        shooter.StopAiming();
        shooter.PlayBowAnimation(Bow_Anim.end);
        return (LoosingState.Instance, MoveEndStatus.Loosing);
    }

    public override bool LeavesTouchToInterfaceWhileUp(Shooter shooter) => shooter.IsPointerOnInterface;

    /// <summary>It rests once the finger is up.</summary>
    public override ShooterState? AfterShot(Shooter shooter, bool isNewRound)
    {
        base.AfterShot(shooter, isNewRound);
        return InputHelper.IsPress ? null : shooter.Handling.Rest(shooter);
    }

    /// <summary>Its crosshair on the screen stays as it is.</summary>
    public override void ShowAtRest(Shooter shooter)
    {
    }

    /// <summary>
    /// Fires bursts, with a short wait between bullets and a longer one after each burst. The mode's own gun fires
    /// wherever it points; any other only at a target under the crosshair.
    /// </summary>
    private static void PullTrigger(Shooter shooter)
    {
        if (shooter.Status != Shooter.Shoot_Status.Aiming || shooter.isStopShoot
            || (shooter.cooldownTimer -= Clock.Delta) >= 0)
            return;

        ArmController arm = shooter.armCtrl;
        shooter.cooldownTimer = arm.oneBulletShootDelay;
        bool isAtWill = Core.Proxy.rules.FiresWherePointed(shooter.mCurPlayer.weapon.id);
        ShootResult_Raycast sr = isAtWill
            ? shooter.hits.roughlyGetTarget(shooter.FirePoint, shooter.AimLine)
            : shooter.hits.CheckHitTarget(shooter.FirePoint, shooter.AimLine);
        if (!isAtWill && !sr.hited)
        {
            shooter.aimCtrl.ResetRecoilVelocity();
            shooter.PlayBowAnimation(Bow_Anim.idle);
            return;
        }

        Fire_Machinegun(shooter, sr);
        if (++shooter.bulletCounter >= arm.bulletsInOneShoot)
            (shooter.bulletCounter, shooter.cooldownTimer) = (0, arm.shootingDelay);
    }

    /// <summary>A bullet along the ray that found where it goes, with the rig's damage.</summary>
    private static void Fire_Machinegun(Shooter shooter, ShootResult_Raycast sr)
    {
        ArmController arm = shooter.armCtrl;
        shooter.BeginGunShot();
        ShootData shot = shooter.hits.RecordOf(sr);
        shot.hitDamage = shot.baseDamage = arm.currHitDamage;
        (shot.hitCrit, shot.hitAccuracy) = (arm.currCritRate, arm.accuracyRate);
        shooter.hits.Walk(shot);
        shooter.hits.mHitMonster &= sr.hited;
        shooter.mCurPlayer.curShoot = shot;
        shooter.PostFire(shot);
    }
}
