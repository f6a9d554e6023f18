/// <summary>A device's performance grade.</summary>
public enum End_Device
{
    LowEnd,
    MiddleLowEnd,
    MiddleHighEnd,
    HighEnd,
}
