using QVCore;

namespace QV.Loader;

/// <summary>Scene loads.</summary>
public sealed partial class ResLoaderMgr : ISceneLoader
{
    public void LoadScene(string name, ResCacheMode mode)
    {
        if ((loadFlag(mode) ? FirstSceneOf(loadOnlyAb(name)) : name) is { } scene)
            Scenes.Load(scene);
    }

    /// <remarks>
    /// The game-play state machine hears of a built-in scene before the caller does, and never of a bundle's.
    /// </remarks>
    public void LoadSceneAsync(string name, ResCacheMode mode, Action<string, float>? progress, Action<string>? jobdone)
    {
        bool additive = mode.IsSet(ResCacheMode.SceneAdditive);
        Start(loadFlag(mode)
            ? SceneAbAsync(name, additive, progress, jobdone)
            : SceneAsync(name, additive, progress, jobdone));
    }

    private static string? FirstSceneOf(Bundle? bundle) =>
        bundle is { SceneNames: [string first, ..] } ? Path.GetFileNameWithoutExtension(first) : null;

    private IEnumerator<Wait> SceneAsync(
        string name, bool additive, Action<string, float>? progress, Action<string>? jobdone)
    {
        string left = Scenes.Active.Name;
        SceneLoad load = Scenes.Load(name, additive);

        // Only the load of an unknown scene, which has been logged, is over at once.
        if (load.IsDone)
            yield break;

        yield return Watch(load, () => progress?.Invoke(name, load.Progress));
        VantorUtils.JumpToScene(Core.GameFSM, left, name);
        SafeInvoke(jobdone, name);
    }

    private IEnumerator<Wait> SceneAbAsync(
        string name, bool additive, Action<string, float>? progress, Action<string>? jobdone)
    {
        BundleLoad opening = Bundle.OpenLater(getBasePath(name));
        yield return Watch(opening, () => progress?.Invoke(name, opening.Progress / 2));
        if (FirstSceneOf(opening.Result) is { } scene)
        {
            SceneLoad load = Scenes.Load(scene, additive);
            yield return Watch(load, () => progress?.Invoke(name, (1 + load.Progress) / 2));
            opening.Result?.Close();
        }

        SafeInvoke(jobdone, name);
    }
}
