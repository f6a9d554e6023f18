/// <summary>
/// A shot is on its way, until it has been scored: a press draws no other, but for a weapon that fires while held,
/// whose bullets follow one another.
/// </summary>
public sealed class InFlightState(ShooterState under) : LayeredState(under)
{
    public override ShooterState? Press(Shooter shooter, Vector3 pos) =>
        shooter.Handling.PressInFlight(shooter, pos, Under);

    protected override LayeredState Lying(ShooterState under) => new InFlightState(under);
}
