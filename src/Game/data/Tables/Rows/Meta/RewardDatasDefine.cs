namespace nimbrel;

/// <summary>A prize of the gold lottery.</summary>
public sealed class RewardDatasDefine
{
    public int ID;
    public int RewardID; // Weapon or MateEquipment id
    public string Name = "";
    public int RewardType; // Global.LotteryRewardType
    public int RewardCount;
    public string RewardIcon = "";
    public int RewardWeights;
}
