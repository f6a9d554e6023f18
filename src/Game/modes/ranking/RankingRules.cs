using nimbrel;
using QV.Data;

/// <summary>The time trial: one goal instead of medals, and no keys to win.</summary>
public sealed class RankingRules : BattleRules
{
    public const string RankingPanelPath = "Prefabs/UI/RankingShootRootPanel";

    public override string PanelPath => RankingPanelPath;

    /// <summary>The level of the run that is being played, as the ranking screen counts them.</summary>
    public override string? Title(PlayerParameter battle) =>
        $"Level {Math.Min(Player.instance.RankingLv + 1, RankingManager.RunLevels)}/{RankingManager.RunLevels}";

    public override bool ShowsMedals => false;

    public override bool ShowsComboWords => false;

    /// <summary>With the ranking switch on, the ranking's levels have no key carriers.</summary>
    public override bool CountsKeyCarriers => !ContrastTest.IsOpenRanking;

    public override int? ModeScore(LevelDefine level) => level.rankTargetScore;

    public override void Settle(ShootMediator battle, ShootView view) =>
        view.OnRankingQuit(
            battle.CurPlayer, battle.CurPlayer.curScore >= battle.level.rankTargetScore, battle.OnGameOver);

    public override bool StartAgain(int level, PlayerParameter last) => BattleStart.Try(level, isRanking: true);
}
