/// <summary>Pushes the particles below its object along the wind, once, as it starts.</summary>
public sealed class WindEffect : Component
{
    private const float REV_WIND_FORCE = 2;
    private const int FramesBetweenSystems = 3;

    /// <summary>
    /// Reads the wind once, without the player's resistance, so later wind changes do not reach
    /// these particles.
    /// </summary>
    protected override void OnStart() => StartRoutine(Push(WindManager.Instance.getActivatedWind.X * REV_WIND_FORCE));

    private IEnumerator<Wait> Push(float speed)
    {
        foreach (ParticleEmitter emitter in Owner.GetAllInTree<ParticleEmitter>())
        {
            // By reference, so the speed is written to the stored particle, not a copy.
            foreach (ref Particle particle in emitter.Particles)
                particle.Velocity.X = speed;
            // The third emitter is thus pushed six frames after the first.
            for (int frame = 0; frame < FramesBetweenSystems; frame++)
                yield return Wait.NextFrame;
        }
    }
}
