namespace Harrowmere.Engine;

/// <summary>One playing of a clip. The game's thread sets its properties and the device's thread mixes it.</summary>
internal sealed class Voice(SoundClip clip, float volume)
{
    /// <summary>The most that the gain moves in one sample: a whole change takes 5 ms, which does not click.</summary>
    private const float GainStep = 1 / (0.005f * Mixer.SampleRate);

    private readonly Task<short[]> making = clip.Made();
    private double position;
    private float? gain;

    public float Volume { get; set; } = volume;
    public float Pitch { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds its next samples to the output, and says whether there are more to come.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!making.IsCompletedSuccessfully)
        {
            if (making.Exception is { } error)
                Log.Exception(error.GetBaseException());
            return !IsStopped && !making.IsCompleted;
        }

        short[] samples = making.Result;
        int frames = samples.Length / 2;
        bool isSilenced = IsStopped || IsPaused;
        float wanted = isSilenced ? 0 : Volume;
        float level = gain ?? wanted;
        for (int at = 0; at < output.Length && position < frames && !(isSilenced && level == 0); at += 2)
        {
            level = Maths.Approach(level, wanted, GainStep);
            int frame = (int)position;
            int next = frame + 1 < frames ? frame + 1 : Loops ? 0 : frame;
            float between = (float)(position - frame);
            float scale = level / SoundClip.FullScale;
            output[at] += scale * float.Lerp(samples[2 * frame], samples[2 * next], between);
            output[at + 1] += scale * float.Lerp(samples[2 * frame + 1], samples[2 * next + 1], between);
            position += MathF.Abs(Pitch);
            if (Loops && position >= frames)
                position %= frames;
        }

        gain = level;
        return position < frames && !(IsStopped && level == 0);
    }
}
