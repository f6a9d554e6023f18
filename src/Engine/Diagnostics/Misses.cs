namespace Harrowmere.Engine;

/// <summary>
/// Lookups by name or id answer "none" without complaint. They say so here, where the developer's tools listen.
/// </summary>
public static class Misses
{
    /// <summary>Gives the kind of thing that was asked for ("asset", "clip", "text") and its name.</summary>
    public static event Action<string, string>? Reported;

    public static void Report(string kind, string name) => Reported?.Invoke(kind, name);
}
