using Harrowmere.App;
using nimbrel;

namespace Harrowmere.Dev;

/// <summary>
/// The battles of the modes beside the campaign, each entered by its own way from the lobby, as a player enters it: a
/// ranking step with its clock, and a dungeon cell with the dungeon's guns and talents.
/// </summary>
public static class BenchModes
{
    /// <summary>The bench plays from a profile that has reached every mode, under the switches that open them.</summary>
    public const int ProfileLevel = DungeonPlay.FromLevel;

    public static GameOptions Reaching(GameOptions options) => RankingRun.Reaching(DungeonPlay.WithDungeon(options));

    /// <summary>The next step of the ranking, from the lobby's ranking tab, which is left for the map again.</summary>
    public static BenchRun Ranking(HeadlessGame game, OffscreenView view)
    {
        var run = new RankingRun(game, new Campaigner(game, new Marksman(game)));
        int before = Player.instance.RankingLv;
        Button enter = run.ReachStep(before + 1);
        return BenchBattle.Measure(
            BenchRun.Ranking, game, view, () => game.Tap(enter), (_, _) =>
            {
                run.FinishStep(before);
                run.BackToMap();
            });
    }

    /// <summary>The next cell with a battle, from the lobby's dungeon button, after any guns and bullets on the way.</summary>
    public static BenchRun Dungeon(HeadlessGame game, OffscreenView view)
    {
        var climber = new DungeonClimber(game, new Marksman(game));
        climber.Enter();
        Button enter = climber.ReachNextBattle();
        return BenchBattle.Measure(
            BenchRun.Dungeon, game, view, () => game.Tap(enter), (_, _) => climber.FinishBattle());
    }
}
