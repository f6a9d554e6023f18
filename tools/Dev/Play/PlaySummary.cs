using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harrowmere.Dev;

/// <summary>
/// What the play verb prints as its last line: each level played, and the totals of the run. The summaries of runs
/// played side by side merge into one, as if one run had played their levels in order.
/// </summary>
/// <param name="Levels">One object a level, in the order of the levels.</param>
/// <param name="CrownMissed">The levels whose crown was offered and not won.</param>
/// <param name="Runs">The runs that played the levels, when there were several.</param>
/// <param name="Errands">What the runs did on the map between levels, when they did anything.</param>
public sealed record PlaySummary(
    IReadOnlyList<JsonElement> Levels,
    int Upgrades,
    int Errors,
    int Crowns,
    int CrownsOffered,
    IReadOnlyList<int> CrownMissed,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    IReadOnlyList<string>? Runs = null,
    [property: JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    ErrandsDone? Errands = null)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web);

    /// <summary>The attempts at all the levels.</summary>
    public int Attempts => Outcomes.Sum(outcome => outcome.Attempts);

    /// <summary>The levels won.</summary>
    public int Wins => Outcomes.Count(outcome => outcome.Won);

    /// <summary>What each level gave, for a recorded run.</summary>
    [JsonIgnore]
    public IEnumerable<LevelOutcome> Outcomes => Levels.Select(level => level.Deserialize<LevelOutcome>(Format)!);

    /// <summary>What the verb prints, in the words of its other summaries.</summary>
    public JsonElement ToJson() => JsonSerializer.SerializeToElement(this, Format);

    /// <summary>
    /// Reads what a play verb printed: the problems, one a line, and the summary on the last line. None if that line
    /// is not a summary, as when the run broke off.
    /// </summary>
    public static (List<string> Problems, PlaySummary? Summary) Read(string printed)
    {
        const StringSplitOptions Lines = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        List<string> lines = [.. printed.Split('\n', Lines)];
        PlaySummary? summary = null;
        try
        {
            summary = lines.Count == 0 ? null : JsonSerializer.Deserialize<PlaySummary>(lines[^1], Format);
        }
        catch (JsonException)
        {
        }

        return summary is { Levels: not null, CrownMissed: not null } ? (lines[..^1], summary) : (lines, null);
    }

    /// <summary>One summary of all the runs' levels, in the order of the levels.</summary>
    public static PlaySummary Merge(IReadOnlyList<(LevelRun Run, PlaySummary Summary)> runs) => new(
        [.. runs.SelectMany(run => run.Summary.Levels).OrderBy(level => level.GetProperty("id").GetInt32())],
        runs.Sum(run => run.Summary.Upgrades),
        runs.Sum(run => run.Summary.Errors),
        runs.Sum(run => run.Summary.Crowns),
        runs.Sum(run => run.Summary.CrownsOffered),
        [.. runs.SelectMany(run => run.Summary.CrownMissed).Order()],
        [.. runs.Select(run => run.Run).OrderBy(run => run.First).Select(run => run.ToString())],
        ErrandsDone.Sum(runs.Select(run => run.Summary.Errands)));
}
