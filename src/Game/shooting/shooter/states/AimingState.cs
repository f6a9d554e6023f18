using QV.Util;

/// <summary>
/// The weapon is up: a drag aims, and fires for a weapon that fires while held; the release fires, or over the cancel
/// zone lowers the weapon. A weapon that stays up after its shot stays in this state from one shot to the next.
/// </summary>
public sealed class AimingState : ShooterState
{
    public static readonly AimingState Instance = new();

    private AimingState()
    {
    }

    public override Shooter.Shoot_Status Status => Shooter.Shoot_Status.Aiming;

    public override void Enter(Shooter shooter) => shooter.aimStatus = Shooter.Aiming_Status.Aim_Start;

    /// <summary>A weapon that is still up from its last shot only replays its pull.</summary>
    public override void Press(Shooter shooter, Vector3 pos)
    {
        if (!(shooter.Handling.StaysUpAfterShot && shooter.isShootReady))
            base.Press(shooter, pos);
    }

    public override bool Frame(Shooter shooter, Vector3 pos)
    {
        if (shooter.Handling.StaysUpAfterShot && !shooter.isFillingBullet && !shooter.isStopShoot)
            shooter.OfferCancel();
        if (!base.Frame(shooter, pos))
            return false;
        shooter.PullMachineGunTrigger();
        return true;
    }

    public override MoveEndStatus Release(Shooter shooter, bool isCalledOff) =>
        isCalledOff ? shooter.UICancelAiming()
        : shooter.touchOverUI() ? MoveEndStatus.None
        : shooter.Loose();
}
