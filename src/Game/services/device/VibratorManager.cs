/// <summary>Hands out the device's vibrator.</summary>
public static class VibratorManager
{
    public static IVibrator obtain() => VibratorAndroid.Instance;
}
