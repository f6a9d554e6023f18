/// <summary>
/// Lets only the first of several level starts through, until the battle begins to load and resets it.
/// </summary>
public static class PrventMultipleCall
{
    private static RunningStatus _status;

    public enum RunningStatus
    {
        NotEntry = 0,
        Running = 1,
    }

    /// <summary>True when a start is already under way, and the caller must do nothing.</summary>
    public static bool entry()
    {
        bool wasRunning = _status == RunningStatus.Running;
        _status = RunningStatus.Running;
        return wasRunning;
    }

    public static void reset() => _status = RunningStatus.NotEntry;
}
