using Harrowmere.Dev;
using nimbrel;

namespace Harrowmere.Tests;

/// <summary>The first bird shoot's ducks on the log, aimed at where they are drawn.</summary>
public sealed class BirdShootTests
{
    private const int BirdShoot = 7;

    /// <summary>What a new player needs to pick a duck out on the log, as a share of the window's height.</summary>
    private const float LeastHeight = 0.04f;

    /// <summary>The feet, the bill's tip and the tail's may lie off the zones; the rest of the bird may not.</summary>
    private const float LeastCover = 0.8f;

    /// <summary>How far below and beside its press point a new player's thumb pulls to swing the aim down fast.</summary>
    private const float LongPull = 250;

    /// <summary>
    /// A duck aimed at as the bot does, with the thumb back on its press point at the release; and as a new player does
    /// from the opening view, with a long pull down onto the log that is held until the duck's name shows and released
    /// where it is, while the aim still swings.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADuckOnTheLogIsHitByAReleaseOnWhatIsDrawnOfIt(bool longPull) => Sandbox.Run(game =>
    {
        var marksman = new Marksman(game);
        Shooter shooter = AimedBattle.Start(game, BirdShoot).shooter;
        Camera eye = shooter.eyeCamera;
        BirdAnimatorController[] ducks =
        [
            .. Scenes.FindFirst<LandingSpotController>()!.spotList.Where(spot => spot._gotcha).Select(spot => spot.bird!),
        ];
        Assert.NotEmpty(ducks);

        foreach (BirdAnimatorController duck in ducks)
        {
            Vector3[] drawn = DrawnBody.Triangles(duck.Owner);
            float[] heights = [.. Outline(duck).Select(point => eye.WorldToScreen(point).Y)];
            float covered = (float)drawn.Count(point => DrawnBody.Meets(shooter, point, duck.Owner)) / drawn.Length;
            string zones = string.Join(", ", duck.targetObj.targetCtrl!.colliders.Select(zone =>
                $"{zone.collider.Owner.Name} {(zone.collider.Enabled ? "on" : "off")} at {zone.collider.Bounds.Centre}"));
            Assert.True(covered >= LeastCover, $"Only {covered:P0} of the duck at {duck.Owner.Position} lies over its zones: {zones}.");
            Assert.InRange((heights.Max() - heights.Min()) / Screen.Height, LeastHeight, 1);
        }

        // The middle of the first duck as drawn: the part of its picture nearest the middle of the whole.
        BirdAnimatorController target = ducks[0];
        Vector3[] picture = DrawnBody.Triangles(target.Owner);
        Vector3 mean = picture.Aggregate(Vector3.Add) / picture.Length;
        Vector3 middle = picture.MinBy(point => Vector3.Distance(point, mean));
        Ray crosshair;
        if (longPull)
        {
            crosshair = PullOnto(game, shooter, middle, target.targetObj, out Vector2 finger);
            game.World.Input.Release(finger);
            game.RunFrames(3);
        }
        else
        {
            marksman.AimAt(() => middle);
            crosshair = eye.ScreenToRay(eye.WorldToScreen(shooter.m_transScopePos!.Position).XY);
            marksman.Release();
        }

        ShootData shot = Scenes.FindFirst<ShootView>()!.mMediator.CurPlayer.curShoot!;

        Vector3 cast = Vector3.Normalize(shot.fireDirectDestPos - shot.firePos);
        Assert.True(Vector3.Dot(cast, crosshair.Direction) > 0.99999f, $"The crosshair looks along {crosshair.Direction}, the shot along {cast}.");
        Assert.Contains(target.targetObj, shot.listResults.Select(hit => hit.targetObject));
        game.RunUntil(() => target.targetObj.IsDead);
    });

    /// <summary>
    /// Presses at the bot's rest and holds the thumb a long pull away from it, towards where the point is drawn, until the
    /// aim names the target; gives the line of the crosshair in that last picture, and where the thumb is.
    /// </summary>
    private static Ray PullOnto(HeadlessGame game, Shooter shooter, Vector3 point, TargetObject target, out Vector2 finger)
    {
        Camera eye = shooter.eyeCamera;
        var rest = new Vector2(Screen.Width / 2f, Screen.Height * 0.36f);
        game.World.Input.Press(finger = rest);
        game.RunFrames(2);
        Vector2 Way() => eye.WorldToScreen(point).XY - eye.WorldToScreen(shooter.m_transScopePos!.Position).XY;
        Assert.True(Way().Y < 0, $"The duck lies {Way().Y} units above the opening view's crosshair, not below it.");
        for (int frame = 0; frame < 10 * Clock.FramesPerSecond; frame++)
        {
            // The thumb keeps the full pull, and only bends its way towards the duck.
            game.World.Input.Move(finger = rest + Vector2.Normalize(Way()) * LongPull);
            game.RunFrames(1);
            if (BattleDataSource.Instance.lookObjectName == target.m_targetData.Describe
                && shooter.Status == Shooter.Shoot_Status.Aiming)
                return eye.ScreenToRay(eye.WorldToScreen(shooter.m_transScopePos!.Position).XY);
        }

        throw new Xunit.Sdk.XunitException("The aim never named the duck.");
    }

    /// <summary>
    /// A new player fires once the duck's name shows over the crosshair. It showed well above the ducks on the log, over
    /// a ball round the bird several times its size, where a release hit nothing; it must show only over the bird.
    /// </summary>
    [Fact]
    public void TheAimNamesADuckOnlyOverItsBody() => Sandbox.Run(game =>
    {
        var marksman = new Marksman(game);
        ShootView view = AimedBattle.Start(game, BirdShoot);
        BirdAnimatorController duck = Scenes.FindFirst<LandingSpotController>()!.spotList.First(spot => spot._gotcha).bird!;
        TargetObject target = duck.targetObj;
        Vector3[] drawn = DrawnBody.Triangles(duck.Owner);
        Vector3 mean = drawn.Aggregate(Vector3.Add) / drawn.Length;
        Vector3 middle = drawn.MinBy(point => Vector3.Distance(point, mean));
        float top = drawn.Max(point => point.Y), height = top - drawn.Min(point => point.Y);

        // Half the duck's height over its back, and one height: open sky that a shot passes through.
        foreach (float over in new[] { 0.5f, 1 })
        {
            var above = new Vector3(middle.X, top + over * height, middle.Z);
            Vector3 eye = view.shooter.eyeCamera.Owner.Position;
            Hit? shot = Physics.CastRay(new Ray(eye, Vector3.Normalize(above - eye)), 1000, Shooter.Solid);
            Assert.NotEqual(target, shot is { } hit ? view.targetMgr.foundTarget(0, hit.Collider) : null);
            Assert.Equal("", AimedBattle.NameAt(game, marksman, above));
            AimedBattle.Lower(game, view);
        }

        Assert.Equal(target.m_targetData.Describe, AimedBattle.NameAt(game, marksman, middle));
    });

    /// <summary>
    /// The corners of what is drawn of a bird, whose extent is its height on the screen whichever of its meshes the
    /// distance shows.
    /// </summary>
    private static Vector3[] Outline(BirdAnimatorController bird) =>
    [
        .. bird.Owner.GetAllInTree<MeshView>().Where(view => view.Enabled).SelectMany(view =>
            Enumerable.Range(0, view.Mesh!.Vertices.Length).Select(index => DrawnBody.Corner(view, index))),
    ];
}
