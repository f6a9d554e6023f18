namespace QV.Data;

/// <summary>What the screen that starts a battle tells the battle scene.</summary>
public struct PlayerParameter
{
    public int arm_id;
    public int bow_id;
    public int crosshair_id;
    public int arrow_id;

    /// <summary>The level, or the combat stage, to play.</summary>
    public int choosenFieldID;

    public Hand hand;
    public GameMode mode;
    public GameType gameType;

    /// <summary>The dungeon cell being fought; 0 outside the dungeon.</summary>
    public int cellIndex;

    public bool isRankLv;
    public List<int>? levelItemIDList;
}
