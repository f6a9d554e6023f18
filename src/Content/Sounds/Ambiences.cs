/*
 * Registers the looping beds of sound that play under a place, outdoors in Wilds and at work sites
 * in Works. Each recipe layers a take: Sprinkle strews many small signals over the loop, while
 * Wind and Hum lay a continuous ground. The builders at the end make one bird, wave or clank from
 * a chance value, so that repeats of a sound differ in pitch, length or number. Syllables
 * underlies the bird and cricket calls, and a few drops and shards come from ImpactSounds.
 */
using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>The sound of each kind of place: wind, water, birds and distant work.</summary>
internal static class Ambiences
{
    /// <summary>
    /// All the loops and Hum share this length. It must stay a whole number of seconds for Hum to
    /// join cleanly: 75 Hz over 24 seconds is 1800 whole waves, but over 24.5 it would be 1837.5
    /// and click at the seam.
    /// </summary>
    private const float Length = 24;

    [ResourceFamily]
    private static void Wilds(Catalog catalog)
    {
        catalog.Loop("Amb_Forestmap", Length, Music, take => take
            .Sprinkle(9, 0.6f, Warble).Sprinkle(5, 0.4f, Chirps).Sprinkle(2, 0.3f, Cuckoo).Room(0.3f, 1.4f)
            .Wind(0.2f, 500, 0.8f).Sprinkle(6, 0.08f, Leaves).Sprinkle(420, 0.09f, ImpactSounds.Drop));
        catalog.Loop("Amb_Grassmap", Length, Music, take => take
            .Sprinkle(8, 0.5f, Chirps).Sprinkle(3, 0.45f, Warble).Sprinkle(9, 0.12f, Cricket).Room(0.15f, 0.9f)
            .Wind(0.35f, 600, 1).Sprinkle(7, 0.1f, Leaves));
        // Two winds lie over each other: a broad low one, and one of sharpness 14 round 900 Hz
        // that whistles.
        catalog.Loop("Amb_Icemap", Length, Faint, take => take
            .Sprinkle(4, 0.4f, IceCrack).Sprinkle(6, 0.08f, ImpactSounds.Shard).Room(0.4f, 2.2f).Wind(0.7f, 380, 1.2f)
            .Wind(0.35f, 900, 14));
        catalog.Loop("Amb_Canyon", Length, Faint, take => take
            .Sprinkle(2, 0.45f, Hawk).Sprinkle(5, 0.2f, chance => Knock(500 + 500 * chance)).Room(0.6f, 2.6f)
            .Wind(0.7f, 260, 2).Wind(0.2f, 620, 10));
        catalog.Loop("AMB_DESERT", Length, Faint, take => take
            .Sprinkle(2, 0.35f, Hawk).Sprinkle(7, 0.14f, Cricket).Room(0.25f, 1.6f)
            .Wind(0.7f, 420, 1.4f).Wind(0.15f, 1100, 9).Sprinkle(5, 0.12f, Leaves));
    }

    [ResourceFamily]
    private static void Works(Catalog catalog)
    {
        // The bell strikes at 7 and 8.1 seconds and the horn answers at 16, on the opposite side,
        // so the two signals stay apart within the loop.
        catalog.Loop("AMB_HARBOR", Length, Music, take => take
            .Sprinkle(5, 0.4f, Gull).Play(Instruments.Bell, "D5 D5", 1.1f, 7, 0.14f, -0.6f)
            .Play(Instruments.Horn, "D2+A2", 2.2f, 16, 0.16f, 0.5f)
            .Room(0.3f, 1.8f).Sprinkle(9, 0.55f, Wave).Sprinkle(60, 0.08f, ImpactSounds.Drop));
        catalog.Loop("AMB_GARAGE", Length, Faint, take => take
            .Sprinkle(9, 0.5f, ImpactSounds.Drop).Sprinkle(4, 0.3f, Clank).Sprinkle(4, 0.16f, Chirps).Room(0.5f, 1.7f)
            .Hum(0.1f, 100).Wind(0.35f, 220, 1.5f));
        // The machine's beat is sixteen pairs, 32 notes of 24 / 32 = 0.75 seconds, which fill the
        // loop exactly. Change the repeat count and the divisor together, or the beat stumbles at
        // the seam.
        catalog.Loop("AMB_FACTORY", Length, Faint, take => take
            .Sprinkle(8, 0.35f, Clank).Sprinkle(3, 0.2f, chance => Whoosh(1.5f + chance, 3600, 2600))
            .Play(
                (hertz, _) => Thump(0.4f, hertz * 2, hertz),
                string.Concat(Enumerable.Repeat("D2 A1 ", 16)),
                Length / 32,
                gain: 0.3f)
            .Room(0.4f, 1.8f).Hum(0.12f, 75).Wind(0.35f, 350, 1));
    }

    /// <summary>Gusts that overlap, each rising and falling round a pitch. A sharp one whistles.</summary>
    private static Take Wind(
        this Take take, float gain, float hertz, float sharpness) => take.Sprinkle(9, gain, chance =>
    {
        // A gust lasts 7 to 9 seconds as chance goes from 0 to 1, so nine of them in 24 seconds
        // overlap about three deep. For 500 Hz the band starts at 300, climbs to between 450 and
        // 700 at the middle, and returns to 300.
        float seconds = 7 + 2 * chance;
        return Noise(seconds)
            .Around(time => hertz * (0.6f + (0.3f + 0.5f * chance) * MathF.Sin(time / seconds * MathF.PI)), sharpness)
            .Below(hertz * 3).Swelled(seconds / 2, seconds / 2).Full();
    });

    /// <summary>The frequency is a whole number, so that the loop holds whole waves.</summary>
    private static Take Hum(this Take take, float gain, int hertz) => take.Add(
        new Signal(
            Length,
            time =>
                (float)(Math.Sin(Math.Tau * hertz * time) + 0.3 * Math.Sin(2 * Math.Tau * hertz * time))), gain: gain);

    /// <summary>A call of several syllables, each sweeping through a pitch as it goes from 0 to 1.</summary>
    private static Signal Syllables(int count, float each, Func<int, float, float> hertzAt, params float[] harmonics) =>
        Tone(count * each, time => hertzAt((int)(time / each), time / each % 1), harmonics)
            .Shaped(time => MathF.Pow(MathF.Sin(MathF.Min(time / each % 1 * 1.3f, 1) * MathF.PI), 2));

    /// <summary>
    /// Five syllables or more, each on its own pitch because the sine takes the syllable's number.
    /// Syllables falls silent after 1 / 1.3 of each slot, so a slot of 0.13 seconds sounds for 0.1
    /// and leaves a gap.
    /// </summary>
    private static Signal Warble(float chance) => Syllables(5 + (int)(chance * 5), 0.13f, (syllable, along) =>
        2900 + 650 * MathF.Sin(
            syllable * (1.7f + 3 * chance)) + 700 * (along - 0.4f) * MathF.Cos(syllable * 2.3f + chance * 9), 1, 0.08f);

    /// <summary>
    /// Each chirp drops by 1700 Hz. A chance of 0 gives three of 0.09 seconds from 4900 to 3200 Hz;
    /// a higher one gives more, slower and lower chirps.
    /// </summary>
    private static Signal Chirps(float chance) =>
        Syllables(3 + (int)(chance * 4), 0.09f + 0.05f * chance, (_, along) => 4900 - 700 * chance - 1700 * along);

    /// <summary>
    /// The two notes are about F#5 and D5, the falling major third of the bird's call.
    /// </summary>
    private static Signal Cuckoo(float chance) =>
        Syllables(2, 0.36f, (syllable, _) => syllable == 0 ? 740 : 587, 1, 0.06f);

    /// <summary>
    /// The square root puts the top of each cry a quarter of the way along, 30 percent above its
    /// base, so it leaps up and sinks slowly. Each cry starts 45 Hz under the one before.
    /// </summary>
    private static Signal Gull(float chance) => Syllables(3 + (int)(chance * 3), 0.3f, (syllable, along) =>
        (1150 + 250 * chance - 45 * syllable) * (1 + 0.3f * MathF.Sin(
            MathF.Sqrt(along) * MathF.PI)), 0.6f, 1, 0.6f, 0.25f);

    private static Signal Hawk(float chance) => Voice(1.1f, Glide(2500 + 300 * chance, 1750, 1.1f), (2300, 4400), 0.3f);

    /// <summary>
    /// The shortest trill is 24 * 0.035 = 0.84 seconds, which leaves room for both swells of 0.3.
    /// </summary>
    private static Signal Cricket(float chance) =>
        Syllables(24 + (int)(chance * 20), 0.035f, (_, _) => 4300 + 500 * chance).Swelled(0.3f, 0.3f);

    /// <summary>
    /// The product of the two sines stays between -1 and 1, so the rustle flutters between 0.4 and
    /// 1 of its level and does not break off.
    /// </summary>
    private static Signal Leaves(float chance) =>
        Whoosh(3 + 2 * chance, 3000, 4500, 0.8f)
            .Shaped(time => 0.7f + 0.3f * MathF.Sin(time * 41) * MathF.Sin(time * 17));

    /// <summary>
    /// The swells add up to 5 seconds, the shortest wave's whole length; a shorter noise would make
    /// them overlap.
    /// </summary>
    private static Signal Wave(float chance) =>
        Noise(5 + chance).Around(time => 300 + 900 * Maths.SmoothFraction(0.8f, 3, time), 0.6f).Below(2600)
            .Swelled(1.7f, 3.3f).Full();

    private static Signal IceCrack(float chance) =>
        Tone(0.5f, Glide(1800 + 900 * chance, 160, 0.4f)).Struck().Plus(Snap(0.03f, 2500), 0.6f);

    /// <summary>
    /// The partials are not whole multiples of the base, so the ear hears struck metal instead of a
    /// note.
    /// </summary>
    private static Signal Clank(float chance) => Ring(0.7f, 260 + 420 * chance, 1, 1.58f, 2.27f, 3.4f);
}
