/*
 * Builds three stages round one target: a path from startPos to the orbit's start, a slide to the
 * orbit's end, and a path home. Their virtual cameras become the shots of one CameraSequence,
 * while OnFrame turns updateTarget with the camera of the current stage.
 */
namespace Korvel;

/// <summary>An opening that flies out to a target, round it and back, and leaves the shooter facing it.</summary>
public sealed class CameraAnimationMode1 : OrbitingCameraAnimation
{
    private const float ReturnBlend = 0.2f;

    public Vector3 startPos;
    public float oneStageTime;
    public float secondStageTime;
    public SceneObject? endPos;
    public float threeStageTime;
    public SceneObject? updateTarget;

    private Quaternion? s_localUpdateTargetRotate;

    public override void ResetUpdateTarget()
    {
        if (updateTarget.Exists() && s_localUpdateTargetRotate is { } rotation)
            updateTarget.Rotation = rotation;
    }

    protected override CameraAnimationControlBase[] BuildControls(
        SceneObject root, SceneObject target, Vector3 orbitStart, Vector3 orbitEnd)
    {
        float fov = ShowCamera.FieldOfView;
        // Without an endPos the flight ends where the show camera's owner stands.
        SceneObject home = endPos ?? ShowCamera.Owner;
        // The ends are passed as functions, so the target's position is read when the path asks
        // for it, not here.
        var there = new PathCameraAnimationControl(
            root, target, () => startPos, () => target.Position + orbitStart, oneStageTime, fov);
        var round = new AroundCameraAnimationControl(root, target, orbitStart, orbitEnd, secondStageTime, fov);
        var back = new PathCameraAnimationControl(
            root, target, () => target.Position + orbitEnd, () => home.Position, threeStageTime, fov);
        back.virtualCamera.BlendIn = ReturnBlend;
        root.Add(new CameraSequence
        {
            Shots =
            [
                (there.virtualCamera, oneStageTime), (round.virtualCamera, secondStageTime), (back.virtualCamera, 0),
            ],
        });
        // Kept for ResetUpdateTarget; it stays null when there is no updateTarget, and then
        // nothing is put back.
        s_localUpdateTargetRotate = updateTarget?.Rotation;
        return [there, round, back];
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (s_currentControl is not null && updateTarget.Exists())
            updateTarget.Rotation = s_currentControl.virtualCamera.Owner.Rotation;
    }
}
