namespace Korvel;

/// <summary>An opening that builds its own cameras, one of which swings round a target.</summary>
public abstract class OrbitingCameraAnimation : CameraAnimationModeBase
{
    public SceneObject? lookTarget;
    public float distance;
    public Vector3 startOffset;
    public Vector3 endOffset;

    private CameraAnimationControlBase[] s_controllGroup = [];
    private SceneObject? rig;
    private CameraDirector? director;

    protected CameraAnimationControlBase? s_currentControl { get; private set; }

    public override void Begin()
    {
        if (!lookTarget.Exists())
            return;
        director = Director;
        director.WentLive += TakeOver;
        rig = new SceneObject(GetType().Name.Replace("Mode", "_Mode"), Owner);
        Vector3 nearSide = (ShowCamera.Owner.Position - lookTarget.Position).Unit * distance;
        s_controllGroup = BuildControls(rig, lookTarget, nearSide + startOffset, nearSide + endOffset);
    }

    /// <summary>The orbit's ends are offsets from the target.</summary>
    protected abstract CameraAnimationControlBase[] BuildControls(
        SceneObject root, SceneObject target, Vector3 orbitStart, Vector3 orbitEnd);

    protected override void OnFrame() => s_currentControl?.Update(Clock.Delta);

    // The pool hands the object out again, to a battle with other targets.
    protected override void OnDisabled()
    {
        director?.WentLive -= TakeOver;
        rig?.DestroyNow();
        s_currentControl = null;
    }

    private void TakeOver(VirtualCamera live)
    {
        s_currentControl = Array.Find(s_controllGroup, control => control.virtualCamera == live) ?? s_currentControl;
        s_currentControl?.Start();
    }
}
