namespace Harrowmere.Content;

/// <summary>
/// The raw makings of sounds: tones, noise, and the knocks and rushes that are built of them. Each peaks near 1.
/// </summary>
public static class Synth
{
    /// <summary>How narrow each of a snap's two filters is: about an octave and a half between them.</summary>
    private const float SnapSharpness = 1.3f;

    /// <summary>How far above a voice's upper resonance its sound reaches, as a multiple of it.</summary>
    private const float VoiceTop = 2.5f;

    /// <summary>White noise, the same for the same length and seed.</summary>
    public static Signal Noise(float seconds, int seed = 0)
    {
        var random = new Random(seed * 7919 + (int)(seconds * 10007));
        return new Signal(seconds, _ => random.NextSingle() * 2 - 1);
    }

    /// <summary>
    /// A tone whose pitch may move, with the strengths of its harmonics from the first up; none is a sine.
    /// </summary>
    public static Signal Tone(float seconds, Func<float, float> hertzAt, params float[] harmonics)
    {
        harmonics = harmonics is [] ? [1] : harmonics;
        float scale = 1 / harmonics.Sum(MathF.Abs);
        float phase = 0;
        return new Signal(seconds, time =>
        {
            float hertz = hertzAt(time);
            phase = (phase + MathF.Tau * hertz / Signal.Rate) % MathF.Tau;
            float sum = 0;
            for (int index = 0; index < harmonics.Length && hertz * (index + 1) < Signal.Rate / 2; index++)
                sum += harmonics[index] * MathF.Sin(phase * (index + 1));
            return sum * scale;
        });
    }

    public static Signal Tone(float seconds, float hertz, params float[] harmonics) =>
        Tone(seconds, _ => hertz, harmonics);

    /// <summary>
    /// A pitch that slides evenly, as the ear hears it, from one frequency to another and stays there.
    /// </summary>
    public static Func<float, float> Glide(float from, float to, float seconds) =>
        time => from * MathF.Pow(to / from, Maths.Clamp01(time / seconds));

    /// <summary>
    /// A struck body that rings at multiples of a frequency, each weaker and shorter than the one before.
    /// </summary>
    public static Signal Ring(float seconds, float hertz, params float[] ratios)
    {
        var ring = new Signal(seconds, _ => 0);
        for (int mode = 0; mode < ratios.Length; mode++)
            ring.Plus(Tone(seconds / (1 + mode * 0.7f), hertz * ratios[mode]).Struck(), 1f / (1 + mode * 1.2f));
        return ring.Full();
    }

    /// <summary>The low push of an impact.</summary>
    public static Signal Thump(float seconds, float fromHertz, float toHertz) =>
        Tone(seconds, Glide(fromHertz, toHertz, seconds / 3)).Struck(0.002f, 5);

    /// <summary>
    /// The sharp edge of an impact: a short burst of noise round a frequency. Two filters give it the band of the thing
    /// struck, where one would leave a hiss across the whole range.
    /// </summary>
    public static Signal Snap(float seconds, float hertz, int seed = 0) =>
        Noise(seconds, seed).Around(hertz, SnapSharpness).Around(hertz, SnapSharpness).Struck(0.0008f).Full();

    /// <summary>Two small metal parts meeting.</summary>
    public static Signal Clack(float hertz) =>
        Ring(0.07f, hertz, 1, 1.59f, 2.46f, 3.7f).Plus(Snap(0.025f, hertz * 1.8f), 1.2f).Full();

    /// <summary>A knock on wood.</summary>
    public static Signal Knock(float hertz) =>
        Ring(0.12f, hertz, 1, 1.83f, 2.9f, 4.3f).Plus(Snap(0.02f, hertz * 4), 0.7f).Full();

    /// <summary>
    /// Noise in a band that may move. It passes two filters, so that its skirts fall away steeply and it sounds of its
    /// band, where noise through one keeps a hiss across the whole range.
    /// </summary>
    public static Signal Hiss(float seconds, Func<float, float> hertzAt, float sharpness, int seed = 0) =>
        Noise(seconds, seed).Around(hertzAt, sharpness).Around(hertzAt, sharpness);

    /// <summary>Air, cloth or a slide going by.</summary>
    public static Signal Whoosh(float seconds, float fromHertz, float toHertz, float sharpness = 1.6f) =>
        Hiss(seconds, Glide(fromHertz, toHertz, seconds), sharpness).Swelled(seconds * 0.45f, seconds * 0.55f).Full();

    /// <summary>Dark noise that rolls unevenly away, like thunder.</summary>
    public static Signal Rumble(float seconds, float belowHertz, int seed = 0) => Noise(seconds, seed)
        .Below(belowHertz)
        .Shaped(time => 1 + 0.35f * MathF.Sin(time * 23 + seed) * MathF.Sin(time * 9))
        .Struck(0.01f, 4.5f)
        .Full();

    /// <summary>A throat: a buzz at a moving pitch, coloured by two resonances and roughened by breath.</summary>
    public static Signal Voice(
        float seconds, Func<float, float> hertzAt, (float Low, float High) formants, float roughness)
    {
        Signal Buzz()
        {
            float phase = 0;
            return new Signal(seconds, time => (phase = (phase + hertzAt(time) / Signal.Rate) % 1) * 2 - 1)
                .Shaped(time => 1 - roughness * 0.6f * MathF.Abs(MathF.Sin(time * 97 + MathF.Sin(time * 31))))
                .Plus(Noise(seconds), roughness * 0.6f);
        }

        // The rasp of the drive stops a little above the upper resonance, as a throat's does.
        return Buzz().Around(formants.Low, 2.5f).Plus(Buzz().Around(formants.High, 4), 0.7f).Full()
            .Driven(1 + roughness * 2).Below(formants.High * VoiceTop).Below(formants.High * VoiceTop)
            .Swelled(MathF.Min(0.04f, seconds / 4), seconds / 2).Full();
    }
}
