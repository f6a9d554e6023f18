namespace nimbrel;

/// <summary>Three chests that open with stars or crowns.</summary>
public sealed class TreasureBoxDefine
{
    public int id;
    public int exchangeType; // Global.TreasureExchangeType
    public int exchangeCount1;
    public int exchangeCount2;
    public int exchangeCount3;
    public int oldexchanageCount; // where the first chest's progress starts
    public int fragmentCount1;
    public int fragmentCount2;
    public int fragmentCount3;
    public int gunID; // Weapon or MateEquipment id
    public int orderIndex;
    public int treasureDropType; // Global.TreasureDropType
}
