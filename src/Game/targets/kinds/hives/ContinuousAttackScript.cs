/// <summary>Does something a number of times, at once and then at an interval, and then destroys its object.</summary>
public sealed class ContinuousAttackScript : Component
{
    private byte maxCount;
    private byte s_currentCount;
    private float intervalTime;
    /// <summary>
    /// Starts at 0, so the first frame with any call left makes one without waiting for the
    /// interval.
    /// </summary>
    private float s_timer;
    private bool isApplyTimeScale = true;
    private Action? callAction;

    public void SetData(byte maxCount, float intervalTime, bool isApplyTimeScale, Action? callAction) =>
        (this.maxCount, this.intervalTime, this.isApplyTimeScale, this.callAction) =
            (maxCount, intervalTime, isApplyTimeScale, callAction);

    /// <summary>
    /// Keeps the count limit, the interval and the action, so the same run can start over, on
    /// scaled time.
    /// </summary>
    public void ResetData() => (s_currentCount, s_timer, isApplyTimeScale) = (0, 0, true);

    protected override void OnFrame()
    {
        // Reached the frame after the last call; a maxCount of 0 destroys the object without any
        // call.
        if (s_currentCount >= maxCount)
        {
            Owner.Destroy();
        }
        else if ((s_timer -= isApplyTimeScale ? Clock.Delta : Clock.RealDelta) <= 0)
        {
            s_currentCount++;
            s_timer = intervalTime;
            callAction?.Invoke();
        }
    }
}
