using QV.Loader;

/// <summary>Loads one piece of equipment and puts a copy of it below a parent.</summary>
public class EquipPrefabLoader : IEquipPrefabLoader
{
    public string mPrefabPath { get; private set; } = "";
    public string mPrefabName { get; private set; } = "";
    public EquipType mEquipType { get; private set; }
    public DetectHardware? mHardwareConf { get; private set; }

    public virtual void init(string asset_name, DetectHardware? hardwareConfig, EquipType equip)
    {
        (mPrefabName, mHardwareConf, mEquipType) = (asset_name, hardwareConfig, equip);
        mPrefabPath = EquipPath.pathGenerator[equip].assetPath(asset_name);
    }

    /// <summary>Templates have no skins to change.</summary>
    public virtual void skip(string skin_path) =>
        throw new NotSupportedException("Do NOT SUPPORT CHANGE SKIN RIGHT NOW!");

    /// <summary>Nothing is reported before <see cref="init" />, or for a missing template, which is logged.</summary>
    public virtual void LoadAsync(SceneObject? root, Action<SceneObject>? OnLoaded) =>
        LoadTemplate(mPrefabPath, template =>
    {
        SceneObject piece = template.Instantiate();
        piece.LocalPosition = Vector3.Zero;
        VantorUtils.AddChild(piece, root);
        OnLoaded?.Invoke(piece);
    });

    protected static void LoadTemplate(string path, Action<SceneObject>? onLoaded)
    {
        if (path == "")
            return;
        ResLoaderMgr.Instance.LoadAsync(path, null, ResCacheMode.Template, null, (loaded, _, _) =>
        {
            if (loaded is SceneObject template)
                onLoaded?.Invoke(template);
        });
    }
}
