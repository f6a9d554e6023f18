using Harrowmere.Dev;
using QV.Data;

namespace Harrowmere.Tests;

/// <summary>The bird shoot, the hunt of the beasts that charge and the dinosaur level, played by touches alone.</summary>
public sealed class CreatureLevelTests
{
    private const int ChargersHunt = 8;

    [Theory]
    [InlineData(7)]
    [InlineData(9)]
    public void TheBotWinsByTouchesAlone(int level) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        StaticObjectManager.ShapeOfField(level)!.CameraAnimationID = 0;
        BattleStart.Try(level);

        ShootPhase medal = new Campaigner(game, new Marksman(game)).Finish();
        Assert.True(medal >= ShootPhase.Gold, $"Level {level} ended with {medal}.");
    });

    /// <summary>
    /// On the ice floe's hunt, with the first rifle, a shot in the body wounds the wolf or the bear and it charges the
    /// stand; the next hit as it comes drops it, even in the body, and the level goes on. The bear once took two more body
    /// hits, or one in the head as it came.
    /// </summary>
    [Theory]
    [InlineData(6003)]
    [InlineData(6004)]
    public void ABeastThatABodyShotWoundsChargesAndFallsToTheNextHit(int row) => Sandbox.Run(game =>
    {
        ShootView view = AimedBattle.Start(game, ChargersHunt);
        TargetObject beast = view.targetMgr.GetAllTargets().Find(target => target.m_targetData.ID == row)!;
        NormalAnimatorController charger = beast.m_objShape.GetInTree<NormalAnimatorController>()!;
        var marksman = new Marksman(game);
        int whole = beast.Life;
        marksman.ShootAt(() => Marksman.MiddleOf(beast));
        game.RunUntil(() => charger.behaviorType == NormalAnimatorController.BehaviorType.Attack || beast.IsDead);
        Assert.Equal([1], view.mMediator.CurPlayer.curShoot!.listResults.Where(hit => hit.targetObject == beast).Select(hit => hit.hitScore));
        Assert.False(beast.IsDead, $"{beast.m_targetData.Describe} fell to one body shot.");

        // Coming on, its head may stand before its body; even a hit in the body must drop it.
        int bodyHit = whole - beast.Life;
        Assert.True(beast.Life <= bodyHit, $"{beast.m_targetData.Describe} has {beast.Life} left after a body hit of {bodyHit}.");

        marksman.ShootAt(() => Marksman.MiddleOf(beast));
        game.RunUntil(() => beast.IsDead || ShootMediator.isMatch);
        Assert.True(beast.IsDead, $"{beast.m_targetData.Describe} took a second hit and lived, {beast.Life} left.");
        game.RunSeconds(3);
        Assert.False(ShootMediator.isMatch, "The level ended.");
    });
}
