/// <summary>Ready, with no touch: a press raises the weapon.</summary>
public sealed class IdleState : ShooterState
{
    public static readonly IdleState Instance = new();

    private IdleState()
    {
    }

    public override Shooter.Shoot_Status Status => Shooter.Shoot_Status.Idle;
}
