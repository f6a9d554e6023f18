using System.Text.Json.Serialization;

namespace Harrowmere.Dev;

/// <summary>What a run did on the map between levels: chests opened, lottery draws, visits to the mates, mates equipped.</summary>
public sealed record ErrandsDone(int Chests, int Draws, int MateVisits, int Equipped)
{
    [JsonIgnore]
    public bool IsAny => Chests + Draws + MateVisits + Equipped > 0;

    public static ErrandsDone? Sum(IEnumerable<ErrandsDone?> runs)
    {
        List<ErrandsDone> done = [.. runs.OfType<ErrandsDone>()];
        return done.Count == 0 ? null : new ErrandsDone(
            done.Sum(run => run.Chests), done.Sum(run => run.Draws), done.Sum(run => run.MateVisits),
            done.Sum(run => run.Equipped));
    }
}
