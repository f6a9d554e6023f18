namespace Harrowmere.Engine.Tests;

public class MixerTests : WorldTest
{
    private const int SamplesPerFrame = 2 * Mixer.SampleRate / Clock.FramesPerSecond;

    [Fact]
    public void WithoutAListenerASourcePlaysForItsLengthAndMakesNoSamples()
    {
        var clip = new SoundClip(0.5f, () => throw new InvalidOperationException("No one listens."));
        SoundSource source = new SceneObject().Add(new SoundSource { Clip = clip, PlaysOnEnable = true });

        RunSeconds(0.45f);
        Assert.True(source.IsPlaying);
        RunSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void LoudSourcesAreLimitedAndStopWithoutAClick()
    {
        World.Get<Mixer>().HasListener = true;
        var level = new SoundClip(0.01f, () => [.. Enumerable.Repeat(0.7f, 882)]);
        _ = level.Samples;
        var speakers = new SceneObject();
        for (int source = 0; source < 3; source++)
            speakers.Add(new SoundSource { Clip = level, Loops = true, PlaysOnEnable = true });

        // Held just under -3 dB, the effects' own level.
        Assert.All(Record(5), sample => Assert.InRange(sample, 0.65f, 0.7f));

        speakers.Active = false;
        float[] tail = Record(1);
        Assert.InRange(tail[0], 0.65f, 0.7f);
        Assert.All(tail.Zip(tail.Skip(2)), pair => Assert.InRange(pair.First - pair.Second, -0.02f, 0.02f));
        Assert.Equal(0, tail[^1]);
    }

    /// <summary>
    /// Steady sounds, alone or meeting, and the least and most that the mix of them comes out at. What stays under
    /// -6 dB passes untouched; sounds that together reach full scale or more come out near -3 dB, the effects' level,
    /// and never above it.
    /// </summary>
    [Theory]
    [InlineData(1, 0.35f, 0.35f, 0.35f)]
    [InlineData(1, 0.5f, 0.5f, 0.5f)]
    [InlineData(1, 0.708f, 0.55f, 0.708f)]
    [InlineData(2, 0.5f, 0.6f, 0.708f)]
    [InlineData(3, 0.4f, 0.6f, 0.7f)]
    [InlineData(4, 0.6f, 0.65f, 0.7f)]
    public void MeetingSoundsArePressedTowardsTheEffectsLevel(int count, float level, float least, float most)
    {
        World.Get<Mixer>().HasListener = true;
        var steady = new SoundClip(0.01f, () => [.. Enumerable.Repeat(level, 882)]);
        _ = steady.Samples;
        var speakers = new SceneObject();
        for (int source = 0; source < count; source++)
            speakers.Add(new SoundSource { Clip = steady, Loops = true, PlaysOnEnable = true });

        Assert.All(Record(5), sample => Assert.InRange(sample, least - 1e-4f, most + 1e-4f));
    }

    private float[] Record(int frames)
    {
        float[] mix = new float[frames * SamplesPerFrame];
        for (int frame = 0; frame < frames; frame++)
        {
            RunFrames();
            World.Get<Mixer>().Fill(mix.AsSpan(frame * SamplesPerFrame, SamplesPerFrame));
        }

        return mix;
    }
}
