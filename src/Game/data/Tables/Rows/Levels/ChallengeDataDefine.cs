namespace nimbrel;

/// <summary>A level as the map and the result screens see it. Shares its id with the Level row.</summary>
public sealed class ChallengeDataDefine
{
    public int ID;
    public int FieldID;
    public int DecStaminaCnt;
    public int ConstraintType; // Global.Enum_ConstraintType
    public int ConstraintValue; // seconds or shots
    public List<int> Condition = []; // scores for copper, silver, gold and crown
    public int Reward_ID_1;
}
