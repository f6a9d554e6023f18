namespace Harrowmere.Content;

/// <summary>Plays one note. An instrument that rings on gives more than the time for which the note is held.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>The band that plays the music and the interface's chimes.</summary>
public static class Instruments
{
    public static Signal Marimba(float hertz, float seconds) =>
        Synth.Ring(MathF.Max(seconds, 0.3f), hertz, 1, 4).Swelled(0.002f, 0.02f);

    public static Signal Bell(float hertz, float seconds) =>
        Synth.Ring(seconds + 0.6f, hertz, 1, 2, 3.01f, 4.17f, 5.43f).Swelled(0.002f, 0.05f);

    /// <summary>A plucked string: its upper harmonics die first.</summary>
    public static Signal Guitar(float hertz, float seconds)
    {
        var note = new Signal(seconds + 0.9f, _ => 0);
        for (int harmonic = 1; harmonic <= 7; harmonic++)
        {
            float strength = MathF.Sin(harmonic * MathF.PI * 0.19f) / MathF.Pow(harmonic, 1.35f);
            note.Plus(
                Synth.Tone(note.Length / (0.75f + harmonic * 0.25f), hertz * harmonic).Struck(0.003f, 4.5f), strength);
        }

        return note.Plus(Synth.Snap(0.015f, 2400), 0.05f).Full();
    }

    public static Signal Bass(float hertz, float seconds) =>
        Synth.Tone(seconds + 0.1f, hertz, 1, 0.55f, 0.22f, 0.08f).Struck(0.008f, 1.8f).Full();

    public static Signal Flute(float hertz, float seconds) =>
        Synth.Tone(seconds + 0.06f, Vibrato(hertz), 1, 0.28f, 0.11f, 0.04f)
        .Plus(Synth.Noise(seconds + 0.06f).Around(hertz * 2, 5), 0.09f)
        .Shaped(time => 0.8f + 0.2f * MathF.Exp(-time * 4))
        .Swelled(0.04f, 0.1f)
        .Full();

    /// <summary>A hunting horn, which opens up as it is blown.</summary>
    public static Signal Horn(float hertz, float seconds) => Synth.Tone(seconds + 0.1f, Vibrato(hertz), 1, 0.6f, 0.25f)
        .Plus(
            Synth.Tone(seconds + 0.1f, Vibrato(hertz * 1.003f), 0.5f, 0.7f, 0.8f, 0.6f, 0.4f, 0.25f, 0.12f)
                .Swelled(0.07f, seconds * 0.7f),
            0.9f)
        .Swelled(0.02f, 0.12f)
        .Full();

    public static Signal Strings(float hertz, float seconds) =>
        Synth.Tone(seconds + 0.5f, hertz * 0.998f, 1, 0.45f, 0.25f, 0.12f)
        .Plus(Synth.Tone(seconds + 0.5f, hertz * 1.003f, 1, 0.4f, 0.2f), 0.7f)
        .Swelled(0.5f, 0.7f)
        .Full();

    /// <summary>The frequency of a note such as "A4" or "F#5".</summary>
    public static float Pitch(string note)
    {
        int semitone = "C D EF G A B".IndexOf(note[0]) + note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440 * MathF.Pow(2, (semitone - 9) / 12f + (note[^1] - '4'));
    }

    private static Func<float, float> Vibrato(float hertz) =>
        time => hertz * (1 + 0.005f * Maths.Fraction(0.15f, 0.5f, time) * MathF.Sin(time * MathF.Tau * 5.2f));
}
