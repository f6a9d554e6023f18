using QVCore;

namespace Harrowmere.Dev;

/// <summary>The figures of one measured battle: its mode, its field and level, its load time and its frames.</summary>
public sealed record BenchRun(string Mode, string Where, double LoadMs, FrameFigures Frames)
{
    public const string Campaign = "campaign";
    public const string Combat = "combat";
    public const string Dungeon = "dungeon";
    public const string Ranking = "ranking";

    /// <summary>Every mode, in the order that the bench plays them.</summary>
    public static readonly string[] Modes = [Campaign, Combat, Ranking, Dungeon];

    /// <summary>Where the running battle is: its field's scene and its level.</summary>
    public static string WhereNow() => Core.Proxy.setup is { } setup
        ? $"{setup.Shape.ResourceName}, level {setup.LevelId}"
        : "no battle";
}
