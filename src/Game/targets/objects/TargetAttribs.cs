/// <summary>A target row's flags. Some rules ask for one flag, and some for exactly one value.</summary>
[Flags]
public enum TargetAttribs
{
    /// <summary>It can be hit even with no life left.</summary>
    ExistAlways = 0,

    ExistByRound = 1,
    DeadNextRound = 2,

    /// <summary>Shots go through it, and it is hidden after its death.</summary>
    IsPenetrative = 4,

    RebornNextRound = 8,
    Limit_Distance_1 = 16,
    Limit_Distance_2 = 32,
    Limit_Distance_3 = Limit_Distance_1 | Limit_Distance_2,
    ShowRandomOne = 64,
    AutoPlay = 128,
}

/// <summary>What follows a target's death.</summary>
public enum TargetDieAttribs
{
    None = 0,

    /// <summary>Its successor is built with it, and parked out of sight.</summary>
    Parked = 1,

    /// <summary>The parked successor takes its place when the round is shown again.</summary>
    Replaced = 2,

    /// <summary>It leaves its round when that is shown again.</summary>
    Removed = 4,
}

public static class TargetAttriExt
{
    public static bool check(this TargetAttribs flag, TargetAttribs test) => flag.HasFlag(test);
}
