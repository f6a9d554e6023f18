using static Harrowmere.Tests.ShootingRange;

namespace Harrowmere.Tests;

/// <summary>The key carrier's mark on the ground, a blast that shakes the view, and a shadow that follows.</summary>
public sealed class ShadowAndShakeTests
{
    private const int KeyCarrier = 9090;

    [Fact]
    public void TheFlyingKeyCarrierMarksTheGroundStraightBelowItself() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(KeyCarrier, 2, 64, y: 6);
        range.Start();
        game.RunSeconds(1.5f);

        SceneObject mark = VantorUtils.FindChild(Target(KeyCarrier).m_objShape, nameof(ShadowPlane))!;
        // It hangs from the part that flies about, and lies on the ground under it.
        SceneObject flying = mark.Parent!;
        Assert.True(flying.Position.Y > 3);
        Assert.Equal(0, mark.Position.Y, 0.1f);
        Assert.Equal(flying.Position.X, mark.Position.X, 0.01f);
        Assert.Equal(flying.Position.Z, mark.Position.Z, 0.01f);

        // A carrier comes on growing from a speck, and the mark that it laid then keeps its own size as it grows.
        flying.Parent!.LocalScale = new Vector3(0.01f);
        game.RunFrames();
        Assert.Equal(1, mark.WorldScale.X, 0.001f);
        flying.Parent.LocalScale = Vector3.One;
        game.RunFrames();
        Assert.Equal(Vector3.One, mark.WorldScale);
    });

    [Fact]
    public void ABarrelsBlastShakesTheViewAndLeavesItWhereItWas() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Barrel, 0, 45);
        range.Start();

        range.Marksman.ShootAt(() => Marksman.MarkOn(Target(Barrel)));
        Vector3 before = default;
        game.RunUntil(() =>
        {
            if (Scenes.FindFirst<CameraShakeEffect>() is not null)
                return true;
            before = Camera.Main!.Owner.LocalPosition;
            return false;
        });
        SceneObject watching = Camera.Main!.Owner;
        List<Vector3> eyes = [];
        while (Scenes.FindFirst<CameraShakeEffect>() is not null && eyes.Count < 600)
        {
            eyes.Add(watching.LocalPosition);
            game.RunFrames();
        }

        Assert.True(eyes.Distinct().Count() > 10);
        Assert.True(Vector3.Distance(before, watching.LocalPosition) < 0.01f);
    });

    [Fact]
    public void AFlyingBoltLaysItsOutlineOnTheGroundBelowIt() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        Place(Board, 0, 60);
        range.Start();
        ArrowObject bolt = Scenes.FindAll<ArrowObject>().Single(arrow => arrow.Owner.Parent is { Name: "arrow_root" });
        ShadowProjector shadow = bolt.shadowTarget!;
        SceneObject outline = shadow.CasterTarget.Single().Owner;
        Camera light = shadow.Owner.Get<Camera>()!;
        // Only the shadow's light sees the outline, which goes with the bolt.
        Assert.Equal(Layers.ShadowCaster, outline.Layer);
        Assert.True(outline.IsWithin(bolt.Owner));
        Assert.All(
            Scenes.FindAll<Camera>().Where(camera => camera != light),
            camera => Assert.False(camera.Layers.Contains(Layers.ShadowCaster)));
        Assert.Equal(LayerMask.Of(Layers.ShadowCaster), light.Layers);

        range.Marksman.ShootAt(() => new Vector3(0, 0, 40));
        game.RunUntil(() => bolt.Owner.Parent is null && bolt.Owner.Position.Z > 20);
        game.RunFrames(2);
        SceneObject sheet = shadow._projector.Owner;
        Assert.True(shadow._projector.Enabled && sheet.IsLive);
        Assert.Equal(Layers.ShadowCaster, outline.Layer);
        Assert.Equal(0, sheet.Position.Y, 0.1f);
        Assert.Equal(bolt.Owner.Position.X, sheet.Position.X, 0.01f);
        Assert.Equal(bolt.Owner.Position.Z, sheet.Position.Z, 0.01f);
        // The light looks down from above the bolt, and its picture holds the bolt's whole length.
        Assert.True(Vector3.Dot(light.Owner.Forward, -Vector3.Up) > 0.999f);
        Assert.True(light.Owner.Position.Y > bolt.Owner.Position.Y);
        Assert.True(light.Far > light.Owner.Position.Y - bolt.Owner.Position.Y);
        Assert.True(light.ParallelHalfHeight > bolt.CurrArrowLength / 2);
        Assert.Equal(light.ParallelHalfHeight!.Value, sheet.LocalScale.X, 0.001f);

        // At rest in the ground, it keeps the picture that its light last drew.
        game.RunUntil(() => !Battle.shooter.bulletFlying);
        game.RunSeconds(1);
        Assert.True(bolt.Owner.IsLive);
        Assert.False(light.Enabled);
        Assert.True(shadow._projector.Enabled && sheet.IsLive);

        // A pool that is cleared takes the shadows with their projectiles.
        Battle.shooter.arrowManager!.ClearAll();
        game.RunFrames();
        Assert.False(shadow.Owner.Exists());
    });

    [Fact]
    public void AProjectorWithoutCastersIsFittedRoundTheOrigin() => Sandbox.Run(game =>
    {
        var range = new ShootingRange(game);
        range.Start();
        var runner = new SceneObject("Runner") { Position = new(0, 3, 40) };
        var shadow = new SceneObject("Shadow") { Position = new(0, 8, 40), Angles = new(90, 0, 0) };
        var sheet = new SceneObject("Sheet", shadow);
        ShadowProjector projector = shadow.Add(new ShadowProjector { _projector = sheet.Add(new MeshView()) });
        projector.addShadowCaster(runner);
        projector.trackMoving();

        runner.Position += new Vector3(4, 0, 10);
        game.RunFrames();
        Assert.True(Vector3.Distance(new Vector3(4, 8, 50), shadow.Position) < 0.001f);
        Assert.True(sheet.Get<MeshView>()!.Enabled);

        game.RunSeconds(0.6f);
        Assert.Equal(projector.boundsOffset, shadow.Get<Camera>()!.ParallelHalfHeight!.Value, 0.01f);

        // What it follows is put away: it lays no shadow.
        runner.Active = false;
        game.RunFrames();
        Assert.False(sheet.Get<MeshView>()!.Enabled);
    });

    [Fact]
    public void AProjectorGivenALightKeepsItAndItsOwnSheet() => Sandbox.Run(game =>
    {
        var shadow = new SceneObject("Shadow");
        var material = new Material(Shading.Lit);
        MeshView sheet = new SceneObject("Sheet", shadow).Add(new MeshView { Material = material });
        Camera light = shadow.Add(new Camera());
        ShadowProjector projector = shadow.Add(new ShadowProjector { _projector = sheet, _lightCamera = light });

        Assert.Single(shadow.Components.OfType<Camera>());
        Assert.Same(material, sheet.Material);
        Assert.Null(projector._shadowTex);
    });
}
