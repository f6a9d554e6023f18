using QV.Sound;
using QVCore;

/// <summary>
/// Plays the sound sources at and below its object by their objects' names, unless effects are muted.
/// </summary>
public sealed class SoundController : Component
{
    private readonly Dictionary<string, SoundSource> sounds = [];

    /// <summary>The one that was created last.</summary>
    public static SoundController? instance { get; private set; }

    public static bool IsSoundOn() => !Core.IsFilled || !Core.Sound.muteType.HasFlag(MuteType.SoundEff);

    /// <summary>A source that is playing goes on undisturbed.</summary>
    public void Play(string soundName, float delaySecs = 0)
    {
        if (!IsSoundOn())
            return;

        if (!sounds.TryGetValue(soundName, out SoundSource? source))
            Log.Error("Cant get sound: " + soundName);
        else if (!source.IsPlaying && delaySecs <= 0)
            source.Play();
        else if (!source.IsPlaying && !source.IsCallPending(source.Play))
            source.CallAfter(delaySecs, source.Play);
    }

    public void Stop(string soundName)
    {
        SoundSource? source = sounds.GetValueOrDefault(soundName);
        source?.CancelCalls();
        source?.Stop();
    }

    protected override void OnCreate()
    {
        instance = this;
        foreach (SoundSource source in Owner.GetAllInTree<SoundSource>())
            sounds[source.Owner.Name] = source;
    }
}
