/// <summary>Loading, the opening, between battles: every touch counts as one on the interface, so none draws.</summary>
public sealed class DisabledState : ShooterState
{
    public static readonly DisabledState Instance = new();

    private DisabledState()
    {
    }

    public override Shooter.Shoot_Status Status => Shooter.Shoot_Status.Disable;

    public override bool LeavesTouchToInterface(Shooter shooter) => true;
}
