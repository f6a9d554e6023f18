using QV.Util;

/// <summary>
/// A state that lies over the state of a status for as long as something lasts, and keeps that status: entering or
/// leaving it announces nothing, and a change of status keeps it over the new status.
/// </summary>
public abstract class LayeredState(ShooterState under) : ShooterState
{
    public override ShooterState Under { get; } = under;

    public override Shooter.Shoot_Status Status => Under.Status;

    public override void Enter(Shooter shooter)
    {
    }

    public override ShooterState? Press(Shooter shooter, Vector3 pos) => Under.Press(shooter, pos);

    public override ShooterState? Frame(Shooter shooter, Vector3 pos) => Under.Frame(shooter, pos);

    public override (ShooterState? Next, MoveEndStatus Answer) Release(Shooter shooter, bool isCalledOff) =>
        Under.Release(shooter, isCalledOff);

    public override bool LeavesTouchToInterface(Shooter shooter) => Under.LeavesTouchToInterface(shooter);

    public override ShooterState Over(ShooterState status) => Lying(Under.Over(status));

    public override ShooterState Without<T>() => this is T ? Under.Without<T>() : Lying(Under.Without<T>());

    /// <summary>This state over another.</summary>
    protected abstract LayeredState Lying(ShooterState under);

    /// <summary>One of a kind over each state, made the first time, so that changes of state make nothing to collect.</summary>
    protected static T Once<T>(Dictionary<ShooterState, T> made, ShooterState under, Func<ShooterState, T> make)
        where T : LayeredState
    {
        if (!made.TryGetValue(under, out T? layer))
            made[under] = layer = make(under);
        return layer;
    }
}
