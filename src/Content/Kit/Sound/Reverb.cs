namespace Harrowmere.Content;

/// <summary>The ring of a room for one ear: damped echoes side by side, smeared by two all-pass stages.</summary>
internal sealed class Reverb
{
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;

    // In samples. They are primes, so that the echoes never line up into a pitch.
    private static readonly int[] EchoLengths = [1129, 1307, 1487, 1663, 1861, 2053];
    private static readonly int[] SmearLengths = [241, 587];

    private readonly float[][] echoes;
    private readonly float[][] smears;
    private readonly float[] feedback;
    private readonly float[] dulled = new float[EchoLengths.Length];
    private int time;

    /// <param name="ringsFor">The seconds in which it dies away by 60 decibels.</param>
    /// <param name="side">0 or 1: the two ears hear slightly different rooms.</param>
    public Reverb(float ringsFor, int side)
    {
        echoes = [.. EchoLengths.Select(length => new float[length + side * 38])];
        smears = [.. SmearLengths.Select(length => new float[length + side * 16])];
        feedback = [.. echoes.Select(line => MathF.Pow(1e-3f, line.Length / (ringsFor * Signal.Rate)))];
    }

    public float Process(float input)
    {
        float sum = 0;
        for (int index = 0; index < echoes.Length; index++)
        {
            ref float echo = ref echoes[index][time % echoes[index].Length];
            sum += echo;
            dulled[index] = float.Lerp(echo, dulled[index], Damping);
            echo = input + dulled[index] * feedback[index];
        }

        sum /= MathF.Sqrt(echoes.Length);
        foreach (float[] line in smears)
        {
            ref float held = ref line[time % line.Length];
            float fed = sum + held * Smear;
            (sum, held) = (held - fed * Smear, fed);
        }

        time++;
        return sum;
    }
}
