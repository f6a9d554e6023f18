namespace Harrowmere.Engine;

/// <summary>
/// Plays a clip while it is live. Whether it is playing follows from the count of frames and not from the device, so
/// the game behaves the same with and without sound.
/// </summary>
public sealed class SoundSource : Component
{
    private Voice? voice;
    private bool isStarted;
    private bool isPaused;
    private float played;

    /// <summary>Setting another clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }
    public bool PlaysOnEnable { get; set; }

    public bool IsPlaying => isStarted && !isPaused;

    private float Gain => IsMuted ? 0 : Maths.Clamp01(Volume);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        isStarted = Clip is not null && Enabled && Owner.IsLive;
        if (isStarted)
            World.Current.Get<Mixer>().SoundsStarted++;
    }

    /// <summary>Plays another clip once, over its own, and lets it ring out whatever becomes of the source.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        Mixer mixer = World.Current.Get<Mixer>();
        mixer.SoundsStarted++;
        if (mixer.HasListener)
            mixer.Add(new Voice(clip, Gain * volume) { Pitch = Pitch });
    }

    public void SetPaused(bool paused) => isPaused = paused && isStarted;

    public void Stop()
    {
        voice?.IsStopped = true;
        LetGo();
    }

    protected override void OnEnabled()
    {
        if (PlaysOnEnable)
            Play();
    }

    // The voice starts here rather than in Play, so that it has the volume and pitch that were set after that call.
    protected override void OnLateFrame()
    {
        if (!isStarted)
            return;

        if (voice is null && World.Current.Get<Mixer>() is { HasListener: true } mixer)
            mixer.Add(voice = Steer(new Voice(Clip!, Gain)));
        else if (voice is not null)
            Steer(voice);

        played += isPaused ? 0 : Clock.RealDelta * MathF.Abs(Pitch);
        if (!Loops && played >= Clip!.Length)
            LetGo();
    }

    protected override void OnDisabled() => Stop();

    private Voice Steer(Voice playing)
    {
        (playing.Volume, playing.Pitch, playing.Loops, playing.IsPaused) = (Gain, Pitch, Loops, isPaused);
        return playing;
    }

    private void LetGo() => (voice, isStarted, isPaused, played) = (null, false, false, 0);
}
