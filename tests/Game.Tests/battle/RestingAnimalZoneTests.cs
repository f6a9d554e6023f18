using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>The hunt's bear and wolves as they lie down, rest and get up: a shot at what is drawn meets their zones.</summary>
public sealed class RestingAnimalZoneTests
{
    private const int Hunt = 8;

    /// <summary>The paws and the ears may lie off the zones; the trunk, the neck and the head may not.</summary>
    private const float LeastCover = 0.6f;

    [Theory]
    [InlineData("Bear", "Base Layer.Idle.Normal.StartBehavior")]
    [InlineData("Bear", "Base Layer.Idle.Normal.Behavior")]
    [InlineData("Bear", "Base Layer.Idle.Rise.EndBehavior")]
    [InlineData("Wolf", "Base Layer.Idle.Normal.Behavior")]
    public void TheZonesOfAnAnimalFollowItAsItLiesDownRestsAndGetsUp(string kind, string state) => Sandbox.Run(game =>
    {
        game.RunToLogin();
        StaticObjectManager.ShapeOfField(Hunt)!.CameraAnimationID = 0;
        BattleStart.Try(Hunt);
        game.RunUntil(() => Marksman.IsReady);
        Shooter shooter = Scenes.FindFirst<ShootView>()!.shooter;
        // Those that rest standing rest in a state of the same name: the one lying there is the one sought.
        bool Rests(NormalBehavior animal) => animal.Owner.IsLive && animal.Owner.Name.StartsWith(kind, StringComparison.Ordinal)
            && animal.animatorController?.animator.IsIn(state) == true
            && (state != NormalAnimatorController.RestState || animal.IsLieDown());
        game.RunUntil(() => Scenes.FindAll<NormalBehavior>().Any(Rests), 90);
        NormalBehavior animal = Scenes.FindAll<NormalBehavior>().First(Rests);

        Vector3[] drawn = DrawnBody.Triangles(animal.Owner);
        float covered = (float)drawn.Count(point => DrawnBody.Meets(shooter, point, animal.Owner)) / drawn.Length;
        Assert.True(covered >= LeastCover, $"Only {covered:P0} of the {kind} in {state} lies over its zones.");
    });
}
