namespace Korvel;

/// <summary>Distance tests without square roots.</summary>
public static class Utils
{
    public static bool CheckDistance(Vector3 a, Vector3 b, float distance) => GetDistance(a, b) < distance * distance;

    /// <summary>The distance squared.</summary>
    public static float GetDistance(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b);

    /// <summary>The largest of the three components, without their signs.</summary>
    public static float GetMaxMultiple(Vector3 a) =>
        MathF.Max(MathF.Abs(a.X), MathF.Max(MathF.Abs(a.Y), MathF.Abs(a.Z)));
}
