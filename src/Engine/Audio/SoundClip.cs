namespace Harrowmere.Engine;

/// <summary>
/// A sound whose length is known at once and whose samples are made when they are first wanted, so that loading one
/// costs nothing and a run without a listener makes none.
/// </summary>
/// <remarks>
/// The samples are kept at 16 bits, half the room of floats: a field's ambience of 24 seconds holds 4 MB and not 8, and
/// the step between two levels lies some 90 dB below a sound's peak, far under anything that plays beside it.
/// </remarks>
public sealed class SoundClip : Asset
{
    /// <summary>What a kept sample of full scale is.</summary>
    internal const float FullScale = short.MaxValue;

    private readonly Lazy<Task<short[]>> making;

    /// <param name="length">In seconds.</param>
    /// <param name="make">
    /// Gives left and right samples in turn, at <see cref="Mixer.SampleRate" />, each within -1 to 1. It runs on any
    /// thread.
    /// </param>
    public SoundClip(float length, Func<float[]> make)
        : this(length, Later(() => Kept(make())))
    {
    }

    private SoundClip(float length, Lazy<Task<short[]>> making) => (Length, this.making) = (length, making);

    public float Length { get; }

    /// <summary>Whether its end runs into its start, so that it can be looped.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>
    /// Left and right samples in turn, as they are played: a copy made at each call, for looking into a sound. This
    /// waits until they are made.
    /// </summary>
    public float[] Samples
    {
        get
        {
            short[] kept = Made().GetAwaiter().GetResult();
            var samples = new float[kept.Length];
            for (int index = 0; index < kept.Length; index++)
                samples[index] = kept[index] / FullScale;
            return samples;
        }
    }

    /// <summary>
    /// A sound whose recipe gives its samples as they are kept, left and right in turn, each made by
    /// <see cref="Kept(float)" />, so that its samples are never held as floats as well.
    /// </summary>
    public static SoundClip OfKept(float length, Func<short[]> make, bool isSeamless) =>
        new(length, Later(make)) { IsSeamless = isSeamless };

    /// <summary>How a sample within -1 to 1 is kept.</summary>
    public static short Kept(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * FullScale);

    /// <summary>Starts making the samples in the background, unless that has been done.</summary>
    public Task Prepare() => making.Value;

    /// <summary>The kept samples, left and right in turn, with <see cref="FullScale" /> for a level of 1.</summary>
    internal Task<short[]> Made() => making.Value;

    private static Lazy<Task<short[]>> Later(Func<short[]> make) => new(() => Background.Run(make));

    private static short[] Kept(float[] samples)
    {
        var kept = new short[samples.Length];
        for (int index = 0; index < samples.Length; index++)
            kept[index] = Kept(samples[index]);
        return kept;
    }
}
