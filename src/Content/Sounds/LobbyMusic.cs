/*
 * Writes one looping track into a single take: the melody first, then an accompaniment pass and a
 * rhythm pass over the chord table, one chord to a bar. That table's length also sets the loop's
 * length, so the two melody strings must fill just as many bars.
 */
using static Harrowmere.Content.Instruments;
using static Harrowmere.Content.SoundBook;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Content;

/// <summary>
/// The title and lobby tune, "Over the Mere": sixteen bars in D major, the key of every chime in the game.
/// </summary>
internal static class LobbyMusic
{
    private const float Eighth = 60f / 100 / 2;
    private const float Bar = 8 * Eighth;

    /// <summary>
    /// Each bar adds up to eight eighths, a bare note counting one and a colon giving a longer
    /// length: 1+1+3+1+2 in the first. A bar that adds up wrong shifts the rest of the tune against
    /// the chords.
    /// </summary>
    private const string Verse =
        "A4 D5 F#5:3 E5 D5:2 | B4:2 D5:2 G5:3 F#5 | F#5:2 A5:2 F#5 E5 D5:2 | E5:6 - - |"
        + "F#5 E5 D5:2 B4:3 D5 | G5:2 F#5 E5 D5:2 B4:2 | A4:2 C#5 D5 E5:2 G5:2 | F#5 E5 D5:5 -";

    private const string Chorus =
        "B5:3 A5 G5:2 B5:2 | A5:3 F#5 D5:2 F#5:2 | G5:2 F#5 E5 B4:2 E5 F#5 | E5:2 F#5 G5 A5:4 |"
        + "B5:3 A5 B5:2 D6:2 | A5:2 F#5:2 D5:2 B4 D5 | E5:3 F#5 G5:2 C#5:2 | D5:6 - -";

    private static readonly Chord D = new("D2", "A2", ["D3", "A3", "D4", "F#4"]);
    private static readonly Chord G = new("G2", "D2", ["G3", "B3", "D4", "G4"]);
    private static readonly Chord A = new("A2", "E2", ["E3", "A3", "C#4", "E4"]);
    private static readonly Chord Bm = new("B2", "F#2", ["F#3", "B3", "D4", "F#4"]);
    private static readonly Chord Em = new("E2", "B2", ["E3", "B3", "E4", "G4"]);
    private static readonly Chord[] Chords = [D, G, D, A, Bm, G, A, D, G, D, Em, A, G, Bm, A, D];

    /// <summary>Which of a chord's strings is plucked on each eighth.</summary>
    private static readonly int[] Picking = [0, 2, 1, 3, 0, 2, 3, 1];

    [ResourceFamily]
    private static void Register(Catalog catalog) => catalog.Loop("BGM_LOBBY", Chords.Length * Bar, Music, take =>
    {
        // Half of sixteen bars of 2.4 seconds is 19.2. The test below forms its time by the same
        // product, so bar 8 meets it exactly and counts as chorus.
        float chorusAt = Chords.Length / 2 * Bar;
        take.Play(Flute, Verse + " | " + Chorus, Eighth, gain: 0.5f, pan: 0.1f)
            .Play(Marimba, Chorus, Eighth, chorusAt, 0.22f, -0.35f);
        for (int bar = 0; bar < Chords.Length; bar++)
            Accompany(take, Chords[bar], bar * Bar, isChorus: bar * Bar >= chorusAt);
        // Bass and drums are added only after this call, unlike the melody and chords, so the
        // order matters.
        take.Room(0.16f, 1.5f);
        for (int bar = 0; bar < Chords.Length; bar++)
            KeepTime(take, Chords[bar], bar * Bar);
    });

    private static void Accompany(Take take, Chord chord, float at, bool isChorus) => take
        .Play(Guitar, string.Join(' ', Picking.Select(index => chord.Strings[index])), Eighth, at, 0.3f, -0.4f)
        .Play(Strings, string.Join('+', chord.Strings[1..]) + ":8", Eighth, at, isChorus ? 0.1f : 0.05f, 0.45f);

    private static void KeepTime(Take take, Chord chord, float at)
    {
        take.Play(Bass, $"{chord.Root}:3 {chord.Root} {chord.Fifth}:3 {chord.Root}", Eighth, at, 0.45f);
        for (int eighth = 0; eighth < 8; eighth++)
        {
            float time = at + eighth * Eighth;
            take.Add(
                Noise(0.07f, eighth).Around(7000, 1.2f).Struck(0.012f, 4).Full(),
                time,
                eighth % 2 == 1 ? 0.07f : 0.035f,
                0.3f);
            // Thumps fall on eighths 0 and 4, knocks on 2 and 6, while the noise above is twice as
            // loud on the odd eighths.
            if (eighth % 4 == 0)
                take.Add(Thump(0.2f, 120, 55), time, 0.3f);
            if (eighth % 4 == 2)
                take.Add(Knock(Pitch("A4")), time, 0.13f, -0.2f);
        }
    }

    private sealed record Chord(string Root, string Fifth, string[] Strings);
}
