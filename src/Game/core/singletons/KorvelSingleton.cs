namespace korvel;

/// <summary>The one plain <typeparamref name="T"/> of the run, made exactly once, on first use.</summary>
public class KorvelSingleton<T>
    where T : new()
{
    public static T Instance => SingletonCreator.instance;

    private static class SingletonCreator
    {
        internal static readonly T instance;

        // An explicit type initialiser keeps the runtime from making the instance ahead of its first use.
        static SingletonCreator()
        {
            instance = new T();
        }
    }
}
