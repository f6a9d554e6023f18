namespace QV.Util;

/// <summary>A quadratic curve from the first point to the last, drawn towards the middle one.</summary>
public sealed record Bezier(Vector3 p0, Vector3 p1, Vector3 p2)
{
    public Vector3 GetPointAtTime(float t)
    {
        t = Math.Clamp(t, 0, 1);
        return Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);
    }
}
