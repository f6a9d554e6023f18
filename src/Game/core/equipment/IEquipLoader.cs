/// <summary>Loads one piece of equipment, and its skin if it has one, from bundle files.</summary>
public interface IEquipLoader
{
    void init(string asset_name, string? skin_name, EquipType equip);

    void loadAsync(SceneObject? root, Action<SceneObject?>? OnLoaded);

    SceneObject? loadSync(SceneObject? root);

    void loadSkin(SceneObject Obj);
}
