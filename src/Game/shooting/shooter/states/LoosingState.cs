/// <summary>
/// Released: the shot is flying. A press draws again once the shot has been scored, or at once with a weapon that fires
/// while held.
/// </summary>
public sealed class LoosingState : ShooterState
{
    public static readonly LoosingState Instance = new();

    private LoosingState()
    {
    }

    public override Shooter.Shoot_Status Status => Shooter.Shoot_Status.Loosing;
}
