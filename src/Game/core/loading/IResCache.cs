namespace QV.Loader;

/// <summary>The cache of loaded objects, by file name as the caller wrote it.</summary>
public interface IResCache
{
    /// <summary>An entry that is already there is kept.</summary>
    void AddCache(object? t, string name);

    void FreeCache(string name);

    void FreeAll();
}
