/// <summary>
/// The clip is being refilled, or the mode's bullets are on offer: the weapon does not fire, a shotgun's release does
/// nothing at all, and the weapon picker stays locked when the finger is lifted.
/// </summary>
public sealed class ReloadingState : LayeredState
{
    private static readonly Dictionary<ShooterState, ReloadingState> Made = [];

    private ReloadingState(ShooterState under)
        : base(under)
    {
    }

    /// <summary>It over a state.</summary>
    public static ReloadingState On(ShooterState under) => Once(Made, under, state => new ReloadingState(state));

    protected override LayeredState Lying(ShooterState under) => On(under);
}
