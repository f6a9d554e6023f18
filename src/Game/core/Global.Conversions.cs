using nimbrel;
using QVCore;

/// <summary>What the login brings up to date in the save of an earlier version.</summary>
public sealed partial class Global
{
    private const string CoinsConvertedKey = "MONETARY_SYSTEM_REAPLACE";
    private const int GoldPerOldCoin = 300;

    /// <summary>
    /// Turns the old coins into gold, once, and grants the weapon of every chapter that has been finished.
    /// </summary>
    public static void ReplacementOfmonetarySystem()
    {
        Player player = Player.instance;
        if (!Settings.Has(CoinsConvertedKey))
        {
            player.SetDollars(
                int.CreateSaturating(player.dollars + (long)player.coins * GoldPerOldCoin), "old user gold");
            player.SetCoins(0);
            Settings.Set(CoinsConvertedKey, 1);
        }

        foreach (int weapon in UIManager.rewardWeaponList.Take(Core.Proxy.maxlevel / UIManager.LevelsPerChapter))
            player.SetWeaponOwn(weapon);
    }

    /// <summary>Takes a retired rifle or shotgun out of the player's hands.</summary>
    public static void HandlerOldPlayerWeapon()
    {
        foreach (WeaponType type in (WeaponType[])[WeaponType.Riflt, WeaponType.Shotgun])
        {
            if (Player.instance.GetWeaponInUse(type) is (14 or 27 or 28 or 37) and int retired)
                Player.instance.ReplaceWeaponInUse(type, retired);
        }
    }
}
