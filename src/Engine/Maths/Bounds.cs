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

    /// <summary>The least box round this one after a transform.</summary>
    public Bounds Transformed(in Matrix4x4 matrix)
    {
        Vector3 centre = Vector3.Transform(Centre, matrix);
        Vector3 half = Size / 2;
        Vector3 reach = (Vector4.Abs(matrix.X) * half.X + Vector4.Abs(matrix.Y) * half.Y + Vector4.Abs(matrix.Z) * half.Z)
            .AsVector3();
        return new Bounds(centre - reach, centre + reach);
    }
}
