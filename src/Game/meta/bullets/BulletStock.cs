using nimbrel;

/// <summary>The rule by which a weapon's stock of bullets refills, one bullet in each period.</summary>
public static class BulletStock
{
    private static int Now => nimbrel.Utils.timestamp;

    /// <summary>In seconds.</summary>
    public static float PeriodOf(WeaponDefine weapon) => 60 / weapon.restoreSpeed;

    public static int CountOf(WeaponDefine weapon) => Player.instance.GetWeaponBulletCount(weapon.id);

    public static bool IsFull(WeaponDefine weapon) => CountOf(weapon) >= weapon.bulletLimit;

    /// <summary>The stock against its limit.</summary>
    public static string Describe(WeaponDefine weapon) => $"{CountOf(weapon)}/{weapon.bulletLimit}";

    /// <summary>A wait as minutes and seconds.</summary>
    public static string Describe(int seconds) => $"{seconds / 60 % 60:d2}:{seconds % 60:d2}";

    /// <summary>Adds the bullets of the whole periods since the last refill, and keeps the part of one.</summary>
    public static void CatchUp(WeaponDefine weapon)
    {
        double elapsed = Now - Player.instance.GetRestoreTimestamp(weapon.id);
        double gained = Math.Min(Math.Floor(elapsed / PeriodOf(weapon)), weapon.bulletLimit);
        if (gained > 0 && !IsFull(weapon))
            Store(weapon, CountOf(weapon) + (int)gained, Now - (int)(elapsed % PeriodOf(weapon)));
    }

    /// <summary>For each frame in which a stock that is not full shows. Gives the seconds left; 0 as a bullet is added.</summary>
    public static int Tick(WeaponDefine weapon)
    {
        int left = (int)(Player.instance.GetRestoreTimestamp(weapon.id) - Now + Math.Truncate(PeriodOf(weapon)));
        if (left <= 0)
            Store(weapon, CountOf(weapon) + 1, Now);
        return Math.Max(left, 0);
    }

    public static void Fill(WeaponDefine weapon) => Store(weapon, weapon.bulletLimit, Now);

    private static void Store(WeaponDefine weapon, int count, int time)
    {
        Player.instance.SetWeaponBulletCount(weapon.id, count);
        Player.instance.OnBulletsRestore(weapon.id, time);
    }
}
