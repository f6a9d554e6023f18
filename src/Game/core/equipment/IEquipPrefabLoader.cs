/// <summary>Loads one piece of equipment from the built-in templates.</summary>
public interface IEquipPrefabLoader
{
    void init(string asset_name, DetectHardware? hardwareConfig, EquipType equip);

    void skip(string skin_path);

    void LoadAsync(SceneObject? root, Action<SceneObject>? OnLoaded);
}
