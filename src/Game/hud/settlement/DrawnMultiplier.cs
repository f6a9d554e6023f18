/// <summary>The gold multiplier that the draw before a level may have given.</summary>
internal static class DrawnMultiplier
{
    public static bool IsWaiting(int level) => RewardRandomInfo.CheckReward(level) == LotteryResults.RewardBuff;

    /// <summary>What it multiplies by, leaving it in place. Gives 1 if there is none.</summary>
    public static int Peek(int level) =>
        !IsWaiting(level) ? 1 : RewardRandomInfo.GetRewardItemID(level) == RewardRandomInfo.DoubleGold ? 2 : 3;

    /// <summary>Uses it up. Gives 1 if there is none.</summary>
    public static int Take(int level)
    {
        int multiplier = Peek(level);
        if (multiplier > 1)
            RewardRandomInfo.Reset(level);
        return multiplier;
    }
}
