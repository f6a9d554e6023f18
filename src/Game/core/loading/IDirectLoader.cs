namespace QV.Loader;

/// <summary>Loads one object by a single name.</summary>
public interface IDirectLoader
{
    object? Load(string name, ResCacheMode mode);

    void LoadAsync(string name, ResCacheMode mode, Action<object?, string>? jobdone);
}
