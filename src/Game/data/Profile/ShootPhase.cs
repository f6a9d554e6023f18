namespace QV.Data;

/// <summary>The medal that a battle reached, worst first. The profile stores these numbers.</summary>
public enum ShootPhase : byte
{
    None = 0,
    Fail = 1,
    Copper = 2,
    Silver = 3,
    Gold = 4,
    Crown = 5,
}
