/// <summary>The gold multiplier that the draw before a level may have given.</summary>
internal static class DrawnMultiplier
{
    public static bool IsWaiting(int level) => RewardRandomInfo.CheckReward(level) == LotteryResults.RewardBuff;

    /// <summary>Uses it up. Gives 1 if there is none.</summary>
    public static int Take(int level)
    {
        if (!IsWaiting(level))
            return 1;
        int item = RewardRandomInfo.GetRewardItemID(level);
        RewardRandomInfo.Reset(level);
        return item == RewardRandomInfo.DoubleGold ? 2 : 3;
    }
}
