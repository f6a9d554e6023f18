/*
 * Registers one call for each dinosaur under a public name, so that other code can ask for it by
 * constant. A call is a Voice whose Glide lets the pitch fall over exactly the voice's own length,
 * so the fall ends with the breath. Struck shapes the abrupt calls and Swelled the drawn-out ones.
 * Each sound is declared longer than its voice, which leaves time for the room's echo; lengthen
 * both together.
 */
using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>
/// The calls of the plated, sailed, crested, domed and frilled dinosaurs and of the small feathered ones: the great
/// ones low and long, the small ones high and short.
/// </summary>
internal static class DinosaurCalls
{
    /// <summary>
    /// These constants are the keys that Register files the sounds under, so two of them must not
    /// share a value.
    /// </summary>
    public const string Kentrosaurus = "SE_KENTROSAURUS_GRUNT";
    public const string Ouranosaurus = "SE_OURANOSAURUS_HONK";
    public const string Oviraptor = "SE_OVIRAPTOR_CHIRP";
    public const string Pachycephalosaurus = "SE_PACHYCEPHALOSAURUS_BARK";
    public const string Parasaurolophus = "SE_PARASAUROLOPHUS_CALL";
    public const string Protoceratops = "SE_PROTOCERATOPS_SNORT";
    public const string Spinosaurus = "SE_SPINOSAURUS_ROAR";
    public const string Stegosaurus = "SE_STEGOSAURUS_BELLOW";
    public const string Styracosaurus = "SE_STYRACOSAURUS_BELLOW";
    public const string Troo = "SE_TROODON_CRY";

    [ResourceFamily]
    private static void Register(Catalog catalog)
    {
        catalog.Sound(Kentrosaurus, 1.2f, Loud, take => take
            .Add(Voice(0.9f, Glide(160, 120, 0.9f), (350, 800), 0.5f).Struck(0.04f, 2)).Room(0.2f, 0.7f));
        // The swells take 0.15 and 0.6 of the one second, which leaves 0.25 at full strength
        // between them.
        catalog.Sound(Ouranosaurus, 1.3f, Loud, take => take
            .Add(Voice(1.0f, Glide(220, 170, 1.0f), (500, 1200), 0.3f).Swelled(0.15f, 0.6f)).Room(0.2f, 0.8f));

        // Two bright chirps, the second higher.
        catalog.Sound(Oviraptor, 0.7f, Moderate, take => take
            .Add(Voice(0.2f, Glide(1100, 820, 0.2f), (1500, 3400), 0.2f).Struck(0.01f, 3))
            .Add(Voice(0.22f, Glide(1180, 880, 0.22f), (1600, 3500), 0.2f).Struck(0.01f, 3), 0.28f, 0.9f).Room());
        // Struck starts it within hundredths of a second, which makes a bark of a pitch that
        // swelling would turn into a moan.
        catalog.Sound(Pachycephalosaurus, 0.8f, Moderate, take => take
            .Add(Voice(0.5f, Glide(300, 220, 0.5f), (650, 1500), 0.45f).Struck(0.02f, 2.5f)).Room(0.2f));

        // A long note through the hollow crest, as through a horn: clear, with little breath.
        catalog.Sound(Parasaurolophus, 2.0f, Loud, take => take
            .Add(Voice(1.6f, Glide(110, 96, 1.6f), (250, 600), 0.1f).Swelled(0.3f, 0.8f)).Room(0.3f, 1));
        catalog.Sound(Protoceratops, 0.7f, Moderate, take => take
            .Add(Voice(0.5f, Glide(420, 320, 0.5f), (800, 1800), 0.5f).Struck(0.02f, 3)).Room());
        // The last number of Voice is the breath, here the highest of these calls, for a hoarse
        // roar. The rumble runs 0.1 seconds past the voice, so the ground note is the last to
        // stop.
        catalog.Sound(Spinosaurus, 2.2f, Loud, take => take
            .Add(Voice(1.8f, Glide(120, 85, 1.8f), (420, 1000), 0.85f).Swelled(0.25f, 1))
            .Add(Rumble(1.9f, 150), gain: 0.5f).Room(0.25f, 0.8f));
        // The lowest voice here, falling from 95 to 75 Hz. The rumble lasts as long as the voice
        // and gives it body.
        catalog.Sound(Stegosaurus, 1.8f, Loud, take => take
            .Add(Voice(1.5f, Glide(95, 75, 1.5f), (280, 650), 0.5f).Swelled(0.2f, 0.8f))
            .Add(Rumble(1.5f, 110), gain: 0.4f).Room(0.2f, 0.8f));
        // The rumble is fainter than under the two heavier calls and stops 0.1 seconds before the
        // voice does.
        catalog.Sound(Styracosaurus, 1.6f, Loud, take => take
            .Add(Voice(1.4f, Glide(145, 110, 1.4f), (320, 750), 0.5f).Swelled(0.2f, 0.7f))
            .Add(Rumble(1.3f, 120), gain: 0.3f).Room(0.2f, 0.7f));
        catalog.Sound(Troo, 0.9f, Moderate, take => take
            .Add(Voice(0.6f, Glide(780, 560, 0.6f), (1400, 3000), 0.6f).Struck(0.02f, 2)).Room(0.2f));
    }
}
