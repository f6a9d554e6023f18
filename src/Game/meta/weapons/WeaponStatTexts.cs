using System.Globalization;
using nimbrel;

/// <summary>How every weapon screen writes a weapon's display stats.</summary>
public static class WeaponStatTexts
{
    public static string PrepareSpeed(WeaponDefine weapon) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}", weapon.displayPrepareSpeed, "s");

    public static string BulletSpeed(WeaponDefine weapon) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}", weapon.displayBulletSpeed, "m/s");

    /// <summary>The scope's magnification of a rifle, and the range of a shotgun.</summary>
    public static string Bonus(WeaponDefine weapon) =>
        string.Format(CultureInfo.InvariantCulture, "{0}{1}{2}", "+", weapon.displayScopeFOV, "%");

    /// <summary>A shotgun's shots in one clip.</summary>
    public static string ChamberCapacity(WeaponDefine weapon) =>
        weapon.displayBulletSpeed.ToString(CultureInfo.InvariantCulture);
}
