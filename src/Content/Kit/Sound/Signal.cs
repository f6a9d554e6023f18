using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Harrowmere.Content;

/// <summary>One channel of sound in the making. Each chained call changes it in place. Times are in seconds.</summary>
public sealed class Signal
{
    public const int Rate = Mixer.SampleRate;

    private const double Gentle = 0.707;

    /// <summary>Samples a function of time.</summary>
    public Signal(float seconds, Func<float, float> at)
    {
        Samples = new float[(int)(seconds * Rate)];
        for (int index = 0; index < Samples.Length; index++)
            Samples[index] = at((float)index / Rate);
    }

    public float[] Samples { get; }
    public float Length => (float)Samples.Length / Rate;

    /// <summary>Multiplies it by a function of time.</summary>
    public Signal Shaped(Func<float, float> gainAt) => Change((time, sample) => sample * gainAt(time));

    /// <summary>Rises over the attack and dies away to nothing at its end, as whatever is struck does.</summary>
    public Signal Struck(float attack = 0.001f, float steepness = 6) =>
        Shaped(
            time =>
                Maths.Fraction(0, attack, time) * MathF.Exp(-steepness * time / Length) * Maths.Fraction(
                    Length, Length * 0.8f, time));

    /// <summary>Rises, holds and falls.</summary>
    public Signal Swelled(float rise, float fall) =>
        Shaped(time => Maths.SmoothFraction(0, rise, time) * Maths.SmoothFraction(Length, Length - fall, time));

    /// <summary>Rounds its peaks off, which makes it denser and rougher.</summary>
    public Signal Driven(float drive) => Change((_, sample) => MathF.Tanh(sample * drive));

    public Signal Below(float hertz) => Filter(new LowPassFilter(hertz / Rate, Gentle));

    public Signal Above(float hertz) => Filter(new HighPassFilter(hertz / Rate, Gentle));

    public Signal Around(float hertz, float sharpness = 1) => Filter(new BandPassFilter(hertz / Rate, sharpness));

    /// <summary>Keeps a band that moves with time.</summary>
    public Signal Around(Func<float, float> hertzAt, float sharpness)
    {
        const int Stride = 32;
        var filter = new BandPassFilter(hertzAt(0) / Rate, sharpness);
        for (int index = 0; index < Samples.Length; index++)
        {
            if (index % Stride == 0)
                filter.Change(hertzAt((float)index / Rate) / Rate, sharpness);
            Samples[index] = filter.Process(Samples[index]);
        }

        return this;
    }

    /// <summary>Adds another from the start, as far as this one lasts.</summary>
    public Signal Plus(Signal other, float gain = 1)
    {
        for (int index = 0; index < Math.Min(Samples.Length, other.Samples.Length); index++)
            Samples[index] += other.Samples[index] * gain;
        return this;
    }

    /// <summary>
    /// Scales it to a peak of 1, so that gains in a recipe mean the same whatever the filters took away.
    /// </summary>
    public Signal Full()
    {
        float peak = MathF.Max(Samples.Max(MathF.Abs), Maths.Tiny);
        return Shaped(_ => 1 / peak);
    }

    private Signal Filter(IOnlineFilter filter) => Change((_, sample) => filter.Process(sample));

    private Signal Change(Func<float, float, float> change)
    {
        for (int index = 0; index < Samples.Length; index++)
            Samples[index] = change((float)index / Rate, Samples[index]);
        return this;
    }
}
