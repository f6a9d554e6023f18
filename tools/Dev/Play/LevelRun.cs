namespace Harrowmere.Dev;

/// <summary>
/// Neighbouring levels that one game plays in turn: from a new player if it begins at level 1, and otherwise from a
/// profile that has won the levels before it.
/// </summary>
public sealed record LevelRun(int First, int Last)
{
    /// <summary>The word of <c>--levels</c> that asks for the campaign's sample.</summary>
    public const string SampleWord = "sample";

    public int Count => Last - First + 1;

    public IEnumerable<int> Levels => Enumerable.Range(First, Count);

    public override string ToString() => First == Last ? $"{First}" : $"{First}-{Last}";

    /// <summary>
    /// "1-13", "1-13,20-21,24" or the sample's word. Each part is a run of its own. None if the text is none of these
    /// or names a level twice.
    /// </summary>
    public static IReadOnlyList<LevelRun>? Parse(string text, Func<IReadOnlyList<int>> sample)
    {
        if (text == SampleWord)
            return Of(sample());

        List<LevelRun> runs = [];
        foreach (string part in text.Split(','))
        {
            string[] ends = part.Split('-');
            if (ends.Length > 2 || !int.TryParse(ends[0], out int first) || !int.TryParse(ends[^1], out int last)
                || first < 1 || last < first)
                return null;
            runs.Add(new LevelRun(first, last));
        }

        runs.Sort((one, other) => one.First.CompareTo(other.First));
        return runs.Zip(runs.Skip(1)).Any(pair => pair.First.Last >= pair.Second.First) ? null : runs;
    }

    /// <summary>The levels as runs of neighbours, in order.</summary>
    public static IReadOnlyList<LevelRun> Of(IEnumerable<int> levels)
    {
        List<LevelRun> runs = [];
        foreach (int level in levels.Distinct().Order())
        {
            if (runs is [.., var last] && last.Last == level - 1)
                runs[^1] = last with { Last = level };
            else
                runs.Add(new LevelRun(level, level));
        }

        return runs;
    }

    /// <summary>
    /// Halves the longest run, the first of equals, until there are as many as the shards or none is left to halve.
    /// The runs, and so what each plays, depend on the levels and the number of shards alone.
    /// </summary>
    public static IReadOnlyList<LevelRun> Split(IReadOnlyList<LevelRun> runs, int shards)
    {
        List<LevelRun> split = [.. runs];
        while (split.Count < shards && split.MaxBy(run => run.Count) is { Count: > 1 } longest)
        {
            int at = split.IndexOf(longest);
            int half = longest.First + (longest.Count / 2);
            split[at] = longest with { Last = half - 1 };
            split.Insert(at + 1, longest with { First = half });
        }

        return split;
    }
}
