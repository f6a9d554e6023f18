using QV.Util;

/// <summary>The weapon is coming up from where the finger went down. A release before it is up calls the draw off.</summary>
public sealed class DrawingState : ShooterState
{
    public static readonly DrawingState Instance = new();

    private DrawingState()
    {
    }

    public override Shooter.Shoot_Status Status => Shooter.Shoot_Status.Drawing;

    /// <summary>The weapon comes up only while the input is active; otherwise it waits in this state for the release.</summary>
    public override void Enter(Shooter shooter)
    {
        base.Enter(shooter);
        if (DragProcessor.IsActivated)
            shooter.Handling.Raise(shooter, shooter.PressedAt, reloads: true);
    }

    public override (ShooterState? Next, MoveEndStatus Answer) Release(Shooter shooter, bool isCalledOff)
    {
        shooter.Handling.Abandon(shooter);
        return (null, shooter.AbandonDraw());
    }
}
