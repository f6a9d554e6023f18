using NWaves.Filters.BiQuad;

namespace Harrowmere.Content;

/// <summary>
/// A stereo recording that a recipe fills. In a loop whatever runs past the end comes in again at the start, room and
/// all, so it has no seam.
/// </summary>
public sealed class Take(float seconds, bool loops)
{
    /// <summary>
    /// The left and the right side apart: each of a field's long ambiences is then small enough for the collector to
    /// take back with its young objects once it is mastered, where one array of both would wait for a full collection.
    /// </summary>
    private readonly float[][] sides = [new float[(int)(seconds * Signal.Rate)], new float[(int)(seconds * Signal.Rate)]];
    private readonly Dictionary<(Instrument, string, float), Signal> notes = [];

    public float Length => seconds;

    /// <summary>For scattering grains; the same in every run.</summary>
    public Random Chance { get; } = new((int)(seconds * 1000));

    private int Frames => sides[0].Length;

    /// <summary>Lays a signal in at a time. The pan runs from -1, left, to 1, right.</summary>
    public Take Add(Signal signal, float at = 0, float gain = 1, float pan = 0)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int first = (int)(at * Signal.Rate);
        int count = loops ? signal.Samples.Length : Math.Min(signal.Samples.Length, Frames - first);
        for (int index = 0; index < count; index++)
        {
            int frame = (first + index) % Frames;
            sides[0][frame] += signal.Samples[index] * gain * left;
            sides[1][frame] += signal.Samples[index] * gain * right;
        }

        return this;
    }

    /// <summary>
    /// Plays a line such as "D5 F#5:2 - A4+D5:4 |": a note lasts one step or the number after its colon, "+" joins a
    /// chord, "-" is a rest, and bar lines are for the reader.
    /// </summary>
    public Take Play(Instrument instrument, string line, float step, float at = 0, float gain = 1, float pan = 0)
    {
        foreach (string[] parts in line.Split(
            [' ', '|'], StringSplitOptions.RemoveEmptyEntries).Select(word => word.Split(':')))
        {
            float held = step * (parts.Length > 1 ? int.Parse(parts[1]) : 1);
            foreach (string note in parts[0].Split('+').Where(name => name != "-"))
            {
                if (!notes.TryGetValue((instrument, note, held), out Signal? sound))
                    notes[(instrument, note, held)] = sound = instrument(Instruments.Pitch(note), held);
                Add(sound, at, gain * Between(0.88f, 1), pan);
            }

            at += held;
        }

        return this;
    }

    /// <summary>
    /// Strews grains over a stretch of time, ever thinner and fainter. A grain is made from a random 0 to 1.
    /// </summary>
    public Take Scatter(int count, float from, float to, float gain, Func<float, Signal> grain)
    {
        for (int index = 0; index < count; index++)
        {
            float late = (index + Chance.NextSingle()) / count;
            Add(
                grain(Chance.NextSingle()),
                float.Lerp(from, to, late * late),
                gain * (1 - 0.8f * late),
                Between(-0.7f, 0.7f));
        }

        return this;
    }

    /// <summary>Lays in some things of a kind, spread loosely over the whole take and from side to side.</summary>
    public Take Sprinkle(int count, float gain, Func<float, Signal> thing)
    {
        for (int index = 0; index < count; index++)
            Add(
                thing(Chance.NextSingle()),
                (index + Between(0, 0.8f)) * seconds / count,
                gain * Between(0.45f, 1),
                Between(-0.8f, 0.8f));
        return this;
    }

    /// <summary>Puts what has been laid in so far into a room that rings for about a time.</summary>
    public Take Room(float wetness = 0.12f, float ringsFor = 0.5f)
    {
        for (int side = 0; side < 2; side++)
        {
            var room = new Reverb(ringsFor, side);
            Process(side, sample => sample + room.Process(sample) * wetness);
        }

        return this;
    }

    public float Between(float least, float most) => float.Lerp(least, most, Chance.NextSingle());

    /// <summary>
    /// Left and right samples in turn, as a clip keeps them, with the loudest at a level in decibels below full scale.
    /// The take is done with once it is mastered.
    /// </summary>
    public short[] Master(float peakDecibels)
    {
        const float InaudibleHertz = 25;
        const float FadeOut = 0.03f * Signal.Rate;
        for (int side = 0; side < 2; side++)
            Process(side, new HighPassFilter(InaudibleHertz / Signal.Rate, 0.707).Process);

        float loudest = 0;
        foreach (float[] side in sides)
        {
            foreach (float sample in side)
                loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        float gain = MathF.Pow(10, peakDecibels / 20) / MathF.Max(loudest, Maths.Tiny);
        var mastered = new short[2 * Frames];
        for (int frame = 0; frame < Frames; frame++)
        {
            float level = gain * (loops ? 1 : Maths.Clamp01((Frames - 1 - frame) / FadeOut));
            mastered[2 * frame] = SoundClip.Kept(sides[0][frame] * level);
            mastered[2 * frame + 1] = SoundClip.Kept(sides[1][frame] * level);
        }

        return mastered;
    }

    /// <summary>
    /// In a loop an effect first hears the end, so that it meets the start as it would on the second time round.
    /// </summary>
    private void Process(int side, Func<float, float> effect)
    {
        const int RunUp = 4 * Signal.Rate;
        for (int before = loops ? RunUp : 0; before > 0; before--)
            effect(sides[side][(Frames - before % Frames) % Frames]);
        for (int frame = 0; frame < Frames; frame++)
            sides[side][frame] = effect(sides[side][frame]);
    }
}
