namespace Harrowmere.Content;

/// <summary>One solid of a clay body, known by its distance from any point.</summary>
internal abstract class ClayPart
{
    protected readonly Matrix4x4 ToLocal;

    /// <summary>The solid must lie within <paramref name="radius"/> of the line between two local points.</summary>
    protected ClayPart(Matrix4x4 placement, Vector3 from, Vector3 to, float radius, Paint paint, float blend)
    {
        Matrix4x4.Invert(placement, out ToLocal);
        Vector3 start = Vector3.Transform(from, placement);
        Vector3 end = Vector3.Transform(to, placement);
        var margin = new Vector3(radius + blend * 1.5f);
        Min = Vector3.Min(start, end) - margin;
        Max = Vector3.Max(start, end) + margin;
        Paint = paint;
        Blend = blend;
    }

    /// <summary>The low corner of the box outside which the part changes nothing.</summary>
    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public Paint Paint { get; }

    public float Blend { get; }

    public bool Carves { get; init; }

    /// <summary>About how far the point is from the surface; negative inside.</summary>
    public abstract float Distance(Vector3 point);
}
