namespace nimbrel;

/// <summary>A part that appears on a weapon as it is upgraded.</summary>
public sealed class WeaponPartDefine
{
    public int id;
    public int weaponID;
    public int partType; // 1 scope, 2 magazine, 3 muzzle, 4 stock, 5 bayonet, 6 effect
    public List<float> muzzlePos = []; // x, y, z
    public int equipLevel; // sum of attribute levels from which it is fitted
    public string gameObjectName = ""; // icon; empty: the slot's own
}
