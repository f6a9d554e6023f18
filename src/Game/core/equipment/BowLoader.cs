/// <summary>Loads a bow's skin before its model, so that the bow is never seen without it.</summary>
public sealed class BowLoader : EquipLoader
{
    /// <summary>
    /// Set before the model is mounted and read by loadSkin for each copy; null if the loaded asset
    /// is no texture.
    /// </summary>
    private Texture? _texture;

    public override void loadAsync(SceneObject? root, Action<SceneObject?>? OnLoaded)
    {
        if (!requiredLoadSkin)
        {
            loadModelAsync(root, OnLoaded);
            return;
        }

        // The model is asked for only inside this callback, so _texture is already set when Mount
        // calls loadSkin.
        _loader.LoadAssetsAsync(assetImg_file_path, assetImg_names, (skins, _) =>
        {
            _texture = skins[0] as Texture;
            loadModelAsync(root, OnLoaded);
        });
    }

    public override SceneObject? loadSync(SceneObject? root)
    {
        if (asset_file_path == "")
            return null;
        if (requiredLoadSkin)
            _texture = _loader.LoadAssets(assetImg_file_path, assetImg_names)?[0] as Texture;
        return loadModelSync(root);
    }

    /// <summary>
    /// Unlike the base method this starts no load: it puts on the texture already held, so the copy
    /// is dressed before Mount returns.
    /// </summary>
    public override void loadSkin(SceneObject Obj)
    {
        if (requiredLoadSkin)
            Dress(Obj, _texture);
    }

    private void loadModelAsync(SceneObject? root, Action<SceneObject?>? OnLoaded) => base.loadAsync(root, OnLoaded);

    private SceneObject? loadModelSync(SceneObject? root)
    {
        // Only a null result reaches the log below; an array without a model gives null from Mount
        // and logs nothing.
        if (_loader.LoadAssets(asset_file_path, asset_names) is { } models)
            return Mount(models, asset_names[0], root);
        Log.Error($"Android Load Bow AssetBundle Error.asset_file_path{OrNull(asset_file_path)};asset_names = "
            + (asset_names is [var name, ..] ? OrNull(name) : "null"));
        return null;
    }

    private static string OrNull(string text) => text == "" ? "null" : text;
}
