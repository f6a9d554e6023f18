namespace Korvel;

/// <summary>The camera work that opens a level. The field manager takes one from the pool and gives it back.</summary>
public abstract class CameraAnimationModeBase : Component
{
    public Camera? showCamera;

    protected Camera ShowCamera => showCamera.Exists() ? showCamera
        : Camera.Main ?? throw new InvalidOperationException("There is no camera to show the opening.");

    protected CameraDirector Director => ShowCamera.Owner.GetOrAdd<CameraDirector>();

    /// <summary>Undoes what it did to the shooter, when the player skips it.</summary>
    public virtual void ResetUpdateTarget()
    {
    }

    /// <summary>Starts the camera work, once the settings for this battle are made.</summary>
    public virtual void Begin() => ShowCamera.Owner.GetOrAdd<CameraDirector>();
}
