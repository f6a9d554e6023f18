using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>
/// The voices of the later dinosaurs: the giants' deep calls, the hunters' growls and hisses, the small ones' chirps.
/// Each is heard when it is hit and when it dies.
/// </summary>
internal static class DinosaurVoices
{
    public const string AnkylosaurusGrunt = "SE_ANKYLOSAURUS_GRUNT";
    public const string ArgeRumble = "SE_ARGE_RUMBLE";
    public const string BaryonyxGrowl = "SE_BARYONYX_GROWL";
    public const string BrachiosaurusCall = "SE_BRACHIOSAURUS_CALL";
    public const string CarnotaurusBellow = "SE_CARNOTAURUS_BELLOW";
    public const string CompsognathusChirp = "SE_COMPSOGNATHUS_CHIRP";
    public const string DilophosaurusHoot = "SE_DILOPHOSAURUS_HOOT";
    public const string DimetrodonHiss = "SE_DIMETRODON_HISS";
    public const string GallimimusHonk = "SE_GALLIMIMUS_HONK";
    public const string IguanodonHonk = "SE_IGUANODON_HONK";

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        // Two short, low grunts from deep in the barrel.
        catalog.Sound(AnkylosaurusGrunt, 1.1f, Loud, take => take
            .Add(Voice(0.35f, Glide(85, 70, 0.35f), (260, 600), 0.8f).Struck(0.02f, 2))
            .Add(Voice(0.4f, Glide(80, 62, 0.4f), (240, 560), 0.85f).Struck(0.02f, 2), 0.42f, 0.9f)
            .Add(Rumble(0.9f, 110), gain: 0.4f).Room(0.2f, 0.6f));

        // The deepest of all: a long swelling moan that carries, under a rumble that is felt more than heard.
        catalog.Sound(ArgeRumble, 2.8f, Loud, take => take
            .Add(Voice(2.4f, Glide(55, 42, 2.4f), (180, 420), 0.5f).Swelled(0.6f, 1.2f))
            .Add(Rumble(2.6f, 90), gain: 0.7f).Room(0.35f, 1.2f));

        // A raspy growl that rises into a snarl.
        catalog.Sound(BaryonyxGrowl, 1.4f, Loud, take => take
            .Add(Voice(1.1f, Glide(140, 190, 1.1f), (500, 1300), 0.9f).Swelled(0.2f, 0.6f))
            .Add(Hiss(0.6f, Glide(2400, 1400, 0.6f), 1.5f).Swelled(0.1f, 0.4f), 0.5f, 0.3f).Room(0.2f));

        // A long trumpeting call that falls away, as from high overhead.
        catalog.Sound(BrachiosaurusCall, 2.6f, Loud, take => take
            .Add(Voice(2, Glide(120, 70, 2), (260, 700), 0.35f).Swelled(0.4f, 1))
            .Add(Voice(1.2f, Glide(180, 120, 1.2f), (400, 900), 0.3f).Swelled(0.2f, 0.6f), 0.3f, 0.4f)
            .Add(Rumble(2.2f, 100), gain: 0.4f).Room(0.35f, 1.1f));

        // A bull's bellow, short and hard.
        catalog.Sound(CarnotaurusBellow, 1.6f, Loud, take => take
            .Add(Voice(1.2f, Glide(110, 80, 1.2f), (350, 950), 0.95f).Swelled(0.1f, 0.7f))
            .Add(Rumble(1.3f, 150), gain: 0.5f).Room(0.22f, 0.7f));

        // Three quick chirps, each rising.
        catalog.Sound(CompsognathusChirp, 0.7f, Moderate, take => take
            .Add(Voice(0.09f, Glide(1800, 2600, 0.09f), (2400, 4200), 0.3f).Struck(0.005f, 4))
            .Add(Voice(0.08f, Glide(1900, 2700, 0.08f), (2400, 4200), 0.3f).Struck(0.005f, 4), 0.16f, 0.9f)
            .Add(Voice(0.12f, Glide(1700, 2500, 0.12f), (2300, 4000), 0.3f).Struck(0.005f, 4), 0.32f, 0.8f)
            .Room(0.1f));

        // A hollow, owl-like hoot and a rattle of the throat after it.
        catalog.Sound(DilophosaurusHoot, 1.3f, Loud, take => take
            .Add(Tone(0.5f, Glide(420, 340, 0.5f), 1, 0.3f, 0.1f).Swelled(0.08f, 0.3f))
            .Add(Voice(0.45f, Glide(380, 300, 0.45f), (900, 2200), 0.9f).Struck(0.02f, 3), 0.55f, 0.7f)
            .Room(0.22f));

        // A long, breathy hiss through the teeth.
        catalog.Sound(DimetrodonHiss, 1.2f, Moderate, take => take
            .Add(Hiss(1, Glide(3200, 2200, 1), 4f).Swelled(0.15f, 0.6f))
            .Add(Voice(0.5f, Glide(160, 130, 0.5f), (400, 900), 0.9f).Struck(0.02f, 2), 0.1f, 0.35f).Room(0.15f));

        // A bird's nasal honk, twice.
        catalog.Sound(GallimimusHonk, 0.9f, Loud, take => take
            .Add(Voice(0.22f, Glide(620, 480, 0.22f), (1000, 2600), 0.5f).Struck(0.01f, 3))
            .Add(Voice(0.26f, Glide(580, 420, 0.26f), (950, 2400), 0.55f).Struck(0.01f, 3), 0.32f, 0.85f)
            .Room(0.18f));

        // A low honk through the broad beak.
        catalog.Sound(IguanodonHonk, 1.4f, Loud, take => take
            .Add(Voice(0.9f, Glide(150, 115, 0.9f), (320, 800), 0.45f).Swelled(0.12f, 0.5f))
            .Add(Rumble(1, 130), gain: 0.35f).Room(0.22f, 0.7f));
    }
}
