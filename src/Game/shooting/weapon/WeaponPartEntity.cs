/// <summary>The model of a part that upgrading fits to a gun.</summary>
[Copied]
public sealed class WeaponPartEntity
{
    public const int Scope = 1;
    public const int Muzzle = 3;

    public int partType;
    public SceneObject? weaponPart;
}
