using System.Globalization;
using System.Text;
using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The "levels" verb: writes the levels of a run that have no hand-made description, from the curve and the rotation
/// of schemes, as ordinary level text into files of their own, one for each chapter. Each level's limit is fitted to
/// what its gold, its key and its crown take, as the build reckons them. It runs when asked, never in the build: its
/// text is reviewed and committed like any other.
/// </summary>
public static class LevelsVerb
{
    /// <summary>The generator's own files, which it writes afresh; every other file of the folder is hand-made.</summary>
    public const string Suffix = "-generated.txt";

    /// <summary>Begins the comment line above each level that the generator wrote.</summary>
    public const string Mark = "# Generated";

    /// <summary>A limit that no level reaches, for the first reckoning.</summary>
    private const int Unfitted = 99;

    private const int ChapterLength = 10;

    /// <summary>The forms in the order in which the generated levels take them: the rifle's schemes are the most.</summary>
    private static readonly string[] FormCycle = ["rifle", "shotgun", "rifle", "timed", "rifle", "shotgun", "rifle"];

    public static int Run(int first, int last, string folder)
    {
        string tables = Path.GetFullPath(Path.Combine(folder, ".."));
        Dictionary<int, (string Field, string Form)> hand = HandMade(folder);
        List<LevelSketch> sketches = Plan(first, last, hand);
        List<SourceError> errors = [];
        using (TempFolder trial = TempFolder.CopyOf(tables))
        {
            string campaign = Path.Combine(trial.Path, TableCompiler.CampaignFolder);
            Write(campaign, sketches, fitted: null);
            TableData compiled = TableCompiler.Compile(trial.Path, errors, out IReadOnlyList<LevelReckoning> reckoned);
            Dictionary<int, LevelReckoning> byId = reckoned.ToDictionary(level => level.Plan.Id);
            int basePower = new CampaignEconomy(compiled, []).BasePower(isShotgun: false);
            if (errors.Count == 0)
                Write(folder, sketches, sketch => Fit(sketch, byId[sketch.Id], basePower));
        }

        return Verdict.Print([.. errors.Select(error => error.ToString())], new
        {
            written = sketches.Count,
            handMade = hand.Keys.Where(id => id >= first && id <= last).Order(),
            schemes = sketches.GroupBy(sketch => sketch.Scheme.Name).ToDictionary(group => group.Key, group => group.Count()),
        });
    }

    /// <summary>The levels that hand-made files describe, with their fields and forms.</summary>
    private static Dictionary<int, (string, string)> HandMade(string folder)
    {
        List<SourceError> errors = [];
        return Directory.GetFiles(folder, "*.txt")
            .Where(path => !path.EndsWith(Suffix, StringComparison.Ordinal))
            .SelectMany(path => new CampaignSource(path, errors).Read(File.ReadAllLines(path)).Levels)
            .ToDictionary(plan => plan.Id, plan => (plan.Field.Name, plan.Form.Name));
    }

    /// <summary>
    /// Takes the forms in their cycle, the schemes of a form in turn and the fields of a scheme in turn, passing over
    /// a choice that would be like a neighbour, and one that takes no key where a key flies.
    /// </summary>
    private static List<LevelSketch> Plan(int first, int last, Dictionary<int, (string Field, string Form)> hand)
    {
        List<LevelSketch> sketches = [];
        Dictionary<string, int> turns = [];
        (string Field, string Kind) before = ("", "");
        for (int id = first; id <= last; id++)
        {
            if (hand.TryGetValue(id, out (string Field, string Form) made))
            {
                before = (made.Field, made.Form);
                continue;
            }

            (string Field, string Kind)? after = hand.TryGetValue(id + 1, out (string, string) next) ? next : null;
            List<(LevelScheme Scheme, string Field)> choices = [.. Choices(sketches.Count, turns, field => IsOpen(field, id, hand))];
            (LevelScheme scheme, string field) = choices.FirstOrDefault(choice =>
                !IsLike(choice.Field, choice.Scheme, before)
                && !(after is { } neighbour && IsLike(choice.Field, choice.Scheme, neighbour))
                && (choice.Scheme.TakesKey || !CampaignCourseRules.IsKeyLevel(id)), choices[0]);
            turns[scheme.Form] = turns.GetValueOrDefault(scheme.Form) + 1;
            turns[scheme.Name] = turns.GetValueOrDefault(scheme.Name) + 1;
            sketches.Add(new LevelSketch(LevelCurve.At(id, first, last), scheme, field));
            before = (field, scheme.Form == "rifle" ? scheme.Name : scheme.Form);
        }

        return sketches;
    }

    /// <summary>What the next level may be, best first: the form that the cycle is at, its next scheme, and that
    /// scheme's next field; then the others. Only the fields that are open take part, and the schemes with one.</summary>
    private static IEnumerable<(LevelScheme, string)> Choices(int made, Dictionary<string, int> turns, Func<string, bool> open) =>
        from formStep in Enumerable.Range(0, FormCycle.Length)
        let form = FormCycle[(made + formStep) % FormCycle.Length]
        let schemes = LevelScheme.All.Where(scheme => scheme.Form == form && scheme.Fields.Any(open)).ToList()
        from schemeStep in Enumerable.Range(0, schemes.Count)
        let scheme = schemes[(turns.GetValueOrDefault(form) + schemeStep) % schemes.Count]
        let fields = scheme.Fields.Where(open).ToList()
        from fieldStep in Enumerable.Range(0, fields.Count)
        select (scheme, fields[(turns.GetValueOrDefault(scheme.Name) + fieldStep) % fields.Count]);

    /// <summary>
    /// Whether the generator may set a level on a field: once a hand-made level before it has brought the field in, so
    /// that every field's first level is made by hand, and the runs written before a field came keep their levels.
    /// </summary>
    private static bool IsOpen(string field, int id, Dictionary<int, (string Field, string Form)> hand) =>
        hand.Any(made => made.Key < id && made.Value.Field == field);

    /// <summary>
    /// A neighbour is alike on the same field, or in the same scheme, or with the shotgun again: a level of the rifle
    /// may follow one, since the rifle's schemes are unlike one another.
    /// </summary>
    private static bool IsLike(string field, LevelScheme scheme, (string Field, string Kind) neighbour) =>
        field == neighbour.Field || scheme.Name == neighbour.Kind
        || (scheme.Form != "rifle" && scheme.Form == neighbour.Kind);

    /// <summary>
    /// The limit that the gold, the key and the spare shots take, or the prizes' seconds and a share more; and a
    /// recommended power a step below what the gold buys by then, where the gold buys more than the starter's.
    /// </summary>
    private static (int Limit, int? Power) Fit(LevelSketch sketch, LevelReckoning level, int basePower)
    {
        int limit = level.Plan.Form.IsTimed
            ? (int)MathF.Ceiling(level.ShotsForGold * sketch.Curve.SpareTime)
            : level.ShotsForGold + level.KeyShots + sketch.Curve.SpareShots + sketch.Scheme.ShotsForMisses(sketch.Curve);
        const int Step = 10;
        int? power = level.Power > basePower ? Math.Max(basePower + Step, level.Power - Step) : null;
        return (limit, power);
    }

    /// <summary>
    /// What the reward box after the level may deal: one item for the first win, and a draw of two others, the items
    /// taken in turn.
    /// </summary>
    private static string Drops(int id)
    {
        int[] items = [1, 3, 4, 5, 6, 7, 8];
        string Item(int turn) => $"{items[(id + turn) % items.Length]}#1";
        return $"drops fixed {Item(0)} random {Item(2)} {Item(4)}";
    }

    /// <summary>Replaces the generator's files with one for each chapter of the sketches.</summary>
    private static void Write(string folder, List<LevelSketch> sketches, Func<LevelSketch, (int Limit, int? Power)>? fitted)
    {
        // Only the chapters of the run are written afresh: the generated levels of the others stay as they were.
        foreach (string old in sketches.Select(sketch => ChapterFile(folder, sketch.Id)).Distinct())
            File.Delete(old);
        foreach (IGrouping<int, LevelSketch> chapter in sketches.GroupBy(sketch => (sketch.Id - 1) / ChapterLength))
        {
            var text = new StringBuilder();
            text.Append(CultureInfo.InvariantCulture,
                $"# Levels that \"./dev.sh levels\" wrote from its curve; the chapter's others are written by hand.\n");
            foreach (LevelSketch sketch in chapter)
            {
                (int limit, int? power) = fitted?.Invoke(sketch) ?? (Unfitted, null);
                text.Append(CultureInfo.InvariantCulture, $"\n{Mark} ({sketch.Scheme.Name}): {sketch.Scheme.Says}\n");
                text.Append(CultureInfo.InvariantCulture,
                    $"level {sketch.Id} {sketch.Field} {sketch.Scheme.Form} {limit} {sketch.Scheme.Difficulty ?? sketch.Curve.Difficulty}\n");
                if (power is { } recommended && sketch.Curve.Id >= EnterViewPanel.PopOpenLevel)
                    text.Append(CultureInfo.InvariantCulture, $"  recommend 6:{recommended}\n");
                if (CampaignCourseRules.IsDropLevel(sketch.Id))
                    text.Append(CultureInfo.InvariantCulture, $"  {Drops(sketch.Id)}\n");
                if (sketch.Wind > 0)
                    text.Append(CultureInfo.InvariantCulture, $"  wind {(sketch.Wind + 1) / 2}..{sketch.Wind}\n");
                foreach (string line in sketch.Lines)
                    text.Append(CultureInfo.InvariantCulture, $"  {line}\n");
            }

            File.WriteAllText(ChapterFile(folder, chapter.First().Id), text.ToString());
        }
    }

    /// <summary>The generator's file of the chapter of a level.</summary>
    private static string ChapterFile(string folder, int id) =>
        Path.Combine(folder, $"{(id - 1) / ChapterLength * ChapterLength + 1:000}{Suffix}");
}
