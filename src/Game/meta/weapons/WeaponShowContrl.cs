/// <summary>The fixed orders in which the shop and the backpack list rifles and shotguns.</summary>
public static class WeaponShowContrl
{
    /// <summary>A weapon in neither list is never listed.</summary>
    public static IReadOnlyList<int> rifleShowOrder { get; } = [1, 11, 14, 7, 31, 16, 17, 22, 32, 21, 33, 34, 30, 39];

    public static IReadOnlyList<int> ShotGunShowOrder { get; } = [23, 27, 2, 28, 37, 25, 24, 36, 38, 29, 26];

    /// <summary>The list of a tab: rifles or shotguns, and nothing for any other kind.</summary>
    public static IReadOnlyList<int> OrderOf(Global.WeaponType type) => type switch
    {
        Global.WeaponType.Riflt => rifleShowOrder,
        Global.WeaponType.Shotgun => ShotGunShowOrder,
        _ => [],
    };
}
