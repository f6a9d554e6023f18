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

    public override ShooterState? Press(Shooter shooter, Vector3 pos) => shooter.Handling.PressWhileUp(shooter, pos);

    public override ShooterState? Frame(Shooter shooter, Vector3 pos)
    {
        shooter.Handling.DragWhileUp(shooter, pos);
        return null;
    }

    public override (ShooterState? Next, MoveEndStatus Answer) Release(Shooter shooter, bool isCalledOff) =>
        isCalledOff ? (null, shooter.UICancelAiming())
        : shooter.touchOverUI() ? (null, MoveEndStatus.None)
        : shooter.Handling.Release(shooter);

    public override bool LeavesTouchToInterface(Shooter shooter) =>
        shooter.Handling.LeavesTouchToInterfaceWhileUp(shooter);
}
