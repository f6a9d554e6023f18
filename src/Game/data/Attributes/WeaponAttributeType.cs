namespace nimbrel;

/// <summary>
/// What a weapon attribute changes, by the number that tables and saves give it. Scalings are in percent.
/// </summary>
public enum WeaponAttributeType
{
    WindResistanceScaling = 1,
    ScopeFieldOfViewScaling = 2,
    ShotgunRangeScaling = 3,
    StaminaIntervalScaling = 4,
    GoldScaling = 5,
    Power = 6,
    CriticalChance = 7,
    CriticalDamageScaling = 8,
    ReloadSpeedScaling = 9,
    TalentPoints = 10,
    TalentPointScaling = 11,
    Gold = 12,
    PowerScaling = 13,
    Stamina = 14,
}
