namespace nimbrel;

/// <summary>A piece of a companion's equipment, collected in fragments.</summary>
public sealed class MateEquipmentDefine
{
    public int ID;
    public string equipMatName = "";
    public int maxFragmentCount;
    public string iconName = "";
    public string name = ""; // Language id
    public int orderNum;
    public int rewardFragmentCount; // rewards stop offering fragments at this many
    public string originDescription = ""; // Language id
}
