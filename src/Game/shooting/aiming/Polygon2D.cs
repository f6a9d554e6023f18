namespace QV.Util;

/// <summary>A closed chain of points in a plane.</summary>
public class Polygon2D(Vector2[] vertices)
{
    public Vector2[] verticles { get; } = vertices;

    /// <summary>Whether an odd number of its edges pass to the left of the point.</summary>
    public bool PointInPolygon(Vector2 point) => verticles.Index().Count(corner =>
    {
        (Vector2 from, Vector2 to) = (corner.Item, verticles[(corner.Index + 1) % verticles.Length]);
        return from.Y < point.Y != to.Y < point.Y
            && from.X + (point.Y - from.Y) / (to.Y - from.Y) * (to.X - from.X) < point.X;
    }) % 2 == 1;
}

/// <summary>A polygon mirrored from right to left.</summary>
public sealed class Inverse_Polygon2D(Vector2[] vertices) : Polygon2D(
    [.. vertices.Select(corner => corner with { X = -corner.X })])
{
    public static Polygon2D create(Vector2[] vertices) => new Inverse_Polygon2D(vertices);
}
