namespace Harrowmere.Engine;

/// <summary>How a change is paced. "In" starts slowly and "Out" ends slowly; "Back" overshoots.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuint,
    InSine,
    OutSine,
    InOutSine,
    InBack,
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    OutElastic,

    /// <summary>Stays at the start until the very end.</summary>
    Step,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// How far a change has got when a fraction of its time has passed: 0 at the start and 1 at the end.
    /// </summary>
    public static float At(this Ease ease, float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InBounce => 1 - Bounce(1 - t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.OutBounce => Bounce(t),
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.InOutSine => InOut(Ease.InSine, t),
        Ease.InOutBack => InOut(Ease.InBack, t),
        Ease.InOutBounce => InOut(Ease.InBounce, t),
        Ease.OutElastic => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / 0.3f),
        Ease.Step => 0,
        _ => t,
    };

    private static float Out(Ease inward, float t) => 1 - inward.At(1 - t);

    private static float InOut(Ease inward, float t) => t < 0.5f ? inward.At(2 * t) / 2 : 1 - inward.At(2 - 2 * t) / 2;

    /// <summary>A fall and three hops, each a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        float time = t * 2.75f;
        (float peakTime, float height) = time switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (time - peakTime) * (time - peakTime);
    }
}
