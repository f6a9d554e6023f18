using System.Runtime.CompilerServices;

namespace Harrowmere.Content;

/// <summary>Repeatable noise from 0 up to 1, for hills, stains and patches.</summary>
public static class Noise
{
    /// <summary>An unrelated value for every pair of whole numbers.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining | MethodImplOptions.AggressiveOptimization)]
    public static float Hash(int x, int y)
    {
        uint hash = (uint)(x * 374761393 + y * 668265263);
        hash = (hash ^ (hash >> 13)) * 1274126177;
        hash = (hash ^ (hash >> 16)) * 2246822519;
        return (hash >> 8) / (float)(1 << 24);
    }

    /// <summary>Soft blotches about one unit across; scale the coordinates for other sizes.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float Smooth(float x, float y)
    {
        int column = (int)MathF.Floor(x);
        int row = (int)MathF.Floor(y);
        float across = Geometry.Ramp(0, 1, x - column);
        float near = float.Lerp(Hash(column, row), Hash(column + 1, row), across);
        float far = float.Lerp(Hash(column, row + 1), Hash(column + 1, row + 1), across);
        return float.Lerp(near, far, Geometry.Ramp(0, 1, y - row));
    }

    /// <summary>Blotches that also change with height, for things that are not flat.</summary>
    public static float Smooth(Vector3 point) => Smooth(point.X + point.Y * 0.63f, point.Z - point.Y * 0.77f);

    /// <summary>Blotches with finer ones on top.</summary>
    public static float Rough(float x, float y) => Smooth(x, y) * 0.7f + Smooth(x * 2.7f + 17, y * 2.7f - 5) * 0.3f;
}
