using System.Globalization;
using System.Security.Cryptography;

namespace nimbrel;

/// <summary>The server-synchronised clock, ids, countdown texts and shuffling.</summary>
public static class Utils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;

    /// <summary>A smaller difference from the server's clock is taken for the request's own delay.</summary>
    private static readonly TimeSpan SyncTolerance = TimeSpan.FromSeconds(5);

    private static readonly DateTimeOffset _dt19700101 = DateTimeOffset.UnixEpoch;

    /// <summary>The server's clock minus the device's.</summary>
    private static TimeSpan _serverlocalTimeSpan;

    /// <summary>Seconds since 1970 by the server's clock.</summary>
    public static int timestamp => (int)SinceEpoch(Clock.Wall.GetUtcNow()).TotalSeconds;

    /// <summary>Days since 1970 by the server's clock; they turn at midnight UTC.</summary>
    public static int timestampDay => SinceEpoch(Clock.Wall.GetUtcNow()).Days;

    public static string streamingFolderPath => AppInfo.Current.DataFolder;

    /// <summary>
    /// The <see cref="timestamp" /> of a date and time, which is the device's local one unless marked UTC.
    /// </summary>
    public static int mTimestamp(DateTime dateTime)
    {
        TimeSpan zone = dateTime.Kind == DateTimeKind.Utc
            ? TimeSpan.Zero
            : Clock.Wall.LocalTimeZone.GetUtcOffset(DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified));
        return (int)SinceEpoch(new DateTimeOffset(dateTime.Ticks, zone)).TotalSeconds;
    }

    /// <summary>Follows the server's clock. A text without a zone is taken as UTC.</summary>
    public static void SyncTime(string? serverTimeISO8601)
    {
        const DateTimeStyles styles = DateTimeStyles.AssumeUniversal;
        if (!DateTimeOffset.TryParse(serverTimeISO8601, CultureInfo.InvariantCulture, styles, out var server))
        {
            Log.Error("Cant parse serverTimeISO8601: " + serverTimeISO8601);
            return;
        }

        TimeSpan difference = server - Clock.Wall.GetUtcNow();
        if (difference.Duration() >= SyncTolerance)
            _serverlocalTimeSpan = difference;
    }

    /// <summary>24 hexadecimal digits: the <see cref="timestamp" /> and two random 31-bit numbers.</summary>
    public static string NewObjectId()
    {
        // Not the game's seeded source: two players with the same seed must not share an id.
        static int Draw() => RandomNumberGenerator.GetInt32(int.MaxValue);
        return $"{timestamp:x8}{Draw():x8}{Draw():x8}";
    }

    public static string Md5(string strToEncrypt) => MessageDigest_Algorithm.getMd5Hash(strToEncrypt);

    /// <summary>
    /// "hh:mm:ss"; from one hour up, "hh:mm" unless seconds are asked for; empty when no time is left.
    /// </summary>
    public static string ParseTimeSeconds(int t, bool hasSecond = true)
    {
        if (t <= 0)
            return "";

        string text = $"{TimeSupply0(t / SecondsPerHour)}:{TimeSupply0(t % SecondsPerHour / SecondsPerMinute)}";
        return hasSecond || t < SecondsPerHour ? $"{text}:{TimeSupply0(t % SecondsPerMinute)}" : text;
    }

    public static string TimeSupply0(int number) => number <= 9 ? $"0{number}" : $"{number}";

    /// <summary>Shuffles the list in place and returns it.</summary>
    public static List<T> RandomSortList<T>(List<T> list)
    {
        for (int last = list.Count - 1; last >= 0; last--)
        {
            int drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }

        return list;
    }

    public static bool IsSimpleType(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);
    }

    private static TimeSpan SinceEpoch(DateTimeOffset instant) => instant - _dt19700101 + _serverlocalTimeSpan;
}
