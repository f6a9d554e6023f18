/// <summary>The system's vibrator service, through the Java bridge. Without the service it does nothing.</summary>
public sealed class VibratorAndroid : KestroSingleton<VibratorAndroid>, IVibrator
{
    private IJavaObject? m_objVibrator;

    public bool isVibration { get; set; } = true;

    public void OnVibrate(long msTime)
    {
        if (isVibration)
            m_objVibrator?.Call("vibrate", msTime);
    }

    protected override void OnAwake() =>
        m_objVibrator = Sdks.Java.CurrentActivity.Call("getSystemService", "vibrator") as IJavaObject;
}
