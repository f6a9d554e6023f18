namespace Harrowmere.App;

/// <summary>How one run of the game is set up, by the command line, a tool or a test.</summary>
public sealed record GameOptions
{
    public required string DataFolder { get; init; }
    public int Seed { get; init; }

    /// <summary>A tag such as "en" or "pt-BR".</summary>
    public string Language { get; init; } = "en";

    public AdMode Ads { get; init; } = AdMode.Rewarded;

    /// <summary>The names of feature switches to turn on, whatever the run's group says.</summary>
    public string[] SwitchesOn { get; init; } = [];

    /// <summary>The names of feature switches to turn off.</summary>
    public string[] SwitchesOff { get; init; } = [];

    /// <summary>
    /// Whether a person is playing: the wall clock is the real one and frames go on during slow loads.
    /// </summary>
    public bool IsLive { get; init; }

    /// <summary>How far the live wall clock starts from the real one.</summary>
    public TimeSpan ClockShift { get; init; }

    /// <summary>How many of the live wall clock's seconds pass in each real one.</summary>
    public double ClockRate { get; init; } = 1;
}
