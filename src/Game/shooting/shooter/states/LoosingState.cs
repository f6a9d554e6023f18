/// <summary>
/// Released: the shot that it fired is on its way. A press draws again, as from rest, once the shot has been scored.
/// </summary>
public sealed class LoosingState : ShooterState
{
    public static readonly LoosingState Instance = new();

    private LoosingState()
    {
    }

    public override Shooter.Shoot_Status Status => Shooter.Shoot_Status.Loosing;
}
