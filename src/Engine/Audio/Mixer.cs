namespace Harrowmere.Engine;

/// <summary>Adds the playing sounds together for whoever listens: the audio device, or a test.</summary>
public sealed class Mixer : WorldSystem
{
    public const int SampleRate = 44100;

    /// <summary>The limiter holds the sum below this.</summary>
    private const float Ceiling = 0.97f;

    /// <summary>After a peak the limiter lets go within about a fifth of a second.</summary>
    private const float Recovery = 5f / SampleRate;

    private readonly List<Voice> voices = [];
    private float limit = 1;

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
            float peak = MathF.Max(MathF.Abs(output[at]), MathF.Abs(output[at + 1]));
            limit = MathF.Min(MathF.Min(1, limit + Recovery), Ceiling / MathF.Max(peak, Maths.Tiny));
            output[at] *= limit;
            output[at + 1] *= limit;
        }
    }

    internal void Add(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
    }
}
