/// <summary>
/// The clip is being refilled, or the mode's bullets are on offer: the weapon does not fire, a shotgun's release does
/// nothing at all, and the weapon picker stays locked when the finger is lifted.
/// </summary>
public sealed class ReloadingState(ShooterState under) : LayeredState(under)
{
    protected override LayeredState Lying(ShooterState under) => new ReloadingState(under);
}
