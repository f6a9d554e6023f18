using Harrowmere.Dev;
using QV.Data;

namespace Harrowmere.Tests;

/// <summary>The bird shoot, the hunt of the beasts that charge and the dinosaur level, played by touches alone.</summary>
public sealed class CreatureLevelTests
{
    private const int ChargersHunt = 8;
    private const int DinosaursHunt = 9;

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
    /// On the ice floe's hunt and on the canyon's, with the first rifle, a shot in the body wounds a beast and it
    /// charges the stand; the next hit as it comes drops it, even in the body, and the level goes on. The bear
    /// once took two more body hits, the tyrant two more, or one in the head as it came.
    /// </summary>
    [Theory]
    [InlineData(ChargersHunt, 6003)]
    [InlineData(ChargersHunt, 6004)]
    [InlineData(DinosaursHunt, 7101)]
    public void ABeastThatABodyShotWoundsChargesAndFallsToTheNextHit(int level, int row) => Sandbox.Run(game =>
    {
        (ShootView view, TargetObject beast, int whole, float _) = Wound(game, level, row);
        int bodyHit = whole - beast.Life;
        Assert.Equal([1], view.mMediator.CurPlayer.curShoot!.listResults.Where(hit => hit.targetObject == beast).Select(hit => hit.hitScore));
        Assert.False(beast.IsDead, $"{beast.m_targetData.Describe} fell to one body shot.");

        // Coming on, its head may stand before its body; even a hit in the body must drop it.
        Assert.True(beast.Life <= bodyHit, $"{beast.m_targetData.Describe} has {beast.Life} left after a body hit of {bodyHit}.");

        new Marksman(game).ShootAt(() => Marksman.MiddleOf(beast));
        game.RunUntil(() => beast.IsDead || ShootMediator.isMatch);
        Assert.True(beast.IsDead, $"{beast.m_targetData.Describe} took a second hit and lived, {beast.Life} left.");
        game.RunSeconds(3);
        Assert.False(ShootMediator.isMatch, "The level ended.");
    });

    /// <summary>
    /// A new player who has wounded a charger takes about a second and a half, once the weapon can be raised again, to
    /// see the beast come and to press, and then steers onto it with a new player's hand. The same battle is played twice:
    /// once with no second shot, to find when the charge would lose the level, and once with it. The hit must land with
    /// a second to spare, room for a slower hand. Before the ice floe's beasts started further out and the dinosaurs had
    /// a lighter life, the wolf's second hit came 0.4 to 0.7 s before the loss, and the tyrant needed a third.
    /// </summary>
    [Theory]
    [InlineData(ChargersHunt, 6003, 1)]
    [InlineData(ChargersHunt, 6003, 2)]
    [InlineData(ChargersHunt, 6004, 1)]
    [InlineData(DinosaursHunt, 7101, 1)]
    [InlineData(DinosaursHunt, 7101, 2)]
    public void AWoundedChargerLeavesANewPlayerTimeForTheNextShot(int level, int row, int hand)
    {
        const float SeeAndPress = 1.5f;
        const float Spare = 1;
        float[] lostAfter = [0];
        Sandbox.Run(game =>
        {
            (_, _, _, float hit) = Wound(game, level, row);
            game.RunUntil(() => ShootMediator.isMatch);
            lostAfter[0] = Clock.Now - hit;
        });

        float[] felledAfter = [0];
        string[] beastName = [""];
        Sandbox.Run(game =>
        {
            (_, TargetObject beast, _, float hit) = Wound(game, level, row);
            beastName[0] = beast.m_targetData.Describe;
            game.RunUntil(() => Marksman.IsReady);
            game.RunSeconds(SeeAndPress - HumanHand.LeastReaction);
            new Marksman(game, new Random(hand)).ShootAt(() => Marksman.MiddleOf(beast));
            game.RunUntil(() => beast.IsDead || ShootMediator.isMatch);
            Assert.True(beast.IsDead, $"{beast.m_targetData.Describe} was still alive when the level ended.");
            felledAfter[0] = Clock.Now - hit;
        });

        Assert.True(
            lostAfter[0] - felledAfter[0] >= Spare,
            $"{beastName[0]} fell {felledAfter[0]:0.00} s after the body hit, and would have lost the level at {lostAfter[0]:0.00} s.");
    }

    /// <summary>
    /// The level with its beasts at rest; the one of the row takes a shot in the body from the exact hand, and charges
    /// whatever its row's temper. Gives its whole life and the moment of the hit.
    /// </summary>
    private static (ShootView View, TargetObject Beast, int Whole, float HitAt) Wound(HeadlessGame game, int level, int row)
    {
        ShootView view = AimedBattle.Start(game, level);
        TargetObject beast = view.targetMgr.GetAllTargets().Find(target => target.m_targetData.ID == row)!;
        NormalAnimatorController charger = beast.m_objShape.GetInTree<NormalAnimatorController>()!;
        charger.m_behaviorArray = [new((int)NormalAnimatorController.BehaviorType.Attack, 1)];
        int whole = beast.Life;
        new Marksman(game).ShootAt(() => Marksman.MiddleOf(beast));
        game.RunUntil(() => beast.Life < whole || ShootMediator.isMatch);
        float hitAt = Clock.Now;
        game.RunUntil(() => charger.behaviorType == NormalAnimatorController.BehaviorType.Attack || beast.IsDead);
        return (view, beast, whole, hitAt);
    }
}
