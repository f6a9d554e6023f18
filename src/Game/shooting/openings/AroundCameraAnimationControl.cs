/*
 * Moves a virtual camera's offset from its target along the straight line from startPos to endPos.
 * Start rewinds the timer and applies the first offset, and each Update adds its delta and sets
 * the offset again.
 */
namespace Korvel;

/// <summary>Slides from one offset beside a target to another, looking at it.</summary>
public sealed class AroundCameraAnimationControl(
    SceneObject parentRoot, SceneObject lookTarget, Vector3 startPos, Vector3 endPos, float stageTime, float fov)
    : CameraAnimationControlBase
{
    private float timer;

    public override VirtualCamera virtualCamera { get; } = new SceneObject("AroundVirtualCamera", parentRoot)
        .Add(new VirtualCamera { Follows = lookTarget, LooksAt = lookTarget, FieldOfView = fov });

    public override void Start()
    {
        timer = 0;
        Update(0);
    }

    public override void Update(float deltaTime)
    {
        timer += deltaTime;
        // With a stageTime of 2, a timer of 0.5 gives a quarter of the way.
        virtualCamera.Offset = Vector3.Mix(startPos, endPos, Maths.Fraction(0, stageTime, timer));
    }
}
