namespace Korvel;

/// <summary>An opening whose template's virtual camera keeps a target in view.</summary>
public sealed class CameraAnimationMode3 : CameraAnimationModeBase
{
    public SceneObject? lookTarget;
    public float stageTime;
    public VirtualCamera? virtualCamera;

    public override void Begin()
    {
        base.Begin();
        if (virtualCamera.Exists() && lookTarget.Exists())
            (virtualCamera.LooksAt, virtualCamera.FieldOfView) = (lookTarget, ShowCamera.FieldOfView);
    }
}
