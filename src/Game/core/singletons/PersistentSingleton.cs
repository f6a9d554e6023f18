namespace nimbrel;

/// <summary>A <typeparamref name="T" /> on an object of its own, made on demand, that survives scene loads.</summary>
public abstract class PersistentSingleton<T> : Component
    where T : PersistentSingleton<T>, new()
{
    private static T? _instance;

    public static T instance => _instance.Exists() ? _instance : Create();

    private static T Create()
    {
        var host = new SceneObject();
        host.KeepAcrossScenes();

        // Stored before it is added, so that its creation callback can read the instance.
        _instance = new T();
        return host.Add(_instance);
    }
}
