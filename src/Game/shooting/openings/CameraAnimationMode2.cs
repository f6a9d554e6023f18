/*
 * Returns a single AroundCameraAnimationControl as the whole opening, sliding between the two
 * orbit offsets over stageTime with the show camera's field of view.
 */
namespace Korvel;

/// <summary>An opening that only swings round a target.</summary>
public sealed class CameraAnimationMode2 : OrbitingCameraAnimation
{
    public float stageTime;

    protected override CameraAnimationControlBase[] BuildControls(
        SceneObject root, SceneObject target, Vector3 orbitStart, Vector3 orbitEnd) =>
        [new AroundCameraAnimationControl(root, target, orbitStart, orbitEnd, stageTime, ShowCamera.FieldOfView)];
}
