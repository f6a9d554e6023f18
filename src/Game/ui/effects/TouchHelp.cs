/// <summary>Lets a drag spin a model. Left alone, it settles to a slow turn the way that it was last dragged.</summary>
public sealed class TouchHelp : Component
{
    /// <summary>What one step of dragging adds to the speed.</summary>
    private const float Push = 10;

    /// <summary>In degrees a second.</summary>
    public float maxSpeed = 130;

    public int autoroatationSpeed = 8;
    public bool canRotate = true;

    private float tempSpeed;
    private int lastDirection = 1;

    public void OnDrag()
    {
        if (!canRotate || Input.Touch is { Phase: not (TouchPhase.Moved or TouchPhase.Held) })
            return;

        if (Input.Touch is not { } touch)
        {
            tempSpeed = Maths.Approach(tempSpeed, lastDirection * autoroatationSpeed, 1);
        }
        else if (touch.Delta.X == 0)
        {
            tempSpeed = Maths.Approach(tempSpeed, 0, 1);
        }
        else
        {
            lastDirection = MathF.Sign(touch.Delta.X);
            tempSpeed = Maths.Approach(tempSpeed, lastDirection * maxSpeed, Push);
        }

        Owner.Rotation = Quaternion.About(Vector3.Up, -tempSpeed * Clock.Delta) * Owner.Rotation;
    }

    /// <summary>The mouse is the touch here.</summary>
    public void Rigid() => OnDrag();

    protected override void OnCreate() => tempSpeed = autoroatationSpeed;

    protected override void OnPhysicsStep() => OnDrag();
}
