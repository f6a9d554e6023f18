namespace Harrowmere.Engine;

/// <summary>Time in seconds. Scaled time follows <see cref="Scale" />; real time is the count of frames.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float PhysicsDelta = 0.02f;

    public static int Frame => Time.Frame;

    /// <summary>How fast scaled time runs, from the next frame on.</summary>
    public static float Scale
    {
        get => Time.Scale;
        set => Time.Scale = MathF.Max(0, value);
    }

    /// <summary>The scaled length of this frame, or of the step inside a physics step.</summary>
    public static float Delta => Time.IsInPhysicsStep ? PhysicsDelta : Time.Delta;

    public static float Now => (float)Time.Now;
    public static float RealNow => (float)Time.RealNow;

    /// <summary>The date and the time of day.</summary>
    public static TimeProvider Wall => World.Current.Options.Wall ?? Time;

    private static FrameClock Time => World.Current.Time;
}
