/// <summary>The vibrator of a device that has none.</summary>
public sealed class VibratorDefault : IVibrator
{
    public void OnVibrate(long msTime)
    {
    }
}
