namespace Harrowmere.Engine;

/// <summary>A bundle file being opened. It is done in the frame after the one that asked for it.</summary>
public sealed class BundleLoad : IPending
{
    private readonly int askedInFrame = Clock.Frame;

    internal BundleLoad(string file) => Result = Bundle.Open(file);

    public bool IsDone => Clock.Frame > askedInFrame;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>None when the file could not be opened.</summary>
    public Bundle? Result { get; }
}
