using nimbrel.data;

namespace nimbrel;

/// <summary>Brings the save of an older version up to date. It runs at every start.</summary>
public static class VersionUpgradeAdapter
{
    public const int ver101046RepWeapon = 31;

    public static readonly IReadOnlyList<int> ver101046RemWeapons = [3, 5, 9, 19];

    /// <summary>Takes the retired weapons away and hands out their replacement.</summary>
    public static void CheckWeapons()
    {
        Player player = Player.instance;
        foreach (int retired in ver101046RemWeapons)
        {
            bool inUse = player.IsWeaponInUse(retired);
            if (inUse || player.IsWeaponOwn(retired))
                player.SetWeaponOwn(ver101046RepWeapon);
            if (inUse)
                player.SetWeaponInUse(ver101046RepWeapon);
            player.weapons[retired] = WeaponState.Inactive;
        }
    }
}
