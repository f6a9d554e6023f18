using QV.Loader;

/// <summary>Keeps the bundles that a battle has opened, and what it has read from them.</summary>
public class CachedManager
{
    private readonly Dictionary<string, Bundle?> cachedAb = [];
    private readonly Dictionary<string, object?> cachedObj = [];

    /// <summary>None when the bundle or the asset is missing, which is remembered too.</summary>
    public object? loadAsset(string asset_file, string asset_name)
    {
        string key = $"{asset_file}/{asset_name}";
        if (cachedObj.TryGetValue(key, out object? known))
            return known;
        if (!cachedAb.TryGetValue(asset_file, out Bundle? bundle))
            cachedAb[asset_file] = bundle = ResLoaderMgr.Instance.loadOnlyAb(asset_file);
        return cachedObj[key] = bundle?.Load(asset_name);
    }

    public void clearAll()
    {
        foreach (Bundle? bundle in cachedAb.Values)
            bundle?.Close();
        cachedAb.Clear();
        cachedObj.Clear();
    }
}
