using nimbrel;

/// <summary>The ChallengeData rows split into the campaign's stages and the practice stages, each by id.</summary>
public sealed class ChallengeManager
{
    private static ChallengeManager? single;

    public static ChallengeManager instance => single ??= new ChallengeManager();

    public Dictionary<int, ChallengeDataDefine> commonChallengeData { get; private set; } = [];

    public Dictionary<int, ChallengeDataDefine> practiceChallengeData { get; private set; } = [];

    /// <summary>The game type of a level's row; 0, the campaign's, for a level without one.</summary>
    public static int GetGameType(int level) => DataManager.Tables.GetLevelByID(level)?.gameType ?? 0;

    /// <summary>A row whose level is of the campaign's game type is a stage of the campaign; any other is practice.</summary>
    public void InitChallengeData()
    {
        Dictionary<int, ChallengeDataDefine> common = [];
        Dictionary<int, ChallengeDataDefine> practice = [];
        foreach (ChallengeDataDefine row in DataManager.Tables.ChallengeData)
            (GetGameType(row.ID) == 0 ? common : practice)[row.ID] = row;
        commonChallengeData = common.OrderBy(pair => pair.Key).ToDictionary();
        practiceChallengeData = practice.OrderBy(pair => pair.Key).ToDictionary();
    }
}
