namespace Harrowmere.Content;

/// <summary>Smooth curves that pass through their points.</summary>
public static class Spline
{
    /// <summary>The curve through the points, with <paramref name="steps"/> pieces between each two.</summary>
    public static Vector4[] Through(ReadOnlySpan<Vector4> points, int steps)
    {
        var curve = new Vector4[(points.Length - 1) * steps + 1];
        for (int span = 0; span < points.Length - 1; span++)
        {
            Vector4 from = points[span];
            Vector4 to = points[span + 1];
            Vector4 before = span > 0 ? points[span - 1] : 2 * from - to;
            Vector4 after = span + 2 < points.Length ? points[span + 2] : 2 * to - from;
            Vector4 square = 2 * before - 5 * from + 4 * to - after;
            Vector4 cube = 3 * (from - to) + after - before;
            for (int step = 0; step < steps; step++)
            {
                float t = step / (float)steps;
                curve[span * steps + step] = from + (to - before + (square + cube * t) * t) * (t / 2);
            }
        }

        curve[^1] = points[^1];
        return curve;
    }

    /// <summary>The curve through the knots; their radii are smoothed too.</summary>
    public static Knot[] Through(Knot[] knots, int steps)
    {
        Vector4[] curve = Through(Array.ConvertAll(knots, knot => new Vector4(knot.Position, knot.Radius)), steps);
        return Array.ConvertAll(curve, point => new Knot(point.AsVector3(), MathF.Max(point.W, 0)));
    }
}
