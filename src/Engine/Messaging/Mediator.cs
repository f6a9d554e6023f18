namespace Harrowmere.Engine;

/// <summary>Answers a facade's notifications on behalf of one view.</summary>
public abstract class Mediator(string name, SceneObject viewObject)
{
    public string MediatorName { get; } = name;
    public SceneObject ViewObject { get; } = viewObject;

    /// <summary>The names of the notifications that it handles.</summary>
    public virtual string[] ListNotificationInterests() => [];

    public virtual void HandleNotification(Notification notification)
    {
    }

    /// <summary>Once it is registered, and can already be notified.</summary>
    public virtual void OnRegister()
    {
    }

    public virtual void OnRemove()
    {
    }
}
