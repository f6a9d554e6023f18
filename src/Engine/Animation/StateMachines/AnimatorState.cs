namespace Harrowmere.Engine;

/// <summary>
/// A state of a <see cref="StateGraph" />. Its path names the nested machines round it: "Idle.Normal.Graze".
/// </summary>
public sealed record AnimatorState(string Path, Motion Motion)
{
    public string Name { get; } = Path[(Path.LastIndexOf('.') + 1)..];
    public float Speed { get; init; } = 1;

    /// <summary>A float parameter that multiplies its speed.</summary>
    public string? SpeedParameter { get; init; }

    /// <summary>Whether a text is its name, its path, or its path with or without the outer machines.</summary>
    public bool IsCalled(string name) => EndsWithPart(Path, name) || EndsWithPart(name, Path);

    /// <summary>
    /// Whether it is the state at a path or lies in the machine there. The empty path is the whole graph.
    /// </summary>
    public bool IsWithin(string path) =>
        path == ""
            || (Path.StartsWith(
                path, StringComparison.Ordinal) && (Path.Length == path.Length || Path[path.Length] == '.'));

    private static bool EndsWithPart(string whole, string end) =>
        whole.EndsWith(end, StringComparison.Ordinal)
            && (whole.Length == end.Length || whole[^(end.Length + 1)] == '.');
}
