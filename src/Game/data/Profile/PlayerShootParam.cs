namespace QV.Data;

/// <summary>The result of a battle, as the lobby's result screens read it.</summary>
public struct PlayerShootParam
{
    public int score;

    /// <summary>Shots used.</summary>
    public int arrowed;

    public WinOrLose winLose;
    public ShootPhase phase;
    public int GoldScore;
    public int SilverScore;
    public int CopperScore;
    public int residueBullets;

    /// <summary>What the bullets left over added to the score.</summary>
    public int leftoverScore;
    public int combo;
    public List<Currency>? getCurrencies;
    public int killEnemeys;
    public int headShot;
    public int residueHp;
    public int currlevel;

    /// <summary>The target that carried the key.</summary>
    public int targetId;

    public bool dropKey;
    public int stageId;

    /// <summary>The gold multiplier of a level item that was used.</summary>
    public int goldItemRate;
}
