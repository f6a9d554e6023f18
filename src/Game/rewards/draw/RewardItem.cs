/// <summary>The odds of one class of reward in one draw.</summary>
public sealed class RewardItem
{
    /// <summary>The candidates: ids below 100 are weapons; 100 and 200 are gold rewards.</summary>
    public List<int> rewardList = [];

    /// <summary>From 0 to 1.</summary>
    public float probability;
}
