using QV.Util;

/// <summary>
/// One state of the shooter, and what it does: on entering, on a press, on each frame of a drag and on the release.
/// Each answers the state that comes next, or none to stay; the shooter's <c>Go</c> moves to it. What differs between
/// the kinds of weapon the state leaves to the handling of the weapon in hand.
/// </summary>
public abstract class ShooterState
{
    /// <summary>The status that the state shows, which is announced when a state of its own is entered.</summary>
    public abstract Shooter.Shoot_Status Status { get; }

    /// <summary>The state that this one lies over, while a reload or a shot in flight lasts; none for a status.</summary>
    public virtual ShooterState? Under => null;

    /// <summary>Runs when the status has been written and announced. Every state but aiming leaves aiming behind.</summary>
    public virtual void Enter(Shooter shooter) => shooter.aimStatus = Shooter.Aiming_Status.None;

    /// <summary>A press that may draw: the weapon starts coming up.</summary>
    public virtual ShooterState? Press(Shooter shooter, Vector3 pos) => shooter.Handling.Press(shooter, pos);

    /// <summary>A drag frame that does not count as one on the interface.</summary>
    public virtual ShooterState? Frame(Shooter shooter, Vector3 pos)
    {
        shooter.Handling.Drag(shooter, pos);
        return null;
    }

    /// <summary>The finger is lifted, over the cancel zone or not.</summary>
    public virtual (ShooterState? Next, MoveEndStatus Answer) Release(Shooter shooter, bool isCalledOff) =>
        (null, isCalledOff ? shooter.UICancelAiming() : MoveEndStatus.None);

    /// <summary>Whether a touch belongs to the interface rather than to the weapon.</summary>
    public virtual bool LeavesTouchToInterface(Shooter shooter) => shooter.IsPointerOnInterface;

    /// <summary>Whether this state, or one under it, is of the type.</summary>
    public bool Has<T>() where T : ShooterState => this is T || Under?.Has<T>() == true;

    /// <summary>The same states over another state of a status.</summary>
    public virtual ShooterState Over(ShooterState status) => status;

    /// <summary>These states without the one of the type.</summary>
    public virtual ShooterState Without<T>() where T : ShooterState => this;
}
