namespace Harrowmere.Engine;

/// <summary>A half line. Its direction is kept at length 1.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Unit;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>The distance to a plane, or none when the ray runs along it or away from it.</summary>
    public float? DistanceToPlane(Vector3 point, Vector3 normal)
    {
        float distance = Vector3.Dot(point - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
