/// <summary>The enumerations of the items that last for one level.</summary>
public static class Constants
{
    /// <summary>The items that a player can take into a level. Saves store their numbers.</summary>
    public enum LevelItemType
    {
        None = 0,
        GunClip = 1,
        ScoreBag = 2,
        DoubleGold = 3,
        SlowDown = 4,
        TargetDoubleScore = 5,
        ShotgunFireRange = 6,
        Grenade = 7,
        Pistol = 8,
    }

    /// <summary>The weapons that an item lends.</summary>
    public enum TemporaryWeaponType
    {
        None = 0,
        Grenade = 1,
        Pistol = 2,
    }
}
