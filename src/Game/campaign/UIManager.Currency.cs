using nimbrel;

/// <summary>The gold and diamonds that have been won and not yet banked. They survive a restart.</summary>
public sealed partial class UIManager
{
    private const string TempCoinsKey = "TEMP_COINS";
    private const string TempDiamondsKey = "TEMP_DIAMONDS";

    /// <summary>A payment into the save that is under way, and (with <see cref="FromEnding" />) the balance before it.</summary>
    private const string BankingCoinsKey = "BANKING_COINS";
    private const string BankingDiamondsKey = "BANKING_DIAMONDS";
    private const string FromEnding = "_FROM";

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

    /// <summary>Finishes a banking that a kill cut short, and banks what waits.</summary>
    public static void HandleTempCurrency()
    {
        FinishBanking();
        if (HasTempCurrency)
            Bank(TempCoins, TempDiamonds, "handle temp currency");
    }

    /// <summary>
    /// Pays the coins and diamonds into the player's save, in place of whatever was waiting to be banked, so that a
    /// process killed at any moment leaves them counted once. The settings say first, in one write, that nothing waits
    /// and what is being paid onto which balance; then the save takes the payment; then the settings forget it. A
    /// start that finds a payment noted and its balance unchanged in the save pays it (<see cref="FinishBanking" />).
    /// </summary>
    public static void Bank(int coins, int diamonds, string reason)
    {
        Player player = Player.instance;
        SettingsStore settings = SettingsStore.Current;
        Note(settings, BankingCoinsKey, coins, player.dollars);
        Note(settings, BankingDiamondsKey, diamonds, player.diamonds);
        OnClearCurrency();
        settings.Save();

        if (coins != 0)
            player.SetDollars(player.dollars + coins, reason);
        if (diamonds != 0)
            player.SetDiamonds(player.diamonds + diamonds);
        Forget(settings);
    }

    /// <summary>Pays what a banking that a kill cut short had not yet put into the save.</summary>
    private static void FinishBanking()
    {
        Player player = Player.instance;
        SettingsStore settings = SettingsStore.Current;
        if (Noted(settings, BankingCoinsKey, player.dollars) is { } coins)
            player.SetDollars(player.dollars + coins, "handle temp currency");
        if (Noted(settings, BankingDiamondsKey, player.diamonds) is { } diamonds)
            player.SetDiamonds(player.diamonds + diamonds);
        Forget(settings);
    }

    private static void Forget(SettingsStore settings)
    {
        foreach (string key in (string[])[BankingCoinsKey, BankingDiamondsKey])
        {
            settings.Remove(key);
            settings.Remove(key + FromEnding);
        }

        settings.Save();
    }

    private static void Note(SettingsStore settings, string key, int amount, int balance)
    {
        if (amount == 0)
            return;
        settings.Set(key, amount);
        settings.Set(key + FromEnding, balance);
    }

    /// <summary>The amount noted, if the balance is still the one that it was to be paid onto.</summary>
    private static int? Noted(SettingsStore settings, string key, int balance) =>
        settings.Has(key) && settings.GetInt(key + FromEnding, balance + 1) == balance ? settings.GetInt(key) : null;

    public static void OnClearCurrency() => (TempDiamonds, TempCoins) = (0, 0);

    private static int ReadOrCreate(string key)
    {
        if (!SettingsStore.Current.Has(key))
            SettingsStore.Current.Set(key, 0);
        return SettingsStore.Current.GetInt(key);
    }
}
