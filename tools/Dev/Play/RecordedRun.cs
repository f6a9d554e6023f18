using System.Text.Json;

namespace Harrowmere.Dev;

/// <summary>
/// What a bot's run gave level by level, kept in a file so that a later build can be held to it: the same seed and
/// the same touches must give the same game.
/// </summary>
public static class RecordedRun
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        WriteIndented = true,
    };

    /// <summary>Writes the levels' outcomes, one object a level.</summary>
    public static void Write(string file, IEnumerable<LevelOutcome> levels) =>
        File.WriteAllText(file, JsonSerializer.Serialize(levels.ToList(), Format) + "\n");

    /// <summary>Each way in which the run differs from the one recorded in the file.</summary>
    public static IEnumerable<string> Differences(string file, IReadOnlyList<LevelOutcome> played)
    {
        List<LevelOutcome> recorded;
        try
        {
            recorded = JsonSerializer.Deserialize<List<LevelOutcome>>(File.ReadAllText(file), Format) ?? [];
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            return [$"The recorded run {file} cannot be read: {error.Message}"];
        }

        var differences = new List<string>();
        for (int index = 0; index < Math.Max(recorded.Count, played.Count); index++)
        {
            if (index >= played.Count)
                differences.Add($"Level {recorded[index].Id} was recorded but not played.");
            else if (index >= recorded.Count)
                differences.Add($"Level {played[index].Id} was played but not recorded.");
            else if (recorded[index] != played[index])
                differences.Add($"Level {played[index].Id} gave {played[index]}, where the recorded run gave {recorded[index]}.");
        }

        return differences;
    }
}

/// <summary>The part of a level's result that the same seed and touches must repeat.</summary>
public sealed record LevelOutcome(int Id, bool Won, string Medal, int Attempts, double Seconds);
