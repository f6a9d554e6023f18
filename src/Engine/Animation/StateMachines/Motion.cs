namespace Harrowmere.Engine;

/// <summary>
/// What a state plays: nothing, one clip, or clips that are blended in step by one or two parameters.
/// </summary>
public sealed class Motion
{
    private readonly string? xParameter;
    private readonly string? yParameter;
    private readonly Vector2[] places;

    private Motion(string? xParameter, string? yParameter, (Vector2 Place, Clip Clip)[] entries)
    {
        (this.xParameter, this.yParameter) = (xParameter, yParameter);
        places = [.. entries.Select(entry => entry.Place)];
        Clips = [.. entries.Select(entry => entry.Clip)];
    }

    /// <summary>The rest pose, for a second at a time.</summary>
    public static Motion None { get; } = new(null, null, []);

    public IReadOnlyList<Clip> Clips { get; }

    public static implicit operator Motion(Clip clip) => new(null, null, [(Vector2.Zero, clip)]);

    /// <summary>Blends the two clips whose values, given in rising order, lie round the parameter's.</summary>
    public static Motion Blend(string parameter, params (float Value, Clip Clip)[] clips) =>
        new(parameter, null, [.. clips.Select(entry => (new Vector2(entry.Value, 0), entry.Clip))]);

    /// <summary>Blends the clips by how near their places are to the point that two parameters make.</summary>
    public static Motion Blend(string xParameter, string yParameter, params (Vector2 Place, Clip Clip)[] clips) =>
        new(xParameter, yParameter, clips);

    /// <summary>Writes each clip's share; they add up to 1.</summary>
    internal void Weigh(Animator animator, Span<float> weights)
    {
        if (xParameter is null)
            weights.Fill(1);
        else if (yParameter is null)
            WeighAlongLine(animator.GetFloat(xParameter), weights);
        else
            WeighByNearness(new Vector2(animator.GetFloat(xParameter), animator.GetFloat(yParameter)), weights);
    }

    private void WeighAlongLine(float value, Span<float> weights)
    {
        weights.Clear();
        int upper = 0;
        while (upper < places.Length - 1 && places[upper].X < value)
            upper++;
        int lower = Math.Max(upper - 1, 0);
        float share = Maths.Fraction(places[lower].X, places[upper].X, value);
        weights[lower] += 1 - share;
        weights[upper] += share;
    }

    private void WeighByNearness(Vector2 point, Span<float> weights)
    {
        float sum = 0;
        for (int index = 0; index < places.Length; index++)
            sum += weights[index] = 1 / (Vector2.DistanceSquared(point, places[index]) + Maths.Tiny);
        foreach (ref float weight in weights)
            weight /= sum;
    }
}
