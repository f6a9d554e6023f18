namespace Harrowmere.Engine;

/// <summary>
/// A value at a time of a clip, and the pace of the way to it. Write it as <c>(0.25f, value, Ease.OutBack)</c>.
/// </summary>
public readonly record struct Keyframe<T>(float Time, T Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Keyframe<T>((float Time, T Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe<T>((float Time, T Value, Ease Ease) key) =>
        new(key.Time, key.Value, key.Ease);
}

public static class Keyframes
{
    /// <summary>
    /// The value at any time, for keys that come in order. It is level before the first and after the last.
    /// </summary>
    public static Func<float, T> Through<T>(Keyframe<T>[] keys, Func<T, T, float, T> mix) => time =>
    {
        int next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;

        (Keyframe<T> from, Keyframe<T> to) = (keys[next - 1], keys[next]);
        return mix(from.Value, to.Value, to.Ease.At(Maths.Fraction(from.Time, to.Time, time)));
    };
}
