namespace Korvel;

/// <summary>
/// The <typeparamref name="T" /> that was created first, for as long as it lives. A second one destroys itself, but
/// not its object: an override of <see cref="OnCreate" /> calls the base and stops if it is destroyed then.
/// </summary>
public abstract class SingleClass<T> : Component
    where T : SingleClass<T>
{
    public static T? Instance { get; protected set; }

    protected override void OnCreate()
    {
        if (Instance.Exists())
            DestroyNow();
        else
            Instance = (T)this;
    }

    protected override void OnTeardown()
    {
        if (Instance == this)
            Instance = null;
    }
}
