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
            Vector3[] drawn = Drawn(duck);
            float[] heights = [.. Outline(duck).Select(point => eye.WorldToScreen(point).Y)];
            float covered = (float)drawn.Count(point => Meets(shooter, point, duck)) / drawn.Length;
            string zones = string.Join(", ", duck.targetObj.targetCtrl!.colliders.Select(zone =>
                $"{zone.collider.Owner.Name} {(zone.collider.Enabled ? "on" : "off")} at {zone.collider.Bounds.Centre}"));
            Assert.True(covered >= LeastCover, $"Only {covered:P0} of the duck at {duck.Owner.Position} lies over its zones: {zones}.");
            Assert.InRange((heights.Max() - heights.Min()) / Screen.Height, LeastHeight, 1);
        }

        // The middle of the first duck as drawn: the part of its picture nearest the middle of the whole.
        BirdAnimatorController target = ducks[0];
        Vector3[] picture = Drawn(target);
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

    /// <summary>Whether a shot from the crosshair's distance along the eye's line to a point meets the duck.</summary>
    private static bool Meets(Shooter shooter, Vector3 point, BirdAnimatorController duck)
    {
        Vector3 from = shooter.eyeCamera.Owner.Position;
        var line = new Ray(from, point - from);
        float crosshair = Vector3.Distance(from, shooter.m_transScopePos!.Position);
        return Physics.CastRay(new Ray(line.At(crosshair), line.Direction), 1000, Shooter.Solid)
            is { } hit && hit.Collider.Owner.IsWithin(duck.Owner);
    }

    /// <summary>The middles of the triangles of the bird as it is drawn, on its bones.</summary>
    /// <summary>
    /// The corners of what is drawn of a bird, whose extent is its height on the screen whichever of its meshes the
    /// distance shows.
    /// </summary>
    private static Vector3[] Outline(BirdAnimatorController bird) =>
    [
        .. bird.Owner.GetAllInTree<MeshView>().Where(view => view.Enabled).SelectMany(view =>
            Enumerable.Range(0, view.Mesh!.Vertices.Length).Select(index => Skinned(view, index))),
    ];

    private static Vector3[] Drawn(BirdAnimatorController bird) =>
    [
        .. bird.Owner.GetAllInTree<MeshView>().Where(view => view.Enabled).SelectMany(view =>
        {
            Mesh mesh = view.Mesh!;
            Vector3[] corners = [.. mesh.Vertices.Select((vertex, index) => Skinned(view, index))];
            return Enumerable.Range(0, mesh.TriangleCount).Select(triangle =>
                (corners[mesh.Indices[3 * triangle]] + corners[mesh.Indices[3 * triangle + 1]]
                    + corners[mesh.Indices[3 * triangle + 2]]) / 3);
        }),
    ];

    private static Vector3 Skinned(MeshView view, int index)
    {
        Vector3 point = view.Mesh!.Vertices[index].Position;
        if (!view.IsSkinned)
            return Vector3.Transform(point, view.Owner.LocalToWorld);
        BoneBlend blend = view.Mesh.Skin!.Blends[index];
        return Vector3.Lerp(
            Vector3.Transform(point, view.MeshToWorld(blend.First)),
            Vector3.Transform(point, view.MeshToWorld(blend.Second)),
            blend.SecondWeight);
    }
}
