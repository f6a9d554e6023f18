/// <summary>Arithmetic on fields of view.</summary>
public static class CameraMoveController
{
    private const float StandardFov = 50;

    /// <summary>
    /// How much larger than a standard camera one with this field of view shows things; 0 means standard.
    /// </summary>
    public static float GetAspectFromFov(int destFov) =>
        destFov == 0 ? 1 : HalfHeight(StandardFov) / HalfHeight(destFov);

    /// <summary>The field of view that frames a target at a distance: 14 degrees at 100 units.</summary>
    public static float GetRealFov(float distance) => 100 / distance * 14;

    private static float HalfHeight(float fov) => MathF.Tan(float.DegreesToRadians(fov / 2));
}
