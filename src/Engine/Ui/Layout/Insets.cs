namespace Harrowmere.Engine;

/// <summary>Distances inward from the four sides of a rectangle.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all)
        : this(all, all, all, all)
    {
    }

    public Insets(float sides, float topAndBottom)
        : this(sides, topAndBottom, sides, topAndBottom)
    {
    }

    /// <summary>Left and bottom.</summary>
    public Vector2 Min => new(Left, Bottom);

    /// <summary>Right and top.</summary>
    public Vector2 Max => new(Right, Top);

    public Vector2 Total => Min + Max;

    public Rect Shrink(Rect area) => new(area.Min + Min, area.Size - Total);
}
