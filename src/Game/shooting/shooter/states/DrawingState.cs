using QV.Util;

/// <summary>The weapon is coming up. A release before it is up calls the draw off.</summary>
public sealed class DrawingState : ShooterState
{
    public static readonly DrawingState Instance = new();

    private DrawingState()
    {
    }

    public override Shooter.Shoot_Status Status => Shooter.Shoot_Status.Drawing;

    public override MoveEndStatus Release(Shooter shooter, bool isCalledOff) => shooter.AbandonDraw();
}
