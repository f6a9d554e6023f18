using static Harrowmere.Content.Ui;

namespace Harrowmere.Content;

/// <summary>
/// A picture of what a camera of its own sees: a weapon model turning on a mount, far below the world, drawn into
/// the screen wherever the picture stands.
/// </summary>
internal static class ModelStage
{
    private const float Depth = 1.5f;
    private const float FieldOfView = 30;
    private const int Supersample = 2;

    /// <summary>Far below anything that another camera sees.</summary>
    private static readonly Vector3 Away = new(0, -20000, 0);

    /// <param name="mount">Where the screen puts its models, one unit long.</param>
    /// <param name="width">The picture's size on the screen.</param>
    /// <param name="height">The picture's size on the screen.</param>
    /// <param name="modelScale">How large the mount shows its models, against the picture's default framing.</param>
    public static SceneObject Build(out SceneObject mount, float width = 560, float height = 300, float modelScale = 1)
    {
        var texture = new CameraTexture((int)width * Supersample, (int)height * Supersample);
        var rig = new SceneObject("Stage") { LocalPosition = Away };
        new SceneObject("Camera", rig) { LocalPosition = new Vector3(0, 0, -Depth) }.Add(new Camera
        {
            FieldOfView = FieldOfView,
            Near = 0.1f,
            Far = 10,
            Backdrop = Backdrop.Keep,
            Target = texture,
        });
        mount = new SceneObject("Mount", rig) { LocalScale = new Vector3(modelScale) };
        return Picture(Sprite.FromTexture(texture, new Vector2(width, height))).Named("ModelStage")
            .Sized(width, height).Holding(rig);
    }
}
