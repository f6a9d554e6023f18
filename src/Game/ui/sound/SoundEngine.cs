namespace QV.Sound;

/// <summary>
/// Eight channels on one object below the persistent root, each with its own volume transition on scaled time. In a
/// mask, bit i stands for channel i. A channel keeps its clip after it stops.
/// </summary>
public sealed class SoundEngine : KestroSingleton<SoundEngine>
{
    public const int AUDIO_SOURCE_MAX_COUNT = 8;
    public const int NoChannel = -1;

    private const int AllChannels = (1 << AUDIO_SOURCE_MAX_COUNT) - 1;

    private readonly SoundSource[] sources = new SoundSource[AUDIO_SOURCE_MAX_COUNT];
    private readonly Transition[] transitions = new Transition[AUDIO_SOURCE_MAX_COUNT];
    private readonly int[] begunAt = new int[AUDIO_SOURCE_MAX_COUNT];

    /// <summary>Plays on the first idle channel of all, and returns it.</summary>
    public int PlayClip(SoundClip clip, bool loop) => PlayClip(clip, AllChannels, loop, 1);

    /// <summary>The same, rising from the channel's last volume over some seconds.</summary>
    public int PlayClip(SoundClip clip, bool loop, float time)
    {
        int channel = Start(FirstIn(AllChannels, IsIdle), clip, loop);
        SetVolume(channel, 1, time);
        return channel;
    }

    /// <summary>
    /// Plays on the first idle channel of a mask, and returns it. A sound that a channel of the mask began in this same
    /// frame, such as the hits of one blast or the cheers of two figures, is not begun again: a second copy in step
    /// with the first adds nothing but loudness, and the two would run into the limiter. A loop always takes a channel
    /// of its own, since it is stopped by whoever started it.
    /// </summary>
    public int PlayClip(SoundClip clip, int mask, bool loop, float volumn) =>
        !loop && FirstIn(mask, source => source.Clip == clip && !source.Loops && IsBegunNow(source)) is var twin
            and not NoChannel
            ? twin
            : PlayAt(FirstIn(mask, IsIdle), clip, loop, volumn);

    /// <summary>Plays on the first channel of a mask, in place of whatever plays there.</summary>
    public int PlayClipForce(SoundClip clip, int mask, bool loop, float volumn) =>
        PlayAt(FirstIn(mask, static _ => true), clip, loop, volumn);

    /// <summary>Asks only the first channel of the mask that holds a clip of that name.</summary>
    public bool IsPlaying(string soundName, int mask)
    {
        for (int channel = 0; channel < sources.Length; channel++)
        {
            if (IsIn(mask, channel) && sources[channel].Clip?.Name == soundName)
                return sources[channel].IsPlaying;
        }

        return false;
    }

    /// <summary>By name, since a clip that the catalog has let go of and built again is another object.</summary>
    public void StopClip(SoundClip clip) => Stop(clip.Name);

    public void Stop(string clipName) => ForEach(channel => sources[channel].Clip?.Name == clipName, StopChannel);

    public void StopAllExcept(int mask) => ForEach(channel => !IsIn(mask, channel), StopChannel);

    public void StopChannel(int i)
    {
        if (IsChannel(i))
            sources[i].Stop();
    }

    public void SetVolume(int i, float newVol)
    {
        if (!IsChannel(i))
            return;
        sources[i].Volume = newVol;
        transitions[i] = new Transition(newVol, newVol, 0, 0);
    }

    /// <summary>A channel that fades to 0 stops when it gets there.</summary>
    public void SetVolume(int i, float newVol, float time)
    {
        if (IsChannel(i))
            transitions[i] = new Transition(sources[i].Volume, newVol, Clock.Now, time);
    }

    public void SetVolume(SoundClip clip, float newVol) =>
        ForEach(channel => sources[channel].Clip == clip, channel => SetVolume(channel, newVol));

    public void SetVolume(SoundClip clip, float newVol, float time) =>
        ForEach(channel => sources[channel].Clip == clip, channel => SetVolume(channel, newVol, time));

    protected override void OnAwake()
    {
        Global.Adopt(Owner);
        for (int channel = 0; channel < sources.Length; channel++)
        {
            sources[channel] = Owner.Add<SoundSource>();
            SetVolume(channel, 1);
        }
    }

    protected override void OnFrame()
    {
        for (int channel = 0; channel < sources.Length; channel++)
        {
            (SoundSource source, Transition transition) = (sources[channel], transitions[channel]);
            if (!source.IsPlaying)
                continue;
            source.Volume = transition.VolumeAt(Clock.Now);
            if (transition.To <= 0 && source.Volume <= 0)
                source.Stop();
        }
    }

    private static bool IsChannel(int i) => i is >= 0 and < AUDIO_SOURCE_MAX_COUNT;

    private static bool IsIn(int mask, int channel) => (mask >> channel & 1) != 0;

    private static bool IsIdle(SoundSource source) => !source.IsPlaying;

    private bool IsBegunNow(SoundSource source) =>
        source.IsPlaying && begunAt[Array.IndexOf(sources, source)] == Clock.Frame;

    private static void ForEach(Predicate<int> applies, Action<int> act)
    {
        for (int channel = 0; channel < AUDIO_SOURCE_MAX_COUNT; channel++)
        {
            if (applies(channel))
                act(channel);
        }
    }

    private int FirstIn(int mask, Predicate<SoundSource> fits)
    {
        for (int channel = 0; channel < sources.Length; channel++)
        {
            if (IsIn(mask, channel) && fits(sources[channel]))
                return channel;
        }

        return NoChannel;
    }

    private int PlayAt(int channel, SoundClip clip, bool loop, float volume)
    {
        SetVolume(Start(channel, clip, loop), volume);
        return channel;
    }

    private int Start(int channel, SoundClip clip, bool loop)
    {
        if (channel != NoChannel)
        {
            (sources[channel].Clip, sources[channel].Loops) = (clip, loop);
            sources[channel].Play();
            begunAt[channel] = Clock.Frame;
        }

        return channel;
    }

    private readonly record struct Transition(float From, float To, float StartsAt, float Length)
    {
        public float VolumeAt(float now) =>
            now >= StartsAt + Length ? To : Maths.Mix(From, To, (now - StartsAt) / Length);
    }
}
