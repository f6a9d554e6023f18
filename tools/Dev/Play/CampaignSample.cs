using Harrowmere.Tables;
using Harrowmere.Tables.Campaign;
using nimbrel;
using QV.Data;

namespace Harrowmere.Dev;

/// <summary>A stage of the campaign's map, by what the sample picks it for.</summary>
public sealed record SampledStage(int Id, string Field, string Form);

/// <summary>
/// The levels that the tests play, chosen by rule so that the choice grows with the campaign: the first levels, where
/// every field and form comes in, every chapter's end and every level that carries a key up to the hundred and twentieth;
/// after it, the first key carrier of each chapter only, which follows the chapter's end before it in one run, so that
/// the sample of three hundred levels is still played in a few minutes.
/// </summary>
public static class CampaignSample
{
    /// <summary>The levels that are played whatever else the campaign holds, as a new player meets them.</summary>
    public const int Opening = 13;

    /// <summary>The last level up to which every key carrier is played.</summary>
    public const int EveryKeyUntil = 120;

    /// <summary>The sample of the campaign's stages, in order.</summary>
    public static IReadOnlyList<int> Of(IReadOnlyList<SampledStage> stages)
    {
        IEnumerable<int> firsts = stages.GroupBy(stage => stage.Field)
            .Concat(stages.GroupBy(stage => stage.Form))
            .Select(kind => kind.Min(stage => stage.Id));
        return [.. stages.Select(stage => stage.Id)
            .Where(id => id <= Opening || IsChapterEnd(id)
                || (IsKeyCarrier(id) && (id <= EveryKeyUntil || BattleResultPanel.PlaceOf(id) == 1)))
            .Union(firsts)
            .Order()];
    }

    /// <summary>The sample of the campaign that the sources describe. Throws if they do not compile.</summary>
    public static IReadOnlyList<int> FromSources()
    {
        List<SourceError> errors = [];
        TableData tables = TableCompiler.Compile(CheckVerb.FindSources(), errors, out var campaign);
        if (errors.Count > 0)
            throw new InvalidOperationException($"The tables do not compile: {errors[0]}");
        Dictionary<int, LevelPlan> plans = campaign.ToDictionary(level => level.Plan.Id, level => level.Plan);
        return Of([.. tables.CampaignStages
            .Where(stage => plans.ContainsKey(stage.ID))
            .Select(stage => new SampledStage(stage.ID, plans[stage.ID].Field.Name, plans[stage.ID].Form.Name))]);
    }

    private static bool IsChapterEnd(int id) => id % UIManager.LevelsPerChapter == 0;

    private static bool IsKeyCarrier(int id) => id > BattleResultPanel.RewardKeyOpenLevel
        && BattleResultPanel.KeyRewardLevels.Contains(BattleResultPanel.PlaceOf(id));
}
