namespace QV.Loader;

/// <summary>
/// Loads several assets of one bundle: one slot for each name, or all of them when no names are given.
/// </summary>
public interface IAssetLoader
{
    /// <summary>Null when the bundle cannot be opened.</summary>
    object?[]? LoadAssets(string file_name, string[]? asset_names);

    /// <summary>A bundle that cannot be opened is logged, and reported with empty slots.</summary>
    Routine LoadAssetsAsync(string file_name, string[]? asset_names, Action<object?[], string>? jobdone);
}
