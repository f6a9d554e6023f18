namespace Korvel;

/// <summary>One stage of an opening, with the virtual camera that shows it.</summary>
public abstract class CameraAnimationControlBase
{
    public abstract VirtualCamera virtualCamera { get; }

    /// <summary>When its camera goes live.</summary>
    public abstract void Start();

    public abstract void Update(float deltaTime);
}
