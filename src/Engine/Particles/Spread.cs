namespace Harrowmere.Engine;

/// <summary>A range from which a number is drawn. Write it as <c>2</c> or <c>(1, 3)</c>.</summary>
public readonly record struct Spread(float Least, float Most)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Least, float Most) range) => new(range.Least, range.Most);

    public float Draw(Random random) => float.Lerp(Least, Most, random.NextSingle());
}
