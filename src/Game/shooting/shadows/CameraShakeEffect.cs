/// <summary>Jolts a camera for a while, less and less, and puts it back.</summary>
public sealed class CameraShakeEffect : Component
{
    /// <summary>The largest jolt of one frame along each axis.</summary>
    public Vector3 shakeDir = Vector3.One;

    public float shakeTime = 1;

    /// <summary>The scene's main camera, if none is given.</summary>
    public Camera? mainCamera;

    /// <summary>Whether it shakes as soon as it is shown, as the effect of a blast does.</summary>
    public bool shakesWhenShown;

    private float currentTime;

    /// <summary>Where the camera stood; none while it is not being shaken.</summary>
    private Vector3? originPos;

    public void Begin()
    {
        if (originPos is not null)
            return;
        mainCamera ??= Camera.Main;
        (currentTime, originPos) = (shakeTime, mainCamera?.Owner.LocalPosition);
    }

    public void Stop() => currentTime = 0;

    protected override void OnEnabled()
    {
        if (shakesWhenShown)
            Begin();
    }

    /// <summary>A shake that goes with its effect leaves the camera where it was.</summary>
    protected override void OnTeardown()
    {
        if (originPos is { } origin && mainCamera.Exists())
            mainCamera.Owner.LocalPosition = origin;
    }

    protected override void OnLateFrame()
    {
        if (originPos is not { } origin || !mainCamera.Exists())
            return;

        if (currentTime <= 0)
        {
            (mainCamera.Owner.LocalPosition, originPos) = (origin, null);
            return;
        }

        var jolt = new Vector3(Rng.Range(-1f, 1), Rng.Range(-1f, 1), Rng.Range(-1f, 1));
        mainCamera.Owner.Position += jolt * shakeDir * (currentTime / shakeTime);
        currentTime -= Clock.Delta;
    }
}
