namespace QV.Loader;

/// <summary>Loads one object by file name. The asset name counts only inside a bundle.</summary>
public interface IResLoader
{
    /// <summary>Null when there is no such object.</summary>
    object? Load(string file_name, string? asset_name, ResCacheMode mode);

    /// <summary>
    /// Gives the object, the file name and the asset name to <paramref name="jobdone" />. A missing object is logged
    /// and not reported; only a bundle that cannot be opened is reported, with null.
    /// </summary>
    Routine LoadAsync(
        string name,
        string? asset_name,
        ResCacheMode mode,
        Action<float>? progress,
        Action<object?, string, string?>? jobdone);
}
