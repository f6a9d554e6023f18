using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>The hunt's bear as it lies down, rests and gets up: a shot at what is drawn of it meets its zones.</summary>
public sealed class RestingBearZoneTests
{
    private const int Hunt = 8;

    /// <summary>The paws and the ears may lie off the zones; the trunk, the neck and the head may not.</summary>
    private const float LeastCover = 0.6f;

    [Theory]
    [InlineData("Base Layer.Idle.Normal.StartBehavior")]
    [InlineData("Base Layer.Idle.Normal.Behavior")]
    [InlineData("Base Layer.Idle.Rise.EndBehavior")]
    public void TheZonesOfABearFollowItAsItLiesDownRestsAndGetsUp(string state) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        StaticObjectManager.ShapeOfField(Hunt)!.CameraAnimationID = 0;
        BattleStart.Try(Hunt);
        game.RunUntil(() => Marksman.IsReady);
        Shooter shooter = Scenes.FindFirst<ShootView>()!.shooter;
        // Those that rest standing rest in a state of the same name: the one lying there is the bear.
        bool Rests(NormalBehavior animal) => animal.Owner.IsLive
            && animal.animatorController?.animator.IsIn(state) == true
            && (state != NormalAnimatorController.RestState || animal.IsLieDown());
        game.RunUntil(() => Scenes.FindAll<NormalBehavior>().Any(Rests));
        NormalBehavior bear = Scenes.FindAll<NormalBehavior>().First(Rests);

        Vector3[] drawn = DrawnBody.Triangles(bear.Owner);
        float covered = (float)drawn.Count(point => DrawnBody.Meets(shooter, point, bear.Owner)) / drawn.Length;
        Assert.True(covered >= LeastCover, $"Only {covered:P0} of the bear in {state} lies over its zones.");
    });
}
