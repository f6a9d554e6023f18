using nimbrel;
using QV.Data;
using QVCore;

/// <summary>The gold and diamonds that have been won and not yet banked. They survive a restart.</summary>
public sealed partial class UIManager
{
    private const string TempCoinsKey = "TEMP_COINS";
    private const string TempDiamondsKey = "TEMP_DIAMONDS";

    /// <summary>A payment into the save that is under way, and (with <see cref="FromEnding" />) the balance before it.</summary>
    private const string BankingCoinsKey = "BANKING_COINS";
    private const string BankingDiamondsKey = "BANKING_DIAMONDS";
    private const string FromEnding = "_FROM";

    /// <summary>What a won battle's result still has to pay for certain, and the win that it pays for.</summary>
    private const string OwedCoinsKey = "OWED_COINS";
    private const string OwedDiamondsKey = "OWED_DIAMONDS";
    private const string OwedLevelKey = "OWED_LEVEL";
    private const string OwedMedalKey = "OWED_MEDAL";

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
        SettleOwed();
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

    /// <summary>The win whose result still owes coins, with what it owes; null when nothing is owed.</summary>
    public static (int Level, ShootPhase Medal, int Coins, int Diamonds)? OwedWin
    {
        get
        {
            SettingsStore settings = SettingsStore.Current;
            return settings.Has(OwedLevelKey)
                ? (settings.GetInt(OwedLevelKey), (ShootPhase)settings.GetInt(OwedMedalKey),
                    settings.GetInt(OwedCoinsKey), settings.GetInt(OwedDiamondsKey))
                : null;
        }
    }

    /// <summary>
    /// Writes down, before the record of a win is written, what its result screens will pay for certain, so that a
    /// process killed before they have paid it all leaves the rest to the next start (<see cref="SettleOwed" />).
    /// </summary>
    public static void Owe(int level, ShootPhase recordedMedal, int coins, int diamonds)
    {
        SettingsStore settings = SettingsStore.Current;
        settings.Set(OwedLevelKey, level);
        settings.Set(OwedMedalKey, (int)recordedMedal);
        settings.Set(OwedCoinsKey, coins);
        settings.Set(OwedDiamondsKey, diamonds);
        settings.Save();
    }

    /// <summary>
    /// Pays a part of what a win owes into the unbanked currency and takes it off what is owed, both in the one write
    /// of the settings at the end of the frame.
    /// </summary>
    public static void PayOwed(int coins, int diamonds = 0)
    {
        SettingsStore settings = SettingsStore.Current;
        (TempCoins, TempDiamonds) = (TempCoins + coins, TempDiamonds + diamonds);
        if (OwedWin is not { } owed)
            return;
        settings.Set(OwedCoinsKey, Math.Max(0, owed.Coins - coins));
        settings.Set(OwedDiamondsKey, Math.Max(0, owed.Diamonds - diamonds));
    }

    /// <summary>
    /// Puts what a win still owes among the unbanked currency, if the player's profile holds that win, and forgets it.
    /// A process killed before the win was recorded leaves neither the win nor its coins.
    /// </summary>
    public static void SettleOwed()
    {
        if (OwedWin is not { } owed)
            return;
        if (Core.Proxy.HoldsWin(owed.Level, owed.Medal))
        {
            (TempCoins, TempDiamonds) = (TempCoins + owed.Coins, TempDiamonds + owed.Diamonds);
            // What is owed counts the drawn multiplier, which the next win of the level must not have again.
            DrawnMultiplier.Take(owed.Level);
        }
        SettingsStore settings = SettingsStore.Current;
        foreach (string key in (string[])[OwedLevelKey, OwedMedalKey, OwedCoinsKey, OwedDiamondsKey])
            settings.Remove(key);
    }

    public static void OnClearCurrency() => (TempDiamonds, TempCoins) = (0, 0);

    private static int ReadOrCreate(string key)
    {
        if (!SettingsStore.Current.Has(key))
            SettingsStore.Current.Set(key, 0);
        return SettingsStore.Current.GetInt(key);
    }
}
