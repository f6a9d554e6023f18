namespace Tool;

/// <summary>How often, and how far apart, the daily-limited actions may be used.</summary>
public static class DayTool
{
    /// <summary>The count that stands for no limit.</summary>
    public const byte Unlimited = 255;

    /// <summary>Uses a day.</summary>
    public static readonly Dictionary<DayKey, byte> m_dayPlayCountArray = new()
    {
        [DayKey.GetGoldFree] = 20,
        [DayKey.GetGoldAD] = 20,
    };

    /// <summary>
    /// Seconds to wait after the day's first use, its second, and so on; the last serves all later uses.
    /// </summary>
    public static readonly Dictionary<DayKey, List<ushort>> m_spaceTimeArray = new()
    {
        [DayKey.GetGoldFree] = [180],
        [DayKey.GetGoldAD] = [180],
    };

    public static Dictionary<DayKey, byte> dayPlayCountArray => m_dayPlayCountArray;

    public static Dictionary<DayKey, List<ushort>> spaceTimeArray => m_spaceTimeArray;
}
