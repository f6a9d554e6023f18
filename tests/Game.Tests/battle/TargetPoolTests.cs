/*
 * Shoots one board whose effect and sound pools were filled from text, and checks which pooled
 * entries answer the hit. The pools are loaded after the battle has started, and ClearAll must
 * later destroy the effects they made.
 */
using QV.Data;
using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>The effects and sounds that a target keeps ready for its hits, when it is given any.</summary>
public sealed class TargetPoolTests
{
    [Fact]
    public void AHitShowsThePooledEffectOfItsZoneAndTheSoundsAreKeyedByScore() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 50, life: 1000);
        range.Start();
        TargetObject board = Target(Board);
        board.fxPool.parent = board.m_objShape;
        board.fxPool.load(TargetEffStatus.Hit, "0,3&Sparks,Straw");
        board.audioPool.load(TargetEffStatus.HitBase, "hit_metal@3,hit_wood,missing");
        SceneObject[] ready = board.fxPool.getFxList(TargetEffStatus.Hit)!;
        Assert.Equal(2, ready.Length);
        Assert.All(ready, effect => Assert.False(effect.Active));

        ShootResult hit = range.Shoot(Board).listResults.Single();

        // The key is one above hitScoreIndex: a hit with index 0 asks for entry 1.
        SceneObject shown = board.fxPool.getFxList(TargetEffStatus.Hit, hit.hitScoreIndex + 1)!;
        Assert.True(shown.Active);
        Assert.True(Vector3.Distance(hit.hitRealPos, shown.Position) < 0.01f);
        Assert.Same(Sound("hit_metal"), board.audioPool.getTargetEffect(TargetEffStatus.HitBase, 3));
        Assert.Same(Sound("hit_wood"), board.audioPool.getRandomTargetEffect(TargetEffStatus.HitBase));

        board.ClearAll();
        game.RunFrames();
        Assert.All(ready, effect => Assert.False(effect.Exists()));
        Assert.Null(TargetEventAnimClip.load(board.GetTargetMgr(), "nothing#here"));
    });

    private static SoundClip Sound(string name) => Assets.Require<SoundClip>("Sound/" + name);
}
