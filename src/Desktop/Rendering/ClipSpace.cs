namespace Harrowmere.Desktop;

/// <summary>Ways into GL's clip space, which runs from -1 to 1 on all three axes.</summary>
internal static class ClipSpace
{
    /// <summary>From the engine's clip space, whose depth runs from 0 to 1.</summary>
    public static readonly Matrix4x4 FromUnitDepth =
        Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static readonly Matrix4x4 FromScreen =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
}
