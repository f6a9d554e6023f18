namespace Harrowmere.Engine;

/// <summary>
/// Loads resources by path. Two loads of one path give the same object, unless a scene load has let go of it between
/// them because none of the last few scenes asked for it.
/// </summary>
public static class Assets
{
    /// <summary>The resource, or none if there is no such thing of that type, which is reported as a miss.</summary>
    public static T? Load<T>(string path) where T : class => Find<T>(path)?.Content as T;

    /// <summary>A resource that the game is bound to have.</summary>
    public static T Require<T>(string path) where T : class =>
        Load<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");

    /// <summary>Starts a load that ends in a later frame.</summary>
    public static AssetLoad<T> LoadLater<T>(string path) where T : class => new(Find<T>(path));

    /// <summary>Whether there is a recipe at a path, without building it or reporting a miss.</summary>
    public static bool Has(string path) => World.Current.Catalog.Find(path) is not null;

    private static Resource? Find<T>(string path)
    {
        Resource? resource = World.Current.Catalog.Find(path);
        if (resource is not null && resource.Type.IsAssignableTo(typeof(T)))
            return resource;
        Misses.Report("asset", path);
        return null;
    }
}
