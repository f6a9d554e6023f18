using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>The zombies' groans as they shuffle on, their snarls as they strike, their cries when shot and their last.</summary>
internal static class ZombieVoices
{
    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // Low, wet groans that drag: each a little lower and rougher.
        for (int index = 0; index < Zombie.WalkSounds.Length; index++)
        {
            float pitch = 120 - index * 12;
            catalog.Sound(Zombie.WalkSounds[index], 1.3f, Soft, take => take
                .Add(Voice(1.1f, Glide(pitch, pitch * 0.8f, 1.1f), (380, 900), 0.55f).Swelled(0.3f, 0.5f)).Room());
        }

        // A snarl that rises into the blow.
        for (int index = 0; index < Zombie.AttackSounds.Length; index++)
        {
            float pitch = 150 + index * 18;
            catalog.Sound(Zombie.AttackSounds[index], 0.8f, Moderate, take => take
                .Add(Voice(0.6f, Glide(pitch, pitch * 1.5f, 0.6f), (500, 1300), 0.7f).Struck(0.05f, 2).Driven(2)).Room());
        }

        // A short bark of pain.
        for (int index = 0; index < Zombie.HitSounds.Length; index++)
        {
            float pitch = 200 + index * 25;
            catalog.Sound(Zombie.HitSounds[index], 0.5f, Moderate, take => take
                .Add(Voice(0.35f, Glide(pitch, pitch * 0.7f, 0.35f), (600, 1500), 0.6f).Struck(0.02f, 3)).Room());
        }

        // A long rattle that sinks away.
        for (int index = 0; index < Zombie.DeathSounds.Length; index++)
        {
            float pitch = 140 - index * 15;
            catalog.Sound(Zombie.DeathSounds[index], 1.6f, Moderate, take => take
                .Add(Voice(1.3f, Glide(pitch, pitch * 0.5f, 1.3f), (350, 850), 0.65f).Swelled(0.1f, 0.8f)).Room(0.2f, 0.9f));
        }
    }
}
