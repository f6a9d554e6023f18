using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace QV.Util;

/// <summary>Helpers that tolerate null, and times by the device's own clock and zone.</summary>
public static class Utils
{
    private static readonly DateTime LocalEpoch = new(1970, 1, 1);

    public static void SafeInvoke(Action? action) => action?.Invoke();

    public static void SafeInvoke<T>(Action<T>? action, T t) => action?.Invoke(t);

    public static void SafeInvoke<T1, T2>(Action<T1, T2>? action, T1 t1, T2 t2) => action?.Invoke(t1, t2);

    public static T? SafeInvoke<T>(Func<T>? func) => func is null ? default : func();

    public static TResult? SafeInvoke<T, TResult>(Func<T, TResult>? func, T t) => func is null ? default : func(t);

    /// <summary>Throws when the flag, which stands for a missing object, is true.</summary>
    public static void Assert([DoesNotReturnIf(true)] bool flag, string message)
    {
        if (flag)
            throw new QVException("obj is null." + message);
    }

    public static bool checkJsonFormat(string? json) => json is ['{', .., '}'];

    /// <summary>Seconds since 1970 began in the device's time zone.</summary>
    public static int GetCurrentTimeUnix()
    {
        var epoch = new DateTimeOffset(LocalEpoch, Clock.Wall.LocalTimeZone.GetUtcOffset(LocalEpoch));
        return (int)(Clock.Wall.GetUtcNow() - epoch).TotalSeconds;
    }

    public static DateTime GetUnixDateTime(long unix) => LocalEpoch.AddSeconds(unix);

    /// <summary>Seconds until the next local midnight.</summary>
    public static int GetRemainingTimeOfTheDay() =>
        (int)(TimeSpan.FromDays(1) - Clock.Wall.GetLocalNow().TimeOfDay).TotalSeconds;

    /// <summary>Always empty; the game's texts come from <c>Global.GetLanguage</c>.</summary>
    public static string GetLanguage(int id) => "";

    /// <summary>Reads "x,y,z", with plain or full-width commas. Anything else gives the zero vector.</summary>
    public static Vector3 ToVector3(string? value)
    {
        return value?.Split(',', '\uFF0C') is [var first, var second, var third, ..]
            && TryParse(first, out float x) && TryParse(second, out float y) && TryParse(third, out float z)
            ? new Vector3(x, y, z)
            : Vector3.Zero;

        static bool TryParse(string text, out float number) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out number);
    }

    /// <summary>The text without that many characters at its two ends.</summary>
    public static string Sub(string value, int left, int right) => value[left..^right];

    public static Dictionary<K, V> DictionaryDeepCopy<K, V>(Dictionary<K, V> map)
        where K : notnull
        where V : ICloneable => map.ToDictionary(entry => entry.Key, entry => (V)entry.Value.Clone(), map.Comparer);

    public static void IEnumrableToList<T>(IEnumerable<T>? itor, List<T>? list) => list?.AddRange(itor ?? []);

    [return: NotNullIfNotNull(nameof(array))]
    public static T[]? CloneArray<T>(T[]? array) => array is null ? null : [.. array];

    public static bool inArray<T>(T element, IEnumerable<T>? array) => array?.Contains(element) ?? false;

    public static void safeClear<T>(List<T>? list) => list?.Clear();

    public static void safeFree<T>(List<T>? list) => safeClear(list);

    public static void saftyFree<K, V>(Dictionary<K, V>? Dic)
        where K : notnull => Dic?.Clear();
}
