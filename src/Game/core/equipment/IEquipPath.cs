/// <summary>Knows where the pieces of one kind of equipment lie.</summary>
public interface IEquipPath
{
    string assetPath(string asset_name);
}
