/// <summary>
/// Reads a level's rounds: "1001&amp;1002|1003" puts two targets into the first round and one into the second.
/// </summary>
public static class RoundTarget
{
    /// <summary>From a target's id to its round.</summary>
    public static Dictionary<int, int> GetRoundTargetDict(string? str) => (str ?? "")
        .Split('|')
        .SelectMany(
            (round, index) =>
                round.Split('&', StringSplitOptions.RemoveEmptyEntries).Select(id => (int.Parse(id), index)))
        .ToDictionary();
}
