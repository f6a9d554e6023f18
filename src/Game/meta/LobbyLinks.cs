using nimbrel;

/// <summary>
/// The lobby's ways back to the level map and into a level's entry popup. The lobby sets them when its scene starts;
/// the weapon and reward screens only follow them.
/// </summary>
public static class LobbyLinks
{
    /// <summary>Builds the tab bar and opens the level map on it.</summary>
    public static Action? levelMap;

    /// <summary>Opens a level's entry popup, whose play button hands the level to the given worker.</summary>
    public static Action<ChallengeDataDefine, Action<ChallengeDataDefine?>>? levelEntry;

    public static void ShowLevelMap()
    {
        if (levelMap is null)
            Unbuilt.Report("the level map");
        else
            levelMap();
    }

    public static void OpenLevelEntry(ChallengeDataDefine row, Action<ChallengeDataDefine?> worker)
    {
        if (levelEntry is null)
            Unbuilt.Report("the level entry popup");
        else
            levelEntry(row, worker);
    }
}
