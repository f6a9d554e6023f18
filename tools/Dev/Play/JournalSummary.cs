/*
 * Turns tab-separated battle journals into per-level results, shots and pointer presses, then
 * prints groups of journals as columns of one table. Reading is a single pass in which a line's
 * meaning depends on earlier ones: a battle line sets the level for what follows, and a press line
 * leaves its wait for the release. The verb reads every group before it writes a row, so a bad
 * argument ends the run with no table. Each row then derives its figures anew from the summaries'
 * lists, where a missing number stays null and is left out of the statistics.
 */
using System.Globalization;

namespace Harrowmere.Dev;

/// <summary>One shot of a journal: how far the aim lay from the nearest target, how fast that crossed, what it hit.</summary>
public readonly record struct JournalShot(int Level, float? OffDegrees, float? DegreesPerSecond, int Hits);

/// <summary>One press and release of the pointer inside a battle.</summary>
public readonly record struct JournalPress(int Level, float? Waited, float Held, float Travel, float Widest);

/// <summary>
/// What journals of battles tell, as <see cref="ShotJournal" /> writes them: the attempts and wins of every level, the
/// shots and what they hit, and the hand's timing. Read from one or more journals together.
/// </summary>
public sealed class JournalSummary
{
    /// <summary>A target slower than this counts as standing still.</summary>
    public const float StillBelow = 1;

    /// <summary>
    /// Filled at the end of a battle, so a level whose battles never ended has no entry even if it
    /// has shots.
    /// </summary>
    private readonly SortedDictionary<int, (int Attempts, int Wins)> levels = [];

    public List<JournalShot> Shots { get; } = [];
    public List<JournalPress> Presses { get; } = [];

    public IReadOnlyDictionary<int, (int Attempts, int Wins)> Levels => levels;

    /// <summary>The presses that raised the weapon, as against touches of the battle's buttons.</summary>
    public IEnumerable<JournalPress> Aims => Presses.Where(press => press.Waited is not null);

    /// <summary>
    /// The lines must come in the order they were written, since the level and the wait carry over
    /// from line to line.
    /// </summary>
    public static JournalSummary Read(IEnumerable<string> lines)
    {
        var summary = new JournalSummary();
        int level = 0;
        foreach (string line in lines)
        {
            // Skips lines that start with # and lines with fewer than three fields; the first two
            // fields are not used.
            if (line.StartsWith('#') || line.Split('\t') is not [_, _, string word, .. string[] rest])
                continue;
            // A line with an unknown word or an unexpected number of fields matches no case and is
            // passed over, but a level or hit count that is not a whole number throws.
            switch (word)
            {
                case "battle" when rest is [string id, ..]:
                    level = int.Parse(id, CultureInfo.InvariantCulture);
                    break;
                case "end" when rest is [string outcome, ..]:
                    (int attempts, int wins) = summary.levels.GetValueOrDefault(level);
                    // A level's first end starts from (0, 0), so a win there gives (1, 1) and any
                    // other outcome (1, 0).
                    summary.levels[level] = (attempts + 1, wins + (outcome == "won" ? 1 : 0));
                    break;
                case "shot" when rest is [string off, string speed, _, string hits]:
                    summary.Shots.Add(new JournalShot(level, Number(off), Number(speed), int.Parse(hits, CultureInfo.InvariantCulture)));
                    break;
                case "release" when rest is [_, string held, string travel, string widest]:
                    // The wait comes from the latest press line; null there keeps this press out
                    // of Aims.
                    summary.Presses.Add(new JournalPress(
                        level, summary.pendingWait, Number(held) ?? 0, Number(travel) ?? 0, Number(widest) ?? 0));
                    break;
                case "press" when rest is [_, string waited]:
                    summary.pendingWait = Number(waited);
                    break;
            }
        }

        return summary;
    }

    /// <summary>
    /// Carries the wait from a press line to its release, as the two stand on separate lines.
    /// </summary>
    private float? pendingWait;

    /// <summary>The share of shots that hit a target that counts.</summary>
    public float HitShare(Func<JournalShot, bool>? which = null)
    {
        // With nothing chosen the share is NaN rather than 0, which would read as all misses.
        List<JournalShot> chosen = [.. Shots.Where(which ?? (_ => true))];
        return chosen.Count == 0 ? float.NaN : (float)chosen.Count(shot => shot.Hits > 0) / chosen.Count;
    }

    /// <summary>The lower quartile, median and upper quartile, or none of an empty list.</summary>
    public static (float Low, float Middle, float High)? Quartiles(IEnumerable<float> values)
    {
        float[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? null : (At(sorted, 0.25f), At(sorted, 0.5f), At(sorted, 0.75f));
    }

    /// <summary>The aim's error at the release against the target's crossing speed, fitted by least squares.</summary>
    public (float Still, float PerDegreeASecond)? ErrorFit()
    {
        List<(float X, float Y)> points =
        [
            .. Shots.Where(shot => shot is { OffDegrees: not null, DegreesPerSecond: not null })
                .Select(shot => (shot.DegreesPerSecond!.Value, shot.OffDegrees!.Value)),
        ];
        // One point fixes no line, so at least two are needed.
        if (points.Count < 2)
            return null;
        float meanX = points.Average(point => point.X), meanY = points.Average(point => point.Y);
        float spread = points.Sum(point => (point.X - meanX) * (point.X - meanX));
        // With all speeds equal the slope would divide by zero; the mean error then stands for
        // every speed.
        if (spread <= 0)
            return (meanY, 0);
        // For points (0, 1) and (10, 2) the means are 5 and 1.5 and the spread is 50, so the slope
        // is 5 / 50 = 0.1 and the error at rest 1.5 - 0.1 * 5 = 1.
        float slope = points.Sum(point => (point.X - meanX) * (point.Y - meanY)) / spread;
        return (meanY - slope * meanX, slope);
    }

    /// <summary>
    /// Needs a sorted array with at least one value, and a share from 0 to 1.
    /// </summary>
    private static float At(float[] sorted, float share)
    {
        // The place may fall between two values: for 1, 2, 3, 10 and a share of 0.25 it is 0.75,
        // which gives 1 + (2 - 1) * 0.75 = 1.75.
        float place = share * (sorted.Length - 1);
        int below = (int)place;
        return below + 1 < sorted.Length ? sorted[below] + (sorted[below + 1] - sorted[below]) * (place - below) : sorted[below];
    }

    /// <summary>
    /// Text that is no number gives null, not an error; the invariant culture keeps the point as
    /// decimal mark on every machine.
    /// </summary>
    private static float? Number(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) ? value : null;
}

/// <summary>
/// The "journal" verb: sets groups of journals side by side, such as a person's in the window against the human
/// bot's over several seeds.
/// </summary>
public static class JournalVerb
{
    /// <param name="groups">Each "NAME=FILE,FILE".</param>
    public static int Run(IReadOnlyList<string> groups, TextWriter output)
    {
        List<(string Name, JournalSummary Summary)> read = [];
        foreach (string group in groups)
        {
            // Splits at the first equals sign only, so a file name may hold more of them; without
            // one, the whole text is the file list.
            string[] parts = group.Split('=', 2);
            string[] files = parts[^1].Split(',', StringSplitOptions.RemoveEmptyEntries);
            if (files.Length == 0 || !files.All(File.Exists))
            {
                Console.Error.WriteLine($"\"{group}\" does not name journals that exist: NAME=FILE,FILE");
                return Harrowmere.App.CommandLine.BadUsage;
            }

            // A group without a name gets its position, such as 2 for the second. Its files are
            // read as one run of lines.
            read.Add((parts.Length == 2 ? parts[0] : $"{read.Count + 1}", JournalSummary.Read(files.SelectMany(File.ReadLines))));
        }

        int[] levels = [.. read.SelectMany(group => group.Summary.Levels.Keys).Distinct().Order()];
        Row(output, "", read.Select(group => group.Name));
        foreach (int level in levels)
        {
            // The levels are those of all groups together, so a group that ended no battle on one
            // shows a dash.
            Row(output, $"level {level}: won/tries, hit share", read.Select(group =>
                group.Summary.Levels.TryGetValue(level, out var tried)
                    ? $"{tried.Wins}/{tried.Attempts}, {group.Summary.HitShare(shot => shot.Level == level):0%}"
                    : "-"));
        }

        Row(output, "shots", read.Select(group => $"{group.Summary.Shots.Count}"));
        // A shot without a speed fails this comparison and the one for moving targets, so it
        // counts in neither row.
        Row(output, "hit share, still targets", read.Select(group =>
            $"{group.Summary.HitShare(shot => shot.DegreesPerSecond < JournalSummary.StillBelow):0%}"));
        Row(output, "hit share, moving targets", read.Select(group =>
            $"{group.Summary.HitShare(shot => shot.DegreesPerSecond >= JournalSummary.StillBelow):0%}"));
        Row(output, "press after ready, s", Spread(read, summary => summary.Presses.Select(press => press.Waited)));
        Row(output, "press to release, s", Spread(read, summary => summary.Aims.Select(press => (float?)press.Held)));
        // Leaving out holds of 0.1 or less keeps the division away from zero and from tiny times
        // that would swell the pace.
        Row(output, "pointer travel, units/s", Spread(read, summary => summary.Aims
            .Where(press => press.Held > 0.1f).Select(press => (float?)(press.Travel / press.Held))));
        Row(output, "widest pull from the press, units", Spread(read, summary => summary.Aims
            .Where(press => press.Held > 0.1f).Select(press => (float?)press.Widest)));
        Row(output, "aim off at release, still, deg", Spread(read, summary => summary.Shots
            .Where(shot => shot.DegreesPerSecond < JournalSummary.StillBelow).Select(shot => shot.OffDegrees)));
        Row(output, "aim off at release, moving, deg", Spread(read, summary => summary.Shots
            .Where(shot => shot.DegreesPerSecond >= JournalSummary.StillBelow).Select(shot => shot.OffDegrees)));
        Row(output, "aim off at a miss, deg", Spread(read, summary => summary.Shots
            .Where(shot => shot.Hits == 0).Select(shot => shot.OffDegrees)));
        Row(output, "moving targets' speed, deg/s", Spread(read, summary => summary.Shots
            .Where(shot => shot.DegreesPerSecond >= JournalSummary.StillBelow).Select(shot => shot.DegreesPerSecond)));
        Row(output, "aim off = a + b * deg/s", read.Select(group =>
            group.Summary.ErrorFit() is { } fit ? $"{fit.Still:0.00} + {fit.PerDegreeASecond:0.000}" : "-"));
        return 0;
    }

    /// <summary>
    /// OfType drops the nulls before the quartiles are taken; a group with no values left shows a
    /// dash.
    /// </summary>
    private static IEnumerable<string> Spread(
        IEnumerable<(string Name, JournalSummary Summary)> read, Func<JournalSummary, IEnumerable<float?>> values) =>
        read.Select(group => JournalSummary.Quartiles(values(group.Summary).OfType<float>()) is { } quartiles
            ? $"{quartiles.Middle:0.00} ({quartiles.Low:0.00}-{quartiles.High:0.00})"
            : "-");

    /// <summary>
    /// Pads but never cuts: text longer than its column pushes the rest of the row to the right.
    /// </summary>
    private static void Row(TextWriter output, string what, IEnumerable<string> cells) =>
        output.WriteLine($"{what,-34}{string.Concat(cells.Select(cell => $"{cell,-26}"))}".TrimEnd());
}
