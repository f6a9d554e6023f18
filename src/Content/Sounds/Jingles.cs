/*
 * Registers the short pieces of music for results, prizes and praised shots. Tunes are strings in
 * which a plus joins notes into a chord, a dash is a rest and a number after a colon is a length
 * in steps. Several parts of one piece are separate Play calls that keep together only because
 * their steps and rests add up alike. Drum, Cymbal and Sparkle are placed by hand, in seconds, on
 * the accents of those tunes. A change of tempo therefore means working out their times again.
 */
using static Harrowmere.Content.Instruments;
using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>The fanfares and chimes of praise, prizes and defeat.</summary>
internal static class Jingles
{
    [ResourceFamily]
    private static void Results(Catalog catalog)
    {
        // The first six steps last 6 * 0.13 = 0.78 seconds. There the long A4, the second horn's
        // chord and the drum come in together.
        catalog.Sound("SE_TITLE", 2.8f, Moderate, take => take
            .Play(Horn, "A3 D4:2 A3 D4 F#4 A4:7", 0.13f, pan: -0.15f)
            .Play(Horn, "-:6 D4+F#4:7", 0.13f, gain: 0.45f, pan: 0.3f)
            .Add(Drum(), 0.78f, 0.8f).Sparkle(0.8f, 0.15f).Room(0.25f, 1.6f));
        // The three horn and bass parts each count ten steps before the last chord, so it falls at
        // 10 * 0.1 = 1 second with the second drum and the cymbal. The first drum marks step
        // three, at 0.3.
        catalog.Sound("SE_CLASSIC_RESULT_WIN", 2.6f, Loud, take => take
            .Play(Horn, "A4 A4 A4 D5:3 B4:2 C#5:2 D5:8", 0.1f)
            .Play(Horn, "-:3 D4+F#4:3 D4+G4:2 E4+A4:2 F#4+A4:8", 0.1f, gain: 0.45f, pan: 0.3f)
            .Play(Bass, "-:3 D3:3 G2:2 A2:2 D2:8", 0.1f, gain: 0.7f)
            .Add(Drum(), 0.3f, 0.6f).Add(Drum(), 1, 0.8f).Add(Cymbal(), 1, 0.16f).Sparkle(1, 0.2f).Room(0.2f, 1.2f));
        // The chord is the fourth step, at 3 * 0.09 = 0.27 seconds, hence the times of the drum
        // and the cymbal.
        catalog.Sound("SE_RESULT_WIN", 1.8f, Loud, take => take
            .Play(Horn, "D4 F#4 A4 D5+A4+F#4:7", 0.09f, gain: 0.7f)
            .Add(Drum(), 0.27f).Add(Cymbal(), 0.27f, 0.16f).Sparkle(0.3f, 0.25f).Room(0.2f, 1.1f));
        // Both parts reach their last note after three steps, at 0.72 seconds, and the horn's line
        // falls all the way.
        catalog.Sound("SE_RESULT_LOSE", 2.4f, Moderate, take => take
            .Play(Horn, "F#4 E4 C#4 B3:4", 0.24f).Play(Guitar, "B2+F#3:2 F#2+C#3 B2+D3+F#3:3", 0.24f, gain: 0.45f)
            .Room(0.2f, 1.2f));
        catalog.Sound("SE_GAMEOVER", 1.5f, Moderate, take => take
            .Play(Horn, "B3+F#4 - B3+F#4:6", 0.1f).Add(Drum(), 0.2f).Room(0.2f, 1));
        // A step of 0.02 turns the five guitar notes into one strum, which starts with the drum at
        // 0.28 as the whoosh dies down.
        catalog.Sound("SE_SETTLE_START", 1.3f, Moderate, take => take
            .Add(Whoosh(0.35f, 300, 3000), gain: 0.6f).Add(Drum(), 0.28f)
            .Play(Guitar, "D3 A3 D4 F#4 A4", 0.02f, 0.28f, 0.4f).Room());
        catalog.Sound("SE_HEART_BROKEN", 1.2f, Moderate, take => take
            .Add(Snap(0.06f, 3000)).Scatter(6, 0.02f, 0.3f, 0.3f, ImpactSounds.Shard)
            .Play(Marimba, "B4 F#4 D4:3", 0.13f, 0.1f).Room());
    }

    [ResourceFamily]
    private static void Prizes(Catalog catalog)
    {
        catalog.Sound("SE_STAR", 1.1f, Moderate, take => take
            .Add(Thump(0.18f, 260, 90)).Play(Bell, "A5+D6 A6:3", 0.06f, gain: 0.55f).Sparkle(0.08f, 0.15f)
            .Room(0.18f, 0.8f));
        catalog.Sound("SE_RESULT_TROPHY", 1.4f, Moderate, take => take
            .Play(Bell, "D5 F#5 A5 D6:4", 0.07f).Sparkle(0.25f, 0.25f).Room(0.18f, 0.9f));
        // The bell rests for one step, so that it joins the horn's chord and the drum at 0.12.
        catalog.Sound("SE_MISSION_BRONZE", 1.6f, Moderate, take => take
            .Play(Horn, "A4 D5+F#4:5", 0.12f).Play(Bell, "- D6+A5:4", 0.12f, gain: 0.4f).Add(Drum(), 0.12f, 0.7f)
            .Room(0.2f, 1));
        catalog.Sound("SE_GOLDMEDALCLEAR", 1.8f, Moderate, take => take
            .Play(Horn, "D4+A4 E4+A4 F#4+D5:6", 0.12f).Add(Cymbal(), 0.24f, 0.2f).Sparkle(0.24f, 0.4f).Room(0.2f, 1));
        // Five notes of 0.05 from 0.06 end at 0.31, just where the bell's chord takes over.
        catalog.Sound("UI_LEVELUP", 1.3f, Moderate, take => take
            .Add(Clack(900), gain: 0.8f).Play(Marimba, "D5 E5 F#5 A5 B5", 0.05f, 0.06f)
            .Play(Bell, "D6+A6", 0.3f, 0.31f, 0.5f).Room(0.18f, 0.8f));
        // The tone slides up two octaves and fades in its last 0.06 seconds; the bell enters at
        // 0.27, in the middle of that fade, so that the slide seems to land on it.
        catalog.Sound("SE_PITH_ON", 1.2f, Moderate, take => take
            .Add(Tone(0.3f, Glide(Pitch("D4"), Pitch("D6"), 0.3f), 1, 0.3f).Swelled(0.2f, 0.06f), gain: 0.5f)
            .Play(Bell, "D6+F#6", 0.2f, 0.27f, 0.6f).Room(0.18f, 0.8f));
        catalog.Sound("SE_BINGOBOARD", 1, Moderate, take => take.Play(Bell, "F#5 A5 E6 D6:2", 0.06f).Room(0.18f, 0.7f));
        // The lid creaks from 0.06 to 0.31 and knocks open at 0.3, and the bell's run follows at
        // 0.32. The sparkle starts near the run's last note, at 0.47.
        catalog.Sound("SE_OPEN_BOX", 1.5f, Moderate, take => take
            .Add(Clack(800)).Add(Voice(0.25f, Glide(70, 130, 0.25f), (700, 1700), 0.1f), 0.06f, 0.35f)
            .Add(Knock(170), 0.3f).Play(Bell, "A5 D6 F#6 A6:3", 0.05f, 0.32f, 0.45f).Sparkle(0.45f, 0.15f)
            .Room(0.18f, 0.8f));
        // A popper: a cork's pop with a hollow note, and the paper fluttering down after it.
        catalog.Sound("SE_LIPAO", 1.3f, Moderate, take => take
            .Add(Thump(0.2f, 300, 70))
            .Add(Tone(0.09f, Glide(1100, 420, 0.05f), 1, 0.35f, 0.1f).Struck(0.002f, 4), 0.005f)
            .Add(Snap(0.06f, 1500), gain: 0.5f)
            .Scatter(26, 0.12f, 0.9f, 0.2f, chance => Whoosh(0.04f + 0.03f * chance, 2600 + 2400 * chance, 3400, 3))
            .Room(0.2f, 0.8f));
    }

    /// <summary>The praise for a shot, from a nod to a flourish.</summary>
    [ResourceFamily]
    private static void Praise(Catalog catalog)
    {
        // Ordered from the least praise to the greatest, since the place in the array becomes the
        // rank in the sound's name.
        string[] runs =
        [
            "A5 D6:2", "F#5 A5 D6:3", "D5 F#5 A5 D6 F#6:3", "D5 F#5 A5 D6 F#6 A6:4", "A4 D5 F#5 A5 D6 F#6 A6 D7:4",
        ];
        foreach ((int rank, string run) in runs.Index())
        {
            // The ranks give names ending in 00 to 04. The length grows from 1 to 1.4 seconds and
            // the bell's gain from 0.15 to 0.55, so the bell brightens the same marimba run more
            // at each rank. The zero is written out, so an eleventh run would get three digits.
            catalog.Sound($"VO_X10POINT_0{rank}", 1 + rank * 0.1f, Moderate, take =>
                take.Play(Marimba, run, 0.06f).Play(Bell, run, 0.06f, gain: 0.15f + rank * 0.1f).Room(0.18f, 0.8f));
        }
    }

    /// <summary>
    /// The drum's pitch falls to D2, a note of the key the fanfares use, so that it does not clash
    /// with them.
    /// </summary>
    private static Signal Drum() => Thump(0.6f, 130, Pitch("D2")).Plus(Snap(0.05f, 700), 0.4f);

    /// <summary>
    /// A crash: a clang of partials that do not agree, over a shimmer in a band that slides down as it fades, so that
    /// it rings rather than hisses.
    /// </summary>
    private static Signal Cymbal() => Ring(1.2f, 3170, 1, 1.37f, 1.73f, 2.21f, 2.69f)
        .Plus(Hiss(1.2f, Glide(8200, 4600, 0.9f), 1.6f).Struck(0.003f, 6).Full(), 0.6f)
        .Full();

    /// <summary>
    /// Seven notes 0.055 seconds apart put the last one 0.33 after the start. Each rings for 0.35
    /// whatever its step, so they blur into a shimmer that ends about 0.68 seconds after the given
    /// time; the sound must be long enough to hold it.
    /// </summary>
    private static Take Sparkle(this Take take, float at, float gain) =>
        take.Play((hertz, _) => Ring(0.35f, hertz, 1, 2.76f), "A6 D7 F#7 E7 A7 D7 B7", 0.055f, at, gain, 0.3f);
}
