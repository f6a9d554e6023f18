using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>The calls of the four-legged creatures when they are hurt and when they die, and a body's fall.</summary>
internal static class AnimalVoices
{
    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // A stag bellows low and hoarse, and bleats when hurt.
        catalog.Sound("stag_hurt", 0.7f, Moderate, take => take
            .Add(Voice(0.5f, Glide(420, 300, 0.5f), (600, 1400), 0.25f).Struck(0.03f, 2)).Room());
        catalog.Sound("stag_death", 1.4f, Moderate, take => take
            .Add(Voice(1.1f, Glide(190, 120, 1.1f), (450, 1100), 0.35f).Swelled(0.3f, 0.5f)).Room(0.2f, 0.8f));

        // A boar grunts and squeals.
        catalog.Sound("boar_hurt", 0.6f, Moderate, take => take
            .Add(Voice(0.45f, Glide(900, 1300, 0.45f), (1100, 2600), 0.3f).Struck(0.02f, 3)).Room());
        catalog.Sound("boar_death", 1, Moderate, take => take
            .Add(Voice(0.3f, Glide(140, 110, 0.3f), (350, 900), 0.5f).Struck(0.02f, 3))
            .Add(Voice(0.6f, Glide(1200, 700, 0.6f), (1300, 2800), 0.3f).Struck(0.03f, 2), 0.25f).Room());

        // A wolf yelps, and its last is a howl that falls away.
        catalog.Sound("wolf_hurt", 0.5f, Moderate, take => take
            .Add(Voice(0.3f, Glide(1100, 700, 0.3f), (1200, 2400), 0.1f).Struck(0.01f, 4)).Room());
        catalog.Sound("wolf_death", 1.6f, Moderate, take => take
            .Add(Voice(1.3f, Glide(600, 380, 1.3f), (800, 1600), 0.1f).Swelled(0.25f, 0.6f)).Room(0.25f, 1));

        // A bear roars.
        catalog.Sound("bear_hurt", 0.8f, Loud, take => take
            .Add(Voice(0.6f, Glide(160, 120, 0.6f), (400, 900), 0.6f).Struck(0.05f, 2).Driven(2)).Room());
        catalog.Sound("bear_death", 1.5f, Loud, take => take
            .Add(Voice(1.2f, Glide(130, 80, 1.2f), (350, 800), 0.6f).Swelled(0.2f, 0.5f).Driven(2.5f)).Room(0.2f, 1));

        catalog.Sound("body_fall", 0.6f, Moderate, take => take
            .Add(Thump(0.3f, 110, 45).Driven(2))
            .Scatter(6, 0.05f, 0.4f, 0.2f, chance => Snap(0.02f, 900 + 900 * chance))
            .Room());

        // A heavy body lands lower and longer, and the ground shakes after it.
        catalog.Sound("body_fall_heavy", 1.1f, Loud, take => take
            .Add(Thump(0.5f, 75, 30).Driven(2.5f))
            .Add(Rumble(0.8f, 90), 0.05f, 0.5f)
            .Scatter(8, 0.05f, 0.6f, 0.25f, chance => Snap(0.025f, 600 + 700 * chance))
            .Room(0.2f));
    }
}
