/// <summary>
/// The one plain <typeparamref name="T"/> of the run, made on first use by its parameterless constructor, public or
/// not. Serves as a base class and as a holder for classes that do not derive from it.
/// </summary>
public class Singleton<T>
    where T : class
{
    private static T? _instance;

    public static T Instance => LazyInitializer.EnsureInitialized(ref _instance, Create);

    private static T Create() => (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
}
