/// <summary>How a weapon came: bought, offered for gold in the popup, or completed from fragments or videos.</summary>
public enum WeaponUnlockType
{
    Normal = 0,
    RewardBox = 1,
    Shop = 2,
}
