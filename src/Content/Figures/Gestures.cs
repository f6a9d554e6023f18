/*
 * Makes the figure's clips on one shared base: Swaying creates the clip, rocks the chest, and
 * hands back its sine wave so that a gesture can time other bones by it. The wave makes one full
 * cycle per clip length and ends where it began, so a looping clip joins without a jump.
 */
namespace Harrowmere.Content;

/// <summary>Clips for a <see cref="Figure" />.</summary>
public static class Gestures
{
    /// <summary>Breathing, and a slow look round.</summary>
    public static Clip Stand(string name) => Swaying(name, 3.2f, ClipWrap.Loop, out Func<float, float> wave)
        .Turn(Figure.Head, time => new(0, wave(time) * 12, 0));

    /// <summary>
    /// The forearm swings between 17 and 73 degrees, 28 either side of 45.
    /// </summary>
    public static Clip Wave(string name, ClipWrap wrap = ClipWrap.Loop) =>
        Swaying(name, 0.9f, wrap, out Func<float, float> wave)
        .Turn(Figure.Arm(1), _ => new(0, 0, 105))
        .Turn(Figure.Forearm(1), time => new(0, 0, 45 + wave(time) * 28));

    public static Clip Point(string name) => Swaying(name, 1.4f, ClipWrap.Loop, out Func<float, float> wave)
        .Turn(Figure.Arm(-1), time => new(-25, 0, -88 + wave(time) * 5))
        .Turn(Figure.Head, _ => new(0, -22, 0));

    /// <summary>Both arms up, with hops of a height.</summary>
    public static Clip Cheer(string name, float hop, ClipWrap wrap = ClipWrap.Once) =>
        Swaying(name, 1.1f, wrap, out Func<float, float> wave)
        .Move(Figure.Hips, time => new(0, 0.9f + MathF.Abs(wave(time)) * hop, 0))
        .Turn(Figure.Arm(1), time => new(0, 0, 135 + wave(time * 2) * 14))
        .Turn(Figure.Arm(-1), time => new(0, 0, -135 - wave(time * 2) * 14));

    private static Clip Swaying(string name, float seconds, ClipWrap wrap, out Func<float, float> wave)
    {
        // A lambda cannot capture an out parameter, so the chest's turn below reads this local
        // copy of the same function.
        Func<float, float> sine = wave = time => MathF.Sin(time / seconds * MathF.Tau);
        return new Clip(name, seconds, wrap).Turn(Figure.Chest, time => new(sine(time) * 1.5f, 0, sine(time) * 2));
    }
}
