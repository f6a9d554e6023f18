using QV.Data;

/// <summary>Loads a battle's field, and keeps what outlives a battle.</summary>
public static partial class StaticObjectManager
{
    /// <summary>The loaded field, until the player goes back to the lobby.</summary>
    public static SceneObject? goField;

    /// <summary>
    /// The way into every battle. The caller has taken the start guard and filled the battle's parameters.
    /// </summary>
    public static void LoadBattleField(int levelId, GameType gametype) => Unbuilt.Report("the battle");

    /// <summary>Forgets the field, so that the next battle loads it again.</summary>
    public static void safeFree(PlayerProxy pProxy) => goField = null;
}
