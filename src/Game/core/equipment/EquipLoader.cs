/*
 * Turns a kind of equipment and an asset name into a bundle path, loads the model and mounts
 * copies of it. Call init first, since it fills the paths and names that the load methods read;
 * while the model path is empty they return early, and loadAsync then makes no callback. Both ways
 * of loading end in Mount, which calls the virtual loadSkin for each copy, so a subclass can
 * change how the skin arrives.
 */
using QV.Data;
using QV.Loader;

/// <summary>Loads a model from its bundle and puts a copy below a parent. The skin follows some frames later.</summary>
public class EquipLoader : IEquipLoader
{
    protected readonly ResLoaderMgr _loader = ResLoaderMgr.Instance;
    protected string asset_file_path = "";
    protected string[] asset_names = [];
    protected string assetImg_file_path = "";
    protected string[] assetImg_names = [];
    protected bool requiredLoadSkin;

    public virtual void init(string asset_name, string? skin_name, EquipType equip)
    {
        IEquipPath paths = EquipPath.pathGenerator[equip];
        (asset_file_path, asset_names) = (paths.assetPath(asset_name), [asset_name]);
        // Cleared first, so that a loader set up again without a skin does not dress the new model
        // in the former one.
        requiredLoadSkin = false;
        if (!CommonDefines.IsEmptyString(skin_name))
            (assetImg_file_path, assetImg_names, requiredLoadSkin) = (paths.assetPath(skin_name), [skin_name], true);
    }

    public virtual void loadAsync(SceneObject? root, Action<SceneObject?>? OnLoaded)
    {
        if (asset_file_path == "")
            return;
        _loader.LoadAssetsAsync(asset_file_path, asset_names, (models, name) =>
        {
            SceneObject? model = Mount(models, name, root);
            OnLoaded?.Invoke(model);
        });
    }

    /// <summary>
    /// A null result from the loader becomes an empty array, for which Mount returns null.
    /// </summary>
    public virtual SceneObject? loadSync(SceneObject? root) =>
        asset_file_path == ""
            ? null
            : Mount(_loader.LoadAssets(asset_file_path, asset_names) ?? [], asset_names[0], root);

    public virtual void loadSkin(SceneObject Obj)
    {
        if (requiredLoadSkin)
            _loader.LoadAssetsAsync(assetImg_file_path, assetImg_names, (skins, _) => Dress(Obj, skins[0] as Texture));
    }

    protected static void Dress(SceneObject model, Texture? skin)
    {
        foreach (MeshView view in model.GetAllInTree<MeshView>(includeInactive: true))
            view.Material = view.Material with { Texture = skin };
    }

    /// <summary>Puts a named, skinned copy of each loaded model below the root, and returns the last.</summary>
    protected SceneObject? Mount(object?[] models, string name, SceneObject? root)
    {
        // Stays null when nothing loaded is a scene object, because OfType skips nulls and other
        // types.
        SceneObject? copy = null;
        foreach (SceneObject model in models.OfType<SceneObject>())
        {
            copy = model.Instantiate();
            copy.Name = name;
            VantorUtils.AddChild(copy, root);
            loadSkin(copy);
        }

        return copy;
    }
}
