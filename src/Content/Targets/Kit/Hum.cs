namespace Harrowmere.Content;

/// <summary>Keeps a target's looping sound quiet while effects are switched off or time stands still.</summary>
public sealed class Hum : Component
{
    public SoundSource source = null!;

    public static SoundSource On(SceneObject owner, string sound, float volume, float pitch = 1)
    {
        SoundSource source = owner.Add(
            new SoundSource { Clip = SoundBook.Named(sound), Loops = true, Volume = volume, Pitch = pitch });
        owner.Add(new Hum { source = source });
        return source;
    }

    protected override void OnLateFrame() => source.IsMuted = Clock.Scale == 0 || !SoundController.IsSoundOn();
}
