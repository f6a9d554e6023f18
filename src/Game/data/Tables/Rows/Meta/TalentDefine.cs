namespace nimbrel;

/// <summary>A talent won in the talent draw.</summary>
public sealed class TalentDefine
{
    public int ID;
    public string talentName = "";
    public string talentInfo = ""; // Language id of a format that takes the effect
    public int talentType;
    public int increaseParam; // effect per level
    public int maxLevel;
}
