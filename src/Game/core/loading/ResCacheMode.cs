namespace QV.Loader;

/// <summary>Where a load takes its object from, and whether the object is remembered.</summary>
[Flags]
public enum ResCacheMode
{
    /// <summary>Does not look in the cache. A synchronous load does not store its result either.</summary>
    No_Cache = 1,

    /// <summary>An asynchronous load stores its result.</summary>
    Cache = 2,

    /// <summary>From the built-in resources, even with <see cref="AssetBundle" />.</summary>
    Prefab = 4,

    AssetBundle = 8,

    /// <summary>An asynchronous scene load keeps the scenes that are loaded.</summary>
    SceneAdditive = 16,

    /// <summary>How nearly every template is loaded.</summary>
    Template = No_Cache | Prefab,
}
