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
        game.RunToLogin();
        StaticObjectManager.ShapeOfField(BirdShoot)!.CameraAnimationID = 0;
        BattleStart.Try(BirdShoot);
        game.RunUntil(() => Marksman.IsReady);
        Shooter shooter = Scenes.FindFirst<ShootView>()!.shooter;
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
    /// The corners of what is drawn of a bird, whose extent is its height on the screen whichever of its meshes the
    /// distance shows.
    /// </summary>
    private static Vector3[] Outline(BirdAnimatorController bird) =>
    [
        .. bird.Owner.GetAllInTree<MeshView>().Where(view => view.Enabled).SelectMany(view =>
            Enumerable.Range(0, view.Mesh!.Vertices.Length).Select(index => DrawnBody.Corner(view, index))),
    ];
}
