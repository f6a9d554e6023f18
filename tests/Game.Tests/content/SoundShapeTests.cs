using Harrowmere.Content;
using NWaves.Transforms;
using static Harrowmere.Content.Synth;

namespace Harrowmere.Tests;

/// <summary>
/// How every sound is shaped: none is louder than the effects' level, and none has a burst of plain noise.
/// </summary>
public sealed class SoundShapeTests
{
    /// <summary>-3 dB: the loudest that an effect may be in the mix.</summary>
    private const float EffectsLevel = 0.708f;

    /// <summary>
    /// The loudest, in decibels below full scale, that the floor of a stretch's spectrum from 1 to 16 kHz may be. A
    /// tone, a ring or noise in a band leaves deep gaps in that range and so a low floor; noise across the whole range
    /// fills it. The crash that the win once had, noise above 5 kHz under the fanfare, stood at -33 dB.
    /// </summary>
    private const float NoiseFloorLimit = -36;

    /// <summary>About 50 ms.</summary>
    private const int Window = 2048;

    private static readonly Catalog Catalog = GameContent.CreateCatalog();

    public static TheoryData<string> Names =>
        [.. Catalog.Resources.Where(found => found.Type == typeof(SoundClip)).Select(found => found.Path)];

    [Theory]
    [MemberData(nameof(Names))]
    public void EachSoundPeaksUnderTheEffectsLevelAndHasNoBurstOfBroadbandNoise(string path)
    {
        float[] samples = ((SoundClip)Catalog.Find(path)!.Content!).Samples;
        Assert.InRange(samples.Max(MathF.Abs), 0, EffectsLevel);
        (float floor, float at) = LoudestNoiseFloor(samples);
        Assert.True(floor <= NoiseFloorLimit, $"{path} has broadband noise at {floor:F1} dB, {at:F2} s in.");
    }

    /// <summary>The measure itself, on sounds mastered to the effects' level: which of them are plain noise.</summary>
    private static readonly Dictionary<string, (bool IsNoise, Func<Signal> Make)> Fixtures = new()
    {
        ["white noise, struck"] = (true, () => Noise(0.3f).Struck(0.002f, 4).Full()),
        ["noise above 5 kHz, struck, as the old crash"] =
            (true, () => Noise(1.2f).Above(5000).Struck(0.004f, 5).Full()),
        ["noise through one wide band filter, struck"] =
            (true, () => Noise(0.3f).Around(2000, 0.8f).Struck(0.002f, 4).Full()),
        ["a snap round 2 kHz"] = (false, () => Snap(0.1f, 2000)),
        ["a horn's chord"] = (false, () => Instruments.Horn(Instruments.Pitch("D4"), 0.5f)
            .Plus(Instruments.Horn(Instruments.Pitch("F#4"), 0.5f))
            .Plus(Instruments.Horn(Instruments.Pitch("A4"), 0.5f))),
        ["a bell"] = (false, () => Instruments.Bell(Instruments.Pitch("D6"), 0.3f)),
    };

    public static TheoryData<string> FixtureNames => [.. Fixtures.Keys];

    [Theory]
    [MemberData(nameof(FixtureNames))]
    public void TheNoiseFloorTellsPlainNoiseFromShapedSounds(string fixture)
    {
        (bool isNoise, Func<Signal> make) = Fixtures[fixture];
        Signal signal = make();
        float[] mastered = SoundClip.OfKept(
            signal.Length, () => new Take(signal.Length, loops: false).Add(signal).Master(-3), isSeamless: false).Samples;

        float found = LoudestNoiseFloor(mastered).Decibels;
        Assert.True(isNoise == found > NoiseFloorLimit, $"{fixture} has a noise floor of {found:F1} dB.");
    }

    /// <summary>
    /// The loudest floor of any stretch: the geometric mean of the power in each band of 1 to 16 kHz, as the level that
    /// noise spread evenly at that power would have, and the time at which that stretch starts.
    /// </summary>
    private static (float Decibels, float At) LoudestNoiseFloor(float[] samples)
    {
        const int Lowest = 1000 * Window / Mixer.SampleRate, Highest = 16000 * Window / Mixer.SampleRate;
        const float HannPower = 0.375f;
        var transform = new RealFft(Window);
        float[] taper =
            [.. Enumerable.Range(0, Window).Select(index => 0.5f - 0.5f * MathF.Cos(MathF.Tau * index / (Window - 1)))];
        float[] stretch = new float[Window], power = new float[Window / 2 + 1];
        (float Decibels, float At) loudest = (float.NegativeInfinity, 0);
        for (int start = 0; start + Window <= samples.Length / 2; start += Window / 2)
        {
            for (int index = 0; index < Window; index++)
                stretch[index] = taper[index] * (samples[2 * (start + index)] + samples[2 * (start + index) + 1]) / 2;
            transform.PowerSpectrum(stretch, power, normalize: false);
            double logs = 0;
            for (int band = Lowest; band < Highest; band++)
                logs += Math.Log(power[band] + 1e-20);
            double floor = Math.Sqrt(2 * Math.Exp(logs / (Highest - Lowest)) * (Highest - Lowest) / HannPower) / Window;
            float decibels = 20 * MathF.Log10((float)floor + 1e-12f);
            if (decibels > loudest.Decibels)
                loudest = (decibels, (float)start / Mixer.SampleRate);
        }

        return loudest;
    }
}
