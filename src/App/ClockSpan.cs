using System.Globalization;
using System.Text.RegularExpressions;

namespace Harrowmere.App;

/// <summary>A span written as a tester would type it: "+49h", "-2d", "1d12h30m".</summary>
public static partial class ClockSpan
{
    /// <summary>The span, or null where the text is no span or one too long to hold.</summary>
    public static TimeSpan? Parse(string text)
    {
        Match match = Written().Match(text.Trim());
        if (!match.Success)
            return null;
        double seconds = 0;
        Group amounts = match.Groups["amount"], units = match.Groups["unit"];
        for (int i = 0; i < amounts.Captures.Count; i++)
        {
            if (!double.TryParse(amounts.Captures[i].Value, NumberStyles.Float, CultureInfo.InvariantCulture,
                    out double amount))
                return null;
            seconds += UnitOf(char.ToLowerInvariant(units.Captures[i].Value[0])).TotalSeconds * amount;
        }
        if (!(seconds < TimeSpan.MaxValue.TotalSeconds))
            return null;
        TimeSpan span = TimeSpan.FromSeconds(seconds);
        return match.Groups["sign"].Value == "-" ? -span : span;
    }

    private static TimeSpan UnitOf(char unit) => unit switch
    {
        'd' => TimeSpan.FromDays(1),
        'h' => TimeSpan.FromHours(1),
        'm' => TimeSpan.FromMinutes(1),
        _ => TimeSpan.FromSeconds(1),
    };

    [GeneratedRegex(@"^(?<sign>[+-]?)(?:(?<amount>\d+(?:\.\d+)?)(?<unit>[dhms]))+$", RegexOptions.IgnoreCase)]
    private static partial Regex Written();
}
