namespace Harrowmere.Engine;

/// <summary>The game's one source of chance, seeded for the run. Decoration draws from sources of its own.</summary>
public static class Rng
{
    private static Random Source => World.Current.Random;

    /// <summary>In [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static Vector2 InCircle => (Quaternion.FromAngles(0, 0, Value * 360) * Vector3.Right).XY * MathF.Sqrt(Value);

    public static Vector3 OnSphere =>
        Quaternion.FromAngles(float.RadiansToDegrees(MathF.Asin(Range(-1f, 1f))), Value * 360, 0) * Vector3.Forward;

    public static Vector3 InSphere => OnSphere * MathF.Cbrt(Value);

    /// <summary>From the first bound towards the second, which is never drawn unless the two are equal.</summary>
    public static int Range(int from, int to) => from <= to ? Source.Next(from, to) : Source.Next(to, from) + 1;

    public static float Range(float from, float to) => from + (to - from) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
