namespace Harrowmere.Engine;

/// <summary>A key of a <see cref="Curve" />, with the slopes at which the curve arrives and leaves.</summary>
public readonly record struct CurveKey(float Time, float Value, float SlopeIn = 0, float SlopeOut = 0);

/// <summary>A value over time: cubic between its keys, which come in order, and level outside them.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>Straight lines through the points.</summary>
    public static Curve Straight(params (float Time, float Value)[] points) =>
        Through(points, (index, slope) => (slope(index - 1, index), slope(index, index + 1)));

    /// <summary>A line through the points that has no corners.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        Through(points, (index, slope) => (slope(index - 1, index + 1), slope(index - 1, index + 1)));

    public float At(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int index = 1; index < keys.Length; index++)
        {
            if (time < keys[index].Time)
                return Between(keys[index - 1], keys[index], time);
        }

        return keys[^1].Value;
    }

    private static float Between(CurveKey from, CurveKey to, float time)
    {
        float span = to.Time - from.Time;
        float t = (time - from.Time) / span;
        float rest = 1 - t;
        return rest * rest * (from.Value * (1 + 2 * t) + from.SlopeOut * span * t)
            + t * t * (to.Value * (1 + 2 * rest) - to.SlopeIn * span * rest);
    }

    private static Curve Through(
        (float Time, float Value)[] points, Func<int, Func<int, int, float>, (float In, float Out)> slopesAt)
    {
        float Slope(int first, int second)
        {
            (float Time, float Value) from =
                points[Math.Max(first, 0)], to = points[Math.Min(second, points.Length - 1)];
            return from.Time == to.Time ? 0 : (to.Value - from.Value) / (to.Time - from.Time);
        }

        return new Curve([.. points.Select((point, index) =>
        {
            (float slopeIn, float slopeOut) = slopesAt(index, Slope);
            return new CurveKey(point.Time, point.Value, slopeIn, slopeOut);
        })]);
    }
}
