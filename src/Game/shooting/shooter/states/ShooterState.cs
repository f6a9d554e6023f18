using QV.Util;

/// <summary>
/// One status of the shooter, and what a touch does in it: what entering it sets, what the press, each drag frame and
/// the release do. The states hold nothing of their own; the shooter and its weapon's handling hold it all.
/// </summary>
public abstract class ShooterState
{
    public abstract Shooter.Shoot_Status Status { get; }

    /// <summary>Runs when the status has been written and announced. Every state but aiming leaves aiming behind.</summary>
    public virtual void Enter(Shooter shooter) => shooter.aimStatus = Shooter.Aiming_Status.None;

    /// <summary>A press that may draw: the weapon starts coming up.</summary>
    public virtual void Press(Shooter shooter, Vector3 pos) => shooter.BeginDraw(pos);

    /// <summary>A drag frame that does not count as one on the interface. False ends the frame before the look-at.</summary>
    public virtual bool Frame(Shooter shooter, Vector3 pos)
    {
        shooter.Aiming(pos);
        return !shooter.IsTouchOnButton;
    }

    /// <summary>The finger is lifted, over the cancel zone or not.</summary>
    public virtual MoveEndStatus Release(Shooter shooter, bool isCalledOff) =>
        isCalledOff ? shooter.UICancelAiming() : MoveEndStatus.None;

    /// <summary>The state of a status.</summary>
    public static ShooterState Of(Shooter.Shoot_Status status) => status switch
    {
        Shooter.Shoot_Status.Idle => IdleState.Instance,
        Shooter.Shoot_Status.Drawing => DrawingState.Instance,
        Shooter.Shoot_Status.Aiming => AimingState.Instance,
        Shooter.Shoot_Status.Loosing => LoosingState.Instance,
        _ => DisabledState.Instance,
    };
}
