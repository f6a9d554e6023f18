namespace Harrowmere.Engine;

/// <summary>What a world is given from outside.</summary>
public sealed record WorldOptions
{
    public int Seed { get; init; }
    public Catalog Catalog { get; init; } = new();
    public SettingsStore Settings { get; init; } = new();
    public AppInfo App { get; init; } = new();

    /// <summary>The wall clock. None gives one that starts on a fixed day and advances with the frames.</summary>
    public TimeProvider? Wall { get; init; }

    /// <summary>
    /// Whether frames go on while a resource is built in the background. Otherwise the next frame waits for it, so
    /// that a run repeats exactly.
    /// </summary>
    public bool RunsDuringLoads { get; init; }
}
