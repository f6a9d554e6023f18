/*
 * Checks by count and position that emitted particles stay in the world when their emitter moves,
 * and that a trail drops its old points.
 */
namespace Harrowmere.Engine.Tests;

public class ParticleTests : WorldTest
{
    [Fact]
    public void AnEmitterIsOverByItsDurationAndLeavesItsParticlesBehindInTheWorld()
    {
        var style = new ParticleStyle { Burst = 5, Rate = 60, EmitsFor = 0.5f, Life = (0.9f, 1), Speed = 2, Cone = 0 };
        ParticleEmitter emitter = new SceneObject { LocalScale = new(3) }.Add(new ParticleEmitter { Style = style });

        RunSeconds(0.6f);
        emitter.Owner.Position = new(9, 0, 0);
        RunFrames();
        // The burst of 5 and 60 a second for half a second make 35, and none has reached the
        // shortest life of 0.9.
        Assert.InRange(emitter.Particles.Length, 34, 36);
        // Speed 2 at scale 3 for 0.6 seconds is 3.6 up, with x still 0 although the emitter has
        // moved.
        AssertNear(new(0, 3.6f, 0), emitter.Particles[0].Position, 0.01f);

        RunSeconds(emitter.Duration - 0.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void ATrailKeepsOnlyItsRecentWay()
    {
        Trail trail = new SceneObject().Add(new Trail { Life = 0.5f });
        trail.Owner.MoveTo(new(10, 0, 0), 1).Eased(Ease.Linear);
        RunSeconds(1);
        var list = new DrawList();

        trail.Draw(list, new SceneObject { Position = new(0, 0, -9) }.Add<Camera>());

        // At 10 units a second, half a second of life reaches back to x 5.
        Assert.InRange(list.Vertices[0].Position.X, 4.6f, 5.1f);
        Assert.Equal(10, list.Vertices[^1].Position.X, 0.01f);
    }
}
