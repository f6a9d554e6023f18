namespace Tool;

/// <summary>The actions that are limited by the day. The save stores these numbers.</summary>
public enum DayKey
{
    GetGoldFree = 0,
    GetGoldAD = 1,
}
