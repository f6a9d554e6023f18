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

    [Fact]
    public void ADuckOnTheLogIsHitByAReleaseOnWhatIsDrawnOfIt() => Sandbox.Run(game =>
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
        marksman.AimAt(() => middle);
        Ray crosshair = eye.ScreenToRay(eye.WorldToScreen(shooter.m_transScopePos!.Position).XY);
        marksman.Release();
        ShootData shot = Scenes.FindFirst<ShootView>()!.mMediator.CurPlayer.curShoot!;

        Vector3 cast = Vector3.Normalize(shot.fireDirectDestPos - shot.firePos);
        Assert.True(Vector3.Dot(cast, crosshair.Direction) > 0.99999f, $"The crosshair looks along {crosshair.Direction}, the shot along {cast}.");
        Assert.Contains(target.targetObj, shot.listResults.Select(hit => hit.targetObject));
        game.RunUntil(() => target.targetObj.IsDead);
    });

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
