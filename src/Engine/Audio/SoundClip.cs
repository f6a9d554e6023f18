namespace Harrowmere.Engine;

/// <summary>
/// A sound whose length is known at once and whose samples are made when they are first wanted, so that loading one
/// costs nothing and a run without a listener makes none.
/// </summary>
/// <param name="length">In seconds.</param>
/// <param name="make">
/// Gives left and right samples in turn, at <see cref="Mixer.SampleRate" />. It runs on any thread.
/// </param>
public sealed class SoundClip(float length, Func<float[]> make) : Asset
{
    private readonly Lazy<Task<float[]>> making = new(() => Background.Run(make));

    public float Length { get; } = length;

    /// <summary>Whether its end runs into its start, so that it can be looped.</summary>
    public bool IsSeamless { get; init; }

    /// <summary>Left and right samples in turn. This waits until they are made.</summary>
    public float[] Samples => Prepare().GetAwaiter().GetResult();

    /// <summary>Starts making the samples in the background, unless that has been done.</summary>
    public Task<float[]> Prepare() => making.Value;
}
