using ObjectLoaded = System.Action<object?, string, string?>;

namespace QV.Loader;

/// <summary>
/// The one way to templates, assets and scenes by name, from the built-in resources or from bundle files.
/// </summary>
public sealed partial class ResLoaderMgr : IResLoader, IResCache
{
    public const string AB_Ext = ".ab";

    private readonly Dictionary<string, object?> cache = [];

    /// <summary>The bundles that synchronous loads have left open.</summary>
    private readonly Dictionary<string, Bundle> assetCache = [];

    public static ResLoaderMgr Instance => Singleton<ResLoaderMgr>.Instance;

    /// <summary>Whether a mode loads from a bundle file.</summary>
    public static bool loadFlag(ResCacheMode mode) =>
        mode.IsSet(ResCacheMode.AssetBundle) && !mode.IsSet(ResCacheMode.Prefab);

    public static string getBasePath(string file_name) => DeviceInfo.PersisitFullPath(file_name + AB_Ext);

    /// <summary>Loads a template that the game is bound to have, and makes a live copy of it.</summary>
    public SceneObject Instantiate(string file_name, SceneObject? parent = null) =>
        (Load(file_name, null, ResCacheMode.Template) as SceneObject)?.Instantiate(parent)
        ?? throw new InvalidOperationException($"There is no template at \"{file_name}\".");

    public object? Load(string file_name, string? asset_name, ResCacheMode mode)
    {
        if (TryCache(file_name, mode, out object? loaded))
            return loaded;

        loaded = loadFlag(mode) ? LoadFromBundle(file_name, asset_name) : Assets.Load<object>(file_name);
        if (!mode.IsSet(ResCacheMode.No_Cache))
            cache[file_name] = loaded;
        return loaded;
    }

    public Routine LoadAsync(
        string name, string? asset_name, ResCacheMode mode, Action<float>? progress, ObjectLoaded? jobdone) =>
        Start(loadFlag(mode)
            ? AsyncAb(name, asset_name, mode, progress, jobdone)
            : AsyncRes(name, asset_name, mode, progress, jobdone));

    /// <summary>Opens a bundle for the caller to keep. Null when it cannot be opened.</summary>
    public Bundle? loadOnlyAb(string asset_file_name) => Bundle.Open(getBasePath(asset_file_name));

    /// <summary>Closes the bundle that a synchronous load left open. What was loaded from it stays.</summary>
    public void UnLoad(string file_name)
    {
        if (assetCache.Remove(file_name, out Bundle? bundle))
            bundle.Close();
    }

    public void AddCache(object? t, string name) => cache.TryAdd(name, t);

    public void FreeCache(string name) => cache.Remove(name);

    public void FreeAll() => cache.Clear();

    public void SafeInvoke<T>(Action<T>? act, T t) => act?.Invoke(t);

    private static Routine Start(IEnumerator<Wait> steps) => CoroutineProvider.Instance.StartRoutine(steps);

    /// <summary>Waits for some work, and reports in every frame in which it is not done.</summary>
    private static Wait Watch(IPending work, Action report)
    {
        return Wait.For(Steps());

        IEnumerator<Wait> Steps()
        {
            while (!work.IsDone)
            {
                report();
                yield return Wait.NextFrame;
            }
        }
    }

    private static string NameInBundle(string file_name, string? asset_name) =>
        string.IsNullOrEmpty(asset_name) ? file_name : asset_name;

    private bool TryCache(string name, ResCacheMode mode, out object? cached)
    {
        cached = null;
        return !mode.IsSet(ResCacheMode.No_Cache) && cache.TryGetValue(name, out cached);
    }

    private object? Remember(string name, ResCacheMode mode, object? loaded) =>
        mode.IsSet(ResCacheMode.Cache) ? cache[name] = loaded : loaded;

    private object? LoadFromBundle(string file_name, string? asset_name)
    {
        if (loadOnlyAb(file_name) is not { } bundle)
            return null;
        assetCache[file_name] = bundle;
        return bundle.Load(VantorUtils.getAssetName(NameInBundle(file_name, asset_name)));
    }

    private IEnumerator<Wait> AsyncRes(
        string file_name, string? asset_name, ResCacheMode mode, Action<float>? progress, ObjectLoaded? jobdone)
    {
        if (!TryCache(file_name, mode, out object? loaded))
        {
            AssetLoad<object> load = Assets.LoadLater<object>(file_name);
            yield return Watch(load, () => progress?.Invoke(load.Progress));
            yield return Wait.For(load);
            loaded = Remember(file_name, mode, load.Result);
        }

        if (loaded is not null)
            jobdone?.Invoke(loaded, file_name, asset_name);
        else if (jobdone is not null)
            Log.Error($"res({file_name},{asset_name}) load result is null");
    }

    private IEnumerator<Wait> AsyncAb(
        string name, string? asset_name, ResCacheMode mode, Action<float>? progress, ObjectLoaded? jobdone)
    {
        string wanted = NameInBundle(name, asset_name);
        if (!TryCache(name, mode, out object? loaded))
        {
            BundleLoad opening = Bundle.OpenLater(getBasePath(name));
            yield return Watch(opening, () => progress?.Invoke(opening.Progress / 2));
            if (opening.Result is not { } bundle)
            {
                jobdone?.Invoke(null, name, asset_name);
                yield break;
            }

            AssetLoad<object> load = bundle.LoadLater(VantorUtils.getAssetName(wanted));
            yield return Watch(load, () => progress?.Invoke((1 + load.Progress) / 2));
            loaded = Remember(name, mode, load.Result);
            bundle.Close();
        }

        if (loaded is not null)
            jobdone?.Invoke(loaded, name, wanted);
        else if (jobdone is not null)
            Log.Error($"ab({name},{asset_name}) load result is null");
    }
}
