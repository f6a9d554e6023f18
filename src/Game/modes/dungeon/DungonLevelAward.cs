using nimbrel;

/// <summary>One reward of a won dungeon battle, read from the level's "id:type:count" entries.</summary>
public sealed class DungonLevelAward
{
    public int awardID;
    public Global.DungonRewardType awardType;
    public int awardCount;

    /// <summary>The level's rewards in table order; an entry that is not three whole numbers is skipped.</summary>
    public static List<DungonLevelAward> ParseLevelAward(int levelID) =>
        DataManager.Tables.GetLevelByID(levelID) is { } level ? Parse(level.dungonBattleRewards) : [];

    public static List<DungonLevelAward> Parse(IEnumerable<string> entries)
    {
        List<DungonLevelAward> awards = [];
        foreach (string entry in entries)
        {
            string[] parts = entry.Split(':');
            if (parts.Length == 3 && int.TryParse(parts[0], out int id) && int.TryParse(parts[1], out int type)
                && int.TryParse(parts[2], out int count))
                awards.Add(new DungonLevelAward { awardID = id, awardType = (Global.DungonRewardType)type, awardCount = count });
        }

        return awards;
    }
}
