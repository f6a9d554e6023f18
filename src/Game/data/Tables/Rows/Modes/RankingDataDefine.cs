namespace nimbrel;

/// <summary>The levels played at one step of the ranking mode.</summary>
public sealed class RankingDataDefine
{
    public int ID;
    public List<int> LeaderboardLevels = [];
}
