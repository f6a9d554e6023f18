/// <summary>The classes of reward in the draw before a level.</summary>
public enum RewardType
{
    none = 0,
    HighWeapon = 1,
    MiddleWeapon = 2,
    LowWeapon = 3,
    HighCurrency = 4,
    LowCurrency = 5,
}
