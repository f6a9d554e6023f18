namespace Harrowmere.Engine;

/// <summary>
/// A world's time, all of it derived from the count of frames. It doubles as a repeatable wall clock.
/// </summary>
internal sealed class FrameClock : TimeProvider
{
    private const double StepLength = (double)(decimal)Clock.PhysicsDelta;

    private static readonly DateTimeOffset FirstDay = new(2026, 6, 1, 9, 0, 0, TimeSpan.Zero);

    private long physicsSteps;

    public int Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public double Now { get; private set; }
    public double RealNow => (double)Frame / Clock.FramesPerSecond;
    public bool IsInPhysicsStep { get; private set; }

    /// <summary>How far the present lies between the last physics step and the next, from 0 to 1.</summary>
    public float StepFraction => Maths.Clamp01((float)(Now / StepLength - physicsSteps));

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    /// <summary>Whether a moment has come, forgiving the rounding in sums of frame lengths.</summary>
    public static bool HasReached(double now, double due) => now >= due - 1e-5;

    public override DateTimeOffset GetUtcNow() => FirstDay.AddSeconds(RealNow);

    public void Advance()
    {
        Frame++;
        Delta = Scale * Clock.RealDelta;
        Now += (double)Scale / Clock.FramesPerSecond;
    }

    /// <summary>Starts the next physics step, if scaled time has got that far.</summary>
    public bool BeginPhysicsStep()
    {
        IsInPhysicsStep = HasReached(Now, (physicsSteps + 1) * StepLength);
        if (IsInPhysicsStep)
            physicsSteps++;
        return IsInPhysicsStep;
    }
}
