using System.Globalization;

/// <summary>An amount of one currency.</summary>
public sealed class Currency
{
    public Global.CurrencyType type;
    public int value;

    /// <summary>
    /// Reads a price text, "key:type:value" items between '|'. The first item of a key wins; one that is not three
    /// whole numbers is logged and passed over.
    /// </summary>
    public static Dictionary<int, Currency> GetCurrencyDict(string? text)
    {
        var prices = new Dictionary<int, Currency>();
        foreach (string item in (text ?? "").Split('|', StringSplitOptions.RemoveEmptyEntries))
        {
            if (item.Split(':').Select(ParseOrNull).ToArray() is [int key, int kind, int amount])
                prices.TryAdd(key, new Currency { type = (Global.CurrencyType)kind, value = amount });
            else
                Log.Error($"The price \"{item}\" is not of the form key:type:value");
        }

        return prices;
    }

    private static int? ParseOrNull(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : null;
}
