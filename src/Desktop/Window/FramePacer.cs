namespace Harrowmere.Desktop;

/// <summary>
/// Keeps logic at 60 frames a second of real time, however long drawing takes. Times are in seconds.
/// </summary>
public sealed class FramePacer(double start)
{
    /// <summary>A machine that falls further behind than this plays in slow motion rather than in leaps.</summary>
    public const int MostFramesPerPicture = 6;

    private double due = start;

    /// <summary>
    /// How fast the game runs against real time, from the next frame on. Below 1 it plays that much slower, for a
    /// developer who tries a level by hand at leisure.
    /// </summary>
    public double Pace { get; set; } = 1;

    private double FrameTime => 1.0 / (Clock.FramesPerSecond * Pace);

    /// <summary>How long to sleep before the next frame.</summary>
    public double WaitAt(double now) => Math.Max(0, due - now);

    /// <summary>How many frames to run before the next picture; at least one.</summary>
    public int TakeFrames(double now)
    {
        int frames = 1 + (int)(Math.Max(0, now - due) / FrameTime);
        due += frames * FrameTime;
        return Math.Min(frames, MostFramesPerPicture);
    }
}
