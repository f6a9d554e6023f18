namespace QV.Entity;

/// <summary>A register of objects by key.</summary>
public class BasicObjcetManager<K, V>
    where K : notnull
{
    public Dictionary<K, V> collection { get; } = [];

    /// <summary>Stores or replaces a value, and returns whether the key was new.</summary>
    public bool signIn(K key, V value)
    {
        bool isNew = !collection.ContainsKey(key);
        collection[key] = value;
        return isNew;
    }

    public bool signOut(K key) => collection.Remove(key);
}
