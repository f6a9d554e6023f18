/// <summary>The pace of the slot machine's light.</summary>
public enum LotteryStatus
{
    None = 0,
    Accelerate = 1,
    UniformSpeed = 2,
    SlowDown = 3,
    FindTarget = 4,
}

/// <summary>What the slot machine's draw button does next.</summary>
public enum LotteryType
{
    None = 0,
    Key = 1,
    Ad = 2,
    Over = 3,
}
