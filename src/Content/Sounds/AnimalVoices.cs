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

        // The wild fields' animals. A bighorn bleats, hoarse and wavering.
        catalog.Sound("bighorn_hurt", 0.7f, Moderate, take => take
            .Add(Voice(0.5f, Glide(380, 300, 0.5f), (700, 1700), 0.35f).Struck(0.02f, 2.5f)).Room());
        catalog.Sound("bighorn_death", 1.2f, Moderate, take => take
            .Add(Voice(0.95f, Glide(320, 190, 0.95f), (600, 1500), 0.4f).Swelled(0.15f, 0.5f)).Room(0.2f, 0.8f));

        // A cougar snarls when hurt, and its last is a rasping scream.
        catalog.Sound("cougar_hurt", 0.6f, Moderate, take => take
            .Add(Voice(0.4f, Glide(420, 320, 0.4f), (900, 2300), 0.65f).Struck(0.01f, 3).Driven(1.5f)).Room());
        catalog.Sound("cougar_death", 1.4f, Loud, take => take
            .Add(Voice(1.1f, Glide(650, 380, 1.1f), (1000, 2600), 0.5f).Swelled(0.1f, 0.6f)).Room(0.2f, 0.9f));

        // A zebra barks twice, and brays as it falls.
        catalog.Sound("zebra_hurt", 0.7f, Moderate, take => take
            .Add(Voice(0.18f, Glide(520, 420, 0.18f), (900, 2000), 0.4f).Struck(0.01f, 3))
            .Add(Voice(0.22f, Glide(480, 360, 0.22f), (850, 1900), 0.45f).Struck(0.01f, 3), 0.26f).Room());
        catalog.Sound("zebra_death", 1.3f, Moderate, take => take
            .Add(Voice(1.0f, Glide(440, 230, 1.0f), (800, 1800), 0.45f).Swelled(0.1f, 0.5f)).Room(0.2f, 0.8f));

        // A gazelle snorts high and short.
        catalog.Sound("gazelle_hurt", 0.5f, Moderate, take => take
            .Add(Voice(0.3f, Glide(720, 540, 0.3f), (1200, 2800), 0.3f).Struck(0.01f, 4)).Room());
        catalog.Sound("gazelle_death", 1.1f, Moderate, take => take
            .Add(Voice(0.8f, Glide(620, 360, 0.8f), (1000, 2400), 0.3f).Swelled(0.1f, 0.45f)).Room(0.2f, 0.8f));

        // A jaguar grunts like a saw, and coughs out a low roar.
        catalog.Sound("jaguar_hurt", 0.7f, Loud, take => take
            .Add(Voice(0.5f, Glide(190, 150, 0.5f), (450, 1000), 0.7f).Struck(0.02f, 2.5f).Driven(2)).Room());
        catalog.Sound("jaguar_death", 1.5f, Loud, take => take
            .Add(Voice(1.2f, Glide(170, 105, 1.2f), (400, 950), 0.6f).Swelled(0.15f, 0.5f).Driven(2)).Room(0.2f, 1));

        // A tapir whistles, thin and shrill.
        catalog.Sound("tapir_hurt", 0.6f, Moderate, take => take
            .Add(Voice(0.45f, Glide(1150, 980, 0.45f), (1400, 3000), 0.1f).Struck(0.02f, 3)).Room());
        catalog.Sound("tapir_death", 1.2f, Moderate, take => take
            .Add(Voice(0.9f, Glide(1100, 680, 0.9f), (1300, 2800), 0.1f).Swelled(0.1f, 0.5f)).Room(0.2f, 0.8f));

        // A hippo honks from deep in its chest, and the ground rumbles under its last.
        catalog.Sound("hippo_hurt", 0.8f, Loud, take => take
            .Add(Voice(0.6f, Glide(115, 92, 0.6f), (300, 750), 0.55f).Struck(0.03f, 2).Driven(2)).Room());
        catalog.Sound("hippo_death", 1.7f, Loud, take => take
            .Add(Voice(1.4f, Glide(100, 62, 1.4f), (280, 700), 0.55f).Swelled(0.2f, 0.6f).Driven(2))
            .Add(Rumble(1.2f, 110), 0.2f, 0.4f).Room(0.2f, 1));

        // A buffalo lows, short when hurt and long as it falls.
        catalog.Sound("buffalo_hurt", 0.8f, Loud, take => take
            .Add(Voice(0.6f, Glide(150, 125, 0.6f), (380, 900), 0.4f).Struck(0.04f, 2)).Room());
        catalog.Sound("buffalo_death", 1.6f, Loud, take => take
            .Add(Voice(1.3f, Glide(145, 85, 1.3f), (350, 850), 0.45f).Swelled(0.25f, 0.5f)).Room(0.2f, 1));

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
