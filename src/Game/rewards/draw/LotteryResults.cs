/// <summary>What the draw before a level gave.</summary>
public enum LotteryResults
{
    RewardNone = 0,

    /// <summary>A weapon that is lent for the level.</summary>
    RewardWeapon = 1,

    /// <summary>A multiplier of the level's gold.</summary>
    RewardBuff = 2,
}
