/// <summary>
/// A shot is on its way, until it has been scored: a press draws no other, but for a weapon that fires while held,
/// whose bullets follow one another.
/// </summary>
public sealed class InFlightState : LayeredState
{
    private static readonly Dictionary<ShooterState, InFlightState> Made = [];

    private InFlightState(ShooterState under)
        : base(under)
    {
    }

    /// <summary>It over a state.</summary>
    public static InFlightState On(ShooterState under) => Once(Made, under, state => new InFlightState(state));

    public override ShooterState? Press(Shooter shooter, Vector3 pos) =>
        shooter.Handling.PressInFlight(shooter, pos, Under);

    protected override LayeredState Lying(ShooterState under) => On(under);
}
