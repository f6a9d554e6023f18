/// <summary>
/// The one <typeparamref name="T" /> of the loaded scenes, found or made on first use. A second one destroys its
/// whole object.
/// </summary>
public abstract class KestroSingleton<T> : Component
    where T : KestroSingleton<T>, new()
{
    private static T? _instance;

    public static T Instance => Instance_noneCreate ?? new SceneObject("_" + typeof(T).Name).Add<T>();

    public static T? Instance_noneCreate => _instance.Exists() ? _instance : _instance = Scenes.FindFirst<T>();

    protected sealed override void OnCreate()
    {
        if (_instance.Exists() && _instance != this)
        {
            Owner.DestroyNow();
            return;
        }

        _instance = (T)this;
        OnAwake();
    }

    /// <summary>Runs once it has been accepted as the instance.</summary>
    protected virtual void OnAwake()
    {
    }
}
