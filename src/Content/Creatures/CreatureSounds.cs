/*
 * Registers the creature sounds as recipes, each with a name, a length, a loudness and a function
 * that layers synthesised parts on a take. Struck and Swelled shape a single part, while Room
 * closes each chain and so covers the whole mix. Parts must end within the stated length, with
 * some time left for the room.
 */
using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>The voices of the birds and dinosaurs, their wings, and the thud of a body that falls.</summary>
internal static class CreatureSounds
{
    public const string Quack = "SE_DUCK_QUACK";
    public const string Caw = "SE_CROW_CAW";
    public const string Wings = "SE_WINGS";
    public const string Thud = "SE_BODY_FALL";
    public const string Splash = "SE_BODY_SPLASH";
    public const string Roar = "SE_TREX_ROAR";
    public const string Shriek = "SE_RAPTOR_SHRIEK";
    public const string Bellow = "SE_TRICERATOPS_BELLOW";

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // Two nasal quacks, the second lower.
        catalog.Sound(Quack, 0.75f, Moderate, take => take
            .Add(Voice(0.16f, Glide(520, 380, 0.16f), (900, 2400), 0.35f).Struck(0.01f, 3))
            .Add(Voice(0.2f, Glide(470, 330, 0.2f), (850, 2200), 0.4f).Struck(0.01f, 3), 0.26f, 0.8f).Room());
        // The second caw starts at 0.42, after the first ends at 0.3, and is over by 0.68 of the
        // 0.9.
        catalog.Sound(Caw, 0.9f, Moderate, take => take
            .Add(Voice(0.3f, Glide(720, 560, 0.3f), (1100, 2000), 0.7f).Struck(0.02f, 2.5f))
            .Add(Voice(0.26f, Glide(690, 520, 0.26f), (1050, 1900), 0.75f).Struck(0.02f, 2.5f), 0.42f, 0.7f)
            .Room(0.2f));
        // The nine whooshes start no later than 1.1 and last 0.09, so the last just fits in 1.2.
        catalog.Sound(Wings, 1.2f, Soft, take => take.Scatter(9, 0, 1.1f, 0.8f,
            chance => Whoosh(0.09f, 500 + 300 * chance, 1500, 1.2f)).Room(0.1f));
        catalog.Sound(Thud, 0.6f, Moderate, take => take
            .Add(Thump(0.18f, 140, 50).Driven(2)).Scatter(6, 0.02f, 0.4f, 0.25f, chance => Snap(0.03f, 800 + 900 * chance))
            .Room());
        // The hiss sinks from 3000 to 900 while the scattered drops each glide upwards.
        catalog.Sound(Splash, 0.9f, Moderate, take => take
            .Add(Thump(0.1f, 170, 300), gain: 0.5f).Add(Hiss(0.5f, Glide(3000, 900, 0.5f), 2).Struck(0.01f, 4))
            .Scatter(10, 0.05f, 0.6f, 0.3f, chance => Tone(0.06f, Glide(900 + 1200 * chance, 1800 + 900 * chance, 0.06f))
                .Struck(0.005f, 5))
            .Room());
        catalog.Sound(Roar, 2.2f, Loud, take => take
            .Add(Voice(1.8f, Glide(95, 70, 1.8f), (380, 900), 0.9f).Swelled(0.3f, 1))
            .Add(Rumble(1.9f, 160), gain: 0.6f).Room(0.25f, 0.8f));
        // The second cry rises from 700 to 900, against the fall of the first, and starts just
        // after it ends.
        catalog.Sound(Shriek, 1.0f, Loud, take => take
            .Add(Voice(0.6f, Glide(880, 620, 0.6f), (1500, 3200), 0.8f).Struck(0.02f, 2))
            .Add(Voice(0.25f, Glide(700, 900, 0.25f), (1300, 2800), 0.7f), 0.62f, 0.6f).Room(0.2f));
        catalog.Sound(Bellow, 1.6f, Loud, take => take
            .Add(Voice(1.3f, Glide(130, 105, 1.3f), (300, 700), 0.5f).Swelled(0.2f, 0.8f))
            .Add(Rumble(1.4f, 120), gain: 0.4f).Room(0.2f, 0.7f));
    }
}
