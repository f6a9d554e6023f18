using QV.Data;

/// <summary>What a won combat stage pays: the stage itself, each kill, each head shot and the health left.</summary>
public static class CombatPrize
{
    public const int LevelBase = 100;
    public const int LevelStep = 25;
    public const int PerKill = 10;
    public const int PerHeadShot = 5;

    /// <summary>One coin for every this many points of health left.</summary>
    public const int HealthPerCoin = 2;

    public static int LevelCoins(int stage) => LevelBase + LevelStep * Math.Max(stage - 1, 0);

    /// <summary>The gold of the result; a loss, or a win at no health, pays nothing.</summary>
    public static int Of(PlayerShootParam result, int stage) =>
        result.winLose != WinOrLose.Win || result.residueHp <= 0
            ? 0
            : LevelCoins(stage) + PerKill * result.killEnemeys + PerHeadShot * result.headShot
                + result.residueHp / HealthPerCoin;
}
