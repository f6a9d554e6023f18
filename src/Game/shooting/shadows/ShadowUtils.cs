/// <summary>Fits a light's parallel camera round a box.</summary>
public static class ShadowUtils
{
    /// <summary>Gives half the width and height of the box as the camera sees it.</summary>
    public static Vector2 SetLightCamera(Bounds bounds, Camera lightCamera)
    {
        SceneObject light = lightCamera.Owner;
        Vector3 half = new Bounds(-bounds.Size / 2, bounds.Size / 2)
            .Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(light.Rotation))).Max;
        light.Position = bounds.Centre - light.Forward * half.Z;
        (lightCamera.ParallelHalfHeight, lightCamera.Near, lightCamera.Far) =
            (MathF.Max(half.X, half.Y), 0, 2 * half.Z);
        return half.XY;
    }
}
