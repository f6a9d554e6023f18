/// <summary>
/// Decides which player balance RewardGrants.Grant raises for an entry; None raises nothing.
/// </summary>
public enum RewardItemType
{
    None = 0,
    Dollars = 1,
    WeaponFagments = 2,
    MateFragments = 3,
    LevelItem = 4,
}
