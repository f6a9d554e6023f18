using QV.Data;
using QV.Loader;

namespace QV.Sound;

/// <summary>
/// Plays sounds by name: music and ambience on channel 0, effects on the other seven. A play call does nothing when
/// every kind that it names is muted. Stopping works regardless, or a loop could not be ended.
/// </summary>
public sealed class SoundManager
{
    public const int MusicChannel = 0;
    public const int AUDIO_BGM_MUSK = 0b0000_0001;
    public const int AUDIO_FX_MUSK = 0b1111_1110;

    private readonly PlayerProxy? playerProxy = DataCore.Instance.getNetworkProxy<PlayerProxy>();
    private readonly SoundLoader loader = SoundLoader.Instance;

    public static SoundManager Instance => Singleton<SoundManager>.Instance;

    public MuteType muteType => MuteTypeCls.FromStored(playerProxy?.MuteType ?? 0);

    private static SoundEngine engine => SoundEngine.Instance;

    /// <summary>Replaces the music, from the clip's beginning even if it is playing already.</summary>
    public void PlayBGM(string bgmName, bool loop)
    {
        if (!IsMuted(MuteType.BG))
            loader.LoadAsync(
                bgmName, ResCacheMode.No_Cache, (clip, _) => engine.PlayClipForce(clip, AUDIO_BGM_MUSK, loop, 1));
    }

    /// <summary>
    /// An effect takes the first idle effect channel, or is dropped. Anything else replaces the music.
    /// </summary>
    public void Play(string name, MuteType musk = MuteType.SoundEff, bool loop = false, float vol = 1)
    {
        if (IsMuted(musk))
            return;
        loader.LoadAsync(name, ResCacheMode.Cache, (clip, _) =>
        {
            if (MuteTypeCls.check(musk, MuteType.SoundEff))
                engine.PlayClip(clip, AUDIO_FX_MUSK, loop, vol);
            else
                engine.PlayClipForce(clip, AUDIO_BGM_MUSK, loop, vol);
        });
    }

    /// <summary>Plays a loaded clip on the first idle channel, which may be the music's.</summary>
    public void PlayClip(SoundClip clip, bool loop, MuteType flag)
    {
        if (!IsMuted(flag))
            engine.PlayClip(clip, loop);
    }

    /// <summary>Looks at the effect channels only, whatever the kind.</summary>
    public bool IsPlaying(string name, MuteType musk) => engine.IsPlaying(name, AUDIO_FX_MUSK);

    /// <summary>
    /// Stops a sound once its clip has been loaded, and so also one whose own load is still under way.
    /// </summary>
    public void StopClip(string name, MuteType musk) =>
        loader.LoadAsync(name, ResCacheMode.No_Cache, static (clip, _) => engine.StopClip(clip));

    public void Stop(string name, MuteType musk) => engine.Stop(name);

    public void Stop(int layer) => engine.StopChannel(layer);

    public void StopAll() => engine.StopAllExcept(0);

    /// <summary>Fades a channel out over some seconds, and stops it. It does nothing while effects are muted.</summary>
    public void FadeOutSound(int layer, float fade)
    {
        if (!IsMuted(MuteType.SoundEff))
            engine.SetVolume(layer, 0, fade);
    }

    private bool IsMuted(MuteType kinds) => MuteTypeCls.check(muteType, kinds);
}
