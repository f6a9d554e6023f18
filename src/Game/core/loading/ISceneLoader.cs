namespace QV.Loader;

/// <summary>Loads a scene by its name, or the first scene of a bundle.</summary>
public interface ISceneLoader
{
    /// <summary>Always replaces the loaded scenes, and tells nobody.</summary>
    void LoadScene(string name, ResCacheMode mode);

    void LoadSceneAsync(string name, ResCacheMode mode, Action<string, float>? progress, Action<string>? jobdone);
}
