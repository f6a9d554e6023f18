namespace Harrowmere.Content;

/// <summary>A recipe's own random numbers: one seed always gives one model, on any thread.</summary>
public sealed class Dice(int seed)
{
    private int throws;

    /// <summary>A number from 0 up to 1.</summary>
    public float Next() => Noise.Hash(seed, throws++);

    public float Range(float min, float max) => min + (max - min) * Next();

    /// <summary>A number between minus and plus the reach.</summary>
    public float Spread(float reach) => Range(-reach, reach);

    /// <summary>A factor near 1, for sizes and shades that should not all be alike.</summary>
    public float Vary(float share) => 1 + Spread(share);

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(Next() * choices.Count)];

    /// <summary>A unit vector, any direction as likely as another.</summary>
    public Vector3 Direction()
    {
        float y = Spread(1);
        return Geometry.Around(Range(0, MathF.Tau)) * MathF.Sqrt(1 - y * y) + Vector3.Up * y;
    }
}
