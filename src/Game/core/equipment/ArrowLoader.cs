/// <summary>Loads the templates of the projectile and of its mark. The projectile pool makes the copies.</summary>
public sealed class ArrowLoader : EquipPrefabLoader
{
    public const string ScarAbPath = "Prefabs/Arrow/arrow_scar";

    public override void LoadAsync(SceneObject? root, Action<SceneObject>? OnLoaded) =>
        LoadTemplate(mPrefabPath, OnLoaded);

    public void loadScar(Action<SceneObject>? ScarOk) => LoadTemplate(ScarAbPath, ScarOk);
}
