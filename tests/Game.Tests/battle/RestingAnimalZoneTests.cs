using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>
/// The hunt's bear and wolves as they lie down, rest and get up: a shot at what is drawn meets their zones, and the aim
/// names an animal only where a release would hit it.
/// </summary>
public sealed class RestingAnimalZoneTests
{
    private const int Hunt = 8;

    /// <summary>The paws and the ears may lie off the zones; the trunk, the neck and the head may not.</summary>
    private const float LeastCover = 0.6f;

    /// <summary>How much of the view round the animal is looked over, in units of the screen.</summary>
    private const float Margin = 90;

    /// <summary>Where an animal rests on its feet.</summary>
    private const string StandingRest = "Base Layer.Idle.Normal.Graze";

    [Theory]
    [InlineData("Bear", "Base Layer.Idle.Normal.StartBehavior")]
    [InlineData("Bear", "Base Layer.Idle.Normal.Behavior")]
    [InlineData("Bear", "Base Layer.Idle.Rise.EndBehavior")]
    [InlineData("Wolf", "Base Layer.Idle.Normal.Behavior")]
    public void TheZonesOfAnAnimalFollowItAsItLiesDownRestsAndGetsUp(string kind, string state) => Sandbox.Run(game =>
    {
        Shooter shooter = AimedBattle.Start(game, Hunt).shooter;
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

    /// <summary>
    /// The life bar rides as far over a bear that lies down as over the bear standing: fixed at the standing height, it
    /// hung far over one that lay in the grass.
    /// </summary>
    [Fact]
    public void TheLifeBarRidesOverTheBodyOfAnAnimalThatLiesDown() => Sandbox.Run(game =>
    {
        AimedBattle.Start(game, Hunt);
        NormalBehavior bear = Scenes.FindAll<NormalBehavior>().First(animal => animal.Owner.Name.StartsWith("Bear", StringComparison.Ordinal));
        (float Clearance, float Height) Measure()
        {
            float[] heights = [.. DrawnBody.Triangles(bear.Owner).Select(point => point.Y)];
            return (bear.hpRoot!.Position.Y - heights.Max(), heights.Max() - heights.Min());
        }

        game.RunUntil(() => bear.s_isMove && !bear.IsLieDown(), 90);
        game.RunSeconds(1);
        (float standing, float height) = Measure();
        game.RunUntil(() => bear.animatorController?.animator is { Next: null } animator
            && animator.IsIn(NormalAnimatorController.RestState) && bear.IsLieDown(), 90);
        game.RunFrames(2);
        float lying = Measure().Clearance;
        Assert.True(lying <= standing + 0.2f * height,
            $"The bar rides {lying:F2} over the lying bear, {standing:F2} over the standing one, {height:F2} tall.");
    });

    /// <summary>
    /// A new player fires once the name of an animal shows over the crosshair. Round a bear that lies low it showed over
    /// three times the bear, and most releases under it missed. Where the aim would meet the animal's focus but a shot
    /// misses it, over its back or on the ground that hides part of a lying body, no name shows; well out on what a shot
    /// hits, the name shows and a release hits.
    /// </summary>
    [Theory]
    [InlineData("Bear", true)]
    [InlineData("Bear", false)]
    [InlineData("Wolf", true)]
    public void TheAimNamesARestingAnimalOnlyWhereAReleaseHitsIt(string kind, bool liesDown) => Sandbox.Run(game =>
    {
        var marksman = new Marksman(game);
        ShootView view = AimedBattle.Start(game, Hunt);
        Shooter shooter = view.shooter;
        bool Rests(NormalBehavior animal) => animal.Owner.IsLive && animal.Owner.Name.StartsWith(kind, StringComparison.Ordinal)
            && animal.animatorController?.animator is { Next: null } animator
            && animator.IsIn(liesDown ? NormalAnimatorController.RestState : StandingRest)
            && !animal.s_isMove && animal.IsLieDown() == liesDown;
        // An animal may get up while the aim goes round it, and what was sampled is then no longer where it lies: the
        // check is made again at its next rest.
        NormalBehavior animal;
        TargetObject target;
        for (int rest = 1; ; rest++)
        {
            game.RunUntil(() => Scenes.FindAll<NormalBehavior>().Any(Rests), 90);
            animal = Scenes.FindAll<NormalBehavior>().First(Rests);
            target = animal.targetObject!;

            // The view round the animal, point by point with the crosshair on it: does the aim meet its focus, and does a
            // shot hit it?
            Camera eye = shooter.eyeCamera;
            Vector3[] drawn = DrawnBody.Triangles(animal.Owner);
            Vector3 middle = drawn.Aggregate(Vector3.Add) / drawn.Length;
            Vector2[] flat = [.. drawn.Select(point => eye.WorldToScreen(point).XY)];
            Vector2 low = flat.Aggregate(Vector2.Min) - new Vector2(Margin), high = flat.Aggregate(Vector2.Max) + new Vector2(Margin);
            float crosshair = Vector3.Distance(eye.Owner.Position, shooter.m_transScopePos!.Position);
            var focused = new List<(Vector3 Point, bool Hits)>();
            for (float y = low.Y; y <= high.Y; y += 2)
            {
                for (float x = low.X; x <= high.X; x += 2)
                {
                    Ray line = eye.ScreenToRay(new Vector2(x, y));
                    var shot = new Ray(line.At(crosshair), line.Direction);
                    if (Physics.CastRay(shot, 10000, LayerMask.Of(Layers.JvJiao, Layers.Wall)) is { } seen
                        && view.targetMgr.foundTarget(0, seen.Collider) == target)
                    {
                        focused.Add((seen.Point, Physics.CastRay(shot, 1000, Shooter.Solid) is { } hit
                            && view.targetMgr.foundTarget(0, hit.Collider) == target));
                    }
                }
            }

            // Three quarters of the way out from the middle, since the aim comes within a hand's breadth of its mark.
            Vector3? OutOf(bool hit) => focused.Where(spot => spot.Hits == hit).Select(spot => spot.Point)
                .OrderBy(point => Vector3.Distance(point, middle)).ToArray() is { Length: > 0 } points
                ? points[points.Length * 3 / 4]
                : null;
            Vector3 hits = OutOf(true)!.Value;
            if (OutOf(false) is { } misses)
            {
                Assert.Equal("", AimedBattle.NameAt(game, marksman, misses));
                AimedBattle.Lower(game, view);
            }

            string named = AimedBattle.NameAt(game, marksman, hits);
            if (!Rests(animal) && rest < 4)
            {
                AimedBattle.Lower(game, view);
                game.RunUntil(() => !Rests(animal), 30);
                continue;
            }

            Assert.Equal(target.m_targetData.Describe, named);
            break;
        }

        marksman.Release();
        Assert.Contains(target, view.mMediator.CurPlayer.curShoot!.listResults.Select(hit => hit.targetObject));
    });
}
