using QV.Loader;

namespace QV.Sound;

/// <summary>
/// Loads sound clips by name. Only a mode with <see cref="ResCacheMode.Cache" /> reads and fills its cache.
/// </summary>
public sealed class SoundLoader
{
    public const string SoundFolder = "Sound";

    private readonly Dictionary<string, SoundClip?> container = [];

    public static SoundLoader Instance => Singleton<SoundLoader>.Instance;

    public SoundClip? Load(string name, ResCacheMode mode) =>
        TryCache(name, mode, out SoundClip? clip) ? clip : Remember(name, mode, Assets.Load<SoundClip>(PathOf(name)));

    /// <summary>Gives the clip and its path: a cached one inside this call, a missing one never.</summary>
    public void LoadAsync(string name, ResCacheMode mode, Action<SoundClip, string>? jobdone) =>
        CoroutineProvider.Instance.StartRoutine(Fetch(name, mode, jobdone));

    /// <summary>Where the catalog keeps a clip of a name.</summary>
    public static string PathOf(string name) => $"{SoundFolder}/{name}";

    private IEnumerator<Wait> Fetch(string name, ResCacheMode mode, Action<SoundClip, string>? jobdone)
    {
        if (!TryCache(name, mode, out SoundClip? clip))
        {
            AssetLoad<SoundClip> load = Assets.LoadLater<SoundClip>(PathOf(name));
            yield return Wait.For(load);
            clip = load.Result is { } loaded ? Remember(name, mode, loaded) : null;
        }

        if (clip is not null)
            jobdone?.Invoke(clip, PathOf(name));
    }

    private bool TryCache(string name, ResCacheMode mode, out SoundClip? clip)
    {
        clip = null;
        return mode.IsSet(ResCacheMode.Cache) && container.TryGetValue(name, out clip);
    }

    private SoundClip? Remember(string name, ResCacheMode mode, SoundClip? clip) =>
        mode.IsSet(ResCacheMode.Cache) ? container[name] = clip : clip;
}
