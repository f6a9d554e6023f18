namespace Harrowmere.Engine;

/// <summary>
/// Plays one of its named clips at a time on the tree below its object, and may fade from one into the next.
/// Deactivating the object stops it.
/// </summary>
public sealed class ClipPlayer : Animated
{
    private readonly Dictionary<Clip, ClipState> states = [];
    private bool isAtStart;

    /// <summary>Mixes the two clips of a fade; made at the first fade, and again when the clips have changed.</summary>
    private PoseBlender? blender;

    private int blenderClipCount;

    /// <summary>The clip faded out of, which runs on under the new one; none when the fade began from a still pose.</summary>
    private ClipState? fadingFrom;

    private float fadeLength;
    private float fadeElapsed;

    public List<Clip> Clips { get; set; } = [];

    /// <summary>The first clip, unless another is set.</summary>
    public Clip? DefaultClip
    {
        get => field ?? Clips.FirstOrDefault();
        set;
    }

    /// <summary>Whether the default clip plays whenever the player becomes live with nothing playing.</summary>
    public bool PlaysOnEnable { get; set; }

    public ClipState? Playing { get; private set; }

    /// <summary>The states of its clips, in their order.</summary>
    public IEnumerable<ClipState> States => Clips.Select(StateOf);

    /// <summary>The state of a clip; none, reported as a miss, if it has no clip of that name.</summary>
    public ClipState? this[string name]
    {
        get
        {
            if (FindClip(name) is { } clip)
                return StateOf(clip);
            Misses.Report("clip", $"{name} on {Owner}");
            return null;
        }
    }

    /// <summary>Adds a clip, in place of one of the same name, which stops if it was playing.</summary>
    public void AddClip(Clip clip)
    {
        if (FindClip(clip.Name) is { } before)
        {
            Stop(before.Name);
            Clips.Remove(before);
            states.Remove(before);
        }

        Clips.Add(clip);
    }

    public Clip? FindClip(string name)
    {
        foreach (Clip clip in Clips)
        {
            if (clip.Name == name)
                return clip;
        }

        return null;
    }

    public bool IsPlaying(string? name = null) => Playing is not null && (name is null || Playing.Name == name);

    /// <summary>Whether a fade from one clip into another is under way.</summary>
    public bool IsFading => fadeLength > 0;

    /// <summary>
    /// Plays a clip from its start, blending the pose over from what was showing in the given seconds; a clip that was
    /// playing runs on beneath until the fade is over. Only the new clip's events are raised. A fade that begins
    /// during another, or after a clip has stopped, starts from the pose shown at that moment. With no time it is a
    /// plain <see cref="Play" />, and the clip that is playing goes on undisturbed.
    /// </summary>
    public ClipState? CrossFade(string name, float seconds)
    {
        ClipState? state = Choose(name);
        if (state is null)
            return null;
        if (seconds <= 0 || (state == Playing && !IsFading))
            return Play(name);

        // Out of a clip that plays on, or else out of the pose that shows now, which also stands in for whatever only
        // one of the two clips drives.
        ClipState? from = Playing != state && !IsFading ? Playing : null;
        fadingFrom?.Time = 0;
        Blender().Capture();

        state.Time = 0;
        (Playing, isAtStart, fadingFrom, fadeLength, fadeElapsed) = (state, true, from, seconds, 0);
        return state;
    }

    /// <summary>
    /// Plays a clip, or the default one, from its state's time, and shows that pose at once. A clip that is playing
    /// goes on undisturbed; one that is to run backwards from time 0 starts at its end. Gives none if there is no such
    /// clip.
    /// </summary>
    public ClipState? Play(string? name = null)
    {
        ClipState? state = Choose(name);
        if (state is null || state == Playing)
            return state;

        Stop();
        (Playing, isAtStart) = (state, true);
        if (state is { Speed: < 0, Time: 0 })
            state.Time = state.Length;
        Sample();
        return state;
    }

    /// <summary>Plays a clip from its start, even if it is playing already.</summary>
    public ClipState? Replay(string? name = null)
    {
        Stop();
        Rewind(name);
        return Play(name);
    }

    /// <summary>Stops and rewinds what is playing, or only the clip of that name. The pose stays as it is.</summary>
    public void Stop(string? name = null)
    {
        if (!IsPlaying(name))
            return;
        EndFade();
        Playing!.Time = 0;
        Playing = null;
    }

    /// <summary>Sets a clip's time to 0; with no name, that of the playing or else the default clip.</summary>
    public void Rewind(string? name = null)
    {
        if ((name is null ? Playing ?? Choose(null) : Choose(name)) is not { } state)
            return;
        state.Time = 0;
        isAtStart |= state == Playing;
    }

    /// <summary>Shows the playing clip's pose at its present time.</summary>
    public void Sample() => Playing?.Sample(Playing.Time);

    public override void Advance(float seconds)
    {
        if (Playing is not { } state)
            return;

        // The speed may have been set after the call that started it.
        if (isAtStart && state is { Speed: < 0, Time: 0 })
            state.Time = state.Length;

        float from = state.Time;
        float to = from + seconds * state.Speed;
        bool isOver = state.Wrap == ClipWrap.Once && seconds * state.Speed != 0
            && (state.Speed > 0 ? FrameClock.HasReached(to, state.Length) : FrameClock.HasReached(0, to));
        bool wasAtStart = isAtStart && to != from;
        isAtStart &= !wasAtStart;
        state.Time = to;
        if (isOver)
        {
            // It stops before its last events are raised, so that one of them can play it again.
            to = state.Speed > 0 ? state.Length : 0;
            Stop();
        }

        if (IsFading)
            SampleFade(state, to, seconds);
        else
            state.Sample(to);
        ClipEvents.Raise(state.Clip, state.Wrap, Owner, from, to, wasAtStart);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysOnEnable && Playing is null)
            Play();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (!Owner.IsLive)
            Stop();
    }

    /// <summary>Writes the blend of the fade's two poses, the new one weighing more as the fade goes on.</summary>
    private void SampleFade(ClipState state, float time, float seconds)
    {
        // A held clip holds its fade too.
        if (state.Speed != 0)
            fadeElapsed += seconds;
        float weight = Math.Clamp(fadeElapsed / fadeLength, 0, 1);
        PoseBlender mixer = Blender();
        if (fadingFrom is { } old)
        {
            old.Time += seconds * old.Speed;
            mixer.Add(old.Clip, old.Clip.PlaceAt(old.Time, old.Wrap), 1 - weight);
        }

        mixer.Add(state.Clip, state.Clip.PlaceAt(time, state.Wrap), weight);
        mixer.FillFromFrozen();
        mixer.Write();
        if (weight >= 1)
            EndFade();
    }

    private void EndFade()
    {
        fadingFrom?.Time = 0;
        (fadingFrom, fadeLength, fadeElapsed) = (null, 0, 0);
    }

    private PoseBlender Blender()
    {
        if (blender is null || blenderClipCount != Clips.Count)
            (blender, blenderClipCount) = (new PoseBlender(Owner, Clips, blender), Clips.Count);
        return blender;
    }

    private ClipState? Choose(string? name) =>
        name is not null ? this[name] : DefaultClip is { } clip ? StateOf(clip) : null;

    private ClipState StateOf(Clip clip)
    {
        if (!states.TryGetValue(clip, out ClipState? state))
            states[clip] = state = new ClipState(clip, Owner);
        return state;
    }
}
