namespace Korvel
{
    /// <summary>Marks a template whose sprites are made with it; it does nothing of its own.</summary>
    public sealed class AutoCreatSprtePrefab : Component;
}

/// <summary>Marks the node that a player's mesh is loaded under; it does nothing of its own.</summary>
public sealed class PlayerMeshLoader : Component;

/// <summary>Counts of the loads asked for and done, which nothing reads or writes.</summary>
public sealed class GameResLoader : Singleton<GameResLoader>
{
    public int CurReqCount { get; set; }
    public int CurInitCount { get; set; }
}
