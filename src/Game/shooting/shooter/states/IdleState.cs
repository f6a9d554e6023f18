/// <summary>Ready, with no touch: a press raises the weapon.</summary>
public sealed class IdleState : ShooterState
{
    public override Shooter.Shoot_Status Status => Shooter.Shoot_Status.Idle;
}
