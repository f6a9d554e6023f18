/// <summary>
/// Turns a finger's distance from the crosshair into a ratio between two bounds, along a stateless
/// curve that AimParamMgr picks by type and shares between callers.
/// </summary>
public enum AimParamType
{
    Linear = 0,
    InOutCubic = 1,
}

/// <summary>A ratio that grows with the finger's distance from the crosshair, up to <c>clamp</c> radii.</summary>
public interface IAiming
{
    float getRadio(float minradio, float maxradio, float clamp, float radius, float distance);
}

public sealed class LinearAiming : IAiming
{
    /// <summary>
    /// Below the radius the result stays at minradio. With a clamp of 1 the ramp has no width, so a
    /// distance exactly at the radius gives 1, whatever maxradio is.
    /// </summary>
    public float getRadio(float minradio, float maxradio, float clamp, float radius, float distance) =>
        distance == radius && clamp == 1 ? 1
        : distance > clamp * radius && distance >= radius ? maxradio
        : Maths.Mix(minradio, maxradio, distance < radius ? 0 : Maths.Fraction(1, clamp, distance / radius));
}

public sealed class InOutCubicAiming : IAiming
{
    public float getRadio(float minradio, float maxradio, float clamp, float radius, float distance) =>
        Maths.Mix(minradio, maxradio, Ease.InOutCubic.At(distance / (clamp * radius)));
}

public static class AimParamMgr
{
    /// <summary>
    /// The order must match the values of AimParamType, since getParam uses them as the index.
    /// </summary>
    private static readonly IAiming[] Curves = [new LinearAiming(), new InOutCubicAiming()];

    public static IAiming getParam(AimParamType type) => Curves[(int)type];
}
