/// <summary>
/// The <typeparamref name="T" /> that was created last, for as long as it lives. None is made on demand.
/// </summary>
public abstract class VolatileKestroSingleton<T> : Component
    where T : VolatileKestroSingleton<T>
{
    private static T? _instance;

    private bool _is_quit;

    public static T? Instance_noneCreate => _instance;

    protected sealed override void OnCreate()
    {
        _instance = (T)this;
        OnAwaken();
    }

    protected override void OnAppQuit() => _is_quit = true;

    protected sealed override void OnTeardown()
    {
        if (_instance == this)
            _instance = null;
        if (!_is_quit)
            OnDestroyed();
    }

    /// <summary>Runs once it has become the instance.</summary>
    protected virtual void OnAwaken()
    {
    }

    /// <summary>Runs when it is destroyed, unless the application is quitting.</summary>
    protected virtual void OnDestroyed()
    {
    }
}
