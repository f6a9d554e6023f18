/// <summary>What a video watched during a battle gives.</summary>
public enum Enum_RewardItemType
{
    none = 0,
    Time = 1,
    Bullet = 2,
    AttackRange = 3,
}
