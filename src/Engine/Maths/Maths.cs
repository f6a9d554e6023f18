namespace Harrowmere.Engine;

/// <summary>Arithmetic on single numbers. Angles are in degrees and interpolation factors clamp.</summary>
public static class Maths
{
    public const float Tiny = 1e-6f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Like <see cref="Math.Clamp(float,float,float)" />, but crossed bounds are no error.</summary>
    public static float Clamp(float value, float min, float max) => value < min ? min : value > max ? max : value;

    /// <inheritdoc cref="Clamp(float,float,float)" />
    public static int Clamp(int value, int min, int max) => value < min ? min : value > max ? max : value;

    public static float Mix(float from, float to, float factor) => from + (to - from) * Clamp01(factor);

    /// <summary>How far a value lies between two others, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary><see cref="Fraction" />, starting and ending gently.</summary>
    public static float SmoothFraction(float from, float to, float value)
    {
        float fraction = Fraction(from, to, value);
        return fraction * fraction * (3 - 2 * fraction);
    }

    public static float Approach(float from, float to, float maxStep) =>
        MathF.Abs(to - from) <= maxStep ? to : from + MathF.CopySign(maxStep, to - from);

    /// <summary>Wraps into [0, length).</summary>
    public static float Wrap(float value, float length)
    {
        float wrapped = value - MathF.Floor(value / length) * length;
        return wrapped < length ? MathF.Max(wrapped, 0) : 0;
    }

    /// <summary>Runs from 0 up to the length and back again as the value grows.</summary>
    public static float BackAndForth(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest turn from one angle to another, in (-180, 180].</summary>
    public static float Turn(float from, float to) => 180 - Wrap(180 - (to - from), 360);

    public static float MixAngle(float from, float to, float factor) => from + Turn(from, to) * Clamp01(factor);

    /// <summary>Halves round to even.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>The number as the player sees it, with 7 significant digits.</summary>
    public static string Print(this float value) =>
        value.ToString("G7", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Moves a value toward a goal as a critically damped spring does, arriving in about the smoothing time; the
    /// speed is carried from one call to the next.
    /// </summary>
    public static float SmoothDamp(float value, float goal, ref float speed, float smoothTime, float seconds)
    {
        float omega = 2 / MathF.Max(smoothTime, 1e-4f);
        float x = omega * seconds;
        float decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        float change = value - goal;
        float pull = (speed + omega * change) * seconds;
        speed = (speed - omega * pull) * decay;
        float next = goal + (change + pull) * decay;

        // It never overshoots the goal.
        if ((goal - value > 0) == (next > goal))
        {
            speed = 0;
            return goal;
        }

        return next;
    }
}
