namespace nimbrel;

/// <summary>A <typeparamref name="T" /> on an object of its own, made on demand and gone with its scene.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? _instance;

    // Stored before it is added, so that its creation callback can read the instance.
    public static T instance => _instance.Exists() ? _instance : new SceneObject().Add(_instance = new T());
}
