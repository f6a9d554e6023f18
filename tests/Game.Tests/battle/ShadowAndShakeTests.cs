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
    public void AProjectorShadowKeepsUpWithWhatItFollowsAndLiesOnTheGround() => Sandbox.Run(game =>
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
        Assert.Equal(0, sheet.Position.Y, 0.1f);
        Assert.True(sheet.Get<MeshView>()!.Enabled);

        // With no caster that has a mesh, it is fitted round the world's origin.
        game.RunSeconds(0.6f);
        Assert.Equal(projector.boundsOffset, shadow.Get<Camera>()!.ParallelHalfHeight!.Value, 0.01f);
    });
}
