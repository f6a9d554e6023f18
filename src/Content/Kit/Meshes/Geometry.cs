using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>The small pieces of maths that every mesh recipe needs.</summary>
public static class Geometry
{
    /// <summary>Left and right, for building both halves of something in a loop.</summary>
    public static readonly int[] Sides = [-1, 1];

    /// <summary>
    /// Eases from 0 at <paramref name="from"/> to 1 at <paramref name="to"/>; either may be the larger.
    /// </summary>
    public static float Ramp(float from, float to, float value) => Maths.SmoothFraction(from, to, value);

    /// <summary>The vector at length 1; up, where it has no length.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Unit(Vector3 vector)
    {
        float squared = vector.LengthSquared();
        return squared < 1e-24f ? Vector3.Up : vector / MathF.Sqrt(squared);
    }

    /// <summary>The level unit vector at a bearing in radians: 0 is +z and a quarter turn is +x.</summary>
    public static Vector3 Around(float bearing) => new(MathF.Sin(bearing), 0, MathF.Cos(bearing));

    /// <summary>Two unit vectors at right angles to a unit axis and to each other; the first is level.</summary>
    public static (Vector3 Across, Vector3 Up) Frame(Vector3 axis)
    {
        Vector3 across = Unit(Vector3.Cross(MathF.Abs(axis.Y) < 0.999f ? Vector3.Up : Vector3.UnitZ, axis));
        return (across, Vector3.Cross(axis, across));
    }

    /// <summary>The normal of a triangle, turned to the same side as <paramref name="facing"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Vector3 Normal(Vector3 a, Vector3 b, Vector3 c, Vector3 facing)
    {
        Vector3 normal = Unit(Vector3.Cross(b - a, c - a));
        return Vector3.Dot(normal, facing) < 0 ? -normal : normal;
    }

    /// <summary>
    /// A placement: scaled, then rolled, pitched and yawed (degrees, as scene objects turn), then moved.
    /// </summary>
    public static Matrix4x4 Pose(Vector3 position, float yaw = 0, float scale = 1, float pitch = 0, float roll = 0)
    {
        Matrix4x4 turn = Matrix4x4.CreateFromYawPitchRoll(
            float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), float.DegreesToRadians(roll));
        return Matrix4x4.CreateScale(scale) * turn * Matrix4x4.CreateTranslation(position);
    }
}
