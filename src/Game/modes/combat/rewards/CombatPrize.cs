using QV.Data;

/// <summary>
/// What a combat stage pays: a win with health left pays the stage itself, each kill, each head shot and the health
/// left; a loss pays its kills and head shots alone.
/// </summary>
public static class CombatPrize
{
    public const int LevelBase = 100;
    public const int LevelStep = 25;
    public const int PerKill = 10;
    public const int PerHeadShot = 5;

    /// <summary>One coin for every this many points of health left.</summary>
    public const int HealthPerCoin = 2;

    public static int LevelCoins(int stage) => LevelBase + LevelStep * Math.Max(stage - 1, 0);

    /// <summary>Only an end with health left is a win.</summary>
    public static bool Won(PlayerShootParam result) => result.winLose == WinOrLose.Win && result.residueHp > 0;

    public static int KillCoins(PlayerShootParam result) => PerKill * result.killEnemeys;

    public static int HeadShotCoins(PlayerShootParam result) => PerHeadShot * result.headShot;

    public static int HealthCoins(PlayerShootParam result) => Won(result) ? result.residueHp / HealthPerCoin : 0;

    public static int StageCoins(PlayerShootParam result, int stage) => Won(result) ? LevelCoins(stage) : 0;

    /// <summary>The gold of a win, which its gold box holds; a loss, or a win at no health, has none.</summary>
    public static int Of(PlayerShootParam result, int stage) => Won(result)
        ? StageCoins(result, stage) + KillCoins(result) + HeadShotCoins(result) + HealthCoins(result)
        : 0;

    /// <summary>What a lost stage pays: its kills and head shots.</summary>
    public static int Consolation(PlayerShootParam result) =>
        Won(result) ? 0 : KillCoins(result) + HeadShotCoins(result);
}
