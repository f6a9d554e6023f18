using nimbrel;

/// <summary>
/// The backpack's weapon of the day that a video brings fragments of: one a day, ten in all, drawn among the common
/// weapons still collecting; early on from those missing most, later from those nearly or far from complete.
/// </summary>
public static class DailyAdWeapon
{
    public const int NoWeapon = -1;

    /// <summary>The most videos of the backpack that ever pay.</summary>
    public const int totalAdCount = 10;

    private const int EarlyViews = 3;
    private const int FarMissing = 30;
    private const int NearMissing = 10;

    private static Player Player => Player.instance;

    private static string Today => korvel.CSAdManager.TodayText;

    public static int CheckRandomAd()
    {
        if (Player.WatchedAdCount >= totalAdCount || WatchedDayAdReward())
            return NoWeapon;
        if (Player.IsRandomComplete(Today) && DataManager.Tables.GetWeaponByid(Player.GetDayAdsWeapon(Today)) is { } day
            && Player.GetFragmentCounts(day.id) < day.rewardFragmentCount)
            return day.id;
        int drawn = RandomAd(Player.WatchedAdCount);
        if (drawn != NoWeapon)
            Player.SetDayAdWeapon(Today, drawn);
        return drawn;
    }

    /// <summary>Whether today's video has been watched already.</summary>
    public static bool WatchedDayAdReward() =>
        SettingsStore.Current.GetText(BackPackPanelView.DAY_WEAPON_AD) == Today;

    public static int RandomAd(int curCount)
    {
        List<WeaponDefine> candidates = UIManager.GetLuckyDrawList();
        if (candidates.Count == 0)
            return NoWeapon;
        if (curCount <= EarlyViews && GetWeapons(FarMissing, candidates) is { Count: > 0 } far)
            return far[Rng.Range(0, far.Count)].id;
        return GetRandomWeapon(candidates);
    }

    /// <summary>The candidates missing more than a count of fragments.</summary>
    public static List<WeaponDefine> GetWeapons(int count, List<WeaponDefine> candidates) =>
        [.. candidates.Where(weapon => Missing(weapon) > count)];

    /// <summary>One of the candidates missing fewer than 10 fragments or more than 30; a middle one never.</summary>
    public static int GetRandomWeapon(List<WeaponDefine> candidates)
    {
        List<WeaponDefine> drawable =
            [.. candidates.Where(weapon => Missing(weapon) is < NearMissing or > FarMissing)];
        return drawable.Count == 0 ? NoWeapon : drawable[Rng.Range(0, drawable.Count)].id;
    }

    private static int Missing(WeaponDefine weapon) => weapon.rewardFragmentCount - Player.GetFragmentCounts(weapon.id);
}
