using QV.Sound;
using QVCore;

// The small components that clips call to make a sound.

public sealed class AudioPlayer : Component
{
    public void PlaySoundfxOnce(string audioName) => Core.Sound.Play(audioName);

    public void PlaySoundfxLoop(string audioName) => Core.Sound.Play(audioName, loop: true);

    public void PlayBGM() => Core.Sound.PlayBGM(BGMusic.LobbyMusic, loop: true);
}

public sealed class AniamtionAudioEvent : Component
{
    public void PlaySound(string sound) => Core.Sound.Play(sound);
}

/// <summary>Plays those of its own clips that have a name.</summary>
public sealed class AnimatSoundEvent : Component
{
    public SoundClip[] soundClips = [];

    public void AnimSoundEvt(string soundName)
    {
        foreach (SoundClip clip in soundClips.Where(clip => clip.Name == soundName))
            Core.Sound.PlayClip(clip, loop: false, MuteType.SoundEff);
    }
}
