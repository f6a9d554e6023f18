namespace QV.Util;

/// <summary>Short questions about the touch. Positions have z = 0, and are zero when nothing touches.</summary>
public static class InputHelper
{
    public static int touchCount => IsPress ? 1 : 0;
    public static bool IsPress => Input.Touch is not null;
    public static bool IsPressed => Input.Touch is { Phase: TouchPhase.Began };
    public static bool IsUped => Input.Touch is { Phase: TouchPhase.Ended };
    public static bool IsPressedBackButton => Input.WasPressed(Key.Space);
    public static Vector3 TouchPos => new(Input.Touch?.Position ?? default, 0);
    public static Vector3 MousePos => new(Input.Pointer, 0);
    public static Vector3 TouchPos01 => TouchPos / new Vector3(Screen.Size, 1);
    public static Vector3 MousePos01 => MousePos / new Vector3(Screen.Size, 1);
    public static Vector3[] TouchPosArray => IsPress ? [TouchPos] : [];

    /// <summary>A desktop never tilts.</summary>
    public static Vector3 tilt => Vector3.Zero;

    /// <summary>The touch is reported anew in every frame.</summary>
    public static float TouchDeltaTime => Clock.RealDelta;

    public static float TouchDeltaRev => IsPress ? Clock.Delta / TouchDeltaTime : 1;
}
