namespace Harrowmere.Engine;

/// <summary>Work that ends in a later frame and that a routine can wait for.</summary>
public interface IPending
{
    bool IsDone { get; }
}

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>What a routine yields: how long it rests before its next step.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    /// <summary>Until this frame has been drawn. Two in a row take two frames.</summary>
    public static Wait EndOfFrame => new() { Phase = RoutinePhase.EndOfFrame };

    public static Wait PhysicsStep => new() { Phase = RoutinePhase.PhysicsStep };

    internal RoutinePhase Phase { get; private init; }
    internal float Duration { get; private init; }
    internal bool IsRealTime { get; private init; }

    /// <summary>A condition, a pending piece of work or the steps of an inner routine.</summary>
    internal object? Subject { get; private init; }

    /// <summary>In scaled time, and at least until the next frame.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsRealTime = true };

    /// <summary>Asks once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Subject = condition };

    /// <summary>Until a load, a request or another routine is done, and at least until the next frame.</summary>
    public static Wait For(IPending? work) => new() { Subject = work };

    /// <summary>Runs other steps in this routine's place, losing no frame on the way in or out.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new() { Subject = steps };
}
