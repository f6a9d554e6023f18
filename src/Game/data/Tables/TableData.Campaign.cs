namespace nimbrel;

public sealed partial class TableData
{
    /// <summary>
    /// The stages of the campaign's map, in row order: the ChallengeData rows whose Level row is not of a mode that is
    /// played off the map. The map, the result panel and the tools count the campaign by these.
    /// </summary>
    public IEnumerable<ChallengeDataDefine> CampaignStages =>
        ChallengeData.Where(stage => GetLevelByID(stage.ID)?.gameType != (int)Global.GameType.DungeonExpedition);
}
