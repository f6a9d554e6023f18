/// <summary>The odds of one draw before a level, for every class of reward.</summary>
public sealed class RewardInfo
{
    private const int HighGold = 200;
    private const int LowGold = 100;

    public Dictionary<RewardType, RewardItem> rewardInfoDic = [];

    /// <summary>A draw that offers high and middle weapons and both gold rewards, and no low weapon.</summary>
    public static RewardInfo Of(
        List<int> highWeapons,
        float high,
        List<int> middleWeapons,
        float middle,
        float highGold,
        float lowGold) => new()
        {
            rewardInfoDic =
            {
                [RewardType.HighWeapon] = new() { rewardList = highWeapons, probability = high },
                [RewardType.MiddleWeapon] = new() { rewardList = middleWeapons, probability = middle },
                [RewardType.LowWeapon] = new(),
                [RewardType.HighCurrency] = new() { rewardList = [HighGold], probability = highGold },
                [RewardType.LowCurrency] = new() { rewardList = [LowGold], probability = lowGold },
            },
        };
}
