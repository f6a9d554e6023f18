namespace Korvel;

/// <summary>A shared data holder, made on first use, that can be dropped to start afresh.</summary>
public class SingleDataClass<T>
    where T : class, new()
{
    private static T? s_instance;

    public static T Instance => s_instance ??= new T();

    /// <summary>Forgets the shared instance; the next read of <see cref="Instance"/> makes a new one.</summary>
    public void Destroy() => s_instance = null;
}
