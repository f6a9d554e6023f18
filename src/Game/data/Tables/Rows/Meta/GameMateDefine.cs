namespace nimbrel;

/// <summary>A companion and its skill.</summary>
public sealed class GameMateDefine
{
    public int ID;
    public string name = ""; // template under "Prefabs/GameMate/"
    public int orderNum;
    public int mateSkillType; // Global.MateSkillType
    public float skillResult;
    public string iconName = "";
    public List<int> equipments = []; // MateEquipment ids
    public string skillDescription = "";
    public string resourceName = ""; // template when it stands in a level as a target
}
