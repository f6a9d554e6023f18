/*
 * Builds a path, a cart on it and a virtual camera that follows the cart, all under one parent.
 * The constructor reads both points once to lay the path. Start rewinds the cart, and Update only
 * refreshes the far end.
 */
namespace Korvel;

/// <summary>Rides a cart between two points that may move, looking at a target.</summary>
public sealed class PathCameraAnimationControl : CameraAnimationControlBase
{
    private readonly float s_stageTime;
    private readonly Func<Vector3> s_getStartPos;
    private readonly Func<Vector3> s_getEndPos;
    private readonly DollyCart cart;

    public PathCameraAnimationControl(
        SceneObject parentRoot, SceneObject lookTarget, Func<Vector3> getStartPos, Func<Vector3> getEndPos,
        float stageTime, float fov)
    {
        (s_stageTime, s_getStartPos, s_getEndPos) = (stageTime, getStartPos, getEndPos);
        DollyPath path = new SceneObject("SmoothPath", parentRoot)
            .Add(new DollyPath { From = getStartPos(), To = getEndPos() });
        cart = new SceneObject("DollyCart", parentRoot) { Position = path.From }.Add(new DollyCart { Path = path });
        virtualCamera = new SceneObject("PathVirtualCamera", parentRoot)
            .Add(new VirtualCamera { Follows = cart.Owner, LooksAt = lookTarget, FieldOfView = fov });
    }

    public override VirtualCamera virtualCamera { get; }

    /// <summary>
    /// A stage time of 4 gives a speed of 0.25. The start point is read again here, then stays
    /// fixed until the next start.
    /// </summary>
    public override void Start() => (cart.Speed, cart.Progress, cart.Path.From) = (1 / s_stageTime, 0, s_getStartPos());

    public override void Update(float deltaTime) => cart.Path.To = s_getEndPos();
}
