using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The rules of the campaign as a whole, which no level can keep on its own: where the keys fly, the items that the
/// entry first offers, the wind that rises from chapter to chapter, the attribute that the entry recommends once the
/// player can be warned, and the drops and icons that the rows name. Each problem names the line of the level's
/// description that it is about.
/// </summary>
public sealed class CampaignCourseRules : RuleSet
{
    /// <summary>The first chapters are calm: the wind comes in after them, and each chapter may add this much.</summary>
    public const int CalmChapters = 4, WindPerChapter = 2;

    private const int ChapterLength = 10;
    private const int PowerAttribute = (int)WeaponAttributeType.Power;

    /// <summary>The dinosaurs' rows come after those of the other creatures.</summary>
    private const int FirstDinosaur = 7101;

    protected override void Check()
    {
        List<LevelReckoning> map = [.. Campaign.Where(level => level.Plan.Mode is null).OrderBy(level => level.Plan.Id)];
        var economy = new CampaignEconomy(Tables, []);
        foreach (LevelReckoning level in map)
        {
            LevelPlan plan = level.Plan;
            CheckKeys(plan);
            if (Tables.Level.Find(row => row.ID == plan.Id) is not { } row)
                continue;
            CheckItems(plan, row);
            CheckIcon(plan, row);
            CheckWind(plan, row);
            CheckRecommendation(level, row, economy.BasePower(plan.IsShotgun));
        }

        CheckWindRises(map);
        CheckLaterChapters(map);
    }

    /// <summary>The first level of the campaign's later part, whose chapters are held to the rules of variety.</summary>
    public const int LaterPartBegins = 121;

    /// <summary>The fewest fields that each chapter of the later part is played on.</summary>
    public const int FieldsPerLaterChapter = 3;

    /// <summary>
    /// The later part's chapters each go to several fields, and their four-legged creatures walk no further out than
    /// a tenth beyond the furthest of the first four chapters' hunts, so that they stand as large in the scope.
    /// </summary>
    private void CheckLaterChapters(List<LevelReckoning> map)
    {
        IEnumerable<(LevelPlan Plan, int Line, float Z)> beats = map.SelectMany(level => Beats(level.Plan));
        float early = beats.Where(beat => ChapterOf(beat.Plan.Id) <= CalmChapters).Select(beat => beat.Z).DefaultIfEmpty().Max();
        float furthest = early * 1.1f;
        foreach ((LevelPlan plan, int line, float z) in beats.Where(beat => beat.Plan.Id >= LaterPartBegins && beat.Z > furthest))
            At(plan, line, $"a creature walks {z:0.#} out, further than the {furthest:0.#} of the first chapters' hunts");

        foreach (IGrouping<int, LevelReckoning> chapter in map.Where(level => level.Plan.Id >= LaterPartBegins)
            .GroupBy(level => ChapterOf(level.Plan.Id)))
        {
            string[] fields = [.. chapter.Select(level => level.Plan.Field.Name).Distinct()];
            LevelPlan first = chapter.First().Plan;
            if (chapter.Count() == ChapterLength && fields.Length < FieldsPerLaterChapter)
                At(first, first.Line, $"chapter {chapter.Key} is played on {fields.Length} fields, fewer than {FieldsPerLaterChapter}");
        }
    }

    /// <summary>Where the level's four-legged creatures walk: their own beats, and the place of the pool's.</summary>
    private static IEnumerable<(LevelPlan Plan, int Line, float Z)> Beats(LevelPlan plan) =>
        plan.Beasts.Where(beast => beast.Species < FirstDinosaur).Select(beast => (plan, beast.Line, beast.Z))
            .Concat(plan.Pool is { Place: { } place } pool && pool.Entries.Any(entry => entry.Species < FirstDinosaur)
                ? [(plan, pool.Line, place.Z)]
                : []);

    /// <summary>Whether the result panel hands out a key for the level: above 20, at the places 1, 4 and 7.</summary>
    public static bool IsKeyLevel(int id) => id > BattleResultPanel.RewardKeyOpenLevel
        && BattleResultPanel.KeyRewardLevels.Contains(BattleResultPanel.PlaceOf(id));

    /// <summary>Whether the reward box opens after the level, which may deal its drops: at the places 3, 8 and 10.</summary>
    public static bool IsDropLevel(int id) => BattleResultPanel.BoxRewardLevels.Contains(BattleResultPanel.PlaceOf(id));

    /// <summary>The most wind that a level may have: none in the first chapters, more in every later one.</summary>
    public static int MostWind(int id) => WindPerChapter * Math.Max(0, ChapterOf(id) - CalmChapters);

    private static int ChapterOf(int id) => (id - 1) / ChapterLength + 1;

    private void CheckKeys(LevelPlan plan)
    {
        List<PlannedTarget> keys = [.. plan.Targets.Where(target => target.Kind == CampaignSource.KeyCarrier)];
        if (!IsKeyLevel(plan.Id))
        {
            foreach (PlannedTarget key in keys)
                At(plan, key.Line, "a key carrier on a level that hands out no key (keys are for the levels above "
                    + $"{BattleResultPanel.RewardKeyOpenLevel} whose ids end in 1, 4 and 7)");
        }
        else if (keys.Count == 0)
            At(plan, plan.Line, "a key level has no key carrier");
        else if (keys.Count > 1)
        {
            foreach (PlannedTarget key in keys)
                At(plan, key.Line, $"one of {keys.Count} key carriers: a key level has one");
        }
    }

    /// <summary>
    /// The entry shows the level's items, and the reward box its drops; on the level of the items' guide there must be
    /// items.
    /// </summary>
    private void CheckItems(LevelPlan plan, LevelDefine row)
    {
        if (plan.Id == EnterViewPanelForUseItem.useItemGuideLevel && row.requireItems.Count == 0)
            At(plan, plan.Line, "the level of the items' guide offers no items");
        foreach (int item in row.requireItems.Where(item => !IsItem(item)))
            At(plan, plan.Line, $"the entry offers the item {item}, which does not exist");
        foreach (string drop in Drops(row).Where(drop => !IsDrop(drop)))
            At(plan, plan.Line, $"the drop \"{drop}\" is not ITEM#COUNT of an item that exists");
        if (Drops(row).Any() && !IsDropLevel(plan.Id))
            At(plan, plan.Line, "drops on a level after which no reward box opens: it does at the places 3, 8 and 10");
    }

    /// <summary>
    /// A stage of the map shows the icon of its level's creatures, one of theirs where there are several kinds, and a
    /// level without creatures shows none.
    /// </summary>
    private void CheckIcon(LevelPlan plan, LevelDefine row)
    {
        HashSet<string> icons = [.. Creatures(plan).Select(id => Tables.TargetData.Find(target => target.ID == id))
            .OfType<TargetDataDefine>().Select(IconOf)];
        if (icons.Count > 0 && !icons.Contains(row.AnimalIcon))
            At(plan, plan.Line, $"the map shows the icon \"{row.AnimalIcon}\" for creatures of the icon {string.Join(" or ", icons.Order())}");
        if (icons.Count == 0 && row.AnimalIcon != "")
            At(plan, plan.Line, $"the map shows the icon \"{row.AnimalIcon}\" for a level without creatures");
        if (row.AnimalIcon != "" && Catalog.Find(string.Format(
                System.Globalization.CultureInfo.InvariantCulture, ChallengeItem.AnimalIconPath, row.AnimalIcon)) is null)
            At(plan, plan.Line, $"the map's icon \"{row.AnimalIcon}\" does not exist");
    }

    /// <summary>The creatures' own rows that a level brings: its beasts, its pool's, its flock's and its sitting birds.</summary>
    private static IEnumerable<int> Creatures(LevelPlan plan) =>
    [
        .. plan.Beasts.Select(beast => beast.Species),
        .. plan.Pool?.Entries.Select(entry => entry.Species) ?? [],
        .. plan.Birds?.Pool.Select(entry => entry.Bird) ?? [],
        .. plan.Sitting,
    ];

    /// <summary>Birds show a bird, the dinosaurs a three-toed track and every other creature a paw.</summary>
    public static string IconOf(TargetDataDefine creature) =>
        creature.BirdID > 0 ? "bird" : creature.ID >= FirstDinosaur ? "track" : "paw";

    private static IEnumerable<string> Drops(LevelDefine row) =>
        row.DropItemFixed == "" ? row.DropItemRandom : [row.DropItemFixed, .. row.DropItemRandom];

    private static bool IsItem(int id) => id > 0 && LevelItemManager.Instance.GetLevelItemsByID(id).ID == id;

    private static bool IsDrop(string drop) =>
        drop.Split('#') is [var item, var count] && int.TryParse(item, out int id) && IsItem(id)
            && int.TryParse(count, out int many) && many > 0;

    /// <summary>
    /// With the wind switched on, the battle draws a whole power between the row's two, truncated, and none when the
    /// most is below 1: a level's wind is whole, and no more than its chapter allows.
    /// </summary>
    private void CheckWind(LevelPlan plan, LevelDefine row)
    {
        if (row.windMin != MathF.Floor(row.windMin) || row.windMax != MathF.Floor(row.windMax))
            At(plan, plan.Line, $"the wind {row.windMin}..{row.windMax} is not whole: the battle drops the fraction");
        if (row.windMax > MostWind(plan.Id))
            At(plan, plan.Line, $"the wind up to {row.windMax} is more than chapter {ChapterOf(plan.Id)} allows, {MostWind(plan.Id)}");
        if (row.windChange < -1)
            At(plan, plan.Line, $"the wind changes every {row.windChange} rounds; -1 is every round");
    }

    /// <summary>Each chapter's strongest wind is at least the one before it: the wind rises with the campaign.</summary>
    private void CheckWindRises(List<LevelReckoning> map)
    {
        float before = 0;
        foreach (IGrouping<int, LevelReckoning> chapter in map.GroupBy(level => ChapterOf(level.Plan.Id)))
        {
            float most = chapter.Max(level => Tables.Level.Find(row => row.ID == level.Plan.Id)?.windMax ?? 0);
            LevelPlan first = chapter.First().Plan;
            if (most < before)
                At(first, first.Line, $"the wind of chapter {chapter.Key} rises to {most}, below the {before} of the chapter before");
            before = Math.Max(before, most);
        }
    }

    /// <summary>
    /// From the level at which the entry warns of a weak weapon, a level that the gold's upgrades make easier
    /// recommends the power: more than the weapon that no gold was spent on, so that it is warned, and no more than
    /// the gold buys by then, so that a player who spent it is not.
    /// </summary>
    private void CheckRecommendation(LevelReckoning level, LevelDefine row, int basePower)
    {
        LevelPlan plan = level.Plan;
        int power = row.AttributeTypeData is [PowerAttribute, ..] && row.AttributeValueData is [var value, ..] ? value : 0;
        if (power > level.Power)
            At(plan, plan.Line, $"the recommended power {power} is more than the {level.Power} that the gold buys by then");
        if (plan.Id >= EnterViewPanel.PopOpenLevel && level.Power > basePower && power <= basePower)
            At(plan, plan.Line, $"recommend 6:VALUE, the power, above {basePower} and at most {level.Power}");
    }

    private void At(LevelPlan plan, int line, string message) =>
        Problem(new SourceError(plan.File, line, 1, $"level {plan.Id}: {message}").ToString());
}
