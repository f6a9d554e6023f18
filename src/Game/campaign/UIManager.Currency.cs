using nimbrel;

/// <summary>The gold and diamonds that have been won and not yet banked. They survive a restart.</summary>
public sealed partial class UIManager
{
    private const string TempCoinsKey = "TEMP_COINS";
    private const string TempDiamondsKey = "TEMP_DIAMONDS";

    public static int TempCoins
    {
        get => ReadOrCreate(TempCoinsKey);
        set => SettingsStore.Current.Set(TempCoinsKey, value);
    }

    public static int TempDiamonds
    {
        get => ReadOrCreate(TempDiamondsKey);
        set => SettingsStore.Current.Set(TempDiamondsKey, value);
    }

    public static bool HasTempCurrency => TempCoins != 0 || TempDiamonds != 0;

    /// <summary>Banks them.</summary>
    public static void HandleTempCurrency()
    {
        if (!HasTempCurrency)
            return;
        Player player = Player.instance;
        player.SetDollars(player.dollars + TempCoins, "handle temp currency");
        player.SetDiamonds(player.diamonds + TempDiamonds);
        OnClearCurrency();
    }

    public static void OnClearCurrency() => (TempDiamonds, TempCoins) = (0, 0);

    private static int ReadOrCreate(string key)
    {
        if (!SettingsStore.Current.Has(key))
            SettingsStore.Current.Set(key, 0);
        return SettingsStore.Current.GetInt(key);
    }
}
