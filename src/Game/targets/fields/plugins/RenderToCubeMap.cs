/// <summary>A tool for preparing fields: it photographs the scene in six directions from one point.</summary>
public sealed class RenderToCubeMap : Component
{
    private static readonly Vector3[] Faces =
        [Vector3.Right, -Vector3.Right, Vector3.Up, -Vector3.Up, Vector3.Forward, -Vector3.Forward];

    public SceneObject? Target;

    /// <summary>The six faces: right, left, up, down, ahead and behind.</summary>
    public CameraTexture[]? newOne;

    /// <summary>The faces are drawn with the next frame, after which the cameras are destroyed.</summary>
    public void renderToCubemap()
    {
        if (!Target.Exists() || newOne is null)
            return;

        var cameras = new SceneObject("Cubemap_Camera") { Position = Target.Position };
        foreach ((Vector3 direction, CameraTexture face) in Faces.Zip(newOne))
            new SceneObject("", cameras) { Forward = direction }.Add(new Camera { FieldOfView = 90, Target = face });
        cameras.Destroy(2 * Clock.RealDelta);
    }
}
