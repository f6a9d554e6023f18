/// <summary>
/// A blast on demand: the first button plays its fireball, ground flash, smoke, sparks and sound, shows the scorch and
/// fades its light from bright to dark over a second; the second button holds the particles and the fade where they are.
/// </summary>
public sealed class Explosion : Component
{
    public ParticleEmitter? ExplodeVideoParticles;
    public ParticleEmitter? ExplodeVideoParticles_Ground;
    public ParticleEmitter? SmokeParticles;
    public ParticleEmitter? SparkParticles;
    public PointLight? ExplodeLight;
    public SoundSource? ExplodeAudio;
    public SceneObject? ScorchMark;
    public float fadeStart = 30;
    public float fadeEnd;
    public float fadeTime = 1;
    public float t;
    public float pauseTime;

    private Routine? fade;

    private ParticleEmitter?[] Particles =>
        [ExplodeVideoParticles, ExplodeVideoParticles_Ground, SmokeParticles, SparkParticles];

    /// <summary>"Fire1": plays it all and starts the light's fade.</summary>
    public void Fire()
    {
        foreach (ParticleEmitter? particles in Particles)
        {
            if (particles is null)
                continue;
            particles.IsPaused = false;
            particles.Play();
        }

        ExplodeAudio?.Play();
        ScorchMark?.Active = true;
        pauseTime = 0;

        // One fade at a time: a second one beside it would double the light's pace, and start it over once the first
        // one ended, so a click during a fade lets the same fade go on.
        fade?.Stop();
        fade = StartRoutine(FadeLight());
    }

    /// <summary>"Fire2": holds the particles and the light's fade.</summary>
    public void Pause()
    {
        foreach (ParticleEmitter? particles in Particles)
            particles?.IsPaused = true;
        pauseTime = 1;
    }

    /// <summary>Once a frame until the fade is done, the light dims from its start to its end.</summary>
    public IEnumerator<Wait> FadeLight()
    {
        while (true)
        {
            if (t >= fadeTime)
            {
                t = 0;
                yield break;
            }

            if (pauseTime == 0)
                t += Clock.Delta;
            ExplodeLight?.Intensity = Maths.Mix(fadeStart, fadeEnd, t / fadeTime);
            yield return Wait.NextFrame;
        }
    }

    protected override void OnFrame()
    {
        if (Input.Touch is { Phase: TouchPhase.Began })
            Fire();
        if (Input.WasPressed(Key.SecondaryButton))
            Pause();
    }
}
