namespace QV.Loader;

/// <summary>Loads of several assets from one bundle. They use no cache.</summary>
public sealed partial class ResLoaderMgr : IAssetLoader
{
    public object?[]? LoadAssets(string file_name, string[]? asset_names)
    {
        if (loadOnlyAb(file_name) is not { } bundle)
            return null;
        object?[] loaded = asset_names is null ? bundle.LoadAll() : Array.ConvertAll(asset_names, bundle.Load);
        bundle.Close();
        return loaded;
    }

    /// <remarks>With names it reports the bundle's bare name, and without them the file name as it was given.</remarks>
    public Routine LoadAssetsAsync(string file_name, string[]? asset_names, Action<object?[], string>? jobdone)
    {
        string ab_path = getBasePath(file_name);
        return Start(
            asset_names is null ? loadAll(ab_path, file_name, jobdone) : loadMoreAb(ab_path, asset_names, jobdone));
    }

    private static IEnumerator<Wait> loadMoreAb(
        string ab_path, string[] asset_names, Action<object?[], string>? jobdone)
    {
        BundleLoad opening = OpenList(ab_path);
        yield return Wait.For(opening);

        object?[] loaded = new object?[asset_names.Length];
        for (int slot = 0; slot < loaded.Length && opening.Result is { } bundle; slot++)
        {
            AssetLoad<object> load = bundle.LoadLater(asset_names[slot]);
            yield return Wait.For(load);
            loaded[slot] = load.Result;
        }

        jobdone?.Invoke(loaded, VantorUtils.getAssetName(ab_path));
        opening.Result?.Close();
    }

    private static IEnumerator<Wait> loadAll(string ab_path, string name, Action<object?[], string>? jobdone)
    {
        BundleLoad opening = OpenList(ab_path);
        yield return Wait.For(opening);

        AssetLoad<object>[] loads = opening.Result?.LoadAllLater() ?? [];
        yield return Wait.Until(() => Array.TrueForAll(loads, load => load.IsDone));
        jobdone?.Invoke(Array.ConvertAll(loads, load => load.Result), name);
    }

    private static BundleLoad OpenList(string ab_path)
    {
        BundleLoad opening = Bundle.OpenLater(ab_path);
        if (opening.Result is null)
            Log.Error($"The bundle {ab_path} cannot be opened.");
        return opening;
    }
}
