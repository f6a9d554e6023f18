namespace Harrowmere.Engine;

/// <summary>Adds the playing sounds together for whoever listens: the audio device, or a test.</summary>
public sealed class Mixer : WorldSystem
{
    public const int SampleRate = 44100;

    /// <summary>The limiter holds the sum below this, just under -3 dB: no meeting of sounds is louder than one effect.</summary>
    private const float Ceiling = 0.7f;

    /// <summary>
    /// Above this level, -6 dB, the sum is pressed down: a sound mastered to -3 dB plays a little under it, and sounds
    /// that meet and together would reach full scale come out near -3 dB, and never above the ceiling.
    /// </summary>
    private const float Knee = 0.5012f;

    /// <summary>How many decibels over the knee come in for each one that goes out.</summary>
    private const float Ratio = 2.2f;

    /// <summary>After a peak the level that presses the mix falls away within about a fifth of a second.</summary>
    private const float Recovery = 1 / (0.07f * SampleRate);

    private readonly List<Voice> voices = [];
    private float held;

    /// <summary>Set by whoever calls <see cref="Fill" />. Until then no samples are made or mixed.</summary>
    public bool HasListener { get; set; }

    /// <summary>How many sounds have been started so far, with or without a listener.</summary>
    public int SoundsStarted { get; internal set; }

    /// <summary>
    /// Writes the next stretch of the mix, left and right samples in turn. Any one thread may call it.
    /// </summary>
    public void Fill(Span<float> output)
    {
        output.Clear();
        lock (voices)
        {
            for (int index = voices.Count - 1; index >= 0; index--)
            {
                if (!voices[index].MixInto(output))
                    voices.RemoveAt(index);
            }
        }

        for (int at = 0; at < output.Length; at += 2)
        {
            // The held level rises at once to a peak, so that nothing gets through above the curve, and falls slowly.
            float peak = MathF.Max(MathF.Abs(output[at]), MathF.Abs(output[at + 1]));
            held = MathF.Max(peak, held * (1 - Recovery));
            float gain = held > Knee ? Pressed(held) / held : 1;
            output[at] *= gain;
            output[at + 1] *= gain;
        }
    }

    /// <summary>What a level over the knee comes out at, never above the ceiling.</summary>
    private static float Pressed(float level) => MathF.Min(Ceiling, Knee * MathF.Pow(level / Knee, 1 / Ratio));

    internal void Add(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
    }
}
