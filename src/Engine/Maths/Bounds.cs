namespace Harrowmere.Engine;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    /// <summary>The least box round some points; a point at the origin when there are none.</summary>
    public static Bounds Around(IEnumerable<Vector3> points)
    {
        Bounds? bounds = null;
        foreach (Vector3 point in points)
            bounds = bounds?.Including(point) ?? new Bounds(point, point);
        return bounds ?? default;
    }

    public Bounds Including(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds Including(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Overlaps(in Bounds other) =>
        Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// How far along a line it is entered, in lengths of the direction: 0 from inside, none if not within reach.
    /// </summary>
    public float? Entry(Vector3 origin, Vector3 direction, float reach)
    {
        Vector3 slope = Vector3.CopySign(Vector3.Max(Vector3.Abs(direction), new Vector3(1e-20f)), direction);
        Vector3 toMin = (Min - origin) / slope;
        Vector3 toMax = (Max - origin) / slope;
        Vector3 near = Vector3.Min(toMin, toMax);
        Vector3 far = Vector3.Max(toMin, toMax);
        float entry = MathF.Max(MathF.Max(near.X, near.Y), MathF.Max(near.Z, 0));
        return entry <= MathF.Min(MathF.Min(far.X, far.Y), MathF.Min(far.Z, reach)) ? entry : null;
    }

    /// <summary>The least box round this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 centre = Vector3.Transform(Centre, matrix);
        Vector3 half = Size / 2;
        Vector3 reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y
            + Vector4.Abs(matrix.Z) * half.Z)
            .AsVector3();
        return new Bounds(centre - reach, centre + reach);
    }
}
