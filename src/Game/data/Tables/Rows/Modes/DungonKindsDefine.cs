namespace nimbrel;

/// <summary>What a dungeon cell holds.</summary>
public sealed class DungonKindsDefine
{
    public int ID;
    public int dungonType; // DungonManager.DungonType
    public int bossBox;
    public List<int> dungonLevels = []; // one is drawn
    public List<string> gunAwards = []; // "weapon:amount"
    public List<string> equipAwards = []; // "equipment:amount"
    public int talentAward;
    public int fixedGoldAward;
}
